namespace Kestrum.Bench;

/// <summary>
/// The morning walk to class with nobody but the player, with every other member of the cast, and with all of them: what the
/// characters add to a frame should grow with their number, not faster.
/// </summary>
public sealed class Crowd : Benchmark
{
    private const double MostGrowth = 2.3;

    protected override void Measure()
    {
        double alone = MedianFrame(keeps: slot => false);
        double half = MedianFrame(keeps: slot => slot % 2 == 0);
        double all = MedianFrame(keeps: slot => true);
        Report("frame, the player alone", alone, "ms");
        Report("frame, half the cast", half, "ms");
        Report("frame, the whole cast", all, "ms");
        Report("what twice the characters add, times what half add", (all - alone) / (half - alone), "", MostGrowth);
    }

    private double MedianFrame(Predicate<int> keeps)
    {
        Scene.LoadNow(SceneNames.Game);
        StartNewGame();
        foreach (Character person in Main.Cast)
            if (person.no != Slots.Player && !keeps(person.no)) person.Node.Active = false;
        Play("wait 10");
        return StatsOf(() => Play("until 08:10")).SimMsMedian;
    }
}
