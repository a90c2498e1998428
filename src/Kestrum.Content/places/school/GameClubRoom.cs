/*
 * Furnishes the game club and registers the free seats in it. Furnish sets out two rows of desks
 * through FreeSeats.Add, gives the sofa its own run of seats, and hangs the rest on the walls. The
 * television and both arcade cabinets draw their pictures with the same Game method, which scales
 * its blocks to the width of the screen.
 */
namespace Kestrum.Content;

/// <summary>Six computers, a sofa before a big screen, and an arcade cabinet.</summary>
public static class GameClubRoom
{
    /// <summary>
    /// The layout below holds two rows of three. A seventh desk would land on the fourth, since
    /// both give a remainder of 0 in the second row.
    /// </summary>
    private const int Computers = 6;

    public static void Furnish(Room room)
    {
        Site site = room.Site;
        room.StripLights();
        for (int i = 0; i < Computers; i++)
        {
            bool atWindow = i < 3;
            int seat = FreeSeats.GameClubDesks + i;
            // Desks 0 to 2 stand at x -3.9, -2.4 and -0.9; desks 3 to 5 at -0.9, 0.6 and 2.1,
            // turned about. Add marks the seat, and the computer gets the same path, so the two
            // belong together.
            FreeSeats.Add(site, seat, i % 3 * 1.5f + (atWindow ? -3.9f : -0.9f), atWindow ? 2.85f : -3, atWindow ? 0 : 180,
                desk => Computer(desk, ScenePaths.FreeSeat(seat)));
        }
        Floors.Rug(site, 3.1f, 1, 2.8f, 3.4f, Paint.Violet);
        site.Put(2, 1, 90, sofa =>
        {
            Furniture.Sofa(sofa, 2.4f, Paint.Orange);
            // Seats 8, 9 and 10, at -0.8, 0 and 0.8. A fourth would take number 11, the first of
            // the canteen's.
            for (int i = 0; i < 3; i++) sofa.Spot(ScenePaths.FreeSeat(FreeSeats.GameClubSofa + i), (i - 1) * 0.8f);
        });
        room.Right(1, Television);
        room.Right(-2.4f, wall => Furniture.Shelves(wall, 1.8f, 2.1f, Paint.White, Furniture.Books));
        room.Left(0.4f, wall => Arcade(wall, Paint.Red));
        room.Left(-0.6f, wall => Arcade(wall, Paint.Yellow));
        room.Left(-0.1f, wall => wall.Sign(0, 2.3f, Site.Lift, 2.6f, 0.7f, "GAME CLUB", Paint.Yellow, Paint.Navy));
        room.Front(0.6f, wall =>
        {
            foreach (float x in Room.Spread(4.5f, 1.5f))
                Fittings.Painting(wall, x, 1.6f, 1.1f, wall.Pick([Paint.Navy, Paint.Orange]), Paint.Violet);
        });
        site.Spot(ScenePaths.GameClub, -1, 0, 90);
    }

    private static void Computer(Site site, string seat)
    {
        Furniture.OfficeChair(site, site.Pick([Paint.Red, Paint.Blue, Paint.Leaf]), 0.6f);
        Furniture.OfficeDesk(site, 1.48f, Paint.White, Paint.Slate);
        Furniture.ComputerBefore(site, seat, 0, 0.62f, site.Pick(Paint.Assorted));
        site.Block(0.55f, Furniture.TableHeight, 0.6f, 0.18f, 0.4f, 0.4f, Paint.Ink);
        site.Glow.Block(0.55f, Furniture.TableHeight + 0.08f, 0.4f, 0.03f, 0.25f, 0.01f, Paint.Teal);
    }

    private static void Television(Site wall)
    {
        Furniture.Cupboard(wall, 2.6f, 0.45f, Paint.Slate);
        wall.Block(0.7f, 0.48f, 0.25f, 0.36f, 0.08f, 0.26f, Paint.White);
        wall.Cushion(-0.5f, 0.48f, 0.3f, 0.16f, 0.04f, 0.1f, Paint.Red);
        wall.Cushion(-0.2f, 0.48f, 0.3f, 0.16f, 0.04f, 0.1f, Paint.Blue);
        wall.Block(0, 0.9f, 0.04f, 2.5f, 1.45f, 0.08f, Paint.Ink);
        // The picture is 0.1 smaller than the set each way and starts 0.05 up, which leaves an
        // even black border.
        wall.Put(new Vector3(0, 0.95f, 0.08f + Site.Lift), 0, screen => Game(screen, 2.4f, 1.35f));
    }

    private static void Arcade(Site wall, Color livery)
    {
        wall.SolidBlock(0, 0, 0.3f, 0.8f, 1.85f, 0.6f, livery);
        wall.Block(0, 0, 0.72f, 0.76f, 0.92f, 0.3f, Paint.Ink);
        wall.Pole(0.2f, 0.92f, 0.75f, 0.01f, 0.08f, Paint.Silver, 4);
        wall.Bead(new(0.2f, 1.02f, 0.75f), 0.035f, Paint.Red);
        // Uses entries 2 to 4 of Paint.Assorted, so that list needs at least five colours.
        for (int button = 0; button < 3; button++)
            wall.Pole(-button * 0.1f, 0.92f, 0.76f, 0.045f, 0.015f, Paint.Assorted[button + 2], 6);
        wall.Glow.Panel(0, 1.62f, 0.6f + Site.Lift, 0.7f, 0.18f, Paint.White, Paint.Pink);
        wall.Put(new Vector3(0, 1.03f, 0.6f + Site.Lift), 0, screen => Game(screen, 0.68f, 0.52f));
    }

    // Falling blocks, half-way through a game.
    private static void Game(Site screen, float width, float height)
    {
        const int columns = 14;
        // Cells are square and follow the width alone: about 0.17 on the television and 0.05 on a
        // cabinet.
        float cell = width / columns;
        screen.Glow.Panel(0, 0, 0, width, height, Paint.Navy, Paint.Violet);
        foreach (float x in Room.Spread(width, cell))
        {
            // The draw is cut to a whole row and counted down to 0, so a column has no holes. A
            // draw of 3.7 fills rows 3, 2, 1 and 0.
            for (int row = (int)screen.Between(0, 5); row >= 0; row--)
                screen.Glow.Panel(x, row * cell, Site.Lift, cell * 0.88f, cell * 0.88f,
                    screen.Pick([Paint.Red, Paint.Yellow, Paint.Mint, Paint.Sky]));
        }
    }
}
