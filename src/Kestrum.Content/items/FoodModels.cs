/*
 * Draws the food and drink and lists them as item models. Each entry of the list pairs an item
 * name with a drawing method, which ItemModel runs once, when the mesh is first wanted. All
 * entries stay level in the hand, and the medicine also gets a component of its own. The drawing
 * methods stack simple solids in a MeshBuilder, whose paint colour holds until the next Paint, so
 * the order of calls decides the colours.
 */
namespace Kestrum.Content;

/// <summary>Food and drink, upright about their middles. The three fish are with the animals.</summary>
internal static class FoodModels
{
    /// <summary>
    /// How far a wide dish hangs out from the hand that carries it by the handle or stem, so that it swings clear of a skirt.
    /// Level dishes keep their right to the outside in either hand.
    /// </summary>
    private const float ClearOfTheSkirt = 0.12f;

    private const int White = 0xFFFDF6, Biscuit = 0xE2A957, Tin = 0xC9D1D8, Berry = 0xE2404B, Icing = 0xF79BBB, Leaf = 0x69B34C;

    public static IReadOnlyList<ItemModel> All { get; } =
    [
        Dish(ItemNames.Cola, Cola), Dish(ItemNames.WaterBottle, Water), Dish(ItemNames.Cake, Cake), Dish(ItemNames.Donuts, Doughnut),
        Dish(ItemNames.Hamburger, Hamburger), Dish(ItemNames.HamEgg, HamAndEgg), Dish(ItemNames.IceCream, IceCream),
        Dish(ItemNames.Milk, Milk), Dish(ItemNames.Waffle, Waffle), Dish(ItemNames.Conserve, Conserve),
        Dish(ItemNames.Cauldron, Cauldron), Dish(ItemNames.Pumpkin, Pumpkin),
        new(ItemNames.Medicine, MedicineBottle) { StaysLevel = true, FitOut = bottle => bottle.Add<Medicine>() },
    ];

    private static ItemModel Dish(string name, Action<MeshBuilder> draw) => new(name, draw) { StaysLevel = true };

    /// <summary>
    /// From and to are heights measured from the origin, not a position and a length.
    /// </summary>
    private static void Disc(MeshBuilder m, int colour, float radius, float from, float to, int sides = 10) =>
        m.Paint(colour).Cylinder(Vector3.Up * from, Vector3.Up * to, radius, sides);

    private static void Cola(MeshBuilder m)
    {
        // The tin is longer than the red sleeve, so it shows as a rim at top and bottom. Each band
        // is 0.001 or more wider than what it covers, or the two surfaces would coincide.
        Disc(m, Tin, 0.03f, -0.066f, 0.066f);
        Disc(m, 0xB8402F, 0.035f, -0.058f, 0.056f);
        Disc(m, 0x4A2A22, 0.036f, -0.02f, 0.02f);
        foreach (Vector3 bubble in MeshBuilder.Ring(Vector3.Zero, 0.03f, 0.03f, 5)) m.Paint(0xFFD764).Sphere(bubble, 0.011f, 5);
    }

    private static void Water(MeshBuilder m)
    {
        // Lathe takes pairs of radius and height; a radius of 0 closes the shape on the axis.
        m.Paint(0xC4E8F8).Lathe(Vector3.Zero, 8, (0, -0.1f), (0.033f, -0.095f), (0.033f, 0.04f), (0.014f, 0.085f));
        Disc(m, 0x3E8FD8, 0.035f, -0.035f, 0.02f, 8);
        Disc(m, White, 0.016f, 0.082f, 0.102f, 8);
    }

    private static void Cake(MeshBuilder m)
    {
        int[] layers = [0xF7DC8E, Icing, 0xF7DC8E, White];
        foreach ((int i, int colour) in layers.Index())
        {
            // The turn lays the outline flat. Layers are spaced by their own thickness, at -0.03,
            // -0.012, 0.006 and 0.024, so they touch. The using ends the placement on each pass,
            // or the offsets would add up.
            using (m.At(Vector3.Up * (i * 0.018f - 0.03f), new Vector3(90, 0, 0)))
                m.Paint(colour).Extrude(0.018f, new(0, 0.08f), new(0.05f, -0.05f), new(0, -0.06f), new(-0.05f, -0.05f));
        }
        m.Paint(White).Sphere(new(0, 0.035f, -0.025f), 0.02f, 6).Paint(Berry).Ellipsoid(new(0, 0.062f, -0.025f), new(0.016f, 0.02f, 0.016f), 6);
    }

