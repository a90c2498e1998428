using SkiaSharp;

namespace Kestrum.Content;

/// <summary>Paints one <see cref="Patch"/> at a time. Colours are 0xRRGGBB and shapes are SVG path data.</summary>
internal sealed class Brush(SKCanvas canvas)
{
    private const float Everywhere = 500;

    private readonly int wholeTexture = canvas.Save();

    /// <summary>A texture that is painted when it is first shown.</summary>
    public static Texture Texture(int width, int height, Action<Brush> paint) => Painter.Texture(width, height, canvas =>
    {
        canvas.Scale(width, height);
        paint(new Brush(canvas));
    });

    public static int Mix(int from, int to, float share)
    {
        int Channel(int shift) => (int)float.Lerp((from >> shift) & 0xFF, (to >> shift) & 0xFF, share) << shift;
        return Channel(16) | Channel(8) | Channel(0);
    }

    /// <summary>A cool shadow of a colour, for seams and folds.</summary>
    public static int Darker(int colour, float share = 0.3f) => Mix(colour, 0x181430, share);

    public static int Lighter(int colour, float share = 0.3f) => Mix(colour, 0xFFFFFF, share);

    public Brush On(Patch patch)
    {
        canvas.RestoreToCount(wholeTexture);
        canvas.Save();
        patch.Enter(canvas);
        return this;
    }

    public Brush Flood(int colour) => Band(colour, -Everywhere, Everywhere);

    /// <summary>A level stripe between two heights.</summary>
    public Brush Band(int colour, float from, float to) => Box(colour, -Everywhere, from, Everywhere, to);

    /// <summary>An upright stripe.</summary>
    public Brush Stripe(int colour, float from, float to, float opacity = 1) =>
        Box(colour, from, -Everywhere, to, Everywhere, opacity);

    public Brush Box(int colour, float x0, float y0, float x1, float y1, float opacity = 1)
    {
        using var paint = Paint(colour, opacity);
        canvas.DrawRect(new SKRect(x0, y0, x1, y1).Standardized, paint);
        return this;
    }

    public Brush Oval(int colour, float x, float y, float radiusX, float radiusY, float opacity = 1)
    {
        using var paint = Paint(colour, opacity);
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
        return this;
    }

    public Brush Dot(int colour, float x, float y, float radius) => Oval(colour, x, y, radius, radius);

    /// <summary>An oval that fades out toward its edge.</summary>
    public Brush Glow(int colour, float x, float y, float radiusX, float radiusY, float opacity)
    {
        using var shader =
            SKShader.CreateRadialGradient(default, 1, [Tint(colour, opacity), Tint(colour, opacity * 0.6f), Tint(colour, 0)],
            null, SKShaderTileMode.Clamp, SKMatrix.CreateScaleTranslation(radiusX, radiusY, x, y));
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
        return this;
    }

    /// <summary>Fills everything with a blend from one colour at one height to another at another.</summary>
    public Brush Blend(int from, float fromY, int to, float toY)
    {
        using var shader =
            SKShader.CreateLinearGradient(new(0, fromY), new(0, toY), [Tint(from, 1), Tint(to, 1)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
        return this;
    }

    public Brush Fill(int colour, string shape, float opacity = 1)
    {
        using var paint = Paint(colour, opacity);
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.DrawPath(path, paint);
        return this;
    }

    public Brush Line(int colour, float width, string shape, float opacity = 1)
    {
        using var paint = Paint(colour, opacity);
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) =
            (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>Paints only inside a shape.</summary>
    public Brush Inside(string shape, Action<Brush> paint)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Paints about another origin, scaled and then turned.</summary>
    public Brush At(float x, float y, Action<Brush> paint, float scaleX = 1, float scaleY = 1, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scaleX, scaleY);
        paint(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Paints on both sides of x = 0.</summary>
    public Brush Mirrored(Action<Brush> paint) => At(0, 0, paint).At(0, 0, paint, scaleX: -1);

    /// <summary>Paints once for each value from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    public Brush Every(float step, float from, float to, Action<float> paint)
    {
        for (var at = from; at <= to; at += step)
        {
            paint(at);
        }

        return this;
    }

    private static SKColor Tint(int colour, float opacity) => Color.Hex(colour, opacity).ToSkia();

    private static SKPaint Paint(int colour, float opacity) => new() { Color = Tint(colour, opacity), IsAntialias = true };
}
