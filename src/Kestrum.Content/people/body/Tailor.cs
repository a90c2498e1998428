/*
 * Turns a Physique and a Cut into the surface of a clothed body, written piece by piece into the
 * Figure. Dress is the way in: it draws the throat, top, collar, trimmings and legwear once, then
 * an arm and a leg for each side. figure.Placement and figure.Skin are shared state that applies
 * to whatever is drawn next, so each must be set before its piece. Heights are in centimetres, and
 * rings run from the top down.
 */
namespace Kestrum.Content;

/// <summary>Sculpts a dressed body from the neck down. There is no body under the clothes: the clothes are the surface.</summary>
internal sealed partial class Tailor(Figure figure, Physique physique, Cut cut)
{
    /// <summary>
    /// The exponent of the trunk's outline: 2 would be an ellipse, and more is squarer. The top,
    /// pelvis, skirt, belt and flap share it so that they fit one another.
    /// </summary>
    private const float TrunkSquareness = 2.35f;

    private static readonly Ring[] GirlTrunk =
    [
        new(130.4f, 3.2f, 2.2f, -4.2f), new(128.4f, 6.8f, 3.9f, -5.6f), new(125.6f, 12.6f, 5.8f, -6.8f),
        new(121.5f, 13, 7.8f, -7.9f), new(115, 12.1f, 9, -8.2f), new(107, 11.2f, 8.8f, -7.7f),
        new(99, 11.3f, 8.5f, -7.9f), new(91, 13.4f, 9.4f, -9.7f), new(82, 16, 10.8f, -11.5f),
    ];

    private static readonly Ring[] BoyTrunk =
    [
        new(130.4f, 3.3f, 2.3f, -4.3f), new(128.8f, 6.6f, 3.8f, -5.5f), new(126.3f, 13, 5.4f, -6.6f),
        new(122, 13.6f, 7.6f, -7.8f), new(115, 13, 8.4f, -8.2f), new(107, 12.5f, 8.4f, -7.8f),
        new(99, 12.4f, 8.4f, -7.8f), new(91, 13.4f, 8.8f, -9), new(82, 14.9f, 9.4f, -9.8f),
    ];

    private readonly Ring[] trunk = physique.Masculine ? BoyTrunk : GirlTrunk;

    public void Dress()
    {
        figure.Placement = physique.BodyPlacement;
        figure.Skin = Anatomy.Throat;
        // The neck runs down to 128, inside the top, which begins at 130.4. A karate costume gives
        // it the skin swatch instead of white.
        figure.Column([Ring.Round(139, 3.7f, z: -1), Ring.Round(133, 3.2f, z: -1), Ring.Round(128, 3.8f, z: -1)], 8,
            Dyed(ClothAtlas.Throat.Wrapped, ClothAtlas.Skin));

        figure.Skin = Anatomy.Trunk;
        AddTop();
        AddCollar();
        AddTrimmings();
        // Comes after the trunk's pieces, because a skirt changes figure.Skin and does not put it
        // back.
        AddLegwear();
        figure.BothSides(side =>
        {
            figure.Skin = Anatomy.Arm(side);
            AddArm();
            figure.Skin = Anatomy.Leg(side);
            AddLeg();
        });
    }

    private void AddTop()
    {
        var rings = Ring.Between(trunk, trunk[0].Y, cut.Hem);
        // Chosen by the centre of the quad, so all its corners use the same patch; a quad split
        // between front and back would smear across the texture.
        var uv = Dyed(point => (point.QuadCentre.Z > -0.5f ? ClothAtlas.Front : ClothAtlas.Back).Flat(point));
        figure.Column(rings, 16, uv, TrunkSquareness);
        TurnIn(rings[^1], 2.5f, 16, uv, TrunkSquareness);
    }

    /// <summary>The underside of a hem or cuff, which gives the cloth a thickness and hides the hollow behind it.</summary>
    private void TurnIn(Ring edge, float depth, int sides, Func<SheetPoint, Vector2> uv, float squareness = 2)
    {
        if (!figure.Coarse)
        {
            figure.Column([edge, edge.Grown(-depth) with { Y = edge.Y + 0.2f }], sides, uv, squareness);
        }
    }

    /// <summary>A point on the top, raised off it by <paramref name="lift"/>.</summary>
    private Vector3 OnTrunk(float bearing, float y, float lift)
    {
        // Moves the lift from outward to upward over the shoulders. Up to 122 it is all outward;
        // at 124.5 a lift of 1 becomes 0.75 out and 0.5 up; from 127 it is half out and fully up.
        var shoulderSlope = Maths.SmoothStep(122, 127, y);
        var ring = Ring.Along(trunk, y).Grown(lift * (1 - shoulderSlope / 2));
        return ring.At(bearing, TrunkSquareness) + new Vector3(0, lift * shoulderSlope, 0);
    }

    /// <summary>
    /// For karate the given mapping is dropped and one plain swatch colours the whole piece, white
    /// unless the caller names another.
    /// </summary>
    private Func<SheetPoint, Vector2> Dyed(Func<SheetPoint, Vector2> uv, Patch? undyed = null) =>
        cut.Karate ? (undyed ?? ClothAtlas.White).Plain : uv;
}
