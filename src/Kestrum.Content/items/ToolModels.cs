/*
 * Builds the meshes of the hand tools and lists them in All, from which Items registers a prefab
 * for each under its item name. The builder methods draw into the MeshBuilder they are given,
 * mostly through Rod for round parts and Blade for flat ones. Proportions matter beyond looks:
 * Items.Lay compares the width, height and depth of the finished item to decide whether it is laid
 * on its side.
 */
namespace Kestrum.Content;

/// <summary>Blades and hand tools: the origin is in the grip, the business end points along +y and the edge towards +z.</summary>
internal static class ToolModels
{
    private const int Steel = 0xDCE3EA, DarkSteel = 0x6C7684, Black = 0x33363F, Wood = 0xC8955C, Brass = 0xE6BB52, Red = 0xD2453F;

    /// <summary>A syringe's barrel when empty, and when filled.</summary>
    public static Material[] SyringeBarrels { get; } =
    [
        new() { Name = "Empty syringe", Shader = Shaders.Toon, Color = Color.Hex(0xE4F3FA) },
        new() { Name = "Filled syringe", Shader = Shaders.Toon, Color = Color.Hex(0x6BE07A) },
    ];

    /// <summary>
    /// This has to stay below SyringeBarrels: static initialisers run from top to bottom, and the
    /// syringe entry reads that array's first element while the list is being built.
    /// </summary>
    public static IReadOnlyList<ItemModel> All { get; } =
    [
        new(ItemNames.Sword, Sword), new(ItemNames.Katana, Katana), new(ItemNames.Knife, m => Knife(m, Wood, Steel)),
        new(ItemNames.TacticalKnife, TacticalKnife), new(ItemNames.Axe, Axe), new(ItemNames.Bat, Bat), new(ItemNames.Broom, Broom),
        new(ItemNames.Lighter, Lighter),
        new(ItemNames.Syringe, Syringe) { Materials = [SyringeBarrels[0], Materials.Toon], FitOut = item => item.Add<Syringe>() },
    ];

    private static void Rod(MeshBuilder m, int colour, float radius, float from, float to) =>
        m.Paint(colour).Cylinder(Vector3.Up * from, Vector3.Up * to, radius, 6);

    /// <summary>A flat shape whose outline is given as (z, y).</summary>
    private static void Blade(MeshBuilder m, int colour, float thickness, params ReadOnlySpan<Vector2> outline)
    {
        // Extrude takes its outline in x and y, so the quarter turn brings the outline's first
        // coordinate onto z and leaves the thickness along x.
        using (m.At(Vector3.Zero, yaw: -90)) m.Paint(colour).Extrude(thickness, outline);
    }

    private static void Sword(MeshBuilder m)
    {
        Rod(m, 0x3B4C8C, 0.017f, -0.09f, 0.09f);
        m.Paint(Brass).Sphere(Vector3.Down * 0.1f, 0.028f, 6).RoundedBox(Vector3.Up * 0.1f, new(0.035f, 0.03f, 0.2f), 0.01f);
        Blade(m, Steel, 0.01f, new(-0.032f, 0.11f), new(0.032f, 0.11f), new(0.028f, 0.76f), new(0, 0.86f), new(-0.028f, 0.76f));
        // The central ridge is 0.013 thick against the blade's 0.01, so its faces do not coincide
        // with the blade's.
        Blade(m, 0xAAB6C4, 0.013f, new(-0.007f, 0.12f), new(0.007f, 0.12f), new(0, 0.72f));
    }

    private static void Katana(MeshBuilder m)
    {
        Rod(m, Black, 0.017f, -0.14f, 0.1f);
        // Five bands start at -0.12, -0.075, -0.03, 0.015 and 0.06. Their radius exceeds the
        // grip's by 0.0015, which keeps them visible.
        for (float y = -0.12f; y < 0.09f; y += 0.045f) Rod(m, 0xEEE6D8, 0.0185f, y, y + 0.012f);
        Rod(m, Brass, 0.045f, 0.1f, 0.11f);
        Blade(m, Steel, 0.008f, new(-0.014f, 0.11f), new(0.018f, 0.11f), new(0.012f, 0.45f), new(-0.018f, 0.78f), new(-0.056f, 0.87f), new(-0.02f, 0.45f));
    }

