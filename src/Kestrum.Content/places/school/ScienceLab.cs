/*
 * Fits out the laboratory: Furnish lines the walls and places the benches, Bench builds one with
 * its stools and glassware, and PeriodicTable paints a chart above the basins.
 */
namespace Kestrum.Content;

/// <summary>Benches with glassware, facing a blackboard.</summary>
public static class ScienceLab
{
    private const float BenchHeight = 0.8f;

    public static void Furnish(Room room)
    {
        room.StripLights();
        room.Right(0, wall => Classroom.Blackboard(wall, "HCl + NaOH = salt + water\nGoggles on!"));
        foreach (float z in (float[])[0, 1.9f])
            room.Left(z, wall => Furniture.Shelves(wall, 1.8f, 2.1f, Paint.White, Furniture.Bottles));
        room.Front(3.2f, wall =>
        {
            Furniture.Basins(wall, 3, Paint.Silver);
            PeriodicTable(wall);
        });
        // The quarter turn puts the stools on the -x side, so that sitters look across the bench
        // at the blackboard.
        foreach (var (x, z) in ((float, float)[])[(-1.8f, 1.9f), (1.3f, 1.9f), (-1.2f, -1.3f), (1.3f, -1.3f)])
            room.Site.Put(x, z, 90, Bench);
    }

    private static void Bench(Site site)
    {
        Furniture.Table(site, 1.8f, 0.8f, Paint.Ink, Paint.Pine, BenchHeight);
        foreach (int side in Site.LeftAndRight)
        {
            site.Put(side * 0.45f, -0.55f, 0, seat => Furniture.Stool(seat, Paint.Pine));
            // The profile pairs a radius with a height: a wide base, a narrow neck, and a last
            // point on the axis that closes the top.
            site.With(site.Pick([Paint.Mint, Paint.Pink, Paint.Sky, Paint.Yellow]))
                .Lathe(new(side * 0.6f, BenchHeight, 0.1f), 7, (0.09f, 0), (0.025f, 0.15f), (0.025f, 0.24f), (0, 0.24f));
        }
        site.Block(0, BenchHeight, 0.15f, 0.4f, 0.07f, 0.08f, Paint.Oak);
        foreach (float x in Room.Spread(0.36f, 0.09f))
            site.Pole(x, BenchHeight, 0.15f, 0.015f, 0.18f, site.Pick(Paint.Assorted), 4);
    }

    private static void PeriodicTable(Site wall)
    {
        const int groups = 18, periods = 6;
        const float cell = 0.135f;
        float z = Fittings.Board(wall, 0, 1.45f, 2.6f, 1, Paint.White, Paint.Steel);
        for (int i = 0; i < groups * periods; i++)
        {
            int group = i % groups, period = i / groups;
            // The first row keeps only its end cells, and the next two lose groups 2 to 11, which
            // leaves 2 + 8 + 8 + 3 * 18 = 72 cells.
            if (period == 0 ? group is > 0 and < 17 : period < 3 && group is > 1 and < 12) continue;
            Color block = group < 2 ? Paint.Pink : group < 12 ? Paint.Sky : Paint.Yellow;
            // On a wall +x is to the viewer's left, so group 0 gets the largest x, 1.15, and 8.5
            // centres the columns.
            wall.Panel((8.5f - group) * cell, 2.22f - period * cell, z, cell * 0.86f, cell * 0.86f, block);
        }
    }
}
