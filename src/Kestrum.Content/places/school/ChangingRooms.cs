/*
 * Fills both changing rooms with lockers, each a named spot with a door of its own that can be
 * moved. The furnishing methods queue the locker paths in order, and Lockers takes one path per
 * locker as it goes along a wall. The order of the wall calls therefore decides who gets which
 * locker. Bodies and contents belong to the room's site, whereas the doors are separate nodes that
 * share one model per room.
 */
namespace Kestrum.Content;

/// <summary>The two rooms of clothes lockers.</summary>
public static class ChangingRooms
{
    // The rules open a door by a quarter turn and a fixed shift, which describes a hinge at this corner of the locker.
    private const float HingeX = 0.269f, Front = 0.254f;
    /// <summary>
    /// Half of Pitch is 0.27, so HingeX lies almost at the locker's edge and the door is centred to
    /// within a millimetre.
    /// </summary>
    private const float Pitch = 0.54f, Height = 1.85f, DoorDistance = 24;

    private static readonly SceneryModel GirlsDoor = Door(Paint.Blossom), BoysDoor = Door(Paint.Sky);

    public static void FurnishGirls(Room room)
    {
        // A hint tells the player that hers is at the end of the wall nearest the shop.
        const int EndOnShopSide = 28;
        // Starts with each pupil at their own number, then swaps two entries, so everyone still
        // has exactly one locker. The left and back walls use up positions 0 to 27, which makes 28
        // the first on the right wall.
        int[] owners = [.. Enumerable.Range(0, Classroom.Count * Classroom.Seats)];
        (owners[Slots.Player], owners[EndOnShopSide]) = (EndOnShopSide, Slots.Player);
        var paths = new Queue<string>(owners.Select(ScenePaths.GirlsLocker));
        // The four counts, 8, 20, 9 and 11, add up to the 48 pupils. With more lockers the queue
        // would run dry and Dequeue would throw; with fewer, some pupils would have no locker.
        room.Left(-0.2f, wall => Lockers(wall, 8, paths, GirlsDoor, Paint.Pink));
        room.Back(0, wall => Lockers(wall, 20, paths, GirlsDoor, Paint.Pink));
        room.Right(0, wall => Lockers(wall, 9, paths, GirlsDoor, Paint.Pink));
        room.Front(2.2f, wall => Lockers(wall, 11, paths, GirlsDoor, Paint.Pink));
        room.Front(-2.4f, wall => Washbasins(wall, Paint.Pink));
        foreach (int side in Site.LeftAndRight) room.Site.Put(side * 2.3f, 0, 0, bench => Bench(bench, Paint.Pink));
        Plants.Potted(room.Site, 6, -3.5f);
        room.StripLights();
        room.Site.Spot(ScenePaths.ChangingRoom, 2.3f, 1.6f, -90);
    }

    public static void FurnishBoys(Room room)
    {
        var paths = new Queue<string>(Enumerable.Range(1, ScenePaths.MensLockerCount).Select(ScenePaths.MensLocker));
        // The count is read before Lockers empties the queue, so every path gets a locker.
        room.Back(0, wall => Lockers(wall, paths.Count, paths, BoysDoor, Paint.Blue));
        room.Right(0, wall => Washbasins(wall, Paint.Blue));
        room.Left(1, wall => Fittings.NoticeBoard(wall, 0, 1.8f));
        room.Front(1.6f, wall => Furniture.Shelves(wall, 2, 1.3f, Paint.Steel, Furniture.Packets));
        room.Site.Put(-0.3f, 0.4f, 0, bench => Bench(bench, Paint.Blue));
        Furniture.Bin(room.Site, 2.7f, 3.3f, Paint.Blue);
        room.StripLights();
    }

    private static void Lockers(Site site, int count, Queue<string> paths, SceneryModel door, Color body)
    {
        const float face = Front - 0.03f;
        // Moves the origin from the wall to the middle of the locker's depth, from which HingeX
        // and Front are measured.
        using var frame = site.At(0, Front);
        // The body's back touches the wall and its front ends 0.03 short of Front, which leaves
        // room for the door.
        site.SolidBlock(0, 0, -0.015f, count * Pitch + 0.04f, Height + 0.05f, 2 * Front - 0.03f, body);
        site.Shadow(0, 0, count * Pitch, 2 * Front);
        foreach (float x in Room.Spread(count * Pitch, Pitch))
        {
            // The inside is only painted on the body's front: a dark panel, with the garment and
            // rail raised a little further so that the layers don't flicker.
            site.Panel(x, 0.12f, face + Site.Lift, Pitch - 0.06f, Height - 0.16f, Paint.Slate, Paint.Ink);
            site.Put(new Vector3(x, 0.85f, face + 2 * Site.Lift), 0, TrackTop);
            site.Panel(x, 1.52f, face + 2 * Site.Lift, Pitch - 0.06f, 0.03f, body);
            // The door hangs under the locker's spot as a node of its own, so it can turn without
            // the rest.
            door.ShowOn(site.Spot(paths.Dequeue(), x).AddChild(PlaceNames.LockerDoor), DoorDistance).CastsShadow = false;
            if (site.Between(0, 1) < 0.2f) site.Cushion(x, Height + 0.05f, 0, 0.46f, 0.22f, 0.28f, site.Pick(Paint.Assorted));
        }
    }

    private static void TrackTop(Site site)
    {
        site.With(site.Pick([Paint.Blue, Paint.Red, Paint.Teal])).Face(
            new(0.19f, 0, 0), new(0.21f, 0.48f, 0), new(0.05f, 0.58f, 0), new(-0.05f, 0.58f, 0), new(-0.21f, 0.48f, 0),
            new(-0.19f, 0, 0));
        site.Panel(0, 0, Site.Lift / 2, 0.02f, 0.66f, Paint.White);
    }

    private static SceneryModel Door(Color colour) => Site.Model("Locker door", Materials.Indoors, site =>
    {
        const float face = Front + 1.5f * Site.Lift;
        // This offset sets the door's edge by the hinge, while the model's origin stays at the
        // locker's middle.
        site.Block(HingeX - Pitch / 2, 0.1f, Front, Pitch - 0.03f, Height - 0.12f, 0.015f, colour);
        site.Panel(0, 1.35f, face, 0.2f, 0.08f, Paint.White);
        site.Panel(-0.19f, 0.92f, face, 0.035f, 0.16f, Paint.Slate);
        for (int vent = 0; vent < 3; vent++) site.Panel(0, 1.56f + vent * 0.06f, face, 0.3f, 0.018f, colour * 0.7f);
    });

    private static void Washbasins(Site wall, Color colour)
    {
        Furniture.Basins(wall, 2, colour);
        Fittings.Mirror(wall, 0, 1.15f, 1.7f, 0.9f);
    }

    private static void Bench(Site site, Color towel)
    {
        Floors.Rug(site, 0, 0, 3.4f, 1.8f, Color.Lerp(towel, Paint.White, 0.45f));
        Furniture.Table(site, 2.4f, 0.45f, Paint.Pine, Paint.Steel, Furniture.SeatHeight);
        site.Cushion(0.7f, Furniture.SeatHeight, 0, 0.35f, 0.09f, 0.28f, Paint.White);
        site.Cushion(-0.6f, Furniture.SeatHeight, 0, 0.5f, 0.24f, 0.26f, Paint.Navy);
    }
}
