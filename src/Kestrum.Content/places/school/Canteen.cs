/*
 * Furnishes the lunch room and sets the named spots at which the rules find its shop and drinks
 * machines. Furnish places the tables in the room's own frame and hands each wall's fittings to a
 * callback that works in that wall's frame, where z points into the room. Store and Machine put
 * scenery and spot in the same frame, so moving the one moves the other.
 */
namespace Kestrum.Content;

/// <summary>The store's counter at one end, the lunch tables, and the drinks machines at the other.</summary>
public static class Canteen
{
    public static void Furnish(Room room)
    {
        Site site = room.Site;
        room.StripLights();
        room.Right(0, Store);
        (float X, float Z, Color Chairs)[] tables =
        [
            (-6, 1.9f, Paint.Red), (-2, 1.9f, Paint.Teal), (-6.6f, -1.4f, Paint.Yellow), (-1.6f, -1.4f, Paint.Blue),
        ];
        for (int i = 0; i < tables.Length; i++)
        {
            using var table = site.At(tables[i].X, tables[i].Z);
            // Each table takes its own run of seat numbers, so the order of the array above
            // decides which seats are where; reordering it renumbers them.
            FreeSeats.LongTable(site, FreeSeats.Canteen + i * FreeSeats.PerTable, Paint.White, tables[i].Chairs);
            site.Block(0, Furniture.TableHeight, 0, 0.14f, 0.1f, 0.09f, Paint.Silver);
            site.Pole(0.18f, Furniture.TableHeight, 0, 0.028f, 0.14f, Paint.Red, 5, 0.015f);
            site.Pole(-0.18f, Furniture.TableHeight, 0, 0.028f, 0.14f, Paint.Yellow, 5, 0.015f);
        }
        room.Left(-1.8f, wall => Machine(wall, ScenePaths.ColaMachine, Paint.Red));
        room.Left(0.3f, wall => Machine(wall, ScenePaths.WaterMachine, Paint.Blue));
        room.Left(2.4f, wall => Machine(wall, ScenePaths.SecondColaMachine, Paint.Red));
        room.Left(0.3f, wall => wall.Sign(0, 2.3f, Site.Lift, 2.6f, 0.6f, "飲み物\nCold drinks", Paint.White, Paint.Teal));
        Furniture.Bin(site, -9.3f, -3.4f, Paint.Leaf);
        Furniture.Bin(site, -8.8f, -3.55f, Paint.Blue);
        Plants.Potted(site, 0.2f, 3.45f);
        Plants.Potted(site, 3.1f, 3.45f);
        Fittings.Bunting(site, new(-9.6f, 3.5f, 3.8f), new(0, 3.5f, -3.8f), Paint.Assorted);
        Fittings.Bunting(site, new(-9.6f, 3.5f, -3.8f), new(0, 3.5f, 3.8f), Paint.Assorted);
    }

    // The rules drop a bought drink from just above this spot, so it stands clear of the cabinet.
    private static void Machine(Site wall, string path, Color livery)
    {
        Furniture.VendingMachine(wall, livery);
        wall.Spot(path, 0, 0.9f);
    }

    private static void Store(Site wall)
    {
        const float counter = 2.3f, top = Furniture.CounterHeight;
        foreach (float x in Room.Spread(6, 1.5f))
        {
            // Shelves within a metre of the middle hold packets, the outer ones bottles.
            using (wall.At(x, 0))
                Furniture.Shelves(wall, 1.5f, 2.1f, Paint.White, MathF.Abs(x) < 1 ? Furniture.Packets : Furniture.Bottles);
        }
        wall.Put(0, counter, 0, front => Furniture.Counter(front, 4.6f, Paint.Teal, Paint.Pine));
        wall.Put(new Vector3(0.75f, top, counter), 0, Furniture.Till);
        foreach (float x in (float[])[-1.75f, -1, 1.7f]) wall.Put(new Vector3(x, top, counter), 0, BreadTray);
        // The clerk sits between shelves and counter, and the spot shares the stool's frame so
        // that the clerk lands on it.
        wall.Put(0, counter - 0.75f, 0, seat =>
        {
            Furniture.Stool(seat, Paint.Orange);
            seat.Spot(ScenePaths.ClerkChair);
        });
        // Customers stand 0.8 beyond the counter's line, turned back toward the clerk.
        wall.Spot(ScenePaths.StoreCounter, 0, counter + 0.8f, 180);
        Floors.Rug(wall, 0, counter + 0.95f, 1.6f, 1.1f, Paint.Teal);
        Fittings.Awning(wall, 5.6f, 3, counter - 0.3f, 1, Paint.Orange);
        wall.Block(0, 3, counter - 0.35f, 5.6f, 0.7f, 0.1f, Paint.Teal);
        // The board's front is at counter - 0.3, and Lift keeps the sign from flickering against
        // it.
        wall.Sign(0, 3.05f, counter - 0.3f + Site.Lift, 3.6f, 0.6f, "購買部  School Store", Paint.White, Paint.Teal);
    }

    private static void BreadTray(Site site)
    {
        site.Block(0, 0, 0, 0.62f, 0.05f, 0.42f, Paint.Oak);
        // The colour is picked once per tray, so its six buns match while trays may differ.
        Color crust = site.Pick([Paint.Orange, Paint.Sand, Paint.Yellow]);
        // Three columns by two rows: bun 4 falls in the middle column of the second row, at x 0
        // and z 0.1.
        for (int bun = 0; bun < 6; bun++)
            site.Ball(new((bun % 3 - 1) * 0.19f, 0.07f, bun / 3 * 0.2f - 0.1f), new(0.085f, 0.05f, 0.085f), crust, 6);
    }
}
