namespace Kestrum.Playtest;

/// <summary>What the player got up to in a romp, so that a report tells how much of the game it reached.</summary>
internal sealed class RompSights
{
    private readonly HashSet<(string What, int Which)> seen = [];

    public void Look(Character player)
    {
        if (player.anim != null && player.anim.State(AnimState.BodyLayer).Name is { } motion) seen.Add((motion, 0));
        if (player.isMobile) seen.Add(("riding", player.mobileNo));
        if (player.isItemHave != ItemNo.None) seen.Add(("holding", player.isItemHave));
        if (player.isSki) seen.Add(("skiing", 0));
        if (player.isSwim) seen.Add(("swimming", 0));
        if (player.inPool) seen.Add(("in the pool", 0));
        if (player.isDead) seen.Add(("dead", 0));
        if (player.IsZombie) seen.Add(("a zombie", 0));
        if (player.isDrag != Slots.None) seen.Add(("dragging", 0));
        if (Main.isGameOver) seen.Add(("game over", 0));
    }

    /// <summary>The motions by name, and the rest with their number where they have one.</summary>
    public string[] Tell() =>
        [.. seen.Select(sight => sight.Which == 0 ? sight.What : $"{sight.What} {sight.Which}").Order(StringComparer.Ordinal)];
}
