namespace Kestrum.Desktop;

/// <summary>A static renderer as it was when it was merged.</summary>
internal sealed class SceneryPiece(MeshRenderer renderer)
{
    private readonly Mesh? mesh = renderer.Mesh;
    private readonly Material[] materials = [.. renderer.Materials];
    private int poseVersion = renderer.Node.PoseVersion;

    public MeshRenderer Renderer => renderer;

    public Matrix4x4 Matrix { get; } = renderer.Node.WorldMatrix;

    public Bounds Bounds { get; } = renderer.WorldBounds;

    public List<Cluster> Clusters { get; } = [];

    /// <summary>The edges of the mesh's opaque triangles, while the piece is merged.</summary>
    public FlatEdges? Edges { get; set; }

    /// <summary>
    /// The outline of a triangle of an opaque sub-mesh as the piece stands in the world, where its corners come the other way
    /// round if it is mirrored, as in <see cref="WorldPart"/>: a bit for each edge, from its first corner to its second, its
    /// second to its third and its third to its first, where the piece has no triangle that goes on beyond it in the same
    /// plane. On any thread, while the piece is merged; without its edges, every edge is outline.
    /// </summary>
    public int OutlineOf(int subMesh, int triangle)
    {
        if (Edges is not { } edges) return Occluder.WholeOutline;
        if (Matrix.GetDeterminant() >= 0) return edges.OutlineOf(subMesh, triangle);

        // Turned round, the last triangle comes first, from its third corner: its first edge is the second one of the mesh.
        int outline = edges.OutlineOf(subMesh, mesh!.SubMeshes[subMesh].Length / 3 - 1 - triangle);
        return (outline & 0b100) | (outline & 1) << 1 | (outline & 2) >> 1;
    }

    /// <summary>False once the renderer has moved or changed after all; it is then drawn on its own.</summary>
    public bool IsCurrent()
    {
        if (poseVersion != renderer.Node.PoseVersion && Matrix != renderer.Node.WorldMatrix) return false;
        poseVersion = renderer.Node.PoseVersion;
        if (mesh != renderer.Mesh || materials.Length != renderer.Materials.Length) return false;
        for (int i = 0; i < materials.Length; i++)
            if (materials[i] != renderer.Materials[i]) return false;
        return true;
    }
}
