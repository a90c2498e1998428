using System.Runtime;

namespace Kestrum.Bench;

/// <summary>One frame drawn: the part of play that it fell in, the game thread's processor time, and its compiling in that.</summary>
public readonly record struct DrawnFrame(string Part, double Own, double Compiled);

/// <summary>
/// Draws every frame of the session while it lasts, as a window does, and notes what each cost the game thread, under the name
/// of the part of play that is going on.
/// </summary>
public sealed class DrawnFrames : IDisposable
{
    private readonly Session session;
    private double start, compiledBefore;

    public DrawnFrames(Session session)
    {
        this.session = session;
        session.Stepping += Begin;
        session.Stepped += End;
    }

    public List<DrawnFrame> All { get; } = [];

    /// <summary>The part of play that the frames from now on fall in.</summary>
    public string Part { get; set; } = "";

    /// <summary>The median of the game thread's processor time a frame.</summary>
    public double Calm => FrameStats.Percentile([.. All.Select(frame => frame.Own)], 0.5);

    public void Dispose()
    {
        session.Stepping -= Begin;
        session.Stepped -= End;
    }

    private void Begin()
    {
        start = ThreadClock.Milliseconds;
        compiledBefore = CompiledMilliseconds();
    }

    private void End()
    {
        session.Draw();
        All.Add(new DrawnFrame(Part, ThreadClock.Milliseconds - start, CompiledMilliseconds() - compiledBefore));
    }

    private static double CompiledMilliseconds() => JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds;
}
