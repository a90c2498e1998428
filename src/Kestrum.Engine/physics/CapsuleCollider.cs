/*
 * Builds a world-space capsule whose radius follows the largest scale across its axis.
 */
namespace Kestrum.Engine;

public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 1;

    /// <summary>The local unit direction of the capsule's length.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.UnitY;

    internal override Convex ShapeOf(int piece, in Matrix4x4 world)
    {
        // Removes the scale along the length: for UnitY, scale (2, 5, 3) leaves (2, 0, 3), so
        // radius 0.5 becomes 1.5.
        var across = ScaleOf(world) * (Vector3.One - Axis * Axis);
        var radius = Radius * MathF.Max(across.X, MathF.Max(across.Y, across.Z));
        var half = Vector3.TransformNormal(Axis * (Height / 2), world);
        var length = half.Length();
        // Takes the round cap off each half: length 2.5 with radius 1.5 keeps 1. Anything shorter
        // becomes a sphere.
        return Convex.Capsule(Vector3.Transform(Center, world), length > radius ? half * (1 - radius / length) : default, radius);
    }
}
