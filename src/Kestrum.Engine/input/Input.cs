namespace Kestrum.Engine;

/// <summary>A finger on the screen, in pixels from the bottom left corner. The left mouse button is finger 0.</summary>
public readonly record struct Touch(int Id, Vector2 Position);

/// <summary>What the player's hands are doing in this frame. <see cref="InputFeed"/> is the other end.</summary>
public static class Input
{
    private static readonly HashSet<string> held = [];
    private static readonly HashSet<string> changed = [];
    private static readonly Dictionary<string, float> padAxes = [];
    private static readonly List<Touch> touches = [];

    /// <summary>In pixels from the bottom left corner. On a touch screen it follows the first finger.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>How far the mouse has moved since the last frame, in pixels.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches that the wheel has turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The fingers on the screen, in the order in which they came down.</summary>
    public static IReadOnlyList<Touch> Touches => touches;

    public static bool Held(string key) => held.Contains(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool Pressed(string key) => changed.Contains(key) && held.Contains(key);

    /// <summary>Whether the key came up in this frame.</summary>
    public static bool Released(string key) => changed.Contains(key) && !held.Contains(key);

    /// <summary>Two keys as an axis: -1, 0 or 1.</summary>
    public static float Between(string negative, string positive) => (Held(positive) ? 1 : 0) - (Held(negative) ? 1 : 0);

    /// <summary>One of <see cref="Axes"/>: the pad's value, else the keyboard's. An unknown axis reads 0.</summary>
    public static float Axis(string name)
    {
        float pad = padAxes.GetValueOrDefault(name);
        return pad != 0 ? pad : KeyboardPad.Axis(name);
    }

    internal static void Reset()
    {
        held.Clear();
        changed.Clear();
        padAxes.Clear();
        touches.Clear();
        MousePosition = MouseDelta = default;
        Wheel = 0;
        InputFeed.Reset();
        KeyboardPad.Reset();
        Gyroscope.Reset();
        Pointers.Reset();
    }

    /// <summary>Takes in what has been fed since the last frame and raises the canvas's pointer events.</summary>
    internal static void BeginFrame()
    {
        changed.Clear();
        MouseDelta = default;
        Wheel = 0;
        // A second change of a key waits for the next frame, and all that follows it: so the shortest tap is seen.
        while (InputFeed.Queue.TryPeek(out var next) && !WouldUndoThisFrame(next))
        {
            Apply(InputFeed.Queue.Dequeue());
        }

        KeyboardPad.Advance(Time.Delta);
        Gyroscope.Advance(Time.Delta);
        Pointers.RefreshHover(MousePosition);
    }

    private static bool WouldUndoThisFrame(in InputEvent next) =>
        next.Kind is InputEventKind.KeyDown or InputEventKind.KeyUp && changed.Contains(next.Name);

    private static void Apply(in InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.KeyDown or InputEventKind.KeyUp:
                ApplyKey(next.Name, next.Kind == InputEventKind.KeyDown);
                break;
            case InputEventKind.Axis:
                padAxes[next.Name] = Math.Clamp(next.Value.X, -1, 1);
                break;
            case InputEventKind.MouseMove:
                MouseDelta += next.Value - MousePosition;
                KeyboardPad.MouseMoved(next.Value - MousePosition);
                MousePosition = next.Value;
                MoveTouch(0, next.Value);
                break;
            case InputEventKind.Wheel:
                Wheel += next.Value.Y;
                Pointers.Scroll(MousePosition, next.Value.Y);
                break;
            case InputEventKind.Text:
                TextField.Focused.OrNull()?.Type(next.Name);
                break;
            case InputEventKind.Touch:
                PlaceTouch(next.Finger, next.Value);
                break;
            case InputEventKind.TouchEnd:
                LiftTouch(next.Finger);
                break;
        }
    }

    private static void ApplyKey(string key, bool down)
    {
        bool isKeyboard = !key.StartsWith("mouse ", StringComparison.Ordinal)
            && !key.StartsWith("joystick ", StringComparison.Ordinal);
        if (down && isKeyboard && TextField.Focused != null)
        {
            if (key is Keys.Enter or Keys.Escape) TextField.Blur();
            return;
        }

        if (!(down ? held.Add(key) : held.Remove(key))) return;
        changed.Add(key);
        if (KeyboardPad.ButtonOf(key) is { } button)
        {
            ApplyKey(button, down);
        }
        else if (key == Keys.MouseLeft && down)
        {
            PlaceTouch(0, MousePosition);
        }
        else if (key == Keys.MouseLeft)
        {
            LiftTouch(0);
        }
    }

    private static void PlaceTouch(int finger, Vector2 position)
    {
        if (IndexOf(finger) is var index && (index == 0 || touches.Count == 0)) MousePosition = position;
        if (index >= 0)
        {
            MoveTouch(finger, position);
            return;
        }

        touches.Add(new Touch(finger, position));
        Pointers.Down(finger, position);
    }

    private static void MoveTouch(int finger, Vector2 position)
    {
        if (IndexOf(finger) is var index and >= 0)
        {
            touches[index] = new Touch(finger, position);
            Pointers.Move(finger, position);
        }
    }

    private static void LiftTouch(int finger)
    {
        if (IndexOf(finger) is var index and >= 0)
        {
            // The handlers still see the finger that is leaving.
            Pointers.Up(finger);
            touches.RemoveAt(index);
        }
    }

    private static int IndexOf(int finger)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Id == finger) return i;
        }

        return -1;
    }
}
