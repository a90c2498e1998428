/*
 * Builds the incinerator in two halves that share one centre. Fixed scenery, such as the brick
 * chamber, control panel and rubbish, goes into a raised site. What has to move or switch on,
 * namely the two doors, the flames and the smoke, hangs on a node of its own, which hands them to
 * the incinerator component. Since site and node have the same origin, the constants below fit
 * both, and the doors line up with the hole in the brickwork.
 */
namespace Kestrum.Content;

/// <summary>The incinerator behind the school: a brick chamber whose steel doors face -x and slide along z.</summary>
public static class IncineratorYard
{
    public const string Path = "/SCHOOL_ALL/incinerator";
    /// <summary>
    /// Half is half the chamber's outer side, Leaf the width of one door and Opening the height of
    /// the doorway. The doorway is thus 1.4 wide, and the space inside the walls 2.2 square.
    /// </summary>
    private const float Half = 1.4f, Wall = 0.3f, Height = 2.6f, Leaf = 0.7f, Opening = 2.1f;

    public static readonly Rect Area = Rect.Between(new(38, -27), new(49, -14));

    private static readonly Vector3 Centre = new(46, 0, -20);

    public static void Build()
    {
        Site.Raise("Incinerator", Materials.Outdoors, site =>
        {
            using var frame = site.At(Centre);
            Chamber(site);
            // Turned -90 like the sign, so the panel faces -x, the same way as the doors.
            site.Put(-Half, 2.3f, -90, ControlPanel);
            Rubbish(site);
            site.Spot(ScenePaths.Incinerator, -5, 0, 90);
        });
        Node node = Spots.Add(Path, Centre);
        // Flames and smoke are both created stopped, so they show only once something starts them.
        // The smoke sits at Height + 4.1, where the chimney pipe ends and its cap begins.
        node.Add(new incinerator
        {
            doorL = Door(node, 1),
            doorR = Door(node, -1),
            central = node.AddChild("central"),
            p1 = node.AddChild("Flames", new(0, 0.5f, 0)).Add(Effects.Fire(1.3f, playing: false)),
            p2 = Smoke(node.AddChild("Smoke", new(0.4f, Height + 4.1f, 0))),
        });
    }

    /// <summary>
    /// The small constant acceleration bends the plume toward +x as it rises, and Growth widens it
    /// with age.
    /// </summary>
    private static ParticleEmitter Smoke(Node node) => node.Add(new ParticleEmitter
    {
        PlaysOnStart = false,
        Loop = true,
        Rate = 9,
        Spread = 14,
        Speed = new(1.4f, 2),
        Lifetime = new(3, 4.5f),
        Size = new(0.7f, 1),
        Growth = 3,
        Acceleration = new(0.35f, 0, 0.1f),
        Color = Paint.Slate.WithAlpha(0.6f),
    });

    private static void Chamber(Site site)
    {
        // Only 2.2 long, because it fits between the side walls, which run the full depth.
        // Overlapping them would put two brick faces in one plane.
        site.SolidBlock(Half - Wall / 2, 0, 0, Wall, Height, 2 * (Half - Wall), Paint.Brick);
        site.SolidBlock(Wall / 2 - Half, Opening, 0, Wall, Height - Opening, 2 * Leaf, Paint.Brick);
        foreach (int side in Site.LeftAndRight)
        {
            site.SolidBlock(0, 0, side * (Half - Wall / 2), 2 * Half, Height, Wall, Paint.Brick);
            // Piers beside the doorway: centred at 0.9 and 0.4 wide, they run from the door's edge
            // at 0.7 to the side wall's inner face at 1.1.
            site.SolidBlock(Wall / 2 - Half, 0, side * (Leaf + Half - Wall) / 2, Wall, Height, Half - Wall - Leaf, Paint.Brick);
        }
        site.Put(Wall - Half + 1.1f, 0, 0, soot => soot.Mat(0, Site.Lift, 0, 2.2f, 2.2f, Paint.Ink));
        site.Put(Half - Wall, 0, -90, soot => soot.Panel(0, 0, Site.Lift, 2.2f, Height, Paint.Ink, Paint.Walnut));
        site.SolidBlock(0, Height, 0, 2 * Half + 0.3f, 0.2f, 2 * Half + 0.3f, Paint.Slate);
        // The rail spans the whole front, 1.4 to either side. A leaf slid fully open covers 0.7 to
        // 1.4, so it still hangs under the rail.
        site.Block(-Half - 0.05f, Opening, 0, 0.1f, 0.1f, 2 * Half, Paint.Ink);
        site.Pole(0.4f, Height + 0.2f, 0, 0.8f, 0.7f, Paint.Steel, 10, 0.35f);
        site.Pole(0.4f, Height + 0.9f, 0, 0.33f, 3.2f, Paint.Steel, 10);
        site.Pole(0.4f, Height + 3.2f, 0, 0.35f, 0.4f, Paint.Red, 10);
        site.Pole(0.4f, Height + 4.1f, 0, 0.55f, 0.3f, Paint.Slate, 10, 0);
        site.Put(-Half, 0, -90, front =>
            front.Sign(0, Opening + 0.13f, Site.Lift, 2, 0.34f, "焼却炉  Incinerator", Paint.Ink, Paint.Yellow));
    }

