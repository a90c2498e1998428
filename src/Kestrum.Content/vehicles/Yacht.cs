/*
 * Builds the yacht from a table of stations along its length. Hull turns the table into the right
 * half of the shell, deck and rail, which Build mirrors; Fittings adds what is not symmetrical,
 * such as the helm. What stops or carries others is separate from the mesh: a shifted capsule and
 * two boxes, whose sizes are written by hand and must follow the shapes.
 */
using static Kestrum.Content.VehicleKit;

namespace Kestrum.Content;

/// <summary>A small motor yacht. Its origin is on the waterline, and its deck can be walked on.</summary>
public static class Yacht
{
    private const int White = 0xf8fafc, Navy = 0x27497e, Teak = 0xc9955c;
    private const float Deck = 0.5f;

    /// <summary>From the stern to the bow: the half-width at the gunwale, its height, and the keel's.</summary>
    private static readonly (float Z, float Beam, float Sheer, float Keel)[] Stations =
    [
        (-2.2f, 0.95f, 0.72f, -0.25f), (-1.2f, 1.08f, 0.72f, -0.35f), (0, 1.12f, 0.75f, -0.4f), (1.2f, 1, 0.82f, -0.38f),
        (2.2f, 0.66f, 0.9f, -0.25f), (2.85f, 0.28f, 0.97f, 0.2f), (3.2f, 0.01f, 1.02f, 0.9f),
    ];

    public static Node Build()
    {
        Node frame = Frame(Vehicle.Yacht, clearance: -0.2f, radius: 0.52f, height: 1.05f);

        // Inside the cabin, the capsule is out of the way of anyone on deck, and tall enough for the pier to stop it.
        CharacterController capsule = frame.Root.Require<CharacterController>();
        (capsule.Center, capsule.StepHeight, capsule.SlopeLimit) = (capsule.Center + Vector3.Forward * 0.9f, 0, 0);
        MeshBuilder mesh = new();
        mesh.BothSides(() => Hull(mesh));
        Fittings(mesh);
        frame.Show(mesh.Build());
        MeshBuilder screen = new MeshBuilder().Paint(Glazing);
        screen.BothSides(
            () => screen.Face(new(0, 1.25f, 0.62f), new(0, 1.68f, 0.32f), new(0.7f, 1.66f, 0.18f), new(0.8f, 1.15f, 0.42f)));
        frame.Glaze(screen);

        // The top is at 0.1 + 0.4 = 0.5, equal to Deck; the cabin's box starts at that height.
        frame.AddChild("Deck").Add(new BoxCollider { Center = new Vector3(0, 0.1f, 0), Size = new Vector3(2, 0.8f, 4.4f) });
        frame.AddChild("Cabin")
            .Add(new BoxCollider { Center = new Vector3(0, 0.8f, 1.2f), Size = new Vector3(1.5f, 0.6f, 2.2f) });
        Seat(frame, Vehicle.Yacht,
            new(Hips: new(0.48f, 1.08f, -0.52f), Wrist: new(0.65f, 1.3f, -0.2f), Grip: new(-20, -10, -70),
                Ankle: new(0.55f, Deck + 0.08f, -0.12f), Lean: 4));
        return frame.Root;
    }

