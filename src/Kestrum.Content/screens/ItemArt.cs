/*
 * Pairs item names with a caption and a picture drawn from path strings. Of picks the entry,
 * helpers such as Head and Uniform turn a few colours into a list of shapes, and Paint makes the
 * drawing. For each shape in turn Paint lays an ink stroke of 2.2 and then the fill, so about 1.1
 * of ink shows outside the edge and later shapes cover earlier ones. The order of shapes is
 * therefore the order of layers, back to front. The padlocks bypass Paint and use a sheet of 24.
 */
using static Kestrum.Content.Svg;

namespace Kestrum.Content;

/// <summary>The captions and little paintings of the unlockable items, on a 48 by 48 sheet.</summary>
internal static class ItemArt
{
    /// <summary>
    /// Colours are kept as 0xRRGGBB integers, which lets them be constants and mix with literals in
    /// the table; Paint converts them with Color.Hex.
    /// </summary>
    private const int Skin = 0xFFE3CF, Navy = 0x2E3A66, Black = 0x34343F, White = 0xF7F7FA, Pink = 0xF59BBB, Red = 0xDE4A5A;
    private const int Blue = 0x4C86DD, Sky = 0x9AD2F2, Green = 0x3F8F66, Gold = 0xF0C860, Brown = 0x80563E, Silver = 0xC9CDE0;

    /// <summary>
    /// Head paints these outlines first, so only the parts beyond the face and the fringe stay in
    /// view.
    /// </summary>
    private const string Bob = "M9 24a15 17 0 0 1 30 0q2 10-3 14H12q-5-4-3-14z";
    private const string Long = "M9 23a15 16 0 0 1 30 0l3 22H6z";
    private const string TwinTails = "M10 24a14 16 0 0 1 28 0v6H10zM12 12Q0 16 3 44q9-8 9-32zM36 12q12 4 9 32q-9-8-9-32z";
    private const string Ponytail = "M10 24a14 16 0 0 1 28 0v7H10zM31 9q16-6 14 16q-1 10-5 17q-3-16-9-33z";
    private const string Shaggy = "M9 23a15 16 0 0 1 30 0l5 15l-6-3l-1 8l-6-5H17l-6 5l-1-8l-6 3z";

    public static readonly Drawing Locked = Padlock("M7.5 11V7.5a4.5 4.5 0 0 1 9 0V11", Theme.Amber);
    /// <summary>
    /// The open shackle starts inside the body at 15,11, but its free leg ends at 22.4,7.5, above
    /// the body's top edge at 10 and past its right edge at 20.5.
    /// </summary>
    public static readonly Drawing Unlocked = Padlock("M15 11V6.5a3.7 3.7 0 0 1 7.4 0v1", Theme.Leaf);

    /// <summary>
    /// The match is exact in case, spaces and signs, so "Headphone" and "Headphone (1)" are two
    /// items. An unknown name throws, and TitlePanel asks for each entry of CostumeItem.All while
    /// it builds, so a new item needs an arm here first.
    /// </summary>
    public static (string Caption, Drawing Art) Of(string item) => item switch
    {
        "NekoMimi01" => ("猫耳 1", Ears(Black)),
        "NekoMimi02" => ("猫耳 2", Ears(White)),
        "PelovaHair01" => ("发型 1", Head(Long, 0xCCBCF0)),
        "ZarineHair" => ("发型 2", Head(Ponytail, 0xC43C4C)),
        "VelinoHair" => ("发型 3", Head(TwinTails, 0xF4DC9C)),
        "TemiraHair" => ("发型 4", Head(Bob, 0xF8B0A8)),
        "zHair1" => ("发型 5", Head(Shaggy, 0x40505C)),
        "zHair2" => ("发型 6", Head(Shaggy, 0x9C9CA8)),
        "BlackBlue" => ("黑蓝制服", Uniform(Black, Blue, Black)),
        "Black" => ("黑色制服", Uniform(Black, Red, Black)),
        "BlackPink" => ("黑粉制服", Uniform(Black, Pink, Black)),
        "BlackWhite" => ("黑白制服", Uniform(Black, White, Black)),
        "PinkBlue" => ("粉蓝制服", Uniform(0xFFDCE8, Sky, Sky)),
        "Pink" => ("粉色制服", Uniform(White, Pink, Pink)),
        "GreenBlazer" => ("绿色外套", Blazer(Green, Red, 0x8C7858)),
        "PinkBlazer" => ("粉色外套", Blazer(Pink, Red, 0x8C5068)),
        "StripeTie_B" => ("条纹领带 1", Blazer(Navy, Blue, 0x7884A4)),
        "StripeTie_B&W" => ("条纹领带 2", Blazer(White, Black, Black)),
        "SkyBlue" => ("天蓝制服", Uniform(0xDCF0FF, Sky, Sky)),
        "LongSkirt" => ("长裙", Uniform(Navy, Red, Navy, hem: 47)),
        "Headphone" => ("耳机 1", Headphones(White)),
        "Headphone (1)" => ("耳机 2", Headphones(Black)),
        "Headphone (2)" => ("耳机 3", Headphones(Pink)),
        "Headphone (3)" => ("耳机 4", Headphones(Blue)),
        "Headphone (4)" => ("耳机 5", Headphones(Red)),
        "Headphone (5)" => ("耳机 6", Headphones(0x78D080)),
        "helmet" => ("头盔", Paint(("M12 32q12 20 24 0h-3q-9 14-18 0z", Brown), ("M7 29a17 20 0 0 1 34 0l3 4H4z", 0x76824F))),
        "HairBand" => ("发带",
            Paint(("M8 41C0 2 48 2 40 41h-3C41 10 7 10 11 41z", White), ("M13 22L11 10l6-4h14l6 4l-2 12q-11-5-22 0z", White))),
        "PoliceCap" => ("警帽", Paint(("M3 18Q24 1 45 18l-7 10H10z", Navy), ("M10 27h28v5H10z", White),
            ("M10 32h28q3 8-14 8t-14-8z", Black), (Around(24, 19, 10, 6, 2.8f), Gold))),
        _ => throw new ArgumentException($"No picture for the item {item}"),
    };

