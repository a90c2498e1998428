/*
 * Paints a character's face onto the face patch of the head's texture, from a small record of eye
 * colour, expression and skin. Paint is the way in: it floods the skin, then lays cheeks and
 * brows, eyes, nose and mouth over it, so later strokes cover earlier ones. Coordinates are the
 * head's centimetres with y upward, and brows, eyes and mouth are drawn about origins of their
 * own. Variants are made by copying the record with changed properties, as Turning.Pale does.
 */
using static Kestrum.Content.Brush;

namespace Kestrum.Content;

/// <summary>
/// PaintMouth draws Smile through its default arm, so a new member without an arm of its own would
/// smile too.
/// </summary>
internal enum Mouth { Smile, Open, Calm, Cat, Slack }

/// <summary>A painted face. The eye is drawn once, about its own middle with x toward the temple, and mirrored.</summary>
/// <param name="Slant">Degrees by which the outer corners of the eyes rise.</param>
/// <param name="Openness">The eyes' height against the roundest.</param>
internal sealed record Face(int Iris, float Slant = 0, float Openness = 1, Mouth Mouth = Mouth.Smile)
{
    public const int FairSkin = 0xFFDEC8;

    private const int Lash = 0x33202A;
    private const float EyeX = 4.3f;
    private const string EyeShape = "M-2.15 0.2 C-2 1.9 -0.7 2.45 0.3 2.45 C1.5 2.45 2.4 1.7 2.55 0.6 "
        + "C2.5 -1 1.8 -2.2 0.2 -2.25 C-1.3 -2.25 -2 -1.4 -2.15 0.2Z";

    /// <summary>
    /// The shadow, the nose line and the lid creases are mixed from this colour, so they follow
    /// when a copy is given another skin.
    /// </summary>
    public int Skin { get; init; } = FairSkin;

    public int Brows { get; init; } = 0x6B4A44;

    /// <summary>Heavier, straighter brows and no flick to the lashes.</summary>
    public bool Masculine { get; init; }

    /// <summary>Blank, ringed eyes.</summary>
    public bool Undead { get; init; }

    /// <summary>The shadow that the fringe throws on the forehead and the chin on the neck.</summary>
    public static int Shadow(int skin) => Mix(skin, 0xC8707A, 0.3f);

    public void Paint(Brush brush, bool eyesShut = false)
    {
        brush.On(HeadSculpt.Face).Flood(Skin).Band(Shadow(Skin), 9.6f, 20);
        brush.Mirrored(side => PaintCheekAndBrow(side));
        // Mirrored hands over only a brush, but PaintIris must know the side to keep its
        // highlights unmirrored. So the eyes are mirrored here, with side as the horizontal scale
        // and as the sign of the slant.
        foreach (var side in new[] { 1, -1 })
        {
            brush.At(EyeX * side, HeadSculpt.EyeLine, eye => PaintEye(eye, side, eyesShut), side, Openness, Slant * side);
        }

        brush.Line(Mix(Skin, 0xA0504A, 0.45f), 0.16f, "M0.1 1.9 L-0.08 1.45");
        brush.At(0, -0.65f, PaintMouth);
    }

    private void PaintCheekAndBrow(Brush brush)
    {
        if (Undead)
        {
            // Takes the place of the blush and must come before the eyes, which are painted on top
            // of it.
            brush.Glow(0x40305A, EyeX, 4.4f, 3.9f, 3.7f, 0.75f);
        }
        else
        {
            brush.Glow(0xFF8C8C, 5.2f, 1.6f, 2.6f, 1.4f, Masculine ? 0.16f : 0.45f);
        }

        var brow = Masculine ? "M-2.2 -0.2 Q0.4 0.75 2.8 -0.4 Q0.4 0.05 -2.1 -0.7Z"
            : "M-2 -0.2 Q0.4 0.85 2.6 -0.35 Q0.4 0.4 -2 -0.45Z";
        // The brow follows the height of the eye: with Openness 1 it sits at 4.8 + 2.5 + 1.7 = 9,
        // with 0.55 at about 7.9.
        brush.At(EyeX, HeadSculpt.EyeLine + 2.5f * Openness + 1.7f, at => at.Fill(Brows, brow), degrees: Slant * 0.8f);
    }

