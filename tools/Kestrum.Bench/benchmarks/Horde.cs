namespace Kestrum.Bench;

/// <summary>
/// The whole cast with zombies among them all over the campus, at twice and four times the people of a school day: what a frame
/// costs should grow with their number, not faster. The game thread's own processor time is compared where the system tells it.
/// </summary>
public sealed class Horde : Benchmark
{
    private const int Fewer = 140, More = 280;
    private const float Scatter = 8;
    private const double MostGrowth = 2.2;

    protected override void Measure()
    {
        double fewer = Frame(Fewer), more = Frame(More);
        Report($"{More} characters, times {Fewer}", more / fewer, "", MostGrowth);
    }

    private double Frame(int characters)
    {
        Scene.LoadNow(SceneNames.Game);
        StartNewGame();
        Play("wait 5");
        Node[] places = [.. Main.Current!.points.Where(place => place != null)];
        for (int i = 0; Main.chcc.Count < characters; i++)
            Main.Current.AddZombie(CharacterType.Zombie, places[i % places.Length].Position, Scatter);
        Play("wait 10");
        double start = ThreadClock.Milliseconds;
        StatsReport stats = StatsOf(() => Play("wait 20"));
        double own = (ThreadClock.Milliseconds - start) / stats.Frames;
        Report($"{characters} characters: frame, median", stats.SimMsMedian, "ms");
        Report($"{characters} characters: frame, p99", stats.SimMsP99, "ms");
        if (ThreadClock.Works) Report($"{characters} characters: the game thread's processor time a frame", own, "ms");
        return ThreadClock.Works ? own : stats.SimMsMedian;
    }
}
