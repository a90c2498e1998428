namespace Kestrum.Engine;

internal enum InputEventKind
{
    KeyDown,
    KeyUp,
    Axis,
    MouseMove,
    Wheel,
    Text,
    Touch,
    TouchEnd,
}

internal readonly record struct InputEvent(InputEventKind Kind, string Name = "", Vector2 Value = default, int Finger = 0);

/// <summary>
/// Where a window, a script or a test reports what the player does. Reports keep their order and reach
/// <see cref="Input"/> in the coming frames. Positions are pixels from the bottom left corner.
/// </summary>
public static class InputFeed
{
    /// <summary>In typed text, erases the character before it.</summary>
    public const char Backspace = '\b';

    internal static Queue<InputEvent> Queue { get; } = new();

    /// <summary>Whether everything reported has been delivered.</summary>
    public static bool IsDrained => Queue.Count == 0;

    /// <summary>A key, mouse button or pad button of <see cref="Keys"/> goes down or up.</summary>
    public static void Key(string key, bool down) =>
        Queue.Enqueue(new(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, key));

    /// <summary>A pad's axis takes a value and keeps it.</summary>
    public static void Axis(string axis, float value) => Queue.Enqueue(new(InputEventKind.Axis, axis, new(value, 0)));

    public static void MoveMouse(Vector2 position) => Queue.Enqueue(new(InputEventKind.MouseMove, Value: position));

    public static void Wheel(float notches) => Queue.Enqueue(new(InputEventKind.Wheel, Value: new(0, notches)));

    /// <summary>Characters for the text field that has the focus.</summary>
    public static void Text(string text) => Queue.Enqueue(new(InputEventKind.Text, text));

    /// <summary>A finger comes down, or moves if it is down already.</summary>
    public static void Touch(int finger, Vector2 position) => Queue.Enqueue(new(InputEventKind.Touch, "", position, finger));

    public static void EndTouch(int finger) => Queue.Enqueue(new(InputEventKind.TouchEnd, Finger: finger));

    internal static void Reset() => Queue.Clear();
}
