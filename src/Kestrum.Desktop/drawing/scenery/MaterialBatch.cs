using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>The static triangles of one material, in world space. Any choice of its clusters is drawn in one call.</summary>
internal sealed class MaterialBatch(Material material) : IDisposable
{
    private const int SmallMeshCorners = 3 * 160;
    private const float LeastOccluderArea = 0.25f, GroundHeight = 0.2f;

    /// <summary>How far in front of a face we look to tell whether it is indoors: more than a wall is thick.</summary>
    private const float IndoorProbe = 0.35f;
    private static readonly Vector3 Cell = new(9, 4, 9);

    private readonly List<nint> offsets = [];
    private readonly List<int> counts = [];
    private List<Vertex> vertices = [];
    private List<int> indices = [];
    private GpuGeometry? geometry;

    public Material Material => material;

    public void Add(SceneryPiece piece, int[] corners)
    {
        int[] merged = AddVertices(piece.Renderer, corners);
        IEnumerable<int> triangles = Enumerable.Range(0, merged.Length / 3);
        if (merged.Length <= SmallMeshCorners && piece.Bounds.Size.Length() < 3 * Cell.X)
            piece.Clusters.Add(AddCluster(merged, triangles));
        else piece.Clusters.AddRange(triangles.GroupBy(t => CellOf(merged, t)).Select(cell => AddCluster(merged, cell)));
    }

    /// <summary>Hands the triangles to the driver; no more can be added.</summary>
    public void Seal()
    {
        geometry = new GpuGeometry(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        (vertices, indices) = ([], []);
    }

    public void Choose(Cluster cluster)
    {
        nint offset = cluster.FirstIndex * sizeof(int);
        if (counts.Count > 0 && offsets[^1] + counts[^1] * sizeof(int) == offset)
        {
            counts[^1] += cluster.IndexCount;
            return;
        }

        offsets.Add(offset);
        counts.Add(cluster.IndexCount);
    }

    public void ForgetChosen()
    {
        offsets.Clear();
        counts.Clear();
    }

    public void DrawChosen(Surfaces surfaces)
    {
        if (counts.Count == 0) return;
        surfaces.Use(material).SetPlacement(GpuProgram.Unmoved, indoors: false);
        geometry!.Draw(CollectionsMarshal.AsSpan(offsets), CollectionsMarshal.AsSpan(counts));
    }

    public void Dispose() => geometry?.Dispose();

    /// <summary>Copies the vertices that the corners use, and returns the corners as indices of the copies.</summary>
    private int[] AddVertices(MeshRenderer renderer, int[] corners)
    {
        Mesh mesh = renderer.Mesh!;
        Matrix4x4 matrix = renderer.Node.WorldMatrix;
        Matrix4x4 forNormals = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        int[] copyOf = new int[mesh.Positions.Length], merged = new int[corners.Length];
        Array.Fill(copyOf, -1);
        for (int i = 0; i < corners.Length; i++)
        {
            int source = corners[i];
            if (copyOf[source] < 0)
            {
                copyOf[source] = vertices.Count;
                Vector3 normal = Vector3.TransformNormal(UploadedMesh.NormalOf(mesh, source), forNormals).Normalized;
                vertices.Add(UploadedMesh.VertexOf(mesh, source, Vector3.Transform(mesh.Positions[source], matrix), normal));
            }

            merged[i] = copyOf[source];
        }

        if (matrix.GetDeterminant() < 0) Array.Reverse(merged);
        return merged;
    }

    /// <summary>
    /// A triangle far larger than a cell would swell its neighbours' bounds, so those of one cell keep to themselves.
    /// </summary>
    private (Vector3, bool) CellOf(int[] corners, int triangle)
    {
        Vector3 a = vertices[corners[3 * triangle]].Position;
        Bounds bounds =
            Bounds.Of([a, vertices[corners[3 * triangle + 1]].Position, vertices[corners[3 * triangle + 2]].Position]);
        return (Vector3.Round(bounds.Center / Cell, MidpointRounding.ToNegativeInfinity), bounds.Size.Length() > 1.5f * Cell.X);
    }

    private Cluster AddCluster(int[] corners, IEnumerable<int> triangles)
    {
        int first = indices.Count;
        Span<Vertex> all = CollectionsMarshal.AsSpan(vertices);
        var bounds = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        List<Occluder> occluders = [];
        bool whollyIndoors = true;
        foreach (int triangle in triangles)
        {
            ReadOnlySpan<int> corner = corners.AsSpan(3 * triangle, 3);
            indices.AddRange(corner);
            (Vector3 a, Vector3 b, Vector3 c) = (all[corner[0]].Position, all[corner[1]].Position, all[corner[2]].Position);
            bounds = bounds.Including(a).Including(b).Including(c);
            Vector3 areaNormal = Vector3.Cross(b - a, c - a) / 2;
            bool isGround = MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < GroundHeight;
            if (material.Blend == BlendMode.Opaque && !isGround && areaNormal.Length() >= LeastOccluderArea)
                occluders.Add(new Occluder(a, b, c, areaNormal));

            if (!Indoors.Holds((a + b + c) / 3 + areaNormal.Normalized * IndoorProbe)) whollyIndoors = false;
            else foreach (int vertex in corner) all[vertex].MarkIndoors();
        }

        return new Cluster(this, first, indices.Count - first, bounds, whollyIndoors, [.. occluders]);
    }
}
