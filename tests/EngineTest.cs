// The engine is one running world per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kestrum.Tests;

/// <summary>A fresh engine on a manual clock for each test. Any error that the test did not expect fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 30;

    private readonly List<string> errors = [];

    protected EngineTest()
    {
        Log.Sink = (level, text) => (level == LogLevel.Error ? errors : Messages).Add(text);
        Runtime.Start(new RuntimeOptions());
    }

    /// <summary>Everything logged below the error level.</summary>
    protected List<string> Messages { get; } = [];

    protected static void Frames(int count, float frameTime = FrameTime)
    {
        for (int i = 0; i < count; i++) Runtime.Step(frameTime);
    }

    protected static void Run(float seconds, float frameTime = FrameTime) =>
        Frames((int)MathF.Round(seconds / frameTime), frameTime);

    /// <summary>Steps until the condition holds, and fails if it does not within the time.</summary>
    protected static void RunUntil(Func<bool> condition, float seconds, float frameTime = FrameTime)
    {
        for (float t = 0; t < seconds && !condition(); t += frameTime) Runtime.Step(frameTime);
        Assert.True(condition(), $"still false after {seconds} s");
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    /// <summary>Hands over the errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join("\n", errors.Take(5)));
    }
}
