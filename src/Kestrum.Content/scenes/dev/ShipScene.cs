/*
 * Builds a sailing scene: a sea with scattered islands, and a ship driven by a rigid body and a
 * Controller. Build raises the sea, then assembles the ship from the hull and masts drawn by Model
 * and Mast, a collider, a flat wake and the muzzles hung on it by Arm. The Controller gets Ball as
 * a prefab factory for its shot. The camera follows a pivot that is a child of the ship and so
 * travels with it.
 */
namespace Kestrum.Content;

/// <summary>A two-master with eight cannons, among islands.</summary>
internal static class ShipScene
{
    /// <summary>
    /// Used both to hang the guns in Arm and to tell the Controller how many a side has, so the two
    /// can't drift apart. With the two at the bow this makes 3 * 2 + 2 = 8.
    /// </summary>
    private const int CannonsASide = 3;
    private const float Deck = 0.7f;

    private static readonly Material Water = new() { Name = "Sea", Shader = Shaders.Water, Blend = BlendMode.Transparent };

    public static void Build()
    {
        Stage.Daylight();
        Site.Raise("Sea", Materials.Outdoors, Sea);
        var ship = new Node("Ship") { Layer = Layers.Items };
        Site.Model(ship.Name, Materials.Outdoors, Model).ShowOn(ship);
        ship.Add(new BoxCollider { Size = new(1.8f, 1, 4.4f) });
        // Without gravity and with its height frozen the ship stays at the water's level, y = 0,
        // with no buoyancy to work out. The drag brings it to rest when nothing drives it.
        ship.Add(new RigidBody
        {
            Mass = 2,
            Drag = 1,
            AngularDrag = 0.8f,
            Friction = 0,
            UseGravity = false,
            Frozen = Freeze.PositionY,
        });
        // Lies at the stern, 0.06 above the water, so that the sea's surface doesn't hide it.
        ship.AddChild("Wake", new(0, 0.06f, -2.2f))
            .Add(new TrailRenderer
            {
                Width = 1.2f,
                EndWidth = 3,
                Lifetime = 2.5f,
                LiesFlat = true,
                Color = Color.White.WithAlpha(0.45f),
            });
        Arm(ship.AddChild(DevNames.Muzzles));
        Node pivot = ship.AddChild(DevNames.CameraPivot, Vector3.Up * 1.5f, Vector3.Up * -35);
        ship.Add(new Controller
        {
            Cannon_ball = new Prefab(Ball),
            numberCannons = CannonsASide,
            is_big = true,
            maxHeight = 9,
            maxDist = 14,
        });

        Stage.Camera(new(8, 10, -11), default, 55).Add(new FollowShip { target = pivot });
        Stage.Legend("Sailing ship",
            ("Up", "sail"), ("Left, Right", "steer"), ("Z X C", "fire to port, ahead, to starboard"), ("Wheel", "zoom"),
                ("Left drag", "look around"));
    }

    /// <summary>
    /// The clear water at 0 lies over an opaque blue floor at -3, which gives it its depth of
    /// colour.
    /// </summary>
    private static void Sea(Site site)
    {
        site.Mat(0, -3, 0, 3000, 3000, Paint.Blue);
        site.PenFor(Water).Mat(0, 0, 0, 3000, 3000, Color.Hex(0x3BB0DC, 0.7f));
        for (int i = 0; i < 40; i++)
        {
            // Turning by 137.5 degrees a step while the distance grows with the square root
            // spreads the islands evenly, without rows. Island 0 is 18 from the ship's start,
            // island 3 is 18 * 2 = 36, and island 39 about 114, so the start is clear.
            Vector3 place = Quaternion.Euler(0, i * 137.5f - 60, 0) * Vector3.Forward * (18 * MathF.Sqrt(i + 1));
            float radius = site.Between(4, 7);
            using var island = site.At(place);
            site.Ball(Vector3.Down * 1.5f, new(radius * 1.5f, 2.1f, radius * 1.4f), Paint.Sand, 20);
            site.Ball(Vector3.Zero, new(radius * 0.7f, 1.1f, radius * 0.6f), Paint.Grass, 16);
            // Reaches from 2 below the water to 1 above it, so a hull held at height 0 runs into
            // it.
            site.Solid(0, -2, 0, radius * 1.5f, 3, radius * 1.5f);
            Plants.Tree(site, 0.8f, 0.4f, Paint.Leaf, 0.9f);
            Plants.Cherry(site, -1.6f, -0.6f, 0.7f);
        }
    }

