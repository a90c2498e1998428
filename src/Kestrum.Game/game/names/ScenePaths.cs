namespace Kestrum;

/// <summary>Paths of the game scene's objects that the rules look up. The canvas has its own list.</summary>
public static class ScenePaths
{
    public const string Main = "/Main";
    public const string Sun = "/Directional light";

    /// <summary>The player's blob shadow; found by name because it moves under the player.</summary>
    public const string Shadow = "shadow";

    /// <summary>The point that the cameras chase; found by name.</summary>
    public const string CameraTarget = "Target";

    /// <summary>The point that a held gun aims at; found by name.</summary>
    public const string GunTarget = "GunTarget";

    public const string Items = "/Items";
    public const string ShopItems = "/ShopItems";
    public const string TownPieces = "/AutoCity/Road";
    public const string Fence = "/Fence2";

    // Where characters enter and leave the world.
    public const string TopMenu = "/WayPoint/TopMenu";
    public const string Spawn = "/WayPoint/Spawn";
    public const string Spawn2 = "/WayPoint/Spawn2";
    public const string SpawnZ = "/WayPoint/SpawnZ";
    public const string SpawnZ2 = "/WayPoint/SpawnZ2";

    /// <summary>The one-time zombie ambush.</summary>
    public const string SpawnZ3 = "/WayPoint/SpawnZ3";

    /// <summary>The school gate, where the short cut from home ends.</summary>
    public const string SpawnP = "/WayPoint/SpawnP";

    /// <summary>Where the crowd extras start.</summary>
    public const string CrowdStart = "/WayPoint/mob3";

    // The town.
    public const string Home = "/WayPoint/home";

    /// <summary>The dressing spot in the player's home.</summary>
    public const string MyDress = "/WayPoint/myDress";

    public const string EveningShop = "/WayPoint/shop2";
    public const string BusStop = "/WayPoint/busStop";
    public const string Sea = "/WayPoint/Sea";
    public const string LiftStart = "/liftStart";
    public const string LiftGoal = "/liftGoal";
    public const string Bus = "/bus";
    public const string BusSeat = "/bus/seat";
    public const string CatMesh = "/cat/cu_cat_mesh";
    public const string Bicycle = "/Mobiles/mountine_bike2";
    public const string Scooter = "/Mobiles/" + PlaceNames.Scooter;
    public const string Yacht = "/Mobiles/yacht";
    public const string Offroader = "/Mobiles/" + PlaceNames.Offroader;
    public const string Helicopter = "/Mobiles/Heli";

    // The five places that idlers stroll to and the frightened run to.
    public const string WayTennisCourt = "/WayPoint/way";
    public const string WayRoof = "/WayPoint/way2";
    public const string WayCourtyard = "/WayPoint/way3";
    public const string WayUpperHall = "/WayPoint/way4";
    public const string WayEntrance = "/WayPoint/way5";

    // Clubs.
    public const string Tennis = "/WayPoint/tennis";
    public const string Pool = "/WayPoint/pool";
    public const string Basketball = "/WayPoint/baske";
    public const string Karate = "/WayPoint/karate";
    public const string GameClub = "/WayPoint/game";
    public const string TennisBall = "/ball";
    public const string PoolBall = "/ball2";
    public const string BasketballBall = "/ball3";

    // The assembly in the gym.
    public const string AssemblyStand = "/WayPoint/Gym0";
    public const string AssemblyRows = "/WayPoint/Gym1";
    public const string AssemblyStaffLine = "/WayPoint/Gym2";

    // The infirmary.
    public const string NursePost = "/WayPoint/nurse";
    public const string HeightRod = "/WayPoint/nurse2";
    public const string Scales = "/WayPoint/nurse3";
    public const string InfirmaryQueue = "/WayPoint/nurse4";

    // Places that only the move menu names.
    public const string ChangingRoom = "/WayPoint/dress";
    public const string StaffRoom = "/WayPoint/teachers";
    public const string Cafe = "/WayPoint/Cafe";
    public const string Incinerator = "/WayPoint/Fire";

