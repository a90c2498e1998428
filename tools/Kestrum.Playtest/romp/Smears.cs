/*
 * Feeds one random gesture into the input and returns a line describing it. A wheel turn is
 * delivered and returns at once; a drag is delivered point by point, released, and then followed
 * by a session step.
 */
namespace Kestrum.Playtest;

/// <summary>What careless hands do to a screen besides clicking its buttons.</summary>
internal static class Smears
{
    /// <summary>A drag across the screen with a mouse button, or with one or two fingers; or a turn of the wheel.</summary>
    public static string Make(Session session, Random random)
    {
        const int Steps = 12, Notches = 5;
        // The value 3 has no name here: it falls through to a drag with one finger.
        const int Wheel = 0, LeftDrag = 1, RightDrag = 2, TwoFingers = 4, Ways = 5;
        int way = random.Next(Ways);
        if (way == Wheel)
        {
            // The upper bound of Next is exclusive, hence the + 1: turns run from -5 to 5, nought
            // included.
            int notches = random.Next(-Notches, Notches + 1);
            InputFeed.Wheel(notches);
            InputCommands.Deliver(session);
            return $"wheel {notches}";
        }
        (Vector2 from, Vector2 to, Vector2 second) = (AnyPixel(random), AnyPixel(random), AnyPixel(random));
        string? button = way switch { LeftDrag => Keys.MouseLeft, RightDrag => Keys.MouseRight, _ => null };
        // The pointer must be at the start before the button goes down, or the press would land
        // wherever it last was.
        if (button != null) InputFeed.MoveMouse(from);
        if (button != null) InputFeed.Key(button, down: true);
        // Thirteen points, so that both ends are touched: step 0 is at from, step 12 at to.
        for (int step = 0; step <= Steps; step++)
        {
            Vector2 at = Vector2.Lerp(from, to, (float)step / Steps);
            if (button != null) InputFeed.MoveMouse(at);
            else InputFeed.Touch(0, at);
            if (way == TwoFingers) InputFeed.Touch(1, Vector2.Lerp(second, from, (float)step / Steps));
            InputCommands.Deliver(session);
        }
        if (button != null) InputFeed.Key(button, down: false);
        else InputFeed.EndTouch(0);
        if (way == TwoFingers) InputFeed.EndTouch(1);
        InputCommands.Deliver(session);
        session.Step();
        return FormattableString.Invariant($"{button ?? (way == TwoFingers ? "two fingers" : "a finger")} from {from:0} to {to:0}");
    }

    private static Vector2 AnyPixel(Random random) => new(random.NextSingle() * Screen.Width, random.NextSingle() * Screen.Height);
}
