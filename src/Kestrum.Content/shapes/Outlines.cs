/*
 * Prepares outlines for meshing: Clockwise fixes the direction, which Triangulate relies on to
 * tell ears from hollows. Both work on copies, so the caller's points stay as they were.
 */
namespace Kestrum.Content;

/// <summary>Simple polygons in the plane, with x to the right and y up.</summary>
internal static class Outlines
{
    public static Vector2[] Clockwise(ReadOnlySpan<Vector2> outline)
    {
        Vector2[] points = [.. outline];
        float area = 0;
        // Sums twice the signed area of a fan from the first point; parts outside a hollow outline
        // cancel out. A positive sum means anticlockwise.
        for (int i = 2; i < points.Length; i++) area += LeftTurn(points[0], points[i - 1], points[i]);
        if (area > 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a clockwise outline into clockwise triangles, one ear at a time.</summary>
    public static IEnumerable<(Vector2, Vector2, Vector2)> Triangulate(Vector2[] outline)
    {
        List<Vector2> rest = [.. outline];
        while (rest.Count >= 3)
        {
            // Without any ear this falls back to corner 0, so a point still goes each round and
            // the loop ends.
            int tip = Enumerable.Range(0, rest.Count).FirstOrDefault(i => IsEar(rest, i));
            yield return Corner(rest, tip);
            rest.RemoveAt(tip);
        }
    }

    private static (Vector2, Vector2, Vector2) Corner(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    private static bool IsEar(List<Vector2> points, int i)
    {
        (Vector2 a, Vector2 b, Vector2 c) = Corner(points, i);
        // Points equal to a corner are skipped by value, so repeated points don't block an ear;
        // others on its edge do.
        return LeftTurn(a, b, c) < 0 && !points.Any(p =>
            p != a && p != b && p != c && LeftTurn(a, b, p) <= 0 && LeftTurn(b, c, p) <= 0 && LeftTurn(c, a, p) <= 0);
    }

    private static float LeftTurn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
