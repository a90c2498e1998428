namespace Kestrum.Content;

/// <summary>Keeps a balloon readable: it rises clear of its speaker's head, and of any nearer balloon that would cover it.</summary>
internal sealed class BalloonStack(SpriteRenderer picture) : Component
{
    private const float HeadRoom = 0.27f, SinkingSpeed = 0.6f;

    private static readonly LiveList<BalloonStack> Shown = new();

    /// <summary>Of those shown, the nearer ones that the balloon being placed overlaps across the view, in their order.</summary>
    private static readonly List<BalloonStack> Beside = [];

    /// <summary>Where the balloon lies in the view, as tangents from the camera's axis, and how far away it is.</summary>
    private Vector2 centre, reach;
    private float depth, lift;

    protected override void OnEnable()
    {
        (depth, lift) = (0, 0);
        Shown.Add(this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    // Added after the SpeechBalloon, which has by now put the balloon at its usual place in its final size.
    protected override void OnLateFrame()
    {
        if (Camera.Main == null) return;
        Node? head = Node.GetInParents<Character>()?.playerHead;
        Vector3 seen = Camera.Main.Node.ToLocal(Node.Position);
        Vector2 half = picture.Size * Node.WorldScale.Y / 2;
        depth = seen.Z;
        if (depth <= 0.1f) return;

        float needed = head == null ? 0 : MathF.Max(0, head.Position.Y + HeadRoom - (Node.Position.Y - half.Y));
        (centre, reach) = (new Vector2(seen.X, seen.Y + needed) / depth, half / depth);

        // Only the height changes while the balloon climbs over those before it.
        Beside.Clear();
        foreach (BalloonStack other in Shown)
            if (other.depth > 0.1f && other.depth < depth && MathF.Abs(other.centre.X - centre.X) - (other.reach.X + reach.X) < 0)
                Beside.Add(other);
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (BalloonStack other in Beside)
            {
                if (IsCoveredBy(other)) centre.Y = other.centre.Y + other.reach.Y + reach.Y;
            }
        }
        lift = MathF.Max(centre.Y * depth - seen.Y, lift - SinkingSpeed * Time.Delta);
        centre.Y = (seen.Y + lift) / depth;
        Node.Position += Camera.Main.Node.Up * lift;
    }

    private bool IsCoveredBy(BalloonStack other)
    {
        Vector2 gap = Vector2.Abs(other.centre - centre) - (other.reach + reach);
        return other.depth > 0.1f && other.depth < depth && gap.X < 0 && gap.Y < 0;
    }
}
