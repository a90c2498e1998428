using SkiaSharp;

namespace Kestrum.Tests;

public sealed class StampTests
{
    /// <summary>
    /// A side that is a power of two costs a software driver new shading code the first time it meets one, so a painting is
    /// widened past it, on the right and at the bottom only: what was painted stays where it was.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 2, 1)] // a side of 4 with the margin
    [InlineData(0, 0, 6, 30, 1)] // 8 by 32
    [InlineData(-1, 3, 5, 9, 2)] // 14 by 14
    [InlineData(0, 0, 0, 0, 1)] // nothing: 2 by 2
    [InlineData(0.5f, 0, 10.5f, 5, 1)] // 12 by 7
    public void NoSideIsAPowerOfTwoAndThePaintStaysPut(float left, float top, float right, float bottom, float scale)
    {
        var bounds = new SKRect(left, top, right, bottom);
        SKPoint painted = new(left + 0.5f, top + 0.5f);
        using var painting = new Stamp.Painting(bounds, scale, canvas =>
            canvas.DrawPoint(painted, new SKPaint { Color = SKColors.White }));

        Assert.False(int.IsPow2(painting.Bitmap.Width), $"width {painting.Bitmap.Width}");
        Assert.False(int.IsPow2(painting.Bitmap.Height), $"height {painting.Bitmap.Height}");
        var least = SKRectI.Ceiling(SKMatrix.CreateScale(scale, scale).MapRect(bounds), outwards: true);
        Assert.Equal((least.Left - 1, least.Top - 1), ((int)painting.Pixels.X, (int)painting.Pixels.Y));
        Assert.InRange(painting.Bitmap.Width - least.Width - 2, 0, 1);
        Assert.InRange(painting.Bitmap.Height - least.Height - 2, 0, 1);
        int x = (int)(painted.X * scale) - (least.Left - 1), y = (int)(painted.Y * scale) - (least.Top - 1);
        Assert.Equal(255, painting.Bitmap.GetPixel(x, y).Alpha);
    }
}
