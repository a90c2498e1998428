using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>The static triangles of one material, in world space. Any choice of its clusters is drawn in one call.</summary>
internal sealed class MaterialBatch : IDisposable
{
    private readonly List<nint> offsets = [];
    private readonly List<int> counts = [];
    private List<Vertex>? vertices;
    private List<int>? indices;
    private GpuGeometry? geometry;

    /// <summary>Joins the parts and gives each piece its clusters, on any thread; <see cref="Send"/> hands them on.</summary>
    public MaterialBatch(Material material, WorldPart[] parts)
    {
        Material = material;
        vertices = new(parts.Sum(part => part.Vertices.Count));
        indices = new(parts.Sum(part => part.Indices.Count));
        foreach (WorldPart part in parts)
        {
            foreach (Cluster cluster in part.Clusters)
                part.Piece.Clusters.Add(cluster with { Batch = this, FirstIndex = indices.Count + cluster.FirstIndex });
            foreach (int index in part.Indices) indices.Add(vertices.Count + index);
            vertices.AddRange(part.Vertices);
        }
    }

    public Material Material { get; }

    public bool IsSent => geometry is not null;

    /// <summary>Hands the triangles to the driver, on the drawing thread, before the batch is first drawn.</summary>
    public void Send()
    {
        geometry ??= new GpuGeometry(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        (vertices, indices) = (null, null);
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
        if (counts.Count == 0 || Surfaces.OpacityOf(Material) == 0) return;
        surfaces.Use(Material).SetPlacement(GpuProgram.Unmoved, indoors: false);
        geometry!.Draw(CollectionsMarshal.AsSpan(offsets), CollectionsMarshal.AsSpan(counts));
    }

    public void Dispose() => geometry?.Dispose();
}
