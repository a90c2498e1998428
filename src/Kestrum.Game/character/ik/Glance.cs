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
