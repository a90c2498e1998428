using System.Diagnostics;
using Kestrum.Desktop;

namespace Kestrum.Bench;

/// <summary>
/// The first sight of a place that the move menu takes the player to, beside the frames after it: what the first costs more
/// is what it sends to the driver, or has the driver make, for the first time.
/// </summary>
public sealed class Teleports : Benchmark
{
    private const int SettleFrames = 30, ArrivalFrames = 10;

    protected override void Measure()
    {
        StartNewGame();
        Play("wait 5");
        Frames(SettleFrames);
        foreach ((string place, int button) in (ReadOnlySpan<(string, int)>)
            [("the pool", MoveButton.Pool), ("the mountain", MoveButton.Mountain), ("the roof", MoveButton.Roof)])
        {
            Play($"click /Canvas/Game/Button{GameButton.Move}", $"click /Canvas/Move/Button{button}");
            (double dearest, int uploads) = (0, 0);
            for (int i = 0; i < ArrivalFrames; i++) (dearest, uploads) = (Math.Max(dearest, Frame()), uploads + DrawStats.Uploads);
            List<double> after = [.. Enumerable.Range(0, SettleFrames).Select(_ => Frame())];
            Report($"{place}: the dearest of the first {ArrivalFrames} frames", dearest, "ms");
            Report($"{place}: a frame after them, median", FrameStats.Percentile(after, 0.5), "ms");
            Report($"{place}: meshes, textures and programs sent to the driver in them", uploads, "", budget: 0);
        }
    }

    /// <summary>The wall clock: the driver's own threads do much of what a first sight costs.</summary>
    private double Frame()
    {
        long start = Stopwatch.GetTimestamp();
        Session.Step();
        Session.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
    }
}
