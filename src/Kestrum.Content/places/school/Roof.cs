/*
 * Builds everything above the upper storey, in a frame at the middle of the roof. Build raises the
 * solid structure first, then marks the stair heads as indoors, and last raises the garden as a
 * separate unshadowed piece. The garden takes its own frame at the same centre, so positions in
 * both pieces can be compared directly. The decks, the heads and the indoor volumes all depend on
 * HeadXs and RowZ, which must agree with the rows that School lays out.
 */
namespace Kestrum.Content;

/// <summary>The flat roof: a fenced terrace with a garden, a pergola, a water tank and the heads of both stairwells.</summary>
public static class Roof
{
    private const float Level = 2 * School.Storey, HeadHeight = 3.4f;
    /// <summary>
    /// RowZ is the middle of the north row of rooms, 6 from the roof's middle; School.Row uses the
    /// same sum.
    /// </summary>
    private const float Length = School.Bays * School.Bay, RowZ = (School.CorridorWidth + School.RoomDepth) / 2;

    private static readonly Flooring Paving = Floors.Tiles(Color.Hex(0xB4CFC6), Color.Hex(0xA8C6BD), 2);
    private static readonly Vector3 Centre = new(School.West + Length / 2, Level, School.Axis);

    /// <summary>The middles of the two stairwells, from the middle of the roof.</summary>
    private static readonly float[] HeadXs = [(School.WingBays + 1) * School.Bay - Length / 2, Length / 2 - School.Bay];

    public static void Build()
    {
        Site.Raise("Roof", Materials.Outdoors, site =>
        {
            using var frame = site.At(Centre);
            // One deck covers z -10 to 2. The north strip, z 2 to 10, is laid in two pieces, x
            // -32.5 to -26 and -19.5 to 26, which leaves the stairwells open; the eastern one
            // reaches the roof's end, so no third piece is needed.
            Deck(site, -Length / 2, Length / 2, -School.RoomDepth / 2, School.Depth - School.RoomDepth);
            Deck(site, -Length / 2, HeadXs[0] - School.Bay, RowZ, School.RoomDepth);
            Deck(site, HeadXs[0] + School.Bay, HeadXs[1] - School.Bay, RowZ, School.RoomDepth);
            Parapet(site);
            foreach (float x in HeadXs) site.Put(x, RowZ, 0, StairHead);
            site.Put(19, 6, 0, WaterTank);
            site.Put(-9, -4.5f, 0, Pergola);
        });
        foreach (float x in HeadXs)
            Spots.Indoors(Centre + new Vector3(x, -0.2f, RowZ), new(Stairwell.Width, HeadHeight + 0.3f, School.RoomDepth));
        Site.RaiseUnshadowed("Roof garden", Materials.Outdoors, site => site.Put(Centre, 0, Garden), 45);
    }

    private static void Deck(Site site, float from, float to, float z, float depth) =>
        site.Put((from + to) / 2, z, 0, deck => Shells.Floor(deck, to - from, depth, Paving));

    private static void Parapet(Site site)
    {
        const float x = Length / 2, z = School.Depth / 2, height = 0.6f, lip = 0.12f;
        foreach (int side in Site.LeftAndRight)
        {
            // Half the thickness is added to the offset, so the inner face stands on the edge of
            // the deck and the lip hangs 0.12 below it.
            site.SolidBlock(0, -lip, side * (z + 0.22f), Length, height + lip, 0.44f, Paint.White);
            site.SolidBlock(side * (x + 0.22f), -lip, 0, 0.44f, height + lip, School.Depth, Paint.White);
        }
        using var top = site.At(new Vector3(0, height, 0));
        Vector2[] corners =
        [
            new(-x - 0.15f, -z - 0.15f), new(x + 0.15f, -z - 0.15f), new(x + 0.15f, z + 0.15f), new(-x - 0.15f, z + 0.15f),
        ];
        // The remainder joins the last corner to the first and closes the ring. The netting stands
        // on the parapet, as the frame was raised by its height.
        for (int i = 0; i < corners.Length; i++)
            Fences.Netting(site, corners[i], corners[(i + 1) % corners.Length], 1.3f, Paint.Teal);
    }

    private static void StairHead(Site site)
    {
        const float width = Stairwell.Width, depth = School.RoomDepth;
        // The lining and the cladding must get the same gaps, or the openings inside and outside
        // would not meet. The door takes the +x bay, which leaves the other for the sign.
        Gap[] door = [Gap.Door(School.Bay / 2, 2.2f)], windows = RoomPlan.Gaps("WW");
        Shells.Lining(site, width, depth, HeadHeight, Decor.Corridor.Walls, windows, door);
        Shells.Cladding(site, width, depth, HeadHeight, Facade.Upper, Paint.White, windows, door);
        site.SolidBlock(0, HeadHeight, 0, width + 0.8f, 0.25f, depth + 0.8f, Paint.White);
        site.Block(0, HeadHeight + 0.25f, 0, width + 0.4f, 0.12f, depth + 0.4f, Paint.Teal);
        Fittings.StripLight(site, 0, HeadHeight, 0);
        Stairwell.GuardWell(site);
        site.Put(-1.5f, -depth / 2 - Walls.Skin, 180, wall =>
            wall.Sign(0, 1.8f, Site.Lift, 1.5f, 0.55f, "屋上\nRooftop", Paint.White, Paint.Teal));
    }

