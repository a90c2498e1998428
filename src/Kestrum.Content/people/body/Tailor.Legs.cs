/*
 * Builds what is worn below the waist, in two stages. AddLegwear runs once and draws either a
 * skirt with a panel closing its hem, or the pelvis of trousers and shorts. AddLeg then runs for
 * each side and draws the trouser leg if there is one, whatever shin the hem leaves bare, and the
 * foot. Membership of Skirts decides between the two kinds in both methods, so new legwear missing
 * from that table is treated as trousers.
 */
namespace Kestrum.Content;

internal sealed partial class Tailor
{
    /// <summary>Pleats round a skirt; the painter draws the same number.</summary>
    public const int Pleats = 14;

    /// <summary>Shorts end at the knee, and skirts just below it.</summary>
    public const float ShortsHem = 46, SkirtHem = 41;

    private const float LegX = Anatomy.LegX;

    /// <summary>
    /// Must stay above Skirts: static fields are initialised in textual order, and Skirts spreads
    /// this array into each of its shapes.
    /// </summary>
    private static readonly Ring[] Waist = [new(98, 10.2f, 7.4f, -7), new(89, 12.8f, 8.7f, -9.2f)];

    private static readonly Dictionary<Legwear, Ring[]> Skirts = new()
    {
        [Legwear.PleatedSkirt] =
            [.. Waist, new(77, 16.2f, 10.1f, -11.6f), new(49, 21.6f, 11.2f, -13.8f), new(SkirtHem, 22.8f, 11.8f, -14.4f)],
        [Legwear.StraightSkirt] =
            [.. Waist, new(77, 14.9f, 9.2f, -10.2f), new(49, 14.8f, 8.6f, -8.6f), new(SkirtHem, 14.4f, 8, -8.2f)],
        [Legwear.FlaredSkirt] =
            [.. Waist, new(77, 17.2f, 11, -12.4f), new(49, 23.2f, 12.4f, -15.2f), new(SkirtHem, 24.6f, 13, -16)],
        [Legwear.LongSkirt] =
            [.. Waist, new(77, 15.8f, 10, -11), new(49, 18, 10.4f, -11.6f), new(SkirtHem, 19, 10.8f, -11.8f),
                new(20, 20.4f, 12, -12.6f)],
    };

    private static readonly Ring[] Pelvis =
        [new(98, 10.4f, 7.4f, -7), new(89, 12.9f, 8.2f, -8.6f), new(81, 13.4f, 7.6f, -8.6f), new(75, 3, 2, -3)];

    private static readonly Ring[] TrouserLeg =
    [
        new(88, 6, 7, -7.6f, 6.8f), new(79, 7.1f, 7.7f, -8.4f, LegX), new(66, 6.6f, 7, -7.2f, LegX),
        new(52, 5.8f, 6.2f, -6, LegX), new(46, 5.6f, 6, -5.8f, LegX), new(39, 5.4f, 5.5f, -5.9f, LegX),
        new(22, 5, 5, -5.4f, LegX), new(7.5f, 4.7f, 5.4f, -5.2f, LegX),
    ];

    private static readonly Ring[] Shin =
    [
        Ring.Round(54, 4.7f, LegX), new(46, 4.4f, 4.7f, -4.2f, LegX), new(41, 4.4f, 4.1f, -4.8f, LegX),
        new(33, 4.8f, 4, -5.8f, LegX), new(20, 3.2f, 2.9f, -3.7f, LegX), new(12, 2.55f, 2.6f, -2.9f, LegX),
        new(6, 2.7f, 3.2f, -3.2f, LegX),
    ];

    private static readonly Ring[] Shoe =
    [
        new(8.2f, 3.1f, 3.9f, -3.8f, LegX), new(5.8f, 3.7f, 10, -4.5f, LegX), new(3.8f, 4, 14.3f, -4.8f, LegX),
        new(1.6f, 4.2f, 15.2f, -4.9f, LegX), new(0, 4.1f, 15, -4.7f, LegX),
    ];

    private static readonly Ring[] BareFoot =
    [
        new(8.2f, 2.6f, 3, -3, LegX), new(5, 3, 7, -3.8f, LegX), new(2.6f, 3.5f, 12.6f, -4.2f, LegX),
        new(1, 3.7f, 14, -4.2f, LegX), new(0, 3.3f, 13.4f, -3.8f, LegX),
    ];

