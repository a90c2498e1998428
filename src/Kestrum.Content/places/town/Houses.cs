/*
 * Turns lists of house styles into registered town pieces. Register pairs each list with the scene
 * paths by position, and Add gives a path two builders, Near with full detail and Far with a box
 * and a few windows, plus a solid box. Both builders take their size from the same constants and
 * storey count, so the outlines match. Near passes the front wall to Front, storey by storey,
 * together with one random choice of side that has to stay the same for the whole house.
 */
namespace Kestrum.Content;

/// <summary>How a house looks from outside.</summary>
internal sealed record HouseStyle(int Wall, int Roof, RoofShape Shape, int? Ground = null)
{
    public Color WallColour => Color.Hex(Wall);

    public Color RoofColour => Color.Hex(Roof);

    /// <summary>The ground floor may be clad differently.</summary>
    public Color GroundColour => Color.Hex(Ground ?? Wall);
}

/// <summary>The town's closed houses, of two storeys and of three.</summary>
internal static class Houses
{
    private const float Width = 7.4f, Depth = 5.8f, Storey = 2.8f;

    /// <summary>
    /// The order matters: the first style goes to the first path in TownPieces.Houses, so inserting
    /// one in the middle changes the look of those after it.
    /// </summary>
    private static readonly HouseStyle[] Low =
    [
        new(0xF6EBD6, 0xC4614D, RoofShape.Hip, 0xD9B891), new(0xE4EEF2, 0x4E6E96, RoofShape.Hip),
        new(0xFAF3E3, 0x56688A, RoofShape.Gable), new(0xF3DCC6, 0x8C5A48, RoofShape.Gable, 0xC98F6F),
        new(0xDDEAD8, 0x4F8073, RoofShape.Hip), new(0xF7F4EE, 0xD07A54, RoofShape.Hip, 0xCDBFAE),
        new(0xF6DEDC, 0x7B6486, RoofShape.Gable), new(0xD8E6F2, 0x47597A, RoofShape.Gable, 0xF2F0EA),
        new(0xF8ECC0, 0xB5584B, RoofShape.Gable), new(0xEDE6DA, 0x5B6472, RoofShape.Hip, 0x9C7A5B),
    ];

    private static readonly HouseStyle[] Tall =
    [
        new(0xD99C7E, 0xF1EADC, RoofShape.Flat, 0xF1EADC), new(0xE8E2D6, 0x6C7A8C, RoofShape.Flat),
        new(0xF7F5F0, 0x8794A1, RoofShape.Flat, 0xB9C4CF), new(0xEBD9BD, 0x86593B, RoofShape.Gable, 0xB98F68),
        new(0xCFDFE8, 0x55616F, RoofShape.Flat, 0x8FA5B8), new(0xF4E4D0, 0xBC6F55, RoofShape.Hip, 0xC98468),
        new(0xE3E9DA, 0x5E7D68, RoofShape.Flat, 0xA9B99A), new(0xFAF0E4, 0x4B5F88, RoofShape.Gable, 0xD9CBB8),
        new(0xEFDDE2, 0x8A6F7E, RoofShape.Flat, 0xF8F7F2), new(0xDADDE3, 0x48A5A2, RoofShape.Flat, 0x7D8794),
        new(0xF5E6B8, 0x9A6248, RoofShape.Hip, 0xE8DCC8),
    ];

    public static void Register()
    {
        // Zip stops at the shorter list without an error, so a new style needs a path of its own,
        // and a new path a style, before the house appears.
        foreach ((string path, HouseStyle style) in TownPieces.Houses.Zip(Low)) Add(path, style, storeys: 2);
        foreach ((string path, HouseStyle style) in TownPieces.TallHouses.Zip(Tall)) Add(path, style, storeys: 3);
    }

    private static void Add(string path, HouseStyle style, int storeys) =>
        new TownPiece(path, site => Near(site, style, storeys), site => Far(site, style, storeys))
        {
            Solid = new Vector3(Width, storeys * Storey + 0.3f, Depth),
        }.Register();

    private static void Far(Site site, HouseStyle style, int storeys)
    {
        float height = storeys * Storey;
        site.With(style.WallColour).Box(new(0, height / 2, 0), new(Width, height, Depth), Sides.Around);
        TiledRoofs.Put(site, style.Shape, Width, Depth, height, style.RoofColour, style.WallColour, plain: true);
        Facades.Around(site, Width, Depth, (wall, length) =>
        {
            // One unframed window stands for a whole row, half as long as its wall: 3.7 on the
            // front and back, 2.9 on the sides. The ground floor gets none.
            for (int storey = 1; storey < storeys; storey++) Facades.Window(site, 0, storey * Storey + 0.9f, length * 0.5f, 1.1f, framed: false);
        });
    }

    private static void Near(Site site, HouseStyle style, int storeys)
    {
        float height = storeys * Storey;
        // Drawn once, before the walls. If it were drawn per storey, the balconies and the windows
        // above the door could change sides from floor to floor.
        int hand = site.Pick([-1, 1]);
        Facades.Around(site, Width, Depth, (wall, length) =>
        {
            site.Panel(0, 0, 0, length, 0.35f, Paint.Stone * 0.85f);
            site.Panel(0, 0.35f, 0, length, Storey - 0.35f, style.GroundColour * 0.94f, style.GroundColour);
            site.Panel(0, Storey, 0, length, height - Storey, style.WallColour, style.WallColour * 0.95f);
            // Covers the seam between the two claddings: 0.16 high around Storey, from 2.72 to
            // 2.88, and 0.03 out from the wall.
            site.Panel(0, Storey - 0.08f, 0.03f, length + 0.06f, 0.16f, Paint.White);
            for (int storey = 0; storey < storeys; storey++)
            {
                // Wall 0 is the +z side, as Facades.Around numbers them. The other three get plain
                // rows of windows, the ground floor included.
                if (wall == 0) Front(site, style, storey, hand);
                else foreach (float x in Room.Spread(length - 1, 3)) Facades.Window(site, x, storey * Storey + 1, 1.15f, 1.1f);
            }
        });
        TiledRoofs.Put(site, style.Shape, Width, Depth, height, style.RoofColour, style.WallColour);
        // Back in the house's own frame, so the front has to be reached with Depth / 2. Both
        // bushes stand on the wide window's side, leaving the door at -hand * 2 clear.
        Plants.Bush(site, hand * 2.6f, Depth / 2 + 0.45f, 0.55f, Paint.Leaf);
        Plants.Bush(site, hand * 1.4f, Depth / 2 + 0.45f, 0.45f, site.Pick([Paint.Grass, Paint.Pink, Paint.Leaf]));
    }

    private static void Front(Site site, HouseStyle style, int storey, int hand)
    {
        float y = storey * Storey;
        Facades.Window(site, hand * 1.5f, y + 0.7f, 2.4f, 1.5f);
        if (storey == 0) Facades.Door(site, -hand * 2, site.Pick([Paint.Walnut, Paint.Navy, Paint.Wine, Paint.Teal]), style.RoofColour);
        else
        {
            Facades.Window(site, -hand * 2, y + 1, 1.15f, 1.1f);
            // Without separate cladding GroundColour equals the wall's colour and the parapet
            // would hardly stand out, hence the oak.
            Facades.Balcony(site, hand * 1.5f, y, 3.4f, style.Ground is null ? Paint.Oak : style.GroundColour);
        }
    }
}
