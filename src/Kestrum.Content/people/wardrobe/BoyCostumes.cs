/*
 * Pairs the cut of each boys' outfit with the function that paints its cloth; four of the cuts are
 * borrowed from GirlCostumes, so for those only the painting is chosen here.
 */
using static Kestrum.Content.Cloth;

namespace Kestrum.Content;

/// <summary>The boys' clothes, by <see cref="Character.cosNo"/>.</summary>
internal static class BoyCostumes
{
    /// <summary>
    /// Must stay above All: static fields are set in textual order, and the fourth entry of All
    /// reads this one.
    /// </summary>
    public static readonly Cut Suit = new(Sleeves.Long, Legwear.Trousers, Collar.Shirt, Neckwear.Tie, Cut.JacketHem);

    public static readonly (Cut Cut, Func<Cloth, Cloth> Paint)[] All =
    [
        (new(Sleeves.Long, Legwear.Trousers, Collar.Stand, Hem: Cut.JacketHem), Uniform),
        (GirlCostumes.Swimming, cloth => cloth.SwimSuit(0x282C44, 0x38B890)),
        (GirlCostumes.Sports, cloth => cloth.SportsKit(0x3C68C8)),
        (Suit, cloth => cloth.Jacket(0x3C5088, Gold, Gold).Neckwear(0xD04050, White).Trousers(0x787C90).Loafers()),
        (GirlCostumes.Tracksuit, cloth => cloth.Tracksuit(0x3C68C8, White)),
        (new(Sleeves.Long, Legwear.Trousers, Collar.Hood, Hem: Cut.JacketHem), cloth =>
            cloth.Hoodie(0xF08C48, White).Trousers(0x486C9C).Trainers(0x34323F, White)),
        (GirlCostumes.Pyjamas, cloth => cloth.Pyjamas(0x98C4EC, White)),
    ];

    private static Cloth Uniform(Cloth cloth)
    {
        const int serge = 0x343A58, seam = 0x1C2036;
        // Later calls paint over earlier ones, so the white collar band comes before its seam
        // stripe and gold oval. On the sleeve the white ends at height 81.5, and the gold ovals at
        // 84 and 86 lie above it on the serge.
        return cloth.Top(serge).Trousers(serge).Loafers().Placket(seam, 0.35f).Buttons(Gold, 125, 93, 7.6f)
            .On(ClothAtlas.Collar, collar => collar.Band(White, -20, 58).Stripe(seam, 49.3f, 50.7f).Oval(Gold, 44, 76, 1.6f, 7))
            .On(ClothAtlas.Sleeve, sleeve => sleeve.Band(White, 70, 81.5f).Oval(Gold, 80, 84, 3, 0.5f)
                .Oval(Gold, 80, 86, 3, 0.5f))
            .Front(front => front.Mirrored(side => side.Line(seam, 0.35f, "M6 94 H11.5 V92.2 H6Z"))
                .Line(seam, 0.35f, "M-9.8 117 H-4.8").Box(White, -9.2f, 114.4f, -5.4f, 115.9f));
    }
}
