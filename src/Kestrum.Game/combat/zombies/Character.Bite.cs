namespace Kestrum;

// The bite: the victim falls, and rises again as a zombie. The player does too, and plays on.
public sealed partial class Character
{
    private const float FarthestBite = 2.3f;

    /// <summary>A zombie never comes nearer than this: it claws from arm's length, and crouches clear of the fallen.</summary>
    private const float ArmsLength = 0.85f;

    /// <summary>The zombie whose bite holds this human now, or none.</summary>
    private int seizedBy = Slots.None;

    public int SeizedBy => seizedBy;

    /// <summary>A zombie that is killed or cured in the middle of it lets its victim go.</summary>
    public Routine ZombieAttack(int no2)
    {
        // One human is eaten and raised by one zombie at a time.
        if (InSlot(no2) is not { IsHuman: true, IsAbout: true, seizedBy: Slots.None } victim
            || DistanceTo(victim.Node) > FarthestBite)
        {
            yield break;
        }
        try
        {
            Seize(victim);
            yield return Wait.Seconds(2);
            if (!victim.IsAbout || victim.IsZombie) yield break;
            Fell(victim);
            for (float left = (IsPlayer ? 3 : 4) / Main.speed4 + 1; left > 0; left -= Time.Delta)
            {
                KeepBeyondHeadOf(victim);
                yield return Wait.NextFrame;
            }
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
            victim.seizedBy = Slots.None;
            if (victim.IsRunning && victim.IsPlayer && !victim.isDead && victim.IsRagdoll) victim.restoreRagDoll(no2, true, true);
        }
    }

    private void Seize(Character victim)
    {
        (freeze, victim.freeze, victim.seizedBy) = (true, true, no);
        emotion += 10;
        LookAtNow2(victim.Position);
        ShuffleTo(victim.Position - Node.Forward * ArmsLength, float.MaxValue);
        victim.LookAtNow(no);
        victim.Trigger(AnimParam.Surprised);
        victim.splash(Bones.Spine);
        clearMurderNo(victim.no);
        killedVoice(victim.no);
        StopAnimating(AnimParam.ZomWalk, AnimParam.ZomCrawl);
        Trigger(AnimParam.ZomAttack);
    }

    private void Fell(Character victim)
    {
        victim.kill(Node.Forward, 0, 0.5f);
        if (victim.IsPlayer) victim.isDead = Main.isGameOver = false;
        victim.splash(Bones.Spine);
        if (type != CharacterType.Zombie) Say("むしゃむしゃ", "Om nom nom nom");
        if (!Main.iOS) playSound(main.se15);
        Animate(AnimParam.ZomEat, true);
        hungry /= 2;
    }

    private void KeepBeyondHeadOf(Character victim)
    {
        if (!victim.IsRagdoll || victim.playerHead == null) return;
        Vector3 head = victim.playerHead.Position, lengthwise = (head - victim.Position).Flat;
        Vector3 side = (Position - head).Flat.Normalized;
        // It goes round the body, not over it.
        Vector3 outward = (side + lengthwise * (20 * Time.Delta)).Normalized;
        ShuffleTo(head + outward * ArmsLength, 4 * Time.Delta);
        LookAtNow2(head);
    }

    private void ShuffleTo(Vector3 point, float maxStep)
    {
        if (NavMesh.Sample(point.WithY(Position.Y), out Vector3 spot, 0.5f))
            Position = Vector3.MoveTowards(Position, spot, maxStep);
    }
}
