/*
 * Holds the cuts that girls' bodies are sculpted to and the paint for each costume number. Several
 * costumes share one cut: Cuts is indexed by what Outfits.MeshOf gives for a costume, while Paint
 * takes the costume number itself. Wardrobe makes one fabric for each number below Count and one
 * mesh for each cut as it is first taken. A costume's paint and its cut therefore have to be
 * changed together, or the texture no longer suits the shape. The helpers below Paint serve looks
 * that recur or need more than a short chain.
 */
using static Kestrum.Content.Cloth;

namespace Kestrum.Content;

/// <summary>The girls' and the staff's clothes.</summary>
internal static class GirlCostumes
{
    /// <summary>
    /// Costume numbers run from 0 to 31. Wardrobe makes its row of fabrics this long and searches
    /// the same range for the first costume that wears a cut, so a new number needs this raised.
    /// </summary>
    public const int Count = 32;

    /// <summary>
    /// The named cuts must stay above Cuts: static fields are set in the order they are written,
    /// and the table reads them while it is being built.
    /// </summary>
    public static readonly Cut Sailor = new(Sleeves.Long, Legwear.PleatedSkirt, Collar.Sailor, Neckwear.Bow);
    public static readonly Cut Swimming =
        new(Sleeves.Short, Legwear.Shorts, Collar.Crew, Hem: 90) { Footwear = Footwear.Barefoot };
    /// <summary>
    /// Zombie men and zombie girls wear this cut as well, so a change here reshapes them too.
    /// </summary>
    public static readonly Cut Tracksuit = new(Sleeves.Long, Legwear.Trousers, Collar.Stand, Hem: 87);
    public static readonly Cut Sports = new(Sleeves.Short, Legwear.Shorts, Collar.Crew, Hem: 86);
    public static readonly Cut Pyjamas = new(Sleeves.Long, Legwear.Trousers, Collar.Shirt, Hem: Cut.JacketHem);

    /// <summary>By <see cref="Outfits.MeshOf"/>.</summary>
    public static readonly Cut[] Cuts =
    [
        new(Sleeves.Short, Legwear.PleatedSkirt, Collar.Shirt, Neckwear.Bow, Hem: 89),
        Sailor,
        new(Sleeves.Long, Legwear.StraightSkirt, Collar.Shirt, Hem: Cut.JacketHem),
        Swimming,
        Tracksuit,
        Sports,
        Pyjamas,
        new(Sleeves.Puffed, Legwear.FlaredSkirt, Collar.Shirt, Hem: 96),
        new(Sleeves.Wide, Legwear.Trousers, Collar.Crew, Hem: 82) { Footwear = Footwear.Barefoot, Karate = true },
        Sailor,
        Sailor with { Legwear = Legwear.LongSkirt },
        new(Sleeves.Long, Legwear.PleatedSkirt, Collar.Shirt, Neckwear.Tie, Cut.JacketHem),
        new(Sleeves.Long, Legwear.FlaredSkirt, Collar.Crew, Neckwear.Scarf, Hem: 82) { Footwear = Footwear.Boots },
    ];

    /// <summary>
    /// White, Ink and Gold come from Cloth; this Black is lighter than Ink, so that dark cloth and
    /// dark shoes stay apart.
    /// </summary>
    private const int Navy = 0x34447C, Red = 0xE8485C, Black = 0x403C50, Pink = 0xF4A0BC, Sky = 0x78BCEC, Blue = 0x4C84E4;

