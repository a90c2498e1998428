namespace Kestrum.Playtest;

/// <summary>
/// Counts, every few seconds from the <c>watch</c> command on, the pairs of people who stand nearer than a body's width, the
/// player and the dead included. A pair that one of them holds (a piggyback, a drag, a bite) is counted but explained.
/// </summary>
internal static class Closeness
{
    /// <summary>Nearer than this, two bodies are inside each other.</summary>
    public const float Width = 0.3f;

    private const float Interval = 2;

    private static readonly List<Character> present = [];
    private static float sinceSample = Interval;

    public static int Samples { get; private set; }

    /// <summary>Every close pair met, explained or not, one line each.</summary>
    public static List<string> Pairs { get; } = [];

    public static List<string> Unexplained { get; } = [];

    /// <summary>The nearest that anybody has come to the player, in any frame.</summary>
    public static float PlayerNearest { get; private set; } = float.MaxValue;

    public static void Look()
    {
        WatchPlayer();
        if ((sinceSample += Time.Delta) < Interval) return;
        sinceSample = 0;
        Samples++;
        present.Clear();
        foreach (Character? one in Main.chcc)
        {
            if (one != null && !one.isExit && one.Node.IsActiveInScene) present.Add(one);
        }
        for (int a = 0; a < present.Count; a++)
        {
            for (int b = a + 1; b < present.Count; b++)
            {
                (Character one, Character other) = (present[a], present[b]);
                if (Character.StoreyDistance(one.Position, other.Position) >= Width) continue;
                string? reason = Reason(one, other) ?? Reason(other, one);
                string line = $"{TimeSpan.FromSeconds(one.main.datetime):hh\\:mm} {Describe(one)} & {Describe(other)}"
                    + $" at {one.Position:0.0}{(reason == null ? "" : $": {reason}")}";
                Pairs.Add(line);
                if (reason == null) Unexplained.Add(line);
            }
        }
    }

    private static void WatchPlayer()
    {
        if (Character.InSlot(Slots.Player) is not { isExit: false } player) return;
        foreach (Character? other in Main.chcc)
        {
            if (other == null || other == player || other.isExit || !other.Node.IsActiveInScene || Reason(player, other) != null
                || Reason(other, player) != null)
            {
                continue;
            }
            PlayerNearest = MathF.Min(PlayerNearest, Character.StoreyDistance(player.Position, other.Position));
        }
    }

    private static string? Reason(Character one, Character other) =>
        one.isStraddle == other.no ? "a piggyback"
        : one.isDrag == other.no || one.isDrag2 == other.no ? "a drag"
        : one.SeizedBy == other.no ? "a bite"
        : null;

    private static string Describe(Character one) =>
        $"#{one.no}{(one.IsControlled ? " (player)" : "")} {one.state}{(one.isDead ? " dead" : "")}";
}
