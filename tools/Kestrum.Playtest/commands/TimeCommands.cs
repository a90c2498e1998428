/*
 * Lets time pass for a script: for a set span, until a clock time, until a condition holds, or in
 * the live game loop. Until and Await look at the game after single frames, and throw a
 * CommandException when the clock stands still or the limit runs out.
 */
namespace Kestrum.Playtest;

internal static class TimeCommands
{
    private const double SecondsInDay = 24 * 3600;

    /// <summary>Stepped seconds after which a clock that has not moved is taken to stand still.</summary>
    private const float Patience = 10;

    [Command("wait SECONDS")]
    public static void Wait(Session session, Words words) => session.Run(words.Seconds());

    [Command("until HH:MM")]
    public static void Until(Session session, Words words)
    {
        if (!TimeOnly.TryParseExact(words.Text(), "H:mm", out TimeOnly time)) throw words.Misuse();
        double now = Clock();
        for (float still = 0; still <= Patience;)
        {
            session.Step();
            (double before, now) = (now, Clock());
            // True in the frame that crosses the time, midnight included: for 00:00, a step from
            // 23:59:50 to 00:00:10 has 10 s left and covers 20. A clock already at the time has 0
            // left, so the wait goes on to the next day.
            if (Ahead(before, time.ToTimeSpan().TotalSeconds) is > 0 and var left && left <= Ahead(before, now)) return;
            still = now == before ? still + session.FrameTime : 0;
        }

        throw new CommandException($"the clock stands still at {TimeSpan.FromSeconds(now):hh\\:mm}");
    }

    /// <summary>Read straight, as a reading by name would allocate in every frame that a benchmark measures.</summary>
    private static double Clock() =>
        Main.Current.OrNull() is { } main ? main.datetime : throw new NoValueException("there is no game clock");

    /// <summary>Its value is the seconds that it took.</summary>
    [Command($"await SECONDS {Condition.Usage}")]
    public static double Await(Session session, Words words)
    {
        (float limit, var condition, double start) = (words.Seconds(), new Condition(words), Time.RealNow);
        // The condition is tested before the first step and before the limit, so one that already
        // holds returns 0.
        for (; ; session.Step())
        {
            string? missing = null;
            try
            {
                if (condition.Holds()) return Math.Round(Time.RealNow - start, 3);
            }
            catch (NoValueException exception)
            {
                // The value may yet appear, so its absence is only kept for the message at the
                // limit.
                missing = exception.Message;
            }

            if (Time.RealNow - start >= limit)
                throw new CommandException($"after {limit} s {missing ?? "it is " + Values.Write(condition.Actual)}");
        }
    }

    [Command("live")]
    public static void Live(Session session, Words words) => GameLoop.Run(session.Window);

    /// <summary>
    /// A remainder keeps its sign in C#, so a day is added: 23:00 to 01:00 gives -79200, then 7200.
    /// </summary>
    private static double Ahead(double from, double to) => ((to - from) % SecondsInDay + SecondsInDay) % SecondsInDay;
}
