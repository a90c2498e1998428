namespace Kestrum.Content;

/// <summary>Where things are outside the campus. Rectangles are in x and z.</summary>
public static class TownMap
{
    /// <summary>The street of the school gate, and the two that cross it at the campus's corners.</summary>
    public const float GateStreet = -50, HomeStreet = 25, FlatStreet = -65;

    /// <summary>From a street's middle to the kerb, and to the far edge of the pavement.</summary>
    public const float Kerb = 2.7f, Verge = 6;

    /// <summary>How far a junction's arms reach from its middle.</summary>
    public const float JunctionArm = 15;

    public const float SeaLevel = -0.5f;

    /// <summary>The level land, from the top of the beach to the foot of the mountain.</summary>
    public static readonly Rect Land = Area(-240, -185, 260, 262);

    /// <summary>All that can be reached, sea and mountain included.</summary>
    public static readonly Rect World = Area(-240, -500, 260, 425);

    /// <summary>Across the street from the gate: the homes, the shop and the park.</summary>
    public static readonly Rect HomeQuarter = Area(-106, FlatStreet + Verge, GateStreet - Verge, HomeStreet - Verge);

    public static readonly Rect Graveyard = Area(-2, 40, 22, 58);
    public static readonly Rect Shore = Area(World.Min.X, World.Min.Y, World.Max.X, Land.Min.Y);
    public static readonly Rect BeachPath = Area(-53, Land.Min.Y, -47, -161);
    public static readonly Rect MountainPath = Area(-53, 211, -47, 243);
    public static readonly Rect LiftStation = Area(-62, 243, -30, Land.Max.Y);
    public static readonly Rect Pasture = Area(-88, 236, -64, 256);

    public static readonly Vector3 LiftStart = new(GateStreet, 0, 256), LiftGoal = new(GateStreet, 46, 392);

    /// <summary>The x of the streets that run north, and the z of those that run east.</summary>
    public static IReadOnlyList<float> Avenues { get; } = [-170, GateStreet, 70, 190];

    public static IReadOnlyList<float> Streets { get; } = [-155, FlatStreet, HomeStreet, 115, 205];

    /// <summary>The ground on which the generator's houses may not stay.</summary>
    public static IReadOnlyList<Rect> Reserved { get; } =
        [Campus.Extent, HomeQuarter, Graveyard, Shore, BeachPath, MountainPath, LiftStation, Pasture];

    /// <summary>All the ground that roads cover, pavements included.</summary>
    public static IEnumerable<Rect> Roads =>
        Avenues.Select(x => Area(x - Verge, Streets[0] - Verge, x + Verge, Streets[^1] + Verge)).Concat(Streets.SelectMany(RoadsAlong))
            .Concat(from x in (float[])[Avenues[0], Avenues[^1]]
                    from z in (float[])[Streets[0], Streets[^1]]
                    from stub in (Rect[])[Area(x - JunctionArm, z - Verge, x + JunctionArm, z + Verge), Area(x - Verge, z - JunctionArm, x + Verge, z + JunctionArm)]
                    select stub);

    public static Rect Area(float west, float south, float east, float north) => new(west, south, east - west, north - south);

    public static bool IsCutByCampus(float street) => street > Campus.Extent.Min.Y && street < Campus.Extent.Max.Y;

    private static Rect[] RoadsAlong(float z) => IsCutByCampus(z)
        ? [Area(Avenues[0], z - Verge, Avenues[1], z + Verge), Area(Avenues[2], z - Verge, Avenues[3], z + Verge)]
        : [Area(Avenues[0], z - Verge, Avenues[^1], z + Verge)];
}
