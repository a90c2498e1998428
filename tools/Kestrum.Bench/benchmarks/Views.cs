using Kestrum.Desktop;

namespace Kestrum.Bench;

/// <summary>The busiest views of a school day, at 1280x720 with the default settings.</summary>
public sealed class Views : Benchmark
{
    private const int WarmUpFrames = 45, Frames = 90, BareFrames = 30;
    private const double MostOverBare = 1.25;

    protected override void Measure()
    {
        StartNewGame();
        Look("the gate, 07:15", "-52 2.2 -44 6 70", "until 07:15");
        Look("a lesson", "-8.6 5.9 -44 12 258", "set Main.speed4 7", "until 08:15");
        Look("the roof", "-20 10 -48 12 120");
        Look("lunch", "-2 1.8 -43.5 8 255", "set Main.speed4 7", "until 11:40");
        Look("the assembly", "12 3.6 -9 10 90", "set Main.speed4 7", "until 13:01", "call Main.AllSchoolMeetings", "until 13:15");
    }

    private void Look(string view, string camera, params string[] firstPlay)
    {
        Play([.. firstPlay, "set Main.speed4 1", $"camera {camera}"]);
        RunDrawing(WarmUpFrames - BareFrames);
        (double view3d, double floor) = DrawnAndBare();
        List<double> ownTimes = [];
        StatsReport stats = StatsOf(() => RunDrawing(Frames, ownTimes));
        Report($"{view}: frame, median", stats.SimMsMedian + stats.DrawMsMedian, "ms", budget: 16.7);
        Report($"{view}: of which drawing", stats.DrawMsMedian, "ms");
        if (ThreadClock.Works) Report($"{view}: the game thread's processor time", FrameStats.Percentile(ownTimes, 0.5), "ms");
        Report($"{view}: triangles", stats.Triangles, "", budget: 180_000);
        Report($"{view}: draw calls", stats.DrawCalls, "", budget: 500);
        Report($"{view}: the 3D view, waited for, median", view3d, "ms");
        Report($"{view}: the same triangles drawn bare, median", floor, "ms");
        Report($"{view}: the 3D view, times bare", view3d / floor, "", MostOverBare);
        Report($"{view}: the frame, times bare", (stats.SimMsMedian + stats.DrawMsMedian) / floor, "", MostOverBare);
    }

    /// <summary>
    /// The last frames before the measured ones, each view also drawn bare: its triangles in the same calls into depth alone,
    /// the floor of what the driver can do with them. Both are waited for, in the same frame, so the load of the machine
    /// weighs on both.
    /// </summary>
    private (double View, double Bare) DrawnAndBare()
    {
        List<double> drawn = [], bare = [];
        DrawStats.TimesBareDraw = true;
        for (int i = 0; i < BareFrames; i++)
        {
            Session.Step();
            Session.Draw();
            drawn.Add(DrawStats.ViewMilliseconds);
            bare.Add(DrawStats.BareMilliseconds);
        }

        DrawStats.TimesBareDraw = false;
        return (FrameStats.Percentile(drawn, 0.5), FrameStats.Percentile(bare, 0.5));
    }

    /// <summary>Steps and draws, and notes the game thread's processor time for each frame.</summary>
    private void RunDrawing(int frames, List<double>? ownTimes = null)
    {
        for (int i = 0; i < frames; i++)
        {
            double start = ThreadClock.Milliseconds;
            Session.Step();
            Session.Draw();
            ownTimes?.Add(ThreadClock.Milliseconds - start);
        }
    }
}
