/*
 * Assembles a bicycle from a fixed mesh of tubes and separate parts for the wheels, handlebar and
 * crank, all placed from a few shared joints. Build makes the frame, has Model hang the visible
 * parts on it, and passes the returned pedals to Seat along with the rider's pose; Model can also
 * be called alone for the looks. Positions have y up, z forward and x to the right, with the
 * origin Clearance above the ground.
 */
using static Kestrum.Content.VehicleKit;

namespace Kestrum.Content;

/// <summary>A mountain bike, with pegs on the rear axle for a passenger to stand on.</summary>
public static class Bicycle
{
    /// <summary>
    /// The axles sit at 0.33 - 0.4 = -0.07, which puts the bottom of the tyres at -0.4, on the
    /// ground.
    /// </summary>
    public const float Clearance = 0.4f;

    private const int Paintwork = 0x22b5a6;
    private const float WheelRadius = 0.33f;

    /// <summary>
    /// RearAxle must stay first: static fields are initialised in order, and FrontAxle copies its
    /// height.
    /// </summary>
    private static readonly Vector3 RearAxle = new(0, WheelRadius - Clearance, -0.44f), FrontAxle = RearAxle with { Z = 0.66f };
    private static readonly Vector3 Bracket = new(0, -0.1f, 0.06f), SeatClamp = new(0, 0.3f, -0.08f);
    private static readonly Vector3 HeadTop = new(0, 0.48f, 0.46f), HeadBottom = new(0, 0.33f, 0.51f);

    public static Node Build()
    {
        Node frame = Frame(Vehicle.Bicycle, Clearance, radius: 0.3f, height: 1.1f);
        // The wrist's x of 0.22 falls within the rubber grip, which runs from 0.17 to 0.29; move
        // the two together.
        Rider rider = new(Hips: new(0, 0.54f, -0.06f), Wrist: new(0.22f, 0.655f, 0.31f), Grip: new(15, 0, 0),
            Ankle: new(0, 0.085f, -0.08f), Lean: 24);
        // Model runs before Seat, as its pedals are an argument.
        Seat(frame, Vehicle.Bicycle, rider, Model(frame));
        return frame.Root;
    }

    /// <summary>Only what is seen of it. Returns the pedals.</summary>
    public static Node[] Model(Node frame)
    {
        frame.ShowGrounded(Tubing(), radius: 0.6f);
        // Both wheels share this mesh. Its axle lies along z, and the quarter turn about y lays it
        // across the bicycle.
        Mesh wheel = SpokedWheel();
        frame.Part(VehicleParts.BicycleFrontWheel, wheel, FrontAxle, Vector3.Up * 90);
        frame.Part(VehicleParts.BicycleRearWheel, wheel, RearAxle, Vector3.Up * 90);
        frame.Part(VehicleParts.Handlebar, Handlebar());
        return Pedals(frame);
    }

    private static Mesh Tubing()
    {
        MeshBuilder mesh = new();
        mesh.Paint(Paintwork).Cylinder(Bracket, SeatClamp, 0.02f).Cylinder(Bracket, HeadBottom, 0.028f)
            .Cylinder(Vector3.Lerp(Bracket, SeatClamp, 0.6f), HeadTop + Vector3.Down * 0.05f, 0.021f)
            .Cylinder(HeadBottom, HeadTop, 0.027f);
        mesh.BothSides(() =>
        {
            // The stays end 0.055 from the middle, clear of a tyre that reaches 0.027 to each
            // side.
            Vector3 dropout = RearAxle + Vector3.Right * 0.055f, crown = HeadBottom + new Vector3(0.055f, -0.02f, 0.01f);
            mesh.Paint(Paintwork).Cylinder(Bracket, dropout, 0.012f, 6)
                .Cylinder(SeatClamp + Vector3.Down * 0.04f, dropout, 0.011f, 6);
            mesh.Paint(Cream).Cylinder(crown, FrontAxle + Vector3.Right * 0.055f, 0.018f, 6)
                .Cylinder(crown, HeadBottom, 0.02f, 6);
            mesh.Paint(Steel).Cylinder(RearAxle, RearAxle + Vector3.Right * 0.16f, 0.017f, 6);
        });
        mesh.Paint(Steel).Cylinder(SeatClamp, new Vector3(0, 0.39f, -0.11f), 0.013f, 6);
        // The two runs of the chain, above and below, closing in from 0.085 at the crank to 0.04
        // at the rear axle.
        foreach (float side in new[] { 1, -1 })
            mesh.Paint(DarkSteel).Cylinder(
                Bracket + new Vector3(0.05f, side * 0.085f, 0), RearAxle + new Vector3(0.04f, side * 0.04f, 0), 0.006f, 4);
        // Sections from tail to nose; the zero sizes at both ends close the saddle.
        mesh.Paint(Rubber)
            .Fuselage(8, (-0.23f, 0.41f, 0, 0), (-0.2f, 0.405f, 0.08f, 0.03f), (-0.1f, 0.4f, 0.06f, 0.028f),
                (0.02f, 0.4f, 0.022f, 0.018f), (0.04f, 0.4f, 0, 0));
        mesh.Paint(TailLamp).Box(new Vector3(0, 0.34f, -0.125f), new Vector3(0.04f, 0.04f, 0.02f));
        return mesh.Build();
    }

