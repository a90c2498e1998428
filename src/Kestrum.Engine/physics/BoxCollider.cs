/*
 * Builds a world-space box from the node's matrix, moving the centre as a point and the half edges
 * as directions, so translation leaves the edges alone.
 */
namespace Kestrum.Engine;

public sealed class BoxCollider : Collider
{
    private const float ThinnestHalf = 1e-3f;

    public Vector3 Center { get; set => Change(ref field, value); }

    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Convex ShapeOf(int piece, in Matrix4x4 world) => Convex.Box(
        Vector3.Transform(Center, world),
        HalfEdge(Vector3.UnitX, world),
        HalfEdge(Vector3.UnitY, world),
        HalfEdge(Vector3.UnitZ, world));

    private Vector3 HalfEdge(Vector3 axis, in Matrix4x4 world)
    {
        // A zero size or scale would flatten the box, so a half edge shorter than 0.001 is
        // replaced by one that long.
        var edge = Vector3.TransformNormal(axis * Size / 2, world);
        return edge.LengthSquared() >= ThinnestHalf * ThinnestHalf ? edge : Vector3.Transform(axis * ThinnestHalf, Node.Rotation);
    }
}
