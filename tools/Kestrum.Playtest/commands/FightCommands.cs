namespace Kestrum.Playtest;

/// <summary>Setting up a fight, and checking what came of it.</summary>
internal static class FightCommands
{
    private const float DummyHealth = 1000;

    /// <summary>Puts a new item in the player's hand, in place of what was there, and lets the player's arm settle.</summary>
    [Command("wield RESOURCE")]
    public static void Wield(Session session, Words words)
    {
        Character player = Character.ThePlayer;
        Node item = Resources.Spawn(words.Text());
        player.DestroyHeldItem();
        player.TakeInHand(item, ItemNo.Of(item.Name));
        player.ReadyHeldItem();
        session.Run(0.5f);
        while (player.timer4 > 0) session.Step();
    }

    /// <summary>Stands somebody before the player, facing away, rooted to the spot and with health to spare.</summary>
    [Command("dummy SLOT DISTANCE")]
    public static void Dummy(Session session, Words words)
    {
        Character player = Character.ThePlayer, dummy = Slot(words);
        Character.clearMurderNo(Slots.Player);
        dummy.StopAllRoutines();
        float aside = player.isAimWeapon() ? player.Node.ToLocal(player.gunfire!.Position).X : 0;
        dummy.Node.SetPose(player.Node.ToWorld(new Vector3(aside, 0, words.Number())), player.Node.Rotation);
        (dummy.hp, dummy.hpMax, dummy.wait, dummy.freeze) = (DummyHealth, DummyHealth, true, false);
        session.Run(1);
        dummy.freeze = true;
    }

    /// <summary>Fails unless a dummy has lost what so many hits of that damage cost, wherever they landed.</summary>
    [Command("struck SLOT DAMAGE [HITS]")]
    public static float Struck(Session session, Words words)
    {
        float lost = DummyHealth - Slot(words).hp, damage = words.Number();
        int hits = words.Count > 0 ? words.Whole() : 1;
        return AddsUp(lost / damage, hits) ? lost : throw new CommandException($"it has lost {lost}");
    }

    private static Character Slot(Words words) =>
        Character.InSlot(words.Whole()) ?? throw new CommandException("that slot is empty");

    private static bool AddsUp(float total, int hits) =>
        hits == 0 ? MathF.Abs(total) < 0.001f : Blows.PartFactors.Any(factor => AddsUp(total - factor, hits - 1));
}
