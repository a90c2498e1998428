using System.Reflection;

namespace Kestrum.Engine;

public abstract partial class Component
{
    private List<RoutineRun>? routines;

    /// <summary>
    /// Runs the routine to its first wait now, and the rest over later frames. It stops when the component is destroyed or
    /// its node is switched off, and does not begin on such a one.
    /// </summary>
    public RoutineRun StartRoutine(Routine routine)
    {
        var run = new RoutineRun(this, routine);
        (routines ??= []).Add(run);
        Routines.Running.Add(run);
        if (destroying || !Node.IsActiveInScene) run.Stop();
        run.Advance();
        return run;
    }

    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 }) routines[^1].Stop();
    }

    /// <summary>Calls one of the component's own parameterless methods later: <c>CallLater(nameof(kick), 0.4f)</c>.</summary>
    public void CallLater(string method, float delay) => DelayedCalls.Add(this, method, Bind(method), delay);

    public void CallRepeating(string method, float delay, float interval) =>
        DelayedCalls.Add(this, method, Bind(method), delay, interval);

    /// <summary>Drops the component's pending calls of that method, or all of them.</summary>
    public void CancelCalls(string? method = null) => DelayedCalls.Cancel(this, method);

    internal void Forget(RoutineRun run) => routines?.Remove(run);

    private Action Bind(string method)
    {
        const BindingFlags AnyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (Type? type = GetType(); type is not null; type = type.BaseType)
            if (type.GetMethod(method, AnyAccess, []) is { } found) return found.CreateDelegate<Action>(this);
        throw new MissingMethodException(GetType().Name, method);
    }
}
