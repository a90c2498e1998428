/*
 * Describes the shop as a Shell and raises it with two callbacks: Outside dresses the roof and
 * street front, Furnish fills the room. Both work in the shell's frame, where the front is at -z,
 * so things that face the customer are turned 180.
 */
namespace Kestrum.Content;

/// <summary>The corner shop across from the school, open all evening.</summary>
internal static class EveningShop
{
    private const float Width = 11, Depth = 9, DoorWidth = 2.4f;

    /// <summary>
    /// Must stay above Shell, whose initialiser reads it for the wall finish.
    /// </summary>
    private static readonly Color Livery = Color.Hex(0xEE8A3C);

    /// <summary>
    /// The openings have to fit the 11 wide front: the door takes -1.2 to 1.2 and the windows 1.6
    /// to 5 on either side, which leaves 0.4 of wall between them.
    /// </summary>
    public static Shell Shell { get; } = new("Evening shop", new(-66.5f, -52), -90, Width, Depth, new(0xFAF6EC, 0x48A5A2, RoofShape.Flat, 0xD8D2C6))
    {
        Finish = new WallFinish(Paint.White, Paint.Mint, Livery),
        Floor = Floors.Tiles(Paint.White, Paint.Cream),
        Front = [Shell.Door(0, DoorWidth), Shell.Window(-3.3f, 3.4f), Shell.Window(3.3f, 3.4f)],
    };

    public static void Build() => Shell.Raise(Outside, Furnish);

    private static void Outside(Site site)
    {
        site.Block(0, Shell.Height, 0, Width + 0.5f, 1, Depth + 0.5f, Livery);
        site.Solid(0, Shell.Height, 0, Width, 1.3f, Depth);
        TiledRoofs.Put(site, RoofShape.Flat, Width + 0.5f, Depth + 0.5f, Shell.Height + 1, Paint.White, Paint.White);
        // From here on the origin is on the outer face of the front wall and +z points to the
        // street. Roof parts have to come before this line.
        using var front = site.At(0, -Depth / 2 - Walls.Skin, 180);
        site.Sign(0, Shell.Height + 0.1f, 0.18f, 5, 0.8f, "晚风便利店", Paint.White, Livery);
        Facades.Awning(site, 0, 2.6f, Width - 0.4f, Paint.Teal);
        foreach (float x in (float[])[-3.2f, 0, 3.2f]) site.LampLight(x, 1.6f, 3.2f);
        Furniture.Bin(site, 5, 0.5f, Paint.Blue);
        Furniture.Bin(site, 4.4f, 0.5f, Paint.Leaf);
    }

    private static void Furnish(Room room)
    {
        Site site = room.Site;
        site.Put(0, -Depth / 2, 0, door => Doors.Sliding(door, DoorWidth, 2.3f));
        room.StripLights();
        site.Put(0, 2.2f, 180, counter =>
        {
            Furniture.Counter(counter, 3.4f, Livery, Paint.White);
            // Turned 180 within a counter already turned 180, so the till faces the shopkeeper.
            counter.Put(new Vector3(1, Furniture.CounterHeight, 0), 180, Furniture.Till);
        });
        site.Put(0, 3.2f, 180, seat =>
        {
            Furniture.Stool(seat, Paint.Teal);
            // Marked inside the seat's frame, so the shopkeeper's point takes its place and
            // direction from the stool.
            seat.Spot(Spots.Point(Points.ShopKeeper, PlaceNames.ShopKeeperSeat));
        });
        site.Spot(Spots.Point(Points.FoodCounter, "counter"), 0, 1.3f);
        site.Spot(ScenePaths.EveningShop, -0.9f, 1.3f);
        Floors.Rug(site, 0, 1.3f, 1, 0.8f, Paint.Teal);
        room.Back(0, wall => wall.Sign(0, 2.1f, 0.02f, 3, 0.7f, "欢迎光临\n食品一律 $1.2", Paint.White, Paint.Teal));
        foreach (int side in Site.LeftAndRight)
        {
            // Shelves 2.8 wide around 3.7 begin at 2.3, clear of the sign, which ends at 1.5.
            room.Back(side * 3.7f, wall => Furniture.Shelves(wall, 2.8f, 2, Paint.White, Furniture.Bottles));
            // Two shelves back to back at one place, so that packets face both aisles.
            foreach (float yaw in (float[])[90, -90]) site.Put(side * 2.5f, -1.3f, yaw, aisle => Furniture.Shelves(aisle, 2.8f, 1.4f, Paint.White, Furniture.Packets));
        }
        room.Left(0, ShopDisplays.Sundries);
        room.Right(0, ShopDisplays.Pharmacy);
    }
}
