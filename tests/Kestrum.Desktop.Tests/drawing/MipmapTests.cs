/*
 * Checks Mipmap.Halve on pixels of four bytes each, where an output pixel is the average of a
 * two-by-two block, with halves rounded up. Small cases carry results worked out by hand, while
 * random images are compared with a plain reference loop. All go through the Halve helper, which
 * sizes the output with HalfBytes, so tests that compare whole arrays check that length as well.
 */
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
        // Red gives (255 + 2) / 4 = 64 and alpha (510 + 2) / 4 = 128. The green comes from a pixel
        // whose alpha is 0 and still counts in full: colours are not weighted by alpha.
        byte[] pixels = [255, 0, 0, 255, 0, 255, 0, 0, 0, 0, 255, 255, 0, 0, 0, 0];
        Assert.Equal(new byte[] { 64, 64, 64, 128 }, Halve(pixels, 2, 2).Pixels);
    }

    [Fact]
    public void LargeLevelsAreSharedOutRowByRow()
    {
        const int side = 1024;
        byte[] pixels = new byte[side * side * 4];
        // Rows alternate between 0 and 200, so a block over two neighbouring rows averages 100,
        // while one that read the same row twice would give 0 or 200.
        for (int i = 0; i < pixels.Length; i++) pixels[i] = (byte)(i / 4 / side % 2 * 200);
        (byte[] half, _, _) = Halve(pixels, side, side);
        Assert.All(half, value => Assert.Equal(100, value));
    }

    [Theory]
    [InlineData(8, 2)]
    [InlineData(9, 3)] // an odd column and row left over
    [InlineData(22, 5)] // four at a time, and the rest one by one
    [InlineData(33, 1)]
    [InlineData(1, 9)]
    [InlineData(1024, 600)] // shared out row by row
    public void EveryPixelIsTheRoundedAverageOfItsFour(int width, int height)
    {
        byte[] pixels = new byte[width * height * 4];
        new Random(width * 31 + height).NextBytes(pixels);
        (byte[] half, int halfWidth, int halfHeight) = Halve(pixels, width, height);
        for (int y = 0; y < halfHeight; y++)
        {
            for (int x = 0; x < halfWidth; x++)
            {
                for (int channel = 0; channel < 4; channel++)
                {
                    int sum = 0;
                    // Clamping matters only for a side of 1, whose single row or column then
                    // counts twice. At width 9 the last block reads columns 6 and 7, so column 8
                    // is never reached.
                    foreach ((int dx, int dy) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (0, 1), (1, 1)])
                        sum += pixels[(Math.Min(2 * y + dy, height - 1) * width + Math.Min(2 * x + dx, width - 1)) * 4 + channel];
                    Assert.Equal((sum + 2) / 4, half[(y * halfWidth + x) * 4 + channel]);
                }
            }
        }
    }

    private static (byte[] Pixels, int Width, int Height) Halve(byte[] pixels, int width, int height)
    {
        byte[] half = new byte[Mipmap.HalfBytes(width, height)];
        (int halfWidth, int halfHeight) = Mipmap.Halve(pixels, width, height, half);
        return (half, halfWidth, halfHeight);
    }

    private static byte[] Rgba(byte[] grey) => [.. grey.SelectMany(value => new[] { value, value, value, value })];
}
