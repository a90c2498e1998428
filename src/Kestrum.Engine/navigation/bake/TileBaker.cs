/*
 * Bakes one tile at a time in a fixed order: fill the columns, find and link the floors, erode
 * once per margin cell, then cover. The floors of all cells lie in one array, with firstFloor
 * giving each cell's range and links leading to the neighbours. The open flags carry the state
 * between steps: erosion clears them near edges, and growing patches clear them as they claim
 * floors. All buffers are reused for the next tile, so a baker must not be shared between threads.
 */
using System.Runtime.CompilerServices;

namespace Kestrum.Engine;

/// <summary>
/// Turns the faces over one tile into patches: finds the floors with headroom, joins those a step apart, pulls them back
/// from walls and ledges, and covers what is left with rectangles. One baker serves one thread.
/// </summary>
internal sealed class TileBaker(NavFace[] faces, float lowestFloor)
{
    private readonly SolidColumns columns = new();
    private readonly List<NavPatch> patches = [];

    // Floor 0 is "none": never open, so a missing neighbour needs no test of its own.
    private Floor[] floors = [];
    private bool[] open = [], wasOpen = [];
    private int[] firstFloor = [];
    private int floorCount;

    public NavPatch[] Bake(Vector2 corner, float cell, List<int> faceIndices)
    {
        // Cells of 1 and 0.25 m need a margin of one, cells of 0.125 m need two. The margin lets
        // walls just outside the tile push back the ground inside it.
        int margin = (int)MathF.Ceiling(NavBody.Radius / cell);
        columns.Reset(corner - new Vector2(margin * cell), cell, (int)(TileGrid.Size / cell) + 2 * margin);
        foreach (int index in faceIndices)
        {
            columns.Fill(faces[index], index);
        }

        // The steepest walkable slope rises about 1.02 m per metre, so coarse cells need more than
        // a step to stay joined on it: 1.05 for cells of 1 m. Finer cells use the step of 0.35.
        FindFloors(climb: MathF.Max(NavBody.Step, cell * 1.05f));
        for (int i = 0; i < margin; i++)
        {
            Erode();
        }

        Cover();
        return [.. patches];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FindFloors(float climb)
    {
        int side = columns.Side;
        // Each solid gives at most one floor, so the solid count bounds the floors. firstFloor
        // needs one entry more than there are cells, for the end of the last range.
        if (floors.Length < columns.Count || firstFloor.Length <= side * side)
        {
            int room = Math.Max(columns.Count, side * side) * 2;
            (floors, open, wasOpen, firstFloor) = (new Floor[room], new bool[room], new bool[room], new int[room]);
        }

        SolidColumns.Solid[] solids = columns.Solids;
        int next = 1;
        for (int z = 0, cell = 0; z < side; z++)
        {
            for (int x = 0; x < side; x++, cell++)
            {
                // Also the end of the previous cell's range, so it must be set before that cell is
                // searched for neighbours.
                firstFloor[cell] = next;
                for (int at = columns.First[cell]; at != 0; at = solids[at].Next)
                {
                    ref SolidColumns.Solid solid = ref solids[at];
                    float ceiling = solid.Next == 0 ? float.MaxValue : solids[solid.Next].Bottom;
                    if (solid.Face == SolidColumns.Steep || ceiling - solid.Top < NavBody.Height || solid.Top < lowestFloor)
                    {
                        continue;
                    }

                    // Only west and south are searched, since those cells already have their
                    // floors. The links back, east and north, are set from here.
                    int west = x > 0 ? Reachable(cell - 1, solid.Top, climb) : 0;
                    int south = z > 0 ? Reachable(cell - side, solid.Top, climb) : 0;
                    floors[next] = new Floor { Y = solid.Top, Face = solid.Face, West = west, South = south };
                    // A missing neighbour sends this write to floor 0. That does no harm, as floor
                    // 0 is never open.
                    floors[west].East = floors[south].North = next;
                    open[next++] = true;
                }
            }
        }

        firstFloor[side * side] = floorCount = next;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Reachable(int cell, float y, float climb)
    {
        // Floors run bottom-up within a cell, so the lowest one within reach is taken.
        for (int i = firstFloor[cell]; i < firstFloor[cell + 1]; i++)
        {
            if (MathF.Abs(floors[i].Y - y) <= climb)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>Takes one cell off every edge, corners included; the tile's margin goes with it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Erode()
    {
        var (all, now, was, count) = (floors, open, wasOpen, floorCount);
        for (int i = 1; i < count; i++)
        {
            // The first pass looks west and east, the second looks south and north at its result,
            // so together they test a square of three by three: a level floor of 5 by 5 cells
            // shrinks to 3 by 3. Two arrays are needed, or a floor closed in this round would
            // close its neighbours too.
            was[i] = now[i] & now[all[i].West] & now[all[i].East];
        }

        for (int i = 1; i < count; i++)
        {
            now[i] = was[i] & was[all[i].South] & was[all[i].North];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Cover()
    {
        patches.Clear();
        int side = columns.Side;
        // Going row by row, everything west and south of an open floor is already claimed or
        // closed, so growing east and north is enough.
        for (int cell = 0; cell < side * side; cell++)
        {
            for (int i = firstFloor[cell]; i < firstFloor[cell + 1]; i++)
            {
                if (open[i])
                {
                    patches.Add(Grow(i, columns.Origin + new Vector2(cell % side, cell / side) * columns.Cell));
                }
            }
        }
    }

    /// <summary>Grows east and north in turn, which gives squat rectangles: the search misjudges long thin ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private NavPatch Grow(int seed, Vector2 corner)
    {
        float cell = columns.Cell;
        ref NavFace face = ref faces[floors[seed].Face];
        Vector2 rise = face.Slope * cell;
        float y = floors[seed].Y;
        int width = 1, depth = 1, southEast = seed, northWest = seed;
        open[seed] = false;
        for (bool east = true, north = true; east || north;)
        {
            // The new column is checked from its southern end against the height the seed's plane
            // has there. A side that fails is not tried again: its line only gets longer, and
            // claimed floors do not reopen.
            if (east = east && Claim(floors[southEast].East, northward: true, depth, y + width * rise.X, rise.Y, face.Area))
            {
                (southEast, width) = (floors[southEast].East, width + 1);
            }

            if (north = north && Claim(floors[northWest].North, northward: false, width, y + depth * rise.Y, rise.X, face.Area))
            {
                (northWest, depth) = (floors[northWest].North, depth + 1);
            }
        }

        // The seed's height belongs to the middle of its cell, and Y to the patch's corner, half a
        // cell back both ways. With a rise of 0.2 per cell along x only, a seed at 3 gives 2.9.
        return new NavPatch
        {
            Min = corner,
            Max = corner + new Vector2(width, depth) * cell,
            Y = y - (rise.X + rise.Y) / 2,
            Slope = face.Slope,
            Area = face.Area,
        };
    }

    /// <summary>Takes a line of floors for the growing patch if all are free and lie in its plane.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Claim(int start, bool northward, int length, float y, float rise, int area)
    {
        var (all, free) = (floors, open);
        // Cells of 1 m may stray 0.1 from the plane; the finer ones 0.03.
        float tolerance = MathF.Max(0.03f, columns.Cell * 0.1f);
        for (int i = 0, at = start; i < length; i++, at = northward ? all[at].North : all[at].East)
        {
            if (!free[at] || MathF.Abs(all[at].Y - y - i * rise) > tolerance || faces[all[at].Face].Area != area)
            {
                return false;
            }
        }

        // Nothing is taken until the whole line has passed, so a failed claim leaves its floors
        // free for other patches.
        for (int i = 0, at = start; i < length; i++, at = northward ? all[at].North : all[at].East)
        {
            free[at] = false;
        }

        return true;
    }

    private struct Floor
    {
        public float Y;
        /// <summary>
        /// Face indexes the shared faces; the other four index floors, with 0 for no neighbour
        /// within reach.
        /// </summary>
        public int Face, West, East, South, North;
    }
}
