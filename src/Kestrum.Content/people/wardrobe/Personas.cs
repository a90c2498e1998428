/*
 * Describes characters who have a look of their own, and builds each one's body when it is first
 * asked for. A Persona holds the build, skeleton, cut, paint function, face and hair; reading
 * Dressing sculpts the mesh and makes its two materials. Personas lists the named ones, and
 * UndeadLook adds further zombies built on the same record.
 */
using static Kestrum.Content.Cloth;

namespace Kestrum.Content;

/// <summary>Somebody with one look of their own, outside the school's wardrobe.</summary>
/// <param name="Wig">The style of separate hair on springs, or 0 where <paramref name="Hair"/> is all there is.</param>
internal sealed record Persona(Physique Physique, Skeleton Skeleton, Cut Cut, Func<Cloth, Cloth> Paint, Face Face,
    HairColour HairColour,
    Func<Hairdresser, Hairdresser>? Hair = null, int Wig = 0)
{
    /// <summary>
    /// Built on the first read and kept, so later reads share one mesh and one pair of materials.
    /// With faceFirst false the costume takes slot 0 and the face slot 1, and the materials have to
    /// be listed in that order.
    /// </summary>
    public Dressing Dressing => field ??= new(Wardrobe.Body(Physique, Skeleton, Cut, faceFirst: false, Hair),
        [Wardrobe.Fabric(nameof(Persona), Paint, Face.Skin), Wardrobe.Complexion(Face, HairColour)]);
}

/// <summary>
/// The paint functions are only stored here; they are handed to Wardrobe.Fabric when Dressing is
/// read.
/// </summary>
internal static class Personas
{
    public static readonly Persona Velino = new(Physique.Girl, Skeleton.Second,
        BoyCostumes.Suit with { Hem = 92, Footwear = Footwear.Boots }, PoliceUniform, Faces.Velino, HairColour.Velino, Wig: 22);

    /// <summary>
    /// Has both kinds of hair: the frill is sculpted into the body mesh, while wig 23 hangs
    /// separately.
    /// </summary>
    public static readonly Persona Temira = new(Physique.Girl, Skeleton.Second,
        new(Sleeves.Puffed, Legwear.FlaredSkirt, Collar.Shirt, Neckwear.Bow, Hem: 96) { BackBow = true },
        MaidDress, Faces.Temira, HairColour.Temira, hair => hair.Frill(), Wig: 23);

    /// <summary>
    /// Heads UndeadLook.Men, and a zombie's body is first built from the head of its list. The
    /// other men there keep this physique and skeleton so that they can be swapped onto that body.
    /// </summary>
    public static readonly Persona Zombie = new(Physique.Man, Skeleton.Zombie, BoyCostumes.Suit,
        cloth => cloth.Jacket(0x7C6C60, Ink).Neckwear(0xA04048, Gold).Trousers(0x585058).Loafers(Ink).Grime(),
        Faces.Zombie, HairColour.Ashen, HairStyles.Thinning);

    public static readonly Persona ZombieGirl =
        new(Physique.Girl, Skeleton.Second, GirlCostumes.Sailor with { Legwear = Legwear.LongSkirt },
        cloth => cloth.Sailor(0xB8B8AC, 0x584868, 0xB8B8AC, 0x8C3848).Pleats(0x584868).Socks(0x8C8C88).Loafers(Ink).Grime(),
        Faces.ZombieGirl, HairColour.Zombie, Wig: 24);

    public static readonly Persona Gunman = new(Physique.Man, Skeleton.School, BoyCostumes.Suit,
        cloth => cloth.Jacket(0x30303C, Ink).Neckwear(0xB83040).Trousers(0x30303C).Loafers(Ink),
        Faces.Gunman, HairColour.Girls[0], HairStyles.Slicked);

    /// <summary>
    /// With Wig left at 0, the hair is sculpted into the body and does not swing on springs.
    /// </summary>
    public static readonly Persona Ghost =
        new(Physique.Girl, Skeleton.School, GirlCostumes.Sailor with { Legwear = Legwear.LongSkirt },
        cloth => cloth.Sailor(0xE4F4FF, 0x98C4F0, White, White).Pleats(0xB4D8FC).Socks(White).Loafers(0xB4D8FC),
        Faces.Ghost, HairColour.Ghost, hair => HairStyles.Girl(hair, 1));

    private static Cloth PoliceUniform(Cloth cloth)
    {
        const int shirt = 0x8CB4E8, navy = 0x2C3C70;
        // Top turns everything navy, then sleeves and collar go back to the shirt's colour, which
        // leaves a vest. The band from 125.5 on the sleeve carries the vest over the shoulder.
        // Front follows Round so that the buckle, 92.6 to 96, lies on the belt.
        return cloth.Top(navy).Sleeves(shirt).Collar(shirt).Cuffs(navy, Gold).Neckwear(0xD04050).Trousers(navy, Gold).Boots(Ink)
            .On(ClothAtlas.Sleeve, sleeve => sleeve.Band(navy, 125.5f, 135).Fill(Gold, "M62 120 H88 V116 L75 113.5 L62 116Z"))
            .Round(side => side.Band(Ink, 80, 96.5f).Band(0xE4F068, 101, 103))
            .Back(back => back.Box(White, -7, 114, 7, 119).Line(navy, 1.4f, "M-4.5 116.5 H4.5"))
            .Front(front => front.Fill(shirt, "M-5 133 V126 L0 116 L5 126 V133Z").Box(Gold, -2, 92.6f, 2, 96)
                .Fill(Gold, "M-7.4 119.4 L-5.4 118 V115.4 L-7.4 113.6 L-9.4 115.4 V118Z")
                .Mirrored(side => side.Line(Brush.Lighter(navy), 0.3f, "M4 111.5 H9.5 V105.5 H4Z M4 109.8 H9.5")));
    }

    private static Cloth MaidDress(Cloth cloth)
    {
        const int dress = 0x443850;
        // The ruffle follows the strap, which moves 3.5 outwards over a rise of 32, or about 0.11
        // per centimetre. At height 108 the strap is at 6.1 and the dot at 7.3, so the dots stay
        // about 1.2 outside it. The waistband comes last and covers the straps' lower ends.
        return cloth.Top(dress).Collar(White).SleeveEdges(White, 112.5f).Neckwear(0xE85C84).Skirt(dress).Socks(White, 60)
            .Loafers(Ink)
            .Round(side => side.Mirrored(strap => strap.Line(White, 2.2f, "M5 98 L8.5 130")
                .Every(2.2f, 108, 128, y => strap.Dot(White, 6.2f + (y - 98) * 0.11f, y, 1.2f)))
                .Band(White, 90, 100))
            .Front(front => front.Box(White, -6, 98, 6, 117).Line(0xC8C4DC, 0.2f, "M-2.5 116 V101 M0 116 V101 M2.5 116 V101"))
            .On(ClothAtlas.Skirt, skirt => skirt
                .Band(White, 0, 43.5f).Every(2.5f, 0, 101, x => skirt.Oval(White, x, 43.5f, 1.3f, 1.5f))
                .Fill(White, "M35 100 V68 Q35 56 50 56 Q65 56 65 68 V100Z")
                .Line(0xC8C4DC, 0.35f, "M37.5 96 V69 Q37.5 59.5 50 59.5 Q62.5 59.5 62.5 69 V96"));
    }
}
