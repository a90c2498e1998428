namespace Kestrum.Engine;

/// <summary>A sphere. It stays one under any scale, and takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Change(ref field, value); }

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex ShapeOf(int piece, in Matrix4x4 world)
    {
        var scale = ScaleOf(world);
        return Convex.Sphere(Vector3.Transform(Center, world), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
