/*
 * Plants and furnishes the campus grounds. Build raises the planting in groups, drawn in world
 * coordinates except for the pond garden, which is laid out about its own middle and then placed.
 * Sow is a separate, later step, because it asks the finished GroundPlan which spots are still
 * grass. Lamp is shared by several groups and by the avenue in Forecourt.
 */
namespace Kestrum.Content;

/// <summary>
/// What grows between the buildings: the courtyard, the pond garden, the orchard and the belt of trees along the fence.
/// </summary>
public static class Gardens
{
    /// <summary>
    /// For groups of small things that can vanish at a distance unnoticed; the trees and the pond
    /// garden are raised without it.
    /// </summary>
    private const float DetailDistance = 55;

    public static void Build()
    {
        Site.Raise("Campus trees", Materials.Outdoors, Trees);
        Site.Raise("Pond garden", Materials.Outdoors, site => site.Put(-15, 3, 0, PondGarden));
        Site.Raise("Courtyard", Materials.Outdoors, Courtyard, DetailDistance);
        Site.Raise("Terrace", Materials.Outdoors, Terrace, DetailDistance);
        Site.RaiseUnshadowed("Allotments", Materials.Outdoors, Allotments, DetailDistance);
    }

    /// <summary>Scatters tufts over the lawns, in plots that each show only from near by.</summary>
    public static void Sow(GroundPlan ground)
    {
        const float plot = 16;
        const int tufts = 45;
        Rect lawns = Campus.Extent;
        // x and z are offsets from the middle of the campus, not world positions; the centre is
        // added when a tuft is placed.
        foreach (float x in Room.Spread(lawns.Width, plot))
        {
            foreach (float z in Room.Spread(lawns.Height, plot))
            {
                Site.RaiseUnshadowed($"Lawn {x:0} {z:0}", Materials.Outdoors, site =>
                {
                    for (int i = 0; i < tufts; i++)
                    {
                        // Strays at most 7.5 from the plot's middle, so tufts stay inside their
                        // own 16 wide plot. Spots that are not grass are dropped and not drawn
                        // again, so a plot over paving gets fewer than 45, or none.
                        Vector2 at = lawns.Center + new Vector2(x + site.Between(-7.5f, 7.5f), z + site.Between(-7.5f, 7.5f));
                        if (ground.IsGrass(at)) Plants.Tuft(site, at.X, at.Y);
                    }
                }, drawDistance: 20);
            }
        }
    }

    public static void Lamp(Site site, float x, float z)
    {
        // The pieces are stacked, each starting where the one below ends: 0.6, 3.2 and 3.58. A
        // change to one height has to be carried up through the rest.
        site.Pole(x, 0, z, 0.11f, 0.6f, Paint.Slate, 6, 0.07f);
        site.Pole(x, 0.6f, z, 0.05f, 2.6f, Paint.Slate, 5);
        site.Glow.Pole(x, 3.2f, z, 0.13f, 0.38f, Color.Hex(0xFFF2C4), 6, 0.2f);
        site.Pole(x, 3.58f, z, 0.3f, 0.2f, Paint.Slate, 6, 0);
        site.LampLight(x, z, 3.6f);
        site.Solid(x, 0, z, 0.16f, 3, 0.16f);
    }

    private static void Trees(Site site)
    {
        foreach (float z in (float[])[-24, -14, -4, 6, 16, 27, -64]) Plants.Cherry(site, -39.5f + site.Between(-1, 1), z, 1.1f);
        foreach (float z in (float[])[-78, -90, -102, -114]) Plants.Tree(site, -40.5f, z, Paint.Leaf, 1.2f);
        for (float x = -30; x < 48; x += 11)
            Plants.Tree(site, x, 28.5f + site.Between(-1, 1), Paint.Leaf * site.Between(0.9f, 1.1f), 1.25f);
        for (float z = -116; z < 24; z += 9.5f)
        {
            // Leaves out z from -58 to -8, where the paving round the school reaches x 46 and
            // would run into the row at 46.5. Seven conifers stand south of the gap and three
            // north of it.
            if (z is < -58 or > -8) Plants.Conifer(site, 46.5f + site.Between(-0.8f, 0.8f), z, 1.2f);
        }
        foreach (float z in (float[])[-60, -71, -82])
        {
            foreach (int side in Site.LeftAndRight) Plants.Cherry(site, School.PassageX + side * 4.6f, z, sprays: 10);
        }
        foreach (var (x, z) in ((float, float)[])[(-21, -19), (-10, -18), (-24, 9), (-5, 9)])
            Plants.Tree(site, x, z, Paint.Leaf, 1.1f, sprays: 10);
        foreach (float x in (float[])[4, 13, 22, 31]) Plants.Tree(site, x, 9, Color.Lerp(Paint.Grass, Paint.Yellow, 0.3f), 0.95f);
    }

