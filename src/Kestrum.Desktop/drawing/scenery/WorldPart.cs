using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>One sub-mesh of a static renderer in world space, cut into clusters. Many are made at once, on any thread.</summary>
internal sealed class WorldPart
{
    private const int SmallMeshCorners = 3 * 160;
    private const float LeastOccluderArea = 0.25f, GroundHeight = 0.2f;

    /// <summary>How far in front of a face we look to tell whether it is indoors: more than a wall is thick.</summary>
    private const float IndoorProbe = 0.35f;
    private static readonly Vector3 Cell = new(9, 4, 9);

    private readonly int subMesh;

    public WorldPart(SceneryPiece piece, int subMesh)
    {
        (Piece, Material) = (piece, MeshPainter.MaterialOf(piece.Renderer, subMesh));
        Mesh mesh = piece.Renderer.Mesh!;
        this.subMesh = subMesh;
        int[] corners = CopyVertices(mesh, mesh.SubMeshes[subMesh], piece.Matrix);
        IEnumerable<int> triangles = Enumerable.Range(0, corners.Length / 3);
        if (corners.Length <= SmallMeshCorners && piece.Bounds.Size.Length() < 3 * Cell.X) AddCluster(corners, triangles);
        else foreach (var cell in triangles.GroupBy(triangle => CellOf(corners, triangle))) AddCluster(corners, cell);
    }

    public SceneryPiece Piece { get; }

    public Material Material { get; }

    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public List<Cluster> Clusters { get; } = [];

    /// <summary>Copies the vertices that the corners use, and returns the corners as indices of the copies.</summary>
    private int[] CopyVertices(Mesh mesh, int[] corners, Matrix4x4 matrix)
    {
        Matrix4x4 forNormals = Matrix4x4.Invert(matrix, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        int[] copyOf = new int[mesh.Positions.Length], copied = new int[corners.Length];
        Array.Fill(copyOf, -1);

        // Made to size: the lists of a large part, grown by doubling, would leave large objects behind them.
        int used = 0;
        foreach (int source in corners)
        {
            if (copyOf[source] != -1) continue;
            copyOf[source] = -2;
            used++;
        }

        (Vertices.Capacity, Indices.Capacity) = (used, corners.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            int source = corners[i];
            if (copyOf[source] < 0)
            {
                copyOf[source] = Vertices.Count;
                Vector3 normal = Vector3.TransformNormal(UploadedMesh.NormalOf(mesh, source), forNormals).Normalized;
                Vertices.Add(UploadedMesh.VertexOf(mesh, source, Vector3.Transform(mesh.Positions[source], matrix), normal));
            }

            copied[i] = copyOf[source];
        }

        if (matrix.GetDeterminant() < 0) Array.Reverse(copied);
        return copied;
    }

    /// <summary>Whether an opaque triangle is large enough to hide things, and stands above the ground.</summary>
    private static bool MayHide(Vector3 a, Vector3 b, Vector3 c, Vector3 areaNormal) =>
        MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) >= GroundHeight && areaNormal.Length() >= LeastOccluderArea;

    /// <summary>Triangles far larger than a cell keep to themselves, or they would swell their neighbours' bounds.</summary>
    private (Vector3, bool) CellOf(int[] corners, int triangle)
    {
        Bounds bounds = Bounds.Of([Corner(0), Corner(1), Corner(2)]);
        return (Vector3.Round(bounds.Center / Cell, MidpointRounding.ToNegativeInfinity), bounds.Size.Length() > 1.5f * Cell.X);

        Vector3 Corner(int i) => Vertices[corners[3 * triangle + i]].Position;
    }

    private void AddCluster(int[] corners, IEnumerable<int> triangles)
    {
        int first = Indices.Count;
        Span<Vertex> all = CollectionsMarshal.AsSpan(Vertices);
        var bounds = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        List<Occluder> occluders = [];
        bool whollyIndoors = true;
        foreach (int triangle in triangles)
        {
            ReadOnlySpan<int> corner = corners.AsSpan(3 * triangle, 3);
            Indices.AddRange(corner);
            (Vector3 a, Vector3 b, Vector3 c) = (all[corner[0]].Position, all[corner[1]].Position, all[corner[2]].Position);
            bounds = bounds.Including(a).Including(b).Including(c);
            Vector3 areaNormal = Vector3.Cross(b - a, c - a) / 2;
            if (Material.Blend == BlendMode.Opaque && MayHide(a, b, c, areaNormal))
                occluders.Add(new Occluder(a, b, c, areaNormal, Piece.OutlineOf(subMesh, triangle)));

            if (!Indoors.Holds((a + b + c) / 3 + areaNormal.Normalized * IndoorProbe)) whollyIndoors = false;
            else foreach (int vertex in corner) all[vertex].MarkIndoors();
        }

        Occluder[] largestFirst = [.. occluders.OrderByDescending(occluder => occluder.Area)];
        Clusters.Add(new Cluster(first, Indices.Count - first, bounds, whollyIndoors, largestFirst));
    }
}
