namespace Kestrum;

/// <summary>Trails something from a fixed quarter of the compass.</summary>
public sealed class Demo02Camera : Component
{
    public required Node follow;
    public float followHeight = 1.3f, distanceAway = 5, distanceUp = 2, smooth = 1;

    /// <summary>From the north instead of the south.</summary>
    public bool Inverse;

    protected override void OnLateFrame()
    {
        Vector3 targetPosition = follow.Position + new Vector3(0, distanceUp, Inverse ? distanceAway : -distanceAway);
        Node.Position = Vector3.Lerp(Node.Position, targetPosition, Maths.Clamp01(Time.Delta * smooth));
        Node.LookAt(follow.Position + Vector3.Up * followHeight);
    }
}