    private static void Courtyard(Site site)
    {
        foreach (float x in (float[])[-20, -12, -4, 12, 20, 28])
        {
            site.Put(x, -26.5f, 180, seat => Furniture.Bench(seat, 2, Paint.Oak));
            Plants.FlowerBed(
                site, x + 3.4f, -26.3f, 3, 1, Paint.Yellow, Paint.White, site.Pick([Paint.Pink, Paint.Violet, Paint.Red]));
        }
        foreach (float x in (float[])[-23, -6, 9.5f, 26]) Lamp(site, x, -26.4f);
        // Listing Leaf twice makes green bushes likelier than pink ones.
        for (float x = 9; x < 32; x += 2.6f)
            Plants.Bush(site, x, -21.2f, site.Between(0.6f, 0.9f), site.Pick([Paint.Leaf, Paint.Leaf, Paint.Pink]));
        site.Spot(ScenePaths.WayCourtyard, -15, -22.5f, 0);
    }

    private static void Terrace(Site site)
    {
        foreach (float x in (float[])[-25, -18, 11, 23, 31, 39]) Plants.Hedge(site, x, -55.8f, 5.2f);
        foreach (float x in (float[])[-13, -3.5f]) site.Put(x, -55.6f, 0, seat => Furniture.Bench(seat, 2, Paint.Oak));
        foreach (float x in (float[])[-21.5f, 0.9f, 19.2f, 35]) Lamp(site, x, -55.5f);
        foreach (float z in (float[])[-66, -77, -86]) Lamp(site, School.PassageX + 2.4f, z);
        foreach (float x in (float[])[10, 16, 22, 28, 34])
            Plants.FlowerBed(site, x, -50.75f, 4, 0.9f, Paint.Orange, Paint.Yellow, Paint.White);
    }

    private static void PondGarden(Site site)
    {
        const float wide = 5, deep = 3.4f;
        const int stones = 22;
        // The same ring serves as the water's outline and as the places of the stones, so the edge
        // stays covered if the pond's size changes.
        Vector3[] shore = MeshBuilder.Ring(new(0, 0.12f, 0), wide, deep, stones);
        // The order of a face's corners decides which way it looks, so the ring is reversed to
        // turn the water's surface over.
        site.PenFor(SwimmingPool.Water).With(Paint.Teal).Face([.. shore.Reverse()]);
        foreach (Vector3 stone in shore)
            site.Foliage(stone, new Vector3(0.75f, 0.35f, 0.65f) * site.Between(0.9f, 1.2f), Paint.Stone * site.Between(0.8f, 1));
        // Two crossed boxes, 10 by 4.08 and 6.5 by 6.8, approximate the oval and leave its corners
        // open to walk past.
        site.Solid(0, 0, 0, 2 * wide, 0.45f, 1.2f * deep);
        site.Solid(0, 0, 0, 1.3f * wide, 0.45f, 2 * deep);
        for (int pad = 0; pad < 9; pad++)
            site.Pole(site.Between(-3.2f, 3.2f), 0.13f + pad * 0.002f, site.Between(-1.8f, 1.8f), 0.28f, 0.01f, Paint.Leaf, 7);
        foreach (var (x, z) in ((float, float)[])[(-6.3f, 1.5f), (-5.4f, 3.4f), (5.8f, -2.2f), (2, 4.4f), (6.4f, 0.4f)])
            Plants.Bush(site, x, z, site.Between(0.7f, 1), site.Pick([Paint.Leaf, Paint.Pink, Paint.Violet]));
        site.Put(0, 7.6f, 0, Pavilion);
        foreach (int side in Site.LeftAndRight) site.Put(side * 2.5f, -6.5f, 0, seat => Furniture.Bench(seat, 2, Paint.Oak));
        Lamp(site, 0, -9.8f);
    }

    private static void Pavilion(Site site)
    {
        const float half = 1.8f, height = 2.8f;
        site.Block(0, 0, 0, 2 * half + 0.6f, 0.03f, 2 * half + 0.6f, Paint.Stone);
        foreach (int x in Site.LeftAndRight)
        {
            foreach (int z in Site.LeftAndRight) site.SolidBlock(x * half, 0, z * half, 0.18f, height, 0.18f, Paint.Red);
            // The factor x both picks the side and turns the bench, so the two benches face
            // opposite ways, 0.4 in from the line of the posts.
            site.Put(x * (half - 0.4f), 0, x * -90, seat => Furniture.Bench(seat, 2.6f, Paint.Walnut));
        }
        site.SolidBlock(0, height, 0, 2 * half + 0.4f, 0.2f, 2 * half + 0.4f, Paint.Walnut);
        // Starts at the same height as the beam and is 0.7 wider on each side, which makes the
        // eaves.
        Roofs.Pyramid(site, new(0, height, 0), 2 * half + 1.8f, 1.7f, Paint.Slate);
    }

    private static void Allotments(Site site)
    {
        foreach (float x in (float[])[0, 9, 18, 27])
        {
            // Picked once per plot, outside the loop over rows, so the three rows carry the same
            // crop.
            Color crop = site.Pick([Paint.Grass, Paint.Leaf, Paint.Mint]);
            for (int row = 0; row < 3; row++)
            {
                site.Cushion(x, -0.05f, 19.5f + row * 1.5f, 7, 0.2f, 0.9f, Paint.Walnut);
                // Spread over 6.6 of the bed's 7, which keeps the end plants off the edge of the
                // soil.
                foreach (float along in Room.Spread(6.6f, 0.8f))
                    site.Ball(new(x + along, 0.25f, 19.5f + row * 1.5f), new(0.26f, 0.2f, 0.26f), crop, 5);
            }
        }
    }
}
