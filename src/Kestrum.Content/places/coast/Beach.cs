/*
 * Sets out the props on the sand and at the water's edge, and is run as the building callback of a
 * site that Coast raises. Furnish works in world coordinates, where the sea lies towards negative
 * z, and draws the pier and the rocks there directly. The hut, lookout, parasols and palms are
 * each modelled about their own origin, and Put gives them a place and a heading. What is seen and
 * what can be bumped into are separate: blocks, rods and sheets make the look, while unseen Solid
 * boxes stand in for the pier, the lookout and the trunks.
 */
namespace Kestrum.Content;

/// <summary>What stands on the sand where the path comes down from town.</summary>
internal static class Beach
{
    /// <summary>
    /// PierStart is the landward end and the larger number, so loops along the pier count down and
    /// PierStart - PierEnd gives its length, 25.
    /// </summary>
    private const float PierX = -37, PierStart = -199, PierEnd = -224, PierHeight = 0.2f;

    public static void Furnish(Site site)
    {
        Pier(site);
        site.Put(-63, -190, 180, Hut);
        site.Put(-43.5f, -201, 180, Lookout);
        foreach ((float x, float z, Color cloth) in ((float, float, Color)[])
            [(-56, -199, Paint.Red), (-63, -198.5f, Paint.Blue), (-72, -199.2f, Paint.Yellow), (-27, -198, Paint.Pink), (-17, -199, Paint.Teal)])
        {
            site.Put(x, z, site.Between(-20, 20), spot => Parasol(spot, cloth));
        }
        // The step is drawn afresh each time round, so the row is uneven. Positions from -70 to
        // -44 are passed over but still advance x, which keeps palms off the hut at -63 and the
        // boards beside it.
        for (float x = -150; x < 90; x += site.Between(9, 15))
            if (x is < -70 or > -44) site.Put(x, site.Between(-190, -186.5f), site.Between(0, 360), Palm);
        for (int i = 0; i < 16; i++)
        {
            float size = site.Between(0.5f, 1.7f);
            // Even rocks fall between x -100 and -86, odd ones between 5 and 19, which makes two
            // heaps of eight. The range in z straddles Coast's water edge at -207.4, so some stand
            // in the sea.
            var at = new Vector3(site.Between(0, 14) + (i % 2 == 0 ? -100 : 5), -0.4f, site.Between(-214, -206));
            site.Foliage(at, new Vector3(1.2f, 0.8f, 1) * size, Paint.Steel * site.Between(0.95f, 1.2f));
        }
    }

    private static void Pier(Site site)
    {
        // Planks 0.46 deep at a spacing of 0.5 leave gaps of 0.04. The deck is walked on by way of
        // the single solid below, whose top is level with the planks at PierHeight.
        for (float z = PierStart; z > PierEnd; z -= 0.5f) site.Block(PierX, PierHeight - 0.1f, z - 0.25f, 2.8f, 0.1f, 0.46f, Paint.Oak * site.Between(0.9f, 1.05f));
        site.Solid(PierX, PierHeight - 0.2f, (PierStart + PierEnd) / 2, 2.8f, 0.2f, PierStart - PierEnd);
        // Counts from -200 to -224 inclusive, so the last of the seven pairs stands at the very
        // end. Each post runs from -1.6 up to 0.7, half a unit above the deck.
        for (float z = PierStart - 1; z >= PierEnd; z -= 4)
            foreach (int side in Site.LeftAndRight) site.Pole(PierX + side * 1.45f, -1.6f, z, 0.13f, 2.3f, Paint.Walnut, 6);
        site.Put(new Vector3(PierX - 1.1f, PierHeight, PierEnd + 0.4f), 90, StreetFurniture.Lamp);
    }

