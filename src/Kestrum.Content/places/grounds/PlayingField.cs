/*
 * Raises the sports field as one site centred on Area. Track lays the ground itself, from the
 * grass outward through the lanes to the sandy border, and Build then adds the pitch lines, goals,
 * stands and cones on top. The ground shapes come from a single function, Oval, whose rings match
 * point for point and can therefore be joined without gaps. The cones are separate nodes with
 * physics, so that they can be knocked about.
 */
namespace Kestrum.Content;

/// <summary>A running track round a football pitch, with a small stand.</summary>
public static class PlayingField
{
    /// <summary>
    /// Straight is half the length of the straights and Inner the radius of the bends. The track
    /// reaches 14.5 from the middle in z and 36.5 in x; it has to stay within half of Area, 16.5
    /// and 39.5, or the border would fold over it.
    /// </summary>
    private const float Straight = 22, Inner = 10, LaneWidth = 1.1f;
    private const int Lanes = 4;

    public static readonly Rect Area = Rect.Between(new(-36, -121), new(43, -88));

    private static readonly SceneryModel ConeModel = Site.Model("Cone", Materials.Toon, site =>
    {
        site.Block(0, 0, 0, 0.36f, 0.04f, 0.36f, Paint.Orange);
        site.Pole(0, 0.04f, 0, 0.14f, 0.56f, Paint.Orange, 8, 0.02f);
        // The band follows the cone's slope a little outside it: at this height the cone's radius
        // is about 0.089, against 0.095 here.
        site.Pole(0, 0.28f, 0, 0.095f, 0.12f, Paint.White, 8, 0.07f);
    });

    public static void Build() => Site.Raise("Playing field", Materials.Outdoors, site =>
    {
        using var frame = site.At(Area.Center.X, Area.Center.Y);
        Track(site);
        using (site.At(new Vector3(0, Site.Lift, 0)))
        {
            Floors.Outline(site, 0, 0, 2 * Straight, 2 * Inner - 2, Paint.White, 0.12f);
            Floors.Arc(site, 0, 0, 3, 0, 360, Paint.White, 0.12f);
            site.Mat(0, Site.Lift, 0, 0.12f, 2 * Inner - 2, Paint.White);
            // A line across all the lanes of the +z straight, from z 10 to 14.4.
            site.Mat(10, Site.Lift, Inner + Lanes * LaneWidth / 2, 0.3f, Lanes * LaneWidth, Paint.White);
        }
        foreach (int end in Site.LeftAndRight)
        {
            // Turned so that +z points into the pitch; the net, which lies at negative z, hangs
            // behind the goal line.
            site.Put(end * Straight, 0, end * -90, Goal);
            site.Put(end * 15, Area.Height / 2 + 0.5f, 180, Stand);
        }
        foreach (float x in Room.Spread(18, 3)) Cone(site.Spot("/SCHOOL_ALL/Field/Cone", x - 10, 5.5f));
        site.Spot(ScenePaths.SpawnZ2, 26, -6, 0);
    });

    // A slalom that scatters before the scooter and the car.
    private static void Cone(Node node)
    {
        node.Layer = Layers.Items;
        ConeModel.ShowOn(node, 70);
        node.Add(new BoxCollider { Center = new(0, 0.3f, 0), Size = new(0.34f, 0.6f, 0.34f) });
        // Reaches 0.5 from the middle where the solid box reaches 0.17, so it notices a body
        // before the cone is touched.
        node.Add(new SphereCollider { IsTrigger = true, Center = new(0, 0.3f, 0), Radius = 0.5f });
        node.Add(new RigidBody { Mass = 15 });
        node.Add<getAttacked>();
    }

    // The field is its own ground, in rings that meet edge to edge: laid on top, it would flicker when seen from the air.
    private static void Track(Site site)
    {
        site.With(Paint.Grass * 0.95f).Face([.. Oval(Inner).Reverse()]);
        // Runs once more than there are lanes, since four lanes need five lines. The last pass
        // draws just the outer line, at 14.4.
        for (int lane = 0; lane <= Lanes; lane++)
        {
            float line = Inner + lane * LaneWidth;
            site.With(Paint.White).Loft([Oval(line + 0.1f), Oval(line)]);
            if (lane < Lanes) site.With(Paint.Brick * 1.08f).Loft([Oval(line + LaneWidth), Oval(line + 0.1f)]);
        }

        var corner = new Vector3(Area.Width / 2, 0, Area.Height / 2);
        Vector3[] edge = Oval(Inner + Lanes * LaneWidth + 0.1f);
        // A huge oval clamped to the area becomes its rectangle, with as many points as edge and
        // in the same order. Several points of a bend land on the same corner, which keeps the
        // corners square.
        Vector3[] border = [.. Oval(100).Select(point => Vector3.Clamp(point, -corner, corner))];
        for (int i = 0; i < edge.Length; i++)
        {
            int next = (i + 1) % edge.Length;
            site.With(Paint.Sand).Face(border[i], edge[i], edge[next], border[next]);
        }

        // Two half circles of 21 points, first at -x, then at +x. The straights are simply the
        // gaps between them. Dividing by bend - 1 makes the angle reach both 0 and 180, so the
        // straights run parallel.
        static Vector3[] Oval(float radius)
        {
            const int bend = 21;
            return [.. Enumerable.Range(0, 2 * bend).Select(i =>
            {
                float side = i < bend ? -1 : 1, angle = 180f * (i % bend) / (bend - 1);
                return new Vector3(side * (Straight + radius * Maths.Sin(angle)), 0, -side * radius * Maths.Cos(angle));
            })];
        }
    }

    private static void Goal(Site site)
    {
        const float half = 2.5f, height = 2.1f, back = -1.4f;
        Color netting = Paint.White.WithAlpha(0.3f);
        site.Rod(new(-half, height, 0), new(half, height, 0), 0.06f, Paint.White, 6);
        site.Glass.With(netting).Face(new(-half, height, 0), new(half, height, 0), new(half, 0, back), new(-half, 0, back));
        // The sloping net collides as a low upright block at z -1.
        site.Solid(0, 0, back / 2 - 0.3f, 2 * half, 1.2f, 0.2f);
        foreach (int side in Site.LeftAndRight)
        {
            site.Pole(side * half, 0, 0, 0.06f, height, Paint.White, 6);
            site.Rod(new(side * half, height, 0), new(side * half, 0, back), 0.03f, Paint.White);
            site.Glass.With(netting).Face(new(side * half, 0, 0), new(side * half, height, 0), new(side * half, 0, back));
            site.Solid(side * half, 0, back / 2 + 0.15f, 0.12f, height, -back - 0.2f);
        }
    }

    private static void Stand(Site site)
    {
        for (int tier = 0; tier < 3; tier++)
        {
            // Tiers are solid from the ground up, 0.28, 0.56 and 0.84 high, each 0.8 behind the
            // last. The seat strip takes the front half and leaves the back half as footroom for
            // the tier above.
            site.SolidBlock(0, 0, -tier * 0.8f, 12, (tier + 1) * 0.28f, 0.8f, Paint.Stone);
            site.Block(0, (tier + 1) * 0.28f, 0.2f - tier * 0.8f, 11.8f, 0.04f, 0.38f, Paint.Blue);
        }
    }
}
