/*
 * Moves this node by the step between successive mouse hits on a plane, for as long as a hold
 * begun on the rope's collider lasts.
 */
namespace Kestrum;

/// <summary>Lets the mouse take hold of a rope's handle and drag it across a plane.</summary>
public sealed class RopeController : Component
{
    private const float Reach = 100;

    public required Collider ropeCollider, planeCollider;

    /// <summary>The handle is held.</summary>
    public bool cached;

    private Vector3 pos;

    protected override void OnFrame()
    {
        if (Input.Held(Keys.MouseLeft) && IsUnderMouse(ropeCollider, out _)) cached = true;
        if (Input.Released(Keys.MouseLeft)) (cached, pos) = (false, Vector3.Zero);
        if (!cached || !IsUnderMouse(planeCollider, out RayHit hit)) return;
        // Zero stands for no earlier hit, so the first frame of a hold only records where it began
        // and the node does not jump.
        if (pos != Vector3.Zero) Node.Position += hit.Point - pos;
        pos = hit.Point;
    }

    private static bool IsUnderMouse(Collider collider, out RayHit hit)
    {
        Camera camera = Camera.Main!;
        Vector3 mouseRay = camera.DirectionThrough(Input.MousePosition);
        return Physics.CastRay(camera.Node.Position, mouseRay, Reach, 1 << collider.Node.Layer, out hit, triggers: true)
            && hit.Collider == collider;
    }
}
