namespace Kestrum;

/// <summary>How one turns the head to someone a few steps ahead: the people and the gunmen alike.</summary>
internal static class Glance
{
    /// <summary>Someone a storey up or down is not looked at.</summary>
    public const float OtherStorey = 2;

    /// <summary>Beyond this the one looked at is forgotten.</summary>
    public const float ForgetBeyond = 10;

    private const float Nearest = 1, Farthest = 4;
    private const int MostGlances = 4;

    /// <summary>The look, at no weight, of one whose target is out of reach or has had its glances.</summary>
    public static readonly LookWeights Unreached = new(0, Body: 0.2f, Head: 0.8f, Eyes: 0.9f, Clamp: 1);

    /// <summary>A little above the head bone, where the face is.</summary>
    private const float AboveHead = 0.2f;

    /// <summary>
    /// Where one looks at someone. Heads are measured where they are drawn, which is already lower for someone wading, and a
    /// look is aimed from where the looker's head is drawn: so nothing more is taken off for the water or the pool.
    /// </summary>
    public static Vector3 PointAt(Node head) => head.Position + Vector3.Up * AboveHead;

    /// <summary>How far the head and eyes turn, once the look has its whole weight.</summary>
    public static LookWeights Weights(float weight) => new(weight, Body: 0.2f, Head: 0.5f, Eyes: 0.6f, Clamp: 1);

    /// <summary>
    /// Whether one at that offset is worth a glance: ahead, and a few steps away. The weight of the look grows over a second
    /// while so, and is gone otherwise; each look that reaches its whole weight counts, and after four the head no longer turns.
    /// </summary>
    public static bool Weigh(Vector3 forward, Vector3 offset, ref float weight, ref int count)
    {
        float distance = offset.Length();
        if (distance is <= Nearest or >= Farthest || Vector3.Dot(forward, offset) <= 0 || count >= MostGlances)
        {
            weight = 0;
            return false;
        }
        if (weight < 1 && weight + Time.Delta >= 1) count++;
        weight = MathF.Min(weight + Time.Delta, 1);
        return true;
    }
}
