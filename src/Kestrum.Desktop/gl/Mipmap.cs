using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Kestrum.Desktop;

/// <summary>The halving of an RGBA picture, each pixel the average of the two by two below it.</summary>
internal static class Mipmap
{
    private const int Channels = 4;

    /// <summary>Rows are averaged side by side once a level has this many pixels.</summary>
    private const int PixelsWorthSharing = 1 << 18;

    /// <summary>The halved pixels that one pass of vectors makes: four, from eight of each of two rows.</summary>
    private const int PixelsAPass = 4;

    /// <summary>The picture and each of its halved copies, down to a pixel.</summary>
    public static int Levels(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(Math.Max(width, height), 1));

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
        int column = width > 1 ? HalveInPasses(pixels, top, bottom, half, row * halfWidth, halfWidth) : 0;
        for (; column < halfWidth; column++)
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

    /// <summary>
    /// Halves the row's pixels four at a time, where each has two beside it to average, and returns how many it made. The sums
    /// and their rounding are those of the pixel by pixel way, in whole numbers, so the result is the same to the bit.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int HalveInPasses(byte[] pixels, int top, int bottom, byte[] half, int first, int halfWidth)
    {
        ref byte from = ref MemoryMarshal.GetArrayDataReference(pixels);
        ref byte to = ref MemoryMarshal.GetArrayDataReference(half);
        Vector128<ushort> rounding = Vector128.Create((ushort)2);
        int column = 0;
        for (; column + PixelsAPass <= halfWidth; column += PixelsAPass)
        {
            nuint above = (nuint)((top + 2 * column) * Channels), below = (nuint)((bottom + 2 * column) * Channels);
            nuint aboveRight = above + (nuint)Vector128<byte>.Count, belowRight = below + (nuint)Vector128<byte>.Count;
            Vector128<ushort> left = Pairs(Vector128.LoadUnsafe(ref from, above), Vector128.LoadUnsafe(ref from, below));
            Vector128<ushort> right =
                Pairs(Vector128.LoadUnsafe(ref from, aboveRight), Vector128.LoadUnsafe(ref from, belowRight));
            Vector128<byte> averaged = Vector128.Narrow(
                Vector128.ShiftRightLogical(left + rounding, 2), Vector128.ShiftRightLogical(right + rounding, 2));
            averaged.StoreUnsafe(ref to, (nuint)((first + column) * Channels));
        }

        return column;

        // Four pixels of each row, in the sums of their channels two by two: two halved pixels, not yet divided.
        static Vector128<ushort> Pairs(Vector128<byte> upper, Vector128<byte> lower)
        {
            Vector128<ushort> first = Vector128.WidenLower(upper) + Vector128.WidenLower(lower);
            Vector128<ushort> second = Vector128.WidenUpper(upper) + Vector128.WidenUpper(lower);
            return Vector128.Create(first.GetLower(), second.GetLower()) + Vector128.Create(first.GetUpper(), second.GetUpper());
        }
    }
}
