/*
 * Storage units are built with their backs at z = 0 and their fronts toward +z. Shelves builds the
 * case and calls a ShelfStock once for each shelf, in a frame at that shelf's front edge; Books,
 * Packets and Bottles match that delegate and place their goods at negative z, inside the case.
 * Basins stands its bowls on a Cupboard and relies on it for collider and shadow. Goods vary
 * through draws from the site, so sizes and colours differ from shelf to shelf.
 */
namespace Kestrum.Content;

/// <summary>Fills one shelf: the current frame is at the middle of its front edge.</summary>
public delegate void ShelfStock(Site site, float width, float headroom);

public static partial class Furniture
{
    private const float ShelfDepth = 0.34f;

    public static void Shelves(Site site, float width, float height, Color wood, ShelfStock stock)
    {
        int shelves = Math.Max(1, (int)MathF.Round(height / 0.4f));
        // The 0.1 is the 0.06 below the lowest board plus the 0.04 thickness of the top one.
        // Height 2 gives 5 shelves at a pitch of 0.38, and the top board ends exactly at 2.
        float pitch = (height - 0.1f) / shelves;
        site.Panel(0, 0, 0.02f, width, height, wood * 0.62f);
        // The uprights are 0.01 taller and deeper than the boards, so their faces do not coincide
        // with the boards' top and front.
        foreach (int side in Site.LeftAndRight)
            site.Block(side * (width / 2 - 0.02f), 0, ShelfDepth / 2, 0.04f, height + 0.01f, ShelfDepth + 0.01f, wood);
        for (int i = 0; i <= shelves; i++)
        {
            site.Block(0, 0.06f + i * pitch, ShelfDepth / 2, width - 0.04f, 0.04f, ShelfDepth, wood);
            // There is one board more than there are stocked shelves; the last closes the top and
            // carries nothing.
            if (i == shelves)
                break;
            // The frame rests on the board's upper surface. Stock gets the pitch less one board as
            // headroom, and a width that leaves 0.02 clear of each upright.
            using (site.At(new Vector3(0, 0.1f + i * pitch, ShelfDepth)))
                stock(site, width - 0.12f, pitch - 0.04f);
        }

        site.Solid(0, 0, ShelfDepth / 2, width, height, ShelfDepth);
        site.Shadow(0, ShelfDepth / 2, width, ShelfDepth);
    }

    /// <summary>Only the spines: the shelf hides the rest.</summary>
    public static void Books(Site site, float width, float headroom)
    {
        // Stopping 0.12 short of the end leaves room for the thickest book, so no spine runs past
        // the given width.
        for (float x = -width / 2; x < width / 2 - 0.12f;)
        {
            float thickness = site.Between(0.05f, 0.12f);
            var cover = Color.Lerp(site.Pick(Paint.Assorted), Paint.Stone, 0.2f);
            site.Panel(x + thickness / 2, 0, -0.05f, thickness - 0.008f, headroom * site.Between(0.62f, 0.88f), cover);
            // A draw under 0.08 leaves a gap of 0.14, as if books had been taken out.
            x += thickness + (site.Between(0, 1) < 0.08f ? 0.14f : 0);
        }
    }

    public static void Packets(Site site, float width, float headroom)
    {
        for (float x = -width / 2 + 0.15f; x < width / 2 - 0.1f; x += 0.3f)
        {
            float height = headroom * site.Between(0.45f, 0.8f);
            // The bottom and back are left out because the shelf and the case hide them. The front
            // lies at z = -0.04, which is where the label is lifted from.
            site.With(site.Pick(Paint.Assorted))
                .Box(new(x, height / 2, -0.12f), new(0.24f, height, 0.16f), Sides.NoBottom & ~Sides.Back);
            site.Panel(x, height * 0.35f, -0.04f + Site.Lift, 0.16f, height * 0.35f, Paint.White);
        }
    }

    public static void Bottles(Site site, float width, float headroom)
    {
        for (float x = -width / 2 + 0.1f; x < width / 2 - 0.05f; x += 0.2f)
        {
            // The body takes at most half the headroom because shoulder and neck add a fixed 0.11.
            // A headroom of 0.34 gives at most 0.28 in all; below 0.22 the tallest bottles would
            // reach the board above.
            float height = headroom * site.Between(0.3f, 0.5f);
            site.With(Color.Lerp(site.Pick(Paint.Assorted), Paint.White, 0.25f))
                .Lathe(new(x, 0, -0.12f), 4, (0.06f, 0), (0.06f, height), (0.022f, height + 0.04f), (0.022f, height + 0.11f));
        }
    }

