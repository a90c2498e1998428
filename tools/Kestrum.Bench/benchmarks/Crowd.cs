namespace Kestrum.Bench;

/// <summary>
/// The morning walk to class with nobody but the player, with every other member of the cast, and with all of them: what the
/// characters add to a frame should grow with their number, not faster. The game thread's own processor time is compared where
/// the system tells it, since the differences are small beside what a busy machine adds to the wall clock.
/// </summary>
public sealed class Crowd : Benchmark
{
    private const double MostGrowth = 2.3;

    protected override void Measure()
    {
        (double Wall, double Own) alone = Frame("the player alone", keeps: _ => false);
        (double Wall, double Own) half = Frame("half the cast", keeps: slot => slot % 2 == 0);
        (double Wall, double Own) all = Frame("the whole cast", keeps: _ => true);
        (double least, double some, double most) =
            ThreadClock.Works ? (alone.Own, half.Own, all.Own) : (alone.Wall, half.Wall, all.Wall);
        Report("what twice the characters add, times what half add", (most - least) / (some - least), "", MostGrowth);
    }

    private (double Wall, double Own) Frame(string who, Predicate<int> keeps)
    {
        Scene.LoadNow(SceneNames.Game);
        StartNewGame();
        foreach (Character person in Main.Cast)
            if (person.no != Slots.Player && !keeps(person.no)) person.Node.Active = false;
        Play("wait 10");
        double start = ThreadClock.Milliseconds;
        StatsReport stats = StatsOf(() => Play("until 08:10"));
        double own = (ThreadClock.Milliseconds - start) / stats.Frames;
        Report($"{who}: frame, median", stats.SimMsMedian, "ms");
        if (ThreadClock.Works) Report($"{who}: the game thread's processor time a frame", own, "ms");
        return (stats.SimMsMedian, own);
    }
}
