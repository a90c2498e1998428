/*
 * Draws the larger items and lists them with the traits that decide how they are carried.
 * ItemModel takes the mesh from the drawing method and derives the collider from its bounds, so a
 * change of shape changes the physics too. The origin of each model is where it is held or worn,
 * except for the cart, which stands on its wheels. The rock and the cart also have a fitting step
 * that adds components once the body and collider are there.
 */
namespace Kestrum.Content;

/// <summary>The bulkier things that can be carried, thrown, worn or pushed.</summary>
internal static class GoodsModels
{
    private const float RockLowering = 0.25f;

    private const int Steel = 0xB9C2CC, Dark = 0x3A3F4B, Blue = 0x4F8BCF, Red = 0xD9534F, White = 0xFAF7F0;

    /// <summary>
    /// RockHold is initialised after this list, as static fields run in textual order. That works
    /// because the rock's FitOut reads it only when an item is built; reading it directly in the
    /// list would give zero.
    /// </summary>
    public static IReadOnlyList<ItemModel> All { get; } =
    [
        new(ItemNames.LooseChair, FoldingChair), new(ItemNames.Rock, Rock) { FitOut = rock => rock.Add(new CarriedOverhead { RightHold = RockHold }) }, new(ItemNames.BowlingBall, BowlingBall) { IsRound = true, HangsClear = true },
        new(ItemNames.TrashBox, Bin) { StaysLevel = true },
        new(ItemNames.AnimalMask, FoxMask), new(ItemNames.Shield, Shield), new(ItemNames.Laptop, Laptop),
        new(ItemNames.Cart, ShoppingCart) { Mass = 6, FitOut = FitOutCart },
    ];

    private static void FoldingChair(MeshBuilder m)
    {
        m.BothSides(() => m.Paint(Steel)
            .Cylinder(new(0.2f, 0, 0.22f), new(0.2f, 0.82f, -0.22f), 0.013f, 5).Cylinder(new(0.18f, 0, -0.24f), new(0.18f, 0.44f, 0.14f), 0.013f, 5));
        m.Paint(Blue).RoundedBox(new(0, 0.45f, 0.04f), new(0.38f, 0.035f, 0.36f), 0.012f);
        // Lies on the slope of the long legs. They run 0.44 back over a rise of 0.82, about 28
        // degrees, and at height 0.74 they are at z = 0.22 - 0.44 * 0.74 / 0.82 = -0.177.
        using (m.At(new Vector3(0, 0.74f, -0.177f), new Vector3(-28, 0, 0))) m.RoundedBox(Vector3.Zero, new(0.4f, 0.17f, 0.03f), 0.012f);
    }

    /// <summary>Low on the rock's right flank, where a hand raised over the head meets it.</summary>
    private static readonly Vector3 RockHold = new(0.45f, -0.72f, 0);

    private static void Rock(MeshBuilder m)
    {
        // Carried with its origin a metre over the head bone, it then rests on the hair.
        using var lowered = m.At(Vector3.Down * RockLowering);
        (float Radius, float Y)[] profile = [(0, -0.55f), (0.42f, -0.55f), (0.66f, -0.15f), (0.55f, 0.28f), (0.24f, 0.5f), (0, 0.53f)];
        // One ring of seven points per profile row, flattened to 0.85 in depth. The sine moves
        // each point sideways by up to 16 percent, differently per row but the same on every
        // build. RockHold is given in coordinates after the lowering, so a new RockLowering or
        // profile needs a new hold.
        Vector3[][] rings = [.. profile.Select((ring, row) => MeshBuilder.Ring(Vector3.Up * ring.Y, ring.Radius, ring.Radius * 0.85f, 7)
            .Select((point, i) => point with { X = point.X * (1 + 0.16f * MathF.Sin(5 * i + 3 * row)) }).ToArray())];
        // Six rings make five bands, hence the stop one row early.
        for (int row = 0; row + 1 < rings.Length; row++)
        {
            // The remainder joins the seventh face back to the first point. In the first and last
            // band one ring has radius 0, so the faces narrow to triangles. Four shades from 0.92
            // to 1.04 set neighbours apart.
            for (int i = 0; i < 7; i++)
                m.Paint(Color.Hex(0xA3A5AB) * (0.92f + 0.04f * ((i + row) % 4))).Face(rings[row][i], rings[row + 1][i], rings[row + 1][(i + 1) % 7], rings[row][(i + 1) % 7]);
        }
    }

