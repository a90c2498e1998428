using System.Diagnostics;

namespace Kestrum.Playtest;

/// <summary>
/// Real key and mouse events, sent to the window through the X server. They need <c>--window</c> on the tool's own virtual
/// screen, so that they can never land on somebody's desktop.
/// </summary>
internal static class RealInputCommands
{
    private const float CornerReached = 0.45f, LongestWalk = 120;

    private static bool isListening;

    [Command("real-click PATH")]
    public static void Click(Session session, Words words)
    {
        Vector2 pixel = InputCommands.Reach(session, words);
        Send(session, "mousemove", $"{(int)pixel.X}", $"{Screen.Height - 1 - (int)pixel.Y}", "click", "1");
        Settle(session);
    }

    [Command("real-type TEXT")]
    public static void Type(Session session, Words words)
    {
        // The window library's queue holds 16 characters a frame.
        foreach (char[] burst in words.Rest().Chunk(8))
        {
            Send(session, "type", new string(burst));
            Settle(session);
        }
    }

    [Command("real-keys KEY[+KEY...] [SECONDS]")]
    public static void HoldKeys(Session session, Words words)
    {
        string keys = words.Text();
        Send(session, "keydown", keys);
        session.Run(words.Count > 0 ? words.Seconds() : 0);
        Send(session, "keyup", keys);
        Settle(session);
    }

    /// <summary>Steers the player there with WASD, as seen from the camera.</summary>
    [Command("real-walk PATH")]
    public static void Walk(Session session, Words words)
    {
        var route = new NavPath();
        Character player = Character.ThePlayer;
        NavMesh.FindPath(player.Position, words.Node().Position, route);
        double giveUp = Time.Now + LongestWalk;
        string[] held = [];
        for (int corner = 0; corner < route.Count; corner++)
        {
            while ((route[corner] - player.Position).Flat is var way && way.Length() > CornerReached)
            {
                if (Time.Now > giveUp) throw new CommandException($"stuck at {player.Position} on the way to {route[corner]}");
                Press(KeysFor(way.Yaw - Camera.Main!.Node.Euler.Y));
                session.Step();
            }
        }
        Press([]);
        Settle(session);

        void Press(string[] keys)
        {
            if (keys.SequenceEqual(held)) return;
            foreach (string key in keys.Except(held)) Send(session, "keydown", key);
            foreach (string key in held.Except(keys)) Send(session, "keyup", key);
            held = keys;
        }
    }

    private static string[] KeysFor(float bearing) => [.. new[] { ("w", 0), ("d", 90), ("s", 180), ("a", 270) }
        .Where(key => MathF.Abs(Maths.DeltaAngle(key.Item2, bearing)) < 67.5f).Select(key => key.Item1)];

    private static void Send(Session session, params string[] arguments)
    {
        GameWindow window = session.Window;
        string display = session.OwnDisplay ?? throw new CommandException("real input needs --window and no DISPLAY");
        if (!isListening)
        {
            isListening = true;
            session.Stepping += window.ReadInput;
            Send(session, "search", "--name", "Kestrum", "windowfocus", "--sync");
        }
        using var xdotool =
            Process.Start(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = display } })!;
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0) throw new CommandException("xdotool failed");
    }

    /// <summary>One frame each to fetch the events, to press, to release, and to let that take effect.</summary>
    private static void Settle(Session session) => session.Run(4 * session.FrameTime);
}
