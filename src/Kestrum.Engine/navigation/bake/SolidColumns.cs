/*
 * Records which heights are solid over each cell of a square. Reset sets the square and empties
 * it, then Fill cuts each face into strips along z and cells along x and hands a stretch of height
 * to Add. Add merges stretches that overlap or touch, so each list stays sorted and has gaps
 * between its entries. Those gaps are the headroom that a reader of the lists measures.
 */
using System.Runtime.CompilerServices;

namespace Kestrum.Engine;

/// <summary>A square of cells, each a bottom-up list of the solid stretches above it. Reused from tile to tile.</summary>
internal sealed class SolidColumns
{
    /// <summary>
    /// Marks a top that cannot be stood on; face indices start at 0, so it clashes with none.
    /// </summary>
    public const int Steep = -1;

    /// <summary>A face that only touches a cell's border does not fill the cell.</summary>
    private const float Inset = 1e-3f;

    /// <summary>Steep faces reach this much lower, so that the edge of a ramp joins its slope instead of roofing it.</summary>
    private const float Skirt = 0.2f;
    /// <summary>
    /// Each cut adds at most one corner to a convex polygon: 4 become at most 6 in a strip and 8 in
    /// a cell.
    /// </summary>
    private const int MaxCorners = 10;

    private int count;

    /// <summary>The lowest solid of each cell; 0 ends a list.</summary>
    public int[] First = [];
    /// <summary>
    /// Slot 0 stays unused, because 0 ends a list. Add may replace the array with a larger one, so
    /// fetch it again after filling.
    /// </summary>
    public Solid[] Solids = new Solid[1 << 14];

    public Vector2 Origin { get; private set; }
    public float Cell { get; private set; }
    public int Side { get; private set; }
    public int Count => count;

    public void Reset(Vector2 origin, float cell, int side)
    {
        (Origin, Cell, Side, count) = (origin, cell, side, 1);
        if (First.Length < side * side)
        {
            First = new int[side * side];
        }

        // Clearing the heads is enough: old solids are out of reach and get overwritten.
        Array.Clear(First, 0, side * side);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(in NavFace face, int faceIndex)
    {
        Span<Vector3> whole = [face.A, face.B, face.C, face.D];
        Span<Vector3> row = stackalloc Vector3[MaxCorners];
        Span<Vector3> piece = stackalloc Vector3[MaxCorners];
        Span<Vector3> scratch = stackalloc Vector3[MaxCorners];
        // Floors shrink and steep faces widen. With cells of 1 m, a floor from 0 to 2 fills cells
        // 0 and 1, while a wall standing at exactly 2 fills cells 1 and 2, so it blocks both
        // sides.
        float inset = face.Walkable ? Inset : -Inset;
        var (firstZ, lastZ) = Cells(face.Min.Z - Origin.Y, face.Max.Z - Origin.Y, inset);
        for (int z = firstZ; z <= lastZ; z++)
        {
            float south = Origin.Y + z * Cell;
            int corners = Clip(whole, row, scratch, Vector3.UnitZ, south + inset, south + Cell - inset, out var min, out var max);
            if (corners == 0)
            {
                continue;
            }

            var (firstX, lastX) = Cells(min.X - Origin.X, max.X - Origin.X, inset);
            for (int x = firstX; x <= lastX; x++)
            {
                float west = Origin.X + x * Cell;
                if (face.Walkable)
                {
                    float top = face.HeightAt(west + Cell / 2, south + Cell / 2);
                    // The middle of the cell may lie outside the face, where its plane runs on
                    // above or below the real corners.
                    top = top > face.Max.Y ? face.Max.Y : top < face.Min.Y ? face.Min.Y : top;
                    Add(z * Side + x, top - face.Depth, top, faceIndex);
                }
                else if (Clip(row[..corners], piece, scratch, Vector3.UnitX, west - Inset, west + Cell + Inset,
                    out min, out max) > 0)
                {
                    Add(z * Side + x, min.Y - Skirt, max.Y, Steep);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (int First, int Last) Cells(float from, float to, float inset) =>
        (Math.Max(0, (int)MathF.Floor((from + inset) / Cell)), Math.Min(Side - 1, (int)MathF.Floor((to - inset) / Cell)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Add(int cell, float bottom, float top, int face)
    {
        // The last solid wholly below the new one. The walk passes those, absorbs the ones it
        // meets, and stops at the first that begins above the top.
        int below = 0;
        int at = First[cell];
        while (at != 0 && Solids[at].Bottom <= top)
        {
            ref Solid other = ref Solids[at];
            if (other.Top < bottom)
            {
                below = at;
            }
            else
            {
                // A steep lip lower than a step, such as the edge of a ramp, does not spoil the floor under it.
                float lead = other.Top - top + (face == Steep ? NavBody.Step : 0) - (other.Face == Steep ? NavBody.Step : 0);
                // A steep face reaching 0.3 over a floor at 0 gives 0 - 0.3 + 0.35 = 0.05, so the
                // floor stays the top. At 0.4 it gives -0.05 and the steep face wins.
                if (lead > 0)
                {
                    (top, face) = (other.Top, other.Face);
                }

                bottom = other.Bottom < bottom ? other.Bottom : bottom;
            }

            at = other.Next;
        }

        // Growing must come before the link is written, or the link would go into the old array.
        // Absorbed solids drop out of the list but keep their slots until the next reset.
        if (count == Solids.Length)
        {
            Array.Resize(ref Solids, count * 2);
        }

        Solids[count] = new Solid { Bottom = bottom, Top = top, Face = face, Next = at };
        (below == 0 ? ref First[cell] : ref Solids[below].Next) = count++;
    }

    /// <summary>Keeps the part of a polygon between two planes across <paramref name="axis"/>, and measures it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Clip(ReadOnlySpan<Vector3> polygon, Span<Vector3> result, Span<Vector3> scratch, Vector3 axis,
        float from, float to, out Vector3 min, out Vector3 max)
    {
        // The second plane is the first test with its signs turned round. The polygon, result and
        // scratch must be separate buffers.
        int corners = KeepBeyond(scratch[..KeepBeyond(polygon, scratch, axis, from)], result, -axis, -to);
        // If nothing is kept this reads a leftover corner, so callers must check the count before
        // they use min or max.
        min = max = result[0];
        foreach (Vector3 corner in result[..corners])
        {
            min = Vector3.MinNative(min, corner);
            max = Vector3.MaxNative(max, corner);
        }

        return corners;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int KeepBeyond(ReadOnlySpan<Vector3> polygon, Span<Vector3> result, Vector3 axis, float limit)
    {
        int kept = 0;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            float before = Vector3.Dot(polygon[j], axis) - limit;
            float here = Vector3.Dot(polygon[i], axis) - limit;
            if (before >= 0 != here >= 0)
            {
                // The two distances differ in sign, so the divisor is not zero. With -1 before and
                // 3 here, the new corner lies a quarter of the way along the edge.
                result[kept++] = polygon[j] + (polygon[i] - polygon[j]) * (before / (before - here));
            }

            if (here >= 0)
            {
                result[kept++] = polygon[i];
            }
        }

        return kept;
    }

    public struct Solid
    {
        public float Bottom, Top;

        /// <summary>The face that forms the top, or <see cref="Steep"/>.</summary>
        public int Face;
        public int Next;
    }
}
