namespace Kestrum;

// The frame of every character: what all share, and then the hand-over to its kind.
public sealed partial class Character
{
    /// <summary>Seconds until the next look around, and a spare clock beside it.</summary>
    public float timerFast, timerFast2;

    /// <summary>Seconds until the schedule is next checked.</summary>
    public float timer5;

    public float distCamera;
    private bool wasAway;

    /// <summary>The rewarded boost halves the waits between conversations and kisses.</summary>
    private float SocialDelta => main.env1.greenTimer > 0 ? 2 * Time.Delta : Time.Delta;

    protected override void OnFrame()
    {
        if (playerHipmaster == null) setupNPC(no, !freeze && !sleep && !isDead);
        FindAnimator();
        if (Main.isTopMenu && (IsPlayer || IsZombie))
        {
            if (IsPlayer) BaloonUpdate();
            return;
        }
        if (Main.pause) Animate(AnimParam.Speed, 0);
        if (Main.pause || !main.loadComplete) return;

        if (IsPlayer && isDead)
        {
            BaloonUpdate();
            GameOver2();
        }
        else if (isExit) StayAway();
        else PresentFrame();
    }

    private static void CountDown(ref float seconds, float elapsed)
    {
        if (seconds >= 0) seconds -= elapsed;
    }

    private void PresentFrame()
    {
        if (!IsMale && CharacterType.HasSchoolLook(type) && myHair == null && myHair2 == null) myHairMeganeSetup();
        CountDown(ref timerFast, Time.Delta);
        CountDown(ref timerFast2, Time.Delta);
        CountDown(ref timer3, Time.Delta);
        CountDown(ref pointTimer, Time.Delta);
        distCamera = cameraTransform == null ? 0 : DistanceTo(cameraTransform);
        if (isDead)
        {
            LieDead();
            return;
        }
        if (wasAway) ComeBack();
        ExpireLine();
        ExpireMessage();
        CacheUpdate();
        if (!IsControlled && !freeze && !sleep) SlowTick();
        CountDownLivingTimers();
        UpdateNeeds();
        if (isDead || (sleep && WakesUp())) return;
        if (sleep || freeze) HeldFrame();
        else ActiveFrame();
    }

    private void CountDownLivingTimers()
    {
        CountDown(ref talkTimer, Time.Delta);
        if (talkTimer < 0 && isCommunicate) stopTaklingEachOther();
        CountDown(ref kissTimer, SocialDelta);
        CountDown(ref timer, Time.Delta);
        CountDown(ref timer2, SocialDelta);
        if (timer2 <= 0) lastCommunicateNo = Slots.None;
        CountDown(ref timer4, Time.Delta);
        if (timer4 < 0) nowMurder = nowSwing = false;
    }

    /// <summary>Runs the more often, the nearer the camera is.</summary>
    private void SlowTick()
    {
        Switch(agent, false);
        CountDown(ref timer5, Time.Delta);
        if (timer5 > 0) return;
        FollowSchedule();
        timer5 = ScheduleCheckInterval();
        KeepOnGround();
    }

    private void ActiveFrame()
    {
        if (IsUncomfortable) emotion -= 0.05f * Time.Delta;
        if (anim == null) return;
        if (type is CharacterType.Crowd or CharacterType.CrowdVendor)
        {
            Mob();
            return;
        }
        if (IsZombie && !IsControlled)
        {
            Zombie();
            return;
        }
        if (IsHuman) Animate(AnimParam.Zombie, false);
        if (IsPlayer)
        {
            if (wait) StandStill();
            else Player();
            if (wait || !Main.Auto || setupWindow) return;
        }
        else if (skinRender != null) LOD();
        AutonomousFrame();
    }

    private void AutonomousFrame()
    {
        Character player = ThePlayer;
        bool seesMurder = player.nowMurder && !IsPlayer && lookable(playerNo, SightRange);
        if (!IsPlayer && witnessCheck(seesMurder)) return;
        BaloonUpdate();

        bool looksAround = timerFast <= 0;
        if (looksAround) LookAround();
        if (Main.isGameOver && state is not (st.gotoAccident or st.gotoCapture) && lookable(playerNo, SightRange))
        {
            GameOver();
            return;
        }
        if (looksAround && React(seesMurder)) return;

        // Whoever carries the player is paced by the player's stick.
        if (player.isStraddle != no) Animate(AnimParam.Speed, 0);
        Animate(AnimParam.Carry, player.isStraddle == no);
        if (isCommunicate && talkingNo != Slots.None) AttendToPartner();
        else FollowPath();
    }

    private void AttendToPartner()
    {
        emotion += 0.5f * Time.Delta;
        if (distCamera >= AttendsWithin) return;
        Switch(Baloon, true);
        LookAtNow(talkingNo);
        LookAtTarget(talkingNo);
    }

    private void StandStill()
    {
        ax = ay = 0;
        Animate(AnimParam.Speed, 0);
    }

    /// <summary>Parks someone who has left: empty-handed, still and unseen.</summary>
    private void StayAway()
    {
        wasAway = true;
        setupNPC2();
        ItemDrop();
        // The new bones take over what the back carries: forgotten first, it would go down with the old ones.
        if (IsRagdoll) restoreRagDoll(no, true, true);
        (isItemHave2, holdItem2) = (ItemNo.None, null);
        Shutdown();
        ShowBody(false);
        Switch(Baloon, false);
        CloseUmbrella();
    }

    /// <summary>The level of detail does not look after every kind of body, so this shows them all again.</summary>
    private void ComeBack()
    {
        wasAway = false;
        ShowBody(true);
        Switch(Baloon, true);
        Switch(anim, !IsRagdoll);
    }
}