    /// <summary>
    /// Within 0 to 31 only costume 1 reaches the last arm. That arm also catches a number outside
    /// the range or one added without an arm of its own, which then shows the navy uniform rather
    /// than failing.
    /// </summary>
    public static Cloth Paint(Cloth cloth, int costume) => costume switch
    {
        0 => SummerUniform(cloth),
        2 => cloth.Jacket(0x54586E, 0xC8C8D8).Skirt(0x54586E).Socks(0x6C5860, 60).Loafers(Ink),
        3 => cloth.SwimSuit(0x283870, 0x48B4E8),
        4 => cloth.Tracksuit(0xC84058, White),
        5 => cloth.SportsKit(0xC84058),
        6 => cloth.Pyjamas(0xFBD880, White),
        7 => TownDress(cloth, 0x68BCA4, 0xFFF2D8),
        8 => Uniform(cloth, 0xFFF2D8, 0x84583C, White, 0xE88838).Socks(0x84583C),
        9 => Uniform(cloth, White, 0x38806C, White, Gold).Socks(White),
        10 => Uniform(cloth, Navy, 0x283462, White, White).Socks(White, 26),
        11 or 26 => Uniform(cloth, White, 0x7860B0, White, Gold).Socks(White),
        12 or 28 => Nurse(cloth),
        13 => Uniform(cloth, White, 0x5078C0, White, Gold).Socks(White),
        14 => Uniform(cloth, Black, Black, Blue, Blue).Socks(Black, 60),
        15 => Uniform(cloth, Black, Black, Red, Red).Socks(Black),
        16 => Uniform(cloth, Black, Black, Pink, Pink).Socks(White),
        17 => cloth.Sailor(Black, White, Black, White).Pleats(Black, White).Socks(White).Loafers(Ink),
        18 => cloth.Sailor(0xFFC8DC, Blue, White, Blue).Pleats(Blue, White).Socks(White).Loafers(),
        19 => Uniform(cloth, White, 0xEC88A8, White, 0xC83860).Socks(White, 26),
        20 => cloth.ShortJacket(0x387058, Gold).Neckwear(Red).Pleats(0x8C7858, check: 0x285040).Socks(0x285040).Loafers(),
        21 => cloth.ShortJacket(Pink, White).Neckwear(0xC83860).Pleats(0x8C5068, check: Pink).Socks(White).Loafers(),
        22 => cloth.ShortJacket(Navy, White).Neckwear(Blue, Navy).Pleats(0x7884A4, check: Navy).Socks(Navy).Loafers(),
        23 => cloth.ShortJacket(0xE8E8F0, Black).Neckwear(Black, White).Pleats(Black, check: 0x9898A8).Socks(Black).Loafers(Ink),
        24 => Uniform(cloth, 0xDCF0FF, Sky, White, White).Socks(White),
        25 => cloth.Sailor(0x2C3050, 0x2C3050, Red, Red).Pleats(0x2C3050).Socks(White).Loafers(Ink),
        27 => cloth.Jacket(0xB89878, 0x6A4030).Skirt(0x6C5444).Socks(0x6C5860, 60).Loafers(),
        29 => TownDress(cloth, 0xF09870, White),
        30 => cloth.Jacket(0x8C3848, Gold, Gold).Neckwear(Navy, Gold).Pleats(0x585C74, check: 0x8C3848).Socks(Black).Loafers(),
        31 => WinterCoat(cloth),
        _ => Uniform(cloth, White, Navy, White, Red).Socks(Navy),
    };

    /// <summary>
    /// The collar's colour is also the skirt's, and the collar's stripes give the skirt its hem
    /// stripe. Costume 10, for example, gets a navy blouse, a 0x283462 collar and skirt, and white
    /// stripes and bow. Socks are left to the caller, since their height and colour vary.
    /// </summary>
    private static Cloth Uniform(Cloth cloth, int blouse, int collar, int stripes, int bow) =>
        cloth.Sailor(blouse, collar, stripes, bow).Pleats(collar, stripes).Loafers();

