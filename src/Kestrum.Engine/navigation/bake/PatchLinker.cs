/*
 * Finds pairs of patches where one ends on the line on which the other begins, first along x and
 * then along z, and records a portal in each direction. The portals are then grouped by the patch
 * they leave, so that a patch needs only a first index and a count. Islands come last, because the
 * flood that marks them walks those grouped portals.
 */
using System.Runtime.CompilerServices;

namespace Kestrum.Engine;

/// <summary>Opens portals between patches that share an edge, and sorts the patches into islands.</summary>
internal static class PatchLinker
{
    /// <summary>A step, and what two planes fitted to rough ground may differ by.</summary>
    private const float MostRise = NavBody.Step + 0.25f;

    /// <summary>Smaller islands, in square metres, are table tops and beds: nobody should be put on them.</summary>
    private const float LeastIsland = 8;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static NavPortal[] Link(NavPatch[] patches, TileGrid grid)
    {
        var found = new List<(int From, NavPortal Portal)>(patches.Length * 5);
        FindPortals(patches, grid, 0, found);
        FindPortals(patches, grid, 1, found);
        foreach (var (from, _) in found)
        {
            // A counting sort: PortalCount first holds the totals that place each group, is then
            // set back to zero, and serves as the write position until it has grown to the total
            // again. It has to be zero on entry.
            patches[from].PortalCount++;
        }

        for (int i = 0, first = 0; i < patches.Length; i++)
        {
            patches[i].FirstPortal = first;
            first += patches[i].PortalCount;
            patches[i].PortalCount = 0;
        }

        var portals = new NavPortal[found.Count];
        foreach (var (from, portal) in found)
        {
            portals[patches[from].FirstPortal + patches[from].PortalCount++] = portal;
        }

        MarkIslands(patches, portals);
        return portals;
    }

    /// <summary>Finds the portals crossed by walking along x (<paramref name="axis"/> 0) or z (1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FindPortals(NavPatch[] patches, TileGrid grid, int axis, List<(int, NavPortal)> found)
    {
        // A line's number is its distance from the origin in fine cells, times tiles, plus the
        // tile along the other axis. With 4 tiles, an edge 16 m along x and a patch beginning 20 m
        // along z give 128 * 4 + 1 = 513. Patches stay within one tile, so two that share an edge
        // get the same number.
        int side = 1 - axis, tiles = Math.Max(grid.Columns, grid.Rows);
        int Line(in NavPatch patch, float edge) =>
            (int)((edge - grid.Origin[axis]) / TileGrid.FineCell) * tiles
            + (int)((patch.Min[side] - grid.Origin[side]) / TileGrid.Size);

        // The patches that begin on each line of each row of tiles, as linked lists.
        var first = new int[(tiles * (int)(TileGrid.Size / TileGrid.FineCell) + 1) * tiles];
        // Entry i holds the next patch on the same line, and -1 ends the list.
        var next = new int[patches.Length];
        Array.Fill(first, -1);
        for (int i = 0; i < patches.Length; i++)
        {
            ref int head = ref first[Line(patches[i], patches[i].Min[axis])];
            (next[i], head) = (head, i);
        }

        for (int i = 0; i < patches.Length; i++)
        {
            ref NavPatch a = ref patches[i];
            for (int j = first[Line(a, a.Max[axis])]; j >= 0; j = next[j])
            {
                // Along the axis both corners lie on the shared line, so low and high are the ends
                // of the common edge. Patches that meet only at a corner have no length there and
                // get no portal.
                Vector2 low = Vector2.MaxNative(a.Min, patches[j].Min), high = Vector2.MinNative(a.Max, patches[j].Max);
                Vector2 middle = (low + high) / 2;
                if (low[side] < high[side] && MathF.Abs(a.Lift(middle).Y - patches[j].Lift(middle).Y) <= MostRise)
                {
                    var (left, right) = axis == 0 ? (high, low) : (low, high);
                    found.Add((i, new NavPortal(j, left, right)));
                    found.Add((j, new NavPortal(i, right, left)));
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MarkIslands(NavPatch[] patches, NavPortal[] portals)
    {
        // Both the record of the island and the queue of the flood: patches are appended while the
        // loop walks the list, and it ends when no new neighbour turns up. An island number is set
        // as a patch is added, so none is added twice.
        var members = new List<int>();
        for (int seed = 0, island = 0; seed < patches.Length; seed++)
        {
            if (patches[seed].Island != 0)
            {
                continue;
            }

            float size = 0;
            members.Clear();
            members.Add(seed);
            patches[seed].Island = ++island;
            for (int i = 0; i < members.Count; i++)
            {
                ref NavPatch patch = ref patches[members[i]];
                size += (patch.Max.X - patch.Min.X) * (patch.Max.Y - patch.Min.Y);
                foreach (NavPortal portal in portals.AsSpan(patch.FirstPortal, patch.PortalCount))
                {
                    if (patches[portal.To].Island == 0)
                    {
                        patches[portal.To].Island = island;
                        members.Add(portal.To);
                    }
                }
            }

            // The size is measured flat, from above. A top of 2 by 3 m with no neighbours comes to
            // 6, so its patch is marked as scrap, though it keeps its number in the array.
            for (int i = 0; size < LeastIsland && i < members.Count; i++)
            {
                patches[members[i]].Island = NavPatch.Scrap;
            }
        }
    }
}
