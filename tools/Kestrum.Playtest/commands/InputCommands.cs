/*
 * Turns script commands into pointer, key, pad and stick input by putting events into InputFeed
 * and stepping the session until they are taken in. Click, Press, Key and the Hold command end in
 * the inner Hold, which presses, waits and releases, with Deliver stepping the frames between.
 * Reach finds the point where a click on a canvas object must land, and refuses an object that is
 * hidden or covered.
 */
namespace Kestrum.Playtest;

/// <summary>The player's hands. Everything goes in by the same door as a window's input.</summary>
internal static class InputCommands
{
    [Command("click PATH")]
    public static void Click(Session session, Words words)
    {
        InputFeed.MoveMouse(Reach(session, words));
        Hold(session, Keys.MouseLeft, 0);
    }

    [Command("type TEXT")]
    public static void Type(Session session, Words words)
    {
        if (TextField.Focused == null) throw new CommandException("no text field has the focus: click one first");
        InputFeed.Text(words.Rest());
        Deliver(session);
    }

    [Command("press A|B|X|Y|L|R")]
    public static void Press(Session session, Words words) => Hold(session, PadButton(words), 0);

    [Command("hold A|B|X|Y|L|R SECONDS")]
    public static void Hold(Session session, Words words) => Hold(session, PadButton(words), words.Seconds());

    [Command("key NAME [SECONDS]")]
    public static void Key(Session session, Words words) => Hold(session, words.Text(), words.Count > 0 ? words.Seconds() : 0);

    [Command("mouse X Y")]
    public static void Mouse(Session session, Words words)
    {
        InputFeed.MoveMouse(Pixel(words));
        Deliver(session);
    }

    [Command("drag X Y")]
    public static void Drag(Session session, Words words)
    {
        // A float, so that step / Steps is not a whole-number division, which would give 0 until
        // the last step.
        const float Steps = 10;
        Vector2 from = Input.MousePosition, to = Pixel(words);
        InputFeed.Key(Keys.MouseLeft, down: true);
        // Eleven moves, from step 0 at the start to step 10 at the target, each delivered before
        // the next so that the pointer is seen to travel: from 0 to 100 it passes 10, 20 and so
        // on.
        for (int step = 0; step <= Steps; step++)
        {
            InputFeed.MoveMouse(Vector2.Lerp(from, to, step / Steps));
            Deliver(session);
        }
        InputFeed.Key(Keys.MouseLeft, down: false);
        Deliver(session);
    }

    [Command("wheel NOTCHES")]
    public static void Wheel(Session session, Words words)
    {
        InputFeed.Wheel(words.Number());
        Deliver(session);
    }

    [Command("stick left|right X Y")]
    public static void Stick(Session session, Words words)
    {
        (string horizontal, string vertical) = words.Text() switch
        {
            "left" => (Axes.Horizontal, Axes.Vertical),
            "right" => KeyboardPad.RightStickAxes,
            _ => throw words.Misuse(),
        };
        // No frame is stepped here, so a later command has to run the frames in which the stick is
        // felt.
        InputFeed.Axis(horizontal, words.Number());
        InputFeed.Axis(vertical, words.Number());
    }

    /// <summary>The pixel at which a pointer meets the canvas object that the next word names, once it is in view.</summary>
    public static Vector2 Reach(Session session, Words words)
    {
        // A scene sorts its panels out just before its first frame.
        if (Time.Frame == 0) session.Step();
        Node node = words.Node();
        string path = node.Path;
        Box box = node.Get<Box>() ?? throw new CommandException($"\"{path}\" is not on a canvas");
        // The search starts at the parent, so a scroll view that is itself named is not asked to
        // reveal itself. Revealing can move the box, so the visibility test and the centre must
        // come after it.
        node.Parent.OrNull()?.GetInParents<ScrollView>()?.Reveal(box);
        if (!Canvas.Arrange().Exists(shown => shown.Box == box)) throw new CommandException($"\"{path}\" is hidden");

        Vector2 middle = box.ScreenRect.Center;
        Node hit = Canvas.Pick(middle) ?? throw new CommandException($"\"{path}\" is out of reach");
        // Either may contain the other: a hit on a button's label counts for the button, and a
        // label may be named though its button takes the hit.
        if (!hit.IsWithin(node) && !node.IsWithin(hit)) throw new CommandException($"\"{path}\" is covered by \"{hit.Path}\"");
        return middle;
    }

    /// <summary>Scripts count pixels as pictures do, from the top.</summary>
    private static Vector2 Pixel(Words words) => new(words.Number(), Screen.Height - words.Number());

    private static string PadButton(Words words) => words.Text().ToUpperInvariant() switch
    {
        "A" => Keys.PadA,
        "B" => Keys.PadB,
        "X" => Keys.PadX,
        "Y" => Keys.PadY,
        "L" => Keys.PadL,
        "R" => Keys.PadR,
        _ => throw words.Misuse(),
    };

    /// <summary>
    /// Held for at least one frame. The last frame lets what the release set off, such as a scene load, take effect.
    /// </summary>
    internal static void Hold(Session session, string key, float seconds)
    {
        InputFeed.Key(key, down: true);
        Deliver(session);
        // Delivering the press has already taken a frame, so one comes off: at 30 frames a second,
        // 0.5 s leaves 14 more. For 0 seconds the rest is negative and Run steps nothing.
        session.Run(seconds - session.FrameTime);
        InputFeed.Key(key, down: false);
        Deliver(session);
        session.Step();
    }

    /// <summary>
    /// Steps no frame when nothing is waiting.
    /// </summary>
    internal static void Deliver(Session session)
    {
        while (!InputFeed.IsDrained) session.Step();
    }
}
