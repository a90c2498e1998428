namespace Kestrum;

/// <summary>Lays out the town when it is created: roads from a fixed street plan, and a random block on every other plot.</summary>
[CreatedApart]
public sealed partial class AutoCity : Component
{
    public const int Rows = 11, Columns = 9, PlotWidth = 60, PlotDepth = 45;

    /// <summary>The origin of the north-west plot, in x and z.</summary>
    public const int topx = -230, topy = 250;

    /// <summary>The street plan, north at the top.</summary>
    private static readonly string[] map =
    [
        ".........",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".........",
    ];

    public readonly st[,] map2 = new st[Rows, Columns];

    /// <summary>The parent of every piece.</summary>
    public Node pa = null!;

    /// <summary>A plot's tile: a straight road by its length and direction, a junction, or none for a block of houses.</summary>
    public enum st { none, road90V, road90H, road60V, road60H, road30H, road30V, crossTL, crossTR, crossTU, crossTD, crossX }

    public static Vector3 OriginOf(int row, int column) => new(topx + PlotWidth * column, 0, topy - PlotDepth * row);

    /// <summary>Road models lie on their backs, and are stood up as they are placed.</summary>
    public static Quaternion RoadRotation(float yaw) => Quaternion.Euler(-90, yaw, 0);

    protected override void OnCreate()
    {
        pa = Scene.Require(ScenePaths.TownPieces);
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                st tile = map2[row, column] = TileAt(row, column);
                Vector3 origin = OriginOf(row, column);
                if (tile == st.none) putHouse((int)origin.X, (int)origin.Z);
                else if (RoadOf(tile) is var (piece, yaw)) Put(piece, origin, RoadRotation(yaw));
            }
        }
    }

    private static bool IsRoad(int row, int column) => map[row][column] == '#';

    private static st TileAt(int row, int column) => !IsRoad(row, column)
        ? st.none
        : (Left: IsRoad(row, column - 1), Right: IsRoad(row, column + 1), Up: IsRoad(row - 1, column), Down: IsRoad(row + 1, column)) switch
        {
            (false, false, true, true) => st.road60V,
            (true, true, false, false) => st.road90H,
            (false, true, true, true) => st.crossTU,
            (true, true, false, true) => st.crossTD,
            (true, false, true, true) => st.crossTL,
            (true, true, true, false) => st.crossTR,
            _ => st.crossX,
        };

    private static (string Piece, float Yaw)? RoadOf(st tile) => tile switch
    {
        st.road90V => (TownPieces.Road90, 0),
        st.road90H => (TownPieces.Road90, 90),
        st.road60V => (TownPieces.Road60, 0),
        st.road30V => (TownPieces.Road30, 0),
        st.road30H => (TownPieces.Road30, 90),
        st.crossTL => (TownPieces.CrossT, 0),
        st.crossTR => (TownPieces.CrossT, 90),
        st.crossTU => (TownPieces.CrossT, 180),
        st.crossTD => (TownPieces.CrossT, -90),
        st.crossX => (TownPieces.CrossX, 0),
        _ => null,
    };

    private void Put(string piece, Vector3 position, Quaternion rotation) => Resources.Spawn(piece, position, rotation).SetParent(pa);
}
