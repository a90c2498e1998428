/*
 * Fixed colours that the scenery code uses directly or shades by multiplying and blending, so a
 * change to one carries into its derived tints. Static initialisers run in textual order, and the
 * assorted list reads the fields as it is built, so it has to stay below the colours it names. A
 * random pick takes an index into that list, so reordering or resizing it changes which colours
 * come up.
 */
namespace Kestrum.Content;

/// <summary>The palette of the scenery. Keeping to it is what makes the places look like one town.</summary>
public static class Paint
{
    public static readonly Color White = Color.Hex(0xF8F7F2);
    public static readonly Color Cream = Color.Hex(0xF5EBD3);
    public static readonly Color Sand = Color.Hex(0xE2CFA4);
    public static readonly Color Stone = Color.Hex(0xCFCAC0);
    public static readonly Color Silver = Color.Hex(0xC3CBD2);
    public static readonly Color Steel = Color.Hex(0x8794A1);
    public static readonly Color Slate = Color.Hex(0x55616F);
    public static readonly Color Ink = Color.Hex(0x2B303B);
    public static readonly Color Pine = Color.Hex(0xE6C48F);
    public static readonly Color Oak = Color.Hex(0xCB9C63);
    public static readonly Color Walnut = Color.Hex(0x86593B);
    public static readonly Color Brick = Color.Hex(0xBC6F55);
    public static readonly Color Red = Color.Hex(0xD9534F);
    public static readonly Color Wine = Color.Hex(0x962F43);
    public static readonly Color Orange = Color.Hex(0xF09A4A);
    public static readonly Color Yellow = Color.Hex(0xF5D468);
    /// <summary>
    /// Blades of grass are this colour times 0.84 at the root and 1.04 at the tip.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x8DC269);
    public static readonly Color Leaf = Color.Hex(0x5CA45A);
    public static readonly Color Forest = Color.Hex(0x35705A);
    public static readonly Color Mint = Color.Hex(0xB4DCC4);
    public static readonly Color Teal = Color.Hex(0x48A5A2);
    public static readonly Color Sky = Color.Hex(0xADD4EE);
    public static readonly Color Blue = Color.Hex(0x4F8BCF);
    public static readonly Color Navy = Color.Hex(0x34477A);
    public static readonly Color Violet = Color.Hex(0x9482C9);
    public static readonly Color Pink = Color.Hex(0xF29BB6);
    /// <summary>
    /// A cherry's crown blends 5 to 40 percent of the way from this to Pink, while its fallen
    /// petals use it plain.
    /// </summary>
    public static readonly Color Blossom = Color.Hex(0xFBD0DC);

    /// <summary>For books, packets, posters and whatever else comes in assorted colours.</summary>
    public static IReadOnlyList<Color> Assorted { get; } = [Red, Orange, Yellow, Leaf, Teal, Blue, Navy, Pink, Cream, Violet];
}
