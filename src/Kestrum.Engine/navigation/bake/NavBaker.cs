/*
 * Turns a list of faces into a finished graph. The bounds of the faces give a grid, and each face
 * is entered under the tiles it can affect. Up to eight workers then draw tile numbers from a
 * shared counter, each with a baker of its own. Linking waits until all are done and the patches
 * are strung together by tile, because portals refer to patches by their final index.
 */
using System.Runtime.CompilerServices;

namespace Kestrum.Engine;

/// <summary>Bakes tiles side by side and joins them in tile order, so the mesh is the same on any number of threads.</summary>
internal static class NavBaker
{
    private const float OpenCell = 1, PlainCell = 0.25f;
    private const int MostObstaclesOfPlainTile = 12;

    public static NavGraph Bake(NavGeometry geometry)
    {
        NavFace[] faces = [.. geometry.Faces];
        // Starting from zero keeps the world origin within the bounds, and gives a grid of one
        // tile when there are no faces.
        Vector3 min = default, max = default;
        foreach (ref readonly NavFace face in faces.AsSpan())
        {
            (min, max) = (Vector3.Min(min, face.Min), Vector3.Max(max, face.Max));
        }

        TileGrid grid = TileGrid.Covering(min, max);
        List<int>[] facesOfTile = SortIntoTiles(faces, grid);
        var tiles = new NavPatch[grid.Count][];
        int taken = -1;
        Parallel.For(0, Math.Min(Environment.ProcessorCount, 8), _ =>
        {
            var baker = new TileBaker(faces, geometry.LowestFloor);
            // The counter starts at -1, so the first draw is tile 0. No tile is drawn twice, so
            // the array needs no lock.
            for (int tile; (tile = Interlocked.Increment(ref taken)) < tiles.Length;)
            {
                tiles[tile] = baker.Bake(grid.Corner(tile), CellFor(faces, facesOfTile[tile]), facesOfTile[tile]);
            }
        });

        // Tile t owns the patches from firstPatch[t] up to, but not including, firstPatch[t + 1].
        var firstPatch = new int[grid.Count + 1];
        var all = new List<NavPatch>();
        for (int tile = 0; tile < tiles.Length; tile++)
        {
            all.AddRange(tiles[tile]);
            firstPatch[tile + 1] = all.Count;
        }

        NavPatch[] patches = [.. all];
        return new NavGraph(grid, firstPatch, patches, PatchLinker.Link(patches, grid));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<int>[] SortIntoTiles(NavFace[] faces, TileGrid grid)
    {
        var tiles = new List<int>[grid.Count];
        for (int tile = 0; tile < tiles.Length; tile++)
        {
            tiles[tile] = [];
        }

        for (int i = 0; i < faces.Length; i++)
        {
            // The widest margin that a tile is baked with is one coarse cell, so a face that close
            // outside must be listed too.
            Vector3 min = faces[i].Min - new Vector3(OpenCell), max = faces[i].Max + new Vector3(OpenCell);
            for (int row = grid.Row(min.Z); row <= grid.Row(max.Z); row++)
            {
                for (int column = grid.Column(min.X); column <= grid.Column(max.X); column++)
                {
                    tiles[row * grid.Columns + column].Add(i);
                }
            }
        }

        return tiles;
    }

    /// <summary>Open country gets coarse cells, a few walls get cells that still find a doorway, and rooms the finest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float CellFor(NavFace[] faces, List<int> tile)
    {
        // The lowest top stands for the ground. With a slab at 0 and one wall 3 m high, only the
        // wall rises above 0.35: one obstacle, so cells of 0.25.
        float ground = float.MaxValue;
        foreach (int i in tile)
        {
            ground = MathF.Min(ground, faces[i].Max.Y);
        }

        int obstacles = 0;
        foreach (int i in tile)
        {
            obstacles += (faces[i].IsWall || faces[i].Depth > 0) && faces[i].Max.Y > ground + NavBody.Step ? 1 : 0;
        }

        return obstacles == 0 ? OpenCell : obstacles <= MostObstaclesOfPlainTile ? PlainCell : TileGrid.FineCell;
    }
}
