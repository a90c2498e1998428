namespace Kestrum.Content;

/// <summary>
/// Where a rider should be, in metres from the vehicle's origin. Left hand and foot mirror the right about the hips.
/// </summary>
/// <param name="Wrist">The right wrist; the fist closes a hand's length further along <paramref name="Grip"/>.</param>
/// <param name="Lean">Degrees that the trunk bends forward.</param>
public readonly record struct Rider(Vector3 Hips, Vector3 Wrist, Vector3 Grip, Vector3 Ankle, float Lean);

/// <summary>What the five vehicles have in common.</summary>
public static class VehicleKit
{
    public const int Rubber = 0x2f3138, Steel = 0xc6ccd6, DarkSteel = 0x565c68, Lamp = 0xfff3c2, TailLamp = 0xe8483f, Cream =
        0xf7f1e1;

    public static readonly Color Glazing = Color.Hex(0xa8dcf0, 0.32f);

    /// <summary>
    /// The root, with the capsule by which it moves, and under it a frame in metres to model in. The root's scale is whatever
    /// brings the passenger's fixed place to the seat.
    /// </summary>
    public static Node Frame(int number, float clearance, float radius, float height, float scale = 1)
    {
        Node root = new(ScenePaths.Vehicles[number].Split('/')[^1]) { LocalScale = new Vector3(scale), Layer = Layers.Items };
        root.Add(new CharacterController
        {
            Radius = radius / scale,
            Height = height / scale,
            Center = Vector3.Up * (height / 2 - clearance) / scale,
        });
        root.Add(new NavSurface { Ignore = true });
        return new Node("Frame", root) { LocalScale = new Vector3(1 / scale) };
    }

    /// <summary>Adds the markers. With <paramref name="pedals"/>, right then left, the ankle is measured from those.</summary>
    public static void Seat(Node frame, int number, Rider rider, Node[]? pedals = null)
    {
        Seating seating = Seating.Of[number];
        Vector3 Mirror(Vector3 point) => point with { X = 2 * rider.Hips.X - point.X };
        Mark(frame, ItemNames.RightGrip, seating.RightGrip, rider.Wrist, rider.Grip);
        Mark(frame, ItemNames.LeftGrip, seating.LeftGrip, Mirror(rider.Wrist), rider.Grip * new Vector3(1, -1, -1));
        Mark(frame, VehicleParts.Hips, seating.Hips, rider.Hips);
        Mark(frame, VehicleParts.Gaze, seating.Gaze,
            rider.Hips + Vector3.Up * 0.5f + Quaternion.Euler(rider.Lean, 0, 0) * Vector3.Forward * 20);
        Mark(pedals is null ? frame : pedals[0], VehicleParts.RightFoot, seating.RightFoot, rider.Ankle);
        Mark(pedals is null ? frame : pedals[1], VehicleParts.LeftFoot, seating.LeftFoot, Mirror(rider.Ankle));
    }

    public static Node Part(this Node parent, string name, Mesh mesh, Vector3 position = default, Vector3 euler = default)
    {
        Node part = parent.AddChild(name, position, euler);
        part.Show(mesh);
        return part;
    }

    /// <summary>Shows the bodywork, with a patch of shade under it.</summary>
    public static void ShowGrounded(this Node frame, Mesh body, float radius, float reach = 3) =>
        frame.Add(new GroundShadow { Body = frame.Show(body), Radius = radius, Reach = reach });

    public static void Glaze(this Node frame, MeshBuilder panes) => frame.AddChild("Glass").Show(panes.Build(), Materials.Glass);

