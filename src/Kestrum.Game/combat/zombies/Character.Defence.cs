/*
 * Runs a fighter's attack state as a loop that lasts while a zombie is in range. Each pass picks
 * the nearest foe afresh, backs off if it is too close, then engages it or walks towards it. When
 * no foe is left, target and goal are cleared and free time takes over.
 */
namespace Kestrum;

// Fighting zombies from a safe distance: with a gun, or, for a maid, with the heart beam that cures them.
public sealed partial class Character
{
    /// <summary>
    /// The three ranges nest: a foe at 12 is walked up to, at 7 engaged, at 4 first retreated from.
    /// </summary>
    private const float FightingRange = 16;
    private const float FiringRange = 9;
    private const float RetreatRange = 5;

    /// <summary>A maid turns the heart beam on a zombified human in sight within this.</summary>
    private const float BeamsWithin = 12;

    public Routine stateAttack()
    {
        SpringUp();
        Halt();
        int approached = Slots.None;
        while (NearestFoe() is { } foe)
        {
            targetNo = foe.no;
            if (getDistance(targetNo) < RetreatRange && !(type == CharacterType.Maid && foe.IsPlayer))
            {
                speed = 3.5f;
                HeadFor(getEscapePos(6));
                yield return UntilStopped();
                // The retreat replaced the path, so the approach is planned again even for the
                // same foe.
                approached = Slots.None;
            }
            if (DistanceTo(foe.Node) < FiringRange) yield return Wait.For(Engage(foe));
            else if (approached != targetNo || HasStopped)
            {
                (approached, speed) = (targetNo, 2);
                GoToCharacter(targetNo);
            }
            yield return Wait.Seconds(0.3f);
        }
        (targetNo, goalNo) = (Slots.None, Slots.None);
        HandOver(st.freetime);
    }

    private Character? NearestFoe()
    {
        Character? nearest = null;
        float best = FightingRange;
        for (int slot = 0; slot < Main.chcc.Count; slot++)
        {
            if (InSlot(slot) is not { IsZombie: true, IsAbout: true } zombie) continue;
            // The beam takes only zombified humans, so a maid passes over plain zombies.
            if (type == CharacterType.Maid && zombie.type == CharacterType.Zombie) continue;
            if (getDistance(slot) is var distance && distance < best) (nearest, best) = (zombie, distance);
        }
        return nearest;
    }

    private Routine Engage(Character foe)
    {
        if (type < CharacterType.ArmedGirl && reload <= 0) Say("弾が無い!", "没有子弹！\n无法重新加载");
        if (timer4 > 0 || foe == null) yield break;
        LookAtNow(foe.no);
        bool shoots = type == CharacterType.ArmedGirl || isAimWeapon();
        bool beams = type == CharacterType.Maid && CharacterType.IsZombified(foe.type) && lookable(foe.no, BeamsWithin);
        if (!shoots && !beams) yield break;
        // Set only once an attack is certain: a maid without a clear view tries again next pass,
        // not seconds later.
        timer4 = Rng.Range(2.5f, 5f);
        if (shoots) NPCfire(foe.no);
        else yield return Wait.For(stateHeartAttack2(foe.no));
    }
}
