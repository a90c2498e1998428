/*
 * Assembles the helicopter as a tree of nodes. Build makes the root and its frame, hangs a hull on
 * that, and lets Cabin, Tail and a mirrored Side draw into one MeshBuilder, which becomes a single
 * mesh. The glass, the rotors and the muzzle are separate nodes under the hull. Shapes are given
 * in hull coordinates but the pilot's markers in frame coordinates, so Middle is subtracted where
 * the two meet. A colour set by Paint holds until the next Paint, so the drawing order matters.
 */
using static Kestrum.Content.VehicleKit;

namespace Kestrum.Content;

/// <summary>A light two-seater with a glass bubble. Its origin is on the ground.</summary>
public static class Helicopter
{
    private const int Paintwork = 0x3a7bd5, Trim = 0xffd24a;
    private const float RotorRadius = 3.3f;

    /// <summary>The passenger's place is fixed, so the whole machine sits a little to one side of its origin.</summary>
    private static readonly Vector3 Middle = new(-0.13f, 0, 0.35f);
    /// <summary>
    /// Measured in the frame, not the hull. Less Middle, x is -0.4 + 0.13 = -0.27; the mirrored
    /// chair at 0.27 then lands at 0.14 in the frame, on the passenger's side.
    /// </summary>
    private static readonly Vector3 PilotsHips = new(-0.4f, 1.36f, 1.2f);
    private static readonly Vector3 Hub = new(0, 2.75f, 0);

    public static Node Build()
    {
        Node frame = Frame(Vehicle.Helicopter, clearance: 0, radius: 1, height: 2.6f);
        Node hull = frame.AddChild("Hull", Middle);
        MeshBuilder mesh = new();
        Cabin(mesh);
        Tail(mesh);
        mesh.BothSides(() => Side(mesh));
        hull.ShowGrounded(mesh.Build(), radius: 2.2f, reach: 30);
        // The pane starts at z = 0.3, inside the painted shell that runs on to 0.45, so its open
        // rear rim stays hidden.
        hull.Glaze(new MeshBuilder().Paint(Glazing).Fuselage(
            16, (0.3f, 1.5f, 0.78f, 0.78f), (0.9f, 1.48f, 0.8f, 0.78f), (1.5f, 1.38f, 0.68f, 0.64f), (1.9f, 1.24f, 0.42f, 0.4f),
            (2.06f, 1.16f, 0, 0)));

        // Rotor's blades turn about z; tipping them by -90 degrees about x stands that axis
        // upright. The hit box below shares these axes, hence its thin z.
        Node rotor = hull.Part(VehicleParts.MainRotor, Rotor(RotorRadius, 0.2f, 4), Hub, new Vector3(-90, 0, 0));
        Armoury.AddHitBox(rotor, attack.RotorName, default, new Vector3(RotorRadius * 1.5f, RotorRadius * 1.5f, 0.2f));
        // Only the blades are turned, so this outer node keeps the hull's axes and has its spin
        // axis along x.
        hull.AddChild(VehicleParts.TailRotor, new Vector3(0.16f, 2.15f, -4.2f))
            .Part("Blades", Rotor(0.6f, 0.1f, 2), euler: Vector3.Up * 90);
        // Sits 5 cm beyond the end of the barrel that Cabin draws, at the same height.
        hull.AddChild(Bones.Muzzle, new Vector3(0, 0.62f, 2.5f));

        Vector3 centre = PilotsHips + Vector3.Up * (SeatedBoy.Player.Height - RestClips.SeatedHips.Y);
        Seat(frame, Vehicle.Helicopter,
            new(centre, PilotsHips + new Vector3(0.11f, 0.15f, 0.28f), Grip: new(0, -15, -80),
                PilotsHips + new Vector3(0.07f, -0.36f, 0.55f), Lean: 0));
        return frame.Root;
    }

