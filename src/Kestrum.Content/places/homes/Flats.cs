/*
 * Builds a row of flats under one shared roof. Units describes the shells; Build raises each with
 * Doorstep for its street side and Furnish for its room, then adds the roof as a site of its own.
 * A flat's index ties its parts together: it picks the colours, floor, keepsake and Pastime, and
 * the slot that names its spots. HomeQuarterPlan reads Units too, to leave out the ground beneath.
 */
namespace Kestrum.Content;

/// <summary>A terrace of four one-room flats.</summary>
internal static class Flats
{
    public const float Width = 6.4f, Depth = 7.5f, DoorX = -1.6f;

    /// <summary>
    /// Pitch counts a wall skin on both sides, so the outer faces of neighbours meet with no gap.
    /// </summary>
    private const float MiddleX = -91.5f, MiddleZ = -52.5f, Pitch = Width + 2 * Walls.Skin;

    private static readonly HouseStyle Style = new(0xF3E9D8, 0x4F8073, RoofShape.Gable, 0xC9A27C);
    /// <summary>
    /// The length of this array sets the number of flats. Woods, Keepsakes and Pastime are read by
    /// the same index and must keep the same order; the 1.5 in Units and the 4 in Build also assume
    /// four.
    /// </summary>
    private static readonly Color[] Accents = [Paint.Orange, Paint.Teal, Paint.Violet, Paint.Blue];
    private static readonly Color[] Woods = [Paint.Oak, Paint.Pine, Paint.Walnut, Paint.Oak * 0.9f];
    private static readonly Keepsake[] Keepsakes = [Keepsake.Lamp, Keepsake.Plant, Keepsake.Plant, Keepsake.Lamp];

    /// <summary>What each tenant lives for, seen from the door: books, a computer, plants, a picture of the hills.</summary>
    private enum Pastime
    {
        Reading,
        Games,
        Growing,
        Walking,
    }

    /// <summary>
    /// The middles lie -1.5, -0.5, 0.5 and 1.5 pitches from MiddleX, which centres the row. The
    /// query is lazy, so each pass over it makes new shells.
    /// </summary>
    public static IEnumerable<Shell> Units => Accents.Select((accent, i) =>
        new Shell($"Flat {i + 1}", new(MiddleX + (i - 1.5f) * Pitch, MiddleZ), 0, Width, Depth, Style)
        {
            Finish = new WallFinish(Color.Lerp(accent, Paint.White, 0.82f), Color.Lerp(accent, Paint.White, 0.5f), Paint.Pine),
            Floor = Floors.Boards(Woods[i]),
            Front = [Shell.Door(DoorX), Shell.Window(1.3f, 2.2f)],
            Back = [Shell.Window(-0.9f, 2.2f)],
        });

    public static void Build()
    {
        foreach ((int i, Shell shell) in Units.Index())
            shell.Raise(site => Doorstep(site, i), room => Furnish(room, i, shell.Finish));
        Site.Raise("Flats' roof", Materials.Outdoors, site =>
        {
            using var middle = site.At(MiddleX, MiddleZ);
            // MakeSolid below repeats this length, depth and height, so that the solid roof
            // matches the drawn one.
            TiledRoofs.Put(site, Style.Shape, 4 * Pitch, Depth + 0.8f, Shell.Height + 0.2f, Style.RoofColour, Style.WallColour);
            site.With(Paint.White).Box(new(0, Shell.Height + 0.05f, 0), new(4 * Pitch, 0.1f, Depth + 2 * Walls.Skin), Sides.Around);
            TiledRoofs.MakeSolid(site, 4 * Pitch, Depth + 0.8f, Shell.Height + 0.2f);
        });
    }

    private static void Doorstep(Site site, int index)
    {
        // Looks out from the wall's outer face, with x mirrored: the door at -1.6 covers 0.85 to
        // 2.35 here, clear of the sign at 0.45, and the flowers at -1.3 lie below the window at
        // 1.3.
        using var front = site.At(0, -Depth / 2 - Walls.Skin, 180);
        site.Sign(0.45f, 1.6f, 0.02f, 0.4f, 0.22f, $"10{index + 1}", Paint.White, Paint.Slate);
        site.PenFor(TownPiece.NightLight).Ball(new(0.45f, 2.15f, 0.08f), new(0.1f), Paint.Cream, 6);
        Plants.FlowerBed(site, -1.3f, 0.45f, 2.2f, 0.6f, Accents[index], Paint.White);
    }

