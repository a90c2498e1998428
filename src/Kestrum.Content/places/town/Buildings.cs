/*
 * Registers three large buildings as town pieces, each with a detailed and a plain version. Add
 * joins the two: both start from Shell, which makes walls, upper windows and roof from a Block's
 * measurements, and the detailed one then runs a frontage method for the ground floor. Shops and
 * Offices dress the +z wall, Flats the -z wall. The frontages rely on Shell for the upper windows.
 */
namespace Kestrum.Content;

/// <summary>The town's three larger buildings: a row of shops, a long block of flats, and offices.</summary>
internal static class Buildings
{
    private const float Storey = 3.1f;

    public static void Register()
    {
        Add(TownPieces.Buildings[0], new(14, 10, 3, Color.Hex(0xD9A184), Paint.Cream), Shops);
        Add(TownPieces.Buildings[1], new(24, 10, 6, Color.Hex(0xEFE7DA), Paint.Steel), Flats);
        Add(TownPieces.Buildings[2], new(12, 11, 4, Color.Hex(0xE2E8EE), Paint.Slate), Offices);
    }

    private static void Add(string path, Block block, Action<Site, Block> frontage) =>
        new TownPiece(path, site => { Shell(site, block, plain: false); frontage(site, block); }, site => Shell(site, block, plain: true), 95)
        {
            // The additional 0.3 covers the flat roof's slab, which lies on top of the walls.
            Solid = new Vector3(block.Width, block.Height + 0.3f, block.Depth),
        }.Register();

    private static void Shell(Site site, Block block, bool plain)
    {
        Facades.Around(site, block.Width, block.Depth, (_, length) =>
        {
            site.Panel(0, 0, 0, length, Storey, block.Wall * 0.86f, block.Wall * 0.92f);
            site.Panel(0, Storey, 0, length, block.Height - Storey, block.Wall);
            for (int storey = 1; storey < block.Storeys; storey++)
            {
                // The plain version has about half as many windows at twice the width, so the
                // share of glass stays close: 3.8 / 5.5 and 1.9 / 2.8 are both near 0.68. The loop
                // starts at storey 1 because the ground floor belongs to the frontage.
                foreach (float x in Room.Spread(length - 1, plain ? 5.5f : 2.8f))
                    Facades.Window(site, x, storey * Storey + 0.9f, plain ? 3.8f : 1.9f, 1.4f, framed: !plain);
            }
        });
        TiledRoofs.Put(site, RoofShape.Flat, block.Width, block.Depth, block.Height, block.Trim, block.Wall, plain);
        if (!plain) site.Pole(block.Width / 4, block.Height + 0.3f, 0, 1.1f, 1.9f, Paint.Cream, 10);
    }

    private static void Shops(Site site, Block block)
    {
        using var front = site.At(0, block.Depth / 2);
        (string Name, Color Livery)[] shops = [("面包房", Paint.Orange), ("书店", Paint.Forest), ("花店", Paint.Pink)];
        // The spacing follows the number of shops, here 14 / 3 = 4.67, while the 4.3 awnings keep
        // their width. A fourth shop would leave 3.5 apiece and make the awnings overlap.
        foreach ((float x, (string name, Color livery)) in Room.Spread(block.Width, block.Width / shops.Length).Zip(shops))
        {
            ShopWindow(site, x, 3.9f);
            Facades.Awning(site, x, 2.35f, 4.3f, livery);
            site.Sign(x, 3.05f, 0.1f, 2.6f, 0.7f, name, Paint.White, livery);
        }
    }

    // Its entrance is on the -z side.
    private static void Flats(Site site, Block block)
    {
        using var front = site.At(0, -block.Depth / 2, 180);
        Facades.Door(site, 0, Paint.Slate, block.Trim);
        foreach (float x in Room.Spread(block.Width - 1, 5.7f))
        {
            Facades.Window(site, x, 0.9f, 2.2f, 1.4f);
            // Balconies 5 wide on centres about 5.7 apart leave a gap between neighbours.
            for (int storey = 1; storey < block.Storeys; storey++) Facades.Balcony(site, x, storey * Storey, 5, Paint.Mint);
        }
    }

    private static void Offices(Site site, Block block)
    {
        using var front = site.At(0, block.Depth / 2);
        ShopWindow(site, -3.6f, 3.6f);
        ShopWindow(site, 3.6f, 3.6f);
        Facades.Door(site, 0, Paint.Sky, Paint.Blue);
        site.Block(0, 2.7f, 0.1f, block.Width, 0.75f, 0.2f, Paint.Blue);
        // The band behind is 0.2 deep and centred at 0.1, so its face is at 0.2 and the sign at
        // 0.23 clears it.
        site.Sign(0, 2.75f, 0.23f, 4.4f, 0.65f, "海风大厦", Paint.White, Paint.Blue);
    }

    private static void ShopWindow(Site site, float x, float width)
    {
        // Two panes with 0.3 between them, room for the 0.15 by which each one's sill sticks out.
        // For width 3.9 at x = 0 they run from -1.95 to -0.1 and from 0.2 to 2.05. Each pane makes
        // its own draw for drawn curtains.
        Facades.Window(site, x - width / 4 - 0.05f, 0.45f, width / 2 - 0.1f, 1.8f);
        Facades.Window(site, x + width / 4 + 0.15f, 0.45f, width / 2 - 0.1f, 1.8f);
    }

    private sealed record Block(float Width, float Depth, int Storeys, Color Wall, Color Trim)
    {
        public float Height => Storeys * Storey;
    }
}
