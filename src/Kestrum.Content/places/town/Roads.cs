/*
 * Registers straight roads of three lengths and two junctions. Add tips the frame by 90 degrees,
 * so the builders can lay flat mats on the xz plane with the road along z. Junction draws its
 * crossing and then reuses Straight for each open arm, and Straight calls Footway for both sides.
 * The shared measures Kerb, Verge and JunctionArm come from TownMap.
 */
using static Kestrum.Content.TownMap;

namespace Kestrum.Content;

/// <summary>The road pieces. They are flush with the ground, which leaves holes for them.</summary>
internal static class Roads
{
    private const float KerbWidth = 0.25f, Slab = 3;

    private static readonly Color Asphalt = Color.Hex(0x7C8290), Pavement = Color.Hex(0xDDD3C4), Marking = Color.Hex(0xEDEFF0);

    public static void Register()
    {
        Add(TownPieces.Road30, site => Straight(site, -15, 15));
        Add(TownPieces.Road60, site => Straight(site, -30, 30));
        Add(TownPieces.Road90, site => Straight(site, -45, 45));
        Add(TownPieces.CrossT, site => Junction(site, closedSide: 90));
        Add(TownPieces.CrossX, site => Junction(site, closedSide: null));
    }

    /// <summary>
    /// Tells roads apart by their lack of a collider. Giving a road piece a solid would make this
    /// answer false.
    /// </summary>
    public static bool IsRoad(Node piece) => piece.Get<Collider>() == null;

    private static void Add(string path, Action<Site> build) => TownPiece.Register(path, site =>
    {
        using (site.At(Vector3.Zero, pitch: 90)) build(site);
    });

    private static void Straight(Site site, float from, float to, bool dashed = true)
    {
        int stretches = Math.Max(1, (int)((to - from) / 15));
        float length = (to - from) / stretches;
        for (int i = 0; i < stretches; i++) site.Mat(0, 0, from + (i + 0.5f) * length, 2 * Kerb, length, Asphalt);
        // The first dash is 3 from the end and they repeat every 6, so a 30 piece has them at -12,
        // -6, 0, 6 and 12. Lengths divisible by 6 keep the rhythm across a join.
        for (float z = from + 3; dashed && z < to; z += 6) site.Mat(0, 2 * Site.Lift, z, 0.14f, 2.6f, Marking);
        foreach (int side in Site.LeftAndRight) Footway(site, side, from, to);
    }

    private static void Footway(Site site, int side, float from, float to)
    {
        site.Mat(side * (Kerb + KerbWidth / 2), 0, (from + to) / 2, KerbWidth, to - from, Paint.White * 0.95f);
        int slabs = (int)MathF.Round((to - from) / Slab);
        float length = (to - from) / slabs, width = Verge - Kerb - KerbWidth;
        // Slabs alternate between two tones. A length of 30 gives 10 slabs, an even number, so the
        // next piece carries on the pattern.
        for (int i = 0; i < slabs; i++)
            site.Mat(side * (Verge - width / 2), 0, from + (i + 0.5f) * length, width, length, Pavement * (i % 2 == 0 ? 1 : 0.965f));
    }

    /// <summary>
    /// The closed side has to be one of the loop's yaws, 0, 90, 180 or 270. Null matches none of
    /// them, which leaves four open arms.
    /// </summary>
    private static void Junction(Site site, int? closedSide)
    {
        site.Mat(0, 0, 0, 2 * Kerb, 2 * Kerb, Asphalt);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using var arm = site.At(0, 0, yaw);
            float middle = (Kerb + Verge) / 2, width = Verge - Kerb;
            site.Mat(middle, 0, middle, width, width, Pavement * 0.98f);
            site.Mat(0, 0, middle, 2 * Kerb, width, yaw == closedSide ? Pavement : Asphalt);
            // A closed side has pavement straight across, so it gets no crossing, stop line or
            // arm.
            if (yaw == closedSide) continue;
            for (int stripe = -2; stripe <= 2; stripe++) site.Mat(stripe, 2 * Site.Lift, middle, 0.5f, width - 0.6f, Marking);
            site.Mat(Kerb / 2, 2 * Site.Lift, Verge + 1.2f, Kerb - 0.4f, 0.3f, Marking);
            Straight(site, Verge, JunctionArm, dashed: false);
        }
    }
}