    private static void Furnish(Room room, int index, WallFinish finish)
    {
        Site site = room.Site;
        (int slot, Color accent) = (ScenePaths.FirstFlatSlot + index, Accents[index]);
        // The first flat takes entry 1 of its slot's paths, the last entry 2, and those between
        // entry 0. The spots inside are named under this path.
        string flat = ScenePaths.Flat(slot)[slot switch { ScenePaths.FirstFlatSlot => 1, ScenePaths.LastFlatSlot => 2, _ => 0 }];
        // The callbacks below assign chair, bed and toilet, so OneRoom, which reads them, has to
        // be made at the end.
        Node root = site.Spot(flat), chair = null!, bed = null!, toilet = null!;
        site.Put(DoorX, -Depth / 2, 180, door => Doors.Swinging(door, 1.5f, 2.3f, accent * 0.85f));
        site.Put(-2.4f, Depth / 2 - 1.2f, 180, place => bed = HomeFurniture.Bed(place, $"{flat}/{PlaceNames.Bed}", accent));
        room.Back(-1.5f, HomeFurniture.Nightstand);
        room.Back(Width / 2 - 0.95f, wall => toilet = HomeFurniture.ToiletStall(wall, $"{flat}/toilet", finish));
        room.Right(-1.4f, wall => HomeFurniture.Kitchen(wall, 2.8f, Paint.White));
        site.Put(-2.05f, -0.3f, -90, place =>
        {
            Furniture.Chair(place, accent);
            Furniture.OfficeDesk(place, 1.3f, Paint.Pine, Paint.White);
            Furniture.BookPile(place, 0.35f, Furniture.TableHeight, 0.55f, 3);
            string seat = $"{flat}/{PlaceNames.FlatChair}";
            chair = place.Spot(seat);
            if ((Pastime)index == Pastime.Games) Furniture.ComputerBefore(place, seat, -0.15f, 0.62f, Paint.Sky);
        });
        room.Left(-0.3f, wall => Fittings.NoticeBoard(wall, 0, 1.3f));
        Pursue(room, (Pastime)index, accent);
        room.Front(1.3f, wall => Fittings.Curtains(wall, 2.2f, 2.55f, 1.7f, accent));
        Floors.Rug(site, 0, 0, 2.2f, 2.2f, Color.Lerp(accent, Paint.Cream, 0.55f));
        Fittings.PendantLight(site, 0, room.Height, 0, accent, 0.5f);
        // The houses' corner, at x = 4.3, lies beyond this room's half width of 3.2, so the flat
        // passes (2.7, -3.2) instead. The class name is qualified because the Keepsakes array
        // hides it.
        Content.Keepsakes.Put(site, Keepsakes[index], accent, new(Width / 2 - 0.5f, 0, -Depth / 2 + 0.55f), -90);
        root.Add(new OneRoom { home = site.Spot($"{flat}/home", -0.4f, -1.6f), chair = chair, bed = bed, toilet = toilet });
    }

    /// <summary>
    /// Growing has pots in place of the bookshelf, and Walking has the shelf and a picture. Reading
    /// and Games share the plain shelf; the computer is added at the desk in Furnish.
    /// </summary>
    private static void Pursue(Room room, Pastime pastime, Color accent)
    {
        if (pastime == Pastime.Growing)
            room.Back(0.5f, wall => Content.Keepsakes.Put(wall, Keepsake.Garden, accent, new(0.15f, 0, 0.3f), 0));
        else room.Back(0.5f, wall => Furniture.Shelves(wall, 1, 0.9f, Paint.Pine, Furniture.Books));
        if (pastime == Pastime.Walking) room.Back(-2.4f, wall => Fittings.Painting(wall, 0, 1.35f, 0.62f, Paint.Sky, Paint.Leaf));
    }
}
