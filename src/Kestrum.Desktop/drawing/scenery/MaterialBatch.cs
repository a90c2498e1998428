using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>The static triangles of one material, in world space. Any choice of its clusters is drawn in one call.</summary>
internal sealed class MaterialBatch : IDisposable
{
    /// <summary>The most vertices, and indices, handed on between two looks at the clock.</summary>
    private const int Slice = 1 << 15;

    private readonly List<nint> offsets = [];
    private readonly List<int> counts = [];
    private List<Vertex>? vertices;
    private List<int>? indices;
    private GpuGeometry? geometry;
    private int sentVertices, sentIndices;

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

    public bool IsSent => vertices is null;

    /// <summary>
    /// Hands the triangles to the driver, on the drawing thread, before the batch is first drawn: all of them, or as many as
    /// it takes about so long to.
    /// </summary>
    /// <param name="spare">Buffers that nothing draws any more: one large enough is filled in place of a new one.</param>
    public void Send(List<GpuGeometry> spare, double milliseconds = double.PositiveInfinity)
    {
        if (vertices is null || indices is null) return;
        long start = Stopwatch.GetTimestamp();
        geometry ??=
            GpuGeometry.TakeFitting(spare, vertices.Count, indices.Count) ?? new GpuGeometry(vertices.Count, indices.Count);
        while (sentVertices < vertices.Count || sentIndices < indices.Count)
        {
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds > milliseconds) return;
            int vertexCount = Math.Min(Slice, vertices.Count - sentVertices);
            int indexCount = Math.Min(Slice, indices.Count - sentIndices);
            geometry.FillPart(CollectionsMarshal.AsSpan(vertices).Slice(sentVertices, vertexCount), sentVertices,
                CollectionsMarshal.AsSpan(indices).Slice(sentIndices, indexCount), sentIndices);
            (sentVertices, sentIndices) = (sentVertices + vertexCount, sentIndices + indexCount);
        }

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

    /// <summary>Hands over the driver's copy, which the batch no longer draws.</summary>
    public GpuGeometry? GiveUpGeometry()
    {
        GpuGeometry? given = geometry;
        geometry = null;
        return given;
    }

    public void Dispose() => geometry?.Dispose();
}