    private static void Doughnut(MeshBuilder m)
    {
        // The icing sits 0.008 higher on a thinner ring: it tops the dough, 0.028 against 0.023,
        // but stays inside it at the sides, 0.062 against 0.065.
        m.Paint(Biscuit).Torus(Vector3.Zero, 0.042f, 0.023f, 10).Paint(Icing).Torus(Vector3.Up * 0.008f, 0.042f, 0.02f, 10);
        foreach ((int i, Vector3 at) in MeshBuilder.Ring(Vector3.Up * 0.026f, 0.042f, 0.042f, 7).Index())
            m.Paint(i % 2 == 0 ? White : 0x6FD0E8).Sphere(at, 0.006f, 4);
    }

    private static void Hamburger(MeshBuilder m)
    {
        // Each layer begins at the height where the one below ends: -0.024, -0.006, -0.002, 0.006
        // and 0.012. A change in one thickness means moving everything above it.
        Disc(m, Biscuit, 0.056f, -0.042f, -0.024f);
        Disc(m, 0x6B3B26, 0.06f, -0.024f, -0.006f);
        m.Paint(0xFFCF40).Box(Vector3.Down * 0.004f, new(0.1f, 0.004f, 0.1f));
        Disc(m, Berry, 0.054f, -0.002f, 0.006f);
        Disc(m, Leaf, 0.067f, 0.006f, 0.012f, 7);
        m.Paint(Biscuit).Lathe(Vector3.Zero, 10, (0.058f, 0.012f), (0.055f, 0.03f), (0.035f, 0.048f), (0, 0.054f));
    }

    private static void HamAndEgg(MeshBuilder m)
    {
        // The profile runs out along the underside to the rim and back along the top, which makes
        // a closed plate 0.009 thick in the middle.
        m.Paint(0xBFDDF0).Lathe(Vector3.Zero, 12, (0, -0.015f), (0.07f, -0.015f), (0.11f, 0.004f), (0.11f, 0.004f), (0.07f, -0.006f), (0, -0.006f));
        m.Paint(0xF09C9C).Ellipsoid(new(-0.03f, -0.002f, 0), new(0.05f, 0.007f, 0.055f), 8);
        m.Paint(White).Ellipsoid(new(0.02f, 0.004f, 0), new(0.055f, 0.008f, 0.048f), 8);
        m.Paint(0xFFB92E).Ellipsoid(new(0.02f, 0.01f, 0), new(0.02f, 0.014f, 0.02f), 8).Paint(Leaf).Sphere(new(-0.02f, 0.008f, 0.055f), 0.016f, 5);
    }

    /// <summary>
    /// Each piece sinks into the one below, so no gap shows: the lower scoop reaches down to 0.021,
    /// inside a cone that ends at 0.04.
    /// </summary>
    private static void IceCream(MeshBuilder m) => m
        .Paint(Biscuit).Cone(Vector3.Down * 0.08f, Vector3.Up * 0.04f, 0.008f, 0.034f)
        .Paint(0xA8E8CE).Sphere(Vector3.Up * 0.06f, 0.039f, 8).Paint(Icing).Sphere(Vector3.Up * 0.108f, 0.034f, 8)
        .Paint(Berry).Sphere(Vector3.Up * 0.148f, 0.01f, 5);

    private static void Milk(MeshBuilder m)
    {
        // A side view with a gabled top, drawn out to the carton's depth. The blue band below is
        // 0.067 wide against 0.064, so it lies outside the walls.
        m.Paint(White).Extrude(0.064f, new(-0.032f, -0.07f), new(0.032f, -0.07f), new(0.032f, 0.04f), new(0, 0.07f), new(-0.032f, 0.04f));
        m.Paint(0x3F7FD0).Box(Vector3.Down * 0.035f, new(0.067f, 0.045f, 0.067f)).Box(Vector3.Up * 0.075f, new(0.005f, 0.016f, 0.064f));
    }

