namespace Kestrum;

// The bite: the victim falls, and rises again as a zombie. The player does too, and plays on.
public sealed partial class Character
{
    private const float FarthestBite = 2.3f;

    /// <summary>How far from the victim the biter stands, so that the two are not drawn through each other.</summary>
    private const float BitingDistance = 0.4f;

    /// <summary>A zombie that is killed or cured in the middle of it lets its victim go.</summary>
    public Routine ZombieAttack(int no2)
    {
        if (InSlot(no2) is not { IsHuman: true, IsAbout: true } victim || DistanceTo(victim.Node) > FarthestBite) yield break;
        try
        {
            Seize(victim);
            yield return Wait.Seconds(2);
            if (!victim.IsAbout || victim.IsZombie) yield break;
            Fell(victim);
            yield return Wait.Seconds((IsPlayer ? 3 : 4) / Main.speed4 + 1);
            Animate(AnimParam.ZomEat, false);
            Hush();
            hungry = 0;
            victim.isDead = victim.sleep = false;
            victim.LeavePlayersGrip();
            victim.restoreRagDoll(no2, true, true);
            yield return Wait.Seconds(0.5f);
            makeZombie(no2);
        }
        finally
        {
            freeze = victim.freeze = false;
            if (victim.IsRunning && victim.IsPlayer && !victim.isDead && victim.IsRagdoll) victim.restoreRagDoll(no2, true, true);
        }
    }

    private void Seize(Character victim)
    {
        freeze = victim.freeze = true;
        emotion += 10;
        StandOver(victim);
        clearMurderNo(victim.no);
        victim.killedVoice();
        StopAnimating(AnimParam.ZomWalk, AnimParam.ZomCrawl);
        Trigger(AnimParam.ZomAttack);
    }

    private void Fell(Character victim)
    {
        victim.kill(Node.Forward, 0, 0.5f);
        if (victim.IsPlayer) victim.isDead = Main.isGameOver = false;
        StandOver(victim);
        if (type != CharacterType.Zombie) Say("むしゃむしゃ", "Om nom nom nom");
        if (!Main.iOS) playSound(main.se15);
        Animate(AnimParam.ZomEat, true);
        hungry /= 2;
    }

    private void StandOver(Character victim)
    {
        LookAtNow2(victim.Position);
        Position = (victim.Position - Node.Forward * BitingDistance).WithY(Position.Y);
        victim.splash(Bones.Spine);
    }
}
