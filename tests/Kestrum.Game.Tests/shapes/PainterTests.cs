using SkiaSharp;

namespace Kestrum.Tests;

public class PainterTests
{
    [Fact]
    public void APictureSentHandsItsPixelsToTheNextOfItsSizeWithNoTraceOfItself()
    {
        // A size of its own, so that no other test's pictures take the array meanwhile.
        const int Width = 301, Height = 299;
        Texture red = Painter.Texture(Width, Height, canvas => canvas.Clear(SKColors.Red));
        byte[] first = red.Pixels;
        Assert.True(red.LetGo());

        Texture dot = Painter.Texture(Width, Height, canvas => canvas.DrawRect(0, 0, 1, 1, Painter.Fill(Color.White)));
        Assert.Same(first, dot.Pixels);
        Assert.Equal([255, 255, 255, 255], dot.Pixels[..4]);
        Assert.All(dot.Pixels[(Width * 4)..], channel => Assert.Equal(0, channel));

        // Painted on, a picture keeps its pixels, and a picture let go paints into another array when it is needed again.
        dot.Pixels[0] = 9;
        dot.MarkChanged();
        Assert.False(dot.LetGo());
        Assert.NotSame(first, red.Pixels);
        Assert.Same(first, dot.Pixels);
    }

    [Fact]
    public void OnlyLargeArraysAreKeptAndOnlySoMany()
    {
        const int Small = 4096, Large = 1 << 22;
        byte[] small = new byte[Small];
        PixelArrays.Return(small);
        Assert.NotSame(small, PixelArrays.Rent(Small));

        // Up to 8 MB are kept, whatever this process has kept already.
        long before = PixelArrays.Kept;
        int room = (int)Math.Clamp(((8 << 20) - before) / Large, 0, 4);
        byte[][] returned = [.. Enumerable.Range(0, 4).Select(_ => new byte[Large])];
        foreach (byte[] array in returned) PixelArrays.Return(array);
        Assert.Equal(before + room * Large, PixelArrays.Kept);
        byte[][] rented = [.. Enumerable.Range(0, 4).Select(_ => PixelArrays.Rent(Large))];
        Assert.Equal(room, rented.Count(array => returned.Contains(array)));
        Assert.All(rented, array => Assert.Equal(Large, array.Length));
        Assert.Equal(before, PixelArrays.Kept);
    }
}