    private static void BowlingBall(MeshBuilder m)
    {
        var middle = new Vector3(0, -0.07f, 0);
        m.Paint(0x5C4AB0).Sphere(middle, 0.11f, 14).Paint(Dark);
        // The spots stand 0.005 out of the ball but do not rise above its top. That matters
        // because the round collider's radius is half the mesh's height.
        foreach (Vector3 hole in (Vector3[])[new(-0.25f, 0.8f, 0.6f), new(0.25f, 0.8f, 0.6f), new(0, 0.3f, 1)]) m.Sphere(middle + hole.Normalized * 0.097f, 0.018f, 6);
    }

    // Carried by its rim.
    private static void Bin(MeshBuilder m)
    {
        // The bin is 0.19 wide in radius and its axis 0.17 to the right, so the near edge passes
        // just beside the grip.
        var rim = new Vector3(0.17f, 0, 0);
        m.Paint(0x5FA8D8).Lathe(rim, 10, (0, -0.5f), (0.15f, -0.5f), (0.15f, -0.5f), (0.19f, 0));
        // An inner wall with a raised floor at -0.2, which makes it look part full; the litter
        // rests just on it.
        m.Paint(0x35688F).Lathe(rim, 10, (0.18f, 0), (0.15f, -0.2f), (0, -0.2f)).Paint(White).Torus(rim, 0.19f, 0.015f, 10, 4);
        m.Sphere(rim + new Vector3(0.04f, -0.12f, 0), 0.07f, 5).Sphere(rim + new Vector3(-0.06f, -0.14f, 0.05f), 0.06f, 5);
    }

    // Modelled round the head, from the head bone.
    private static void FoxMask(MeshBuilder m)
    {
        // Enlarges everything below about the head bone, so that the mask fits over the head.
        using var roomy = m.At(Vector3.Zero, Vector3.Zero, new Vector3(1.08f));
        m.Paint(0xF08A3C).Ellipsoid(new(0, 0.09f, 0.005f), new(0.165f, 0.175f, 0.17f), 12);
        m.Paint(White).Cone(new(0, 0.035f, 0.11f), new(0, 0.02f, 0.27f), 0.085f, 0.022f).Paint(Dark).Sphere(new(0, 0.024f, 0.275f), 0.024f, 6);
        m.BothSides(() => m
            .Paint(0xF08A3C).Cone(new(0.09f, 0.2f, 0), new(0.15f, 0.38f, 0), 0.07f, 0, 5)
            .Paint(White).Cone(new(0.095f, 0.22f, 0.035f), new(0.142f, 0.35f, 0.014f), 0.04f, 0, 5).Ellipsoid(new(0.09f, 0.02f, 0.09f), new(0.075f, 0.055f, 0.065f), 7)
            .Paint(Dark).Ellipsoid(new(0.068f, 0.115f, 0.15f), new(0.02f, 0.028f, 0.014f), 7));
    }

    /// <summary>
    /// The light strip is thicker than the plate and shows on both faces. The white band and the
    /// badge are set forward, so they show only in front.
    /// </summary>
    private static void Shield(MeshBuilder m) => m
        .Paint(0x34477A).RoundedBox(Vector3.Zero, new(0.5f, 0.85f, 0.04f), 0.018f)
        .Paint(0xADD4EE).Box(Vector3.Up * 0.27f, new(0.32f, 0.11f, 0.046f))
        .Paint(White).Box(new(0, -0.02f, 0.005f), new(0.46f, 0.09f, 0.036f))
        .Paint(0xF3C93F).Cylinder(Vector3.Down * 0.22f, new(0, -0.22f, 0.026f), 0.07f, 6);

