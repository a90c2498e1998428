namespace Kestrum.Content;

/// <summary>The three forms that people are made of.</summary>
internal static class Forms
{
    /// <summary>A surface through level rings, listed from the top down. Its seam is at the back.</summary>
    public static void Column(this Figure figure, Ring[] rings, int sides, Func<SheetPoint, Vector2> uv, float squareness = 2)
    {
        var count = figure.Sides(sides);
        figure.Sheet([.. figure.Thin(rings).Select(ring => Row(count, i => ring.At(180 + 360f * i / count, squareness)))], true,
            uv);
    }

    public static void Ball(this Figure figure, Vector3 centre, Vector3 radii, Func<SheetPoint, Vector2> uv, int sides = 6)
    {
        var bands = sides / 2 + 1;
        var rings = Row(bands + 1, i =>
        {
            var (girth, height) = MathF.SinCos(MathF.PI * i / bands);
            return new Ring(centre.Y + height * radii.Y, girth * radii.X, centre.Z + girth * radii.Z, centre.Z - girth * radii.Z,
                centre.X);
        });
        figure.Column(rings, sides, uv);
    }

    /// <summary>
    /// A tube along a path with a radius for each point. Its first corner points toward <paramref name="outward"/>,
    /// and <paramref name="flatness"/> scales it along that direction.
    /// </summary>
    public static void Strand(this Figure figure, Vector3[] path, float[] radii, int sides, Func<Vector3, Vector3> outward,
        Func<SheetPoint, Vector2> uv, float flatness = 1)
    {
        var rows = Row(path.Length, i =>
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            var side = Vector3.Normalize(Vector3.Cross(outward(path[i]), along));
            var face = Vector3.Cross(along, side);
            return Row(sides, corner =>
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * corner / sides);
                return path[i] + (face * cos * flatness + side * sin) * radii[i];
            });
        });
        figure.Sheet(rows, true, uv);
    }

    public static T[] Row<T>(int count, Func<int, T> item) => [.. Enumerable.Range(0, count).Select(item)];
}
