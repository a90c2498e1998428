namespace Kestrum.Bench;

/// <summary>
/// The whole cast with zombies among them all over the campus, at twice and four times the people of a school day: what a frame
/// costs should grow with their number, not faster. The game thread's own processor time is compared where the system tells it.
/// After a game that is not timed, in which the runtime compiles what the horde runs, the sizes are played in rounds of fewer,
/// more, more, fewer, so that the processor speeding up or slowing down over the run weighs on both alike.
/// </summary>
public sealed class Horde : Benchmark
{
    private const int Fewer = 140, More = 280;
    private const float Scatter = 8;
    private const double MostGrowth = 2.2;

    /// <summary>A session is short, and the processor's speed wanders in stretches of seconds: each round plays both sizes twice.</summary>
    private const int Rounds = 2;

    protected override void Measure()
    {
        var (fewer, more) = (new Sessions(), new Sessions());
        Play(More, new Sessions());
        for (int round = 0; round < Rounds; round++)
        {
            Play(Fewer, fewer);
            Play(More, more);
            Play(More, more);
            Play(Fewer, fewer);
        }
        double fewerCost = fewer.Report(this, Fewer), moreCost = more.Report(this, More);
        Report($"{More} characters, times {Fewer}", moreCost / fewerCost, "", MostGrowth);
    }

    private void Play(int characters, Sessions sessions)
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
        sessions.Add(stats, (ThreadClock.Milliseconds - start) / stats.Frames);
    }

    private sealed class Sessions
    {
        private readonly List<(StatsReport Stats, double Own)> played = [];

        public void Add(StatsReport stats, double own) => played.Add((stats, own));

        /// <summary>Reports the sessions' figures together, and gives what a frame cost.</summary>
        public double Report(Horde bench, int characters)
        {
            double median = played.Average(one => one.Stats.SimMsMedian), own = played.Average(one => one.Own);
            bench.Report($"{characters} characters: frame, median", median, "ms");
            bench.Report($"{characters} characters: frame, p99", played.Max(one => one.Stats.SimMsP99), "ms");
            if (ThreadClock.Works) bench.Report($"{characters} characters: the game thread's processor time a frame", own, "ms");
            return ThreadClock.Works ? own : median;
        }
    }
}
