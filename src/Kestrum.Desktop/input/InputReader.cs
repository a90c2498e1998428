using Raylib_cs;

namespace Kestrum.Desktop;

/// <summary>Reports the keyboard, the mouse and the first game pad to the engine, once a frame.</summary>
internal sealed class InputReader
{
    private const float DeadZone = 0.2f;

    private static readonly (MouseButton Button, string Name)[] MouseButtons =
        [(MouseButton.Left, Keys.MouseLeft), (MouseButton.Right, Keys.MouseRight), (MouseButton.Middle, Keys.MouseMiddle)];

    private static readonly (GamepadButton Button, string Name)[] PadButtons =
    [
        (GamepadButton.RightFaceDown, Keys.PadA), (GamepadButton.RightFaceRight, Keys.PadB),
        (GamepadButton.RightFaceLeft, Keys.PadX), (GamepadButton.RightFaceUp, Keys.PadY),
        (GamepadButton.LeftTrigger1, Keys.PadL), (GamepadButton.RightTrigger1, Keys.PadR),
    ];

    private readonly List<KeyboardKey> heldKeys = [];
    private readonly HashSet<string> heldButtons = [];
    private readonly Dictionary<string, float> axes = [];
    private readonly bool hearsEveryClick = X11Clicks.Listen();
    private Vector2 mouse;

    public void Read()
    {
        ReadKeys();
        ReadMouse();
        ReadPad();
    }

    private static string? NameOf(KeyboardKey key) => key switch
    {
        >= KeyboardKey.A and <= KeyboardKey.Z or >= KeyboardKey.Zero and <= KeyboardKey.Nine =>
            $"{char.ToLowerInvariant((char)key)}",
        KeyboardKey.Space => Keys.Space,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Keys.Enter,
        KeyboardKey.Escape => Keys.Escape,
        KeyboardKey.Up => Keys.Up,
        KeyboardKey.Down => Keys.Down,
        KeyboardKey.Left => Keys.Left,
        KeyboardKey.Right => Keys.Right,
        _ => null,
    };

    // Presses are taken from the queue, which also holds the taps that were over before the frame began.
    private void ReadKeys()
    {
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) InputFeed.Text($"{InputFeed.Backspace}");
        for (int letter; (letter = Raylib.GetCharPressed()) != 0;) InputFeed.Text(char.ConvertFromUtf32(letter));
        for (KeyboardKey key; (key = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (key == KeyboardKey.Backspace) InputFeed.Text($"{InputFeed.Backspace}");
            if (NameOf(key) is not { } name) continue;
            if (heldKeys.Remove(key)) InputFeed.Key(name, down: false);
            InputFeed.Key(name, down: true);
            heldKeys.Add(key);
        }
        for (int i = heldKeys.Count - 1; i >= 0; i--)
        {
            if (Raylib.IsKeyDown(heldKeys[i])) continue;
            InputFeed.Key(NameOf(heldKeys[i])!, down: false);
            heldKeys.RemoveAt(i);
        }
    }

    private void ReadMouse()
    {
        bool heardClicks = false;
        while (X11Clicks.Heard.TryDequeue(out var click))
        {
            MoveMouse(click.Position);
            SetButton(click.Button, click.IsDown);
            heardClicks = true;
        }

        // A click is heard as soon as the connection reads it, which can be before the window library has handled it and the
        // motion ahead of it. In that frame the library's pointer is older than the click; by the next one it has caught up.
        if (!heardClicks)
        {
            MoveMouse(Raylib.GetMousePosition());

            // A release is always worth reporting: the window lets go of everything when it loses the focus.
            foreach ((MouseButton button, string name) in MouseButtons)
                if (!hearsEveryClick || !Raylib.IsMouseButtonDown(button)) SetButton(name, Raylib.IsMouseButtonDown(button));
        }
        if (Raylib.GetMouseWheelMoveV().Y is var notches and not 0) InputFeed.Wheel(notches);
    }

    private void MoveMouse(Vector2 fromTopLeft)
    {
        if (fromTopLeft == mouse) return;
        mouse = fromTopLeft;
        InputFeed.MoveMouse(new Vector2(mouse.X, Screen.Height - 1 - mouse.Y));
    }

    private void ReadPad()
    {
        bool present = Raylib.IsGamepadAvailable(0);
        foreach ((GamepadButton button, string name) in PadButtons)
            SetButton(name, present && Raylib.IsGamepadButtonDown(0, button));
        SetAxis(Axes.Horizontal, Stick(GamepadAxis.LeftX));
        SetAxis(Axes.Vertical, -Stick(GamepadAxis.LeftY));

        // The driver already knows which axes are a pad's right stick, so that works in every layout.
        (string horizontal, string vertical) = KeyboardPad.RightStickAxes;
        foreach (string name in (ReadOnlySpan<string>)[Axes.Horizontal2, Axes.Vertical2, Axes.Horizontal3])
            SetAxis(name, name == horizontal ? Stick(GamepadAxis.RightX) : name == vertical ? -Stick(GamepadAxis.RightY) : 0);

        float Stick(GamepadAxis axis) => present && Raylib.GetGamepadAxisMovement(0, axis) is var value
            ? MathF.CopySign(Maths.InverseLerp(DeadZone, 1, MathF.Abs(value)), value) : 0;
    }

    private void SetButton(string name, bool down)
    {
        if (down ? heldButtons.Add(name) : heldButtons.Remove(name)) InputFeed.Key(name, down);
    }

    private void SetAxis(string name, float value)
    {
        if (axes.GetValueOrDefault(name) != value) InputFeed.Axis(name, axes[name] = value);
    }
}
