/*
 * Builds the school's corridor one storey at a time, and dresses stretches of it on request. Build
 * raises two pieces around one centre point: the indoor shell, and the outer wall that closes it
 * at the east. Both read the same gap, so the opening matches inside and out. FurnishPassage and
 * DecorateBay share no state with Build and work only on the room or wall handed to them.
 */
namespace Kestrum.Content;

/// <summary>The corridor of each storey, and the school's east end. Its long walls belong to the rooms along it.</summary>
public static class Corridor
{
    private const float Length = (School.Bays - School.WingBays) * School.Bay, Width = School.CorridorWidth;

    public static void Build(int storey)
    {
        // The corridor ends at School.East, so its middle lies half a length back from there.
        var centre = new Vector3(School.East - Length / 2, storey * School.Storey, School.Axis);
        Gap end = storey == 0 ? Gap.Door(0, 2.4f) : Gap.Window(0);
        Site.RaiseUnshadowed($"Corridor {storey}", Materials.Indoors, site =>
        {
            using var frame = site.At(centre);
            Shells.Floor(site, Length, Width, Decor.Corridor.Floor);
            Shells.Ceiling(site, Length, Width, School.Ceiling);
            site.Put(Length / 2, 0, -90, _ => Walls.Face(site, Width, School.Storey, Decor.Corridor.Walls, end));
            foreach (int side in Site.LeftAndRight) site.Mat(0, Site.Lift, side * 1.55f, Length, 0.14f, Paint.Teal);
            foreach (float x in Room.Spread(Length, School.Bay)) Fittings.StripLight(site, x, School.Ceiling, 0);
            foreach (float x in Room.Spread(Length, 2 * School.Bay))
                site.Block(x - School.Bay, School.Ceiling - 0.22f, 0, 0.3f, 0.22f, Width - 2 * Walls.Skin, Paint.Cream);
        }, School.InteriorDistance);
        Site.Raise($"East end {storey}", Materials.Outdoors, site =>
            site.Put(centre with { X = School.East }, 90, _ => Facade.Wall(site, School.Depth, storey == 0, end)));
    }

    public static void FurnishPassage(Room room)
    {
        room.StripLights();
        room.Left(0, wall => Fittings.NoticeBoard(wall, 0, 3));
        room.Right(-1.5f, wall => Fittings.Painting(wall, 0, 1.4f, 1.2f, Paint.Sky, Paint.Leaf));
        room.Right(2, wall => Fittings.Extinguisher(wall, 0));
        Floors.Rug(room.Site, 0, 3.1f, 2, 1.2f, Paint.Forest);
    }

    /// <summary>Gives a plain stretch of corridor wall something to look at.</summary>
    public static void DecorateBay(Site wall)
    {
        // The arms are tested from the top, so the second sees only draws from 1.3 up to 2.3. A
        // draw of 1.5 hangs two paintings, while 2.3 itself falls to the default.
        switch (wall.Between(0, 3))
        {
            case < 1.3f:
                Fittings.NoticeBoard(wall, 0, 2.2f);
                break;
            case < 2.3f:
                Fittings.Painting(wall, -0.7f, 1.45f, 1, Paint.Sky, Paint.Leaf);
                Fittings.Painting(wall, 0.7f, 1.45f, 1, Paint.Blossom, Paint.Violet);
                break;
            default:
                Fittings.NoticeBoard(wall, -0.4f, 1.4f);
                Fittings.Extinguisher(wall, 1);
                break;
        }
    }
}
