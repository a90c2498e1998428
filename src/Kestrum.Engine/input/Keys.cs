namespace Kestrum.Engine;

/// <summary>The names of keys and buttons. A letter or digit key is named by its lower-case character.</summary>
public static class Keys
{
    public const string PadA = "joystick button 0";
    public const string PadB = "joystick button 1";
    public const string PadX = "joystick button 2";
    public const string PadY = "joystick button 3";
    public const string PadL = "joystick button 4";
    public const string PadR = "joystick button 5";

    public const string MouseLeft = "mouse 0";
    public const string MouseRight = "mouse 1";
    public const string MouseMiddle = "mouse 2";

    public const string Space = "space";
    public const string Enter = "enter";
    public const string Escape = "escape";
    public const string Up = "up";
    public const string Down = "down";
    public const string Left = "left";
    public const string Right = "right";
}
