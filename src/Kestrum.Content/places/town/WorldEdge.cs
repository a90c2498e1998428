/*
 * Shuts the world in with five box colliders and raises hills beyond the west and east ones. Build
 * derives the boxes from the World rectangle, then calls Hills for each side with a sign that says
 * which way is out. There is no box underneath.
 */
using static Kestrum.Content.TownMap;

namespace Kestrum.Content;

/// <summary>Where the world ends: unseen walls and a lid, with wooded hills behind them to the east and west.</summary>
internal static class WorldEdge
{
    private const float Ceiling = 220, Thickness = 10;

    public static void Build()
    {
        var walls = new Node("World's edge");
        walls.Add(new NavSurface { Ignore = true });
        Vector3 middle = new(World.Center.X, Ceiling / 2 - Thickness, World.Center.Y), size = new(World.Width, Ceiling, World.Height);
        foreach (Vector3 outwards in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Back, Vector3.Forward, Vector3.Up])
        {
            Vector3 axis = Vector3.Abs(outwards);
            // The inner faces lie on the world's edges: the west box is centred on 10 - (500 + 10)
            // / 2 = -245 and 10 thick, so it spans -250 to -240. Across the other axes it is 20
            // larger, so that neighbours overlap and leave no gap at the corners.
            walls.Add(new BoxCollider
            {
                Center = middle + outwards * (size + new Vector3(Thickness)) / 2,
                Size = (size + new Vector3(2 * Thickness)) * (Vector3.One - axis) + axis * Thickness,
            });
        }
        Site.Raise("Hills", Materials.Outdoors, site =>
        {
            Hills(site, World.Min.X, -1);
            Hills(site, World.Max.X, 1);
        });
    }

    private static void Hills(Site site, float edge, int outwards)
    {
        const float Step = 26;
        float[] distances = [0, 10, 35, 75, 130, 260], heights = [0, 3, 16, 34, 48, 30];
        List<Vector3[]> rows = [];
        for (float z = Land.Min.Y - 4 * Step; z < World.Max.Y + 7 * Step; z += Step)
        {
            // To the south they sink into the sea as a headland.
            float rise = Maths.SmoothStep(Land.Min.Y - 3 * Step, Land.Min.Y + 3 * Step, z), sunk = MathF.Min(0, z - Land.Min.Y) * 0.2f;
            Vector3[] row = [.. distances.Zip(heights, (d, h) => new Vector3(edge + outwards * d, h * rise * site.Between(0.7f, 1.25f) + sunk, z))];
            // Rows then run from west to east on both sides, which keeps the surface facing the
            // same way.
            if (outwards < 0) Array.Reverse(row);
            rows.Add(row);
        }
        site.With(Town.Lawn).Loft(rows, closed: false, color: (row, column) => Color.Lerp(Town.Lawn, Paint.Forest, rows[row][column].Y / 40));
        for (float z = Land.Min.Y + 6; z < Land.Max.Y; z += site.Between(5, 9))
            Mountain.Fir(site, new Vector3(edge + outwards * site.Between(0.5f, 6), 0, z), site.Between(1.2f, 1.9f), snowy: false);
    }
}
