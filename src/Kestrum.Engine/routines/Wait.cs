namespace Kestrum.Engine;

/// <summary>What a routine waits for when it yields.</summary>
public readonly struct Wait
{
    private Wait(float duration = 0, Routine? nested = null, RoutineRun? other = null) =>
        (Duration, Nested, Other) = (duration, nested, other);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal Routine? Nested { get; }

    internal RoutineRun? Other { get; }

    /// <summary>At least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Runs another routine as a part of this one: it begins at once, and this goes on the moment it ends.</summary>
    public static Wait For(Routine nested) => new(nested: nested);

    /// <summary>Until a routine that runs on its own has ended or was stopped.</summary>
    public static Wait For(RoutineRun other) => new(other: other);
}
