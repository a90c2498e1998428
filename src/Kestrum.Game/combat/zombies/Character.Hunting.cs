namespace Kestrum;

// What zombies want: they wander until they see a human, and then go after it.
public sealed partial class Character
{
    // Bodies keep a zombie at arm's length from its victim, so it bites from there.
    private const float BiteRange = ArmsLength + 0.1f;
    private const float WanderRange = 10;
    private const float HuntTick = 0.2f;

    /// <summary>How long a zombie keeps to one victim, or to one stroll, before it looks again.</summary>
    private const float HuntPatience = 12;

    /// <summary>Zombies get quicker as the days pass.</summary>
    private float HuntingBase =>
        main.day switch { > 11 => 1.9f, > 9 => 1.7f, > 7 => 1.5f, > 5 => 1.3f, > 3 => 1.2f, > 1 => 1.1f, _ => 1 };

    /// <summary>Whom it is after, while that is still a living human.</summary>
    private Character? Prey() => InSlot(goalNo) is { IsHuman: true, IsAbout: true } prey ? prey : null;

    /// <summary>Its victim is in reach, and no other zombie has it: one that has waits at arm's length for its turn.</summary>
    private bool CanBite => Prey() is { seizedBy: Slots.None } prey && DistanceTo(prey.Node) < BiteRange;

    public Routine stateZombie()
    {
        yield return Rest(4);
        HuntOrWander(NearestPrey(range: float.PositiveInfinity));
        for (float patience = HuntPatience; ; patience -= HuntTick)
        {
            yield return Wait.Seconds(HuntTick);
            bool bites = CanBite;
            if (bites) yield return Wait.For(ZombieAttack(goalNo));
            if (bites || (goalNo == Slots.None && HasStopped))
            {
                Hush();
                yield return Rest(4);
                HuntOrWander(NearestPrey(SightRange));
            }
            else if (patience > 0 && Prey() != null) continue;
            else if (NearestPrey(SightRange) is { } seen)
            {
                LookAtTarget(seen.no);
                yield return Rest(2);
                HuntOrWander(seen);
            }
            else if (patience > 0 && goalNo == Slots.None) continue;
            else HuntOrWander(null);
            patience = HuntPatience;
        }
    }

    /// <summary>The zombie girl is quicker, and always turns on whoever is nearest.</summary>
    public Routine stateZombie2()
    {
        (goalNo, isGoal) = (Slots.None, true);
        while (true)
        {
            yield return Wait.Seconds(0.4f);
            if (CanBite)
            {
                yield return Wait.For(ZombieAttack(goalNo));
                (goalNo, speed, isGoal) = (Slots.None, 0, true);
            }
            if (NearestPrey(SightRange) is { } seen && seen.no != goalNo)
            {
                yield return Rest(Rng.Range(1f, 3f) / Main.speed4);
                GoToCharacter(seen.no);
                speed = 2.2f;
                playSound(main.se21);
            }
            else if (Prey() != null && HasStopped) GoToCharacter(goalNo);
            else if (Prey() == null && (HasStopped || goalNo != Slots.None))
            {
                yield return Rest(Rng.Range(2f, 6f) / Main.speed4);
                Wander(1.1f);
            }
        }
    }

    private Wait Rest(float seconds)
    {
        speed = 0;
        return Wait.Seconds(seconds);
    }

    /// <summary>Zombies leave the armed girls and the maids alone.</summary>
    private Character? NearestPrey(float range) =>
        InSlot(GetNearest0(Sought.Human, within: range)) is { type: not (CharacterType.ArmedGirl or CharacterType.Maid) } human
        && (float.IsInfinity(range) || lookable(human.no, range)) ? human : null;

    private void HuntOrWander(Character? victim)
    {
        if (victim != null)
        {
            if (type != CharacterType.Zombie) Say("がおー", "Uuuuunnnngg");
            playSound(main.se21);
            LookAtTarget(victim.no);
            bool athletic = type == CharacterType.ZombieHuman && clubNo is Club.Tennis or Club.Swimming;
            speed = Rng.Range(0.6f, 0.8f) * HuntingBase * (athletic ? 1.1f : 1);
            GoToCharacter(victim.no);
            if (length > 0) return;
        }
        Hush();
        Wander(0.5f * HuntingBase);
    }

    private void Wander(float pace)
    {
        speed = pace;
        HeadFor(getZombieNextPos(WanderRange));
    }
}
