namespace Kestrum;

// A member of staff runs a murderer down. An armed girl shoots as she goes, and stops to revive her fallen.
public sealed partial class Character
{
    private const float ArrestRange = 0.7f;

    /// <summary>Within this of the player who has been caught, the one who caught them crouches there.</summary>
    private const float CrouchesBesideWithin = 2;

    /// <summary>An armed girl shoots at a quarry in sight within the first, and tends a fallen comrade in the second.</summary>
    private const float ShootsWithin = 20, SeesFallenWithin = 10;

    private Character? Quarry() => state == st.gotoCapture ? InSlot(murderNo) : null;

    public Routine stateGotoCapture()
    {
        if (Quarry() != null) yield return Wait.For(Challenge());
        if (Quarry() != null) yield return Wait.For(Chase());
        if (Quarry() is { IsPlayer: true })
        {
            yield return Wait.For(ArrestPlayer());
            yield break;
        }
        if (Quarry() is { } culprit)
        {
            culprit.SetState(st.freetime);
            culprit.showTalkText("对不起");
        }
        Hush();
        HandOver(st.freetime);
    }

    private Routine Challenge()
    {
        stackPoint = 0;
        SpringUp();
        LookAtTarget(murderNo);
        if (type == CharacterType.ArmedGirl) Say("止まりなさい", "停!");
        else Say("待てこらー\n" + getLname(murderNo), "停在那里." + getLname(murderNo));
        Halt();
        personalSpace();
        yield return Pause(3);
    }

    private Routine Chase()
    {
        AngryFace();
        LookAtTarget(murderNo);
        LookAtNow(murderNo);
        GoToCharacter(murderNo);
        while (Quarry() is { } quarry && DistanceTo(quarry.Node) >= ArrestRange)
        {
            if (type == CharacterType.ArmedGirl && !ShootsAtQuarry() && FallenComrade() is { } comrade)
            {
                yield return Wait.For(ReviveComrade(comrade));
                GoToCharacter(murderNo);
            }
            else if (HasStopped)
            {
                // A path that ends short leads nowhere for now; one that ends at her spot beside the culprit, which keeps
                // several chasers apart, is followed by the last steps straight to the culprit.
                if (isGoal2) yield return Pause(3);
                else goalBias = Vector3.Zero;
                GoToCharacter(murderNo);
            }
            yield return Wait.NextFrame;
        }
    }

    private bool ShootsAtQuarry()
    {
        if (timer4 > 0 || !lookable(murderNo, ShootsWithin)) return false;
        timer4 = Rng.Range(3f, 6f);
        LookAtNow(murderNo);
        Trigger(AnimParam.Fire);
        CallLater(nameof(VelinoFire), AimingTime);
        return true;
    }

    private Character? FallenComrade() =>
        BodyInSight(SeesFallenWithin) is { type: CharacterType.ArmedGirl, targetedTeacher: Slots.None } comrade ? comrade : null;

    private Routine ReviveComrade(Character comrade)
    {
        ShowAlarm();
        HeadFor(comrade.Position);
        while (!HasStopped && LiesAbout(comrade)) yield return Wait.NextFrame;
        if (!LiesAbout(comrade) || DistanceTo(comrade.Node) > TendingRange) yield break;
        if (IsAnothersCharge(comrade))
        {
            LeaveItToThem();
            yield break;
        }
        comrade.targetedTeacher = no;
        comrade.LeavePlayersGrip();
        KneelBeside(comrade);
        yield return Pause(2);
        Say("を治療しました", "我痊愈了 ");
        yield return Pause(1);
        BringBack(comrade);
        yield return Pause(1);
        Uncrouch();
    }

    private Routine ArrestPlayer()
    {
        bool first = !Main.isGameOver;
        Say(first ? "捕まえたあ" : "私も捕まえた", "我抓住你了!");
        emotion += first ? 50 : 10;
        if (first) ThePlayer.EndGameIfPlayer();
        HeadFor(getEscapePos(first ? 1 : 1.5f));
        yield return UntilStopped();
        Halt();
        personalSpace();
        LookAtNow(playerNo);
        LookAtTarget(playerNo);
        if (getDistance(playerNo) < CrouchesBesideWithin) Crouch();
    }
}
