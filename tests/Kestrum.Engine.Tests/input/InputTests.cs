/*
 * Feeds key and mouse events to InputFeed and checks what Input reports as frames run. The events
 * are given before the frames, so the tests show how they are spread over them.
 */
namespace Kestrum.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void TwoTapsWithinOneFrameAreBothSeen()
    {
        // Four changes arrive before the first frame. Each takes a frame of its own, and the fifth
        // frame is quiet.
        foreach (bool down in new[] { true, false, true, false }) InputFeed.Key(KeyboardPad.KeyOf(Keys.PadA), down);
        string seen = "";
        for (int frame = 0; frame < 5; frame++)
        {
            Frames(1);
            seen += Input.Pressed(Keys.PadA) ? "v" : Input.Released(Keys.PadA) ? "^" : ".";
        }
        Assert.Equal("v^v^.", seen);
    }

    [Fact]
    public void KeysStandInForTheSticksOnTheAxesThatTheGameExpects()
    {
        KeyboardPad.RightStickAxes = (Axes.Horizontal3, Axes.Horizontal2);
        foreach (string key in new[] { "w", "a", Keys.Right, Keys.Down }) InputFeed.Key(key, down: true);
        Frames(1);
        // Two keys at full strength would give a length of 1.41; a stick's diagonal stays at 1.
        Assert.Equal(1, new Vector2(Input.Axis(Axes.Horizontal), Input.Axis(Axes.Vertical)).Length(), 0.001f);
        Assert.Equal((1, -1, 0), (Input.Axis(Axes.Horizontal3), Input.Axis(Axes.Horizontal2), Input.Axis(Axes.Vertical2)));
    }

    [Fact]
    public void ARightDragTurnsByItsLengthWhateverTheFrameRate()
    {
        Assert.Equal(Turned(1f / 20), Turned(1f / 120), 0.001f);
        Assert.True(Turned(FrameTime) > 0.1f);

        static float Turned(float frameTime)
        {
            InputFeed.Key(Keys.MouseRight, down: true);
            InputFeed.MoveMouse(Input.MousePosition + new Vector2(100, 0));
            InputFeed.Key(Keys.MouseRight, down: false);
            return Enumerable.Range(0, 100).Sum(_ =>
            {
                Frames(1, frameTime);
                // The axis is a rate, so times the frame time it gives one frame's turn, and the
                // sum is the whole turn.
                return Input.Axis(Axes.Horizontal2) * frameTime;
            });
        }
    }
}
