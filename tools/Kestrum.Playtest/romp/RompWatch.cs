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

    /// <summary>Whatever else sinks this far has fallen out of the world, with no doubt of a dive or a wave.</summary>
    private const float Abyss = -50;

    /// <summary>Frames between two looks at everyone and everything loose.</summary>
    private const int Survey = 30;

    /// <summary>Seconds of pushing the stick, with no panel open and the game on, in which the player must get a metre further.</summary>
    private const float LongestFreeze = 120, Stride = 1;

    private readonly RompHands hands;
    private readonly int errorsBefore = Log.ErrorCount;
    private readonly Action<LogLevel, string> sink = Log.Sink;
    private Character? followed;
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

    /// <summary>The most seconds that the player was pushed without getting a metre further.</summary>
    public float LongestStill { get; private set; }

    public void Stop() => Log.Sink = sink;

    public void Check()
    {
        if (Fault != null) return;
        if (Log.ErrorCount > errorsBefore) Fault = $"an error was logged: {LastError}";
        else if (Character.InSlot(Slots.Player) is { } player && Main.Current != null && !Main.isTopMenu) Follow(player);
        if (Fault == null && Time.Frame % Survey == 0 && Main.Current != null) Fault = Stray();
    }

    /// <summary>The first character or loose body that is at no real place, or that has left the world.</summary>
    private static string? Stray()
    {
        foreach (Node thing in Curiosities.All().Where(thing => thing != null && thing.Active))
        {
            Vector3 at = thing.Position;
            if (!IsInside(at) || at.Y < Abyss) return $"{thing.Path} is out of the world at {at}";
        }
        return null;
    }

    private static bool IsInside(Vector3 at) => float.IsFinite(at.X) && float.IsFinite(at.Y) && float.IsFinite(at.Z)
        && MathF.Abs(at.X) <= FarthestOut && MathF.Abs(at.Z) <= FarthestOut && at.Y <= Highest;

    private void Follow(Character player)
    {
        Sights.Look(player);
        Vector3 at = player.Position;
        if (!IsInside(at)) Fault = $"the player is out of the world at {at}";
        else if ((fallen = at.Y < Lowest ? fallen + Time.Delta : 0) > LongestFall) Fault = $"the player has fallen to {at}";
        else if (IsFrozen(player)) Fault = $"the player has not moved from {anchor} for {LongestFreeze} s: {Holds(player)}";
    }

    /// <summary>Only a step away, or another player after a reload, starts the count afresh: a panel or a game over pauses it.</summary>
    private bool IsFrozen(Character player)
    {
        if (player != followed || Vector3.Distance(player.Position, anchor) > Stride)
            (followed, anchor, pushed) = (player, player.Position, 0);
        else if (hands.IsPushing && !Main.pause && !Main.isGameOver && player.IsControlled && Main.Current.loadComplete)
            LongestStill = MathF.Max(LongestStill, pushed += Time.Delta);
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
