namespace Kestrum;

// Being hurt. Every method is called on the victim, and names the attacker by slot.
public sealed partial class Character
{
    private const float HitCoolDown = 0.5f;

    /// <summary>Killers from this slot on take no share of a human's money.</summary>
    private const int FirstSlotWithoutLoot = 71;

    private enum HitKind
    {
        /// <summary>A blow or a near shot: it counts as a crime, and the victim knows who did it.</summary>
        Open,

        /// <summary>A shot from so far off that nobody can tell where it came from.</summary>
        Unseen,

        /// <summary>A bullet that the player did not fire.</summary>
        OthersBullet,
    }

    /// <summary>The main hit: blows, the player's near shots, falls and vehicles.</summary>
    public void getDamage2(int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage) =>
        TakeHit(new Hit(HitKind.Open, no2, forward, attackpower, damage), parts, pos);

    /// <summary>A shot of the player's from far away.</summary>
    public void getDamage2b(int no2, string parts, Vector3 pos, Vector3 forward, float attackpower, float damage) =>
        TakeHit(new Hit(HitKind.Unseen, no2, forward, attackpower, damage), parts, pos);

    /// <summary>A bullet from anyone but the player.</summary>
    public void getDamage3(int no2, string parts, Vector3 pos, Vector3 forward, int attackpower, float damage) =>
        TakeHit(new Hit(HitKind.OthersBullet, no2, forward, attackpower, damage), parts, pos);

    /// <summary>
    /// The plainest damage entry point, for scene content: only the push counts (see <see cref="StrikeDead"/>).
    /// Nothing in this game calls it.
    /// </summary>
    public void getDamage(int no2, string parts, Vector3 pos, Vector3 forward, int attackpower, float damage) =>
        StrikeDead(forward, attackpower);

    /// <summary>Instant death, by a blast or something heavy thrown. Nobody is blamed for it.</summary>
    public void StrikeDead(Vector3 forward, int attackpower)
    {
        if (isExit || isDead || timer3 > 0) return;
        timer3 = 0.2f;
        Scream();
        hp = 0;
        kill(forward, attackpower, 0);
        EndGameIfPlayer();
    }

    /// <summary>The character in that slot screams.</summary>
    public static void killedVoice(int no2) => InSlot(no2)?.Scream();

    public void Scream() => playSound(IsZombie ? main.se5 : HumanCry);

    /// <summary>A human's cry of pain: a boy's, or one of two girls'.</summary>
    public SoundClip? HumanCry => IsMale ? main.se28 : Chance(0.5f) ? main.se4 : main.se3;

    /// <summary>Shows the hit spray at the bone whose name contains this.</summary>
    public void splash(string parts) => Spray((FindDeep(Node, parts) ?? playerTorso.OrNull() ?? Node).Position);

    public static void SplashBlood(Node place)
    {
        if (Main.BloodOk) Resources.Spawn(ResourcePaths.BloodPool, place.Position);
    }

    private static void Spray(Vector3 position)
    {
        if (Main.BloodOk) Resources.Spawn(ResourcePaths.BloodSpray, position).DestroyAfter(3);
    }

    private void TakeHit(Hit hit, string parts, Vector3 position)
    {
        if (isExit || timer3 > 0) return;
        timer3 = HitCoolDown;
        if (Main.BloodOk) playSound(main.se6);
        Spray(position);
        if (isDead) PushCorpse(hit);
        else if (IsZombie) HurtZombie(hit.On(parts));
        else HurtHuman(hit.On(parts));
    }

    private void PushCorpse(Hit hit)
    {
        if (hit.ByPlayer) ThePlayer.emotion++;
        PushTrunk((hit.Forward + Vector3.Up) * hit.Power);
        if (!hit.IsPlayersCrime) return;
        if (IsZombie) clearMurderNo(playerNo);
        else BlamePlayer();
    }

    private void PushTrunk(Vector3 impulse)
    {
        playerHipmaster.OrNull()?.Get<RigidBody>()?.AddImpulse(impulse);
        playerTorso.OrNull()?.Get<RigidBody>()?.AddImpulse(impulse);
    }

    /// <summary>With zombies about, hurting someone passes for an accident.</summary>
    private void BlamePlayer()
    {
        ThePlayer.nowMurder = true;
        if (main.isZombie) clearMurderNo(playerNo);
    }

