namespace Kestrum.Engine;

/// <summary>
/// A rectangle on a canvas, in canvas units with y up. Its pivot sits at the anchor in the parent's rectangle, moved
/// by the node's local position; the node's local scale and its roll act around the pivot.
/// </summary>
public sealed class Box : Component
{
    /// <summary>A point of the parent: (0, 0) is its bottom left corner and (1, 1) its top right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>The point of this box that sits on the anchor.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Size { get; set; }

    /// <summary>The share of the parent's size that is added to <see cref="Size"/>.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Whether descendants are cut off at this box's edges.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>A concealed box and its descendants are neither painted nor hit, but stay active and can be found.</summary>
    public bool Concealed { get; set; }

    /// <summary>The size with the stretch applied.</summary>
    public Vector2 Extent => Size + Stretch * (ParentBox.OrNull()?.Extent ?? Canvas.Extent);

    /// <summary>The rectangle in the box's own space, whose origin is the pivot.</summary>
    public Rect LocalRect => Rect.Between(-Pivot * Extent, (Vector2.One - Pivot) * Extent);

    /// <summary>From the box's own space to screen pixels.</summary>
    public Matrix3x2 ToScreen
    {
        get
        {
            var parent = ParentBox;
            var frame = parent != null ? parent.LocalRect : Rect.Between(Vector2.Zero, Canvas.Extent);
            var roll = Node.LocalRotation;
            return Matrix3x2.CreateScale(Node.LocalScale.X, Node.LocalScale.Y)
                * Matrix3x2.CreateRotation(2 * MathF.Atan2(roll.Z, roll.W))
                * Matrix3x2.CreateTranslation(frame.Min + Anchor * frame.Size + Offset)
                * (parent != null ? parent.ToScreen : Matrix3x2.CreateScale(Canvas.Scale));
        }
    }

    /// <summary>The upright rectangle of screen pixels that holds the box.</summary>
    public Rect ScreenRect => LocalRect.Transformed(ToScreen);

    /// <summary>The node's local position, in the plane of the canvas.</summary>
    public Vector2 Offset
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new Vector3(value, 0);
    }

    private Box? ParentBox => Node.Parent.OrNull()?.Get<Box>();

    /// <summary>A screen pixel in the box's own space; not a number while the box is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out var toLocal);
        return Vector2.Transform(pixel, toLocal);
    }

    public bool Contains(Vector2 pixel) => LocalRect.Contains(FromScreen(pixel));
}
