/*
 * Builds the pool around Centre, with the deck at height 0 and the tank sunk below it. Tank makes
 * the basin and the water, Lane the markings, starting blocks and ropes, and Volumes the invisible
 * part: a surface to walk on and three nested triggers that tell where somebody is. The look and
 * the behaviour are separate, so a change of size or depth has to suit both. Basin and Area are
 * public, in world coordinates, while the builders work relative to Centre.
 */
namespace Kestrum.Content;

/// <summary>
/// The outdoor pool. Nobody really enters it: all cross on a hidden surface and are drawn lower while over the water.
/// </summary>
public static class SwimmingPool
{
    /// <summary>Low enough to show the head and shoulders of whoever the rules draw standing on the bottom.</summary>
    public const float WaterLevel = -0.58f;

    private const string Root = "/SCHOOL_ALL/pool/";
    private const float Length = 18, Width = 10, Depth = 1.8f, Margin = 4;
    private const int Lanes = 5;

    /// <summary>
    /// Static fields are set in the order they are written: Centre has to stay above Basin, and
    /// Basin above Area, or they would be worked out from zeros.
    /// </summary>
    private static readonly Vector2 Centre = new(26, -72);

    public static readonly Rect Basin = new(Centre.X - Length / 2, Centre.Y - Width / 2, Length, Width);
    /// <summary>
    /// The deck adds 4 on every side, so the 18 by 10 basin lies in an area of 26 by 18.
    /// </summary>
    public static readonly Rect Area = Rect.Between(Basin.Min - new Vector2(Margin), Basin.Max + new Vector2(Margin));
    public static readonly Color Deck = Color.Hex(0xD5E8EA);

    public static Material Water { get; } = new() { Name = "Pool water", Shader = Shaders.Water, Blend = BlendMode.Transparent };

    public static void Build() => Site.Raise("Pool", Materials.Outdoors, site =>
    {
        using var frame = site.At(Centre.X, Centre.Y);
        Tank(site);
        Fences.Enclosure(site, Area.Width, Area.Height, 2, Paint.Blue, Gap.Door(-9.5f, 3));
        // One call per lane, 2 apart, with z as the middle of the lane.
        foreach (float z in Room.Spread(Width, Width / Lanes)) Lane(site, z);
        foreach (float x in (float[])[-3, 1.5f, 6]) site.Put(x, Width / 2 + 2.9f, 180, Parasol);
        site.Put(0, -Width / 2 - 1.6f, 0, LifeguardChair);
        site.Put(-6.4f, Area.Height / 2 + 0.05f, 0, gate =>
            Fittings.Plaque(gate, 0, 1.1f, 2.2f, 0.7f, "プール\nSwimming pool", Paint.White, Paint.Blue));
        Volumes(site);
        site.Spot(ScenePaths.Pool, 0, 0, 90);
        Balls.Beach(site.Spot(ScenePaths.PoolBall, new Vector3(2, 0.4f, 0)));
    });

    private static void Tank(Site site)
    {
        // The frame is on the bottom of the tank, so the lining rises by Depth and ends level with
        // the deck.
        site.Put(new Vector3(0, -Depth, 0), 0, floor =>
        {
            Shells.Floor(floor, Length, Width, Floors.Tiles(Paint.Sky, Paint.Sky * 0.95f, 2));
            Shells.Lining(floor, Length + 2 * Walls.Skin, Width + 2 * Walls.Skin, Depth, new(Paint.White, Paint.Sky, Paint.Blue));
        });
        Floors.Outline(site, 0, 0, Length + 0.5f, Width + 0.5f, Paint.White, 0.5f);
        foreach (int side in Site.LeftAndRight) site.Put(side * (Length / 2 - 2), Width / 2, 180, Ladder);
        // Drawn with the pool's own transparent material, so that the tiles and lane stripes show
        // through.
        site.PenFor(Water).Mat(0, WaterLevel, 0, Length, Width, Color.Hex(0x3FB4E0, 0.68f));
    }

    // Faces the water from the pool's edge.
    private static void Ladder(Site site)
    {
        foreach (int side in Site.LeftAndRight)
        {
            float x = side * 0.3f;
            // Each rail rises from 1.5 below the deck, stands 0.12 out over the water, bends over
            // the edge and comes down on the deck behind.
            site.With(Paint.Silver).Tube(
                [new(x, -1.5f, 0.12f), new(x, 0.55f, 0.12f), new(x, 0.75f, -0.1f), new(x, 0.6f, -0.4f), new(x, 0, -0.45f)],
                    0.025f, 5);
        }
        for (int rung = 1; rung < 5; rung++) site.Block(0, rung * -0.3f, 0.12f, 0.6f, 0.03f, 0.1f, Paint.Silver);
    }