    /// <summary>
    /// Built in the frame's own coordinates, so Model gives it no position.
    /// </summary>
    private static Mesh Handlebar()
    {
        MeshBuilder mesh = new();
        Vector3 stem = new(0, 0.59f, 0.43f);
        mesh.Paint(DarkSteel).Cylinder(HeadTop, stem, 0.017f);
        mesh.Paint(Lamp).Cone(stem + new Vector3(0, -0.03f, 0.02f), stem + new Vector3(0, -0.03f, 0.08f), 0.02f, 0.032f);
        mesh.BothSides(() =>
        {
            // Starting at the stem makes the two mirrored halves meet in the middle.
            mesh.Paint(Steel).Tube([stem, new(0.07f, 0.59f, 0.43f), new(0.14f, 0.62f, 0.39f), new(0.2f, 0.62f, 0.38f)], 0.011f);
            mesh.Paint(Rubber).Cylinder(new(0.17f, 0.62f, 0.385f), new(0.29f, 0.62f, 0.375f), 0.016f, 6);
        });
        return mesh.Build();
    }

    private static Mesh SpokedWheel()
    {
        MeshBuilder mesh = new();
        // Inside this scope the wheel is drawn lying flat around y; the turn stands it up.
        using (mesh.At(Vector3.Zero, new Vector3(90, 0, 0)))
        {
            // The tyre's outer edge is 0.303 + 0.027 = WheelRadius, and the rim reaches slightly
            // into its inner side.
            mesh.Paint(Rubber).Torus(default, WheelRadius - 0.027f, 0.027f, 24, 6).Paint(Steel)
                .Torus(default, WheelRadius - 0.058f, 0.012f, 24, 4);
            mesh.Cylinder(Vector3.Down * 0.04f, Vector3.Up * 0.04f, 0.025f);
            // Even spokes start 0.025 below the hub's middle and odd ones 0.025 above, so they
            // slant alternately.
            for (int spoke = 0; spoke < 14; spoke++)
                using (mesh.At(Vector3.Zero, spoke * 360f / 14))
                    mesh.Cylinder(
                        Vector3.Up * (spoke % 2 - 0.5f) * 0.05f, Vector3.Forward * (WheelRadius - 0.06f), 0.004f, 3, caps: false);
            mesh.Paint(0xffa53a).Box(Vector3.Forward * 0.19f, new Vector3(0.08f, 0.015f, 0.025f));
        }
        return mesh.Build();
    }

    /// <summary>The crank turns about its own z, which points to the bicycle's right.</summary>
    private static Node[] Pedals(Node frame)
    {
        // Opposite signs in y and z put the pedals half a turn apart, on either side.
        Vector3[] ends = [new(0, 0.13f, 0.11f), new(0, -0.13f, -0.11f)];
        // The disc spans 0.045 to 0.055 along the axle, in line with the chain's front end at
        // 0.05.
        MeshBuilder arms = new MeshBuilder().Paint(Steel).Cylinder(Vector3.Forward * 0.045f, Vector3.Forward * 0.055f, 0.09f, 12)
            .Paint(DarkSteel);
        foreach (Vector3 end in ends)
            arms.Tube([default, Vector3.Forward * end.Z * 0.6f, end with { Z = end.Z * 0.65f }], 0.012f, 5);
        Node crank = frame.Part(VehicleParts.Crank, arms.Build(), Bracket, Vector3.Up * 90);
        // Each plate is turned back by the crank's 90 degrees, so its sides line up with the
        // bicycle. The right pedal comes first in the result.
        Mesh plate = new MeshBuilder().Paint(Rubber).Box(default, new Vector3(0.09f, 0.02f, 0.07f)).Build();
        return [.. ends.Select(end => crank.Part("Pedal", plate, end, Vector3.Up * -90).Add<Pedal>().Node)];
    }
}
