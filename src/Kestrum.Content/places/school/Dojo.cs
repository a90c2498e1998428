/*
 * Furnishes the karate room inside a shell that is already built. Furnish lays the mats first,
 * then repeats timbers, lamps and screens along the room, and hands the remaining pieces to the
 * walls or to spots on the floor as callbacks. Each callback draws in the local frame it is given,
 * so its coordinates start from its own wall or spot and not from the room.
 */
namespace Kestrum.Content;

/// <summary>Mats under a timbered ceiling, with a scroll and a drum at the far end.</summary>
public static class Dojo
{
    private const float Mat = 1.1f;

    public static void Furnish(Room room)
    {
        Site site = room.Site;
        Tatami(site, columns: 10, rows: 6);
        // Adding a half to -2, -1, 0 and 1 puts the beams at -1.5, -0.5, 0.5 and 1.5 bays, even
        // about the middle.
        for (int beam = -2; beam < 2; beam++) Timber(room, (beam + 0.5f) * School.Bay);
        foreach (float x in Room.Spread(room.Width, School.Bay))
        {
            foreach (int side in Site.LeftAndRight)
            {
                site.Rod(new(x, room.Height, side * 2), new(x, 3.3f, side * 2), 0.01f, Paint.Ink, 3);
                site.Glow.Ball(new(x, 3.15f, side * 2), new(0.26f, 0.22f, 0.26f), Color.Hex(0xFFE2A8), 10);
            }
            room.Back(x, Shoji);
        }
        room.Left(0, Alcove);
        room.Right(1, wall => Fittings.Mirror(wall, 0, 0.4f, 4, 1.8f));
        room.Front(1.6f, StaffRack);
        site.Put(7, 2.9f, 0, PunchBag);
        site.Put(-7, 2.6f, 90, Drum);
        site.Spot(ScenePaths.Karate, 0, 0, -90);
    }

    private static void Tatami(Site site, int columns, int rows)
    {
        // This sheet lies one lift up and the mats two, so the layers do not share a plane. It
        // shows through as the dark joints between mats and as a thin rim around them.
        site.Mat(0, Site.Lift, 0, columns * Mat + 0.06f, rows * Mat + 0.06f, Paint.Forest);
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                // The outermost ring is red: 28 of the 60 mats in a 10 by 6 floor.
                bool border = column == 0 || row == 0 || column == columns - 1 || row == rows - 1;
                Color straw = (border ? Color.Hex(0xD0705C) : Color.Hex(0xB9CB8A)) * ((row + column) % 2 == 0 ? 1 : 0.95f);
                // Dividing by 2f keeps the grid centred for odd counts too. With 10 columns the
                // first mat is centred at -4.95 and the last at 4.95. Each mat is 0.04 smaller
                // than its pitch, which leaves the joint.
                site.Mat((column + 0.5f - columns / 2f) * Mat, 2 * Site.Lift, (row + 0.5f - rows / 2f) * Mat, Mat - 0.04f,
                    Mat - 0.04f, straw);
            }
        }
    }

    private static void Timber(Room room, float x)
    {
        // The beam stops a wall skin short at both ends and its top is flush with the ceiling.
        room.Site.Block(x, room.Height - 0.25f, 0, 0.25f, 0.25f, room.Depth - 2 * Walls.Skin, Paint.Walnut);
        room.Back(x, Post);
        room.Front(x, Post);

        void Post(Site wall) => wall.Block(0, 0, 0.04f, 0.24f, room.Height, 0.08f, Paint.Walnut);
    }

    // Paper screens, slid back to each side of a window.
    private static void Shoji(Site wall)
    {
        foreach (int side in Site.LeftAndRight)
        {
            wall.Block(side * 0.95f, 1, 0.11f, 0.7f, 2.05f, 0.03f, Paint.Walnut);
            // The remainder picks the column and the whole-number division the row, so pane 7 is
            // in the second column, fourth row, at height 2.03. Panes of 0.3 on a 0.33 pitch leave
            // walnut bars between them.
            for (int pane = 0; pane < 12; pane++)
                wall.Panel(side * 0.95f + (pane % 2 - 0.5f) * 0.33f, 1.04f + pane / 2 * 0.33f, 0.125f + Site.Lift, 0.3f, 0.3f,
                    Paint.White);
        }
    }

    private static void Alcove(Site wall)
    {
        wall.SolidBlock(0, 0, 0.4f, 3.2f, 0.22f, 0.8f, Paint.Walnut);
        wall.Panel(0, 0.22f, Site.Lift, 3, 2.5f, Paint.Sand);
        foreach (int side in Site.LeftAndRight) wall.Block(side * 1.55f, 0.22f, 0.08f, 0.16f, 2.5f, 0.16f, Paint.Walnut);
        wall.Block(0, 2.7f, 0.1f, 3.5f, 0.14f, 0.2f, Paint.Walnut);
        // The scroll sits one lift before the sand backing, and its characters one lift before the
        // scroll.
        wall.Panel(0, 0.7f, 2 * Site.Lift, 0.85f, 1.85f, Paint.Navy);
        foreach (var (line, word) in ((string[])["心", "技", "体"]).Index())
            wall.Sign(0, 1.87f - line * 0.5f, 3 * Site.Lift, 0.65f, 0.5f, word, Paint.Ink, Paint.White);
        Fittings.Plaque(wall, 0, 2.95f, 2, 0.54f, "空 手 道", Paint.Ink, Paint.White);
        Furniture.Vase(wall, 0.95f, 0.22f, 0.4f, Paint.Red);
    }

    private static void StaffRack(Site wall)
    {
        foreach (int side in Site.LeftAndRight) wall.Block(side * 0.5f - 0.9f, 1.1f, 0.04f, 0.07f, 1.2f, 0.08f, Paint.Walnut);
        for (int staff = 0; staff < 5; staff++)
            wall.Rod(new(-1.55f, 1.25f + staff * 0.22f, 0.1f), new(-0.25f, 1.25f + staff * 0.22f, 0.1f), 0.02f, Paint.Pine, 5);
        for (int plaque = 0; plaque < 16; plaque++)
            wall.Block(0.35f + plaque % 8 * 0.15f, 1.5f + plaque / 8 * 0.42f, 0.01f, 0.11f, 0.36f, 0.02f, Paint.Pine);
    }

    private static void PunchBag(Site site)
    {
        site.Rod(new(0, 1.9f, 0), new(0, School.Ceiling, 0), 0.015f, Paint.Steel);
        site.With(Paint.Red)
            .Lathe(Vector3.Zero, 10, (0, 0.55f), (0.2f, 0.6f), (0.23f, 0.75f), (0.23f, 1.7f), (0.18f, 1.85f), (0, 1.95f));
        site.Shadow(0, 0, 0.4f, 0.4f);
    }

    private static void Drum(Site site)
    {
        site.SolidBlock(0, 0, 0, 0.7f, 0.55f, 0.6f, Paint.Ink);
        // The pitch lays the drum on its side, and the -0.35 offset centres its 0.7 length over
        // the stand. The frame lasts to the end of the method, so the upright stand has to be
        // drawn before it.
        using var frame = site.At(new Vector3(0, 0.95f, -0.35f), pitch: 90);
        site.With(Paint.Brick).Lathe(Vector3.Zero, 14, (0.38f, 0), (0.46f, 0.22f), (0.46f, 0.48f), (0.38f, 0.7f));
        // The skins are one pole, 0.02 longer than the shell at each end, so only its ends show.
        site.Pole(0, -0.02f, 0, 0.385f, 0.74f, Paint.Cream, 14);
    }
}
