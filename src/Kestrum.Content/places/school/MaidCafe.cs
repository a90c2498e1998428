/*
 * Fits out the cafe and dresses its corridor front. Furnish works in the room's frame and hands
 * the larger or repeated pieces to TableForTwo, Counter and Heart, which draw around the frame
 * they are given. The cafe chairs are more than scenery: SchoolDesks.Seat gives each a trigger and
 * a chair component, and they are tagged here.
 */
namespace Kestrum.Content;

/// <summary>Tables for two, and the counter from which the maids fetch each dish.</summary>
public static class MaidCafe
{
    private const string ChairPath = "/School/Cafe/" + PlaceNames.Chair;
    private const float TableRadius = 0.5f;

    public static void Furnish(Room room)
    {
        Site site = room.Site;
        foreach (var (x, z) in ((float, float)[])[(-4.6f, 2.4f), (-1.2f, 2.4f), (2.2f, 2.4f), (-4.6f, -1.6f), (-0.9f, -0.4f)])
            site.Put(x, z, 0, TableForTwo);
        room.Right(0, Counter);
        room.Left(0.4f, wall =>
        {
            Heart(wall, 0, 1.5f, 1, Paint.Pink);
            wall.Sign(0, 2.05f, 0.06f, 1.1f, 0.36f, "Welcome", Paint.White, Paint.Pink);
            foreach (int side in Site.LeftAndRight) Fittings.Painting(wall, side * 2.2f, 1.5f, 1.1f, Paint.Cream, Paint.Pink);
        });
        Fittings.Bunting(site, new(-6.4f, 3.5f, 3.8f), new(6.4f, 3.5f, -3.8f), [Paint.Pink, Paint.White, Paint.Wine]);
        Fittings.Bunting(site, new(-6.4f, 3.5f, -3.8f), new(6.4f, 3.5f, 3.8f), [Paint.Pink, Paint.White, Paint.Wine]);
        Plants.Potted(site, -6, -3.45f);
        Plants.Potted(site, 0, -3.5f);
        // This frame lies on the corridor face of the front wall and looks outwards. The plan WDDW
        // puts doorways at x -1.625 and 1.625, so the awning, 6 wide, spans both and the heart
        // hangs between them.
        site.Put(0, -room.Depth / 2 - Walls.Skin, 180, outside =>
        {
            Fittings.Awning(outside, 6, 3.4f, 0, 0.5f, Paint.Pink);
            Heart(outside, 0, 1.4f, 0.5f, Paint.Pink);
        });
        site.Spot(ScenePaths.Cafe, 1.8f, -0.6f, -60);
        site.Spot(Spots.Point(Points.CafeStart, "cafe"), 1.6f, -2.2f, 0);
    }

    private static void TableForTwo(Site site)
    {
        const float top = Furniture.TableHeight;
        Furniture.RoundTable(site, TableRadius, Paint.White, Paint.Walnut);
        // The cloth flares downwards and ends 5 mm above the table top; the pink mat ends 5 mm
        // higher again, so neither is buried.
        site.Pole(0, top - 0.16f, 0, TableRadius + 0.04f, 0.165f, Paint.White, 16, TableRadius + 0.01f);
        site.Pole(0, top, 0, 0.3f, 0.01f, Paint.Pink, 12);
        Furniture.Vase(site, 0, top, 0, Paint.Red);
        Fittings.PendantLight(site, 0, School.Ceiling, 0, Paint.Cream);
        foreach (int side in Site.LeftAndRight)
        {
            // Until the end of each pass, site draws from the chair's place, facing the table.
            // Disposing the frame lets the second side start from the table's middle again.
            using var seat = site.At(side * (TableRadius + Furniture.TableGap + 0.05f), 0, side * -90);
            Furniture.ParlourChair(site, Paint.White, Paint.Pink);
            Furniture.Cup(site, 0.15f, top, 0.35f, Paint.Mint);
            SchoolDesks.Seat(site.Spot(ChairPath)).Tag = Tags.CafeChair;
        }
    }

    private static void Counter(Site wall)
    {
        const float width = 6.4f, z = 0.75f;
        wall.Put(0, z, 0, counter => Furniture.Counter(counter, width, Paint.Pink, Paint.White));
        // Fills the half metre next to the wall up to counter height, so that walkers cannot stand
        // there.
        wall.Solid(0, 0, 0.25f, width, Furniture.CounterHeight, 0.5f);
        Furniture.Cupboard(wall, width, 1.1f, Paint.White, 0.4f);
        foreach (int side in Site.LeftAndRight)
            wall.Put(new Vector3(side * 2.3f, 1.5f, 0), 0, shelf =>
                Furniture.Shelves(shelf, 1.6f, 0.9f, Paint.White, Furniture.Bottles));
        Fittings.Plaque(wall, 0, 1.5f, 2.4f, 0.9f, "メイドカフェ\nMaid Cafe", Paint.White, Paint.Wine);
        Fittings.Awning(wall, width + 0.4f, 3.3f, 0, 1.2f, Paint.Pink);
        CafeDisplay.Build(wall, width, z);
    }

    private static void Heart(Site wall, float x, float y, float size, Color colour)
    {
        // Extrude centres its thickness on the frame, so 0.025 out puts the back of a 0.05 heart
        // on the wall.
        using var frame = wall.At(new Vector3(x, y, 0.025f));
        wall.With(colour).Extrude(0.05f, [.. Enumerable.Range(0, 24).Select(i => Point(i * 15f) * size / 18)]);

        // The angle is in degrees, 24 steps of 15. At 180 the point is (0, -5), so a heart of size
        // 1 has its tip 0.28 below y; at 90 it is (16, 16), which makes the width 1.78.
        static Vector2 Point(float t) => new(
            16 * MathF.Pow(Maths.Sin(t), 3),
            13 * Maths.Cos(t) - 5 * Maths.Cos(2 * t) - 2 * Maths.Cos(3 * t) - Maths.Cos(4 * t) + 12);
    }
}
