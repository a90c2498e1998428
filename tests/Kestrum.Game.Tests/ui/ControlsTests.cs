/*
 * Checks the touch sticks and buttons of the game panel, alone and together with a pad. The
 * constructor resets the static state of Main and builds the canvas, then the tests feed touches
 * or axes and let frames pass before they read the sticks. A first Touch puts a finger down, and
 * another with the same number moves it.
 */
namespace Kestrum.Tests;

/// <summary>The real in-game panel, with a manager that is not running.</summary>
public sealed class ControlsTests : EngineTest
{
    private static readonly Vector2 LeftSide = new(300, 400), RightSide = new(800, 400);

    private readonly Main main = new();

    public ControlsTests()
    {
        Main.ResetForNewRun();
        Main.axis = 0;
        Node canvas = Scene.Assemble(() =>
        {
            GameCanvas.Build(main);
            return Scene.Require(CanvasPaths.Canvas);
        });
        // The other panels are switched off, so that they cannot take the touches meant for the
        // sticks.
        foreach (Node panel in canvas.Children) panel.Active = panel.Name == Panels.Game;
    }

    /// <summary>
    /// A stick measures from where its finger came down, and 100 units are full deflection: -40
    /// gives -0.4, while -250 is held at -1.
    /// </summary>
    [Theory]
    [InlineData(-40, 30, -0.4f, 0.3f)]
    [InlineData(0, -250, 0, -1)]
    public void EachStickFollowsItsOwnFinger(float right, float up, float x, float y)
    {
        InputFeed.Touch(0, LeftSide);
        InputFeed.Touch(1, RightSide);
        InputFeed.Touch(0, LeftSide + new Vector2(right, up));
        InputFeed.Touch(1, RightSide + new Vector2(20, 70));
        Frames(1);
        AssertNear(new(x, y, 0), new(main.joystickLx(), main.joystickLy(), 0));
        AssertNear(new(0.2f, 0.7f, 0), new(main.RightStick(), 0));
    }

    [Fact]
    public void AFingerLiftedAcrossTheLineStillLetsTheStickGo()
    {
        InputFeed.Touch(0, LeftSide);
        InputFeed.Touch(0, LeftSide + new Vector2(50, 0));
        // The finger crosses to the right half without a lift. The left stick keeps its last 0.5,
        // the right one does not take the finger over, and lifting it there still resets and hides
        // the left stick.
        InputFeed.Touch(0, RightSide);
        Frames(1);
        Assert.Equal((0.5f, Vector2.Zero), (main.joystickLx(), main.RightStick()));
        InputFeed.EndTouch(0);
        Frames(1);
        Assert.Equal((0, Vector3.Zero), (main.joystickLx(), main._joystickL!.Node.LocalScale));
    }

    [Fact]
    public void TheScreenWinsOnTheLeftAndThePadOnTheRight()
    {
        Main.axis = 1;
        foreach (string axis in new[] { Axes.Horizontal, Axes.Vertical, Axes.Horizontal2 }) InputFeed.Axis(axis, 0.5f);
        InputFeed.Touch(0, LeftSide);
        InputFeed.Touch(1, RightSide);
        InputFeed.Touch(0, LeftSide + new Vector2(0, 100));
        InputFeed.Touch(1, RightSide + new Vector2(20, 70));
        Frames(1);
        // On the left the finger's 1 beats the pad's 0.5, and the pad fills in sideways, where the
        // finger has not moved.
        AssertNear(new(0.5f, 1, 0), new(main.joystickLx(), main.joystickLy(), 0));
        // On the right the pad's Horizontal2 comes out as the second value, 0.5 in place of the
        // finger's 0.7. The first has no pad input here and keeps the finger's 0.2.
        AssertNear(new(0.2f, 0.5f, 0), new(main.RightStick(), 0));
    }

    [Theory]
    [InlineData(1f / 10)]
    [InlineData(1f / 240)]
    public void AHeldButtonClicksOnceOnRelease(float frameTime)
    {
        var poller = new Node("Poller").Add(new Poller(main));
        Node button = main._joypadR!.Node;
        InputFeed.Touch(0, button.Require<Box>().ScreenRect.Center);
        Frames(4, frameTime);
        InputFeed.EndTouch(0);
        Frames(30, frameTime);
        // The button reads as held in each of the 4 frames and as clicked in a single one, at a
        // long and at a short frame time. The 30 frames after the release also give it time to
        // return to full size.
        Assert.Equal((4, 1, Vector3.One), (poller.Held, poller.Clicked, button.LocalScale));
    }

    private sealed class Poller(Main main) : Component
    {
        public int Held, Clicked;

        /// <summary>
        /// Both questions are asked once in each frame, so the counters hold the number of frames
        /// in which each was true.
        /// </summary>
        protected override void OnFrame() => (Held, Clicked) =
            (Held + (main.buttonRdown() ? 1 : 0), Clicked + (main.buttonR() ? 1 : 0));
    }
}
