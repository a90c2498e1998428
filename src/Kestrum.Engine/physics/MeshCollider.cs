namespace Kestrum.Engine;

/// <summary>A two-sided surface of triangles for ground that does not move, such as a hill.</summary>
public sealed class MeshCollider : Collider
{
    public Vector3[] Vertices { get; set => Change(ref field, value); } = [];

    /// <summary>Three to a triangle.</summary>
    public int[] Indices { get; set => Change(ref field, value); } = [];

    internal override int PieceCount => Indices.Length / 3;

    internal override Convex ShapeOf(int piece, in Matrix4x4 world) => Convex.Triangle(
        Vector3.Transform(Vertices[Indices[piece * 3]], world),
        Vector3.Transform(Vertices[Indices[piece * 3 + 1]], world),
        Vector3.Transform(Vertices[Indices[piece * 3 + 2]], world));
}