    private void AddLegwear()
    {
        if (!Skirts.TryGetValue(cut.Legwear, out var skirt))
        {
            // This keeps the trunk's skin, which Dress set earlier. The pelvis narrows to a small
            // ring at 75, while the trouser legs start at 88, so the two overlap and hide the
            // join.
            figure.Column(Pelvis, 12, Dyed(point => ClothAtlas.Trousers.Uv(10, point.Position.Y)), TrunkSquareness);
            return;
        }

        figure.Skin = Anatomy.Skirt;
        var pleated = cut.Legwear != Legwear.StraightSkirt && !figure.Coarse;
        var sides = pleated ? Pleats * 2 : figure.Coarse ? 8 : 16;
        // Points run round from the back (180). With pleats there are two for each, and every odd
        // one is drawn in, by nothing at height 100 and by the full 1.1 cm from 55 down, so the
        // waist stays nearly smooth. The count must be even for folds to alternate across the
        // seam.
        Vector3[] Row(Ring ring) => Forms.Row(sides, i =>
            ring.Grown(pleated && i % 2 == 1 ? -1.1f * Maths.SmoothStep(100, 55, ring.Y) : 0)
                .At(180 + 360f * i / sides, TrunkSquareness));
        // A coarse figure goes without the second waist ring, at 89.
        var rows = skirt.Where((_, i) => !figure.Coarse || i != 1).Select(Row).ToArray();
        figure.Sheet(rows, true, ClothAtlas.Skirt.Wrapped);

        // The skirt is closed at its hem; the shins come out through this panel, which is of the skirt's own cloth, so
        // that a glimpse of it in a stride reads as more skirt.
        var seam = rows[^1].Select(point => new Vector3(Math.Clamp(point.X, -LegX, LegX), point.Y + 1.5f, 0));
        figure.Sheet([rows[^1], [.. seam]], true, point => ClothAtlas.Skirt.Uv(point.Across * 100, skirt[^1].Y + 1.2f));
    }

    private void AddLeg()
    {
        // For trousers and shorts this call also draws the leg; for skirts only the hem's height
        // is needed.
        var hem = Skirts.TryGetValue(cut.Legwear, out var skirt) ? skirt[^1].Y : AddTrouserLeg();
        // Trousers over shoes reach 7.5, below the shoe's top at 8.2, so they need no shin.
        if (hem > Shoe[0].Y)
        {
            var boot = cut.Footwear == Footwear.Boots ? 0.6f : 0;
            // The shin starts 6 cm above the hem, hidden by the cloth: shorts at 46 show skin from
            // 52. Shin begins at 54, so a hem must not lie above 48. Boots thicken only the rings
            // below 35.
            var shin = Ring.Between(Shin, hem + 6, Shin[^1].Y).Select(ring => ring.Y < 35 ? ring.Grown(boot) : ring);
            figure.Column([.. shin], 8, Dyed(ClothAtlas.Shin.Wrapped, ClothAtlas.Skin));
        }

        var foot = cut.Footwear == Footwear.Barefoot ? BareFoot : Shoe;
        Func<SheetPoint, Vector2> uv = foot == BareFoot ? ClothAtlas.Skin.Plain : ClothAtlas.Shoe.Sideways;
        figure.Column(foot, figure.Coarse ? 12 : 10, uv, 2.5f);
        // Closes the sole by shrinking its last ring to a single point at z 5, about midway
        // between a shoe's toe at 15 and heel at -4.7.
        figure.Column([foot[^1], foot[^1] with { HalfWidth = 0, Front = 5, Back = 5 }], figure.Coarse ? 12 : 10, uv, 2.5f);
    }

    /// <returns>The height of its hem.</returns>
    private float AddTrouserLeg()
    {
        var hem = cut.Legwear == Legwear.Shorts ? ShortsHem : cut.Footwear == Footwear.Shoes ? TrouserLeg[^1].Y : 17;
        var ease = cut.Karate ? 1.6f : 0.6f;
        // The ease comes in between heights 82 and 60, which keeps the top of the leg close to the
        // pelvis. At 66 it is 16/22 of the whole, or about 0.44 cm for ordinary trousers.
        var rings = Ring.Between(TrouserLeg, TrouserLeg[0].Y, hem)
            .Select(ring => ring.Grown(ease * Maths.InverseLerp(82, 60, ring.Y))).ToArray();
        figure.Column(rings, 8, Dyed(ClothAtlas.Trousers.Wrapped));
        TurnIn(rings[^1], 4, 8, Dyed(ClothAtlas.Lining.Plain));
        return hem;
    }
}
