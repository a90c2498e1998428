/*
 * Draws the guns and explosives and lists them as item models. Guns are put together from a few
 * shared helpers for grip, stock, body, barrel and sight, which place their parts along z and by
 * default at the bore height. That same height goes into the muzzle point, so barrel and muzzle
 * line up. The explosives use no gun helpers and come in two sizes from one drawing. Paint lasts
 * from one call to the next, so some parts take the colour of the part before.
 */
namespace Kestrum.Content;

/// <summary>Guns, with the origin in the grip and the barrel along +z; and the explosives.</summary>
internal static class GunModels
{
    private const int Dark = 0x3A3F4B, Grey = 0x6E7787, Bright = 0xC5CDD6, Wood = 0xA9683A, Olive = 0x6C7F4A, Red = 0xD8443C, Yellow = 0xF3C93F;

    /// <summary>The barrel's height above the middle of the fist.</summary>
    private const float Bore = 0.065f;

    /// <summary>
    /// The length given to Gun is the z where that gun's barrel ends, such as 0.17 for the pistol,
    /// and must change along with the drawing. The launcher sets its own muzzle because its tube
    /// lies higher, at 0.12.
    /// </summary>
    public static IReadOnlyList<ItemModel> All { get; } =
    [
        Gun(ItemNames.Pistol, 0.17f, Pistol), Gun(ItemNames.Revolver, 0.22f, Revolver), Gun(ItemNames.MachinePistol, 0.26f, MachinePistol),
        Gun(ItemNames.Rifle, 0.6f, Rifle), Gun(ItemNames.AssaultRifle, 0.62f, AssaultRifle), Gun(ItemNames.Shotgun, 0.66f, Shotgun),
        Gun(ItemNames.FlameGun, 0.3f, FlameGun),
        new(ItemNames.RocketLauncher, RocketLauncher) { Muzzle = new(0, 0.12f, 0.62f) },
        new(ItemNames.Mine, m => Mine(m, 1)) { HangsClear = true }, new(ItemNames.BigMine, m => Mine(m, 1.7f)) { HangsClear = true },
        new(ItemNames.TimeBomb, m => TimeBomb(m, 1)) { HangsClear = true },
        new(ItemNames.BigTimeBomb, m => TimeBomb(m, 1.7f)) { HangsClear = true },
    ];

    private static ItemModel Gun(string name, float length, Action<MeshBuilder> draw) => new(name, draw) { Muzzle = new(0, Bore, length) };

    /// <summary>A part whose side view is given as (z, y).</summary>
    private static void Part(MeshBuilder m, int colour, float thickness, params ReadOnlySpan<Vector2> outline)
    {
        // The turn puts the outline's first coordinate along z and the thickness across the gun.
        using (m.At(Vector3.Zero, yaw: -90)) m.Paint(colour).Extrude(thickness, outline);
    }

    /// <summary>
    /// From must be less than to, as their difference is the length of the box. The width is fixed
    /// at 0.034.
    /// </summary>
    private static void Body(MeshBuilder m, int colour, float from, float to, float height = 0.05f, float y = Bore) =>
        m.Paint(colour).Box(new(0, y, (from + to) / 2), new(0.034f, height, to - from));

    private static void Barrel(MeshBuilder m, int colour, float from, float to, float radius = 0.011f, float y = Bore) =>
        m.Paint(colour).Cylinder(new(0, y, from), new(0, y, to), radius);

    private static void Handle(MeshBuilder m, int colour)
    {
        // The grip leans back towards its foot. Its top is at 0.045, and bodies are placed to
        // begin at about that height.
        Part(m, colour, 0.028f, new(-0.04f, -0.06f), new(0.008f, -0.06f), new(0.03f, 0.045f), new(-0.018f, 0.045f));
        m.Paint(Dark).Tube([new(0, 0.012f, 0.02f), new(0, 0.008f, 0.06f), new(0, 0.045f, 0.072f)], 0.004f, 4);
    }

