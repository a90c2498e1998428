namespace Kestrum.Engine;

/// <summary>A shown box, and the screen pixels to which its ancestors confine it.</summary>
public readonly record struct ShownBox(Box Box, Rect Clip);

/// <summary>
/// The root of a tree of boxes laid over the screen. It is always at least 1280 by 720 canvas units, and grows in one
/// direction to fill a window of another shape. Later siblings are painted over earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> all = [];
    private static readonly List<ShownBox> shown = [];

    /// <summary>The control that was pressed last; none after a press on empty space.</summary>
    public static Node? Selected { get; internal set; }

    public static Vector2 SmallestExtent { get; } = new(1280, 720);

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float Scale => MathF.Min(Screen.Width / SmallestExtent.X, Screen.Height / SmallestExtent.Y);

    /// <summary>The screen in canvas units.</summary>
    public static Vector2 Extent => new Vector2(Screen.Width, Screen.Height) / Scale;

    /// <summary>A canvas of a higher order lies over the others.</summary>
    public int Order { get; set; }

    /// <summary>Lays out every canvas and lists its shown boxes, back to front. The list holds until the next call.</summary>
    public static List<ShownBox> Arrange()
    {
        shown.Clear();
        all.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var canvas in all)
        {
            Collect(canvas.Node, Rect.Between(Vector2.Zero, new(Screen.Width, Screen.Height)));
        }

        return shown;
    }

    /// <summary>The topmost picture under a screen pixel that catches pointers.</summary>
    public static Node? Pick(Vector2 pixel)
    {
        var boxes = Arrange();
        for (int i = boxes.Count - 1; i >= 0; i--)
        {
            var (box, clip) = boxes[i];
            if (box.Node.Get<Picture>() is { Enabled: true, CatchesPointer: true } && clip.Contains(pixel) && box.Contains(pixel))
            {
                return box.Node;
            }
        }

        return null;
    }

    protected internal override void OnEnable() => all.Add(this);

    protected internal override void OnDisable() => all.Remove(this);

    private static void Collect(Node node, Rect clip)
    {
        if (node.Get<Box>() is { } box)
        {
            if (box.Concealed) return;
            node.Get<ScrollView>()?.Arrange();
            shown.Add(new ShownBox(box, clip));
            clip = box.ClipsChildren ? clip.Intersect(box.ScreenRect) : clip;
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active) Collect(node.Children[i], clip);
        }
    }
}
