using SkiaSharp;

namespace Kestrum.Content;

/// <summary>
/// A rectangle of a texture together with the coordinates it is painted in, so that the sculptor and the painter both
/// speak of "12 cm to the right, 115 cm up" and neither of texels.
/// </summary>
/// <param name="Area">The rectangle, as fractions of the texture.</param>
/// <param name="Window">The painted coordinates at its left, top, right and bottom.</param>
internal sealed record Patch(SKRect Area, SKRect Window)
{
    /// <summary>Kept free along each edge, so that the smaller mip levels do not mix neighbours.</summary>
    private const float Margin = 0.008f;

    private SKRect Inner => SKRect.Inflate(Area, -Margin, -Margin);

    public Vector2 Uv(float x, float y) => new(
        Inner.Left + Inner.Width * Math.Clamp((x - Window.Left) / Window.Width, 0, 1),
        Inner.Top + Inner.Height * Math.Clamp((y - Window.Top) / Window.Height, 0, 1));

    /// <summary>As seen from the front.</summary>
    public Vector2 Flat(SheetPoint point) => Uv(point.Position.X, point.Position.Y);

    public Vector2 Sideways(SheetPoint point) => Uv(point.Position.Z, point.Position.Y);

    /// <summary>Round a column: x from 0 to 100 with the front at 50 and the outer side at 75, y by height.</summary>
    public Vector2 Wrapped(SheetPoint point) => Uv(point.Across * 100, point.Position.Y);

    /// <summary>Corner to corner over a sheet, both ways from 0 to 100.</summary>
    public Vector2 Stretched(SheetPoint point) => Uv(point.Across * 100, point.Down * 100);

    /// <summary>The one colour in the middle.</summary>
    public Vector2 Plain(SheetPoint point) => new(Area.MidX, Area.MidY);

    /// <summary>Confines a canvas that spans the texture from 0 to 1 to this patch and its coordinates.</summary>
    public void Enter(SKCanvas canvas)
    {
        canvas.ClipRect(Area);
        canvas.Translate(Inner.Left, Inner.Top);
        canvas.Scale(Inner.Width / Window.Width, Inner.Height / Window.Height);
        canvas.Translate(-Window.Left, -Window.Top);
    }
}
