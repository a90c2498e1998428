/*
 * Keeps a mesh in driver buffers and draws ranges of its triangles. A geometry is either filled
 * whole by the first constructor or reserved by the second and written piecemeal through FillPart,
 * and TakeFitting lets a reserved one be used again. Filling by constructor or FillPart, and
 * drawing, first bind Layout, which records for the calling context where each shader attribute
 * lies in the buffers. A context must therefore be current from construction to Dispose.
 */
namespace Kestrum.Desktop;

/// <summary>Vertices and triangle indices in the graphics driver's keeping.</summary>
internal sealed unsafe class GpuGeometry : IDisposable
{
    private readonly uint vertexBuffer = Gl.Create(Gl.GenBuffers);
    private readonly uint indexBuffer = Gl.Create(Gl.GenBuffers);
    /// <summary>
    /// Stays 0 for unskinned geometry, which tells Layout to leave out attributes 4 and 5.
    /// </summary>
    private readonly uint skinBuffer;

    // The buffers are shared, but a vertex layout belongs to the context that made it: one for the window's, one beside.
    private readonly uint[] layouts = new uint[2];
    /// <summary>
    /// Kept so that Dispose can hand the second layout back to the context that owns it.
    /// </summary>
    private SideContext? madeBeside;

    public GpuGeometry(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<SkinVertex> skin = default)
    {
        (VertexCapacity, IndexCapacity, IsSkinned) = (vertices.Length, indices.Length, !skin.IsEmpty);
        // Must come before the first use of Layout, which reads skinBuffer once per context to
        // decide what to describe.
        if (!skin.IsEmpty) skinBuffer = Gl.Create(Gl.GenBuffers);
        Gl.BindVertexArray(Layout);
        Fill(Gl.IndexBuffer, indexBuffer, indices, Gl.StaticDraw);
        Fill(Gl.ArrayBuffer, vertexBuffer, vertices, Gl.StaticDraw);
        if (!skin.IsEmpty) Fill(Gl.ArrayBuffer, skinBuffer, skin, Gl.StaticDraw);
    }

    /// <summary>Room for so many vertices and indices, to be filled a part at a time with <see cref="FillPart"/>.</summary>
    public GpuGeometry(int vertexCount, int indexCount)
    {
        (VertexCapacity, IndexCapacity) = (vertexCount, indexCount);
        Gl.BindVertexArray(Layout);
        Reserve<int>(Gl.IndexBuffer, indexBuffer, indexCount);
        Reserve<Vertex>(Gl.ArrayBuffer, vertexBuffer, vertexCount);
    }

    public int VertexCapacity { get; }

    public int IndexCapacity { get; }

    public bool IsSkinned { get; }

    /// <summary>The calling context's layout, made on its first use there.</summary>
    private uint Layout
    {
        get
        {
            // A reference into the array, so the new name assigned below is stored for next time.
            // SideContext.Current must be 0 or 1. A layout found here is returned unbound, and
            // callers bind it themselves.
            ref uint layout = ref layouts[SideContext.Current];
            if (layout != 0) return layout;
            layout = Gl.Create(Gl.GenVertexArrays);
            madeBeside ??= SideContext.Here;
            Gl.BindVertexArray(layout);
            // The layout itself remembers the index buffer, but each attribute remembers whichever
            // array buffer is bound when it is described, so every bind must precede its
            // descriptions.
            Gl.BindBuffer(Gl.IndexBuffer, indexBuffer);
            Gl.BindBuffer(Gl.ArrayBuffer, vertexBuffer);
            DescribeVertices();
            if (skinBuffer != 0)
            {
                Gl.BindBuffer(Gl.ArrayBuffer, skinBuffer);
                // Without normalising, a byte of 7 reaches the shader as 7.0. The four floats
                // follow directly, at byte 4.
                Describe<SkinVertex>(4, 4, Gl.UnsignedByte, normalised: false, offset: 0);
                Describe<SkinVertex>(5, 4, Gl.Float, normalised: false, offset: 4);
            }

            return layout;
        }
    }

    /// <summary>Takes out of the list the smallest unskinned geometry with room for so many vertices and indices.</summary>
    public static GpuGeometry? TakeFitting(List<GpuGeometry> list, int vertexCount, int indexCount)
    {
        GpuGeometry? best = null;
        foreach (GpuGeometry geometry in list)
        {
            // Skinned geometry is passed over because FillPart writes no skin. Size is vertices
            // plus indices: for 100 and 300 wanted, 200 + 600 beats 150 + 900, and a tie keeps the
            // earlier one.
            if (geometry.IsSkinned || geometry.VertexCapacity < vertexCount || geometry.IndexCapacity < indexCount) continue;
            if (best is null || geometry.VertexCapacity + geometry.IndexCapacity < best.VertexCapacity + best.IndexCapacity)
                best = geometry;
        }

        // Removed only after the loop, since changing a list while enumerating it throws. The
        // caller now holds the geometry, or null if none fits.
        if (best is not null) list.Remove(best);
        return best;
    }

