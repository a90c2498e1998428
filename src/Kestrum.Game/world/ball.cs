namespace Kestrum;

/// <summary>A ball that the girl player dribbles by running into it, and that others' kicks pass on to someone ahead.</summary>
public sealed class ball : Component
{
    private const float LockOut = 0.4f;

    /// <summary>A kick passes only to someone at least this far ahead of the kicker, along the way the kicker faces.</summary>
    private const float PassAhead = 0.6f;

    /// <summary>A kick passes to the nearest beyond the first distance from the ball and within the second.</summary>
    private const float ShortestPass = 3, LongestPass = 10;
    private const string KickerModel = "f02_h_ragdoll";
    private static readonly Vector3 Lift = new(0, 0.5f, 0);

    /// <summary>The slot that pushed the ball last.</summary>
    public int preNo;

    private RigidBody rb = null!;
    private float timer;

    protected override void OnCreate() => rb = Node.Require<RigidBody>();

    protected override void OnFrame()
    {
        if (timer > 0) timer -= Time.Delta;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        Node root = collision.Other.Node.Root;
        if (timer > 0 || root.Name != Models.PlayerBrisel || root.Get<Character>() is not { } runner) return;
        (timer, preNo) = (LockOut, runner.no);
        rb.AddImpulse((root.Forward + Lift).Normalized * 4);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Node root = other.Node.Root;
        if (timer > 0 || root.Name != KickerModel || root.Get<Character>() is not { } kicker) return;
        timer = LockOut;
        if (kicker.IsPlayer || ReceiverAheadOf(kicker) is not { } receiver) return;
        rb.AddImpulse((receiver.Position - Node.Position + Lift).Normalized * 5);
        preNo = kicker.no;
    }

    private Character? ReceiverAheadOf(Character kicker)
    {
        Character? receiver = null;
        float nearest = LongestPass;
        foreach (Character? other in Main.chcc)
        {
            if (other == null || other.isDead || kicker.getDot(other.no) <= PassAhead) continue;
            float distance = Vector3.Distance(other.Position, Node.Position);
            if (distance > ShortestPass && distance < nearest) (receiver, nearest) = (other, distance);
        }

        return receiver;
    }
}