    /// <summary>
    /// Closed: two halves with a gap of 0.004 between them, filled by the dark slab.
    /// </summary>
    private static void Laptop(MeshBuilder m) => m
        .Paint(Steel).RoundedBox(Vector3.Up * 0.009f, new(0.32f, 0.014f, 0.23f), 0.006f).RoundedBox(Vector3.Down * 0.009f, new(0.32f, 0.014f, 0.23f), 0.006f)
        .Paint(Dark).Box(Vector3.Zero, new(0.31f, 0.008f, 0.22f))
        .Paint(0x48A5A2).Cylinder(Vector3.Zero, Vector3.Up * 0.018f, 0.03f, 6)
        .Paint(0xF29BB6).Box(new(0.1f, 0.009f, 0.06f), new(0.05f, 0.017f, 0.035f));

    private static void ShoppingCart(MeshBuilder m)
    {
        Vector3 front = new(0.22f, 0, 0.42f), back = new(0.27f, 0, -0.34f);
        m.BothSides(() =>
        {
            // The tube starts at the push bar's height and depth, 1.09 and -0.535. The bar and
            // both grips in FitOutCart repeat these numbers and must move with it.
            m.Paint(Steel).Tube([new(0.26f, 1.09f, -0.535f), new(0.27f, 0.86f, -0.34f), new(0.24f, 0.13f, -0.36f), new(0.2f, 0.13f, 0.38f)], 0.014f, 4);
            // Four wires, at 0.5, 0.62, 0.74 and 0.86. Each covers half the basket from the middle
            // line round to the middle line, and the mirrored half closes it.
            for (float y = 0.5f; y < 0.9f; y += 0.12f) m.Tube([new(0, y, back.Z), back.WithY(y), front.WithY(y), new(0, y, front.Z)], 0.008f, 3);
            // Six posts from back to front. The last needs the summed t to be no more than 1, so
            // check the front corner after changing the step.
            for (float t = 0; t <= 1; t += 0.2f) m.Cylinder(Vector3.Lerp(back, front, t).WithY(0.5f), Vector3.Lerp(back, front, t).WithY(0.86f), 0.006f, 3, caps: false);
            // The axle height equals the wheel radius, so the wheels touch the ground at 0.
            foreach (float z in (float[])[-0.34f, 0.36f]) m.Paint(Dark).Cylinder(new(0.2f, 0.06f, z), new(0.24f, 0.06f, z), 0.06f);
        });
        m.Paint(0x8794A1).Box(new(0, 0.5f, 0.04f), new(0.46f, 0.012f, 0.76f));
        m.Paint(Red).Cylinder(new(-0.28f, 1.09f, -0.535f), new(0.28f, 1.09f, -0.535f), 0.02f, 6).Box(new(0, 0.74f, 0.425f), new(0.36f, 0.18f, 0.012f));
    }

    private static void FitOutCart(Node cart)
    {
        cart.AddChild(ItemNames.RightGrip, new(0.2f, 1.09f, -0.535f));
        cart.AddChild(ItemNames.LeftGrip, new(-0.2f, 1.09f, -0.535f));
        // A trigger besides the solid collider from the mesh. It senses items only and reaches z =
        // 0.7, which is 0.28 beyond the front of the basket.
        cart.Add(new BoxCollider { IsTrigger = true, Senses = Layers.ItemsMask, Center = new(0, 0.62f, 0.15f), Size = new(0.7f, 1.2f, 1.1f) });
        cart.Add(new Cart { center = cart.AddChild("Load", new(0, 0.75f, 0.04f)) });
    }
}
