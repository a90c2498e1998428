namespace Kestrum;

/// <summary>Turns an animated figure's head towards a point, which it takes note of every five seconds.</summary>
public sealed class LookAt : Component
{
    private const float DegreesPerSecond = 360;

    public Node? head;
    public bool looking = true;

    /// <summary>The wanted point, the one last noted, and the one that the head has turned to so far.</summary>
    public Vector3 lookAtTargetPosition, lookAtTargetPosition0, lookAtPosition;

    /// <summary>The seconds in which the look fades out, and in.</summary>
    public float lookAtCoolTime = 0.2f, lookAtHeatTime = 0.2f;
    public float lookAtWeight;
    public float timer = 1;

    private Animator? animator;

    protected override void OnCreate()
    {
        if (head == null)
        {
            Log.Error("No head transform - LookAt disabled");
            Enabled = false;
            return;
        }
        animator = Node.Get<Animator>();
        lookAtTargetPosition = lookAtTargetPosition0 = lookAtPosition = head.Position + Node.Forward;
    }

    protected override void OnIk()
    {
        if (timer > 0) timer -= Time.Delta;
        if (timer <= 0)
        {
            if (!looking) return;
            (timer, lookAtTargetPosition0) = (5, lookAtTargetPosition);
        }
        Vector3 eyes = head!.Position, now = lookAtPosition - eyes, wanted = lookAtTargetPosition0 - eyes;
        Quaternion turn =
            Quaternion.RotateTowards(Quaternion.Identity, Quaternion.FromTo(now, wanted), DegreesPerSecond * Time.Delta);
        lookAtPosition = eyes + turn * now.Normalized * wanted.Length();
        lookAtWeight = Maths.MoveTowards(lookAtWeight, looking ? 1 : 0, Time.Delta / (looking ? lookAtHeatTime : lookAtCoolTime));
        animator!.Ik.SetLookWeights(new LookWeights(lookAtWeight, 0.2f, 0.5f, 0.6f, 0.5f));
        animator.Ik.LookAt(lookAtPosition);
    }
}
