/*
 * Hashes lattice points into repeatable values and blends them into the four channels of one
 * picture, its pixels worked out in parallel. Layered sums finer and finer grids of Smooth, and
 * Puffs adds domes to the clouds. All of them draw on CellValue, whose wrapping makes opposite
 * edges meet.
 */
namespace Kestrum.Desktop;

/// <summary>Tiling noise for the shaders: ripples in red and green, snowdrifts in blue, clouds in alpha.</summary>
internal static class NoiseTexture
{
    private const int Size = 512;

    public static GpuTexture Create()
    {
        byte[] pixels = new byte[Size * Size * 4];
        Parallel.For(0, Size * Size, i =>
        {
            var at = new Vector2(i % Size, i / Size) / Size;
            float clouds = Layered(at, 7, 2, seed: 31) * 1.3f + Puffs(at, 27) * 0.22f + Puffs(at, 67) * 0.09f - 0.42f;
            var noise = new Vector4(Layered(at, 12, 2, seed: 1), Layered(at, 12, 2, seed: 2), Layered(at, 8, 4, seed: 5), clouds);
            BitConverter.TryWriteBytes(pixels.AsSpan(i * 4), Vertex.Pack(noise));
        });

        return GpuTexture.WithRoomForHalves(Size, Size, repeats: true).WithMipmapsOf(Size, Size, pixels);
    }

    /// <summary>
    /// Each layer has twice the cells and half the weight of the last: 4 layers weigh 1.875
    /// together, and dividing by that keeps the result within 0 to 1.
    /// </summary>
    private static float Layered(Vector2 at, int cells, int layers, int seed)
    {
        float sum = 0, total = 0, weight = 1;
        for (int layer = 0; layer < layers; layer++, weight /= 2, cells *= 2)
        {
            sum += Smooth(at, cells, seed + layer) * weight;
            total += weight;
        }

        return sum / total;
    }

    private static float Smooth(Vector2 at, int cells, int seed)
    {
        at *= cells;
        (int x, int y) = ((int)at.X, (int)at.Y);
        Vector2 t = at - new Vector2(x, y);
        // Flat at both ends, so that no crease shows between cells.
        t *= t * (new Vector2(3) - 2 * t);
        return float.Lerp(
            float.Lerp(CellValue(x, y, cells, seed), CellValue(x + 1, y, cells, seed), t.X),
            float.Lerp(CellValue(x, y + 1, cells, seed), CellValue(x + 1, y + 1, cells, seed), t.X),
            t.Y);
    }

    /// <summary>Round domes about scattered points, which give a cloud its lobed edge.</summary>
    private static float Puffs(Vector2 at, int cells)
    {
        at *= cells;
        float nearest = 1;
        // A dome ends about 0.71 of a cell from its centre, so points beyond these nine cells
        // cannot reach here.
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = ((int)at.X + i % 3 - 1, (int)at.Y + i / 3 - 1);
            var centre = new Vector2(x + CellValue(x, y, cells, seed: 41), y + CellValue(x, y, cells, seed: 42));
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(at, centre) * 2);
        }

        return 1 - nearest;
    }

    private static float CellValue(int x, int y, int cells, int seed)
    {
        // Adding cells first turns -1 into the last cell, where % alone would stay negative.
        uint hash = (uint)((x + cells) % cells * 374761393 + (y + cells) % cells * 668265263 + seed * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xFFFF) / 65535f;
    }
}