    /// <summary>
    /// Starts at z = -0.05, inside bodies that reach back to -0.06, so the joint is hidden.
    /// </summary>
    private static void Stock(MeshBuilder m, int colour) =>
        Part(m, colour, 0.03f, new(-0.05f, 0.085f), new(-0.05f, 0.04f), new(-0.26f, -0.03f), new(-0.26f, 0.075f));

    /// <summary>
    /// Height counts from the bore, not from the top of the gun. On the pistol the body hides 0.018
    /// of the 0.027, and only 0.009 shows.
    /// </summary>
    private static void Sight(MeshBuilder m, float z, float height = 0.04f) =>
        m.Paint(Dark).Box(new(0, Bore + height / 2, z), new(0.008f, height, 0.014f));

    private static void Pistol(MeshBuilder m)
    {
        Handle(m, Dark);
        Body(m, Grey, -0.035f, 0.16f, 0.036f);
        Barrel(m, Dark, 0.15f, 0.17f, 0.009f);
        Sight(m, 0.15f, 0.027f);
    }

    private static void Revolver(MeshBuilder m)
    {
        Handle(m, Wood);
        Body(m, Bright, -0.025f, 0.085f, 0.04f);
        // The drum has a radius of 0.026 against the body's half width of 0.017, so it bulges
        // 0.009 on each side.
        Barrel(m, Grey, 0.025f, 0.075f, 0.026f, Bore - 0.004f);
        Barrel(m, Bright, 0.08f, 0.22f);
        Sight(m, 0.205f, 0.024f);
    }

    private static void MachinePistol(MeshBuilder m)
    {
        Handle(m, Dark);
        Body(m, Dark, -0.09f, 0.17f, 0.058f);
        // The magazine begins at -0.06, where the grip ends, and is thinner, so it looks pushed in
        // from below.
        Part(m, Grey, 0.02f, new(-0.03f, -0.06f), new(0.002f, -0.06f), new(-0.012f, -0.16f), new(-0.044f, -0.16f));
        Barrel(m, Grey, 0.17f, 0.26f, 0.014f);
        Sight(m, 0.15f, 0.048f);
    }

    private static void Rifle(MeshBuilder m)
    {
        Handle(m, Dark);
        Stock(m, Dark);
        Body(m, Grey, -0.06f, 0.19f, 0.06f);
        // A rail floating above the body: the body ends 0.03 over the bore and the rail begins at
        // 0.048. The first two sights below are 0.058 high and serve as its posts; the third
        // stands on the barrel.
        Body(m, Dark, -0.03f, 0.14f, 0.014f, Bore + 0.055f);
        Part(m, Dark, 0.024f, new(0.09f, 0.04f), new(0.15f, 0.04f), new(0.17f, -0.1f), new(0.11f, -0.11f));
        Barrel(m, 0xB9A27A, 0.19f, 0.42f, 0.026f);
        Barrel(m, Dark, 0.42f, 0.6f);
        foreach (float z in (float[])[-0.02f, 0.13f, 0.45f]) Sight(m, z, 0.058f);
    }

    private static void AssaultRifle(MeshBuilder m)
    {
        Handle(m, Wood);
        Stock(m, Wood);
        Body(m, Dark, -0.06f, 0.22f, 0.055f);
        Body(m, Wood, 0.22f, 0.38f, 0.058f);
        // Two extra corners in the outline bend the magazine forward.
        Part(m, 0xC47A3A, 0.024f, new(0.1f, 0.04f), new(0.165f, 0.04f), new(0.185f, -0.04f), new(0.24f, -0.1f), new(0.19f, -0.14f), new(0.125f, -0.06f));
        Barrel(m, Dark, 0.38f, 0.62f);
        Barrel(m, Grey, 0.38f, 0.5f, 0.009f, Bore + 0.022f);
        Sight(m, 0.58f, 0.05f);
    }