    /// <summary>A wheel with a solid hub and five spokes, its axle along z.</summary>
    public static Mesh Wheel(float radius, float width, int hub, int treadBlocks = 0)
    {
        MeshBuilder mesh = new();
        float half = width / 2, rim = radius * 0.6f;
        using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
        {
            mesh.Paint(Rubber).Lathe(
                default, 18, (rim, -half * 0.8f), (radius * 0.84f, -half), (radius, -half * 0.6f), (radius, half * 0.6f),
                (radius * 0.84f, half), (rim, half * 0.8f));
            mesh.Paint(DarkSteel).Cylinder(Vector3.Down * half * 0.6f, Vector3.Up * half * 0.6f, rim * 1.02f, 18);
            mesh.Paint(hub).Cylinder(Vector3.Down * half * 0.9f, Vector3.Up * half * 0.9f, rim * 0.35f, 10);
            for (int spoke = 0; spoke < 5; spoke++)
                using (mesh.At(Vector3.Zero, spoke * 72))
                    mesh.Box(Vector3.Forward * rim * 0.55f, new Vector3(rim * 0.4f, width * 0.76f, rim * 0.92f));
            mesh.Paint(Rubber);
            for (int block = 0; block < treadBlocks; block++)
                using (mesh.At(Vector3.Zero, block * 360f / treadBlocks))
                    mesh.Box(new Vector3(0, (block % 2 - 0.5f) * half * 0.7f, radius * 0.97f),
                        new Vector3(radius * 0.24f, half * 1.1f, radius * 0.09f));
        }
        return mesh.Build();
    }

    /// <summary>A seat for hips at this point, as the seated clips have them.</summary>
    /// <param name="low">A low back without a headrest, over which whoever drives an open car is seen from behind.</param>
    public static void Chair(MeshBuilder mesh, Vector3 hips, int color, float recline = 8, bool low = false)
    {
        mesh.Paint(color).RoundedBox(hips + new Vector3(0, -0.17f, 0.07f), new Vector3(0.46f, 0.13f, 0.46f), 0.04f);
        using (mesh.At(hips + new Vector3(0, -0.12f, -0.2f), new Vector3(-recline, 0, 0)))
        {
            float back = low ? 0.34f : 0.54f;
            mesh.RoundedBox(Vector3.Up * back / 2, new Vector3(0.44f, back, 0.11f), 0.04f);
            if (!low) mesh.RoundedBox(Vector3.Up * 0.62f, new Vector3(0.22f, 0.14f, 0.09f), 0.03f);
        }
    }

    /// <summary>A steering wheel that faces the driver behind it.</summary>
    public static void SteeringWheel(MeshBuilder mesh, Vector3 centre, int color)
    {
        using (mesh.At(centre, new Vector3(-65, 0, 0)))
        {
            mesh.Paint(color).Torus(default, 0.16f, 0.017f, 16, 5).Box(default, new Vector3(0.3f, 0.015f, 0.04f));
            mesh.Cylinder(Vector3.Up * 0.015f, Vector3.Down * 0.3f, 0.03f);
        }
    }

    /// <summary>A smooth body through upright ellipses, given from the back to the front.</summary>
    public static MeshBuilder Fuselage(
        this MeshBuilder mesh, int sides, params (float Z, float Y, float HalfWidth, float HalfHeight)[] sections)
    {
        using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
            return mesh.Loft(
                [.. sections.Select(s => MeshBuilder.Ring(new Vector3(0, s.Z, -s.Y), s.HalfWidth, s.HalfHeight, sides))],
                closed: true);
    }

    /// <summary>A plate cut to an outline of (z, y) points, as seen from the side.</summary>
    public static MeshBuilder Profile(this MeshBuilder mesh, float x, float thickness, params ReadOnlySpan<Vector2> outline)
    {
        using (mesh.At(Vector3.Right * x, -90)) return mesh.Extrude(thickness, outline);
    }

    /// <summary>
    /// Boarding moves a marker to a fixed local pose; it hangs on a mount that turns that into the pose wanted.
    /// </summary>
    private static void Mark(Node parent, string name, Berth boarded, Vector3 position, Vector3 euler = default)
    {
        Quaternion turn = Quaternion.Euler(euler) * Quaternion.Euler(boarded.Euler).Inverted;
        Node mount = new("Mount", parent) { LocalRotation = turn, LocalPosition = position - turn * boarded.Position };
        boarded.Take(mount.AddChild(name));
    }
}
