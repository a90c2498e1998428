/*
 * Lays text out as quads on the stream it is given, with glyphs from an atlas of its own. The
 * painter calls BeginFrame, which trims that atlas, ahead of a frame's texts. Add then sizes each
 * text and has AddLines place its letters.
 */
using System.Text;

namespace Kestrum.Desktop;

/// <summary>Lays a text mesh out as one quad for each letter, every line centred.</summary>
internal sealed class TextQuads(QuadStream stream)
{
    /// <summary>From a line's top to its baseline, in ems.</summary>
    private const float Baseline = 0.95f;

    /// <summary>Letters that look smaller than this, in radians, are a smudge.</summary>
    private const float SmallestAngle = 0.004f;

    private readonly GlyphAtlas atlas = new();

    public void BeginFrame() => atlas.Trim();

    public void Add(TextMesh text, float distance)
    {
        Matrix4x4 matrix = text.Node.WorldMatrix;
        float em = text.LineHeight * TextMesh.EmPerLine;
        (Vector3 right, Vector3 down) = (matrix.X.AsVector3() * em, matrix.Y.AsVector3() * -em);
        // At distance 10, a text whose em is under 0.04 is left out.
        if (down.Length() < distance * SmallestAngle) return;
        stream.Use(atlas);
        // The rim goes first, so that the fill is blended over it.
        if (text.Outline.A > 0) AddLines(text.Text, matrix.Translation, right, down, text.Outline, rim: true);
        AddLines(text.Text, matrix.Translation, right, down, text.Color, rim: false);
    }

    private void AddLines(ReadOnlySpan<char> text, Vector3 centre, Vector3 right, Vector3 down, Color color, bool rim)
    {
        // Heights are in ems, growing downwards: two lines start one line height above the centre.
        float top = -(text.Count('\n') + 1) / TextMesh.EmPerLine / 2;
        foreach (Range range in text.Split('\n'))
        {
            float pen = 0;
            // Starts the pen half the line's width to the left: advances of 0.6 and 0.4 give -0.5.
            foreach (Rune letter in text[range].EnumerateRunes()) pen -= atlas.Get(letter.Value, rim).Advance / 2;
            foreach (Rune letter in text[range].EnumerateRunes())
            {
                Glyph glyph = atlas.Get(letter.Value, rim);
                Vector3 corner = centre + right * (pen - GlyphAtlas.PenX) + down * (top + Baseline - GlyphAtlas.PenY);
                if (!Rune.IsWhiteSpace(letter))
                    stream.Add(corner, right * GlyphAtlas.CellSize, down * GlyphAtlas.CellSize, color, glyph.UvMin, glyph.UvMax);
                pen += glyph.Advance;
            }

            top += 1 / TextMesh.EmPerLine;
        }
    }
}
