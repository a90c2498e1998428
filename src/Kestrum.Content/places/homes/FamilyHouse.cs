/*
 * Builds one furnished house of two storeys, of which the upper is a closed block. Build hands two
 * callbacks to Shell.Raise: Outside adds the upper storey, roof and porch to the outdoor site, and
 * Furnish fills the ground floor on the indoor site, with Lounge and Bedroom for its parts. Both
 * start in the house's own frame, with the door at -z, so their positions hold whichever way the
 * house is turned. A null Arrival marks the player's house and changes which spots it gets.
 */
namespace Kestrum.Content;

/// <summary>
/// One of the four houses. They share a plan, and differ in colours, in their floors, in what the family keeps in the lounge's
/// corner, and in whose spots they hold.
/// </summary>
/// <param name="Arrival">The entry of <c>Main.points</c> just inside the door; the player's house has its spot outside.</param>
internal sealed record FamilyHouse(
    string Family, Vector2 Middle, float Yaw, HouseStyle Style, Color Accent, Color Wood, Keepsake Keepsake, int? Arrival, int Sofa, int Bed)
{
    /// <summary>
    /// Inner measures. Much of the furniture sits at literal positions fitted to them, and
    /// HomeQuarterPlan lays the garden path from DoorX, so a change here reaches both.
    /// </summary>
    public const float DoorX = -0.6f, Width = 10, Depth = 9;

    private const float UpperStorey = 2.6f;

    public Shell Shell => new(Family, Middle, Yaw, Width, Depth, Style)
    {
        Finish = new WallFinish(Color.Lerp(Accent, Paint.Cream, 0.8f), Color.Lerp(Accent, Paint.White, 0.45f), Paint.White),
        Floor = Floors.Boards(Wood),
        Front = [Shell.Door(DoorX), Shell.Window(2.6f, 2.6f), Shell.Window(-3.3f, 1.6f)],
        Left = [Shell.Window(1.3f, 1.4f)],
        Back = [Shell.Window(1.3f, 1.8f)],
    };

    public void Build() => Shell.Raise(Outside, Furnish);

    private void Outside(Site site)
    {
        const float W = Width + 2 * Walls.Skin, D = Depth + 2 * Walls.Skin, Eaves = Shell.Height + UpperStorey;
        // Half a turn brings the front to +z and negates x and z: the chimney at (3, -1.6) stands
        // at (-3, 1.6) in the house's frame.
        using var upstairs = site.At(0, 0, 180);
        Facades.Around(site, W, D, (wall, length) =>
        {
            site.Panel(0, Shell.Height, 0, length, UpperStorey, Style.WallColour, Style.WallColour * 0.95f);
            site.Block(0, Shell.Height - 0.1f, 0, length + 0.1f, 0.2f, 0.1f, Paint.White);
            foreach (float x in Room.Spread(length - 1, 3)) Facades.Window(site, x, Shell.Height + 0.8f, 1.5f, 1.2f);
            if (wall == 0) Porch(site);
        });
        // A single solid box from 3.2 up to the eaves at 5.8, since there is no room upstairs.
        site.Solid(0, Shell.Height, 0, W, UpperStorey, D);
        TiledRoofs.Put(site, Style.Shape, W, D, Eaves, Style.RoofColour, Style.WallColour);
        if (Style.Shape == RoofShape.Gable) TiledRoofs.MakeSolid(site, W, D, Eaves);
        site.Block(3, Eaves + 0.8f, -1.6f, 0.7f, 2, 0.7f, Paint.Brick);
    }

    private void Porch(Site site)
    {
        // The half turn in Outside mirrors x, so the door at -0.6 is found at 0.6. The rest of the
        // porch is measured from it.
        using var door = site.At(-DoorX, 0);
        using (site.At(0, 0.6f, 90)) TiledRoofs.Put(site, RoofShape.Gable, 0.6f, 1.6f, 2.7f, Style.RoofColour, Paint.White);
        site.PenFor(TownPiece.NightLight).Ball(new(1.1f, 2.05f, 0.1f), new(0.11f, 0.15f, 0.11f), Paint.Cream, 6);
        site.LampLight(0.4f, 1.2f, 2.4f);
        site.Sign(-1.2f, 1.5f, 0.02f, 0.5f, 0.24f, Family, Paint.Ink, Paint.Pine);
        Plants.FlowerBed(site, -3.3f, 0.55f, 3, 0.8f, Accent, Paint.White, Paint.Yellow);
        Plants.Bush(site, 2.7f, 0.7f, 0.7f, Paint.Leaf);
        foreach (int side in Site.LeftAndRight) Plants.Hedge(site, side * 3.4f - 0.3f, 3, 3.6f);
        site.SolidBlock(1.25f, 0, 3, 0.1f, 1, 0.1f, Paint.Walnut);
        site.Cushion(1.25f, 1, 3, 0.3f, 0.26f, 0.42f, Paint.Red);
    }

    private void Furnish(Room room)
    {
        Site site = room.Site;
        // Swinging opens toward its own -z, which half a turn makes the room's side. The leaf, 1.5
        // by 2.3, fits the gap from Shell.Door, 1.5 wide and 2.35 high.
        site.Put(DoorX, -Depth / 2, 180, door => Doors.Swinging(door, 1.5f, 2.3f, Accent * 0.8f));
        Floors.Rug(site, DoorX, -3.7f, 1.5f, 0.9f, Accent);
        if (Arrival is { } arrival) site.Spot(Spots.Point(arrival, "home"), DoorX, -2.4f);
        Lounge(room);
        Bedroom(room);
        room.Left(-1.9f, wall => HomeFurniture.Kitchen(wall, 3.4f, Paint.Oak));
        site.Put(-2.3f, 0.7f, 20, corner => HomeFurniture.DiningSet(corner, Accent));
        Fittings.PendantLight(site, -2.3f, room.Height, 0.7f, Accent);
        // The other houses build the path from the family name, so that name has to be unique
        // among them.
        string toilet = Arrival is null ? Spots.Point(Points.HomeToilet, "toilet") : $"/Homes/{Family}/toilet";
        // The stall is 1.7 wide, so a middle 0.95 from the side wall puts its edge 0.1 short of
        // that wall.
        room.Back(Width / 2 - 0.95f, wall => HomeFurniture.ToiletStall(wall, toilet, Shell.Finish));
        room.Front(2.6f, wall => Fittings.Curtains(wall, 2.6f, 2.55f, 1.7f, Accent));
        room.Left(3.1f, wall => Fittings.Painting(wall, 0, 1.4f, 1, Color.Lerp(Accent, Paint.Sky, 0.5f), Paint.Leaf));
        Keepsakes.Put(site, Keepsake, Accent);
    }

    private void Lounge(Room room)
    {
        Site site = room.Site;
        Floors.Rug(site, 3, -2.2f, 2.6f, 2.6f, Color.Lerp(Accent, Paint.Cream, 0.5f));
        // A yaw of 90 looks along +x, over the table to the television on the right wall.
        site.Put(1.7f, -2.2f, 90, place =>
        {
            Furniture.Sofa(place, 2, Accent);
            place.Spot(Spots.Point(Sofa, PlaceNames.Sofa));
        });
        site.Put(3.5f, -2.2f, 90, place => Furniture.Table(place, 1, 0.5f, Paint.Oak, Paint.Walnut, 0.38f));
        Furniture.BookPile(site, 3.5f, 0.38f, -2, 2);
        room.Right(-2.2f, HomeFurniture.Television);
        Fittings.PendantLight(site, 2.6f, room.Height, -2.2f, Paint.Cream, 0.4f);
    }

    private void Bedroom(Room room)
    {
        Site site = room.Site;
        site.Put(0.9f, Depth / 2 - 1.2f, 180, place => HomeFurniture.Bed(place, Spots.Point(Bed, PlaceNames.Bed), Accent));
        room.Back(1.8f, HomeFurniture.Nightstand);
        room.Back(-3.7f, wall => Furniture.Shelves(wall, 1.6f, 1.9f, Paint.Pine, Furniture.Books));
        room.Back(-1.2f, wall => Furniture.Cupboard(wall, 1.8f, 2.1f, Paint.White, 0.55f));
        room.Right(0.6f, wall => Fittings.Mirror(wall, 0, 0.3f, 0.7f, 1.6f));
        Floors.Rug(site, 3.9f, 0.6f, 1.1f, 1.1f, Paint.Blossom);
        // On the small rug, level with the mirror at z = 0.6 and turned to face it.
        if (Arrival is null) site.Spot(ScenePaths.MyDress, 3.9f, 0.6f, 90);
    }
}
