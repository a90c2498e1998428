namespace Kestrum;

/// <summary>An animal that heads for one place in plain sight after another, and now and then lingers.</summary>
public abstract class Wanderer : Component
{
    protected const int MostDraws = 100;

    /// <summary>An animal within this of its goal has arrived.</summary>
    private const float ArrivesWithin = 0.6f;

    /// <summary>In metres a second.</summary>
    public float speed = 1;
    public Vector3 goal;

    protected bool HasArrived => Vector3.Distance(Node.Position, goal) < ArrivesWithin;

    /// <summary>The line runs a little above the position, which for a walker is on the ground.</summary>
    protected bool IsGoalBlocked =>
        Physics.CastLine(Node.Position + Vector3.Up * 0.2f, goal + Vector3.Up * 0.2f, Layers.SceneryMask, out _, ignore: Node);

    protected static bool Lingers() => Rng.Range(0f, 1000f) < 100;

    protected void DrawNearGoal() => goal = Node.Position + new Vector3(Rng.Range(-10, 10), 0, Rng.Range(-10, 10));

    protected void Advance(float turnRate)
    {
        Node.Rotation = Quaternion.Blend(Node.Rotation, Quaternion.LookRotation(goal - Node.Position), turnRate * Time.Delta);
        Node.Position += Node.Forward * (speed * Time.Delta);
    }
}