    private static void WaterTank(Site site)
    {
        site.SolidBlock(0, 0, 0, 3.4f, 0.8f, 3.4f, Paint.Steel);
        site.With(Paint.Sky).Lathe(Vector3.Zero, 14, (1.5f, 0.8f), (1.5f, 3), (1.5f, 3), (0.4f, 3.6f), (0, 3.6f));
        // The hoops have 14 sides like the tank. Their flats are only 1.53 * cos(180°/14) = 1.49
        // from the axis, so with another count the tank's corners, at 1.5, could poke through.
        foreach (float y in (float[])[1.4f, 2.4f]) site.Pole(0, y, 0, 1.53f, 0.1f, Paint.White, 14);
        site.Solid(0, 0, 0, 2.6f, 3.4f, 2.6f);
        foreach (float x in (float[])[-4, -6])
        {
            site.SolidBlock(x, 0, 1.5f, 1.4f, 1.1f, 0.7f, Paint.White);
            // The unit is 0.7 deep around z 1.5, so 1.15 is its front face.
            site.Put(x, 1.15f, 180, unit => unit.Disc(0.2f, 0.55f, Site.Lift, 0.4f, Paint.Slate));
        }
    }

    private static void Pergola(Site site)
    {
        const float half = 2.6f, height = 3;
        site.Put(new Vector3(0, Site.Lift, 0), 0, deck => Floors.Boards(Paint.Oak)(deck, 2 * half + 0.6f, 2 * half + 0.6f));
        foreach (int x in Site.LeftAndRight)
        {
            // Here the sign x picks the z of a beam that runs along x; below it picks the side of
            // a post. Beams rest on the posts at 3 and the slats on the beams at 3.16.
            site.Block(0, height, x * half, 2 * half + 0.8f, 0.16f, 0.12f, Paint.White);
            foreach (int z in Site.LeftAndRight)
            {
                site.SolidBlock(x * half, 0, z * half, 0.16f, height, 0.16f, Paint.White);
                Wisteria(site, new(x * (half - 0.4f), height + 0.3f, z * (half - 0.3f)));
            }
        }
        foreach (float x in Room.Spread(2 * half + 0.4f, 0.6f))
            site.Block(x, height + 0.16f, 0, 0.08f, 0.12f, 2 * half + 0.8f, Paint.White);
    }

    private static void Wisteria(Site site, Vector3 centre)
    {
        site.Foliage(centre, new(1.5f, 0.4f, 1.1f), Paint.Leaf);
        for (int raceme = 0; raceme < 9; raceme++)
        {
            Vector3 top = centre + new Vector3(site.Between(-1.3f, 1.3f), -0.1f, site.Between(-0.9f, 0.9f));
            // Each cone hangs point down. Its wide end starts just 0.1 below the middle of the
            // foliage, so it goes without a cap.
            site.With(Color.Lerp(Paint.Violet, Paint.Blossom, site.Between(0, 0.6f)))
                .Cone(top + Vector3.Down * site.Between(0.6f, 0.95f), top, 0, 0.14f, 4, caps: false);
        }
    }

    /// <summary>
    /// Has the shape that Furniture.Shelves expects of a filler, and sets a row of pots along one
    /// shelf.
    /// </summary>
    private static void Seedlings(Site site, float width, float headroom)
    {
        foreach (float x in Room.Spread(width, 0.45f))
        {
            site.Pole(x, 0, -0.15f, 0.07f, 0.13f, Paint.Brick, 5, 0.1f);
            site.Bead(new(x, 0.2f, -0.15f), 0.11f, site.Pick([Paint.Leaf, Paint.Grass, Paint.Pink]));
        }
    }

    private static void Telescope(Site site)
    {
        site.Pole(0, 0, 0, 0.2f, 1.25f, Paint.Slate, 6, 0.05f);
        site.With(Paint.White).Cone(new(0, 1.2f, -0.35f), new(0, 1.6f, 0.5f), 0.05f, 0.11f);
        site.Solid(0, 0, 0, 0.3f, 1.3f, 0.3f);
    }

    private static void Garden(Site site)
    {
        // Stands under the pergola, which Build places at the same -9, -4.5; move both together.
        site.Put(new Vector3(-9, Site.Lift, -4.5f), 45, table => FreeSeats.RoundTable(table, FreeSeats.Roof, Paint.Teal));
        foreach (float x in (float[])[-24, -16, 0, 8, 16, 24])
        {
            site.Put(x, -9.2f, 0, seat => Furniture.Bench(seat, 2, Paint.Oak));
            Plants.FlowerBed(site, x + 3.2f, -9.4f, 3, 0.9f, Paint.Pink, Paint.Yellow, Paint.White);
        }
        foreach (float x in (float[])[-11, -4, 3])
        {
            site.Mat(x, Site.Lift, 6, 6, 5, Paint.Grass);
            Plants.FlowerBed(site, x, 8, 5, 0.9f, Paint.Red, Paint.Orange, Paint.Violet);
            site.Put(x, 6.8f, 180, seat => Furniture.Bench(seat, 2, Paint.Oak));
        }
        site.Put(-30, -7.5f, -130, Telescope);
        site.Put(12, -2, 0, court =>
        {
            court.Mat(0, Site.Lift, 0, 15, 7.6f, Color.Hex(0xD99C80));
            // Raises the lines one more lift than the court, so that the two flat surfaces do not
            // share a plane and flicker.
            using var paint = court.At(new Vector3(0, Site.Lift, 0));
            Floors.Outline(court, 0, 0, 13.4f, 6.1f, Paint.White);
            Floors.Outline(court, 0, 0, 4, 6.1f, Paint.White);
        });
        // Against the outer east wall of the western stair head, facing +x.
        site.Put(HeadXs[0] + Stairwell.Width / 2 + Walls.Skin, 4.5f, 90, wall =>
            Furniture.Shelves(wall, 2.4f, 1.3f, Paint.Oak, Seedlings));
        site.Spot(ScenePaths.WayRoof, -16, -2, 100);
    }
}
