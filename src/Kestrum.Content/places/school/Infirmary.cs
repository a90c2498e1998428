/*
 * Furnishes the sickroom and marks the places where people lie, sit, queue, are measured and work.
 * Furnish places each piece with a turn of its own, and the helper methods draw in that local
 * frame. The spots are registered next to the furniture they belong to, so moving a piece moves
 * its spot as well. The queue is the exception: it is set in room coordinates.
 */
namespace Kestrum.Content;

/// <summary>Beds behind curtains at one end, the health check at the other, and room between for its queue.</summary>
public static class Infirmary
{
    public static void Furnish(Room room)
    {
        Site site = room.Site;
        room.StripLights();
        // Only the second bed is in use and registers the bed's spot; passing true for both would
        // register the same point twice.
        site.Put(-5.2f, 2.6f, 90, bed => Bed(bed, inUse: false));
        site.Put(-5.2f, 0, 90, bed => Bed(bed, inUse: true));
        site.Put(5.3f, 2.5f, -90, NurseDesk);
        site.Put(2.4f, 3.3f, 180, HeightRod);
        site.Put(0.6f, 3.2f, 180, Scales);
        site.Put(-1.9f, 3.2f, 180, seat =>
        {
            Furniture.Sofa(seat, 1.4f, Paint.Mint);
            seat.Spot(Spots.Point(Points.InfirmarySeat, "seat"));
        });
        room.Right(-0.6f, wall =>
        {
            Furniture.Shelves(wall, 1.8f, 1.7f, Paint.White, Furniture.Bottles);
            Cross(wall, 0, 2.5f);
        });
        room.Right(1.6f, EyeChart);
        room.Front(1.4f, wall =>
        {
            Furniture.Basins(wall, 1, Paint.White);
            Fittings.Mirror(wall, 0, 1.2f, 0.7f, 0.8f);
        });
        room.Front(-1.4f, wall =>
        {
            Furniture.Cupboard(wall, 2.6f, 0.85f, Paint.White);
            Fittings.NoticeBoard(wall, 0, 2.4f, 1.3f);
        });
        room.Left(1.3f, wall => Cross(wall, 0, 3.05f));
        Plants.Potted(site, 6, 3.45f);
        Floors.Rug(site, 0.4f, -0.6f, 4.6f, 3, Paint.Mint);
        // Same x and z as the rug above, so the two should move together.
        site.Spot(ScenePaths.InfirmaryQueue, 0.4f, -0.6f, 0);
    }

    private static void Bed(Site site, bool inUse)
    {
        // Furniture.Bed returns the height of the mattress, which puts the spot on top of the bed
        // and not on the floor.
        float mattress = Furniture.Bed(site, Paint.Silver, Paint.Sky);
        if (inUse) site.Spot(Spots.Point(Points.InfirmaryBed, PlaceNames.Bed), new Vector3(0, mattress, 0));
        site.Put(0.85f, -1.2f, 0, table => Furniture.Cupboard(table, 0.45f, 0.6f, Paint.White, 0.4f));
        Furniture.Vase(site, 0.85f, 0.63f, -1, Paint.Pink);
        // The rail's frame lasts to the end of the method, so the bedside cupboard and vase have
        // to come before it.
        using var rail = site.At(1.3f, 0, 90);
        site.Block(-0.1f, 2.4f, 0, 2.6f, 0.04f, 0.04f, Paint.Silver);
        // The rail runs from -1.4 to 1.2, and this rod carries it from the ceiling near its first
        // end.
        site.Rod(new(-1.38f, 2.4f, 0), new(-1.38f, School.Ceiling, 0), 0.015f, Paint.Silver);
        Fittings.Drape(site, 0.55f, 2.4f, 0, 1.2f, 2.1f, Paint.Blossom);
    }

    // The desk is at the nurse's side, so that she faces whoever is being measured.
    private static void NurseDesk(Site site)
    {
        // Registered before the desk's frame is opened, so the nurse keeps the direction given by
        // Furnish while the desk is turned by 90 degrees.
        site.Spot(ScenePaths.NursePost);
        Furniture.OfficeChair(site, Paint.Teal);
        using var desk = site.At(0.35f, 0.5f, 90);
        Furniture.OfficeDesk(site, 1.4f, Paint.White, Paint.Silver);
        site.Put(new Vector3(0.2f, Furniture.TableHeight, 0.68f), 180, screen => Furniture.Computer(screen, Paint.Teal));
        site.Block(-0.4f, Furniture.TableHeight, 0.55f, 0.3f, 0.18f, 0.2f, Paint.Red);
    }

    private static void HeightRod(Site site)
    {
        site.Spot(ScenePaths.HeightRod);
        site.Block(0, 0, -0.03f, 0.45f, 0.025f, 0.5f, Paint.Oak);
        site.Block(0, 0, -0.22f, 0.09f, 2.1f, 0.04f, Paint.Pine);
        site.Block(0, 1.82f, -0.1f, 0.12f, 0.03f, 0.26f, Paint.Walnut);
        // Marks run from 0.5 to 2.0 in steps of 0.1. Those divisible by 5, such as 10 at a height
        // of 1.0, are twice as long.
        for (int mark = 5; mark < 21; mark++)
            site.Panel(0, mark * 0.1f, -0.2f + Site.Lift, mark % 5 == 0 ? 0.08f : 0.04f, 0.012f, Paint.Ink);
    }

    private static void Scales(Site site)
    {
        site.Spot(ScenePaths.Scales);
        site.Block(0, 0, -0.03f, 0.48f, 0.03f, 0.6f, Paint.Slate);
        site.Block(0, 0, -0.32f, 0.09f, 1.1f, 0.06f, Paint.White);
        site.With(Paint.Teal).Cylinder(new(0, 1.2f, -0.37f), new(0, 1.2f, -0.27f), 0.19f, 14);
        // The face is 0.03 smaller than the drum, which leaves a teal rim, and the needle lies one
        // lift before the face.
        site.Disc(0, 1.2f, -0.27f + Site.Lift, 0.16f, Paint.White);
        site.Panel(0, 1.2f, -0.27f + 2 * Site.Lift, 0.015f, 0.14f, Paint.Red);
    }

    private static void EyeChart(Site wall)
    {
        // Board returns the depth at which to draw on it, and both signs use that.
        float z = Fittings.Board(wall, 0, 1.1f, 0.7f, 1.2f, Paint.White, Paint.Silver);
        wall.Sign(0, 1.95f, z, 0.66f, 0.32f, "C  E", Paint.Ink, Paint.White);
        wall.Sign(0, 1.2f, z, 0.66f, 0.7f, "U C O\nE U C O E\nO C E U C O", Paint.Ink, Paint.White);
    }

    private static void Cross(Site wall, float x, float y)
    {
        wall.Disc(x, y, Site.Lift, 0.42f, Paint.Leaf, 20);
        // A panel is placed by its bottom edge, so each bar starts half its height below y: 0.28
        // for the tall one, 0.09 for the flat one.
        wall.Panel(x, y - 0.28f, 2 * Site.Lift, 0.18f, 0.56f, Paint.White);
        wall.Panel(x, y - 0.09f, 2 * Site.Lift, 0.56f, 0.18f, Paint.White);
    }
}