    private static void Knife(MeshBuilder m, int handle, int blade)
    {
        m.Paint(handle).RoundedBox(Vector3.Zero, new(0.022f, 0.12f, 0.032f), 0.007f);
        Blade(m, blade, 0.005f, new(-0.014f, 0.06f), new(0.034f, 0.06f), new(0.028f, 0.18f), new(-0.014f, 0.26f));
    }

    private static void TacticalKnife(MeshBuilder m)
    {
        Knife(m, 0x4C5A3C, DarkSteel);
        m.Paint(Black).Box(new(0, 0.06f, 0.006f), new(0.026f, 0.012f, 0.08f));
        // Each tooth is as tall as the step, so the next begins where it ends. The teeth start at
        // z = -0.013, just inside the blade's back at -0.014, which leaves no gap.
        for (float y = 0.08f; y < 0.16f; y += 0.02f) Blade(m, DarkSteel, 0.005f, new(-0.013f, y), new(-0.024f, y), new(-0.013f, y + 0.02f));
    }

    private static void Axe(MeshBuilder m)
    {
        Rod(m, Wood, 0.019f, -0.12f, 0.62f);
        // The three head pieces thin from 0.042 to 0.02 to 0.01 and share their corners at z =
        // 0.04 and z = 0.13; move a shared corner in both outlines or the head comes apart.
        Blade(m, Red, 0.042f, new(-0.05f, 0.51f), new(0.04f, 0.5f), new(0.04f, 0.6f), new(-0.05f, 0.59f));
        Blade(m, Red, 0.02f, new(0.04f, 0.5f), new(0.13f, 0.46f), new(0.13f, 0.63f), new(0.04f, 0.6f));
        Blade(m, Steel, 0.01f, new(0.13f, 0.46f), new(0.16f, 0.44f), new(0.175f, 0.545f), new(0.16f, 0.65f), new(0.13f, 0.63f));
    }

    private static void Bat(MeshBuilder m)
    {
        m.Paint(0xE6BC7E).Lathe(Vector3.Zero, 8, (0, -0.125f), (0.025f, -0.11f), (0.014f, -0.09f), (0.016f, 0.2f), (0.034f, 0.48f), (0.036f, 0.69f), (0, 0.72f));
        // The wrap's radius of 0.018 is larger than the bat's 0.014 to 0.016 along this stretch,
        // so it covers the wood.
        Rod(m, 0x34477A, 0.018f, -0.09f, 0.13f);
    }

    private static void Broom(MeshBuilder m)
    {
        Rod(m, 0xB5C06A, 0.014f, -0.4f, 0.6f);
        // The halved x scale lasts to the end of the method, so it flattens the bristles and the
        // red band but not the handle drawn before it.
        using var flattened = m.At(Vector3.Zero, Vector3.Zero, new Vector3(0.5f, 1, 1));
        m.Paint(0xE4C46E).Lathe(Vector3.Zero, 8, (0.02f, 0.55f), (0.055f, 0.64f), (0.13f, 0.82f), (0.16f, 0.98f), (0.16f, 0.98f), (0, 0.96f));
        Rod(m, Red, 0.066f, 0.63f, 0.655f);
    }

    private static void Lighter(MeshBuilder m) => m
        .Paint(Red).RoundedBox(Vector3.Up * 0.015f, new(0.02f, 0.08f, 0.034f), 0.006f)
        .Paint(Steel).Box(Vector3.Up * 0.064f, new(0.018f, 0.02f, 0.03f)).Paint(Black).Sphere(new(0, 0.077f, -0.008f), 0.008f, 6);

    private static void Syringe(MeshBuilder m)
    {
        Rod(m, 0xFFFFFF, 0.018f, -0.02f, 0.12f);
        // What follows goes into the second submesh. The order matches the material list in All:
        // the barrel alone takes the first slot, so its material can be changed without touching
        // plunger or needle.
        m.SubMesh = 1;
        Rod(m, 0x4F8BCF, 0.007f, -0.07f, 0.135f);
        Rod(m, 0x4F8BCF, 0.02f, -0.076f, -0.07f);
        m.Box(Vector3.Down * 0.02f, new(0.03f, 0.006f, 0.07f));
        Rod(m, Steel, 0.0025f, 0.135f, 0.21f);
    }
}
