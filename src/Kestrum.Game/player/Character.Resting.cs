/*
 * Lets the player sit, lie down, bathe the feet or use a toilet on coming near a suitable place. A
 * step returns false to let a later one try, and true once it has claimed the frame, even if only
 * its prompt was shown; AmbushStep alone always returns false. Accepted offers end in Settle,
 * which clears the old pose before it sets the new one. A seat is claimed by writing the player's
 * slot number beside it, and this must follow Settle, because GetUp inside it gives up the earlier
 * claims.
 */
namespace Kestrum;

// Where the player can sit, sleep, soak the feet or use the toilet. The stick ends all of it.
public sealed partial class Character
{
    private const int CafeBill = 150;

    /// <summary>The player may take a free seat within this of it.</summary>
    private const float FreeSeatReach = 1;

    /// <summary>Someone who holds a free seat and is farther than this from it gives it up to the player.</summary>
    private const float SeatHolderAwayBeyond = 3;

    /// <summary>A lover within this of the player joins the player at the foot bath.</summary>
    private const float JoinsFootBathWithin = 4;

    private static string SitPrompt => Texts.Pair("(A)座る", "(A)坐下");

    private bool ChairStep()
    {
        // A seat with any slot in reserveNo is passed over without a prompt.
        if (!IsProposed(ItemNames.Seat) || isSitdown || pickupChair == null || pickupChair.reserveNo != Slots.None) return false;
        if (!Offer(SitPrompt)) return true;
        if (pickupItemObj == myChair)
        {
            main.SetMissionComplete(Mission.SitOnOwnSeat);
            HangBagOnDesk();
        }
        if (isAimWeapon()) AimWeaponOff();
        // About seven times in ten the posture is SitDown, otherwise SitDown2. Settle must run
        // before the reservation and the order below: its GetUp frees lastSittingChair and empties
        // cafeOrder, so it would wipe them if it came later.
        Settle(pickupItemObj, Rng.Range(0, 10000) < 7000 ? AnimParam.SitDown : AnimParam.SitDown2);
        (pickupChair.reserveNo, lastSittingChair) = (no, pickupChair);
        // An order needs an empty hand and at least CafeBill, but no money is taken here.
        if (!HasEmptyHand || money < CafeBill || pickupItemObj.Tag != Tags.CafeChair) return true;
        (cafeOrder, cafeState) = (ItemCatalog.Menu[Rng.Range(0, ItemCatalog.Menu.Length)].Name, CafeState.Ordered);
        Say(cafeOrder + "を頂戴", "我想要 " + cafeOrder);
        return true;
    }

    /// <summary>
    /// Looks in the hand first, then on the back, and clears the place where the bag was, so that
    /// it is not both carried and hanging. Without a bag or a desk nothing changes.
    /// </summary>
    private void HangBagOnDesk()
    {
        Node? bag = Holds(ItemNames.Bag) ? holdItem : Stows(ItemNames.Bag) ? holdItem2 : null;
        if (bag == null || myDesk == null) return;
        if (bag == holdItem) EmptyHand();
        else (holdItem2, isItemHave2) = (null, ItemNo.None);
        bag.SetParent(myDesk);
        (bag.LocalPosition, bag.LocalEuler) = (new Vector3(0.39f, 0.055f, 0.0018f), new Vector3(0, 90, 0));
    }

    /// <summary>Springs the ambush once, and never takes the frame.</summary>
    private bool AmbushStep()
    {
        if (main.spawnZ3flag || !IsNear(main.SpawnZ3, 1)) return false;
        main.spawnZ3flag = true;
        main.spawnZombies(10, main.SpawnZ3.Position);
        return false;
    }

    /// <summary>
    /// The first step that returns true ends the chain, so a fixed spot wins over a free seat
    /// beside it.
    /// </summary>
    private bool RestingSteps() => !isAnime(AnimState.SitDown) && (FixedSpotStep() || SchoolToiletStep() || FreeSeatStep());

    private bool FixedSpotStep()
    {
        // Counts down from the last point to PlayerSofa and stops at the first one within 1.7.
        // Where two are in reach, the higher index wins, not the nearer one.
        int point = main.points.Length - 1;
        while (point >= Points.PlayerSofa && !IsNear(main.points[point], 1.7f)) point--;
        switch (point)
        {
            // While the player already sleeps, the guard fails and the case falls to default, so
            // the bed makes no offer and later steps may run. The foot baths do the same with
            // isBath.
            case Points.PlayerBed or Points.InfirmaryBed when !isSleep:
                if (Offer(Texts.Pair("(A)寝る", "(A)睡觉"))) RestOn(main.points[point], AnimParam.Sleep);
                return true;
            case Points.FootBath or Points.SecondFootBath when !isBath:
                if (Offer(Texts.Pair("(A)足湯に入る", "(A)泡脚"))) TakeFootBath(main.points[point]);
                return true;
            case Points.PlayerSofa or Points.TownSeat or Points.InfirmarySeat:
                if (Offer(SitPrompt)) RestOn(main.points[point], AnimParam.SitDown);
                return true;
            case Points.HomeToilet:
                return ToiletStep(main.points[point], "好");
            default:
                return false;
        }
    }

