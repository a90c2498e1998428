namespace Kestrum.Engine;

/// <summary>
/// The patches of a mesh listed, in the mesh's order, under each square of ground that they reach over, so that the patches
/// under a point are found among a few rather than among every patch of the tiles round it.
/// </summary>
internal sealed class PatchCells
{
    /// <summary>The squares are a metre wide, or wider on so wide a mesh that there would be more of them than this.</summary>
    private const int MostSquares = 1 << 20;

    private readonly Vector2 origin;
    private readonly float side = 1;
    private readonly int columns, rows;
    private readonly int[] first, listed;

    public PatchCells(TileGrid grid, NavPatch[] patches)
    {
        origin = grid.Origin;
        while (Count(grid.Columns, side) * (long)Count(grid.Rows, side) > MostSquares) side *= 2;
        (columns, rows) = (Count(grid.Columns, side), Count(grid.Rows, side));
        first = new int[columns * rows + 1];
        foreach (ref readonly NavPatch patch in patches.AsSpan())
        {
            var (x0, x1, z0, z1) = Reach(patch);
            for (int z = z0; z <= z1; z++)
                for (int x = x0; x <= x1; x++) first[z * columns + x + 1]++;
        }

        for (int cell = 0; cell < columns * rows; cell++) first[cell + 1] += first[cell];
        listed = new int[first[^1]];
        int[] next = first[..^1];
        for (int i = 0; i < patches.Length; i++)
        {
            var (x0, x1, z0, z1) = Reach(patches[i]);
            for (int z = z0; z <= z1; z++)
                for (int x = x0; x <= x1; x++) listed[next[z * columns + x]++] = i;
        }
    }

    /// <summary>The patches listed under the square that holds the point; none off the grid.</summary>
    public ReadOnlySpan<int> At(Vector2 point)
    {
        float x = (point.X - origin.X) / side, z = (point.Y - origin.Y) / side;
        if (!(x >= 0 && x < columns && z >= 0 && z < rows)) return [];
        int cell = (int)z * columns + (int)x;
        return listed.AsSpan(first[cell], first[cell + 1] - first[cell]);
    }

    private static int Count(int tiles, float side) => (int)MathF.Ceiling(tiles * TileGrid.Size / side);

    // The squares are found as for a point, so that a point on the patch's edge finds it too.
    private (int X0, int X1, int Z0, int Z1) Reach(in NavPatch patch) =>
        (Square(patch.Min.X, origin.X, columns), Square(patch.Max.X, origin.X, columns),
            Square(patch.Min.Y, origin.Y, rows), Square(patch.Max.Y, origin.Y, rows));

    private int Square(float at, float from, int count) => (int)Math.Clamp(MathF.Floor((at - from) / side), 0, count - 1);
}
