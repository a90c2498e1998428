/*
 * Builds one storey's worth of a stairwell that stacks on itself. Plan describes the room, and its
 * callback Furnish climbs from the foot to a half landing at Rise, turns back and ends on a
 * landing at the next storey's height. Flight and Landing each open a frame at their own position,
 * and the constants at the top keep their edges meeting. GuardWell is separate, for a top storey
 * with no flight of its own.
 */
namespace Kestrum.Content;

/// <summary>Two flights and a half landing, from one storey to the next.</summary>
public static class Stairwell
{
    public const float Width = 2 * School.Bay;

    private const float FlightWidth = School.Bay - Walls.Skin, FlightX = FlightWidth / 2;
    private const float Rise = School.Storey / 2, Run = 3.9f;
    /// <summary>
    /// Foot is both where the lower flight starts and where the top landing ends; Turn is where the
    /// flights meet the half landing. Changing Run moves the half landing's edge with it.
    /// </summary>
    private const float Front = -School.RoomDepth / 2, Foot = Front + 1.8f, Turn = Foot + Run;

    public static RoomPlan Plan(int storey) =>
        new("", "HH", "OO", Decor.Corridor, room => Furnish(room, storey))
        {
            HasFloor = storey == 0,
            HasCeiling = false,
            FurnishingDistance = float.PositiveInfinity,
        };

    /// <summary>The parapet that keeps people on the top landing from the well where no flight goes on.</summary>
    public static void GuardWell(Site site)
    {
        // The block is centred 0.05 inside the landing, so its outer face is flush with the
        // landing's edge at Foot.
        site.SolidBlock(-FlightX, 0, Foot - 0.05f, FlightWidth, 1, 0.1f, Paint.Mint);
        site.Rod(new(-FlightWidth, 1, Foot - 0.05f), new(0, 1, Foot - 0.05f), 0.075f, Paint.Oak, 6);
    }

    private static void Furnish(Room room, int storey)
    {
        Site site = room.Site;
        Flight(site, new(-FlightX, 0, Foot), 0);
        Landing(site, Rise, Turn, -Front);
        Flight(site, new(FlightX, Rise, Turn), 180);
        Landing(site, School.Storey, Front, Foot);
        Fittings.StripLight(site, 0, School.Ceiling, Front + 0.9f);
        room.Left(2.8f, wall => Fittings.Painting(wall, 0, Rise + 0.9f, 1.2f, Paint.Yellow, Paint.Teal));
        room.Right(Front + 0.95f, wall => wall.Sign(0, 1.6f, Site.Lift, 0.9f, 0.7f, $"{storey + 1}F", Paint.White, Paint.Teal));
        if (storey == 0) CloseOffUnderside(site);
    }

    private static void Flight(Site site, Vector3 foot, float yaw)
    {
        using var frame = site.At(foot, yaw);
        Stairs.Flight(site, FlightWidth - 0.08f, Rise, Run, Paint.Oak, Paint.White);
        // The rail is on the flight's local +x edge. The lower flight puts it at x = -0.055; the
        // upper one, turned by 180, at +0.055, so both line the middle of the well.
        Stairs.Balustrade(site, FlightX - 0.055f, Rise, Run, Paint.Mint, Paint.Oak);
    }

    private static void Landing(Site site, float y, float from, float to)
    {
        using var frame = site.At(new Vector3(0, y, (from + to) / 2));
        Shells.Floor(site, Width, to - from, Decor.Corridor.Floor);
        site.With(Paint.White).Box(new(0, -0.15f, 0), new(Width, 0.3f, to - from), Sides.Bottom | Sides.Back | Sides.Front);
    }

    // A store cupboard fills the space under the lowest flights, where nobody could stand upright.
    private static void CloseOffUnderside(Site site)
    {
        // Reaches from one unit before Turn to the far wall, and stops 0.3 below Rise because the
        // half landing is 0.3 thick.
        site.SolidBlock(FlightX, 0, (Turn - 1 - Front) / 2, FlightWidth, Rise - 0.3f, 1 - Front - Turn, Paint.Mint);
        site.Sheet(new(0, 0, Foot), new(0, Rise - 0.3f, Turn), new(0, 0, Turn), Paint.Mint);
        site.Put(FlightX, Turn - 1, 180, wall => Furniture.Cupboard(wall, 2.4f, 1.6f, Paint.Silver));
    }
}