    /// <summary>A beach café: a serving counter with stools under its awning on the sea side, a door and windows all round.</summary>
    private static void Hut(Site site)
    {
        const float Wide = 7, Deep = 4, Tall = 2.9f;
        site.SolidBlock(0, 0, 0, Wide, Tall, Deep, Paint.Sky);
        site.Block(0, 0, 0, Wide + 0.06f, 0.35f, Deep + 0.06f, Paint.White);
        TiledRoofs.Put(site, RoofShape.Gable, Wide, Deep, Tall, Paint.Red, Paint.White);
        // Moves the origin to the middle of the front wall with +z pointing outward. The back and
        // side walls get the same treatment below, so fittings are always placed relative to their
        // own wall.
        using (site.At(0, Deep / 2))
        {
            Facades.Window(site, -1.9f, 1.2f, 2, 1);
            site.Panel(1, 0.95f, 0.08f, 2.6f, 1.3f, Color.Hex(0x2B3A4A));
            site.Put(new Vector3(1, 0, 0.3f), 0, counter => Furniture.Counter(counter, 2.8f, Paint.White, Paint.Oak, 0.6f));
            foreach (float x in (float[])[0.1f, 1, 1.9f]) site.Put(new Vector3(x, 0, 1.05f), 180, stool => Furniture.Stool(stool, Paint.Red));
            site.Sign(-1.9f, 0.25f, 0.08f, 1.1f, 0.7f, "かき氷\nShaved ice", Paint.Red, Paint.White);
            Facades.Awning(site, 0, 2.25f, 6.6f, Paint.Blue);
            site.Sign(0, 3, 0.65f, 2.6f, 0.7f, "海之家", Paint.Navy, Paint.White);
        }
        using (site.At(0, -Deep / 2, 180))
        {
            Facades.Door(site, 1.6f, Paint.Blue, Paint.White);
            Facades.Window(site, -1.5f, 1.1f, 2.2f, 1);
            site.Put(new Vector3(-1.5f, 0, 0.55f), 180, bench => Furniture.Bench(bench, 2, Paint.Oak));
        }
        foreach (int side in Site.LeftAndRight)
        {
            using (site.At(side * Wide / 2, 0, side * 90)) Facades.Window(site, 0, 1.1f, 1.6f, 1);
        }
        for (int i = 0; i < 3; i++)
        {
            // Takes colours 0, 2 and 4, so Paint.Assorted needs at least five entries.
            using (site.At(new Vector3(4 + i * 0.7f, 1.05f, -0.6f), pitch: -10)) site.Ball(Vector3.Zero, new(0.28f, 1.1f, 0.05f), Paint.Assorted[2 * i]);
        }
    }

    private static void Lookout(Site site)
    {
        // Each leg leans inward from 0.7 at the foot to 0.35 at the top, which brings all four
        // under the 0.95 wide platform.
        foreach (int x in Site.LeftAndRight)
            foreach (int z in Site.LeftAndRight) site.Rod(new(x * 0.7f, -0.2f, z * 0.7f), new(x * 0.35f, 1.9f, z * 0.35f), 0.05f, Paint.White);
        site.Block(0, 1.9f, 0, 0.95f, 0.08f, 0.95f, Paint.White);
        site.Put(new Vector3(0, 1.98f, 0.1f), 0, seat => Furniture.Chair(seat, Paint.Red));
        using (site.At(new Vector3(0, 1.1f, -0.6f), pitch: 80)) site.With(Paint.Orange).Torus(Vector3.Zero, 0.3f, 0.08f);
        site.Solid(0, 0, 0, 1.1f, 2, 1.1f);
    }

    private static void Parasol(Site site, Color cloth)
    {
        site.Pole(0, 0, 0, 0.025f, 2.5f, Paint.White, 5);
        Vector3[] rim = MeshBuilder.Ring(new(0, 2.1f, 0), 1.5f, 1.5f, 10);
        // The remainder joins the last rim point back to the first: panel 9 uses points 9 and 0.
        // An even number of panels keeps the two colours alternating all the way round.
        for (int i = 0; i < rim.Length; i++) site.Sheet(rim[i], new(0, 2.6f, 0), rim[(i + 1) % rim.Length], i % 2 == 0 ? cloth : Paint.White);
        site.Block(0.9f, 0, 0, 0.9f, 0.02f, 1.8f, cloth);
        site.Block(-0.6f, 0, 0.4f, 0.5f, 0.35f, 0.35f, Paint.White);
    }

    private static void Palm(Site site)
    {
        var top = new Vector3(0, site.Between(5, 6.5f), 1.1f);
        // The middle point is at half the height but only 0.25 of the 1.1 lean, so the trunk bends
        // mostly in its upper half. Its radius shrinks from 0.22 to 0.13.
        site.With(Paint.Oak * 0.8f).Tube(Curves.Through(5, Vector3.Zero, new(0, top.Y / 2, 0.25f), top), t => 0.22f - 0.09f * t, 5);
        for (int i = 0; i < 8; i++)
        {
            // Disposed at the end of each pass, so every frond starts from the trunk's frame and
            // not from the last frond's. Eight steps of 45 degrees fill the circle, and the jitter
            // leaves neighbours at least 25 apart.
            using var frond = site.At(top, i * 45 + site.Between(-10, 10), site.Between(-20, 15));
            Color leaf = Paint.Leaf * site.Between(0.85f, 1.1f);
            Vector3 left = new(-0.5f, 0.4f, 1.3f), right = new(0.5f, 0.4f, 1.3f);
            // The two sheets share the edge from left to right: the first rises to it and the
            // second droops from it, which arches the leaf.
            site.Sheet(Vector3.Zero, left, right, leaf);
            site.Sheet(left, new(0, -0.5f, 2.9f), right, leaf);
        }
        site.Solid(0, 0, 0, 0.4f, 2.5f, 0.4f);
    }
}
