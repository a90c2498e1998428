/*
 * Keeps one-off and repeating calls in one list, which RunDue goes through, running each call
 * whose time has come once a pass.
 */
namespace Kestrum.Engine;

/// <summary>Calls that are due later. One lapses when its owner is destroyed.</summary>
internal static class DelayedCalls
{
    private static readonly LiveList<Call> Pending = new();

    public static void Add(Entity owner, string name, Action action, float delay, float interval = 0) =>
        Pending.Add(new Call(owner, name, action, interval) { Due = Time.Now + delay });

    public static void Cancel(Entity owner, string? name)
    {
        foreach (Call call in Pending)
            if (ReferenceEquals(call.Owner, owner) && (name is null || call.Name == name)) Pending.Remove(call);
    }

    public static void RunDue()
    {
        foreach (Call call in Pending)
        {
            if (call.Owner == null) Pending.Remove(call);
            else if (call.Due <= Time.Now) Run(call);
        }
    }

    public static void Reset() => Pending.Clear();

    private static void Run(Call call)
    {
        // Settled before the action runs, so that a one-off that throws is not run again. Counting
        // on from Due rather than from now keeps the beat: due at 2.0 with an interval of 0.5 and
        // run at 2.1, it is next due at 2.5.
        if (call.Interval > 0) call.Due += call.Interval;
        else Pending.Remove(call);
        try
        {
            call.Action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, call.Owner);
        }
    }

    private sealed record Call(Entity Owner, string Name, Action Action, float Interval)
    {
        public double Due { get; set; }
    }
}
