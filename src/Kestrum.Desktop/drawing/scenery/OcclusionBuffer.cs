namespace Kestrum.Desktop;

/// <summary>
/// A small depth picture of the big walls and floors, drawn by the processor, that tells which things are hidden behind them.
/// A school is mostly rooms that cannot be seen, and software drawing pays for every triangle that it is handed.
/// </summary>
internal sealed class OcclusionBuffer
{
    private const int Width = 320, Height = 180;
    private const float NearestDepth = 0.05f;

    /// <summary>How much nearer than its box a thing is taken to be, so that what hangs on a wall is not hidden by it.</summary>
    private const float Margin = 1.02f;

    /// <summary>Pixels are drawn and tested as many at a time as the processor's vectors hold, 4 or 8: either divides a row.</summary>
    private static readonly int Lanes = Vector<float>.Count;

    private static readonly Vector<float> LaneCentres = Vector.CreateSequence(0.5f, 1f);
    private static readonly Vector<int> LaneIndices = Vector.CreateSequence(0, 1);

    /// <summary>One over the depth of the nearest wall: unlike the depth, it is linear across the screen.</summary>
    private readonly float[] nearness = new float[Width * Height];
    private Matrix4x4 toScreen;
    private float nearClip;

    public void Begin(Matrix4x4 viewProjection, float near)
    {
        Array.Clear(nearness);
        nearClip = MathF.Max(near, NearestDepth);
        toScreen = viewProjection * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(Width / 2f, Height / 2f, 1);
    }

    /// <summary>
    /// Draws a triangle that faces the eye. Its outline, a bit for each of the edges from a to b, b to c and c to a, is where
    /// the surface ends; an edge that it shares with the rest of the surface is not.
    /// </summary>
    public void Add(Vector3 a, Vector3 b, Vector3 c, int outline = Occluder.WholeOutline)
    {
        ReadOnlySpan<Vector4> corners =
            [Vector4.Transform(a, toScreen), Vector4.Transform(b, toScreen), Vector4.Transform(c, toScreen)];
        Span<Vector3> kept = stackalloc Vector3[4];

        // Whether the edge from each corner kept to the next is outline; what the near plane cuts off leaves an edge that is.
        Span<bool> ends = stackalloc bool[4];
        int count = 0;
        for (int i = 0; i < 3; i++)
        {
            (Vector4 from, Vector4 to) = (corners[i], corners[(i + 1) % 3]);
            bool isOutline = (outline & (1 << i)) != 0;
            if (from.W >= nearClip)
            {
                (kept[count], ends[count++]) = (Project(from), isOutline);
            }

            if (from.W >= nearClip != to.W >= nearClip)
            {
                (kept[count], ends[count++]) =
                    (Project(Vector4.Lerp(from, to, (nearClip - from.W) / (to.W - from.W))), from.W >= nearClip || isOutline);
            }
        }

        for (int i = 2; i < count; i++)
        {
            Fill(kept[0], kept[i], kept[i - 1], i == count - 1 && ends[count - 1], ends[i - 1], i == 2 && ends[0]);
        }
    }

    public bool Hides(Vector3 min, Vector3 max)
    {
        (Vector3 low, Vector3 high) = (new(float.MaxValue), new(float.MinValue));
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            Vector4 point = Vector4.Transform(corner, toScreen);
            if (point.W < nearClip)
            {
                return false;
            }

            Vector3 projected = Project(point);
            (low, high) = (Vector3.MinNative(low, projected), Vector3.MaxNative(high, projected));
        }

        // Every pixel that the box touches. The span is widened to whole groups of four, whatever the width of a vector, so
        // that the same boxes are hidden on every processor.
        (int first, int last) = (Clamp(low.X, Width) & -4, Clamp(high.X, Width) | 3);
        var nearest = new Vector<float>(high.Z * Margin);
        for (int y = Clamp(low.Y, Height), top = Clamp(high.Y, Height); y <= top; y++)
        {
            for (int x = first & -Lanes; x <= last; x += Lanes)
            {
                Vector<int> columns = LaneIndices + new Vector<int>(x);
                Vector<int> tested = Vector.GreaterThanOrEqual(columns, new Vector<int>(first))
                    & Vector.LessThanOrEqual(columns, new Vector<int>(last));
                var nearer = Vector.AsVectorInt32(Vector.LessThan(new Vector<float>(nearness, y * Width + x), nearest));
                if (!Vector.EqualsAll(nearer & tested, Vector<int>.Zero))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static Vector3 Project(Vector4 point) => new Vector3(point.X, point.Y, 1) / point.W;

    private static int Clamp(float at, int size) => (int)Math.Clamp(at, 0, size - 1);

    /// <summary>The line through two points, as the factors of x, y and 1; positive on its left.</summary>
    private static Vector3 Edge(Vector3 from, Vector3 to) =>
        new(from.Y - to.Y, to.X - from.X, (float)((double)from.X * to.Y - (double)from.Y * to.X));

    private static Vector<float> Along(Vector3 line, Vector<float> xs, float y) =>
        xs * line.X + new Vector<float>(line.Y * y + line.Z);

    /// <summary>
    /// Marks the pixels that the surface covers: those wholly inside the outline edges, and whose centre is inside the shared
    /// ones, where the rest of the surface goes on. So a gap between two walls stays open, however thin.
    /// </summary>
    private void Fill(Vector3 a, Vector3 b, Vector3 c, bool abEnds, bool bcEnds, bool caEnds)
    {
        (Vector3 low, Vector3 high) =
            (Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (area <= 0 || high.X < 0 || high.Y < 0 || low.X > Width || low.Y > Height)
        {
            return;
        }

        (Vector3 ab, Vector3 bc, Vector3 ca) = (Edge(a, b), Edge(b, c), Edge(c, a));
        // The least nearness over each pixel, so that what a pixel hides is behind the whole of the surface there.
        Vector3 plane = Least((bc * a.Z + ca * b.Z + ab * c.Z) / area);
        (ab, bc, ca) = (abEnds ? Least(ab) : ab, bcEnds ? Least(bc) : bc, caEnds ? Least(ca) : ca);
        (int left, int right) = (Clamp(low.X, Width) & -Lanes, Clamp(high.X, Width));
        for (int y = Clamp(low.Y, Height), top = Clamp(high.Y, Height); y <= top; y++)
        {
            float centre = y + 0.5f;
            for (int x = left; x <= right; x += Lanes)
            {
                Vector<float> xs = LaneCentres + new Vector<float>(x);
                Vector<float> least = Vector.MinNative(Along(ab, xs, centre), Along(bc, xs, centre));
                Vector<float> inside =
                    Vector.AsVectorSingle(Vector.GreaterThanOrEqual(Vector.MinNative(least, Along(ca, xs, centre)), default));
                int at = y * Width + x;
                Vector.MaxNative(new Vector<float>(nearness, at), Along(plane, xs, centre) & inside).CopyTo(nearness, at);
            }
        }
    }

    /// <summary>
    /// A linear function of x and y, as factors of x, y and 1, moved down to the least that it takes over the pixel round
    /// each point: an edge so moved is positive only where a pixel is wholly on its left.
    /// </summary>
    private static Vector3 Least(Vector3 line) => line with { Z = line.Z - (MathF.Abs(line.X) + MathF.Abs(line.Y)) / 2 };
}