    /// <summary>
    /// The body follows the shackle because it has to hide the shackle's ends, which reach y 11
    /// while the body begins at y 10.
    /// </summary>
    private static Drawing Padlock(string shackle, Color color) => new(new(24), [
        new(shackle, color, 2.8f), new(Rect(3.5f, 10, 17, 12.5f, 3), color), new("M12 14.5v3.5", Color.White, 2.6f),
    ]);

    private static Drawing Ears(int fur) => Paint(
        ("M7 43C4 12 44 12 41 43h-3C39 17 9 17 10 43z", Brown), ("M7 29L6 6l17 14zM41 29l1-23l-17 14z", fur),
        ("M10.5 23l-.7-10l7.5 6.5zM37.5 23l.7-10l-7.5 6.5z", Pink));

    /// <summary>
    /// The hair colour is used twice, behind the face for the outline and in front of it for the
    /// fringe.
    /// </summary>
    private static Drawing Head(string hair, int color) => Paint(
        (hair, color), ("M13 20h22v7q-1 10-11 12q-10-2-11-12z", Skin),
        ("M11 26a13 17 0 0 1 26 0l-5-8l-2 6l-6-7l-5 7l-3-6z", color), (Circle(19, 29, 1.1f) + Circle(29, 29, 1.1f), Navy));

    /// <summary>
    /// The hem is the y of the skirt's lower edge: 43 by default, 47 for the long skirt, close to
    /// the sheet's end at 48.
    /// </summary>
    private static Drawing Uniform(int top, int trim, int skirt, int hem = 43) => Paint(
        Skirt(skirt, hem), Top(top), ("M18 3l6 9l6-9l5 3l-11 10L13 6z", trim), ("M24 15l-4 6h8z", trim));

    private static Drawing Blazer(int top, int tie, int skirt) => Paint(
        Skirt(skirt, 43), Top(top), ("M18 3h12l-6 19z", White), ("M22.5 5h3l.7 10l-2.2 4l-2.2-4z", tie));

    /// <summary>
    /// The lower edge at y 27 overlaps the skirt's waist at 26, so no gap opens between them.
    /// </summary>
    private static (string, int) Top(int color) => ("M18 3h12l7 4l5 18l-5 1.5l-4-11V27H15V15.5l-4 11L6 25l5-18z", color);

    /// <summary>
    /// The waist is 16 wide and the hem 28 at whatever height, so a longer skirt flares less
    /// steeply.
    /// </summary>
    private static (string, int) Skirt(int color, int hem) => ($"M16 26h16L38 {hem}H10z", color);

    /// <summary>
    /// The cups cover part of the silver cushions: on the left the cushion spans x 10 to 17 and the
    /// cup 3 to 12, which leaves 5 units of silver.
    /// </summary>
    private static Drawing Headphones(int color) => Paint(
        ("M7 30C3-2 45-2 41 30h-4C39 4 9 4 11 30z", color), (Rect(10, 24, 7, 19, 3) + Rect(31, 24, 7, 19, 3), Silver),
        (Rect(3, 26, 9, 15, 4) + Rect(36, 26, 9, 15, 4), color));

    /// <summary>Flat colours with an ink line around each.</summary>
    private static Drawing Paint(params (string Path, int Color)[] shapes) => new(new(48), [
        .. shapes.SelectMany(shape => new Stroke[] { new(shape.Path, Theme.Ink, 2.2f), new(shape.Path, Color.Hex(shape.Color)) }),
    ]);
}
