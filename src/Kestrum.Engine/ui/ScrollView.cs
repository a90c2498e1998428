namespace Kestrum.Engine;

/// <summary>
/// A window onto the children of <see cref="Content"/>, which it sets out in rows. The wheel or a drag scrolls it.
/// </summary>
public sealed class ScrollView : Component, IDragHandler
{
    private const float UnitsPerNotch = 60;
    private const float ShortestThumb = 30;

    private float scrolled;
    private bool dragsThumb;

    /// <summary>A child box that hangs from the top of the view. Its height follows its rows.</summary>
    public Box? Content { get; set; }

    /// <summary>A child box that hangs from the top of the view and shows how far it is scrolled.</summary>
    public Box? Thumb { get; set; }

    public int Columns { get; set; } = 1;

    public float RowHeight { get; set; } = 48;

    public float Gap { get; set; } = 6;

    /// <summary>Canvas units by which the content is moved up.</summary>
    public float Scrolled
    {
        get => scrolled;
        set => scrolled = Math.Clamp(value, 0, Overflow);
    }

    private float ViewHeight => Node.Require<Box>().Extent.Y;

    private float Overflow => Content != null ? MathF.Max(0, Content.Extent.Y - ViewHeight) : 0;

    /// <summary>Scrolls just far enough to show a box of the content.</summary>
    public void Reveal(Box box)
    {
        Arrange();
        Rect view = Node.Require<Box>().ScreenRect, wanted = box.ScreenRect;
        Scrolled += (MathF.Max(0, view.Min.Y - wanted.Min.Y) - MathF.Max(0, wanted.Max.Y - view.Max.Y)) / Canvas.Scale;
        Arrange();
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) =>
        dragsThumb = Content != null && pointer.Position.X - pointer.Delta.X > Content.ScreenRect.Max.X;

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Scrolled += pointer.Delta.Y / Canvas.Scale * (dragsThumb ? -(Overflow + ViewHeight) / ViewHeight : 1);

    internal void Turn(float notches) => Scrolled -= notches * UnitsPerNotch;

    internal void Arrange()
    {
        if (Content == null) return;
        Content.Size = Content.Size with { Y = PlaceCells(Content) };
        Scrolled = scrolled;
        Content.Offset = Content.Offset with { Y = scrolled };
        if (Thumb != null)
        {
            float length = Overflow > 0 ? MathF.Max(ShortestThumb, ViewHeight * ViewHeight / Content.Extent.Y) : 0;
            Thumb.Size = Thumb.Size with { Y = length };
            Thumb.Offset = Thumb.Offset with { Y = Overflow > 0 ? (length - ViewHeight) * scrolled / Overflow : 0 };
        }
    }

    /// <summary>Returns the height that the cells take.</summary>
    private float PlaceCells(Box content)
    {
        var size = new Vector2((content.Extent.X - Gap * (Columns - 1)) / Columns, RowHeight);
        var children = content.Node.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].Get<Box>() is { } cell)
            {
                cell.Anchor = cell.Pivot = Vector2.UnitY;
                cell.Stretch = Vector2.Zero;
                cell.Size = size;
                cell.Offset = new Vector2(count % Columns * (size.X + Gap), -(count / Columns) * (size.Y + Gap));
                count++;
            }
        }

        return MathF.Max(0, (count + Columns - 1) / Columns * (RowHeight + Gap) - Gap);
    }
}