    private void HurtZombie(Hit hit)
    {
        Scream();
        if (hit.IsPlayersCrime)
        {
            clearMurderNo(playerNo);
            (ThePlayer.freeze, main.isZombie) = (false, true);
        }
        if (hit.Kind == HitKind.Open && hit.BySchoolMember) main.setAllReputation(hit.AttackerNo, hit.Damage / 60);
        if (Survives(hit))
        {
            if (!isCrouch) Trigger(AnimParam.Damage);
            isCrouch = true;
            Animate(AnimParam.ZomCrawl, true);
            Animate(AnimParam.ZomWalk, false);
            return;
        }
        if (hit.Kind != HitKind.Unseen) ShareMoney(hit.Attacker(), tenthsTaken: 9);
        CreditZombieKill(hit);
        DieOf(hit);
    }

    private void CreditZombieKill(Hit hit)
    {
        if (hit.Attacker() is not { } attacker) return;
        if (!attacker.IsPlayer)
        {
            // A classmate fights zombies only with a gun, so a classmate's bullet counts for the mission too.
            if (attacker.type == CharacterType.Student) main.SetMissionComplete(Mission.ClassmateKillsZombie);
            if (hit.Kind == HitKind.OthersBullet) attacker.Trigger(AnimParam.Joy);
            return;
        }
        attacker.zombieKillCount++;
        int total = ++main.env1.zombieKillerCount;
        if (total >= 10) main.SetMissionComplete(Mission.Kill10Zombies);
        if (total >= 100) main.SetMissionComplete(Mission.Kill100Zombies);
        if (total >= 200) main.SetMissionComplete(Mission.Kill200Zombies);
        main.SetMissionComplete(Mission.KillZombie);
    }

    private void HurtHuman(Hit hit)
    {
        Scream();
        if (hit.IsPlayersCrime) BlamePlayer();
        if (hit.Kind != HitKind.Unseen && hit.BySchoolMember) setReputation(no, hit.AttackerNo, -MathF.Max(hit.Damage / 4, 2));
        if (Survives(hit))
        {
            CryOut(hit);
            return;
        }
        if (hit.Kind != HitKind.Unseen) ShareMoney(hit.AttackerNo < FirstSlotWithoutLoot ? hit.Attacker() : null, tenthsTaken: 1);
        DieOf(hit);
        if (hit.ByPlayer && !main.isZombie) Main.humanKillerCount++;
    }

    private bool Survives(Hit hit)
    {
        hp -= hit.Damage;
        emotion -= 30;
        bool survives = hp > 0;
        pointText(survives ? $"-{hit.Damage:0.##}hp" : "击败", Color.Red);
        if (hit.Attacker() is { } attacker) attacker.emotion += survives ? 3 : 10;
        return survives;
    }

    private void DieOf(Hit hit)
    {
        kill(hit.Forward, hit.Power, 0);
        EndGameIfPlayer();
    }

    private void ShareMoney(Character? killer, int tenthsTaken)
    {
        if (killer != null) killer.money += money * tenthsTaken / 10;
        money = money * (10 - tenthsTaken) / 10;
    }

    /// <summary>A hit in the middle of the body, from where the attacker faces.</summary>
    private void HitOnTrunk(Character attacker, Blow blow) => getDamage2(
        attacker.no, Bones.Spine, (playerTorso.OrNull() ?? Node).Position, attacker.Node.Forward, blow.Power, blow.Damage);

    private readonly record struct Hit(HitKind Kind, int AttackerNo, Vector3 Forward, float Power, float Damage)
    {
        /// <summary>None for the gunman, and for a zombie that has been removed since.</summary>
        public Character? Attacker() => InSlot(AttackerNo);

        public bool ByPlayer => AttackerNo == Slots.Player;

        public bool IsPlayersCrime => ByPlayer && Kind == HitKind.Open;

        public bool BySchoolMember => InSlot(AttackerNo) is { IsSchoolMember: true };

        /// <summary>The hit as it tells on that part of the body.</summary>
        public Hit On(string part) =>
            part.Contains("Head") || part.Contains("Neck") ? this with { Damage = Damage * Blows.AnyPart * Blows.OnHead }
            : part.Contains("Torso") || part.Contains("Hips") || part.Contains("Spine") || part.Contains("HipMaster")
                ? this with { Damage = Damage * Blows.AnyPart * Blows.OnTrunk, Power = Power * Blows.TrunkPush }
                : this with { Damage = Damage * Blows.AnyPart };
    }
}