    private static void Lane(Site site, float z)
    {
        // Lies one Lift above the tank floor and stops 1.5 short of either end.
        site.Mat(0, Site.Lift - Depth, z, Length - 3, 0.25f, Paint.Navy);
        site.SolidBlock(Length / 2 + 0.55f, 0, z, 0.5f, 0.45f, 0.55f, Paint.White);
        site.Block(Length / 2 + 0.5f, 0.45f, z, 0.62f, 0.05f, 0.6f, Paint.Blue);
        float rope = z + Width / Lanes / 2;
        // The rope belongs to the lane's far side, so the last lane has none: for z 4 it would be
        // at 5, on the pool wall. Five lanes get four ropes.
        if (rope > Width / 2 - 0.5f) return;
        // Pieces 1.5 long, centred on x, meet end to end; the index alternates their colours.
        foreach (var (i, x) in Room.Spread(Length, 1.5f).Index())
            site.Rod(
                new(x - 0.75f, WaterLevel, rope), new(x + 0.75f, WaterLevel, rope), 0.045f, i % 2 == 0 ? Paint.Red : Paint.White);
    }

    private static void Volumes(Site site)
    {
        Node surface = site.Spot(ScenePaths.PoolSurface);
        // The box reaches from -0.2 to 0, so its top is level with the deck and people walk
        // straight across above the visible water.
        surface.Add(new BoxCollider { Center = new(0, -0.1f, 0), Size = new(Length, 0.2f, Width) });
        surface.Add(new NavSurface { Area = 1 });
        // From the outside in: the fenced area, the water, and the deeper middle, which starts 1
        // in from the edge. Somebody in the middle is therefore inside all three.
        Volume(PlaceNames.PoolArea, Area.Width - 1, Area.Height - 1, 3);
        Volume(PlaceNames.PoolWater, Length - 0.8f, Width - 0.8f, 1.2f);
        Volume(PlaceNames.PoolDeepWater, Length - 2, Width - 2, 1.2f);

        // The trigger reaches from the tank floor up to top. With top 3 the centre is at 0.6 and
        // the height 4.8, which gives -1.8 to 3.
        void Volume(string name, float length, float width, float top)
        {
            Node volume = site.Spot(Root + name);
            volume.Layer = Layers.Water;
            volume.Add(new BoxCollider
            {
                IsTrigger = true,
                Senses = 0,
                Center = new(0, (top - Depth) / 2, 0),
                Size = new(length, top + Depth, width)
            });
        }
    }

    private static void Parasol(Site site)
    {
        const int gores = 10;
        Furniture.Bench(site, 2, Paint.White);
        site.Pole(0, 0, -0.5f, 0.03f, 2.7f, Paint.White, 5);
        Vector3[] rim = MeshBuilder.Ring(new(0, 2.25f, -0.3f), 1.4f, 1.4f, gores);
        // Picked once, before the loop, so that a parasol has one colour besides white.
        Color stripe = site.Pick([Paint.Red, Paint.Orange, Paint.Teal]);
        // The remainder joins the last gore to the first. The number of gores must be even, or two
        // of the same colour would meet there.
        for (int i = 0; i < gores; i++)
            site.Sheet(rim[i], new(0, 2.75f, -0.5f), rim[(i + 1) % gores], i % 2 == 0 ? stripe : Paint.White);
    }

    /// <summary>A high seat with a ladder: also the tennis umpire's.</summary>
    public static void LifeguardChair(Site site)
    {
        const float height = 1.3f;
        foreach (int side in Site.LeftAndRight)
        {
            site.Rod(new(side * 0.4f, 0, 0.45f), new(side * 0.2f, height, 0.06f), 0.025f, Paint.White);
            site.Rod(new(side * 0.4f, 0, -0.6f), new(side * 0.2f, height, -0.33f), 0.025f, Paint.White);
        }
        // Rungs follow the front legs as they lean in: a quarter of the height further up, the
        // legs are 0.1 closer together and about 0.1 further back.
        for (int rung = 1; rung < 4; rung++)
            site.Block(0, rung * height / 4, 0.45f - rung * 0.1f, 0.8f - rung * 0.1f, 0.03f, 0.08f, Paint.White);
        site.Block(0, height, -0.13f, 0.55f, 0.05f, 0.5f, Paint.Red);
        site.Block(0, height + 0.1f, -0.38f, 0.55f, 0.4f, 0.04f, Paint.Red);
        // One box stands in for the thin legs, so nobody walks between them.
        site.Solid(0, 0, -0.08f, 0.7f, height, 0.9f);
    }
}
