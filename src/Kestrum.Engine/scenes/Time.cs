namespace Kestrum.Engine;

/// <summary>The stepped clock, in seconds. It moves only in <see cref="Runtime.Step"/>.</summary>
public static class Time
{
    /// <summary>The longest frame that the game is told of, so that a stall does not fling anything.</summary>
    public const float MaxFrame = 0.1f;

    /// <summary>The length of this frame; during a physics step, of that step.</summary>
    public static float Delta { get; internal set; }

    /// <summary>The sum of all frames since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Time since the start, stalls included.</summary>
    public static double RealNow { get; private set; }

    /// <summary>The number of frames begun.</summary>
    public static int Frame { get; private set; }

    /// <summary>The length of one physics step.</summary>
    public static float PhysicsStep { get; set; }

    /// <summary>The date and time of day, as the host tells them.</summary>
    public static DateTime WallClock => Runtime.Options.WallClock();

    internal static void BeginFrame(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, MaxFrame);
        Now += Delta;
        RealNow += seconds;
        Frame++;
    }

    internal static void Reset() => (Delta, Now, RealNow, Frame, PhysicsStep) = (0, 0, 0, 0, 0.02f);
}
