using System.Text.Json.Nodes;

namespace Kestrum.Playtest;

/// <summary>
/// What a romp did: its deeds of each kind, the stepped seconds that it spent on the title, the longest that the player stood
/// still against the stick, each day that began, and what the player was seen doing.
/// </summary>
public sealed record RompReport(
    int Deeds, JsonObject Done, double TitleSeconds, double LongestStill, List<DayMemory> Days, string[] Seen);

/// <summary>
/// As a day began: the memory, the objects in the scene and the dead among the cast; and what the frames of the day before
/// cost, in milliseconds.
/// </summary>
public sealed record DayMemory(int Day, double ManagedMb, double ResidentMb, int Nodes, int Dead, double SimMsMedian, double SimMsP99);

internal static class RompCommands
{
    /// <summary>How many of the last deeds a fault report tells.</summary>
    private const int Remembered = 8;

    /// <summary>
    /// Plays as a careless player would, from the tool's seed, for that many stepped seconds, and fails at the first error,
    /// impossible place or lasting freeze. KINDS, separated by commas, limits what it does; by default it does everything.
    /// </summary>
    [Command("romp SECONDS [sticks,buttons,clicks,jumps,saves,loads,title,speed]")]
    public static RompReport Romp(Session session, Words words)
    {
        float seconds = words.Seconds();
        HashSet<RompKind> kinds = words.Count > 0 ? Kinds(words) : [.. Enum.GetValues<RompKind>()];
        var hands = new RompHands(session, new Random(session.Seed), kinds);
        var watch = new RompWatch(hands);
        var deeds = new Queue<string>();
        List<DayMemory> days = [];
        int count = 0, day = Main.Current == null ? 0 : Main.Current.day;
        double onTitle = 0;
        void Check()
        {
            watch.Check();
            if (Main.isTopMenu) onTitle += session.FrameTime;
        }
        session.Stepping += Check;
        try
        {
            for (double end = Time.RealNow + seconds; Time.RealNow < end && watch.Fault == null; count++)
            {
                string deed = hands.Act();
                if (deeds.Count == Remembered) deeds.Dequeue();
                deeds.Enqueue(FormattableString.Invariant($"{Time.RealNow:0.0} s {deed}"));
                if (Main.Current != null && Main.Current.day != day && !Main.isTopMenu)
                {
                    day = Main.Current.day;
                    // Taking the stats empties the tool's own list of frame times, which would grow from day to day.
                    StatsReport frames = session.Stats.Take();
                    MemoryReport memory = MemoryReadings.Measure();
                    int dead = Main.chcc.Count(person => person != null && person!.isDead);
                    days.Add(new(day, memory.ManagedMb, memory.ResidentMb, MemoryReadings.CountNodes(), dead,
                        frames.SimMsMedian, frames.SimMsP99));
                }
            }
        }
        finally
        {
            session.Stepping -= Check;
            watch.Stop();
            hands.Release();
        }

        if (watch.Fault != null)
            throw new CommandException($"seed {session.Seed}, deed {count}: {watch.Fault}; the last deeds:\n  {string.Join("\n  ", deeds)}");
        var done = new JsonObject();
        foreach ((RompKind kind, int times) in hands.Done) done[kind.ToString().ToLowerInvariant()] = times;
        return new(count, done, Math.Round(onTitle), Math.Round(watch.LongestStill, 1), days, watch.Sights.Tell());
    }

    private static HashSet<RompKind> Kinds(Words words)
    {
        HashSet<RompKind> kinds = [];
        foreach (string name in words.Text().Split(','))
            kinds.Add(Enum.TryParse(name, ignoreCase: true, out RompKind kind) ? kind : throw words.Misuse());
        return kinds;
    }
}
