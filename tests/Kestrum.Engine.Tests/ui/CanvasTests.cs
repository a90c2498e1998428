/*
 * Drives the user interface through fed mouse, wheel and key events and checks layout, clicks,
 * scrolling and text entry. Each test builds boxes under the one canvas made in the constructor,
 * and buttons made by AddButton count their clicks in a shared field.
 */
namespace Kestrum.Tests;

public sealed class CanvasTests : EngineTest
{
    private readonly Node canvas;
    private int clicks;

    public CanvasTests() => canvas = new Node("Canvas").Add<Canvas>().Node;

    /// <summary>
    /// The screen size is static and would outlive the test that changed it, so it is put back for
    /// the next one.
    /// </summary>
    public override void Dispose()
    {
        (Screen.Width, Screen.Height) = (1280, 720);
        base.Dispose();
    }

    /// <summary>
    /// The scale is the smaller ratio to 1280 by 720: 1024 / 1280 gives 0.8 where 768 / 720 would
    /// give 1.07, and 1440 / 720 gives 2.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 0.75f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3440, 1440, 2)]
    public void ABoxKeepsItsCornerAndItsShapeInAnyWindow(int width, int height, float scale)
    {
        (Screen.Width, Screen.Height) = (width, height);
        Box box = AddBox(canvas, new Vector2(100, 50));
        (box.Anchor, box.Pivot, box.Offset) = (Vector2.One, Vector2.One, new Vector2(-10));
        Assert.True(Vector2.Distance(new Vector2(width, height) - new Vector2(10) * scale, box.ScreenRect.Max) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(100, 50) * scale, box.ScreenRect.Size) < 0.01f);
    }

    [Fact]
    public void OnlyAPressThatBeginsAndEndsOnAnUncoveredButtonClicks()
    {
        Vector2 on = AddButton(canvas).ScreenRect.Center, off = new(5, 5);
        Drag(on, off);
        Drag(off, on);
        Assert.Equal(0, clicks);
        // The pointer moves by 20 but stays on the button, which reaches 50 to either side of its
        // centre, so this still clicks.
        Drag(on, on + new Vector2(20, 0));
        Assert.Equal(1, clicks);

        Box cover = AddBox(canvas, new Vector2(300));
        Drag(on, on);
        Assert.Equal(1, clicks);
        cover.Concealed = true;
        Drag(on, on);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelAndItsHiddenRowsCannotBeHit()
    {
        Box window = AddBox(canvas, new Vector2(200)), content = AddBox(window.Node, new Vector2(200, 0));
        (window.ClipsChildren, content.Anchor, content.Pivot) = (true, Vector2.UnitY, Vector2.UnitY);
        var view = window.Node.Add(new ScrollView { Content = content, RowHeight = 50, Gap = 0 });
        Box[] rows = [.. Enumerable.Range(0, 10).Select(_ => AddButton(content.Node))];
        Vector2 middle = window.ScreenRect.Center;

        // Starts and ends over rows that are buttons, yet must scroll by 70 without a click.
        Drag(middle, middle + new Vector2(0, 70));
        Assert.Equal((70, 0), (view.Scrolled, clicks));
        Canvas.Arrange();
        // Row 6 begins at 300, or 230 after scrolling, which is below the window's 200.
        Assert.Null(Canvas.Pick(rows[6].ScreenRect.Center));
        InputFeed.Wheel(-100);
        Frames(1);
        // Ten rows of 50 make 500; less the window's 200, that leaves 300 as the furthest scroll.
        Assert.Equal(300, view.Scrolled);
        view.Reveal(rows[1]);
        Assert.Equal(rows[1].Node, Canvas.Pick(rows[1].ScreenRect.Center));
    }

    [Fact]
    public void AFocusedFieldTakesTheKeyboardUntilItIsHidden()
    {
        Box box = AddBox(canvas, new Vector2(200, 40));
        var field = box.Node.Add<TextField>();
        Drag(box.ScreenRect.Center, box.ScreenRect.Center);
        InputFeed.Key("w", down: true);
        // The line break is dropped, and one backspace removes the whole joined emoji, not just
        // its last part.
        InputFeed.Text("w\n学👩‍🎓\b!");
        Frames(1);
        Assert.Equal(("w学!", 0), (field.Text, Input.Axis(Axes.Vertical)));

        box.Node.Active = false;
        InputFeed.Key("s", down: true);
        Frames(1);
        // The w key was never released, yet the axis reads a full -1.
        Assert.Equal(-1, Input.Axis(Axes.Vertical));
    }

    private static Box AddBox(Node parent, Vector2 size)
    {
        Node node = parent.AddChild("Box");
        node.Add<Picture>();
        return node.Add(new Box { Size = size });
    }

    /// <summary>
    /// Feeds the whole gesture before any frame runs, so press and release are told apart by their
    /// order alone. With equal points it is a plain click.
    /// </summary>
    private static void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.MoveMouse(from);
        InputFeed.Key(Keys.MouseLeft, down: true);
        InputFeed.MoveMouse(to);
        InputFeed.Key(Keys.MouseLeft, down: false);
        Frames(2);
    }

    private Box AddButton(Node parent)
    {
        Box box = AddBox(parent, new Vector2(100, 50));
        box.Node.Add<Button>().Clicked += () => clicks++;
        return box;
    }
}
