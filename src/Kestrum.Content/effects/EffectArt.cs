/*
 * Draws the textures that particles and stains use, each 128 pixels square and held in a static
 * property for all users to share. Shape fills a traced outline with white, leaving the hue to the
 * emitter's colour, while Puff and Stain draw circles in colours of their own. Spikes and
 * DrawLumps work out the points and circles for the star shapes and the cloud.
 */
using SkiaSharp;

namespace Kestrum.Content;

/// <summary>The white shapes that particles are tinted from, and the marks that a fight leaves.</summary>
public static class EffectArt
{
    /// <summary>
    /// Heart, Tongue and Stain are drawn with fixed coordinates for 128 pixels, so they would not
    /// follow a change of this size.
    /// </summary>
    private const int Side = 128;
    private const float Middle = Side / 2f;

    /// <summary>
    /// Stays above Stain, whose drawing reads it, because static members are set in the order they
    /// are written.
    /// </summary>
    public static readonly Color Berry = Color.Hex(0xd93a55);

    /// <summary>A round cloud, shaded underneath.</summary>
    public static Texture Puff { get; } = Painter.Texture(Side, Side, canvas =>
    {
        // The grey cloud goes first; the white one is smaller and moved up and to the left, so
        // grey is left showing along the lower right.
        DrawLumps(canvas, Color.Hex(0xcfcfd8), Middle, Middle, 1);
        DrawLumps(canvas, Color.White, Middle - 3, Middle - 5, 0.88f);
    });

    public static Texture Drop { get; } = Shape(path => path.AddCircle(Middle, Middle, Middle - 4));

    public static Texture Star { get; } = Shape(path => path.AddPoly(Spikes(5, 0.48f)));

    /// <summary>The jagged flash of a comic strip.</summary>
    public static Texture Bang { get; } = Shape(path => path.AddPoly(Spikes(11, 0.55f)));

    public static Texture Heart { get; } = Shape(path =>
    {
        // The control points at x -30 and 158 lie off the canvas, but the curve only bends towards
        // them and gets no further left than about x 13.
        path.MoveTo(64, 116);
        path.CubicTo(-30, 52, 28, -14, 64, 36);
        path.CubicTo(100, -14, 158, 52, 64, 116);
    });

    public static Texture Tongue { get; } = Shape(path =>
    {
        path.MoveTo(58, 2);
        path.CubicTo(88, 18, 90, 44, 86, 62);
        path.QuadTo(100, 56, 102, 40);
        path.CubicTo(124, 84, 104, 124, 64, 124);
        path.CubicTo(22, 124, 10, 84, 28, 50);
        path.QuadTo(32, 66, 42, 68);
        path.CubicTo(38, 42, 66, 30, 58, 2);
    });

    public static Texture Stain { get; } = Painter.Texture(Side, Side, canvas =>
    {
        using SKPaint paint = Painter.Fill(Berry);
        // The first three circles overlap into one blot, and the other four lie apart as splashes.
        foreach ((int x, int y, int radius) in new[] { (60, 62, 17), (76, 54, 10), (48, 76, 8), (98, 40, 6), (30, 44, 5),
            (88, 90, 7), (56, 104, 4) })
            canvas.DrawCircle(x, y, radius, paint);
    });

    public static Material Soot { get; } = new() { Name = nameof(Soot), Shader = Shaders.Toon, Color = Color.Hex(0x38353c) };

    private static Texture Shape(Action<SKPathBuilder> trace) => Painter.Texture(Side, Side, canvas =>
    {
        using SKPathBuilder builder = new();
        trace(builder);
        using SKPath path = builder.Detach();
        using SKPaint paint = Painter.Fill(Color.White);
        canvas.DrawPath(path, paint);
    });

    private static SKPoint[] Spikes(int count, float waist) => [.. Enumerable.Range(0, count * 2).Select(i =>
    {
        // Even points are tips and odd ones are notches at the waist; angle 0 points up. With more
        // than five spikes, every third tip is cut to 0.8, so the 11 of Bang have four short ones,
        // at i = 2, 8, 14 and 20.
        float angle = i * 180f / count, radius = (Middle - 2) * (i % 2 == 1 ? waist : count > 5 && i % 6 == 2 ? 0.8f : 1);
        return new SKPoint(Middle + Maths.Sin(angle) * radius, Middle - Maths.Cos(angle) * radius);
    })];

    private static void DrawLumps(SKCanvas canvas, Color color, float x, float y, float scale)
    {
        using SKPaint paint = Painter.Fill(color);
        canvas.DrawCircle(x, y, 36 * scale, paint);
        // Seven lumps, about 360 / 7 degrees apart, ring the middle with radii of 21, 24 and 27 in
        // turn. At scale 1 they reach at most 34 + 27 = 61 pixels out, inside the 64 available.
        for (int i = 0; i < 7; i++)
            canvas.DrawCircle(x + Maths.Sin(i * 51.4f) * 34 * scale, y + Maths.Cos(i * 51.4f) * 34 * scale,
                (21 + i % 3 * 3) * scale, paint);
    }
}
