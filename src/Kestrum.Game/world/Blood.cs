namespace Kestrum;

/// <summary>A pool that spreads for a few seconds, and stays for five minutes unless the broom sweeps it away.</summary>
public sealed class Blood : Component
{
    /// <summary>Above the mats and markings, which are drawn over the solid floor.</summary>
    private const float Lift = 0.03f;

    /// <summary>Seconds of spreading left, and of life.</summary>
    public float timer, timer2 = 300;

    private float speed = 2;

    /// <summary>Its drift while it spreads.</summary>
    private Vector3 vec;

    protected override void OnCreate()
    {
        vec = RandomOffset.InSquare(0.001f);
        timer = Rng.Range(4f, 7f);
        Vector3 spot = Node.Position + RandomOffset.InSquare(0.2f);
        bool grounded = Physics.CastRay(spot + Vector3.Up * 0.2f, Vector3.Down, 3, Layers.SceneryMask, out RayHit ground);
        Quaternion lie = grounded ? Quaternion.FromTo(Vector3.Up, ground.Normal) : Quaternion.Identity;
        Node.SetPose(grounded ? ground.Point + ground.Normal * Lift : spot, lie * Quaternion.Euler(0, vec.Yaw, 0));
        Node.LocalScale = new Vector3(0.03f, 0.001f, Rng.Range(0.02f, 0.04f));
    }

    protected override void OnFrame()
    {
        if ((timer2 -= Time.Delta) < 0) Node.Destroy();
        else if ((timer -= Time.Delta) > 0)
        {
            speed = MathF.Max(0.2f, speed - 0.1f * Time.Delta);
            Node.LocalScale += new Vector3(0.1f, 0, 0.1f) * (speed * Time.Delta);
            Node.Position += vec * Time.Delta;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == ItemNames.Broom) Node.Destroy();
    }
}