    private static Node Door(Node chamber, int side)
    {
        // The leaf's origin is its own middle, 0.35 from the centre line, and just outside the
        // brick so that it can slide across the piers.
        Node door = chamber.AddChild("door", new(-Half - 0.06f, 0, side * Leaf / 2));
        Site.Model("Incinerator door", Materials.Outdoors, site =>
        {
            site.Block(0, 0, 0, 0.08f, Opening, Leaf - 0.01f, Paint.Slate);
            // The handle is on the outer face, near the edge where the leaves meet: 0.35 - 0.24
            // leaves it 0.11 from the centre line.
            site.Block(-0.06f, 0.9f, side * -0.24f, 0.05f, 0.4f, 0.04f, Paint.Silver);
            site.Block(0, 1.5f, 0, 0.1f, 0.16f, 0.4f, Paint.Ink);
            // Five stripes of 0.135 make 0.675, just inside the 0.69 leaf. They are thicker than
            // the leaf, so they show on both faces.
            for (int stripe = 0; stripe < 5; stripe++)
                site.Block(0, 0.15f, (stripe - 2) * 0.135f, 0.1f, 0.2f, 0.135f, stripe % 2 == 0 ? Paint.Yellow : Paint.Ink);
        }).ShowOn(door, 90);
        // The collider is on the door node, not in the site, so it travels with the leaf.
        door.Add(new BoxCollider { Center = new(0, Opening / 2, 0), Size = new(0.1f, Opening, Leaf) });
        return door;
    }

    private static void ControlPanel(Site site)
    {
        site.SolidBlock(0, 0, 0, 0.12f, 1, 0.12f, Paint.Steel);
        site.Block(0, 1, 0, 0.5f, 0.45f, 0.2f, Paint.Silver);
        site.Glow.Disc(-0.11f, 1.25f, 0.1f + Site.Lift, 0.06f, Paint.Red);
        site.Glow.Disc(0.11f, 1.25f, 0.1f + Site.Lift, 0.06f, Paint.Grass);
        Floors.Outline(site, 0, 0.7f, 0.9f, 0.9f, Paint.Yellow);
        // Stands in the middle of the yellow square and faces back to the panel.
        site.Spot(Spots.Point(Points.IncineratorControl, "control"), 0, 0.7f, 180);
    }

    private static void Rubbish(Site site)
    {
        foreach (var (z, colour) in ((float, Color)[])[(-3, Paint.Forest), (-4.8f, Paint.Blue)])
        {
            site.SolidBlock(1, 0, z, 1.1f, 1.05f, 1.5f, colour);
            site.Cushion(1, 1.05f, z, 1.2f, 0.14f, 1.6f, colour * 0.8f);
        }
        // Bags are scattered at random, but from z 3.2 on, which keeps them clear of the control
        // panel at 2.3.
        for (int bag = 0; bag < 5; bag++)
            site.Foliage(new(site.Between(0, 1.6f), 0.28f, site.Between(3.2f, 4.8f)), new(0.38f, 0.36f, 0.38f),
                site.Pick([Paint.White, Paint.Sky]));
    }
}
