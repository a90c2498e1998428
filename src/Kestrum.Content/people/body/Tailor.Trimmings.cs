/*
 * Adds collars, neckwear, the karate belt and bows to a trunk that AddTop has already covered.
 * Nearly all of it is placed through OnTrunk by bearing and height, with 0 at the front and 180 at
 * the back, so it follows either trunk shape. AddCollar and AddTrimmings are the ways in, and both
 * expect figure.Skin to be the trunk's. Flat pieces go through AddRibbon, where each point of a
 * path has its own half width and a final zero closes the end.
 */
namespace Kestrum.Content;

internal sealed partial class Tailor
{
    /// <summary>A sailor collar's flap: half its width, and the height of its lower edge.</summary>
    public const float FlapHalfWidth = 10, FlapHem = 113;

    /// <summary>
    /// The right half of a shirt collar from the front to the back: (bearing, height) at the neck and at the edge.
    /// </summary>
    private static readonly (Vector2 Neck, Vector2 Edge)[] ShirtCollar =
    [
        (new(2, 128.2f), new(19, 124.4f)), (new(35, 130.6f), new(50, 127.4f)), (new(90, 131.4f), new(90, 128.4f)),
        (new(135, 131.6f), new(135, 128)), (new(180, 131.6f), new(180, 127.4f)),
    ];

    /// <summary>A hood lies round the neck as a roll, thickest behind.</summary>
    private static readonly Vector3[] Hood =
    [
        new(0, 126, 6), new(6, 129.5f, 1), new(5.5f, 129, -6.5f), new(0, 127, -9),
        new(-5.5f, 129, -6.5f), new(-6, 129.5f, 1), new(0, 126, 6),
    ];

    /// <summary>
    /// One radius for each point that Curves.Through samples from Hood, so this length sets the
    /// sampling. The values mirror about the middle, which falls behind the neck.
    /// </summary>
    private static readonly float[] HoodRadii = [0.8f, 1.8f, 2.5f, 3.4f, 4.2f, 3.4f, 2.5f, 1.8f, 0.8f];

    private void AddCollar()
    {
        var uv = Dyed(ClothAtlas.Collar.Stretched);
        // Crew has no case and adds nothing, and neither do sailor and shirt collars on a coarse
        // figure.
        switch (cut.Collar)
        {
            case Collar.Sailor when !figure.Coarse:
                AddFlap();
                break;
            case Collar.Shirt when !figure.Coarse:
                AddShirtCollar(uv);
                break;
            case Collar.Stand:
                // The rings go from inside the neck (2.6, where the throat is over 3) out over the
                // rim and down the outside, so no gap shows from above.
                figure.Column([Ring.Round(132.2f, 2.6f, z: -1), Ring.Round(132.6f, 4.3f, z: -1), Ring.Round(128, 4.9f, z: -0.8f)],
                    10, uv);
                break;
            case Collar.Hood:
                figure.Strand(Curves.Through(HoodRadii.Length, Hood), HoodRadii, figure.Sides(6), _ => Vector3.UnitY, uv);
                break;
        }
    }

    private void AddShirtCollar(Func<SheetPoint, Vector2> uv)
    {
        // Bearing and height are blended before the point is put on the trunk, so the middle row
        // follows the body's curve instead of cutting through it. The first rib at step 0.5 is
        // bearing 10.5, height 126.3.
        Vector3[] Row(float step) =>
            [.. ShirtCollar.Select(rib => Vector2.Lerp(rib.Neck, rib.Edge, step)).Select(at => OnTrunk(at.X, at.Y, 0.9f))];
        figure.BothSides(_ => figure.Sheet([Row(0), Row(0.5f), Row(1)], false, uv));
    }

    /// <summary>It shows what is painted on the back beneath it, so a jacket on this cut simply has no flap to see.</summary>
    private void AddFlap()
    {
        Vector3[] Row(float y, float lift) => Forms.Row(5, i =>
        {
            var x = FlapHalfWidth * (1 - i / 2f);
            var ring = Ring.Along(trunk, y);
            // Solves the trunk's own outline for depth at a given x. For the girl's ring at 121.5
            // (half width 13, back -7.9), x 10 gives about 0.72 and so z -6.4 with the 0.7 lift,
            // while x 0 gives -8.6. The flap must stay narrower than the trunk, or the root of a
            // negative number spoils the row.
            var depth = MathF.Pow(1 - MathF.Pow(MathF.Abs(x) / ring.HalfWidth, TrunkSquareness), 1 / TrunkSquareness);
            return new Vector3(x, y, ring.Back * depth - lift);
        });
        figure.Skin = FlapRig.Flap;
        // The lift grows toward the hem so that the flap stands away from the back; the last row
        // then turns under and ends half a centimetre inside the body.
        figure.Sheet([Row(125.6f, 0), Row(121.5f, 0.7f), Row(FlapHem, 2), Row(FlapHem + 0.1f, -0.5f)], false,
            ClothAtlas.Back.Flat);
        // The trimmings and a trouser pelvis are drawn next and rely on the trunk's skin.
        figure.Skin = Anatomy.Trunk;
    }

