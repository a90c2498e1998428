namespace Kestrum.Tests;

public sealed class MipmapTests
{
    [Theory]
    [InlineData(2, 2, new byte[] { 0, 10, 20, 4 }, 1, 1, new byte[] { 9 })] // four averaged, a half rounded up
    [InlineData(3, 1, new byte[] { 0, 100, 200 }, 1, 1, new byte[] { 50 })] // the odd last column is left out of the first half
    [InlineData(1, 3, new byte[] { 40, 80, 120 }, 1, 1, new byte[] { 60 })] // a side of one stays one
    [InlineData(1, 1, new byte[] { 7 }, 1, 1, new byte[] { 7 })]
    [InlineData(4, 2, new byte[] { 0, 0, 100, 100, 0, 0, 100, 100 }, 2, 1, new byte[] { 0, 100 })]
    public void HalvesEachSideByAveraging(int width, int height, byte[] grey, int halfWidth, int halfHeight, byte[] halfGrey)
    {
        (byte[] half, int w, int h) = Halve(Rgba(grey), width, height);
        Assert.Equal((halfWidth, halfHeight), (w, h));
        Assert.Equal(Rgba(halfGrey), half);
    }

    [Fact]
    public void ChannelsAreAveragedApart()
    {
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 0, 0, 0, 255, 255, 0, 0, 0, 0];
        Assert.Equal(new byte[] { 64, 64, 64, 128 }, Halve(pixels, 2, 2).Pixels);
    }

    [Fact]
    public void LargeLevelsAreSharedOutRowByRow()
    {
        const int side = 1024;
        byte[] pixels = new byte[side * side * 4];
        for (int i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i / 4 / side % 2 * 200);
        (byte[] half, _, _) = Halve(pixels, side, side);
        Assert.All(half, value => Assert.Equal(100, value));
    }

    private static (byte[] Pixels, int Width, int Height) Halve(byte[] pixels, int width, int height)
    {
        byte[] half = new byte[Mipmap.HalfBytes(width, height)];
        (int halfWidth, int halfHeight) = Mipmap.Halve(pixels, width, height, half);
        return (half, halfWidth, halfHeight);
    }

    private static byte[] Rgba(byte[] grey) => [.. grey.SelectMany(value => new[] { value, value, value, value })];
}
