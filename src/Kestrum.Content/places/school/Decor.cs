/*
 * Bundles a wall finish, a floor and an optional curtain colour into one value, and keeps a
 * ready-made set for the kinds of room in the school. Corridor and EntranceWing read these shared
 * instances, so a change to one shows wherever it is used. Tinted makes the floors that need only
 * one colour.
 */
namespace Kestrum.Content;

/// <summary>The walls, floor and curtains that give a kind of room its colour.</summary>
public sealed record Decor(WallFinish Walls, Flooring Floor, Color? Curtains = null)
{
    /// <summary>
    /// Must stay above Corridor: static fields are initialised in the order they are written, and
    /// Corridor reads this one twice.
    /// </summary>
    private static readonly Color Lino = Color.Hex(0xDDE3DA);

    public static readonly Decor Corridor = new(new(Paint.White, Paint.Mint, Paint.Oak), Floors.Tiles(Lino, Lino * 0.95f, 1.05f));
    /// <summary>
    /// EntranceWing lines both its storeys with these walls but lays this floor only on the ground;
    /// upstairs it takes the Classroom floor.
    /// </summary>
    public static readonly Decor Hall =
        new(new(Paint.Cream, Paint.Pine, Paint.Walnut), Floors.Tiles(Paint.Sand, Paint.Cream, 1.1f));
    public static readonly Decor Classroom = new(new(Paint.Cream, Paint.Pine, Paint.Oak), Floors.Boards(Paint.Oak), Paint.White);
    public static readonly Decor Office =
        new(new(Paint.White, Paint.Stone, Paint.Steel), Tinted(Color.Hex(0xA5B8B4)), Paint.Sand);
    public static readonly Decor Clinic = new(new(Paint.White, Paint.Mint, Paint.Teal), Tinted(Paint.Cream), Paint.Mint);
    public static readonly Decor Laboratory = new(new(Paint.White, Paint.Sky, Paint.Steel), Tinted(Paint.Silver), Paint.Slate);
    public static readonly Decor Washroom =
        new(new(Paint.White, Paint.Sky, Paint.Blue), Floors.Tiles(Paint.White, Paint.Sky, 0.55f));
    /// <summary>
    /// Without a third argument Curtains stays null.
    /// </summary>
    public static readonly Decor GirlsLockers = new(new(Paint.White, Paint.Blossom, Paint.Pink), Tinted(Paint.Cream));
    public static readonly Decor BoysLockers = new(new(Paint.White, Paint.Sky, Paint.Blue), Tinted(Paint.Silver));
    public static readonly Decor Canteen =
        new(new(Paint.Cream, Paint.Orange, Paint.White), Floors.Tiles(Paint.Cream, Paint.Sand));
    public static readonly Decor Dojo = new(new(Paint.Cream, Paint.Oak, Paint.Walnut), Floors.Boards(Paint.Pine));
    public static readonly Decor Library =
        new(new(Paint.Cream, Paint.Forest, Paint.Walnut), Floors.Boards(Paint.Oak * 0.85f), Paint.Forest);
    public static readonly Decor Cafe =
        new(new(Paint.Blossom, Paint.White, Paint.Pink), Floors.Tiles(Paint.Cream, Color.Hex(0xD9AE9C), 0.65f), Paint.Wine);
    public static readonly Decor GameClub =
        new(new(Paint.Sky, Paint.Navy, Paint.White), Tinted(Color.Hex(0x7C86A8)), Paint.Violet);
    public static readonly Decor Music = new(new(Paint.Cream, Paint.Wine, Paint.Walnut), Floors.Boards(Paint.Pine), Paint.Sand);

    /// <summary>
    /// The second tile is the same colour at 95 per cent, which gives a faint pattern from a single
    /// choice of colour.
    /// </summary>
    private static Flooring Tinted(Color colour) => Floors.Tiles(colour, colour * 0.95f, 1);
}
