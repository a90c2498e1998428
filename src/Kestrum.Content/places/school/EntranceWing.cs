/*
 * Builds the school's west end, one storey per call to Build. Three pieces are raised around the
 * same centre and turned by 90 degrees: the indoor shell, the outer facade, and the furnishing.
 * The gaps are worked out once and shared, so the openings in the lining and the facade agree. The
 * storey then decides between the hall's furniture on the ground and the lounge's above, and each
 * of those methods works through one Room in the turned frame.
 */
namespace Kestrum.Content;

/// <summary>The gate end of the school: the hall with the shoe lockers, and the lounge above it.</summary>
public static class EntranceWing
{
    /// <summary>
    /// Width and depth are named as seen in the turned frame: the width runs across the school, and
    /// the depth along it.
    /// </summary>
    private const float Width = School.Depth, Depth = School.WingBays * School.Bay;

    public static void Build(int storey)
    {
        // The frame looks in from the gate, so the corridor leaves through the back.
        var centre = new Vector3(School.West + Depth / 2, storey * School.Storey, School.Axis);
        // On the ground the opening starts at the floor and takes the sliding doors; above, it
        // starts at 0.3.
        Gap middle = storey == 0 ? new Gap(0, 3.2f, 0, 2.9f) : new Gap(0, 3.2f, 0.3f, 3.2f);
        // The positions mirror about zero. The lining and the facade see this wall from opposite
        // sides, so an uneven list would put their openings in different places.
        Gap[] front = [Gap.Window(-7.8f), Gap.Window(-4.6f), middle, Gap.Window(4.6f), Gap.Window(7.8f)];
        Gap[] sides = RoomPlan.Gaps("WW");
        Gap corridor = new(0, School.CorridorWidth - 2 * Walls.Skin, 0, 3.4f);

        Site.Raise($"Wing {storey}", Materials.Indoors, site => site.Put(centre, 90, _ =>
        {
            Shells.Floor(site, Width, Depth, storey == 0 ? Decor.Hall.Floor : Decor.Classroom.Floor);
            Shells.Ceiling(site, Width, Depth, School.Ceiling, Paint.Walnut);
            // The openings are given for the back first, then the front, then the two sides.
            Shells.Lining(site, Width, Depth, School.Storey, Decor.Hall.Walls, [corridor], front, sides, sides);
            site.Put(0, Depth / 2, 0, _ => Walls.Frames(site, Paint.Walnut, corridor));
            site.Block(0, corridor.Top, Depth / 2, corridor.Width, 0.3f, 0.1f, Paint.White);
        }));
        Site.Raise($"Wing {storey} facade", Materials.Outdoors, site => site.Put(centre, 90, _ =>
        {
            // The front uses the plain wall; the sides below use Stretch, which adds pilasters.
            site.Put(0, -Depth / 2, 180, _ => Facade.Wall(site, Width, storey == 0, front));
            foreach (int side in Site.LeftAndRight)
                site.Put(side * Width / 2, 0, side * 90, _ => Facade.Stretch(site, Depth, storey == 0, sides));
            if (storey == 0) site.Put(0, -Depth / 2, 0, _ => Doors.Sliding(site, middle.Width, middle.Top));
        }));
        Site.RaiseUnshadowed($"Wing {storey} furnishing", Materials.Indoors, site => site.Put(centre, 90, _ =>
        {
            var room = new Room(site, Width, Depth, School.Ceiling);
            room.StripLights();
            if (storey == 0) FurnishHall(room);
            else FurnishLounge(room);
        }), 2 * School.FurnishingDistance);
    }

