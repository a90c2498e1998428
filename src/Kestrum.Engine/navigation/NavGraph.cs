using System.Runtime.CompilerServices;

namespace Kestrum.Engine;

/// <summary>A baked mesh: patches, stored tile by tile, and the portals between them.</summary>
internal sealed class NavGraph(TileGrid grid, int[] firstPatch, NavPatch[] patches, NavPortal[] portals)
{
    public const int AnyIsland = 0;
    private const float Slack = 1e-3f;

    private readonly PatchCells cells = new(grid, patches);
    private readonly int[] tileOf = TilesOf(firstPatch, patches.Length);

    public NavPatch[] Patches => patches;
    public NavPortal[] Portals => portals;

    /// <summary>
    /// The nearest point of the walkable ground within the radius, on a patch of the areas and the island; of two as near,
    /// the first patch in the mesh's order.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Nearest(Vector3 point, float radius, int areaMask, int island, out NavPlace place)
    {
        place = new NavPlace(-1, point);
        float best = (radius + Slack) * (radius + Slack);
        int firstColumn = grid.Column(point.X - radius), lastColumn = grid.Column(point.X + radius);
        int firstRow = grid.Row(point.Z - radius), lastRow = grid.Row(point.Z + radius);

        // Nothing comes nearer than a patch under the point, and those are listed by where they lie.
        if (radius > 0)
        {
            foreach (int i in cells.At(new Vector2(point.X, point.Z)))
            {
                ref NavPatch patch = ref patches[i];
                Vector3 candidate = patch.Nearest(point);
                int column = tileOf[i] % grid.Columns, row = tileOf[i] / grid.Columns;
                if (Vector3.DistanceSquared(candidate, point) == 0 && Admits(patch, areaMask, island)
                    && column >= firstColumn && column <= lastColumn && row >= firstRow && row <= lastRow)
                {
                    place = new NavPlace(i, candidate);
                    return true;
                }
            }
        }

        for (int row = firstRow; row <= lastRow; row++)
        {
            int end = firstPatch[row * grid.Columns + lastColumn + 1];
            for (int i = firstPatch[row * grid.Columns + firstColumn]; i < end; i++)
            {
                ref NavPatch patch = ref patches[i];
                Vector3 candidate = patch.Nearest(point);
                float distance = Vector3.DistanceSquared(candidate, point);
                if (distance < best && Admits(patch, areaMask, island)) (best, place) = (distance, new NavPlace(i, candidate));
            }
        }

        return place.Patch >= 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool Admits(in NavPatch patch, int areaMask, int island) => (areaMask & (1 << patch.Area)) != 0
        && (island == AnyIsland ? patch.Island != NavPatch.Scrap : patch.Island == island);

    private static int[] TilesOf(int[] firstPatch, int count)
    {
        var tiles = new int[count];
        for (int tile = 0; tile + 1 < firstPatch.Length; tile++) tiles.AsSpan(firstPatch[tile]..firstPatch[tile + 1]).Fill(tile);
        return tiles;
    }

    /// <summary>
    /// Follows the ground in a straight line and tells whether the whole way was open.
    /// <paramref name="end"/> is where it stopped; <paramref name="profile"/> receives points of the ground along the way.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Trace(NavPlace from, Vector2 to, out NavPlace end, List<Vector3>? profile = null)
    {
        Vector2 start = from.Flat, way = to - start;
        float entered = 0;
        for (int at = from.Patch, previous = -1; ;)
        {
            ref NavPatch patch = ref patches[at];
            float alongX = way.X == 0 ? float.MaxValue : ((way.X > 0 ? patch.Max.X : patch.Min.X) - start.X) / way.X;
            float alongZ = way.Y == 0 ? float.MaxValue : ((way.Y > 0 ? patch.Max.Y : patch.Min.Y) - start.Y) / way.Y;
            float left = Math.Clamp(MathF.Min(alongX, alongZ), entered, 1);
            Vector2 exit = start + way * left;
            if (profile != null)
            {
                SampleGround(patch, start + way * entered, exit, profile);
            }

            bool arrived = Vector2.DistanceSquared(exit, to) < Slack * Slack;
            int next = arrived ? -1 : Across(patch, exit, way, previous);
            if (next < 0)
            {
                end = new NavPlace(at, patch.Lift(exit));
                return arrived;
            }

            (previous, at, entered) = (at, next, left);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Across(in NavPatch patch, Vector2 exit, Vector2 way, int previous)
    {
        foreach (ref readonly NavPortal portal in portals.AsSpan(patch.FirstPortal, patch.PortalCount))
        {
            if (Vector2.DistanceSquared(portal.Nearest(exit), exit) < Slack * Slack && portal.To != previous
                && Cross(way, portal.Left - portal.Right) > 0)
            {
                return portal.To;
            }
        }

        return -1;
    }

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Samples keep clear of the patch's edges, so that a flight of treads reads as one even slope.</summary>
    private static void SampleGround(in NavPatch patch, Vector2 entry, Vector2 exit, List<Vector3> profile)
    {
        const float Clearance = 0.15f;
        float length = Vector2.Distance(entry, exit);
        if (length > 4 * Clearance)
        {
            profile.Add(patch.Lift(Vector2.Lerp(entry, exit, Clearance / length)));
            profile.Add(patch.Lift(Vector2.Lerp(exit, entry, Clearance / length)));
        }
        else if (length > Clearance / 2)
        {
            profile.Add(patch.Lift((entry + exit) / 2));
        }
    }
}
