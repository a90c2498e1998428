/*
 * Builds the scooter about an origin at Clearance above the ground. Tail and Front draw into one
 * mesh, while the two wheels are nodes of their own that share a second mesh. The root is scaled
 * to 0.3, but the frame beneath cancels that, so the numbers here remain metres. Build returns the
 * root, carrying the rider's markers and a Footrests component.
 */
using static Kestrum.Content.VehicleKit;

namespace Kestrum.Content;

/// <summary>A round-tailed city scooter with a seat for two.</summary>
public static class Scooter
{
    public const float Clearance = 0.62f;

    private const int Paintwork = 0xf0705e, Leather = 0x6b4634;
    /// <summary>
    /// The ground is at -Clearance, so a wheel that touches it has its centre at 0.23 - 0.62 =
    /// -0.39.
    /// </summary>
    private const float WheelRadius = 0.23f, AxleHeight = WheelRadius - Clearance;

    public static Node Build()
    {
        Node frame = Frame(Vehicle.Scooter, Clearance, radius: 0.38f, height: 1.2f, scale: 0.3f);
        MeshBuilder mesh = new();
        Tail(mesh);
        Front(mesh);
        frame.ShowGrounded(mesh.Build(), radius: 0.8f);
        Mesh wheel = Wheel(WheelRadius, 0.12f, Cream);
        // The named node itself is turned here, with no child between, so each wheel's axle is its
        // own z although it lies across the scooter.
        frame.Part(VehicleParts.ScooterFrontWheel, wheel, new Vector3(0, AxleHeight, 0.74f), Vector3.Up * 90);
        frame.Part(VehicleParts.ScooterRearWheel, wheel, new Vector3(0, AxleHeight, -0.6f), Vector3.Up * 90);
        Seat(frame, Vehicle.Scooter,
            new(Hips: new(0, 0.26f, -0.04f), Wrist: new(0.23f, 0.47f, 0.33f), Grip: new(5, 0, 0),
                Ankle: new(0.085f, -0.285f, 0.27f), Lean: 12));
        // The ankle is level with the rider's own but further out and back, over the wide rubber
        // bar that Tail draws to x = 0.39.
        return frame.Root.Add(new Footrests { Ankle = new Vector3(0.32f, -0.285f, -0.2f) }).Node;
    }

    private static void Tail(MeshBuilder mesh)
    {
        // The body is closed at both ends by sections without size; the last is only 1 cm past its
        // neighbour, which makes the front nearly flat.
        mesh.Paint(Paintwork).Fuselage(
            14, (-1, -0.16f, 0, 0), (-0.95f, -0.15f, 0.11f, 0.11f), (-0.78f, -0.13f, 0.22f, 0.19f),
            (-0.52f, -0.14f, 0.22f, 0.22f), (-0.2f, -0.16f, 0.15f, 0.24f), (0.04f, -0.16f, 0.13f, 0.24f),
            (0.12f, -0.17f, 0.09f, 0.21f), (0.13f, -0.17f, 0, 0));
        mesh.Paint(Leather).RoundedBox(new Vector3(0, 0.095f, -0.32f), new Vector3(0.3f, 0.11f, 0.86f), 0.045f);
        mesh.Paint(TailLamp).Ellipsoid(new Vector3(0, -0.08f, -0.96f), new Vector3(0.07f, 0.04f, 0.04f), 8);
        // Passes behind the seat from one side to the other, so it is drawn whole rather than
        // mirrored.
        mesh.Paint(Steel)
            .Tube(Curves.Through(9, new(-0.15f, 0.05f, -0.66f), new(-0.13f, 0.16f, -0.81f), new(0.13f, 0.16f, -0.81f),
                new(0.15f, 0.05f, -0.66f)), 0.012f);
        mesh.Cone(new(0.15f, -0.42f, -0.4f), new(0.19f, -0.37f, -0.92f), 0.03f, 0.045f);
        mesh.BothSides(
            () => mesh.Paint(Cream)
                .Tube(Curves.Through(7, new(0.14f, -0.14f, -0.93f), new(0.22f, -0.14f, -0.78f), new(0.22f, -0.14f, -0.52f),
                    new(0.16f, -0.14f, -0.25f)), 0.012f, 4));
        mesh.Paint(Paintwork).RoundedBox(new Vector3(0, -0.4f, 0.1f), new Vector3(0.44f, 0.06f, 0.84f), 0.025f);
        mesh.Paint(Rubber).RoundedBox(new Vector3(0, -0.385f, -0.14f), new Vector3(0.78f, 0.04f, 0.18f), 0.015f);
        mesh.Paint(Rubber).Box(new Vector3(0, -0.367f, 0.29f), new Vector3(0.36f, 0.012f, 0.34f));
    }

    private static void Front(MeshBuilder mesh)
    {
        (float Y, float Z, float Width, float Depth)[] shield =
            [(-0.43f, 0.48f, 0.2f, 0.03f), (-0.3f, 0.53f, 0.24f, 0.05f), (-0.05f, 0.55f, 0.25f, 0.07f),
                (0.18f, 0.51f, 0.21f, 0.06f), (0.3f, 0.47f, 0.1f, 0.045f), (0.31f, 0.47f, 0, 0)];
        // Rings lie level and are stacked from the bottom up, so no turn is needed as in Fuselage.
        // The last row has no size and closes the top; the open bottom is level with the underside
        // of the floorboard.
        mesh.Paint(Cream).Loft(
            [.. shield.Select(row => MeshBuilder.Ring(new Vector3(0, row.Y, row.Z), row.Width, row.Depth, 12))], closed: true);
        mesh.Paint(Paintwork).Cone(new(0, -0.2f, 0.64f), new(0, 0.42f, 0.45f), 0.075f, 0.045f);
        // A mudguard: its crest at -0.21 + 0.11 = -0.1 clears the top of the wheel at -0.16.
        mesh.Fuselage(12, (0.5f, -0.3f, 0, 0), (0.54f, -0.26f, 0.1f, 0.1f), (0.72f, -0.21f, 0.125f, 0.11f),
            (0.92f, -0.24f, 0.09f, 0.07f), (1, -0.28f, 0, 0));
        mesh.Ellipsoid(new Vector3(0, 0.44f, 0.45f), new Vector3(0.19f, 0.06f, 0.08f));
        mesh.Paint(Steel).Cylinder(new(0, 0.45f, 0.47f), new(0, 0.45f, 0.55f), 0.075f, 12);
        mesh.Paint(Lamp).Ellipsoid(new Vector3(0, 0.45f, 0.55f), new Vector3(0.065f, 0.065f, 0.03f));
        mesh.BothSides(() =>
        {
            mesh.Paint(Rubber).Cylinder(new(0.16f, 0.44f, 0.42f), new(0.3f, 0.44f, 0.39f), 0.018f, 6);
            mesh.Paint(Steel).Cylinder(new(0.14f, 0.46f, 0.46f), new(0.25f, 0.64f, 0.48f), 0.006f, 4);
            mesh.Ellipsoid(new Vector3(0.26f, 0.66f, 0.48f), new Vector3(0.05f, 0.04f, 0.012f), 8);
            // The fork's inner edge, 0.075 - 0.015 = 0.06, just meets half the tyre's width. Its
            // lower end repeats the front wheel's z of 0.74 from Build.
            mesh.Cylinder(new(0.075f, -0.25f, 0.68f), new(0.075f, AxleHeight, 0.74f), 0.015f, 6);
            mesh.Paint(0xffa53a).Ellipsoid(new Vector3(0.15f, 0.08f, 0.58f), new Vector3(0.035f, 0.022f, 0.02f), 6);
        });
    }
}
