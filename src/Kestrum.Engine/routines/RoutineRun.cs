namespace Kestrum.Engine;

/// <summary>A started routine, with the routines nested in it.</summary>
public sealed class RoutineRun
{
    // Frame times are floats: without slack, thirty frames of 1/30 s can fall just short of a second.
    private const double Slack = 1e-5;

    private readonly Stack<Routine> stack = new();
    private double wakeTime;
    private int lastFrame;
    private bool advancing;
    private RoutineRun? awaited;

    internal RoutineRun(Component owner, Routine routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool IsDue => lastFrame != Time.Frame && Time.Now + Slack >= wakeTime && (awaited is null || awaited.IsDone);

    /// <summary>Ends the routine; only its finally blocks still run. From inside, it first runs on to its next yield.</summary>
    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        Routines.Running.Remove(this);
        Owner.Forget(this);
        if (!advancing) Unwind();
    }

    internal void Advance()
    {
        (lastFrame, advancing) = (Time.Frame, true);
        try
        {
            while (!IsDone && !RunToNextWait()) { }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Owner);
            Stop();
        }
        advancing = false;
        if (IsDone) Unwind();
    }

    private void Unwind()
    {
        while (stack.TryPop(out Routine? routine)) Owner.Raise(static (_, unfinished) => unfinished.Dispose(), routine);
    }

    /// <summary>True when the routine now waits; false when it entered or left a nested routine and should go on.</summary>
    private bool RunToNextWait()
    {
        Routine routine = stack.Peek();
        if (!routine.MoveNext())
        {
            stack.Pop();
            if (stack.Count == 0) Stop();
            return false;
        }
        Wait wait = routine.Current;
        if (wait.Nested is not null)
        {
            stack.Push(wait.Nested);
            return false;
        }
        (wakeTime, awaited) = (Time.Now + wait.Duration, wait.Other);
        return true;
    }
}
