/*
 * Furnishes the toilets and marks three named places for people, two in the stalls and one at the
 * basins. Furnish hangs everything on the room's walls through callbacks, so Stall and Mirror work
 * in a frame at the wall's foot, facing into the room. Mirror also leaves a node at a known scene
 * path, carrying a Mirror component and a pane that shows the shared Reflection material.
 */
namespace Kestrum.Content;

/// <summary>Two stalls with doors, and the washbasins where people wait for them.</summary>
public static class Toilets
{
    private const float StallWidth = 1.7f, StallDepth = 2.8f, StallHeight = 2.3f;

    private static readonly Material Reflection = new()
    {
        Name = nameof(Reflection),
        Shader = Shaders.Unlit,
        Color = Color.Hex(0xE6F1F7),
        Texture = Painter.Texture(832, 384, canvas => canvas.Clear(Paint.Sky.ToSkia())),
    };

    public static void Furnish(Room room)
    {
        Site site = room.Site;
        room.StripLights();
        room.Back(-2.3f, wall => Stall(wall, ScenePaths.Toilet01));
        // One StallWidth further along, so that the two stalls adjoin. Stall builds a partition on
        // its -x side alone, which keeps neighbours from doubling the panel between them.
        room.Back(-2.3f + StallWidth, wall => Stall(wall, ScenePaths.Toilet02));
        room.Back(1.9f, wall => Furniture.Cupboard(wall, 1.6f, 1.8f, Paint.White));
        room.Right(-1.2f, wall =>
        {
            Furniture.Basins(wall, 3, Paint.Sky);
            Mirror(wall);
            wall.Block(1.8f, 1.1f, 0.08f, 0.3f, 0.36f, 0.16f, Paint.Silver);
            wall.Spot(ScenePaths.Toilet03, 0, 1.2f, 180);
        });
        room.Left(-1.4f, wall => Fittings.Painting(wall, 0, 1.4f, 1, Paint.Sky, Paint.Teal));
        room.Front(1.2f, wall => wall.Sign(0, 1.5f, Site.Lift, 1.3f, 0.45f, "手を洗おう\nWash your hands", Paint.White, Paint.Blue));
        Plants.Potted(site, 2.7f, -3.4f);
        Furniture.Bin(site, 2.85f, 0.9f, Paint.Blue);
    }

    // The rules switch the reflection on while the player is near; from farther off the plain glass behind it shows.
    private static void Mirror(Site wall)
    {
        const float bottom = 1.05f;
        var size = new Vector2(2.6f, 1.2f);
        Fittings.Mirror(wall, 0, bottom, size.X, size.Y);
        Node node = wall.Spot(ScenePaths.MirrorCamera, new Vector3(0, bottom + size.Y / 2, 0.075f));
        var glass = new MeshBuilder();
        // The pane is turned by 180 about the node's centre, and the rect starting at 1 with size
        // -1 runs the texture backwards along both axes.
        using (glass.At(Vector3.Zero, yaw: 180)) glass.Picture(Vector3.Zero, size, new Rect(1, 1, -1, -1));
        node.Add(new Mirror { Size = size, Glass = node.Show(glass.Build("Mirror"), Reflection) });
    }

    // The door swings in, and its sensor stops short of the seat, so it shuts on whoever sits there.
    private static void Stall(Site site, string path)
    {
        const float doorway = 1.4f;
        site.Put(0, 0.6f, 0, seat =>
        {
            Furniture.Toilet(seat);
            seat.Spot(path);
        });
        site.SolidBlock(-StallWidth / 2, 0, StallDepth / 2, 0.06f, StallHeight, StallDepth, Paint.Sky);
        site.Rod(new(-0.74f, 0.75f, 0.7f), new(-0.74f, 0.75f, 0.84f), 0.06f, Paint.White, 8);
        // From here on z = 0 is the stall's front edge, so pieces measured from the back wall have
        // to come before this line.
        using var front = site.At(0, StallDepth);
        site.Block(0, StallHeight - 0.1f, 0, StallWidth, 0.11f, 0.08f, Paint.White);
        foreach (int side in Site.LeftAndRight)
            site.SolidBlock(
                side * (StallWidth + doorway) / 4, 0, 0, (StallWidth - doorway) / 2, StallHeight - 0.1f, 0.07f, Paint.White);
        Doors.Swinging(site, doorway, StallHeight - 0.1f, Paint.Blue, reach: 0.7f);
    }
}