    /// <summary>A closed cupboard with a pair of doors to each metre or so.</summary>
    public static void Cupboard(Site site, float width, float height, Color colour, float depth = 0.45f)
    {
        site.Block(0, 0, depth / 2, width, height, depth, colour * 0.82f);
        site.Block(0, height, depth / 2 + 0.01f, width + 0.03f, 0.03f, depth + 0.02f, colour);
        // Doors come in pairs, with at least one pair: width 1.8 rounds to 2 and gives 4 doors of
        // 0.45.
        int doors = 2 * Math.Max(1, (int)MathF.Round(width));
        float each = width / doors;
        for (int i = 0; i < doors; i++)
        {
            // Even doors have the handle on their +x side and odd ones on their -x side, so the
            // handles of a pair meet. At width 1.8 the first two sit at -0.51 and -0.39, either
            // side of the join at -0.45.
            float x = -width / 2 + (i + 0.5f) * each, handle = x + (i % 2 == 0 ? 1 : -1) * (each / 2 - 0.06f);
            // Each door is narrower than its share, so the darker case shows between doors as a
            // seam.
            site.Panel(x, 0.08f, depth + Site.Lift, each - 0.025f, height - 0.11f, colour);
            site.Panel(handle, height * 0.55f, depth + 2 * Site.Lift, 0.025f, 0.14f, Paint.Slate);
        }

        site.Solid(0, 0, depth / 2, width, height + 0.03f, depth);
        site.Shadow(0, depth / 2, width, depth);
    }

    /// <summary>A run of washbasins with their taps.</summary>
    public static void Basins(Site site, int count, Color cabinet)
    {
        const float pitch = 0.9f, top = 0.81f;
        // The cupboard's lid adds 0.03 to the height it is given, so the bowls stand exactly on
        // its surface at top.
        Cupboard(site, count * pitch, top - 0.03f, cabinet, 0.5f);
        for (int i = 0; i < count; i++)
        {
            // The row is centred on the frame: 3 basins stand at -0.9, 0 and 0.9.
            float x = (i - (count - 1) / 2f) * pitch;
            site.Pole(x, top, 0.28f, 0.15f, 0.08f, Paint.White, 10, 0.21f);
            site.Pole(x, top + 0.08f, 0.28f, 0.17f, 0.004f, Paint.Sky, 10);
            site.Rod(new(x, top, 0.05f), new(x, top + 0.22f, 0.05f), 0.016f, Paint.Steel);
            site.Rod(new(x, top + 0.22f, 0.04f), new(x, top + 0.19f, 0.2f), 0.016f, Paint.Steel);
        }
    }

    /// <summary>A drinks machine, lit from within.</summary>
    public static void VendingMachine(Site site, Color livery)
    {
        const float front = 0.7f;
        site.SolidBlock(0, 0, front / 2, 1.05f, 1.85f, front, livery);
        site.Glow.Panel(0, 0.85f, front + Site.Lift, 0.9f, 0.88f, Paint.White);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 6; column++)
            {
                // Each drink stands on its own strip of shelf. The top row starts at 1.46 and its
                // drinks end at 1.68, inside the lit window, which ends at 1.73.
                float x = (column - 2.5f) * 0.14f, y = 0.9f + row * 0.28f;
                site.Glow.Panel(x, y + 0.05f, front + 2 * Site.Lift, 0.08f, 0.17f, site.Pick(Paint.Assorted));
                site.Glow.Panel(x, y, front + 2 * Site.Lift, 0.08f, 0.025f, Paint.Teal);
            }
        }

        site.Block(0, 0.18f, front, 0.7f, 0.2f, 0.05f, Paint.Ink);
        site.Panel(-0.33f, 0.52f, front + Site.Lift, 0.16f, 0.24f, Paint.Silver);
        site.Panel(0.14f, 0.56f, front + Site.Lift, 0.6f, 0.16f, Paint.White);
        site.Shadow(0, front / 2, 1.05f, front);
    }

    /// <summary>
    /// Draws the bin and its shadow without a Solid call, unlike the cupboard and the shelves.
    /// </summary>
    public static void Bin(Site site, float x, float z, Color colour)
    {
        site.Pole(x, 0, z, 0.16f, 0.55f, colour, 8, 0.2f);
        site.Pole(x, 0.55f, z, 0.21f, 0.06f, Paint.White, 8, 0.15f);
        site.Shadow(x, z, 0.3f, 0.3f);
    }
}
