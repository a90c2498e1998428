/*
 * Fits out a room in its own coordinates: each wall callback draws in a frame on that wall, and
 * Bookcase supplies the shelving both there and in mid-floor.
 */
namespace Kestrum.Content;

/// <summary>Bookcases, a reading table and the lending desk.</summary>
public static class Library
{
    public static void Furnish(Room room)
    {
        Site site = room.Site;
        room.StripLights();
        foreach (float z in Room.Spread(7.2f, 1.8f)) room.Right(z, wall => Bookcase(wall, 2.5f));
        // The library's plan spells this wall D..W, so its plain bays run from x -3.25 to 3.25,
        // and a run of 5.4 keeps clear of the doorway and the window.
        foreach (float x in Room.Spread(5.4f, 1.8f)) room.Front(x, wall => Bookcase(wall, 2.5f));
        // Both cases share one point and turn a quarter turn opposite ways, which stands them back
        // to back.
        foreach (int side in Site.LeftAndRight) site.Put(3.6f, 1.4f, side * 90, stack => Bookcase(stack, 1.3f));
        Floors.Rug(site, -0.4f, 0.7f, 4.2f, 3.6f, Paint.Wine);
        site.Put(-0.4f, 0.7f, 0, table => FreeSeats.LongTable(table, FreeSeats.Library, Paint.Oak, Paint.Forest));
        Furniture.BookPile(site, -1, Furniture.TableHeight, 0.7f, 4);
        Furniture.BookPile(site, 0.2f, Furniture.TableHeight, 0.8f, 2);
        room.Left(1.6f, wall =>
        {
            wall.Put(0, 1.5f, 0, desk => Furniture.Counter(desk, 2.4f, Paint.Walnut, Paint.Pine));
            wall.Put(new Vector3(0.6f, Furniture.CounterHeight, 1.55f), 180, screen => Furniture.Computer(screen, Paint.Teal));
            Furniture.BookPile(wall, -0.7f, Furniture.CounterHeight, 1.5f, 5);
            wall.Sign(0, 1.9f, Site.Lift, 2.2f, 0.6f, "お静かに\nQuiet, please", Paint.Cream, Paint.Forest);
        });
        room.Left(-1.6f, wall => Fittings.NoticeBoard(wall, 0, 1.8f));
        Plants.Potted(site, -3.2f, 3.4f);
    }

    private static void Bookcase(Site wall, float height) => Furniture.Shelves(wall, 1.8f, height, Paint.Walnut, Furniture.Books);
}
