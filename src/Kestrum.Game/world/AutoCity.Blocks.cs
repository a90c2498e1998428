namespace Kestrum;

// A block is a grid of slots: i = 0..6 from west to east, j = -3..3 from south to north.
public sealed partial class AutoCity
{
    private const int LastI = 6, SouthJ = -3, NorthJ = 3;

    /// <summary>The building kind that is two slots wide, and so keeps the next building site free.</summary>
    private const int WideBuilding = 1;

    private static readonly BuildingSite[] BuildingSites =
    [
        new(J: -2, I: 0, X: -38, Chance: 7000, Front: 180, Sideways: -90),
        new(J: -2, I: 2, X: -17, Chance: 5000, Front: 180, Sideways: 90) { YieldsToWide = true, IsRemembered = false },
        new(J: 3, I: 0, X: -38, Chance: 7000, Front: 0, Sideways: -90),
        new(J: 3, I: 2, X: -17, Chance: 5000, Front: 0, Sideways: -90) { YieldsToWide = true, IsRemembered = false },
        new(J: 3, I: 4, X: 14, Chance: 7000, Front: 0, Sideways: -90),
        new(J: 3, I: 6, X: 40, Chance: 7000, Front: 0, Sideways: -90) { YieldsToWide = true },
    ];

    /// <summary>Fills the plot whose origin is at x and, in z, at y.</summary>
    public void putHouse(int x, int y)
    {
        bool alleysRunAlongZ = Rng.Range(0, 2) == 0;
        int lastBuilding = -1;
        for (int j = SouthJ; j <= NorthJ; j++)
        {
            bool previousIsBuilding = false;
            for (int i = 0; i <= LastI; i++)
            {
                if (!FacesTheTown(x, y, i, j)) continue;
                bool isShaded = (j, i) == (NorthJ, 1) && previousIsBuilding;
                bool isAlley = alleysRunAlongZ ? i is 2 or 5 : j is -1 or 2;
                previousIsBuilding = TryPutBuilding(x, y, i, j, ref lastBuilding);
                if (!previousIsBuilding && !isAlley && !isShaded) PutDwelling(x, y, i, j, alleysRunAlongZ);
            }
        }
    }

    private static int Draw() => Rng.Range(0, 10_000);

    /// <summary>A plot on the border keeps only the slots next to the ring road.</summary>
    private static bool FacesTheTown(int x, int y, int i, int j) =>
        (x != topx || i == LastI) && (x != topx + PlotWidth * (Columns - 1) || i <= 1) &&
        (y != topy || j <= SouthJ + 1) && (y != topy - PlotDepth * (Rows - 1) || j == NorthJ);

    private static float YawOfSlot(int i, int j) => (i, j) switch
    {
        (0, _) => -90,
        (_, SouthJ or 0) => 180,
        (1 or 4, -1 or 2) => 90,
        (3 or 6, -1 or 2) => -90,
        _ => 0,
    };

    private bool TryPutBuilding(int x, int y, int i, int j, ref int lastBuilding)
    {
        int first = Draw(), second = Draw();
        int kind = second < 1000 ? WideBuilding : first >= 3000 ? 2 : 0;
        BuildingSite? site = Array.Find(BuildingSites, site => (site.I, site.J) == (i, j));
        if (site is null || (site.YieldsToWide && lastBuilding == WideBuilding) || Draw() >= site.Chance) return false;

        // The wide building's model has its front on the other side.
        float yaw = kind == WideBuilding ? 180 - site.Front : Draw() >= 3000 ? site.Front : site.Sideways;
        Put(TownPieces.Buildings[kind], new Vector3(x + site.X, 0, y + 10.5f * j), Quaternion.Euler(0, yaw, 0));
        if (site.IsRemembered) lastBuilding = kind;
        return true;
    }

    private void PutDwelling(int x, int y, int i, int j, bool alleysRunAlongZ)
    {
        bool isTall = Draw() >= 7000, isCorner = i == 0 && j is SouthJ or NorthJ;
        IReadOnlyList<string> set = isTall ? TownPieces.TallHouses : TownPieces.Houses;
        int corner = Rng.Range(0, 1), ordinary = Rng.Range(2, set.Count);
        Vector3 shiftZ = Vector3.Forward * Rng.Range(-2, 2f), shiftX = Vector3.Right * Rng.Range(-2, 2f);
        var slot = new Vector3(x + 12.5f * (i - 4) + 6, 0, y + 10 * j);
        if (isCorner) Put(set[corner], slot, Quaternion.Euler(0, isTall ? 0 : -90, 0));
        else Put(set[ordinary], slot + (alleysRunAlongZ ? shiftZ : shiftX), Quaternion.Euler(0, YawOfSlot(i, j), 0));
    }

    /// <param name="Chance">Out of 10,000.</param>
    /// <param name="Front">The yaw that faces the street; <paramref name="Sideways"/> is the rarer one.</param>
    private sealed record BuildingSite(int J, int I, float X, int Chance, float Front, float Sideways)
    {
        public bool YieldsToWide { get; init; }

        public bool IsRemembered { get; init; } = true;
    }
}
