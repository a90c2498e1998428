namespace Kestrum.Bench;

/// <summary>
/// A measurement of the real game. Derive from it and it is run: drive the game with playtest commands, and report figures.
/// A figure over its budget is marked, but only an error fails the run, since speed depends on the machine.
/// </summary>
public abstract class Benchmark
{
    /// <summary>What one frame may cost, in frames of calm play, before a player feels it.</summary>
    protected const double MostCalmFrames = 3;

    private ScriptRunner runner = null!;

    protected Session Session { get; private set; } = null!;

    protected virtual string SceneName => SceneNames.Game;

    public int Run()
    {
        using (Session = new Session(new PlaytestOptions { Game = { SceneName = SceneName } }))
        {
            runner = new ScriptRunner(Session);
            Measure();
        }

        return Log.ErrorCount == 0 ? 0 : 1;
    }

    protected abstract void Measure();

    /// <summary>Runs playtest commands.</summary>
    protected void Play(params string[] lines)
    {
        foreach (string line in lines) runner.Execute(line);
    }

    protected void AwaitTitle() => Play("await 10 Main.loadComplete == true");

    /// <summary>Leaves the title for a new game without zombies.</summary>
    protected void StartNewGame()
    {
        AwaitTitle();
        Play("click /Canvas/TopMenu/Button12");
    }

    /// <summary>What the frames cost that the action runs.</summary>
    protected StatsReport StatsOf(Action action)
    {
        Session.Stats.Take();
        action();
        return Session.Stats.Take();
    }

    /// <summary>Reports the dearest of the frames, in calm frames too, what of it was compiling, and how many felt.</summary>
    protected void ReportDearest(string part, IReadOnlyList<DrawnFrame> frames, double calm, double? budget)
    {
        DrawnFrame dearest = frames.MaxBy(frame => frame.Own);
        Report(dearest.Part == part ? $"{part}: the dearest frame" : $"{part}: the dearest frame ({dearest.Part})", dearest.Own, "ms");
        Report($"{part}: the same, in calm frames", dearest.Own / calm, "", budget);
        Report($"{part}: of which compiling code", dearest.Compiled, "ms");
        int over = frames.Count(frame => frame.Own > MostCalmFrames * calm);
        Report($"{part}: frames over {MostCalmFrames} calm frames, of {frames.Count}", over, "");
    }

    protected void Report(string figure, double value, string unit, double? budget = null)
    {
        (string limit, string verdict) = budget is null ? ("", "") : ($"{budget} {unit}", value <= budget ? "ok" : "OVER");
        Console.WriteLine($"| {GetType().Name} | {figure} | {value:0.###} {unit} | {limit} | {verdict} |");
    }
}

/// <summary>The benchmark runs as on a machine where the driver has kept no code from an earlier run.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DriverRemembersNothingAttribute : Attribute;

/// <summary>The benchmark runs as a machine's first start, with no note of what an earlier start compiled.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NoStartNoteAttribute : Attribute;
