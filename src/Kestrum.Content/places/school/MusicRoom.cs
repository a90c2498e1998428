/*
 * Sets out a piano, a fan of seats that face it, and storage along the walls. Desk and Piano build
 * around their own origins, and Furnish turns or shifts the frame to place them.
 */
namespace Kestrum.Content;

/// <summary>A grand piano before a half circle of chairs and music stands.</summary>
public static class MusicRoom
{
    public static void Furnish(Room room)
    {
        Site site = room.Site;
        room.StripLights();
        room.Right(0, wall => Classroom.Blackboard(wall, "♪ Do Re Mi Fa Sol ♪\nAllegro, 4/4"));
        site.Put(2.5f, 0.9f, 0, Piano);
        for (int i = 0; i < 5; i++)
        {
            // Each pass turns about the same point, so the seats lie 3.6 from it and face it, from
            // 50 to 130 degrees. The middle one, at 90, stands at (-2, 0.3).
            using var bearing = site.At(1.6f, 0.3f, 50 + i * 20);
            site.Put(0, -3.6f, 0, Desk);
        }
        room.Left(1, wall =>
        {
            Furniture.Cupboard(wall, 4, 0.85f, Paint.Walnut);
            foreach (float x in Room.Spread(3.6f, 1.2f)) Fittings.Painting(wall, x, 1.7f, 0.9f, Paint.Sand, Paint.Brick);
            foreach (int side in Site.LeftAndRight)
            {
                wall.Pole(side * 0.8f, 0.88f, 0.24f, 0.19f, 0.22f, Paint.Red, 12);
                wall.Pole(side * 0.8f, 1.1f, 0.24f, 0.2f, 0.025f, Paint.White, 12);
            }
        });
        room.Front(3.2f, wall => Furniture.Shelves(wall, 2, 1.7f, Paint.Walnut, Furniture.Books));
    }

    private static void Desk(Site site)
    {
        Furniture.Chair(site, Paint.Wine);
        site.Pole(0, 0, 0.65f, 0.15f, 0.05f, Paint.Ink, 3, 0.02f);
        site.Pole(0, 0, 0.65f, 0.012f, 0.9f, Paint.Ink, 4);
        // Turned to face the sitter and tilted. Whatever is drawn after this line belongs to the
        // rest, so the foot and pole come first.
        using var rest = site.At(new Vector3(0, 0.85f, 0.62f), 180, -25);
        site.Block(0, 0, 0, 0.44f, 0.3f, 0.012f, Paint.Ink);
        site.Panel(0, 0.02f, 0.006f + Site.Lift, 0.38f, 0.27f, Paint.White);
    }

    private static void Piano(Site site)
    {
        Vector2[] plan = [new(-0.75f, 0.4f), new(-0.75f, 2.1f), new(-0.45f, 2.35f), new(0, 2.25f), new(0.25f, 1.55f),
            new(0.75f, 1.1f), new(0.75f, 0.4f)];
        using (site.At(new Vector3(0, 0.8f, 0), pitch: 90)) site.With(Paint.Ink).Extrude(0.3f, plan);
        // The outer frame is the hinge along the left edge; the inner one shifts the plan back so
        // that this edge lies on it. At x 0.45 the lid has risen 1.2 * tan 28° = 0.64 to about
        // 1.61, where the rod below ends. Change angle, hinge and rod together.
        using (site.At(new Vector3(-0.75f, 0.97f, 0), roll: 28))
        using (site.At(new Vector3(0.75f, 0, 0), pitch: 90)) site.With(Paint.Ink * 1.3f).Extrude(0.03f, plan);
        site.Rod(new(0.6f, 0.95f, 0.9f), new(0.45f, 1.6f, 0.9f), 0.015f, Paint.Ink);
        foreach (var (x, z) in ((float, float)[])[(-0.65f, 0.5f), (0.65f, 0.5f), (-0.35f, 2.1f)])
            site.Pole(x, 0, z, 0.035f, 0.66f, Paint.Ink, 6, 0.07f);
        site.Block(0, 0.65f, 0.3f, 1.5f, 0.07f, 0.24f, Paint.Ink);
        site.Block(0, 0.72f, 0.3f, 1.36f, 0.02f, 0.2f, Paint.White);
        for (int key = 0; key < 28; key++)
        {
            // Leaving out 2 and 6 of every seven gives the black keys in groups of two and three.
            if (key % 7 is not (2 or 6)) site.Mat(key * 0.047f - 0.62f, 0.74f + Site.Lift, 0.34f, 0.025f, 0.11f, Paint.Ink);
        }
        Furniture.Stool(site, Paint.Wine);
        // The box starts at z 0.3, which leaves the stool at the origin clear.
        site.Solid(0, 0, 1.25f, 1.5f, 0.95f, 1.9f);
        site.Shadow(0, 1.3f, 1.4f, 1.9f);
    }
}
