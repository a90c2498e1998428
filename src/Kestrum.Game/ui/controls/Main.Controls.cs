namespace Kestrum;

// The one way in which the game reads the player's hands: on-screen controls merged with the pad, polled every frame.
public sealed partial class Main
{
    private static readonly (string Horizontal, string Vertical)[] RightStickLayouts =
    [
        (Axes.Horizontal2, Axes.Vertical2), (Axes.Horizontal3, Axes.Horizontal2), (Axes.Horizontal3, Axes.Vertical2),
    ];

    public Joystick? _joystickL;
    public JoystickR? _joystickR;
    public Joypad? _joypadA, _joypadB, _joypadX, _joypadY, _joypadL, _joypadR;

    private static (string Horizontal, string Vertical) RightStickAxes =>
        RightStickLayouts[Math.Clamp(axis, 0, RightStickLayouts.Length - 1)];

    public float joystickLx() => FirstMoved(OutputOf(_joystickL).X, Input.Axis(Axes.Horizontal));

    public float joystickLy() => FirstMoved(OutputOf(_joystickL).Y, Input.Axis(Axes.Vertical));

    /// <summary>The right stick and the third axis, for scene content: the camera reads its axes itself.</summary>
    public float joystickRx() => Input.Axis(Axes.Horizontal2);

    public float joystickRy() => Input.Axis(Axes.Vertical2);

    public float joystickAxis3() => Input.Axis(Axes.Horizontal3);

    /// <summary>The right stick in the chosen layout. Here the pad wins over the on-screen stick.</summary>
    public Vector2 RightStick() => new(
        FirstMoved(Input.Axis(RightStickAxes.Horizontal), OutputOf(_joystickR).X),
        FirstMoved(Input.Axis(RightStickAxes.Vertical), OutputOf(_joystickR).Y));

    public bool buttonA() => IsClicked(_joypadA, Keys.PadA);

    public bool buttonB() => IsClicked(_joypadB, Keys.PadB);

    public bool buttonX() => IsClicked(_joypadX, Keys.PadX, nameof(buttonX));

    public bool buttonY() => IsClicked(_joypadY, Keys.PadY);

    public bool buttonL() => IsClicked(_joypadL, Keys.PadL);

    public bool buttonR() => IsClicked(_joypadR, Keys.PadR, nameof(buttonR));

    public bool buttonAdown() => IsHeld(_joypadA, Keys.PadA);

    public bool buttonXdown() => IsHeld(_joypadX, Keys.PadX);

    public bool buttonLdown() => IsHeld(_joypadL, Keys.PadL);

    public bool buttonRdown() => IsHeld(_joypadR, Keys.PadR);

    private static Vector2 OutputOf(FloatingStick? stick) => stick != null ? stick.Position : Vector2.Zero;

    private static float FirstMoved(float first, float second) => first != 0 ? first : second;

    /// <summary>An on-screen button acts on a completed click, a pad's button on its release.</summary>
    private static bool IsClicked(Joypad? pad, string key, string? logLine = null)
    {
        if (pad == null || !pad.onClicked) return Input.Released(key);
        if (logLine != null) Log.Info(logLine);
        return true;
    }

    private static bool IsHeld(Joypad? pad, string key) => (pad != null && pad.onDown) || Input.Held(key);
}