    // The school.
    public const string StoreCounter = "/School/shop2";
    public const string ClerkChair = "/School/shopChair";
    public const string PrincipalChair = "/School/TeacherRoom/Chair (6)";
    public const string Toilet01 = "/School/Toilet/Toilet01";
    public const string Toilet02 = "/School/Toilet/Toilet02";

    /// <summary>The waiting spot at the washbasin, before the two stalls.</summary>
    public const string Toilet03 = "/School/Toilet/Toilet03";

    public const string MirrorCamera = "/School/Toilet/MirrorCamera";
    public const string ColaMachine = "/SCHOOL_ALL/RESTAURANT/cold";
    public const string WaterMachine = "/SCHOOL_ALL/RESTAURANT/cold2";
    public const string SecondColaMachine = "/SCHOOL_ALL/RESTAURANT/cold3";

    /// <summary>The hidden surface on which everyone crosses the pool.</summary>
    public const string PoolSurface = "/SCHOOL_ALL/pool/" + PlaceNames.PoolSurface;

    /// <summary>Parent of the rooms whose clocks keep the game's time.</summary>
    public const string Classrooms = "/CLASSROOMS";

    public const int FreeSeatCount = 37;
    public const int DoorsPerShoeBank = 8;
    public const int StaffShoeBank = 8;
    public const int MensLockerCount = 7;
    public const int FirstFlatSlot = 4;
    public const int LastFlatSlot = 7;

    private const int SeatsPerClass = 8;

    /// <summary>The five strolling places in the order in which the rules number them.</summary>
    public static IReadOnlyList<string> Ways { get; } = [WayTennisCourt, WayRoof, WayCourtyard, WayUpperHall, WayEntrance];

    /// <summary>The five vehicles in the order of their numbers.</summary>
    public static IReadOnlyList<string> Vehicles { get; } = [Bicycle, Scooter, Yacht, Offroader, Helicopter];

    public static string FreeSeat(int index) => $"/School/FreeSeat/Chair ({index})";

    /// <summary>A student's seat. It holds only until the cast is built, which moves the seat under its chair.</summary>
    public static string StudentSeat(int slot) =>
        $"/School/{Numbered("教室", slot / SeatsPerClass)}/{Numbered("椅子", slot % SeatsPerClass)}";

    /// <summary>A class teacher's place at the blackboard; classes count from 0.</summary>
    public static string TeacherPost(int classIndex) => $"/School/{Numbered("ClassRoom", classIndex)}/{PlaceNames.TeacherPost}";

    /// <summary>A class teacher's chair in the staff room; classes count from 0.</summary>
    public static string StaffChair(int classIndex) => $"/School/TeacherRoom/{Numbered("Chair", classIndex)}";

    /// <summary>Banks 0 to 5 belong to the classes; doors count from 1.</summary>
    public static string ShoeLockerDoor(int bank, int door) => $"{ShoeLockerBank(bank)}/door{door}";

    public static string ShoeLockerBank(int bank) => $"/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker ({bank})";

    public static string GirlsLocker(int slot) => $"/SCHOOL_ALL/lockers/locker{slot + 1}";

    /// <summary>The boys share seven lockers, numbered from 1.</summary>
    public static string MensLocker(int number) => $"/SCHOOL_ALL/Menslockers/locker{number}";

    public static string LockerDoor(string locker) => $"{locker}/{PlaceNames.LockerDoor}";

    /// <summary>The names under which a slot's flat may stand, in the order to try them.</summary>
    public static string[] Flat(int slot) =>
        [$"/OneRooms/OneRoomM{slot}", $"/OneRooms/OneRoomL{slot}", $"/OneRooms/OneRoomR{slot}"];

    private static string Numbered(string name, int index) => index == 0 ? name : $"{name} ({index})";
}