    private static void Model(Site site)
    {
        (float Z, float Beam)[] frames =
            [(-2.8f, 0.01f), (-2.75f, 0.8f), (-1.5f, 1.1f), (0.8f, 1.1f), (2.2f, 0.7f), (3.3f, 0.01f)];
        // Gives the hull's outline at one height: the starboard points from stern to bow, then the
        // port ones back. Scale narrows the beam fully but the length only in part: at 0.4 the
        // beam of 1.1 becomes 0.44, while the length keeps 0.7 + 0.12 = 0.82 of itself. The
        // outlines have equal counts in the same order, as the loft joins them point to point.
        Vector3[] Outline(float y, float scale) =>
        [
            .. frames.Select(frame => new Vector3(frame.Beam * scale, y, frame.Z * (0.7f + 0.3f * scale))),
            .. Enumerable.Reverse(frames).Select(frame => new Vector3(-frame.Beam * scale, y, frame.Z * (0.7f + 0.3f * scale))),
        ];
        site.With(Paint.Walnut).Loft([Outline(-0.5f, 0.4f), Outline(0.1f, 0.85f), Outline(Deck, 1)]);
        // The outline is reversed to turn the face's winding, so the deck is seen from above.
        site.With(Paint.Pine).Face([.. Enumerable.Reverse(Outline(Deck, 1))]);
        Vector3[] rail = Outline(Deck + 0.08f, 1);
        site.With(Paint.Wine).Tube([.. rail, rail[0]], 0.08f);
        site.Block(0, Deck, -2.05f, 1.4f, 0.6f, 1.2f, Paint.Cream);
        site.Block(0, Deck + 0.6f, -2.05f, 1.6f, 0.08f, 1.4f, Paint.Wine);
        site.Rod(new(0, Deck, 2.8f), new(0, 1.3f, 4.4f), 0.05f, Paint.Walnut);
        site.Sheet(new(0, 1.35f, 4.3f), new(0, 3.9f, 1.6f), new(0.3f, 1.4f, 2.3f), Paint.Cream);
        Mast(site, -0.7f, 5);
        Mast(site, 1.4f, 4.2f);
    }

    private static void Mast(Site site, float z, float height)
    {
        site.Pole(0, Deck, z, 0.07f, height, Paint.Walnut);
        site.Sheet(new(0, Deck + height, z), new(0, Deck + height - 0.2f, z + 0.9f), new(0, Deck + height - 0.4f, z), Paint.Red);
        // A lower and an upper sail, as yard height, drop and half width. For a mast of 5 the
        // lower hangs from 3.4 to 1.7 and the upper from 5 to 3.65, so they don't overlap.
        foreach ((float top, float drop, float half) in new[] { (height * 0.68f, height * 0.34f, 1.4f),
            (height, height * 0.27f, 1) })
        {
            site.Rod(new(-half - 0.1f, top, z), new(half + 0.1f, top, z), 0.04f, Paint.Walnut);
            // Five rows of seven points. With angles in degrees, the sine is 0 at the yard and
            // about 0.95 in the middle rows, and the cosine falls from 1 at the centre to 0.5 at
            // the edges, so the cloth bellies forward by up to 0.48.
            Vector3[][] cloth = [.. Enumerable.Range(0, 5).Select(row => Enumerable.Range(-3, 7).Select(column =>
                new Vector3(half * column / 3, top - drop * row / 4,
                    z + 0.1f + Maths.Sin(row * 36) * Maths.Cos(column * 20) * 0.5f)).ToArray())];
            // The second loft takes the rows in reverse, which turns the winding, so that the sail
            // shows from behind as well.
            site.With(Paint.White).Loft(cloth, closed: false).Loft([.. Enumerable.Reverse(cloth)], closed: false);
        }
    }

    private static void Arm(Node muzzles)
    {
        // The barrel runs backwards from its origin, so each muzzle node sits at the gun's mouth
        // with its forward axis along the bore.
        Mesh barrel = new MeshBuilder().Paint(Paint.Ink).Cone(Vector3.Back * 0.75f, default, 0.13f, 0.08f).Build();
        for (int i = 0; i < CannonsASide; i++)
        {
            muzzles.Part(DevNames.Muzzle(i, DevNames.Starboard), barrel, new(1.4f, 1, i - 1), new(-10, 90, 0));
            muzzles.Part(DevNames.Muzzle(i, DevNames.Port), barrel, new(-1.4f, 1, i - 1), new(-10, -90, 0));
        }
        // The bow guns count from 1, unlike those at the sides, and (i - 1.5) * 0.7 sets them at
        // -0.35 and 0.35.
        foreach (int i in (int[])[1, 2])
            muzzles.Part(DevNames.Muzzle(i, DevNames.Bow), barrel, new((i - 1.5f) * 0.7f, 1, 2.9f), new(-10, 0, 0));
    }

    /// <summary>
    /// The collider's radius equals that of the drawn sphere, so change both together.
    /// </summary>
    private static Node Ball()
    {
        var ball = new Node("CannonBall") { Layer = Layers.Projectiles };
        ball.Show(new MeshBuilder().Paint(Paint.Ink).Sphere(default, 0.16f).Build());
        ball.Add(new SphereCollider { Radius = 0.16f });
        ball.Add(new RigidBody { Mass = 3 });
        ball.Add(new TrailRenderer { Width = 0.25f, Lifetime = 0.4f, Color = Color.White.WithAlpha(0.7f) });
        return ball;
    }
}
