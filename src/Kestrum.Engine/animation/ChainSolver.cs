namespace Kestrum.Engine;

/// <summary>
/// After the animation, bends the joints from its node down to <see cref="Tip"/> until the tip is at <see cref="Target"/>, by
/// cyclic coordinate descent: each joint in turn, from the tip up, swings the tip towards the target.
/// </summary>
public sealed class ChainSolver : Component
{
    private const int Rounds = 8;
    private const float CloseEnough = 0.005f;

    /// <summary>A node below this one.</summary>
    public required Node Tip { get; init; }

    public Node? Target { get; set; }

    protected internal override void OnLateFrame()
    {
        if (Target == null) return;
        Vector3 goal = Target.Position;
        for (int round = 0; round < Rounds && Vector3.Distance(Tip.Position, goal) > CloseEnough; round++)
        {
            for (Node? joint = Tip.Parent; joint != null && joint != Node.Parent; joint = joint.Parent)
                joint.Rotation = Quaternion.FromTo(Tip.Position - joint.Position, goal - joint.Position) * joint.Rotation;
        }
    }
}