    private static void FurnishHall(Room room)
    {
        Site site = room.Site;
        for (int bank = 0; bank < ShoeLockers.Banks; bank++)
        {
            // Four classes to the right of the corridor; the other two, visitors and staff to the left.
            int number = bank;
            // Banks 0 to 3 stand at 3.1, 5.05, 7 and 8.95; banks 4 and 5 at -2.95 and -4.5. The
            // lambda takes the copy because a for loop has one variable for all its passes.
            room.Back(bank < 4 ? 3.1f + bank * 1.95f : -2.95f - (bank - 4) * 1.55f, wall => ShoeLockers.Bank(wall, number));
        }
        foreach (int side in Site.LeftAndRight)
        {
            // Seven slats on a 0.16 pitch make a slotted board before the lockers. Each side runs
            // from 2.3 to 9.7, which leaves the way to the corridor clear.
            for (int slat = 0; slat < 7; slat++) site.Block(side * 6, 0, 2.65f - slat * 0.16f, 7.4f, 0.025f, 0.14f, Paint.Oak);
            Plants.Potted(site, side * 2.3f, -2.7f);
            Plants.Potted(site, side * 9.3f, -2.6f);
            site.Put(side * 7.6f, -2.7f, 0, seat => Furniture.Bench(seat, 2, Paint.Oak));
            site.Put(side * 4.4f, -2.9f, 0, UmbrellaStand);
        }
        Floors.Rug(site, 0, -2, 3, 1.8f, Paint.Wine);
        room.Back(6, wall => wall.Sign(0, 2.45f, Site.Lift, 4.4f, 0.7f, "おはようございます\nGood morning!", Paint.White, Paint.Teal));
        room.Back(-6, wall => Fittings.NoticeBoard(wall, 0, 4.2f, 2.15f));
        site.Spot(ScenePaths.WayEntrance, 0, 0, 0);
    }

    private static void UmbrellaStand(Site site)
    {
        site.SolidBlock(0, 0, 0, 1.2f, 0.45f, 0.3f, Paint.Steel);
        foreach (float x in Room.Spread(1.1f, 0.18f))
        {
            site.Pole(x, 0.45f, 0, 0.03f, 0.3f, site.Pick(Paint.Assorted), 5, 0.05f);
            site.Pole(x, 0.75f, 0, 0.012f, 0.16f, Paint.Walnut, 4);
        }
    }

    private static void FurnishLounge(Room room)
    {
        Site site = room.Site;
        Floors.Rug(site, 6.2f, 0, 4.6f, 4.2f, Paint.Teal);
        // Takes free seats 0 to 3, a whole run, so the next table elsewhere has to start at 4.
        site.Put(6.2f, 0, 0, _ => FreeSeats.RoundTable(site, FreeSeats.Lounge, Paint.Yellow));
        Floors.Rug(site, -6.2f, 0.2f, 5, 4, Paint.Sand);
        site.Put(-6.2f, 2.45f, 180, seat => Furniture.Sofa(seat, 2.8f, Paint.Blue));
        site.Put(-9.15f, 0.4f, 90, seat => Furniture.Sofa(seat, 2.1f, Paint.Blue));
        // The table is 0.42 high; the books and the vase below repeat that figure and must change
        // with it.
        site.Put(-6.2f, 1.1f, 0, table => Furniture.Table(table, 1.6f, 0.7f, Paint.Pine, Paint.Walnut, 0.42f));
        Furniture.BookPile(site, -6.5f, 0.42f, 1.1f, 3);
        Furniture.Vase(site, -5.8f, 0.42f, 1.1f, Paint.Pink);
        room.Back(-6.2f, wall => Fittings.Painting(wall, 0, 1.4f, 2.2f, Paint.Sky, Paint.Forest));
        room.Back(4, wall => Furniture.Shelves(wall, 2.2f, 1.7f, Paint.Walnut, Trophies));
        room.Back(7.5f, wall => Fittings.NoticeBoard(wall, 0, 3));
        foreach (int side in Site.LeftAndRight)
        {
            Plants.Potted(site, side * 9.3f, 2.6f);
            Plants.Potted(site, side * 2.4f, -2.7f);
        }
        site.Spot(ScenePaths.WayUpperHall, 0, 0, 0);
    }

    private static void Trophies(Site site, float width, float headroom)
    {
        foreach (float x in Room.Spread(width, 0.5f))
        {
            // The cup is nine tenths of this size and stands on a 0.05 base. At the top of the
            // range that reaches 0.05 plus 0.765 of the headroom, which fits any shelf with more
            // than about 0.22 to spare.
            float size = headroom * site.Between(0.55f, 0.85f);
            site.Block(x, 0, -0.15f, 0.12f, 0.05f, 0.12f, Paint.Ink);
            // Yellow is listed twice to make it likelier than silver.
            site.With(site.Pick([Paint.Yellow, Paint.Yellow, Paint.Silver]))
                .Lathe(new(x, 0.05f, -0.15f), 6, (0.05f, 0), (0.012f, size * 0.3f), (0.07f, size * 0.5f), (0.085f, size * 0.9f),
                    (0, size * 0.9f));
        }
    }
}