    private void PaintEye(Brush brush, int side, bool shut)
    {
        if (shut)
        {
            brush.Fill(Lash, "M-2.2 -0.3 Q0.2 -1.7 2.9 0 Q0.4 -2.6 -2.2 -0.3Z");
            return;
        }

        // The outline clips the white and the iris; the lashes come afterwards so that they cover
        // the cut edge.
        brush.Inside(EyeShape, white =>
        {
            white.Flood(Undead ? 0xF2EFC8 : 0xFFFFFF).Oval(0xB4B4D8, 0.2f, 2.6f, 3.2f, 1.45f, 0.7f);
            white.At(-0.08f, 0, iris => PaintIris(iris, side), Masculine ? 0.88f : 1, Masculine ? 1.08f : 1);
        });
        brush.Fill(Lash, "M-2.35 0.3 C-2.1 2.3 -0.7 2.85 0.3 2.85 C1.7 2.85 2.7 2.1 2.95 0.7 "
            + "L2.45 -0.7 C2.4 1.2 1.6 2.05 0.3 2.1 C-0.8 2.1 -1.8 1.7 -2.35 0.3Z");
        if (!Masculine)
        {
            brush.Fill(Lash, "M1.5 2.4 Q2.5 2.2 3.25 2.45 Q3 1.8 2.6 1.5 Q3.1 1.3 3.5 1.35 Q3.1 0.7 2.6 0.5Z");
        }

        brush.Line(Mix(Lash, Skin, 0.35f), 0.16f, "M-0.7 -2.25 Q0.6 -2.5 1.6 -1.85");
        brush.Line(Shadow(Shadow(Skin)), 0.12f, "M-1.4 2.9 Q0 3.55 1.5 3.1");
    }

    private void PaintIris(Brush brush, int side)
    {
        if (Undead)
        {
            // Across, side cancels the mirroring, but height is not mirrored, so one pupil sits
            // above the middle and the other below it.
            brush.Dot(Iris, 0.25f * side, 0.3f * side, 0.75f).Dot(Lash, 0.25f * side, 0.3f * side, 0.3f);
            return;
        }

        var deep = Darker(Iris, 0.72f);
        brush.Oval(deep, 0, 0.05f, 1.72f, 2.35f);
        brush.Inside("M-1.55 0.05 A1.55 2.18 0 1 0 1.55 0.05 A1.55 2.18 0 1 0 -1.55 0.05Z", iris => iris
            .Blend(deep, 1.7f, Iris, -0.5f)
            .Oval(Lighter(Iris, 0.5f), 0, -1.75f, 1.15f, 0.85f)
            .Oval(deep, 0, 0.2f, 0.7f, 1.08f));

        // Both highlights face the same light, so they are not mirrored.
        brush.Oval(0xFFFFFF, 0.68f * side, 1.05f, 0.58f, 0.66f).Oval(0xFFFFFF, -0.75f * side, -0.95f, 0.26f, 0.26f, 0.9f);
    }

    private void PaintMouth(Brush brush)
    {
        const int lip = 0x9C4A4C;
        const string open = "M-1.15 0.35 Q0 0.15 1.15 0.35 Q0.9 -0.95 0 -1 Q-0.9 -0.95 -1.15 0.35Z";
        const string slack = "M-1.9 -0.7 Q-1.5 0.8 0.2 0.6 Q1.8 0.9 2 -0.4 Q0.2 -1.7 -1.9 -0.7Z";
        _ = Mouth switch
        {
            Mouth.Open => brush.Inside(open, inside => inside.Flood(0xB8444E).Oval(0xF7929A, 0, -0.85f, 0.9f, 0.6f))
                .Line(lip, 0.11f, open),
            Mouth.Slack => brush.Inside(slack, inside => inside.Flood(0x3A2038).Box(0xF2EFC8, -1, 1, -0.3f, 0)
                .Box(0xF2EFC8, 0.5f, 1, 1.1f, 0.1f)),
            Mouth.Calm => brush.Line(lip, 0.17f, "M-0.85 0 Q0 -0.2 0.85 0"),
            Mouth.Cat => brush.Line(lip, 0.17f, "M-1.2 0.25 Q-0.6 -0.45 0 0.1 Q0.6 -0.45 1.2 0.25"),
            _ => brush.Line(lip, 0.18f, "M-1.2 0.25 Q0 -0.65 1.2 0.25"),
        };
    }
}