    /// <summary>Writes vertices and indices from the given places on, so that a large geometry can be filled over frames.</summary>
    public void FillPart(ReadOnlySpan<Vertex> vertices, int firstVertex, ReadOnlySpan<int> indices, int firstIndex)
    {
        // Binding an index buffer changes the layout then bound, so this geometry's own must be
        // bound first.
        Gl.BindVertexArray(Layout);
        FillPart(Gl.IndexBuffer, indexBuffer, indices, firstIndex);
        FillPart(Gl.ArrayBuffer, vertexBuffer, vertices, firstVertex);
    }

    private static void DescribeVertices()
    {
        // Offsets must match the fields of Vertex: 12 bytes of floats, two groups of four bytes,
        // then two floats from byte 20 to 28. Normalising maps 127 to 1 for signed bytes and 255
        // to 1 for unsigned.
        Describe<Vertex>(0, 3, Gl.Float, normalised: false, offset: 0);
        Describe<Vertex>(1, 4, Gl.Byte, normalised: true, offset: 12);
        Describe<Vertex>(2, 4, Gl.UnsignedByte, normalised: true, offset: 16);
        Describe<Vertex>(3, 2, Gl.Float, normalised: false, offset: 20);
    }

    /// <summary>
    /// Needs no layout bound, because the array buffer binding is not part of one. The buffer gets
    /// new storage of exactly this length.
    /// </summary>
    public void Replace(ReadOnlySpan<Vertex> vertices) => Fill(Gl.ArrayBuffer, vertexBuffer, vertices, Gl.StreamDraw);

    public void Draw(int firstIndex, int indexCount)
    {
        Gl.BindVertexArray(Layout);
        // The last argument is a place in bytes, so first index 6 becomes 24.
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
        DrawStats.Count(indexCount / 3);
    }

    /// <summary>Draws several runs of indices in one call.</summary>
    public void Draw(ReadOnlySpan<nint> byteOffsets, ReadOnlySpan<int> indexCounts)
    {
        Gl.BindVertexArray(Layout);
        fixed (nint* offsets = byteOffsets)
        fixed (int* counts = indexCounts)
        {
            // Offsets are in bytes but counts in indices. The number of runs comes from
            // indexCounts, so byteOffsets must be at least as long.
            Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, indexCounts.Length);
        }

        int total = 0;
        foreach (int count in indexCounts)
        {
            total += count;
        }

        DrawStats.Count(total / 3);
    }

    public void Dispose()
    {
        // Deleting by name acts on the current context, so the window's must be current here; the
        // other layout goes through Forget instead.
        Gl.Delete(Gl.DeleteVertexArrays, layouts[0]);
        if (layouts[1] != 0) madeBeside?.Forget(layouts[1]);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
        Gl.Delete(Gl.DeleteBuffers, skinBuffer);
    }

    private static void Fill<T>(uint target, uint buffer, ReadOnlySpan<T> items, uint usage)
        where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        fixed (T* data = items)
        {
            Gl.BufferData(target, items.Length * sizeof(T), data, usage);
        }
    }

    private static void Reserve<T>(uint target, uint buffer, int count)
        where T : unmanaged
    {
        Gl.BindBuffer(target, buffer);
        // Null data allocates without copying, so the contents are undefined until FillPart writes
        // them.
        Gl.BufferData(target, count * sizeof(T), null, Gl.StaticDraw);
    }

    private static void FillPart<T>(uint target, uint buffer, ReadOnlySpan<T> items, int first)
        where T : unmanaged
    {
        // Lets a caller send only vertices or only indices.
        if (items.IsEmpty) return;
        Gl.BindBuffer(target, buffer);
        fixed (T* data = items)
        {
            // Places and lengths are turned into bytes, so ten ints in means byte 40. The range
            // must stay within the reserved room, as this call cannot enlarge the buffer.
            Gl.BufferSubData(target, first * sizeof(T), items.Length * sizeof(T), data);
        }
    }

    private static void Describe<T>(uint attribute, int parts, uint type, bool normalised, int offset)
        where T : unmanaged
    {
        // Attributes start disabled in a new layout. The stride below is the whole struct, which
        // steps from one vertex to the next.
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, parts, type, (byte)(normalised ? 1 : 0), sizeof(T), offset);
    }
}
