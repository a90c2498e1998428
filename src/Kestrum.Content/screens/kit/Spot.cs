/*
 * Describes a box's place as plain values, which Widgets.Place copies onto a Box. Anchor is a
 * point of the parent, from 0,0 at the bottom left to 1,1 at the top right, and Middle leads from
 * it to the box's middle, with y upwards. The factories go through From or Center, while Moved and
 * Inset return changed copies.
 */
namespace Kestrum.Content;

/// <summary>Where a box goes in its parent. Distances are canvas units, measured inwards from the named edges.</summary>
public readonly record struct Spot(Vector2 Anchor, Vector2 Middle, Vector2 Size, Vector2 Stretch = default)
{
    public static Spot TopLeft(float x, float y, float w, float h) => From(new(0, 1), x, y, w, h);

    public static Spot TopRight(float x, float y, float w, float h) => From(new(1, 1), x, y, w, h);

    public static Spot BottomLeft(float x, float y, float w, float h) => From(new(0, 0), x, y, w, h);

    public static Spot BottomRight(float x, float y, float w, float h) => From(new(1, 0), x, y, w, h);

    public static Spot Left(float x, float w, float h) => From(new(0, 0.5f), x, 0, w, h);

    public static Spot Right(float x, float w, float h) => From(new(1, 0.5f), x, 0, w, h);

    public static Spot Top(float y, float w, float h) => From(new(0.5f, 1), 0, y, w, h);

    public static Spot Bottom(float y, float w, float h) => From(new(0.5f, 0), 0, y, w, h);

    public static Spot Center(float w, float h) => new(new(0.5f), default, new(w, h));

    /// <summary>From the top left corner of a 1280 by 720 page that is centred on the screen.</summary>
    public static Spot OnPage(float x, float y, float w, float h) =>
        Center(w, h).Moved(x + (w - Canvas.SmallestExtent.X) / 2, y + (h - Canvas.SmallestExtent.Y) / 2);

    /// <summary>The whole parent.</summary>
    public static Spot Fill => new(new(0.5f), default, default, Vector2.One);

    public Spot Moved(float right, float down) => this with { Middle = Middle + new Vector2(right, -down) };

    public Spot Inset(float margin) => Inset(margin, margin, margin, margin);

    /// <summary>
    /// Takes the margins off the size and shifts the middle by half their difference. On Fill,
    /// Inset(12, 2, 12, 2) gives a size of -24 by -4, which means that much less than the parent
    /// because Stretch is one.
    /// </summary>
    public Spot Inset(float left, float top, float right, float bottom) =>
        Moved((left - right) / 2, (top - bottom) / 2) with { Size = Size - new Vector2(left + right, top + bottom) };

    /// <summary>
    /// The factor 1 - 2 * anchor gives inward distances their sign: 1 at a low edge, -1 at a high
    /// one, and 0 at the centre, which cancels that axis. TopRight(10, 20, 100, 40) gives a middle
    /// of -60, -40.
    /// </summary>
    private static Spot From(Vector2 anchor, float x, float y, float w, float h) =>
        new(anchor, (Vector2.One - 2 * anchor) * new Vector2(x + w / 2, y + h / 2), new(w, h));
}
