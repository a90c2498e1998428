namespace Kestrum;

/// <summary>An on-screen stick whose base jumps under the finger and vanishes when the finger leaves.</summary>
public abstract class FloatingStick : Component
{
    public const string STICK_NAME = "Stick";

    /// <summary>How far the knob may leave the base's centre, in canvas units.</summary>
    public float _radius = 100;

    /// <summary>A child of the base that marks the finger, also beyond the radius.</summary>
    public Node _cursor = null!;

    public TouchArea touchEventHandler = null!;

    private Node _stick = null!;
    private Vector2 _position;

    /// <summary>The knob's offset as a share of the radius.</summary>
    public Vector2 Position => _position;

    /// <summary>Whether a screen x belongs to this stick.</summary>
    protected abstract Func<float, bool> Zone { get; }

    protected override void OnCreate()
    {
        _stick = Node.Find(STICK_NAME) ?? MakeKnob();
        _stick.Require<Picture>().CatchesPointer = false;
        _cursor.LocalScale = Vector3.Zero;
        touchEventHandler.onBeginPress += OnBeginPress;
        touchEventHandler.onEndPress += OnEndDrag;
        touchEventHandler.onEndDrag += OnEndDrag;
        touchEventHandler.onDrag += OnDrag;
    }

    private void OnBeginPress()
    {
        if (TouchArea.PointIn(Zone) is not { } finger) return;
        Node.LocalScale = Vector3.One;
        Node.LocalPosition = Vector3.Zero;
        Node.LocalPosition = InBase(finger);
        _cursor.LocalScale = new Vector3(0.5f);
        _cursor.LocalPosition = InBase(finger);
        PlaceKnob(Vector3.Zero);
    }

    private void OnDrag(Vector2 delta)
    {
        // A base that is hidden has no space in which to place the finger.
        if (TouchArea.PointIn(Zone) is not { } finger || !InBase(finger).IsValid) return;
        _cursor.LocalPosition = InBase(finger);
        PlaceKnob(_cursor.LocalPosition.ClampedTo(_radius));
    }

    private void OnEndDrag()
    {
        PlaceKnob(Vector3.Zero);
        _cursor.LocalScale = Node.LocalScale = Vector3.Zero;
    }

    private void PlaceKnob(Vector3 offset)
    {
        _stick.LocalPosition = offset;
        _position = new Vector2(offset.X, offset.Y) / _radius;
    }

    private Vector3 InBase(Vector2 pixel) => new(Node.Require<Box>().FromScreen(pixel), 0);

    private Node MakeKnob()
    {
        Node knob = Node.AddChild(STICK_NAME);
        knob.Add<Box>();
        knob.Add<Picture>();
        return knob;
    }
}

/// <summary>The left stick, which steers the player.</summary>
public sealed class Joystick : FloatingStick
{
    protected override Func<float, bool> Zone => static x => x < TouchArea.Divide;
}

/// <summary>The right stick, which turns the camera.</summary>
public sealed class JoystickR : FloatingStick
{
    protected override Func<float, bool> Zone => static x => x > TouchArea.Divide;
}