    private void AddTrimmings()
    {
        switch (cut.Neckwear)
        {
            case Neckwear.Bow:
                AddBow(OnTrunk(0, cut.Collar == Collar.Sailor ? 117 : 125.2f, 1.5f), cut.Collar == Collar.Sailor ? 1 : 0.8f,
                    ClothAtlas.Neckwear.Stretched);
                break;
            case Neckwear.Tie:
                AddRibbon([.. new[] { 128, 125.6f, 122, 115, 109, 106.5f }.Select(y => OnTrunk(0, y, 0.6f))],
                    [1.5f, 0.8f, 1.5f, 2, 2.3f, 0], ClothAtlas.Neckwear.Stretched);
                break;
            case Neckwear.Scarf:
                figure.Column([Ring.Round(133, 3, z: -1), Ring.Round(133, 5.6f, z: -0.8f), Ring.Round(129.6f, 7.4f, z: -0.6f),
                    Ring.Round(126, 6.6f)], 10, ClothAtlas.Neckwear.Stretched);
                // The last two heights are only 0.2 apart, so the width falls from 3.4 to zero at
                // once and the end looks cut straight, whereas the tie tapers over 2.5 cm to a
                // point.
                AddRibbon([.. new[] { 128, 122, 115, 104, 103.8f }.Select(y => OnTrunk(22, y, 1.2f))], [2.6f, 3, 3.2f, 3.4f, 0],
                    ClothAtlas.Neckwear.Stretched);
                break;
        }

        if (cut.Karate)
        {
            AddBelt();
        }

        if (cut.BackBow)
        {
            AddBow(OnTrunk(180, 98, 2.2f), 1.9f, ClothAtlas.White.Plain);
        }
    }

    private void AddBelt()
    {
        AddRibbon([OnTrunk(50, 129.5f, 0.6f), OnTrunk(8, 123, 0.6f), OnTrunk(0, 121, 0.3f)], [1.3f, 1.4f, 1.4f],
            ClothAtlas.Grey.Plain);
        // This lapel crosses over the first, so it is raised 0.9 instead of 0.6 near the crossing.
        // It ends at 98 with a lift of 0.3, beneath the belt, which stands out 0.6.
        AddRibbon([OnTrunk(-50, 129.5f, 0.6f), OnTrunk(-8, 123, 0.9f), OnTrunk(12, 112, 0.6f), OnTrunk(34, 98, 0.3f)],
            [1.3f, 1.4f, 1.4f, 1.4f],
            ClothAtlas.Grey.Plain);
        figure.Column([Ring.Along(trunk, 99), Ring.Along(trunk, 98.6f).Grown(0.6f), Ring.Along(trunk, 95).Grown(0.6f)], 16,
            ClothAtlas.Black.Plain, TrunkSquareness);
        figure.Ball(OnTrunk(0, 96.8f, 1), new(2, 1.9f, 1.4f), ClothAtlas.Black.Plain);
        figure.BothSides(_ =>
            AddRibbon([OnTrunk(3, 97, 1.2f), OnTrunk(14, 91, 1.2f), OnTrunk(19, 82, 1.2f), OnTrunk(19, 81.8f, 1.2f)],
            [1.2f, 1.5f, 1.5f, 0], ClothAtlas.Black.Plain));
    }

    private void AddBow(Vector3 knot, float size, Func<SheetPoint, Vector2> uv)
    {
        // Makes positive z point away from the body on either side: a knot at the back has a
        // negative Z, so its offsets are turned round. The knot must lie on the midline, because
        // BothSides mirrors the loops about it.
        var away = MathF.Sign(knot.Z);
        Vector3 At(float x, float y, float z) => knot + new Vector3(x, y, z * away) * size;
        figure.BothSides(_ =>
        {
            // Path and widths are both thinned, so that they stay paired. Widths are multiplied by
            // size here because At scales only positions.
            AddRibbon(figure.Thin([At(0, 0, 0), At(2.4f, 0.3f, 0.1f), At(4.8f, 0.6f, -0.5f), At(5.5f, 0.6f, -0.8f)]),
                figure.Thin([0.6f * size, 1.7f * size, 2.2f * size, 0]), uv);
            if (!figure.Coarse)
            {
                AddRibbon([At(0.2f, 0, -0.2f), At(2.2f, -5, 0.2f), At(2.4f, -7.6f, 0.2f)], [0.6f * size, 1.5f * size, 0], uv);
            }
        });
        if (!figure.Coarse)
        {
            figure.Ball(At(0, 0, 0.4f), new Vector3(1.1f, 1.25f, 0.9f) * size, uv, 4);
        }
    }

    /// <summary>
    /// The direction is straight forward for points in front and straight back for those behind. A
    /// point at z 0 would have none, so paths must keep clear of the body's sides.
    /// </summary>
    private void AddRibbon(Vector3[] path, float[] halfWidths, Func<SheetPoint, Vector2> uv) =>
        figure.Strand(path, halfWidths, 4, point => new Vector3(0, 0, MathF.Sign(point.Z)), uv, flatness: 0.35f);
}