    private static void Waffle(MeshBuilder m)
    {
        m.Paint(0xC98A3C).Box(Vector3.Zero, new(0.115f, 0.016f, 0.115f)).Paint(0xEDBC68);
        // Five ribs each way, at -0.056, -0.028, 0, 0.028 and 0.056. The limit of 0.06 leaves room
        // for rounding in the sum. The two directions differ by 0.001 in height, so their tops do
        // not coincide where they cross.
        for (float at = -0.056f; at < 0.06f; at += 0.028f) m.Box(new(at, 0, 0), new(0.01f, 0.026f, 0.122f)).Box(new(0, 0, at), new(0.122f, 0.025f, 0.01f));
        m.Paint(0xFFF0A8).Box(Vector3.Up * 0.019f, new(0.03f, 0.012f, 0.03f));
    }

    private static void Conserve(MeshBuilder m)
    {
        Disc(m, Tin, 0.046f, -0.03f, 0.03f);
        Disc(m, 0x3C9A78, 0.048f, -0.022f, 0.022f);
        Disc(m, 0xFFD764, 0.049f, -0.006f, 0.008f);
        m.Paint(0x8794A1).Torus(new(0.018f, 0.032f, 0), 0.012f, 0.003f, 6, 3);
    }

    private static void Cauldron(MeshBuilder m)
    {
        // Holds to the end of the method, so all coordinates below are measured from the pot's
        // axis, 0.12 to the right of the grip.
        using var beside = m.At(Vector3.Right * ClearOfTheSkirt);
        m.Paint(0x474B5E).Lathe(Vector3.Zero, 10, (0, -0.26f), (0.1f, -0.25f), (0.15f, -0.18f), (0.145f, -0.11f), (0.115f, -0.07f));
        m.Torus(Vector3.Down * 0.065f, 0.122f, 0.016f, 10, 4);
        // The top of the handle is at height 0, level with the grip, and the ends come down to the
        // rim.
        m.Tube(Curves.Through(7, new(-0.13f, -0.07f, 0), new(-0.08f, 0, 0), new(0.08f, 0, 0), new(0.13f, -0.07f, 0)), 0.007f, 4);
        Disc(m, 0x86F06A, 0.115f, -0.08f, -0.066f);
        // No Paint here: the bubbles take the brew's colour from the Disc call above.
        m.Sphere(new(0.04f, -0.06f, 0.03f), 0.025f, 6).Sphere(new(-0.04f, -0.062f, -0.04f), 0.016f, 6);
    }

    private static void Pumpkin(MeshBuilder m)
    {
        using var beside = m.At(Vector3.Right * ClearOfTheSkirt);
        // Each segment is 0.08 in radius about a centre only 0.06 from the axis, so they overlap
        // and close the middle. An even number keeps the two colours alternating all the way
        // round.
        foreach ((int i, Vector3 at) in MeshBuilder.Ring(Vector3.Down * 0.1f, 0.06f, 0.06f, 6).Index())
            m.Paint(i % 2 == 0 ? 0xF28C28 : 0xE87C1E).Ellipsoid(at, new(0.08f, 0.1f, 0.08f), 7);
        // The stem runs from -0.03 to 0.04 and so passes the height of the grip, while the fruit
        // hangs below it.
        m.Paint(0x5C8A3A).Cone(Vector3.Down * 0.03f, new(0.012f, 0.04f, 0), 0.02f, 0.012f, 5);
    }

    private static void MedicineBottle(MeshBuilder m)
    {
        m.Paint(0xA8622C).Lathe(Vector3.Zero, 8, (0, -0.06f), (0.036f, -0.06f), (0.036f, 0.025f), (0.017f, 0.05f));
        Disc(m, White, 0.038f, -0.042f, 0.012f, 8);
        Disc(m, White, 0.021f, 0.048f, 0.07f, 8);
        // The cross is 0.079 deep and the label 0.076 across, so it shows on front and back at
        // once.
        m.Paint(0x3CA868).Box(Vector3.Down * 0.015f, new(0.01f, 0.034f, 0.079f)).Box(Vector3.Down * 0.015f, new(0.028f, 0.01f, 0.079f));
    }
}
