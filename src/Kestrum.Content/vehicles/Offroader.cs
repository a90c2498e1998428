/*
 * Models the car about an origin that rides at Clearance above the ground, so the ground is at y =
 * -0.98 in these coordinates. Build gathers Bodywork, Side and Cabin into one mesh, then adds the
 * windscreen, the wheels and the driver's markers. Side describes the right half and Build mirrors
 * it. Cabin mirrors only its seats, since there is a single dashboard and a single steering wheel.
 */
using static Kestrum.Content.VehicleKit;

namespace Kestrum.Content;

/// <summary>An open off-road car with a roll cage, so that its riders can be seen.</summary>
public static class Offroader
{
    public const float Clearance = 0.98f;

    private const int Paintwork = 0xf5b52e, Upholstery = 0x4a4f5c;
    private const float WheelRadius = 0.41f, Floor = -0.49f, Track = 0.76f, FrontAxle = 1.15f, RearAxle = -1.05f;

    private static readonly Vector3 DriversHips = new(-0.31f, 0.064f, -0.23f);

    public static Node Build()
    {
        Node frame = Frame(Vehicle.Car, Clearance, radius: 0.9f, height: 1.8f);
        MeshBuilder mesh = new();
        Bodywork(mesh);
        mesh.BothSides(() => Side(mesh));
        Cabin(mesh);
        frame.ShowGrounded(mesh.Build(), radius: 1.8f);
        frame.Glaze(new MeshBuilder().Paint(Glazing)
            .Face(new(-0.66f, 0.22f, 0.6f), new(-0.63f, 0.8f, 0.42f), new(0.63f, 0.8f, 0.42f), new(0.66f, 0.22f, 0.6f)));

        // The tread blocks stand out to 0.97 + 0.045 = 1.015 times the radius. At 0.4 that is
        // 0.406, still within WheelRadius, so they don't dip below the ground. An even number of
        // blocks keeps their left and right stagger unbroken around the tyre.
        Mesh wheel = Wheel(WheelRadius - 0.01f, 0.3f, Cream, treadBlocks: 18);
        (string Name, float X, float Z)[] wheels =
        [
            (VehicleParts.CarFrontLeft, -Track, FrontAxle), (VehicleParts.CarFrontRight, Track, FrontAxle),
            (VehicleParts.CarRearLeft, -Track, RearAxle), (VehicleParts.CarRearRight, Track, RearAxle),
        ];
        // The centre is at 0.41 - 0.98 = -0.57, which puts the tread on the ground. The named node
        // stays square to the car while its child turns the axle from z to x.
        foreach ((string name, float x, float z) in wheels)
            frame.AddChild(name, new Vector3(x, WheelRadius - Clearance, z)).Part("Tyre", wheel, euler: Vector3.Up * 90);
        // Left unturned, so its axle points backwards and it lies flat against the tail.
        frame.Part("Spare", wheel, new Vector3(0, -0.08f, -1.68f)).LocalScale = new Vector3(0.85f);

        // The rules place a seated body a little above its hips.
        Vector3 centre = DriversHips + Vector3.Up * (SeatedBoy.Player.Height - RestClips.SeatedHips.Y);
        // The left hand and foot are mirrored about the driver's hips, not the car's middle: a
        // right wrist at -0.13 gives a left one at -0.49.
        Seat(frame, Vehicle.Car,
            new(centre, Wrist: new(-0.13f, 0.27f, 0.05f), Grip: new(-20, -10, -70), Ankle: new(-0.24f, Floor + 0.08f, 0.28f),
                Lean: 0));
        return frame.Root;
    }

    private static void Bodywork(MeshBuilder mesh)
    {
        // Its upper face is Floor, the height from which the driver's ankles and the seat bases
        // are set.
        mesh.Paint(DarkSteel).BoxBetween(new(-0.62f, Floor - 0.14f, -1.5f), new(0.62f, Floor, 1.6f));
        mesh.Paint(Paintwork).RoundedBox(new Vector3(0, -0.16f, 1.13f), new Vector3(1.22f, 0.64f, 1.1f), 0.09f);
        mesh.RoundedBox(new Vector3(0, -0.14f, 0.58f), new Vector3(1.42f, 0.72f, 0.2f), 0.05f);
        mesh.RoundedBox(new Vector3(0, -0.18f, -1.13f), new Vector3(1.4f, 0.62f, 0.82f), 0.06f);
        // Centred on the bonnet's top face, at -0.16 + 0.32 = 0.16, so half its thickness shows.
        mesh.Paint(Cream).Box(new Vector3(0, 0.16f, 1.14f), new Vector3(0.34f, 0.012f, 0.9f));
        mesh.Paint(0x6f8f5a).RoundedBox(new Vector3(0.15f, 0.24f, -1.15f), new Vector3(0.75f, 0.24f, 0.5f), 0.05f);
        mesh.Paint(Rubber);
        for (int slat = -2; slat <= 2; slat++)
            mesh.Box(new Vector3(slat * 0.11f, -0.14f, 1.68f), new Vector3(0.06f, 0.36f, 0.02f));
        mesh.Paint(DarkSteel).RoundedBox(new Vector3(0, -0.5f, 1.74f), new Vector3(1.6f, 0.14f, 0.18f), 0.04f);
        mesh.RoundedBox(new Vector3(0, -0.53f, -1.56f), new Vector3(1.55f, 0.12f, 0.14f), 0.04f);
    }

