namespace Kestrum.Desktop;

/// <summary>The halving of an RGBA picture, each pixel the average of the two by two below it.</summary>
internal static class Mipmap
{
    private const int Channels = 4;

    /// <summary>Rows are averaged side by side once a level has this many pixels.</summary>
    private const int PixelsWorthSharing = 1 << 16;

    /// <summary>The bytes that the halved picture takes.</summary>
    public static int HalfBytes(int width, int height) => Math.Max(width / 2, 1) * Math.Max(height / 2, 1) * Channels;

    /// <summary>
    /// Halves each side, to no less than 1, into the start of <paramref name="half"/>, which may be longer, and returns the new
    /// sides; an odd last row or column is averaged with itself.
    /// </summary>
    public static (int Width, int Height) Halve(byte[] pixels, int width, int height, byte[] half)
    {
        (int halfWidth, int halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        if (halfWidth * halfHeight >= PixelsWorthSharing)
            Parallel.For(0, halfHeight, row => HalveRow(pixels, width, height, half, halfWidth, row));
        else
            for (int row = 0; row < halfHeight; row++) HalveRow(pixels, width, height, half, halfWidth, row);
        return (halfWidth, halfHeight);
    }

    private static void HalveRow(byte[] pixels, int width, int height, byte[] half, int halfWidth, int row)
    {
        (int top, int bottom) = (2 * row * width, Math.Min(2 * row + 1, height - 1) * width);
        for (int column = 0; column < halfWidth; column++)
        {
            (int left, int right) = (2 * column, Math.Min(2 * column + 1, width - 1));
            int target = (row * halfWidth + column) * Channels;
            for (int channel = 0; channel < Channels; channel++)
            {
                int sum = pixels[(top + left) * Channels + channel] + pixels[(top + right) * Channels + channel] +
                    pixels[(bottom + left) * Channels + channel] + pixels[(bottom + right) * Channels + channel];
                half[target + channel] = (byte)((sum + 2) / 4);
            }
        }
    }
}
