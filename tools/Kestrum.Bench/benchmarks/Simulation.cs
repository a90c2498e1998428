using System.Diagnostics;
using System.Runtime;
using Kestrum.Desktop;

namespace Kestrum.Bench;

/// <summary>
/// The full cast without drawing: a morning with its bells, the lunch rush, the clubs with their balls, the way home and back
/// to school the next morning, and that morning's lessons up to the lunch rush. The frames just after a bell, when everyone sets
/// off on a new path, are counted in the figures and also shown by themselves, and so are the collections in play.
/// </summary>
public sealed class Simulation : Benchmark
{
    /// <summary>How long after a bell its frames are watched: the walkers set off over a few perception ticks.</summary>
    private const double BellEchoSeconds = 2;

    /// <summary>The dearest frame of the day should not stand out from a calm drawn frame of the busiest views.</summary>
    private const double BellBudget = 4;

    /// <summary>A collection in play takes this much at most of a frame, so that the frame stays within the bell's budget.</summary>
    private const double CollectionBudget = 2;

    private readonly List<(double Milliseconds, double Own, double Compiling, int Period)> bellFrames = [];
    private int period, bells, framesToWatch, collections, collectionsBefore;
    private Character.st phase;
    private double compiledBefore, ownBefore, compiling, own, dearestOfAll, dearestCompiling, longestPause, collectionFrame;
    private TimeSpan pausedBefore;
    private string dearestAt = "";

    protected override void Measure()
    {
        StartNewGame();
        Play("wait 10");

        // A player's first bell rings six minutes after the start, long after the game's code is compiled ahead.
        var waited = Stopwatch.StartNew();
        GameOptions.CompilingAhead.Wait();
        Report("compiling ahead, waited for after the start", waited.Elapsed.TotalSeconds, "s");
        ReportCollection("at the start of play");
        (period, phase) = (Main.Current.timeSchedule, Main.Current.state);
        Session.Stepping += WatchBells;
        Session.Stepping += () => (compiledBefore, ownBefore) = (CompilingTime, ThreadClock.Milliseconds);
        Session.Stepping += () => (collectionsBefore, pausedBefore) = (GC.CollectionCount(0), GC.GetTotalPauseDuration());
        Session.Stepped += () =>
        {
            (compiling, own) = (CompilingTime - compiledBefore, ThreadClock.Milliseconds - ownBefore);
            WatchCollections();
            if (own <= dearestOfAll) return;
            (dearestOfAll, dearestCompiling) = (own, compiling);
            dearestAt = $"{DayTime.Text(Main.Current.datetime)} on day {Main.Current.day + 1}";
        };
        MeasureUntil("morning", "09:10");
        Play("call Main.lunchTime");
        MeasureUntil("lunch", "11:50");
        Play("call Main.ClubTime");
        MeasureUntil("clubs", "15:10");

        // The day ends at 18:00, when everyone sets off home, and begins again with the next morning's bell at 07:00.
        Play($"set Main.datetime {DayTime.AfterSchool - 30}");
        MeasureUntil("evening, night and the next morning", "07:05");

        // A second morning has none of the first's jumps: its four lessons and the lunch rush. The young generations hold
        // by then what play has made, and their collection is made at the end, as the next one would come in play.
        MeasureUntil("the next morning's lessons", "11:50");
        ReportCollection("after the next morning");
        (double worst, double ownTime, double compiled, int worstPeriod) = bellFrames.DefaultIfEmpty().MaxBy(frame => frame.Own);
        Report($"{bells} bells: the dearest frame within {BellEchoSeconds} s after one (period {worstPeriod})", worst, "ms");
        if (ThreadClock.Works) Report("its game thread's processor time", ownTime, "ms", budget: BellBudget);
        Report("of which the runtime compiling code met for the first time", compiled, "ms");
        if (ThreadClock.Works) Report($"the dearest frame of all ({dearestAt}): the game thread's processor time", dearestOfAll, "ms", BellBudget);
        Report("of which the runtime compiling code, in that frame", dearestCompiling, "ms");
        Report("collections in play", collections, "");
        if (collections == 0) return;
        Report("the longest pause of one", longestPause, "ms", budget: CollectionBudget);
        if (ThreadClock.Works) Report("its frame: the game thread's processor time", collectionFrame, "ms", BellBudget);
    }

    private void MeasureUntil(string phase, string time)
    {
        StatsReport stats = StatsOf(() => Play($"until {time}"));
        Report($"{phase}: frame, median", stats.SimMsMedian, "ms", budget: 1.5);
        Report($"{phase}: frame, p99", stats.SimMsP99, "ms", budget: 6);
        Report($"{phase}: allocated a frame", stats.BytesPerFrame, "B", budget: 2048);
    }

    /// <summary>
    /// The garbage collector's next collection of the young generations falls in some frame of play, whenever the little
    /// that the game allocates fills them: it is made here, and its pause is what that frame pays. At the start of play it
    /// copies what the start left young; after play, what play made that lives on.
    /// </summary>
    private void ReportCollection(string when)
    {
        TimeSpan before = GC.GetTotalPauseDuration();
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        Report($"a collection of the young generations {when}: its pause",
            (GC.GetTotalPauseDuration() - before).TotalMilliseconds, "ms", budget: CollectionBudget);
    }

    private void WatchCollections()
    {
        if (GC.CollectionCount(0) == collectionsBefore) return;
        collections += GC.CollectionCount(0) - collectionsBefore;
        double pause = (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds;
        if (pause > longestPause) (longestPause, collectionFrame) = (pause, own);
    }

    private static double CompilingTime => JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds;

    /// <summary>
    /// Runs before each frame, and so sees whether the one before it rang a bell: the period changes, or the phase that the
    /// school is told, as in the morning, whose bell turns the clock back to the night's period for a frame.
    /// </summary>
    private void WatchBells()
    {
        if (Main.Current.timeSchedule != period || Main.Current.state != phase)
        {
            (period, phase) = (Main.Current.timeSchedule, Main.Current.state);
            framesToWatch = (int)Math.Ceiling(BellEchoSeconds / Session.FrameTime);
            bells++;
        }

        if (framesToWatch <= 0) return;
        framesToWatch--;
        bellFrames.Add((Session.Stats.LastFrame.TotalMilliseconds, ThreadClock.Works ? own : 0, compiling, period));
    }
}
