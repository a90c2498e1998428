namespace Kestrum.Content;

/// <summary>
/// A fish longer than an arm is held by the tail and trails behind the hand, its snout on the ground, instead of running
/// through the bearer's body from its middle. The pose is the hand's after IK, so it is set late in the frame.
/// </summary>
internal sealed class DraggedByTheTail(float length) : Component
{
    /// <summary>Where the tail narrows, as a share of the length behind the middle.</summary>
    private const float TailStalk = 0.4f;

    /// <summary>From the tail stalk to the snout, as a share of the length.</summary>
    private const float TailToSnout = 0.9f;

    /// <summary>Degrees that the fish trails out from the bearer's side, clear of the legs.</summary>
    private const float Splay = 14;

    /// <summary>Keeps the snout on the ground rather than in it.</summary>
    private const float SnoutClearance = 0.05f;

    protected override void OnLateFrame()
    {
        if (Node.GetInParents<Character>() is not { } bearer) return;
        bool right = Node.Parent == bearer.playerRightHand;
        if (!right && Node.Parent != bearer.playerLeftHand) return;

        Vector3 hand = Node.Parent!.Position;
        float drop = hand.Y - bearer.Position.Y - SnoutClearance, reach = length * TailToSnout;
        float sine = Maths.Clamp01(drop / reach), cosine = MathF.Sqrt(1 - sine * sine);
        Quaternion outward = Quaternion.Euler(0, right ? -Splay : Splay, 0);
        Vector3 trail = (outward * -bearer.Node.Forward) * cosine + Vector3.Down * sine;
        Node.Rotation = Quaternion.LookRotation(trail, Vector3.Up);
        Node.Position = hand + trail * (length * TailStalk);
    }
}
