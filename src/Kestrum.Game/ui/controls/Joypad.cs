namespace Kestrum;

/// <summary>An on-screen pad button. It swells while pressed and pulses after a click.</summary>
public sealed class Joypad : Component
{
    private const int PulseFrames = 10;
    private const float Swell = 1.5f;

    /// <summary>Set for the rest of the frame in which a click arrives.</summary>
    public bool onClicked;

    /// <summary>Set while the pointer is pressed on the button.</summary>
    public bool onDown;

    private Picture im = null!;

    /// <summary>The colour and the scale at rest.</summary>
    private Color cc;
    private Vector3 sc;

    protected override void OnCreate()
    {
        im = Node.Require<Picture>();
        (cc, sc) = (im.Color, Node.LocalScale);
        var button = Node.Require<Button>();
        button.Clicked += Clicked;
        button.Pressed += Down;
        button.Released += Up;
    }

    protected override void OnPhysicsStep() => onClicked = false;

    protected override void OnLateFrame() => onClicked = false;

    // Hiding the pad stops a pulse halfway, and with it the callbacks that end a click.
    protected override void OnDisable()
    {
        onClicked = false;
        Up();
    }

    private void Clicked()
    {
        onClicked = true;
        StopAllRoutines();
        StartRoutine(Pulse());
    }

    private void Down()
    {
        onDown = true;
        Node.LocalScale *= Swell;
        im.Color = im.Color.WithAlpha(1);
    }

    private void Up()
    {
        onDown = false;
        (im.Color, Node.LocalScale) = (cc, sc);
    }

    private Routine Pulse()
    {
        float alpha = cc.A;
        for (int frame = 0; frame < 2 * PulseFrames; frame++)
        {
            bool growing = frame < PulseFrames;
            float share = frame % PulseFrames / (float)PulseFrames;
            alpha += growing ? share : -share;
            im.Color = cc.WithAlpha(Maths.Clamp01(alpha));
            Node.LocalScale = sc * Maths.Lerp(1, Swell, growing ? share : 1 - share);
            yield return Wait.NextFrame;
        }
        (im.Color, Node.LocalScale) = (cc, sc);
    }
}
