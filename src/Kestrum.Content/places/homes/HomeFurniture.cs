/*
 * Assembles furniture from blocks, poles and panels, largely by stacking: a part starts at the
 * height where the one below it ends. The caller sets the place through the frame, so the same
 * piece serves houses and flats. Bed and ToiletStall also return the node of the spot they place,
 * which Flats hands to OneRoom.
 */
namespace Kestrum.Content;

/// <summary>What only homes have. It stands on the current frame and faces +z; against a wall, its back is at z = 0.</summary>
internal static class HomeFurniture
{
    /// <summary>A bed around the frame, with the sleeper's spot on it.</summary>
    public static Node Bed(Site site, string spot, Color blanket) => site.Spot(spot, Vector3.Up * Furniture.Bed(site, Paint.Pine, blanket));

    public static void Nightstand(Site site)
    {
        Furniture.Cupboard(site, 0.5f, 0.5f, Paint.Pine, 0.4f);
        site.Pole(0, 0.5f, 0.2f, 0.05f, 0.2f, Paint.White, 6);
        site.Glow.Pole(0, 0.7f, 0.2f, 0.16f, 0.2f, Paint.Cream, 8, 0.1f);
    }

    public static void Television(Site site)
    {
        Furniture.Cupboard(site, 1.9f, 0.45f, Paint.Walnut);
        site.Block(0, 0.45f, 0.22f, 0.4f, 0.1f, 0.2f, Paint.Ink);
        site.Block(0, 0.55f, 0.22f, 1.3f, 0.78f, 0.05f, Paint.Ink);
        // The set's front is at z = 0.245, so the picture at 0.25 and the disc at 0.255 each lie
        // just before what is behind them. The two panels meet at a height of 0.84.
        site.Glow.Panel(0, 0.84f, 0.25f, 1.22f, 0.45f, Paint.White, Paint.Sky);
        site.Glow.Panel(0, 0.59f, 0.25f, 1.22f, 0.25f, Paint.Grass, Paint.Leaf);
        site.Glow.Disc(0.35f, 1.12f, 0.255f, 0.08f, Paint.Yellow);
    }

    /// <summary>A fridge at -x, then a worktop with hob and sink under wall cupboards.</summary>
    public static void Kitchen(Site site, float width, Color doors)
    {
        const float Top = 0.88f, Fridge = 0.75f;
        site.SolidBlock((Fridge - width) / 2, 0, 0.34f, Fridge - 0.05f, 1.8f, 0.66f, Paint.White);
        site.Block((Fridge - width) / 2, 1.15f, 0.34f, Fridge - 0.04f, 0.02f, 0.67f, Paint.Steel);
        site.Block(Fridge - width / 2 - 0.13f, 1.25f, 0.69f, 0.03f, 0.3f, 0.03f, Paint.Steel);
        // Moves the middle to that of the units, beside the fridge. With a width of 3.4 the fridge
        // has -1.7 to -0.95, and the run of 2.65 goes on from there to 1.7. The width must exceed
        // Fridge, or no run is left.
        using var units = site.At(Fridge / 2, 0);
        float run = width - Fridge;
        Furniture.Cupboard(site, run, Top, doors, 0.6f);
        site.Block(0, Top, 0.31f, run, 0.04f, 0.64f, Paint.White);
        // Covers the wall from the cupboard top at 0.88 to the wall cupboards at 1.58.
        site.Panel(0, Top, 0.01f, run, 0.7f, Paint.Mint);
        site.Block(0, 1.58f, 0.17f, run, 0.65f, 0.34f, doors);
        site.Block(-run / 4, Top + 0.04f, 0.32f, 0.55f, 0.015f, 0.45f, Paint.Ink);
        site.Pole(-run / 4, Top + 0.055f, 0.32f, 0.13f, 0.15f, Paint.Red, 10);
        site.Block(run / 4, Top + 0.04f, 0.34f, 0.55f, 0.01f, 0.4f, Paint.Steel);
        site.With(Paint.Silver).Tube([new(run / 4, Top, 0.1f), new(run / 4, Top + 0.3f, 0.12f), new(run / 4, Top + 0.27f, 0.3f)], 0.018f, 4);
    }

    /// <summary>A closed stall in the corner on the frame's -x side, with the sitter's spot in it.</summary>
    public static Node ToiletStall(Site site, string spot, WallFinish finish)
    {
        const float Width = 1.7f, Depth = 2.1f;
        // Only the front and the +x side are built. The room's own walls close the other two, so
        // the stall needs a corner.
        Partition(0, Depth, 0, Width, Shell.Door(0, 1.1f));
        Partition(Width / 2, Depth / 2, 90, Depth);
        // The shorter reach starts the sensor at z = 1.4, well away from the sitter at 0.62; the
        // default of 1.2 would start it at 0.9.
        site.Put(0, Depth, 0, door => Doors.Swinging(door, 1.1f, 2.3f, Paint.Pine, reach: 0.7f));
        site.Put(0, 0.62f, 0, Furniture.Toilet);
        return site.Spot(spot, 0, 0.62f);

        void Partition(float x, float z, float yaw, float length, params Gap[] gaps)
        {
            // Two faces back to back, one turned half round. The door gap is at x = 0, so it falls
            // in the same place on both.
            foreach (int side in Site.LeftAndRight)
                site.Put(x, z, yaw + 90 + 90 * side, wall => Walls.Face(wall, length + 2 * Walls.Skin, Shell.Height, finish, gaps));
            site.Put(x, z, yaw, wall => Walls.Frames(wall, Paint.White, gaps));
        }
    }

    public static void DiningSet(Site site, Color cushions)
    {
        Furniture.RoundTable(site, 0.55f, Paint.Pine, Paint.Walnut);
        Furniture.Vase(site, 0, Furniture.TableHeight, 0, cushions);
        Furniture.Cup(site, 0.3f, Furniture.TableHeight, 0.1f, Paint.White);
        // The yaw turns each chair toward the table: the one at +x looks along -x.
        foreach (int side in Site.LeftAndRight) site.Put(side * 0.72f, 0, -90 * side, chair => Furniture.ParlourChair(chair, Paint.Oak, cushions));
    }
}
