namespace Kestrum.Engine;

/// <summary>All running routines, resumed once per frame in the order in which they were started.</summary>
internal static class Routines
{
    public static readonly LiveList<RoutineRun> Running = new();

    public static void Resume()
    {
        foreach (RoutineRun run in Running)
            if (run.IsDue) run.Advance();
    }

    public static void Reset() => Running.Clear();
}