    private static Cloth SummerUniform(Cloth cloth)
    {
        const int knit = 0xF4DCA8;
        // Top floods sleeves and collar with the knit colour, so the white ones have to follow it.
        // The ribs stop at 91.4, just under the navy band that starts at 91.6, and the navy line
        // runs half a centimetre below the point of the white neck opening.
        return cloth.Top(knit).Sleeves(White).SleeveEdges(Navy, 109).Collar(White).Neckwear(Red).Pleats(0x4C6098, check: 0x202850)
            .Socks(Navy).Loafers()
            .Round(side => side.Band(Navy, 91.6f, 92.4f)
                .Every(1.2f, -17, 17, x => side.Box(Brush.Darker(knit, 0.15f), x, 80, x + 0.3f, 91.4f)))
            .Front(front => front.Fill(White, "M-6 133 V127 L0 115 L6 127 V133Z")
                .Line(Navy, 0.7f, "M-6.4 128 L0 114.5 L6.4 128"));
    }

    /// <summary>
    /// Starts as a blouse and lays the dress over it: a band up to 113, two straps, then the belt,
    /// which must come after the band that would hide it. On the skirt the row of ovals runs to 101
    /// so that the one at x = 100 supplies the half that the edge cuts off at x = 0.
    /// </summary>
    private static Cloth TownDress(Cloth cloth, int dress, int blouse) => cloth.Top(blouse).Collar(White).SleeveEdges(dress, 112)
        .Skirt(dress)
        .Round(side => side.Band(dress, 80, 113).Mirrored(strap => strap.Box(dress, 5.5f, 110, 8.5f, 133))
            .Band(0x84583C, 90, 98.5f))
        .Front(front => front.Mirrored(side => side.Dot(Gold, 7, 112, 0.9f)).Line(Gold, 0.4f, "M-1.4 96.2 H1.4 V98.4 H-1.4Z"))
        .On(ClothAtlas.Skirt, skirt =>
            skirt.Band(blouse, 0, 44).Every(100f / Tailor.Pleats, 0, 101, x => skirt.Oval(blouse, x, 49, 1, 1.2f)))
        .Socks(White, 17).Loafers(0xB85048);

    /// <summary>Also paints trousers, because the second body wears it as pyjamas.</summary>
    private static Cloth Nurse(Cloth cloth)
    {
        const int pale = 0xFFDDE6;
        // Skirt and Trousers both repaint the lining, which does no harm as they share a colour.
        // The bib's straps start at 118, one below its top at 119, so no gap shows. The green
        // cross is two bars of 6 by 1.8, both centred on height 110.
        return cloth.Top(pale).Collar(White).SleeveEdges(White, 112.5f).Skirt(pale).Trousers(pale).Socks(White, 60).Loafers(White)
            .Front(front => front.Box(White, -6.5f, 80, 6.5f, 119).Mirrored(side => side.Box(White, 4.5f, 118, 6.5f, 127))
                .Box(0x48B890, -0.9f, 107, 0.9f, 113).Box(0x48B890, -3, 109.1f, 3, 110.9f))
            .Round(side => side.Band(White, 95, 99))
            .On(ClothAtlas.Skirt, skirt => skirt.Fill(White, "M37 100 V58 Q37 52 42 52 H58 Q63 52 63 58 V100Z"));
    }

    private static Cloth WinterCoat(Cloth cloth)
    {
        const int camel = 0xD8A870;
        // Boots cover the black socks up to 33, leaving black from there to 60. The fastenings go
        // over the placket at 92, 100, 108 and so on. The front is centred on x = 0 but the skirt
        // on x = 50, so the stripe from 49.8 to 50.2 carries the closing line on down, over the
        // white band as well.
        return cloth.Top(camel).Cuffs(White).Skirt(camel).Neckwear(Red, White).Socks(Black, 60).Boots(0x7C5038)
            .Placket(Brush.Darker(camel))
            .Front(front =>
                front.Every(8, 92, 116, y => front.Box(0x6A4030, -3.4f, y - 0.2f, 3.4f, y + 0.2f).Oval(White, 0, y, 0.5f, 1.3f)))
            .On(ClothAtlas.Skirt, skirt => skirt.Band(White, 0, 45).Stripe(Brush.Darker(camel), 49.8f, 50.2f));
    }
}
