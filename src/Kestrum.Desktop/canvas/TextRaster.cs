/*
 * Lays out a text in its box and draws it in layers. The constructor swaps badge tokens for single
 * characters, lets TextLayout.Fit break the text into lines with widths from WidthOf, and aligns
 * the resulting block. Painting derives the bounds from that block and hands over Paint, which
 * draws backdrop, outline and letters in that order. PaintLines steps by the same WidthOf, so
 * letters land where the layout measured them. Instances stay as constructed; threads share the
 * Letters cache.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Kestrum.Desktop;

/// <summary>Paints a label's text with its backdrop, outline and badges, on any thread. Lengths are canvas units.</summary>
internal sealed class TextRaster
{
    // A badge stands in the text as a character of the private use area.
    private const int FirstBadge = 0xE000;

    // Shares of the text's size.
    private const float Baseline = 0.99f, BadgeHeight = 1.14f, BadgeMargin = 0.14f, RegularWeight = 0.012f, BoldWeight = 0.045f;

    /// <summary>
    /// Holds one entry per rune for every style and size, which works because advances are stored
    /// as shares of the size.
    /// </summary>
    private static readonly ConcurrentDictionary<Rune, Letter> Letters = [];
    private static readonly Rune Ellipsis = new('…');

    private readonly TextStyle style;
    private readonly TextLayout layout;
    private readonly SKRect block;

    private TextRaster(string text, TextStyle style, Vector2 box)
    {
        // Set before the layout, since WidthOf looks up badges through this field.
        this.style = style;
        foreach ((int index, Badge badge) in style.Badges.Index())
            text = text.Replace(badge.Token, badge.Before + (char)(FirstBadge + index) + badge.After, StringComparison.Ordinal);
        Vector2 room = box - 2 * style.Padding;
        layout = TextLayout.Fit(text, style, room, WidthOf);
        // Align.Y runs up but the raster's y runs down, hence the 1 minus: with 60 units to spare,
        // 1 puts the block at the top and 0 puts it 60 lower.
        Vector2 corner = style.Padding + (room - layout.Extent) * new Vector2(style.Align.X, 1 - style.Align.Y);
        block = SKRect.Create(corner.X, corner.Y, layout.Extent.X, layout.Extent.Y);
    }

    /// <summary>Where the text falls in its box, from the box's top left corner, and whether none of it was cut off.</summary>
    internal static (SKRect Block, bool Whole) Measure(string text, TextStyle style, Vector2 box)
    {
        var raster = new TextRaster(text, style, box);
        // An ellipsis in the lines that the text itself lacks shows that the layout cut it.
        bool cut = raster.layout.Lines.Any(line => line.Runes.Contains(Ellipsis)) && !text.Contains(Ellipsis.ToString());
        return (raster.block, !cut);
    }

    private SKRect Backdrop => SKRect.Inflate(block, style.Padding.X, style.Padding.Y);

    /// <summary>The pixels of the text in its box at its size on screen, on any thread.</summary>
    public static Stamp.Painting Painting(string text, TextStyle style, Vector2 box, float scale)
    {
        var raster = new TextRaster(text, style, box);
        // Room for the outline and for glyphs that reach past their advance or line, since the
        // bounds must cover whatever Paint touches.
        float overhang = style.OutlineWidth + raster.layout.Size * 0.1f;
        SKRect bounds = style.Backdrop is { } plate ? ArtRaster.WithShadow(plate, raster.Backdrop) : raster.block;
        return new Stamp.Painting(SKRect.Inflate(bounds, overhang, overhang), scale, raster.Paint);
    }

    private static Letter LetterOf(Rune rune) => Letters.GetOrAdd(rune, static rune =>
    {
        SKTypeface typeface = Fonts.For(rune.Value);
        using SKFont font = Letter.FontOf(typeface, 64);

        // Joiners and selectors show nothing; whatever no typeface has shows a question mark, not an empty box.
        bool isSilent = Rune.GetUnicodeCategory(rune)
            is System.Globalization.UnicodeCategory.Format or System.Globalization.UnicodeCategory.NonSpacingMark;
        string text = isSilent ? "" : font.ContainsGlyph(rune.Value) ? rune.ToString() : "?";
        return new Letter(text, typeface, font.MeasureText(text) / font.Size);
    });

    /// <summary>
    /// Ordinary runes give a negative index or one past the last badge, and so null.
    /// </summary>
    private Drawing? BadgeOf(Rune rune) => style.Badges.ElementAtOrDefault(rune.Value - FirstBadge)?.Drawing;

    /// <summary>
    /// In shares of the text's size: a badge twice as wide as high takes 1.14 * 2 + 2 * 0.14 =
    /// 2.56.
    /// </summary>
    private float WidthOf(Rune rune) =>
        BadgeOf(rune) is { } badge ? BadgeHeight * badge.Size.X / badge.Size.Y + 2 * BadgeMargin : LetterOf(rune).Advance;

    private void Paint(SKCanvas canvas)
    {
        if (style.Backdrop is { } plate) ArtRaster.Paint(canvas, plate, Backdrop);
        // Half of a stroke falls inside the letter, so the width is doubled to show OutlineWidth
        // outside; the letters painted next cover the inner half.
        if (style.OutlineWidth > 0) PaintLines(canvas, style.Outline, 2 * style.OutlineWidth);
        PaintLines(canvas, style.Color, layout.Size * (style.Bold ? BoldWeight : RegularWeight));
    }

    private void PaintLines(SKCanvas canvas, Color color, float weight)
    {
        using SKPaint ink = ArtRaster.Pen(ArtRaster.Brush(color), weight, SKPaintStyle.StrokeAndFill);
        float size = layout.Size, top = block.Top, height = size * TextLayout.LineHeight;
        (SKTypeface? typeface, SKFont? font) = (null, null);
        foreach (TextLayout.Line line in layout.Lines)
        {
            // Shifts a line shorter than the block by its share of the spare width; LineAlign,
            // when set, overrides the block's own alignment.
            float x = block.Left + (block.Width - line.Width * size) * (style.LineAlign ?? style.Align.X);
            foreach (Rune rune in line.Runes)
            {
                var cell = SKRect.Create(x, top, WidthOf(rune) * size, height);
                if (BadgeOf(rune) is { } badge)
                    ArtRaster.Paint(canvas, badge, SKRect.Inflate(cell, -BadgeMargin * size, 0));
                else if (LetterOf(rune) is { Text.Length: > 0 } letter)
                {
                    // The font is kept while the typeface stays the same, and replaced, the old
                    // one disposed, when a rune needs another.
                    if (letter.Typeface != typeface)
                    {
                        font?.Dispose();
                        (typeface, font) = (letter.Typeface, Letter.FontOf(letter.Typeface, size));
                    }

                    canvas.DrawText(letter.Text, x, top + Baseline * size, SKTextAlign.Left, font, ink);
                }

                // Advances for silent runes too, which draw nothing.
                x = cell.Right;
            }
            top += height;
        }

        font?.Dispose();
    }

    /// <summary>The advance is a share of the size.</summary>
    private sealed record Letter(string Text, SKTypeface Typeface, float Advance)
    {
        public static SKFont FontOf(SKTypeface typeface, float size) =>
            new(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
    }
}