    private static void Side(MeshBuilder mesh)
    {
        mesh.Paint(Paintwork).Profile(
            0.67f, 0.07f, new(-0.76f, -0.56f), new(0.56f, -0.56f), new(0.56f, 0.12f), new(0.42f, 0.12f), new(0.26f, -0.18f),
            new(-0.4f, -0.18f),
            new(-0.58f, 0.12f), new(-0.76f, 0.12f));
        foreach (float z in new[] { FrontAxle, RearAxle })
        {
            // The arch's underside at -0.12 clears the top of the wheel, at -0.57 + 0.41 = -0.16,
            // by 4 cm.
            mesh.Paint(Upholstery).Profile(
                0.76f, 0.34f, new(z - 0.58f, -0.5f), new(z - 0.5f, -0.5f), new(z - 0.3f, -0.12f), new(z + 0.3f, -0.12f),
                new(z + 0.48f, -0.4f),
                new(z + 0.55f, -0.38f), new(z + 0.35f, -0.05f), new(z - 0.35f, -0.05f));
        }
        mesh.Paint(DarkSteel).Cylinder(new(0.78f, -0.58f, -0.45f), new(0.78f, -0.58f, 0.55f), 0.04f);
        mesh.Paint(Steel).Cylinder(new(0.44f, -0.06f, 1.6f), new(0.44f, -0.06f, 1.7f), 0.12f, 12);
        mesh.Paint(Lamp).Ellipsoid(new Vector3(0.44f, -0.06f, 1.7f), new Vector3(0.1f, 0.1f, 0.035f));
        mesh.Paint(TailLamp).Box(new Vector3(0.56f, -0.1f, -1.545f), new Vector3(0.12f, 0.2f, 0.03f));
        // This bar and the hoop after it stop at x = 0, where their mirror images meet them.
        mesh.Paint(Rubber)
            .Tube([new(0.66f, 0.2f, 0.6f), new(0.63f, 0.78f, 0.43f), new(0.57f, 0.84f, 0.41f), new(0, 0.84f, 0.41f)], 0.032f);
        mesh.Tube([new(0.66f, 0.1f, -0.72f), new(0.63f, 0.84f, -0.68f), new(0.55f, 0.92f, -0.68f), new(0, 0.92f, -0.68f)],
            0.036f);
        mesh.Cylinder(new(0.6f, 0.82f, 0.41f), new(0.6f, 0.88f, -0.68f), 0.028f)
            .Cylinder(new(0.6f, 0.86f, -0.68f), new(0.62f, 0.1f, -1.42f), 0.028f);
        mesh.RoundedBox(new Vector3(0.79f, 0.32f, 0.54f), new Vector3(0.16f, 0.12f, 0.04f), 0.015f);
        mesh.Paint(Lamp).Cone(new(0.25f, 0.94f, 0.37f), new(0.25f, 0.94f, 0.47f), 0.05f, 0.075f, 10);
    }

    private static void Cabin(MeshBuilder mesh)
    {
        mesh.BothSides(() =>
        {
            Chair(mesh, DriversHips, 0xc9563f, low: true);
            // Fills the gap from Floor at -0.49 up to -0.17, where the cushion begins. Raising the
            // hips would leave the seat floating unless this grows too.
            mesh.Paint(DarkSteel).Box(new Vector3(DriversHips.X, -0.33f, -0.18f), new Vector3(0.34f, 0.32f, 0.34f));
        });
        mesh.Paint(Upholstery).RoundedBox(new Vector3(0, 0.12f, 0.43f), new Vector3(1.28f, 0.2f, 0.2f), 0.05f);
        SteeringWheel(mesh, new Vector3(DriversHips.X, 0.29f, 0.12f), Rubber);
    }
}
