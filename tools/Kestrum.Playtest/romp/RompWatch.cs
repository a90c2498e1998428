namespace Kestrum.Playtest;

/// <summary>
/// What must hold after every frame of a romp: no error logged, the player at a real place inside the world, and never held
/// still for good while the stick is pushed. A broken rule ends the romp.
/// </summary>
internal sealed class RompWatch
{
    /// <summary>Metres from the origin beyond which the map has nothing: the town, the sea and the mountain lie well within.</summary>
    private const float FarthestOut = 1500, Highest = 600;

    /// <summary>Nothing stands lower than this, the sea's floor included; a moment below it is a fall through the ground.</summary>
    private const float Lowest = -2.5f, LongestFall = 3;

    /// <summary>
    /// Seconds of pushing the stick in which the player must get a metre further, unless a panel or the end of the game holds
    /// them: a button lets them go.
    /// </summary>
    private const float LongestFreeze = 120, Stride = 1;

    private readonly RompHands hands;
    private readonly int errorsBefore = Log.ErrorCount;
    private readonly Action<LogLevel, string> sink = Log.Sink;
    private Vector3 anchor;
    private float pushed, fallen;

    public RompWatch(RompHands hands)
    {
        this.hands = hands;
        Log.Sink = Remember;
    }

    /// <summary>The broken rule, once there is one.</summary>
    public string? Fault { get; private set; }

    public string LastError { get; private set; } = "";

    public RompSights Sights { get; } = new();

    public void Stop() => Log.Sink = sink;

    public void Check()
    {
        if (Fault != null) return;
        if (Log.ErrorCount > errorsBefore) Fault = $"an error was logged: {LastError}";
        else if (Character.InSlot(Slots.Player) is { } player && Main.Current != null && !Main.isTopMenu) Follow(player);
    }

    private void Follow(Character player)
    {
        Sights.Look(player);
        Vector3 at = player.Position;
        if (!float.IsFinite(at.X) || !float.IsFinite(at.Y) || !float.IsFinite(at.Z)) Fault = $"the player is at {at}";
        else if (MathF.Abs(at.X) > FarthestOut || MathF.Abs(at.Z) > FarthestOut || at.Y > Highest)
            Fault = $"the player is out of the world at {at}";
        else if ((fallen = at.Y < Lowest ? fallen + Time.Delta : 0) > LongestFall) Fault = $"the player has fallen to {at}";
        else if (IsFrozen(player)) Fault = $"the player has not moved from {anchor} for {LongestFreeze} s: {Holds(player)}";
    }

    private bool IsFrozen(Character player)
    {
        if (Vector3.Distance(player.Position, anchor) > Stride || Main.pause || Main.isGameOver
            || !player.IsControlled || !Main.Current.loadComplete)
            (anchor, pushed) = (player.Position, 0);
        else if (hands.IsPushing) pushed += Time.Delta;
        return pushed > LongestFreeze;
    }

    private static string Holds(Character player) =>
        $"state {player.state}, wait {player.wait}, sleep {player.sleep}, freeze {player.freeze}, "
        + $"talking {player.isCommunicate}, riding {player.isMobile}, ski {player.isSki}, game over {Main.isGameOver}, "
        + $"animation {(player.anim == null ? "none" : player.anim.State(AnimState.BodyLayer).Name)}";

    private void Remember(LogLevel level, string text)
    {
        if (level == LogLevel.Error) LastError = text;
        sink(level, text);
    }
}