    private static void Cabin(MeshBuilder mesh)
    {
        mesh.Paint(Paintwork).Fuselage(
            16, (-1.5f, 1.72f, 0.24f, 0.26f), (-1, 1.6f, 0.52f, 0.56f), (-0.35f, 1.5f, 0.76f, 0.77f), (0.3f, 1.5f, 0.8f, 0.8f),
            (0.45f, 1.5f, 0.8f, 0.8f), (0.45f, 1.5f, 0, 0));
        mesh.Fuselage(14, (0, 0.86f, 0.5f, 0.16f), (0.5f, 0.84f, 0.7f, 0.22f), (1.3f, 0.82f, 0.66f, 0.18f),
            (1.85f, 0.9f, 0.42f, 0.17f), (2.1f, 1, 0, 0));
        mesh.Paint(Cream)
            .Fuselage(10, (-1.3f, 2.12f, 0, 0), (-1, 2.2f, 0.26f, 0.2f), (0, 2.28f, 0.34f, 0.24f), (0.5f, 2.26f, 0.24f, 0.15f),
                (0.7f, 2.24f, 0, 0));
        // Runs along the crest of the glass: at z = 0.9 the pane's height plus half-height is 1.48
        // + 0.78 = 2.26. Reshape the glass in Build and these points must follow.
        mesh.Tube(Curves.Through(10, new(0, 2.28f, 0.45f), new(0, 2.26f, 0.9f), new(0, 2.02f, 1.5f), new(0, 1.64f, 1.9f),
            new(0, 1.1f, 2.07f)), 0.025f);
        mesh.Paint(DarkSteel).Cylinder(Hub.WithY(2.4f), Hub, 0.07f)
            .RoundedBox(new Vector3(0, 1.25f, 1.72f), new Vector3(0.3f, 0.5f, 0.2f), 0.05f);
        mesh.Cylinder(new(0, 0.62f, 1.5f), new(0, 0.62f, 2.45f), 0.04f)
            .RoundedBox(new Vector3(0, 0.64f, 1.6f), new Vector3(0.2f, 0.18f, 0.5f), 0.04f);
        // Drawn once here, not in Side, so only the pilot gets a stick. It hangs on his hips, as
        // his wrists do.
        Vector3 stick = PilotsHips - Middle + new Vector3(0, 0.1f, 0.36f);
        mesh.Paint(Rubber).Cylinder(stick, stick + new Vector3(0, -0.5f, 0.15f), 0.018f);
        foreach (float side in new[] { 1, -1 })
            mesh.Tube([stick, stick + Vector3.Right * side * 0.07f, stick + new Vector3(side * 0.075f, 0.11f, 0)], 0.015f);
    }

    private static void Tail(MeshBuilder mesh)
    {
        mesh.Paint(Paintwork).Fuselage(10, (-4.3f, 1.95f, 0, 0), (-4.2f, 1.95f, 0.09f, 0.1f), (-1.45f, 1.72f, 0.24f, 0.27f));
        // The band stands 8 mm proud of the boom: at z = -2.6 the boom's half-width is about
        // 0.177, the band's 0.185.
        mesh.Paint(Trim).Fuselage(10, (-2.6f, 1.815f, 0.185f, 0.207f), (-2.2f, 1.782f, 0.207f, 0.232f));
        mesh.Profile(0, 0.07f, new(-3.75f, 1.95f), new(-4.25f, 2.85f), new(-4.55f, 2.85f), new(-4.3f, 1.95f), new(-4.45f, 1.4f),
            new(-4.25f, 1.4f));
        mesh.Paint(Cream).RoundedBox(new Vector3(0, 1.9f, -3.3f), new Vector3(1.3f, 0.05f, 0.32f), 0.02f);
        mesh.Paint(TailLamp).Sphere(new Vector3(0, 2.88f, -4.4f), 0.05f, 6);
    }

    private static void Side(MeshBuilder mesh)
    {
        Chair(mesh, PilotsHips - Middle, 0xd9603f, recline: 14);
        mesh.Paint(DarkSteel)
            .Tube([new(0.85f, 0.05f, -1), new(0.85f, 0.05f, 1.5f), new(0.85f, 0.1f, 1.75f), new(0.85f, 0.25f, 1.95f)], 0.045f);
        foreach (float z in new[] { -0.4f, 1.1f })
            mesh.Tube([new(0.85f, 0.05f, z), new(0.76f, 0.5f, z), new(0.3f, 0.85f, z)], 0.035f);
        mesh.Box(new Vector3(0.85f, 1.15f, -0.2f), new Vector3(0.5f, 0.05f, 0.4f));
        mesh.Paint(Cream).Cylinder(new(1.1f, 1.05f, -0.65f), new(1.1f, 1.05f, 0.25f), 0.13f, 10);
        mesh.Paint(TailLamp).Cone(new(1.1f, 1.05f, 0.25f), new(1.1f, 1.05f, 0.5f), 0.13f, 0.02f, 10);
        // Traces the widest line of Cabin's shell, taking half-width, height and z from its
        // sections, such as (0.52, 1.6, -1).
        mesh.Paint(Trim)
            .Tube(Curves.Through(
                8, new(0.8f, 1.5f, 0.44f), new(0.76f, 1.5f, -0.35f), new(0.52f, 1.6f, -1), new(0.24f, 1.72f, -1.5f)), 0.04f, 4);
    }

    /// <summary>Blades that turn about z.</summary>
    private static Mesh Rotor(float radius, float chord, int blades)
    {
        MeshBuilder mesh = new MeshBuilder().Paint(Steel).Ellipsoid(default, new Vector3(chord, chord, chord / 2), 8);
        for (int blade = 0; blade < blades; blade++)
        {
            // Four blades stand at 45, 135, 225 and 315 degrees, two at 45 and 225.
            using (mesh.At(Vector3.Zero, Vector3.Forward * (360f / blades * blade + 45)))
            {
                mesh.Paint(Rubber).BoxBetween(new(-chord / 2, 0, -0.015f), new(chord / 2, radius * 0.88f, 0.015f));
                mesh.Paint(Trim).BoxBetween(new(-chord / 2, radius * 0.88f, -0.015f), new(chord / 2, radius, 0.015f));
            }
        }
        return mesh.Build();
    }
}
