namespace Kestrum.Content;

/// <summary>Doors that open for whoever comes near. They stand in the current frame's x-y plane and stop nobody.</summary>
public static class Doors
{
    private const string Path = "/Doors/Door";
    private const float DrawDistance = 70;

    /// <summary>A pair of glass leaves that slide aside.</summary>
    public static void Sliding(Site site, float width, float height)
    {
        Node door = Sensor(site, width + 1, 6);

        // The leaves travel a fixed distance, so their rail is stretched to make that half the doorway.
        Node rail = door.AddChild("Rail");
        rail.LocalScale = new(width / 2 / DoorOpen.Travel, 1, 1);
        door.Add(new DoorOpen { doorL = Leaf(1), doorR = Leaf(-1) });

        Node Leaf(int side)
        {
            Node leaf = rail.AddChild("Leaf");
            Site.Model("Sliding leaf", Materials.Indoors, model =>
            {
                const float wide = DoorOpen.Travel;
                float middle = side * wide / 2;
                model.Block(middle, 0, 0, wide, 0.2f, 0.05f, Paint.Steel);
                model.Block(middle, height - 0.08f, 0, wide, 0.08f, 0.05f, Paint.Steel);
                model.Block(middle, 1.05f, 0, wide, 0.08f, 0.03f, Paint.Teal);
                foreach (int edge in Site.LeftAndRight)
                    model.Block(middle + edge * (wide / 2 - 0.02f), 0, 0, 0.04f, height, 0.06f, Paint.Steel);
                model.Pane(middle, 0.2f, 0, wide, height - 0.28f);
            }).ShowOn(leaf, DrawDistance);
            return leaf;
        }
    }

    /// <summary>One leaf, hinged at -x, that swings toward -z.</summary>
    /// <param name="reach">How near someone must come, from either side.</param>
    public static void Swinging(Site site, float width, float height, Color colour, float reach = 1.2f)
    {
        Node door = Sensor(site, width, 2 * reach);
        door.Add(new DoorOpen2 { door = Hinged(door, width, height, colour, -width / 2), openAngle = 88 });
    }

    /// <summary>Two leaves that swing toward -z.</summary>
    public static void Double(Site site, float width, float height, Color colour)
    {
        Node door = Sensor(site, width, 5);

        // Both leaves turn by the same local angle, so one hangs in a mirrored frame.
        Node mirrored = door.AddChild("Mirrored");
        mirrored.LocalScale = new(-1, 1, 1);
        door.Add(new DoorOpen3 { doorL = Leaf(door), doorR = Leaf(mirrored), openAngle = 88 });

        Node Leaf(Node frame) => Hinged(frame, width / 2, height, colour, -width / 2);
    }

    private static Node Hinged(Node frame, float width, float height, Color colour, float x)
    {
        Node leaf = frame.AddChild("Leaf", new(x, 0, 0));
        Site.Model("Hinged leaf", Materials.Indoors, model =>
        {
            model.Block(width / 2, 0.02f, 0, width - 0.02f, height - 0.02f, 0.04f, colour);
            model.Block(width / 2, 0.2f, 0, width - 0.3f, 0.6f, 0.055f, colour * 0.92f);
            model.Block(width / 2, 1.15f, 0, width - 0.3f, height - 1.35f, 0.055f, colour * 0.92f);
            model.Block(width - 0.12f, 0.96f, 0, 0.12f, 0.04f, 0.12f, Paint.Silver);
        }).ShowOn(leaf, DrawDistance);
        return leaf;
    }

    private static Node Sensor(Site site, float width, float depth)
    {
        Node door = site.Spot(Path);
        door.Layer = Layers.Sensors;
        door.Add(
            new BoxCollider { IsTrigger = true, Senses = Layers.PeopleMask, Center = Vector3.Up, Size = new(width, 2, depth) });
        return door;
    }
}