    private bool SchoolToiletStep() =>
        Main.Toilet02 == Slots.None && IsNear(Main.Toilet02Pos, 1) && ToiletStep(Main.Toilet02Pos, "棒");

    private bool ToiletStep(Node toilet, string relief)
    {
        if (!Offer(Texts.Pair("(A)トイレに座る", "(A)坐下"))) return true;
        RestOn(toilet, AnimParam.SitDown);
        // At or below the threshold the player merely sits. Above it the amount is shown before it
        // is cleared: 62.4 appears as -62, then urine is 0 and emotion 10 higher.
        if (urine <= RelievedBelow) return true;
        pointText($"-{urine:0}", Color.White);
        playSound(main.se12);
        Say("すっきり", relief);
        (urine, emotion) = (0, emotion + 10);
        return true;
    }

    /// <summary>
    /// Takes the nearest seat closer than FreeSeatReach. The comparison is strict, so at distances
    /// 0.9, 0.4 and 0.4 the second seat is chosen, and one at exactly 1 is not.
    /// </summary>
    private bool FreeSeatStep()
    {
        int nearest = -1;
        float best = FreeSeatReach;
        for (int i = 0; i < Main.freeSeat.Length; i++)
        {
            if (DistanceTo(Main.freeSeat[i]) is var distance && distance < best) (nearest, best) = (i, distance);
        }
        if (nearest < 0) return false;
        Node seat = Main.freeSeat[nearest]!;
        // An absent holder loses the seat as soon as the player is in reach, before the offer is
        // accepted. The player can't be the one sent away, being within 1 of the seat here.
        if (InSlot(Main.FreeSeats[nearest]) is { } holder && holder.DistanceTo(seat) > SeatHolderAwayBeyond)
        {
            getFreeTimeGoal();
            Main.FreeSeats[nearest] = Slots.None;
            holder.SetState(st.freetime);
        }
        if (!Offer(SitPrompt)) return true;
        RestOn(seat, AnimParam.SitDown);
        (Main.FreeSeats[nearest], Main.sittingSeat[nearest]) = (no, Slots.None);
        updateSeat();
        return true;
    }

    private void TakeFootBath(Node bath)
    {
        RestOn(bath, AnimParam.Bath);
        Soak("+10 情感");
        // The player bathes alone if the lover is missing, dead or the one in slot isDrag2.
        if (InSlot(lover) is not { isDead: false } dear || lover == isDrag2) return;
        if (DistanceTo(dear.Node) > JoinsFootBathWithin) return;
        dear.ItemDrop();
        (dear.freeze, dear.isGoal, dear.goalNo) = (true, true, Slots.None);
        dear.SetState(st.freetime, null);
        dear.StandUp();
        // Measured from the player's new place, so RestOn must have moved the player already.
        dear.Node.SetPose(Position + Node.Right * 0.8f, bath.Rotation);
        dear.Animate(AnimParam.Bath, true);
        dear.Soak("+10情感");
        StartRoutine(loverAfterBath(lover));
    }

    /// <summary>
    /// Health is filled on each call, but emotion rises only from below Elated. The full 10 is
    /// added even then, so one point below it ends nine above.
    /// </summary>
    private void Soak(string cheer)
    {
        hp = hpMax;
        Say("あったかい", "好暖和.");
        if (emotion >= Elated) return;
        pointText(cheer, Color.White);
        emotion += 10;
    }

    private void RestOn(Node spot, string posture)
    {
        gunDrop();
        Settle(spot, posture);
    }

    /// <summary>Puts the player on a spot, in the posture that the animator's switch of that name holds.</summary>
    private void Settle(Node spot, string posture)
    {
        // GetUp comes first because it reads the old isSleep and isBath to restore look and
        // heading, then stops all the resting animations. Run later, it would undo the new posture
        // and turn the player away from the spot's rotation.
        GetUp();
        Uncrouch();
        isJump = false;
        AnimateFlight(Flight.Grounded);
        Node.SetPose(spot.Position, spot.Rotation);
        Animate(AnimParam.Speed, 0);
        Animate(posture, true);
        (isSleep, isBath) = (posture == AnimParam.Sleep, posture == AnimParam.Bath);
        // Any posture except Sleep and Bath counts as sitting, which covers both SitDown and
        // SitDown2.
        isSitdown = !isSleep && !isBath;
    }
}
