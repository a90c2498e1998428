/*
 * Paints the logo once, as a stack of layers in which later ones cover earlier ones, from three
 * path constants: the letters, the bird and its trail.
 */
namespace Kestrum.Content;

/// <summary>The game's name in round brush letters, under a kestrel in flight.</summary>
public static class Logo
{
    private const string Letters =
        "M24 84v66M62 86l-36 34m13-9l26 39" +
        "M120 102H91v48h29M91 126h23" +
        "M176 106c-10-9-32-6-31 7c1 15 33 9 33 25c0 14-24 17-35 6" +
        "M199 102h38m-19 0v48" +
        "M260 150v-48h15a14 14 0 0 1 0 28h-15m16 0l15 20" +
        "M315 102v31a17 17 0 0 0 34 0v-31" +
        "M375 150l2-48l21 31l21-31l2 48";

    private const string Bird =
        "M250 52C236 34 214 16 168 12q10 13 22 17l-9 1q10 11 23 13l-7 3q14 10 34 13l-32 15l9 3l-3 8q30-7 50-17"
        + "q14-6 20-15l12-1q-3-6-9-7q-7-6-15 0C272 28 290 16 322 8q-52-2-72 44z";

    private const string Trail = "M92 66q44 16 88 10M122 54q22 7 46 7";

    /// <summary>
    /// Repeating one path with shrinking widths makes the outlines: 36 of ink under 26 of white
    /// leaves a dark rim of 5 on each side. The widths must run from wide to narrow, or the wider
    /// stroke would hide the others. The bird's last layer has no width and is a fill.
    /// </summary>
    public static Drawing Drawing { get; } = new(new(446, 182), [
        new(Letters, Theme.Ink with { A = 0.35f }, 38) { Offset = new(0, 7) },
        new(Letters, Theme.Ink, 36),
        new(Letters, Color.White, 26),
        new(Letters, Color.Hex(0xFFB347), 15) { FadeTo = Theme.Coral },
        new(Trail, Color.White, 5),
        new(Bird, Theme.Ink, 13),
        new(Bird, Color.White, 6),
        new(Bird, Color.Hex(0x57C9D6)) { FadeTo = Theme.Sky },
        new(Svg.Circle(273, 48.5f, 1.8f), Theme.Ink),
        new(Svg.Around(352, 52, 8, 15, 4.5f) + Svg.Around(384, 70, 8, 9, 3) + Svg.Around(72, 48, 8, 10, 3), Color.Hex(0xFFE08A)),
    ]);
}
