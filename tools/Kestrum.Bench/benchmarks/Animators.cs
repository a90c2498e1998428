/*
 * Measures the time and the memory that a frame takes with seventy animated figures in an
 * otherwise blank scene. Measure times the same crowd twice, and the order matters, since the
 * second round changes the animators in place.
 */
using System.Diagnostics;

namespace Kestrum.Bench;

/// <summary>Seventy walkers and nothing else: all posed every frame, and then as in the game, where most are unseen.</summary>
public sealed class Animators : Benchmark
{
    private const int Frames = 2000;

    protected override string SceneName => nameof(Blank);

    protected override void Measure()
    {
        Play("wait 0.1");
        Animator[] crowd = [.. Enumerable.Range(0, 70).Select(Walker)];
        Time("all posed", budget: null);
        // The first twenty stay posed in each frame and stand for those in view; the other fifty
        // lose that.
        foreach (Animator animator in crowd[20..]) animator.AlwaysPosed = false;
        Time("twenty in view", budget: 0.3);
    }

    private static Animator Walker(int number)
    {
        Node figure = Resources.Spawn(Models.PathOf(Models.Boy), new Vector3(number, 0, -50));
        // Other components are switched off, so that the figures show the cost of animation and
        // skinning alone.
        foreach (Component part in figure.GetAllInChildren<Component>())
            part.Enabled = part is Animator or SkinnedMeshRenderer;
        Animator animator = figure.Require<Animator>();
        animator.SetFloat(AnimParam.Speed, 1.4f);
        animator.AlwaysPosed = true;
        return animator;
    }

    private void Time(string figure, double? budget)
    {
        // These frames go unmeasured, so that first-time compiling and allocation do not count
        // against the budget of 0 bytes below.
        for (int i = 0; i < Frames; i++) Runtime.Step(Session.FrameTime);
        (long bytes, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (int i = 0; i < Frames; i++) Runtime.Step(Session.FrameTime);
        (TimeSpan spent, long allocated) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
        Report($"a frame, {figure}", spent.TotalMilliseconds / Frames, "ms", budget);
        Report($"allocated, {figure}", allocated / (double)Frames, "B", budget: 0);
    }
}
