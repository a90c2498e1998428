using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrum.Content;

/// <summary>Paints textures. Coordinates are pixels from the top left.</summary>
public static class Painter
{
    /// <summary>A texture that runs <paramref name="draw"/> on a clear canvas when it is first shown.</summary>
    public static Texture Texture(int width, int height, Action<SKCanvas> draw, bool repeats = false) =>
        new(width, height, () => Render(width, height, draw)) { Repeats = repeats, HandBack = PixelArrays.Return };

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPaint Fill(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    public static SKPaint Stroke(Color color, float width) => new()
    {
        Color = color.ToSkia(),
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>One line of text centred on a point, in a system font that has its characters, shrunk to the width if need be.</summary>
    public static void Label(this SKCanvas canvas, string text, float x, float y, float size, Color color, float maxWidth = float.MaxValue)
    {
        SKTypeface typeface = SKFontManager.Default.MatchCharacter(null, ["zh-CN"], text.DefaultIfEmpty('a').Max()) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, size) { Embolden = true };
        font.Size *= MathF.Min(1, maxWidth / MathF.Max(font.MeasureText(text), 1));
        using SKPaint paint = Fill(color);
        canvas.DrawText(text, x, y - (font.Metrics.Ascent + font.Metrics.Descent) / 2, SKTextAlign.Center, font, paint);
    }

    /// <summary>Paints straight into the array that the texture keeps, with no copy of it in the native heap.</summary>
    private static byte[] Render(int width, int height, Action<SKCanvas> draw)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        byte[] pixels = PixelArrays.Rent(info.BytesSize);
        GCHandle pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, pinned.AddrOfPinnedObject(), info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }
        finally
        {
            pinned.Free();
        }

        return pixels;
    }
}
