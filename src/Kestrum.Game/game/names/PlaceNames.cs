namespace Kestrum;

/// <summary>Names, and parts of names, by which the rules recognise a piece of scenery.</summary>
public static class PlaceNames
{
    public const string Classroom = "CLASSROOM";
    public const string Clock = "clock01";
    public const string LongHand = "long";
    public const string ShortHand = "short";
    public const string LockerDoor = "door";
    public const string TeacherPost = "Teacher";
    public const string NursePost = "nurse";
    public const string Washbasin = "Toilet03";
    public const string Cat = "cat";
    public const string Scooter = "Scooter";
    public const string Offroader = "Offroader";

    /// <summary>The name of <see cref="Points.ShopKeeper"/>, which tells its user to sit down.</summary>
    public const string ShopKeeperSeat = "shop";

    // A goal whose name contains one of these is sat or slept on.
    public const string Chair = "Chair";
    public const string FlatChair = "chair";
    public const string Sofa = "sofa";
    public const string Bed = "bed";

    /// <summary>Under a seat before a computer: where its keys are, for the hands of whoever sits there.</summary>
    public const string Keyboard = "Keys";

    // The pool: its whole area, its water, the water deep enough to swim, and the surface that carries walkers.
    public const string PoolArea = "poolInTrigger";
    public const string PoolWater = "waterCollider";
    public const string PoolDeepWater = "swimCollider";
    public const string PoolSurface = "poolNavMesh";
}
