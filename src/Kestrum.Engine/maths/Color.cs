/*
 * Holds named colours and mixes, tints and scales them, each time as a new value. Only scaling by
 * a factor clamps channels; the constructor and the other operations store what they compute.
 */
namespace Kestrum.Engine;

/// <summary>A colour as it is shown (no linear conversion), each channel 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.02f);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);
    /// <summary>
    /// Black at zero opacity, so halfway from here to White is a half-opaque grey, not a faint
    /// white.
    /// </summary>
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Maths.Lerp clamps t, so 1.5 gives the end colour.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>
    /// Opacity multiplies too: two half-opaque colours give 0.25. Factors within 0..1 stay there,
    /// so this needs no clamp.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darkens or brightens; the opacity stays.</summary>
    public static Color operator *(Color c, float factor) =>
        new(Maths.Clamp01(c.R * factor), Maths.Clamp01(c.G * factor), Maths.Clamp01(c.B * factor), c.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
