namespace Kestrum.Engine;

/// <summary>
/// Words hung in the scene, such as a speech balloon or a floating number, which must stay readable: after every late frame
/// each is kept whole inside the main camera's picture, above the body that it belongs to, and clear of the nearer ones.
/// Each frame, before that, its owner puts the node where it would be; the layout then only moves it up, down or in.
/// </summary>
public abstract class ScreenLabel : Component
{
    /// <summary>Kept between a label and the screen's edge, and between two labels, as a share of the picture's height.</summary>
    private const float Margin = 0.012f;

    /// <summary>How fast a label that was lifted clear of another may sink back, in metres a second.</summary>
    private const float SinkingSpeed = 0.6f;

    private static readonly LiveList<ScreenLabel> Shown = new();

    /// <summary>The share of the picture's height at the top that is kept free, for the bar of buttons over the scene.</summary>
    public static float Ceiling { get; set; }
    private static readonly List<ScreenLabel> Order = [], Placed = [];

    /// <summary>Where it lies in the view: the centre and half the size as tangents of the camera's axis, and its distance.</summary>
    private Vector2 centre, reach;
    private float depth, raise, lift;
    private bool crowdedOut;

    /// <summary>Half the width and height of what is drawn, in metres, centred on the node.</summary>
    protected abstract Vector2 HalfSize { get; }

    /// <summary>The height that the label's lower edge must stay above, such as the top of its owner's head; none if any.</summary>
    protected virtual float? Floor => null;

    /// <summary>Whether it is drawn at all this frame: one that is not is neither moved nor avoided.</summary>
    protected virtual bool IsShown => true;

    /// <summary>
    /// Left out of the picture, or let back in: where a crowd speaks at once there may be no room left for the farther words
    /// clear of the nearer, and words that cover each other can be read no better than none.
    /// </summary>
    protected virtual void Conceal(bool concealed)
    {
    }

    protected internal override void OnEnable()
    {
        lift = 0;
        if (crowdedOut) Conceal(crowdedOut = false);
        Shown.Add(this);
    }

    protected internal override void OnDisable() => Shown.Remove(this);

    internal static void LayOut()
    {
        if (Camera.Main.OrNull() is not { } camera || Shown.Count == 0) return;
        Order.Clear();
        foreach (ScreenLabel label in Shown)
            if (label.IsShown && label.Measure(camera)) Insert(label);

        float slope = MathF.Tan(camera.FieldOfView / 2 * Maths.DegToRad), margin = 2 * slope * Margin;
        Vector2 low = -new Vector2(slope * camera.Aspect, slope) + new Vector2(margin);
        Vector2 high = new Vector2(slope * camera.Aspect, slope * (1 - 2 * Ceiling)) - new Vector2(margin);
        Placed.Clear();
        foreach (ScreenLabel label in Order)
        {
            label.Settle(low, high, margin, camera.Node);
            bool crowded = label.OverlapsPlaced();
            // Its owner may show it again in its own frame, so it is left out anew in every frame that has no room for it.
            if (crowded || label.crowdedOut) label.Conceal(label.crowdedOut = crowded);
            if (!crowded) Placed.Add(label);
        }
    }

    /// <summary>Keeps the list nearest first; it is short, so a plain insertion does.</summary>
    private static void Insert(ScreenLabel label)
    {
        int at = Order.Count;
        while (at > 0 && Order[at - 1].depth > label.depth) at--;
        Order.Insert(at, label);
    }

    /// <summary>
    /// Finds where its corners fall in the view. Off the camera's axis a picture that faces the eye looks wider than it is, so
    /// the corners are measured rather than the centre.
    /// </summary>
    private bool Measure(Camera camera)
    {
        Node eye = camera.Node;
        Vector2 half = HalfSize;
        depth = eye.ToLocal(Node.Position).Z;
        raise = Floor is { } floor ? MathF.Max(0, floor - (Node.Position.Y - half.Y)) : 0;
        Vector3 middle = Node.Position + Vector3.UnitY * raise, across = Node.Right * half.X, up = Node.Up * half.Y;
        (Vector2 low, Vector2 high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 4; corner++)
        {
            Vector3 seen = eye.ToLocal(middle + across * (corner % 2 * 2 - 1) + up * (corner / 2 * 2 - 1));
            if (seen.Z <= camera.Near) return false;
            Vector2 slope = new Vector2(seen.X, seen.Y) / seen.Z;
            (low, high) = (Vector2.Min(low, slope), Vector2.Max(high, slope));
        }
        (centre, reach) = ((low + high) / 2, (high - low) / 2);
        return true;
    }

    /// <summary>Places the label clear of the nearer ones already placed, and inside the picture.</summary>
    private void Settle(Vector2 low, Vector2 high, float margin, Node eye)
    {
        float start = centre.Y;
        for (int pass = 0; pass < 3; pass++)
        {
            foreach (ScreenLabel nearer in Placed)
            {
                if (Overlaps(nearer, margin)) centre.Y = nearer.centre.Y + nearer.reach.Y + reach.Y + margin;
            }
        }

        // Lifted clear of another, it comes down again gently once the other has gone, so that nothing jumps about.
        lift = MathF.Max((centre.Y - start) * depth, lift - SinkingSpeed * Time.Delta);
        centre.Y = start + lift / depth;

        Vector2 least = Vector2.Min(low + reach, (low + high) / 2), most = Vector2.Max(high - reach, (low + high) / 2);
        Vector2 inside = Vector2.Clamp(centre, least, most);
        Vector2 move = (inside - centre) * depth;
        centre = inside;
        Node.Position += Vector3.UnitY * raise + eye.Up * (lift + move.Y) + eye.Right * move.X;
    }

    private bool OverlapsPlaced()
    {
        foreach (ScreenLabel nearer in Placed)
            if (Overlaps(nearer, 0)) return true;
        return false;
    }

    private bool Overlaps(ScreenLabel other, float margin)
    {
        Vector2 gap = Vector2.Abs(other.centre - centre) - (other.reach + reach);
        return gap.X < margin && gap.Y < margin;
    }
}
