using System.Diagnostics.CodeAnalysis;

namespace Kestrum;

// The player's action frame. Each step returns true when it has taken the frame, so the most urgent prompt wins.
public sealed partial class Character
{
    /// <summary>The player reaches, to act on, someone nearer than this.</summary>
    private const float ArmsReach = 1;

    /// <summary>Someone no farther than this is too close to be the player's close target.</summary>
    private const float CloseFrom = 0.1f;

    /// <summary>A player turned zombie bites only someone nearer than this.</summary>
    private const float PlayerBiteReach = 0.7f;

    /// <summary>Whom this frame's actions concern: the nearest character in sight, living or dead.</summary>
    private Character? actionTarget;
    private float actionDistance;

    /// <summary>The target, when it is at arm's length.</summary>
    private Character? CloseTarget => actionDistance > CloseFrom ? TargetWithin(ArmsReach) : null;

    public void Player2()
    {
        if (Main.isGameOver) return;

        // A thing can be burnt or blown up in the hand.
        if (holdItem == null) EmptyHand();
        PlayerControl();
        if (main.isZombie) clearMurderNo(no);
        if (Main.isGunUse && (!isAimWeapon() || isCrouch || isMobile || isJump)) AimWeaponOff();
        if (IsZombie)
        {
            ZombieActions();
            return;
        }
        SteerFlight();
        FeelForLover();
        if (RideStep() || MenuSteps()) return;

        ShowLegend();
        if (GhostGiftStep() || IncineratorStep()) return;
        PickTarget();
        if (AttackSteps()) return;
        TakeOffIfAsked();
        _ = SchoolSpotSteps() || ThingSteps() || PeopleSteps() || OwnSteps();
    }

    private bool MenuSteps() => ItemMenuStep() || LockerMenuStep() || TalkStep() || itemWindow || lockerWindow || MessageStep();

    private bool AttackSteps() => InjectStep() || StabStep() || IgniteStep() || SwingStep() || ShootStep() || KickStep();

    private bool SchoolSpotSteps() =>
        LiftStep()
        || ScalesStep()
        || HeightRodStep()
        || RewardStep()
        || DressingStep()
        || BallStep()
        || BusStopStep()
        || SellZombieStep()
        || MagazineStep();

    private bool ThingSteps()
    {
        DropStaleProposal();
        return MountStep()
            || ReloadStep()
            || VaultStep()
            || CartStep()
            || CafeDishStep()
            || ShopDisplayStep()
            || ChairStep()
            || LeaveSkiStep()
            || SkiStep()
            || PickUpStep()
            || DrawMedicineStep()
            || PickUpSecondStep();
    }

    private bool PeopleSteps() =>
        CureStep()
        || CorpseStep()
        || ReloadClassmateStep()
        || ServeCustomerStep()
        || SleeperStep()
        || LeavePiggybackStep()
        || PiggybackStep()
        || PersonStep();

    private bool OwnSteps() =>
        PoseStep()
        || (isDrag != Slots.None && DraggedBodyStep())
        || (isDrag2 != Slots.None && DraggedSleeperStep())
        || VendingStep()
        || StoreFoodStep()
        || EveningFoodStep()
        || LeaveBusStep()
        || OwnInformationStep()
        || ShortCutStep()
        || AmbushStep()
        || RestingSteps()
        || OpenLockerStep()
        || HandStep();

    private void PickTarget()
    {
        if (lookableNearestNo != Slots.None && InSlot(lookableNearestNo) is null) lookableNearestNo = GetNearest();
        actionTarget = lookableNearestNo == no ? null : InSlot(lookableNearestNo);
        actionDistance = actionTarget == null ? 0 : DistanceTo(actionTarget.Node);
    }

    private Character? TargetWithin(float metres) => actionDistance < metres ? actionTarget.OrNull() : null;

    private bool IsNear([NotNullWhen(true)] Node? place, float metres) => DistanceTo(place) < metres;

    /// <summary>Shows the main prompt. True, with a click, when A accepts it.</summary>
    private bool Offer(string prompt)
    {
        showActionText1(prompt);
        return Clicked(main.buttonA());
    }

    /// <summary>As <see cref="Offer"/>, on the second line.</summary>
    private bool OfferBelow(string prompt)
    {
        showActionText2(prompt);
        return Clicked(main.buttonA());
    }

    /// <summary>Passes a button's state through, with a click if it is pressed.</summary>
    private bool Clicked(bool pressed)
    {
        if (pressed) Click();
        return pressed;
    }

    private void CloseMenu()
    {
        itemWindow = lockerWindow = messageWindow = false;
        ShowBackdrop(false);
    }

    /// <summary>The buttons that work anywhere; each is named only where it does something.</summary>
    private void ShowLegend()
    {
        string attack =
            isItemHave is >= ItemNo.Sword and <= ItemNo.Katana ? "(X)摆动\n"
            : isAimWeapon() ? "(X)发射\n"
            : MayKick ? "(X)踢\n"
            : "";
        string fly = isSki || isStraddle != Slots.None ? "" : "(R)飞行\n";
        showActionStatic(Main.vr == 1 ? "" : Phrase.Of($"{(isCrouch ? "(B)起立" : "(B)下蹲")}\n{attack}(Y)消息\n{fly}(L)信息"));
    }

    private void FeelForLover()
    {
        isHandShake = InSlot(lover) is { } dear && IsNear(dear.Node, 0.6f);
        bool nearDearest = LoveMaxNo != no && InSlot(LoveMaxNo) is { } dearest && IsNear(dearest.Node, 4);
        ShowHearts(LoveMax >= InLove && nearDearest && !main.isZombie);
    }

    /// <summary>A player turned zombie can only come down and bite.</summary>
    private void ZombieActions()
    {
        if (itemWindow || messageWindow) CloseMenu();
        if (lockerWindow) CloseLockerMenu();
        upspeed = -ClimbSpeed;
        if (isJump) SinkOrLand();
        if (InSlot(GetNearestHuman()) is not { } victim || DistanceTo(victim.Node) is 0 or >= PlayerBiteReach) return;
        if (isAnime(AnimState.ZomAttack) || !ADSS.Ins.ShowThis()) return;
        showActionText("(X)攻击");
        if (timer4 > 0 || !main.buttonX()) return;
        timer4 = 2;
        main.getBloodFlush();
        StartRoutine(ZombieAttack(victim.no));
    }
}
