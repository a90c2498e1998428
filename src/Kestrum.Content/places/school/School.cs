using System.Collections;

namespace Kestrum.Content;

/// <summary>
/// The main building: an entrance wing at the gate end, and behind it a corridor with a row of rooms to each side, on two
/// storeys under a flat roof. Lengths along the corridor count in bays of one window each.
/// </summary>
public static class School
{
    public const float Bay = 3.25f, RoomDepth = 8, CorridorWidth = 4, Storey = 4, Ceiling = 3.7f;
    public const int Bays = 20, WingBays = 2, PassageBay = 8;
    public const float West = -24, East = West + Bays * Bay, Axis = -40, Depth = 2 * RoomDepth + CorridorWidth;

    /// <summary>The x of the way through the building from the gym to the sports grounds.</summary>
    public const float PassageX = West + (PassageBay + 0.5f) * Bay;

    /// <summary>From farther than this little of a room shows through its doors and windows, and it is drawn bare.</summary>
    public const float FurnishingDistance = 14;

    /// <summary>From farther than this only the outside of a building is drawn.</summary>
    public const float InteriorDistance = 150;

    public static readonly Rect Footprint = new(West, Axis - Depth / 2, East - West, Depth);

    private static readonly RoomPlan[] GroundNorth =
    [
        Stairwell.Plan(0),
        new("職員室\nStaff room", "WWWW", "DW.D", Decor.Office, StaffRoom.Furnish),
        new("", "D", "O", Decor.Corridor, Corridor.FurnishPassage),
        new("保健室\nInfirmary", "WWWW", "D..D", Decor.Clinic, Infirmary.Furnish),
        new("トイレ\nToilets", "HH", "D.", Decor.Washroom, Toilets.Furnish),
        new("理科室\nScience lab", "WWW", "DW.", Decor.Laboratory, ScienceLab.Furnish),
        Stairwell.Plan(0),
    ];

    private static readonly RoomPlan[] GroundSouth =
    [
        new("食堂・購買\nCanteen and store", "WWWDWW", "WOWWO.", Decor.Canteen, Canteen.Furnish),
        new("", "D", "O", Decor.Corridor, Corridor.FurnishPassage),
        new("女子更衣室\nGirls' lockers", "HHHH", "D...", Decor.GirlsLockers, ChangingRooms.FurnishGirls),
        new("男子更衣室\nBoys' lockers", "HH", "D.", Decor.BoysLockers, ChangingRooms.FurnishBoys),
        new("道場\nDojo", "WWWWW", ".D..D", Decor.Dojo, Dojo.Furnish),
    ];

    private static readonly RoomPlan[] UpperNorth =
    [
        Stairwell.Plan(1),
        new("図書室\nLibrary", "WWWW", "D..W", Decor.Library, Library.Furnish),
        new("メイドカフェ\nMaid cafe", "WWWW", "WDDW", Decor.Cafe, MaidCafe.Furnish),
        new("ゲーム研究会\nGame club", "WWW", "D..", Decor.GameClub, GameClubRoom.Furnish),
        new("音楽室\nMusic room", "WWW", "DW.", Decor.Music, MusicRoom.Furnish),
        Stairwell.Plan(1),
    ];

    private static readonly RoomPlan[] UpperSouth = [.. Enumerable.Range(0, Classroom.Count).Select(Classroom.Plan)];

    /// <summary>Builds it a row of rooms or so at a time.</summary>
    public static IEnumerable Stages()
    {
        Row(GroundNorth, storey: 0, north: true);
        yield return null;
        Row(GroundSouth, storey: 0, north: false);
        yield return null;
        Row(UpperNorth, storey: 1, north: true);
        yield return null;
        Row(UpperSouth, storey: 1, north: false);
        yield return null;
        for (int storey = 0; storey < 2; storey++)
        {
            Corridor.Build(storey);
            EntranceWing.Build(storey);
        }

        yield return null;
        Roof.Build();
        Facade.BuildFront();
        Spots.Indoors(new(Footprint.Center.X, 0, Axis), new(Footprint.Width, 2 * Storey - 0.1f, Depth));
    }

    private static void Row(RoomPlan[] rooms, int storey, bool north)
    {
        float x = West + WingBays * Bay, z = Axis + (north ? 1 : -1) * (CorridorWidth + RoomDepth) / 2;
        foreach (RoomPlan room in rooms)
        {
            room.Build(new(x + room.Width / 2, storey * Storey, z), north ? 0 : 180);
            x += room.Width;
        }
    }
}
