using System.Buffers;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kestrum.Desktop;

/// <summary>
/// The static triangles of one material, in world space. Any choice of its clusters is drawn in one call, or in two with the
/// driver handed what the first drew between them.
/// </summary>
internal sealed unsafe class MaterialBatch : IDisposable
{
    /// <summary>The most vertices, and indices, handed on between two looks at the clock.</summary>
    private const int Slice = 1 << 15;

    private readonly List<nint> offsets = [];
    private readonly List<int> counts = [];
    private readonly int vertexCount, indexCount;
    private WorldPart[]? parts;
    private GpuGeometry? geometry;
    private int sentParts, sentOfPart, sentIndicesOfPart, sentVertices, sentIndices;

    /// <summary>
    /// Gives each piece its clusters in the batch, on any thread; <see cref="Send"/> hands the parts on as they are, one after
    /// the other: a copy of them joined would be a large object to the collector, and garbage once sent.
    /// </summary>
    public MaterialBatch(Material material, WorldPart[] parts)
    {
        Material = material;
        this.parts = parts;
        foreach (WorldPart part in parts)
        {
            foreach (Cluster cluster in part.Clusters)
                part.Piece.Clusters.Add(cluster with { Batch = this, FirstIndex = indexCount + cluster.FirstIndex });
            (vertexCount, indexCount) = (vertexCount + part.Vertices.Count, indexCount + part.Indices.Count);
        }
    }

    public Material Material { get; }

    public bool IsSent => parts is null;

    /// <summary>
    /// Hands the triangles to the driver, on the drawing thread, before the batch is first drawn: all of them, or as many as
    /// it takes about so long to.
    /// </summary>
    /// <param name="spare">Buffers that nothing draws any more: one large enough is filled in place of a new one.</param>
    public void Send(List<GpuGeometry> spare, double milliseconds = double.PositiveInfinity)
    {
        if (parts is null) return;
        long start = Stopwatch.GetTimestamp();
        geometry ??= GpuGeometry.TakeFitting(spare, vertexCount, indexCount) ?? new GpuGeometry(vertexCount, indexCount);
        int[] shifted = ArrayPool<int>.Shared.Rent(Slice);
        try
        {
            while (sentParts < parts.Length)
            {
                if (Stopwatch.GetElapsedTime(start).TotalMilliseconds > milliseconds) return;
                SendSlice(parts[sentParts], shifted);
            }
        }
        finally
        {
            ArrayPool<int>.Shared.Return(shifted);
        }

        parts = null;
    }

    /// <summary>Hands on the next few of the part's vertices and indices, the indices counted from the batch's first vertex.</summary>
    private void SendSlice(WorldPart part, int[] shifted)
    {
        int vertices = Math.Min(Slice, part.Vertices.Count - sentOfPart);
        int indices = Math.Min(Slice, part.Indices.Count - sentIndicesOfPart);
        int firstOfPart = sentVertices - sentOfPart;
        ReadOnlySpan<int> own = CollectionsMarshal.AsSpan(part.Indices).Slice(sentIndicesOfPart, indices);
        for (int i = 0; i < indices; i++) shifted[i] = firstOfPart + own[i];
        geometry!.FillPart(CollectionsMarshal.AsSpan(part.Vertices).Slice(sentOfPart, vertices), sentVertices,
            shifted.AsSpan(0, indices), sentIndices);
        (sentOfPart, sentIndicesOfPart) = (sentOfPart + vertices, sentIndicesOfPart + indices);
        (sentVertices, sentIndices) = (sentVertices + vertices, sentIndices + indices);
        if (sentOfPart < part.Vertices.Count || sentIndicesOfPart < part.Indices.Count) return;
        (sentParts, sentOfPart, sentIndicesOfPart) = (sentParts + 1, 0, 0);
    }

    public int ChosenIndices { get; private set; }

    public void Choose(Cluster cluster)
    {
        ChosenIndices += cluster.IndexCount;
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
        ChosenIndices = 0;
        offsets.Clear();
        counts.Clear();
    }

    /// <summary>
    /// Draws the chosen clusters. Once <paramref name="handOverIn"/> more triangles are drawn, at the end of a run of clusters,
    /// they are handed over to the driver, and it is set to <see cref="int.MaxValue"/>.
    /// </summary>
    public void DrawChosen(Surfaces surfaces, ref int handOverIn)
    {
        if (counts.Count == 0 || Surfaces.OpacityOf(Material) == 0) return;
        ShaderFeatures placing = DrawStats.DrawsSceneryUnmoved ? ShaderFeatures.Unmoved : ShaderFeatures.None;
        surfaces.Use(Material, placing).SetPlacement(GpuProgram.Unmoved, indoors: false);
        ReadOnlySpan<nint> runs = CollectionsMarshal.AsSpan(offsets);
        ReadOnlySpan<int> lengths = CollectionsMarshal.AsSpan(counts);
        if (ChosenIndices / 3 < handOverIn)
        {
            geometry!.Draw(runs, lengths);
            handOverIn -= ChosenIndices / 3;
            return;
        }

        int split = 0;
        for (int left = handOverIn; left > 0;) left -= lengths[split++] / 3;
        if (split > 0) geometry!.Draw(runs[..split], lengths[..split]);
        Gl.Flush();
        if (split < lengths.Length) geometry!.Draw(runs[split..], lengths[split..]);
        handOverIn = int.MaxValue;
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