    private static void Shotgun(MeshBuilder m)
    {
        Handle(m, Wood);
        Stock(m, Wood);
        Body(m, Dark, -0.06f, 0.16f, 0.056f, Bore - 0.008f);
        Barrel(m, Grey, 0.16f, 0.66f, 0.014f);
        Barrel(m, Dark, 0.16f, 0.58f, 0.012f, Bore - 0.027f);
        // Shares its axis with the tube above and is wider, so it wraps round it as a fore grip.
        Barrel(m, Wood, 0.22f, 0.42f, 0.023f, Bore - 0.027f);
    }

    private static void FlameGun(MeshBuilder m)
    {
        Handle(m, Dark);
        Barrel(m, Red, -0.05f, 0.16f, 0.028f);
        // The two tanks lie 0.052 apart with radii of 0.028, so they overlap slightly and read as
        // one unit.
        Barrel(m, Yellow, -0.03f, 0.1f, 0.028f, Bore + 0.052f);
        m.Paint(Bright).Cone(new(0, Bore, 0.16f), new(0, Bore, 0.3f), 0.014f, 0.036f);
    }

    private static void RocketLauncher(MeshBuilder m)
    {
        const float Tube = 0.12f;
        Handle(m, Dark);
        Body(m, Dark, -0.03f, 0.1f, 0.04f);
        Barrel(m, Olive, -0.42f, 0.56f, 0.048f, Tube);
        Barrel(m, Yellow, 0.4f, 0.44f, 0.05f, Tube);
        Barrel(m, Dark, 0.54f, 0.62f, 0.06f, Tube);
        // Cone and box keep the dark paint of the barrel call above, so that call has to stay
        // last. The cone widens to the rear and starts inside the tube, which ends at -0.42.
        m.Cone(new(0, Tube, -0.4f), new(0, Tube, -0.52f), 0.05f, 0.075f).Box(new(-0.065f, Tube + 0.04f, 0.12f), new(0.03f, 0.05f, 0.1f));
    }

    private static void Mine(MeshBuilder m, float size)
    {
        // Scales the whole drawing, and with it the collider, which comes from the mesh: at 1.7
        // the radius of 0.11 becomes 0.187.
        using var scaled = m.At(Vector3.Zero, Vector3.Zero, new Vector3(size));
        m.Paint(Olive).Lathe(Vector3.Zero, 10, (0, -0.025f), (0.11f, -0.025f), (0.11f, -0.025f), (0.11f, 0.01f), (0.08f, 0.028f), (0, 0.028f));
        m.Paint(Yellow).Torus(Vector3.Up * 0.027f, 0.06f, 0.007f, 10, 4).Paint(Red).Cylinder(Vector3.Zero, Vector3.Up * 0.045f, 0.028f);
    }

    private static void TimeBomb(MeshBuilder m, float size)
    {
        using var scaled = m.At(Vector3.Zero, Vector3.Zero, new Vector3(size));
        // The sticks are 0.042 apart and 0.044 across, so they touch and leave no gap.
        for (int stick = -1; stick <= 1; stick++) m.Paint(Red).Cylinder(new(stick * 0.042f, 0, -0.11f), new(stick * 0.042f, 0, 0.11f), 0.022f, 6);
        foreach (int end in Site.LeftAndRight) m.Paint(Dark).Box(new(0, 0, end * 0.07f), new(0.132f, 0.047f, 0.02f));
        // The white face is smaller but 0.002 higher than the yellow disc, which leaves a yellow
        // ring round it.
        m.Paint(Yellow).Cylinder(Vector3.Up * 0.02f, Vector3.Up * 0.042f, 0.046f, 10).Paint(0xFFFFFF).Cylinder(Vector3.Up * 0.02f, Vector3.Up * 0.044f, 0.037f, 10);
        // The hands are centred at 0.045, just above the face at 0.044, and both cross the middle
        // of the dial.
        m.Paint(Dark).Box(new(0, 0.045f, 0.014f), new(0.006f, 0.003f, 0.034f)).Box(new(0.01f, 0.045f, 0), new(0.024f, 0.003f, 0.006f));
    }
}