    private static void Hull(MeshBuilder mesh)
    {
        // Each plank runs between two points of the section: its share of the beam, and of the height from keel to gunwale.
        (float Out, float Up)[] section =
            [(0, 0), (0.74f, 0.25f), (0.84f, 0.42f), (0.95f, 0.74f), (0.975f, 0.84f), (1, 1), (0.9f, 1)];
        // Strip i joins section points i and i + 1, so there must be one colour fewer than points.
        // The last strip is the level cap of the gunwale.
        int[] planks = [0xc8483c, 0xc8483c, White, Navy, White, Teak];
        Vector3[] Line((float Out, float Up) at) =>
            [.. Stations.Select(s => new Vector3(s.Beam * at.Out, float.Lerp(s.Keel, s.Sheer, at.Up), s.Z))];
        // Each strip is a loft of its own, from stern to bow. At the stern, point (0.74, 0.25)
        // becomes x = 0.95 * 0.74 = 0.703 and y = -0.25 + 0.25 * 0.97 = -0.0075.
        for (int i = 0; i < planks.Length; i++)
            mesh.Paint(planks[i]).Loft([Line(section[i]), Line(section[i + 1])], closed: false);

        Vector3[] inner = Line(section[^1]);
        // Up to z = 1.5 the floor is sunk to Deck and drawn in a little; further forward it stays
        // level with the gunwale, so the inner wall shrinks to nothing there.
        Vector3[] sole = [.. inner.Select(point => point.Z > 1.5f ? point : point with { X = point.X * 0.94f, Y = Deck })];
        mesh.Paint(White).Loft([inner, sole], closed: false);
        mesh.Paint(Teak).Loft([sole, [.. sole.Select(point => point with { X = 0 })]], closed: false);
        // Closes the stern with half a plate: up the first station's section, without the cap's
        // inner point, then across to the centreline.
        using (mesh.At(Vector3.Forward * Stations[0].Z))
            mesh.Paint(White).Extrude(
                0.08f, [.. section[..^1].Select(at => new Vector2(Line(at)[0].X, Line(at)[0].Y)), new(0, Stations[0].Sheer)]);

        // Skips the first three stations. The tube begins on the gunwale at the third, z = 0, and
        // climbs to 0.32 above it, the same length as the posts.
        Vector3[] rail = [.. inner[3..].Select(point => point + Vector3.Up * 0.32f)];
        mesh.Paint(Steel).Tube([inner[2], .. rail], 0.016f);
        foreach (Vector3 top in rail) mesh.Cylinder(top, top + Vector3.Down * 0.32f, 0.012f, 5);
        mesh.Tube([new(0.8f, 1, 0.42f), new(0.7f, 1.66f, 0.18f), new(0, 1.68f, 0.32f)], 0.018f);
        mesh.Paint(Navy);
        foreach (float z in new[] { 0.75f, 1.15f })
            mesh.Ellipsoid(new Vector3(0.79f - (z - 0.75f) * 0.17f, 0.98f, z), new Vector3(0.04f, 0.07f, 0.14f), 8);
    }

    private static void Fittings(MeshBuilder mesh)
    {
        mesh.Paint(White)
            .Fuselage(14, (0.1f, 0.82f, 0, 0), (0.11f, 0.82f, 0.84f, 0.44f), (0.7f, 0.82f, 0.86f, 0.46f),
                (1.5f, 0.82f, 0.7f, 0.34f), (2.1f, 0.82f, 0.42f, 0.18f), (2.35f, 0.84f, 0, 0));
        // The helm shares x = 0.48 with the rider's hips in Build; the post rises from Deck into
        // the cushion.
        mesh.RoundedBox(new Vector3(0.48f, 0.9f, 0.1f), new Vector3(0.6f, 0.8f, 0.26f), 0.06f)
            .Cylinder(new(0.48f, Deck, -0.48f), new(0.48f, 0.9f, -0.48f), 0.07f);
        mesh.Paint(0x8a5a36).Box(new Vector3(-0.22f, 0.84f, 0.09f), new Vector3(0.44f, 0.66f, 0.03f));
        SteeringWheel(mesh, new Vector3(0.48f, 1.33f, -0.13f), 0x8a5a36);
        Chair(mesh, new Vector3(0.48f, 1.08f, -0.52f), Navy);
        mesh.Paint(Navy).RoundedBox(new Vector3(0, 0.68f, -1.88f), new Vector3(1.6f, 0.36f, 0.48f), 0.07f);
        mesh.Paint(Rubber).RoundedBox(new Vector3(0, 0.8f, -2.45f), new Vector3(0.36f, 0.44f, 0.48f), 0.1f)
            .Box(new Vector3(0, 0.15f, -2.42f), new Vector3(0.1f, 0.95f, 0.22f));
        using (mesh.At(new Vector3(-0.55f, 0.4f, -2.28f), new Vector3(90, 0, 0)))
            mesh.Paint(0xff7a3a).Torus(default, 0.19f, 0.055f);
        mesh.Paint(Steel).Cylinder(new(0.8f, 0.7f, -2.15f), new(0.8f, 1.7f, -2.3f), 0.012f, 5);
        // The first two points lie on the leaning staff: at y = 1.42 it has reached z = -2.26.
        mesh.Paint(TailLamp).Profile(0.8f, 0.01f, new(-2.3f, 1.7f), new(-2.26f, 1.42f), new(-2.75f, 1.5f));
    }
}
