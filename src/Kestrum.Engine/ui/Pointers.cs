/*
 * Follows each finger's press from Down through Move to Up, in a dictionary keyed by finger. Down
 * picks the topmost picture and searches from its node up the tree for a press handler and a drag
 * handler; later events go to these two, wherever the finger moves. When the drag belongs to
 * another component than the press, starting it ends the press early. RefreshHover works apart
 * from the presses and tells components only when the one under the mouse changes.
 */
namespace Kestrum.Engine;

/// <summary>Turns fingers and the mouse into the events of <see cref="IPressHandler"/> and <see cref="IDragHandler"/>.</summary>
internal static class Pointers
{
    // In canvas units: a hand that shakes less than this still clicks.
    private const float DragThreshold = 8;

    private static readonly Dictionary<int, Press> presses = [];
    private static Component? hovered;

    /// <summary>
    /// Drops the presses and the hover without telling their handlers. A later Move or Up of a
    /// finger that was down is then ignored.
    /// </summary>
    public static void Reset()
    {
        presses.Clear();
        hovered = null;
        TextField.Blur();
    }

    public static void Down(int finger, Vector2 position)
    {
        var hit = Canvas.Pick(position);
        var press = presses[finger] = new Press(position)
        {
            Pressed = HandlerOf<IPressHandler>(hit),
            Dragged = HandlerOf<IDragHandler>(hit),
        };
        // Must come before OnPointerDown is told: a pressed text field takes the focus there, and
        // a later blur would remove it again.
        TextField.Blur();
        Canvas.Selected = press.Pressed.OrNull()?.Node;
        Tell<IPressHandler>(press.Pressed, new(position, default), static (handler, e) => handler.OnPointerDown(e));
    }

    public static void Move(int finger, Vector2 position)
    {
        if (!presses.TryGetValue(finger, out var press)) return;
        var pointer = new PointerEvent(position, position - press.Position);
        press.Position = position;
        // Measured from the start, so slow movement adds up. At 1920 by 1080 the scale is 1.5, so
        // the finger must pass 12 pixels. The move that does so sends OnBeginDrag and then OnDrag
        // with the same delta.
        if (!press.IsDragging && press.Dragged != null && Vector2.Distance(position, press.Start) > DragThreshold * Canvas.Scale)
        {
            BeginDrag(press, pointer);
        }

        if (press.IsDragging) Tell<IDragHandler>(press.Dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    public static void Up(int finger)
    {
        if (!presses.Remove(finger, out var press)) return;
        var pointer = new PointerEvent(press.Position, default);
        // Picked before OnPointerUp is told, because that handler may close or move what lies
        // under the pointer.
        bool isClick = HandlerOf<IPressHandler>(Canvas.Pick(press.Position)) == press.Pressed;
        Tell<IPressHandler>(press.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (isClick) Tell<IPressHandler>(press.Pressed, pointer, static (handler, e) => handler.OnPointerClick(e));
        if (press.IsDragging) Tell<IDragHandler>(press.Dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
    }

    public static void Scroll(Vector2 position, float notches) =>
        Canvas.Pick(position)?.GetInParents<ScrollView>()?.Turn(notches);

    /// <summary>Runs every frame, because panels open and close under a mouse that lies still.</summary>
    public static void RefreshHover(Vector2 position)
    {
        // A position of (0, 0) counts as no mouse and ends the hover.
        var over = position == default ? null : HandlerOf<IPressHandler>(Canvas.Pick(position));
        if (over != hovered)
        {
            Tell<IPressHandler>(hovered, default, static (handler, _) => handler.OnHover(false));
            hovered = over;
            Tell<IPressHandler>(hovered, default, static (handler, _) => handler.OnHover(true));
        }
    }

    private static void BeginDrag(Press press, PointerEvent pointer)
    {
        press.IsDragging = true;
        if (press.Pressed != press.Dragged)
        {
            // Dragging a list by one of its buttons scrolls the list and does not click the button.
            Tell<IPressHandler>(press.Pressed, pointer, static (handler, e) => handler.OnPointerUp(e));
            press.Pressed = null;
        }

        Tell<IDragHandler>(press.Dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
    }

    /// <summary>
    /// The nearest node wins, and on it the first enabled component of type T. Disabled ones are
    /// passed over, so an ancestor may answer instead.
    /// </summary>
    private static Component? HandlerOf<T>(Node? hit)
    {
        for (var node = hit; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i].Enabled && node.Components[i] is T) return node.Components[i];
            }
        }

        return null;
    }

    /// <summary>
    /// A null target is skipped, so callers need not check for a handler. The cast goes through
    /// object because C# does not convert a Component to an unconstrained T directly.
    /// </summary>
    private static void Tell<T>(Component? target, PointerEvent pointer, Action<T, PointerEvent> message)
    {
        if (target != null) target.Raise(static (c, call) => call.message((T)(object)c, call.pointer), (message, pointer));
    }

    private sealed class Press(Vector2 start)
    {
        public Vector2 Start { get; } = start;

        public Vector2 Position { get; set; } = start;

        public Component? Pressed { get; set; }

        public Component? Dragged { get; init; }

        public bool IsDragging { get; set; }
    }
}
