using System.Collections.Concurrent;

namespace Kestrum.Engine;

/// <summary>
/// Arrays for the pixels of pictures, handed back once the driver holds a copy. A picture's pixels are a large object to the
/// collector, which takes those back only when it collects everything; till then every picture sent would stay resident as
/// garbage the size of itself. Most pictures share a few sizes, so the next one is painted into the array of the last.
/// </summary>
public static class PixelArrays
{
    /// <summary>Smaller arrays are young objects, which the collector takes back soon and cheaply.</summary>
    private const int LargeObject = 85_000;

    private const long MostKept = 8 << 20;

    private static readonly ConcurrentDictionary<int, ConcurrentBag<byte[]>> free = [];
    private static long kept;

    /// <summary>An array of the length, holding whatever it held before: paint every pixel of it.</summary>
    public static byte[] Rent(int length)
    {
        if (length < LargeObject || !free.TryGetValue(length, out var arrays) || !arrays.TryTake(out byte[]? array))
            return new byte[length];
        Interlocked.Add(ref kept, -length);
        return array;
    }

    /// <summary>Keeps the array for the next picture of its size, unless enough are kept. Nothing else may still use it.</summary>
    public static void Return(byte[] array)
    {
        if (array.Length < LargeObject) return;
        if (Interlocked.Add(ref kept, array.Length) > MostKept)
        {
            Interlocked.Add(ref kept, -array.Length);
            return;
        }

        free.GetOrAdd(array.Length, static _ => []).Add(array);
    }

    /// <summary>What is kept for pictures to come, in bytes.</summary>
    public static long Kept => Interlocked.Read(ref kept);
}
