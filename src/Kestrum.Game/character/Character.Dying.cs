namespace Kestrum;

// Dying, and lying dead.
public sealed partial class Character
{
    private const float ZombieBodyLifetime = 600;

    /// <summary>Seconds until a dead zombie's body is removed.</summary>
    public float ztimer;

    /// <summary>A bloody death: a scream of <paramref name="delay"/> seconds, then the body is thrown along the blow.</summary>
    /// <remarks>It does not end the game for the player; the caller does.</remarks>
    public void kill(Vector3 forward, float attackpower, float delay)
    {
        if (isDead) return;
        if (IsPlayer && isMobile) mobileNo = Vehicle.None;
        Die(stateBlood(forward, attackpower, delay));
    }

    /// <summary>A death without blood. The player's ends the game.</summary>
    public void noBloodkill(Vector3 forward, float attackpower, float delay)
    {
        if (isDead) return;
        Die(stateNoBlood(forward, attackpower, delay));
        EndGameIfPlayer();
    }

    public void DieOfPoison()
    {
        kill(Node.Forward, 10, 0);
        EndGameIfPlayer();
    }

    public void EndGameIfPlayer()
    {
        if (!IsPlayer) return;
        Main.isGameOver = true;
        main.playBGM(main.se20);
    }

    /// <summary>
    /// Reels from a hit on the named bone, and dies of it. Nothing in this game calls it: scene content may start it, as the damage rules allow.
    /// </summary>
    public Routine damageMotion(string parts)
    {
        freeze = true;
        Trigger(AnimParam.Damage);
        while (IsPlaying(AnimState.Damage)) yield return Wait.NextFrame;
        splash(parts);
        kill(Node.Forward, 10, 0.5f);
    }

    /// <summary>Takes a dead body out of play.</summary>
    public void makeDeadbodyToExit(int no2)
    {
        if (InSlot(no2) is not { isDead: true } body) return;
        body.LeavePlayersGrip();
        if (CharacterType.IsBornZombie(body.type)) Main.EmptySlot(no2);
        else body.isExit = true;
    }

    private Routine stateBlood(Vector3 forward, float attackpower, float delay)
    {
        yield return Wait.For(Collapse("あああああああ\nああああああああ", forward * attackpower, attackpower, delay));
        for (int pool = 0; pool < 2 && Main.BloodOk; pool++)
        {
            yield return Wait.Seconds(1 / Main.speed4 + 1);
            if (isDead && playerHipmaster != null)
            {
                Resources.Spawn(ResourcePaths.BloodPool, playerHipmaster.Position, Node.Rotation);
            }
        }
    }

    private Routine stateNoBlood(Vector3 forward, float attackpower, float delay) =>
        Collapse("ああああああ\nあああああああああ", forward * attackpower, attackpower, delay);

    private void Die(Routine dying)
    {
        LeaveFreeSeats();
        LeaveToiletStalls(3);
        if (IsPlayer) FallOffRide();
        if (isCommunicate) stopTaklingEachOther();
        ShowHearts(false);
        StopAllRoutines();
        StartRoutine(dying);
        isDead = true;
        if (CharacterType.IsBornZombie(type)) ztimer = ZombieBodyLifetime;

        // The status line is not refreshed once the game is over, so it shows the death now.
        if (IsPlayer) ShowStatusLine();
    }

    private Routine Collapse(string scream, Vector3 blow, float attackpower, float delay)
    {
        emotion -= 100;
        yield return Wait.Seconds(delay * 0.25f);
        if (!CharacterType.IsBornZombie(type))
        {
            Say(scream, "Ahhhhhhhh!");
            StartRoutine(EmotionMarkMoving(Marks.Tears));
        }
        yield return Wait.Seconds(delay);

        showTalkText("");
        (goal, isGoal, goalNo, deadNo, murderNo) = (null, true, Slots.None, Slots.None, Slots.None);
        ItemDrop();
        ItemDrop2();
        Switch(cc, false);
        Shutdown();
        restoreRagDoll(no, false, false);
        yield return Wait.Seconds(0.1f);

        Vector3 impulse = blow + Vector3.Up * (attackpower * 0.5f);
        playerHipmaster.OrNull()?.Get<RigidBody>()?.AddImpulse(impulse);
        playerTorso.OrNull()?.Get<RigidBody>()?.AddImpulse(impulse);
        yield return Wait.Seconds(1);
    }

    private void LeaveFreeSeats()
    {
        for (int i = 0; i < Main.FreeSeats.Length; i++)
        {
            if (Main.FreeSeats[i] == no) Main.FreeSeats[i] = Main.sittingSeat[i] = Slots.None;
        }
    }

    private void FallOffRide()
    {
        LeavePiggyback();
        if (isOnLift) SetOnLift(false);
        if (isSki || isMobile) Node.SetParent(null);
        (isSki, skiRb) = (false, null);
        if (!isMobile || Mobile == null) return;
        isMobile = false;
        Position = Mobile.Position;
        audioSource.OrNull()?.Stop();
        if (InSlot(lover) is not { } passenger || passenger.Node.Parent == null) return;
        passenger.Alight(Mobile.Position - Mobile.Forward * 1.5f);
        if (passenger.isDead) return;
        passenger.Say("うわーー!", "Oh!\nno!!!");
        passenger.LookAtNow(no);
    }

    private void LieDead()
    {
        BreakUp();
        if (CharacterType.IsBornZombie(type))
        {
            CountDown(ref ztimer, Time.Delta);
            if (ztimer < 0) makeDeadbodyToExit(no);
            return;
        }
        Shutdown();
        CloseUmbrella();
        // By this frame's distance, not the last one measured alive: a body that fell out of sight shows again up close.
        bool visible = isRendere || distCamera <= LyingBodyAlwaysWithin;
        ShowBody(visible);
        Switch(Baloon, visible);
        if (!IsRagdoll) BaloonUpdate();
    }
}
