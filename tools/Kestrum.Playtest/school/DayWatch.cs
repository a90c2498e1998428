/*
 * Start hooks Look to the session's stepping, and from then on Look compares each living
 * character, the steered one aside, with the Track kept from its previous look. Events such as a
 * meal show as a change between the two, while being stuck or off the ground is timed across
 * frames by Check. The Track is refreshed last, since the comparisons need the old values. Paused
 * and loading frames are skipped whole.
 */
using st = Kestrum.Character.st;

namespace Kestrum.Playtest;

/// <summary>Follows everyone from the <c>watch</c> command on, and keeps what went wrong and what got done.</summary>
public static class DayWatch
{
    private const float LongestStand = 60, LongestFlight = 1, EntranceRadius = 15;

    private static readonly Dictionary<Character, Track> Tracks = [];
    private static readonly NavPath Detour = new();

    /// <summary>Who got stuck, went through a wall or left the ground, with when and where.</summary>
    public static List<string> Faults { get; } = [];

    /// <summary>The slots that have stood on the scales, in order.</summary>
    public static List<int> Weighed { get; } = [];

    public static int ShopMeals { get; private set; }

    public static int CafeMeals { get; private set; }

    [Command("watch")]
    internal static void Start(Session session, Words words)
    {
        // Removing the handler first keeps a repeated command from hooking Look twice, which would
        // double the timers.
        session.Stepping -= Look;
        session.Stepping += Look;
    }

    private static void Look()
    {
        if (Main.pause || Scene.IsLoading) return;
        Closeness.Look();
        if (Main.mesure2 >= 0 && Character.InSlot(Main.mesure2)?.state == st.physicalMeasure && Main.mesure1 == Main.mesure2
            && !Weighed.Contains(Main.mesure2)) Weighed.Add(Main.mesure2);
        foreach (Character one in Census.Everyone)
        {
            // Last starts at the present position, so the first look sees no step, and Shoes at 1,
            // so wearing pair 1 already is no change.
            if (!Tracks.TryGetValue(one, out Track? track)) Tracks[one] = track = new() { Last = one.Position, Shoes = 1 };
            // Whoever is skipped here still has Last refreshed below, so resuming does not look
            // like a leap.
            if (!one.isExit && !one.freeze && !one.sleep) Check(one, track);
            // A meal is a sudden drop in hunger: from 40 to 34 between looks counts, to 35 does
            // not.
            if (one.hungry < track.Hunger - 5 && one.state is st.gotoShop or st.gotoShop2) ShopMeals++;
            if (one.cafeState == CafeState.Finished && track.Cafe == CafeState.Served) CafeMeals++;
            if (one.shoes > track.Shoes && one.DistanceTo(Scene.Find(ScenePaths.WayEntrance)) > EntranceRadius)
                Report(one, "changed shoes far from the lockers");
            (track.Last, track.Hunger, track.Cafe, track.Shoes) = (one.Position, one.hungry, one.cafeState, one.shoes);
        }
    }

    private static void Check(Character one, Track track)
    {
        bool walking = !one.isGoal && !one.wait && !one.isCommunicate;
        bool stranded = one.routine is not { IsDone: false } && !RestsWithoutRoutine(one);
        // The count starts afresh on getting over a metre from the anchor, or when there is no
        // reason to expect movement; shuffling on the spot does not clear it.
        if (!(walking || stranded) || Vector3.Distance(one.Position, track.Anchor) > 1)
            (track.Anchor, track.Stood) = (one.Position, 0);
        if (Passes(ref track.Stood, LongestStand))
            Report(one, stranded ? "has no routine" : $"is stuck: {Why(one.Follower.Stop)}");

        // The ray starts 0.6 above the position and is 1 long, so ground up to 0.4 below it still
        // counts.
        bool grounded = Physics.CastRay(one.Position + Vector3.Up * 0.6f, Vector3.Down, 1, Layers.SceneryMask) || one.inPool;
        if (grounded) track.Flown = 0;
        if (Passes(ref track.Flown, LongestFlight)) Report(one, "is off the ground");
        if (CrossedAWall(one, track.Last)) Report(one, $"went through a wall from {track.Last:0.0}");
    }

    /// <summary>Why the walker says it stands.</summary>
    private static string Why(WalkStop stop) => stop switch
    {
        WalkStop.None => "it is on its way and gets nowhere",
        WalkStop.Arrived => "it has arrived",
        WalkStop.Blocked => "its path ends short",
        WalkStop.NoPath => "no path leads there",
        WalkStop.GaveUp => "its walk was called off",
        WalkStop.Held => "it is held still",
        WalkStop.Busy => "its body is busy",
        _ => $"{stop}",
    };

    /// <summary>Sitting out a lesson or an assembly, or keeping a post, takes no routine.</summary>
    private static bool RestsWithoutRoutine(Character one) =>
        one.state is st.gotoClassRoom or st.allSchoolMeetings or st.initial
        || one.type is CharacterType.Principal or CharacterType.CrowdVendor;

    /// <summary>A fast stride round a corner cuts it between two frames; only a real detour counts.</summary>
    private static bool CrossedAWall(Character one, Vector3 from)
    {
        const float LongestStep = 5;
        Vector3 chest = Vector3.Up * 1.2f;
        float step = Vector3.Distance(from, one.Position);
        // A step of 5 or more is taken for a placement, not a walk. The walkable path must exceed
        // the frame's stride by over a metre: at pace 4 and 0.05 s, more than 1.2. Under 0.2, any
        // path found is enough. Detour is one shared path that FindPath refills, so its length is
        // read only afterwards.
        return step is > 0 and < LongestStep
            && Physics.CastLine(from + chest, one.Position + chest, Layers.SceneryMask, out RayHit wall) && !Moves(wall.Node)
            && NavMesh.FindPath(from, one.Position, Detour) && (step < 0.2f || Detour.Length > one.Pace * Time.Delta + 1);
    }

    private static bool Moves(Node thing) =>
        thing.GetInParents<NavSurface>() is { Ignore: true } || thing.GetInParents<RigidBody>() != null;

    /// <summary>
    /// True only in the frame that crosses the limit, so a lasting fault is reported once until its
    /// timer is reset: with limit 1, going from 0.9 to 1.1 passes, and 1.1 onwards does not. The
    /// single &amp; matters, as &amp;&amp; would stop adding time past the limit.
    /// </summary>
    private static bool Passes(ref float seconds, float limit) => seconds <= limit & (seconds += Time.Delta) > limit;

    private static void Report(Character one, string fault) =>
        Faults.Add($"{TimeSpan.FromSeconds(one.main.datetime):hh\\:mm} {Census.Describe(one)} {fault}");

    private sealed class Track
    {
        public Vector3 Last, Anchor;
        public float Stood, Flown, Hunger;
        public int Cafe, Shoes;
    }
}
