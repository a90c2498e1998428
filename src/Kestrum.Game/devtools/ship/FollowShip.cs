/*
 * Eases its yaw and height towards the target's, then places itself behind the target along that
 * yaw and looks at it.
 */
namespace Kestrum;

/// <summary>The ship's chase camera. The ship sets its <see cref="distance"/> and <see cref="height"/>.</summary>
public sealed class FollowShip : Component
{
    public static float distance = 10, height = 14;

    public Node? target;
    public float heightDamping = 2, rotationDamping = 3;

    protected override void OnLateFrame()
    {
        if (target == null) return;
        float yaw = Maths.LerpAngle(Node.Euler.Y, target.Euler.Y, rotationDamping * Time.Delta);
        float y = Maths.Lerp(Node.Position.Y, target.Position.Y + height, heightDamping * Time.Delta);
        // The distance is not eased here, and WithY puts the eased height in place of the
        // target's.
        Node.Position = (target.Position + Quaternion.Euler(0, yaw, 0) * Vector3.Back * distance).WithY(y);
        Node.LookAt(target.Position);
    }
}
