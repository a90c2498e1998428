using static System.FormattableString;

namespace Kestrum.Content;

/// <summary>Path data for the shapes that are tedious to spell out.</summary>
public static class Svg
{
    public static string Circle(float x, float y, float r) =>
        Invariant($"M{x - r:0.##} {y:0.##}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z");

    public static string Rect(float x, float y, float w, float h, float r) =>
        Invariant($"M{x + r} {y}H{x + w - r}q{r} 0 {r} {r}V{y + h - r}q0 {r} {-r} {r}")
        + Invariant($"H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}z");

    /// <summary>Lines that point away from a centre, between two radii.</summary>
    public static string Rays(float x, float y, float from, float to, int count) =>
        string.Concat(Enumerable.Range(0, count).Select(i => $"M{At(x, y, from, i, count)}L{At(x, y, to, i, count)}"));

    /// <summary>A closed outline whose corners go round a centre, taking the radii in turn: a star, a cog, a burst.</summary>
    public static string Around(float x, float y, int corners, params float[] radii) =>
        $"M{string.Join('L', Enumerable.Range(0, corners).Select(i => At(x, y, radii[i % radii.Length], i, corners)))}z";

    private static string At(float x, float y, float radius, int index, int count)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return Invariant($"{x + radius * sin:0.##} {y - radius * cos:0.##}");
    }
}
