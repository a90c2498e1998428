namespace Kestrum.Engine;

/// <summary>
/// The keyboard and mouse standing in for a game pad: WASD is the left stick, the arrow keys and a drag with the
/// right mouse button are the right stick, and six keys around WASD are the buttons.
/// </summary>
public static class KeyboardPad
{
    // A stick can only turn so fast, so a quick drag is paid out over the following frames.
    private const float DragPixelsPerSecond = 420;
    private const float DragBacklogPixels = 160;

    private static readonly (string Button, string Key)[] bindings =
    [
        (Keys.PadA, "e"), (Keys.PadB, "c"), (Keys.PadX, "f"), (Keys.PadY, "q"), (Keys.PadL, "z"), (Keys.PadR, Keys.Space),
    ];

    private static Vector2 dragBacklog;
    private static Vector2 dragStick;

    /// <summary>The axes on which the game expects the right stick; pads differ, and the keyboard follows suit.</summary>
    public static (string Horizontal, string Vertical) RightStickAxes { get; set; } = (Axes.Horizontal2, Axes.Vertical2);

    /// <summary>The key that presses a pad button.</summary>
    public static string KeyOf(string button) => Array.Find(bindings, binding => binding.Button == button).Key;

    internal static Vector2 RightStick
    {
        get
        {
            var arrows = new Vector2(Input.Between(Keys.Left, Keys.Right), Input.Between(Keys.Down, Keys.Up));
            return arrows != Vector2.Zero ? arrows : dragStick;
        }
    }

    private static Vector2 LeftStick
    {
        get
        {
            var keys = new Vector2(Input.Between("a", "d"), Input.Between("s", "w"));
            return keys == Vector2.Zero ? keys : Vector2.Normalize(keys);
        }
    }

    internal static string? ButtonOf(string key)
    {
        foreach (var binding in bindings)
        {
            if (binding.Key == key) return binding.Button;
        }

        return null;
    }

    internal static float Axis(string name) => name switch
    {
        Axes.Horizontal => LeftStick.X,
        Axes.Vertical => LeftStick.Y,
        _ when name == RightStickAxes.Horizontal => RightStick.X,
        _ when name == RightStickAxes.Vertical => RightStick.Y,
        _ => 0,
    };

    internal static void MouseMoved(Vector2 pixels)
    {
        if (Input.Held(Keys.MouseRight))
        {
            dragBacklog = Vector2.Clamp(dragBacklog + pixels, new(-DragBacklogPixels), new(DragBacklogPixels));
        }
    }

    internal static void Advance(float seconds)
    {
        float reach = DragPixelsPerSecond * seconds;
        var paid = Vector2.Clamp(dragBacklog, new(-reach), new(reach));
        dragBacklog -= paid;
        dragStick = reach > 0 ? paid / reach : Vector2.Zero;
    }

    internal static void Reset()
    {
        dragBacklog = dragStick = default;
        RightStickAxes = (Axes.Horizontal2, Axes.Vertical2);
    }
}
