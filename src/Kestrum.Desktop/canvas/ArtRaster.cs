/*
 * Turns artwork into pixels. Painting picks the bounds and the Paint overload by the artwork's
 * type, and Stamp.Painting runs that overload on a canvas scaled from canvas units to pixels.
 * TextRaster uses WithShadow, Paint, Brush and Pen as well, for backdrops, badges and letters. No
 * state is kept here, and whoever gets a paint from Brush or Pen disposes it.
 */
using SkiaSharp;

namespace Kestrum.Desktop;

/// <summary>Paints plates, drawings and photos. Lengths are canvas units.</summary>
internal static class ArtRaster
{
    /// <summary>The pixels of the artwork at its size on screen, on any thread.</summary>
    public static Stamp.Painting Painting(Artwork artwork, Vector2 size, float scale)
    {
        var box = SKRect.Create(size.X, size.Y);
        // The last arm casts, so artwork that is neither plate nor photo must be a Drawing.
        return artwork switch
        {
            Plate plate => new Stamp.Painting(WithShadow(plate, box), scale, canvas => Paint(canvas, plate, box)),
            Photo photo => new Stamp.Painting(box, scale, canvas => Paint(canvas, photo.Texture, box)),
            _ => new Stamp.Painting(box, scale, canvas => Paint(canvas, (Drawing)artwork, box)),
        };
    }

    /// <summary>
    /// A blur fades out about three times its sigma away. With blur 4 and drop 2 the box grows by
    /// 12 at each side and by 14 above and below.
    /// </summary>
    public static SKRect WithShadow(Plate plate, SKRect box) =>
        SKRect.Inflate(box, 3 * plate.ShadowBlur, 3 * plate.ShadowBlur + plate.ShadowDrop);

    public static void Paint(SKCanvas canvas, Plate plate, SKRect box)
    {
        // Half the shorter side is the roundest a corner can be: a 100 by 20 box caps the radius
        // at 10.
        float radius = MathF.Min(plate.Radius, MathF.Min(box.Width, box.Height) / 2);
        if (plate.Shadow.A > 0)
        {
            using SKPaint shadow = Brush(plate.Shadow);
            using var blur = plate.ShadowBlur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, plate.ShadowBlur) : null;
            shadow.MaskFilter = blur;
            canvas.DrawRoundRect(box.Left, box.Top + plate.ShadowDrop, box.Width, box.Height, radius, radius, shadow);
        }
        using SKPaint fill = Brush(plate.Top, plate.Bottom, box);
        canvas.DrawRoundRect(box, radius, radius, fill);
        if (plate.BorderWidth <= 0) return;
        using SKPaint border = Pen(Brush(plate.Border), plate.BorderWidth);
        // A stroke straddles its path, so moving it in by half its width keeps the border within
        // the box.
        float inset = plate.BorderWidth / 2;
        canvas.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), radius - inset, radius - inset, border);
    }

    public static void Paint(SKCanvas canvas, Drawing drawing, SKRect box)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.MidX, box.MidY);
        // The smaller ratio keeps the drawing's proportions: 50 by 50 in a 200 by 100 box is
        // scaled by 2 and stays centred.
        canvas.Scale(MathF.Min(box.Width / drawing.Size.X, box.Height / drawing.Size.Y));
        canvas.Translate(-drawing.Size.X / 2, -drawing.Size.Y / 2);
        foreach (Stroke stroke in drawing.Strokes)
        {
            using SKPath path =
                SKPath.ParseSvgPathData(stroke.Path) ?? throw new FormatException($"Bad path data: {stroke.Path}");
            using SKPaint paint = Pen(Brush(stroke.Color, stroke.FadeTo, path.Bounds), stroke.Width);
            using var back = new SKAutoCanvasRestore(canvas);
            canvas.Translate(stroke.Offset.X, stroke.Offset.Y);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>A fill that fades from the top of the bounds to their bottom when it has a second colour.</summary>
    public static SKPaint Brush(Color color, Color? fadeTo = null, SKRect bounds = default)
    {
        if (fadeTo is not { } bottom || bottom == color) return new SKPaint { IsAntialias = true, Color = Convert(color) };
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [Convert(color), Convert(bottom)], SKShaderTileMode.Clamp);
        // The paint keeps its own reference to the shader, so disposing the local one is harmless.
        return new SKPaint { IsAntialias = true, Shader = fade };
    }

    /// <summary>Makes a round pen of the brush, unless the width is 0.</summary>
    public static SKPaint Pen(SKPaint brush, float width, SKPaintStyle style = SKPaintStyle.Stroke)
    {
        // Changes and returns the brush it was given, so there is one paint to dispose. At width 0
        // it stays a fill, and a stroke of that width fills its path.
        if (width > 0)
            (brush.Style, brush.StrokeWidth, brush.StrokeCap, brush.StrokeJoin) =
                (style, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        return brush;
    }

    private static void Paint(SKCanvas canvas, Texture texture, SKRect box)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using SKImage image = texture.Read(pixels => SKImage.FromPixelCopy(format, pixels));
        canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
