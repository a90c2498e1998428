using SkiaSharp;

namespace Kestrum.Desktop;

/// <summary>Where a letter's square cell lies in the atlas, and how far the letter moves the pen, in ems.</summary>
internal readonly record struct Glyph(Vector2 UvMin, Vector2 UvMax, float Advance);

/// <summary>
/// The letters of the texts in the world, each painted into a cell of one texture when first needed, as how much of each pixel
/// it covers: the texts are coloured where they are drawn.
/// </summary>
internal sealed class GlyphAtlas
{
    /// <summary>A cell's side, and the pen's place from its top left corner, in ems.</summary>
    public const float CellSize = Cell / Em, PenX = 0.16f, PenY = 1;

    private const int Size = 2048, Cell = 64, Columns = Size / Cell, Levels = 4;
    private const float Em = 48, LetterStroke = 0.9f, RimStroke = 8;

    private readonly Dictionary<(int CodePoint, bool Rim), Glyph> glyphs = [];

    public GpuTexture Texture { get; } = new(Size, Size, Levels);

    /// <summary>How <see cref="Texture"/> is sampled, known before there is one.</summary>
    public static TextureSampling Sampling =>
        new(int.IsPow2(Size), int.IsPow2(Size), Repeats: false, Mipmapped: true, OneChannel: true);

    /// <summary>Starts afresh when nearly full. Call it between frames, when no quad refers to a cell.</summary>
    public void Trim()
    {
        if (glyphs.Count > Columns * Columns * 7 / 8)
        {
            glyphs.Clear();
        }
    }

    /// <summary>The letter, or with <paramref name="rim"/> the fatter shape that outlines it from behind.</summary>
    public Glyph Get(int codePoint, bool rim)
    {
        if (!glyphs.TryGetValue((codePoint, rim), out Glyph glyph))
        {
            glyphs[(codePoint, rim)] = glyph = Paint(codePoint, rim, Math.Min(glyphs.Count, Columns * Columns - 1));
        }

        return glyph;
    }

    private Glyph Paint(int codePoint, bool rim, int index)
    {
        string letter = char.ConvertFromUtf32(codePoint);
        using var font = new SKFont(Fonts.For(codePoint), Em) { Subpixel = true, Hinting = SKFontHinting.None };
        (int column, int row) = (index % Columns, index / Columns);
        for (int level = 0; level < Levels; level++)
        {
            int side = Cell >> level;
            Texture.Write(level, column * side, row * side, side, side, Rasterise(letter, font, side, rim));
        }

        var corner = new Vector2(column, row);
        return new Glyph(corner / Columns, (corner + Vector2.One) / Columns, font.MeasureText(letter) / Em);
    }

    private static byte[] Rasterise(string letter, SKFont font, int side, bool rim)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.StrokeAndFill };
        (paint.StrokeWidth, paint.StrokeJoin) = (rim ? RimStroke : LetterStroke, SKStrokeJoin.Round);
        canvas.Clear();
        canvas.Scale(side / (float)Cell);
        canvas.DrawText(letter, PenX * Em, PenY * Em, SKTextAlign.Left, font, paint);
        return bitmap.Bytes;
    }
}
