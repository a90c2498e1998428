namespace Kestrum;

/// <summary>
/// A load carried over the head, such as the rock. Its grip puts it a metre over the head bone, whose axes differ from rig to
/// rig; this keeps it upright there, over the crown and facing the bearer's way, and the bearer's hands raised to it.
/// </summary>
public sealed class CarriedOverhead : Component
{
    /// <summary>Over the head bone, as the grip has it.</summary>
    public const float Height = 1;

    /// <summary>Where the right hand takes hold, from the load's origin in the bearer's axes; the left mirrors it.</summary>
    public Vector3 RightHold { get; init; }

    protected override void OnLateFrame()
    {
        if (Node.GetInParents<Character>() is not { } bearer || Node.Parent != bearer.playerHead) return;
        Node.SetPose(Above(bearer), Facing(bearer));
    }

    /// <summary>Puts the hands where the load will be once the frame's pose is final.</summary>
    public void Hold(Character bearer, Ik ik)
    {
        if (bearer.playerHead == null) return;
        Vector3 origin = Above(bearer);
        Quaternion facing = Facing(bearer);
        ik.Place(IkGoal.RightHand, origin + facing * RightHold);
        ik.Place(IkGoal.LeftHand, origin + facing * (RightHold with { X = -RightHold.X }));
    }

    private static Vector3 Above(Character bearer) => bearer.playerHead!.Position + Vector3.Up * Height;

    private static Quaternion Facing(Character bearer) => Quaternion.Euler(0, bearer.Node.Forward.Yaw, 0);
}
