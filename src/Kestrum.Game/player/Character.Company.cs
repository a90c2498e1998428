/*
 * Handles what the player does with a living person close by: reloading a classmate's pistol,
 * serving a café order, riding piggyback, or asking along, talking, viewing information and
 * dragging. PeopleSteps tries the steps in a fixed order and stops at the first that returns true,
 * so PersonStep, which takes anyone PersonAtHand yields, has to come last. The field isStraddle
 * carries a ride from frame to frame: PiggybackStep stores the bearer's number, PlayerControl
 * steers the pair by it, and LeavePiggyback resets it.
 */
namespace Kestrum;

// What the player can do with a living person at arm's length.
public sealed partial class Character
{
    private const float TalkingDistance = 0.7f;

    /// <summary>
    /// Frozen people are left out, so someone held in an attack or being dragged gets none of these
    /// prompts. CloseTarget narrows the distance to more than 0.1 and less than 1.
    /// </summary>
    private Character? PersonAtHand =>
        CloseTarget.OrNull() is { IsHuman: true, isDead: false, freeze: false } person ? person : null;

    private bool ReloadClassmateStep()
    {
        // The friend must be out of rounds with a spare magazine left; otherwise the frame goes on
        // to the next step.
        if (!main.isZombie || CloseTarget.OrNull() is not { IsHuman: true, isDead: false, reload: < 1, magazine: > 0 } friend)
        {
            return false;
        }
        if (!friend.Holds(ItemNames.Pistol) || friend.holdItem.Get<weapon>() is not { } gun) return false;
        showActionText1(Phrase.Of($"(A) (#{friend.no + 1}) 重新加载"));
        if (!main.buttonA()) return true;
        friend.ChangeMagazine(gun);
        friend.Hush();
        return true;
    }

    private bool ServeCustomerStep()
    {
        // Only a customer in the café state with an order pending matches; others fall through to
        // PersonStep.
        if (PersonAtHand.OrNull() is not { state: st.cafe, cafeOrder.Length: > 0 } customer) return false;
        (lookTarget, lookWeight) = (customer.no, 0);
        showActionText1(holdItem != null
            ? Phrase.Pair($"(A)渡す (B)注文を確認\n#{customer.no + 1} ", $"(A)给 (B)复查订单\n#{customer.no + 1} ")
            : Main.Spanish ? Phrase.Of($"(B)Ver el pedido\n#{customer.no + 1} ")
            : Phrase.Pair($"(B)注文を確認\n#{customer.no + 1} ", $"(B)复查订单\r\n\n#{customer.no + 1} "));
        if (Clicked(holdItem != null && main.buttonA()))
        {
            // Compared before PassTo, while the dish is still in the player's hand.
            bool asOrdered = Holds(customer.cafeOrder);
            PassTo(customer);
            // A wrong dish is handed over all the same, but earns nothing and starts no routine.
            if (!asOrdered) return true;
            Earn(Money.CafePrice);
            StartRoutine(stateHeartAttack(customer.no));
        }
        else if (Clicked(main.buttonB())) customer.Say(customer.cafeOrder + "だよ", customer.cafeOrder + ",\n请");
        return true;
    }

    private bool PiggybackStep()
    {
        // Only someone in a crouching animation can be mounted; a standing person falls through to
        // PersonStep.
        if (PersonAtHand.OrNull() is not { } bearer || !bearer.IsInAnyState(AnimState.CrouchIdle, AnimState.CrouchWalk))
        {
            return false;
        }
        // A refusal takes the frame just as an unanswered prompt does, so PersonStep cannot act on
        // the same press.
        if (!Offer(Phrase.Pair($"(A)おんぶ\n#{bearer.no + 1} ", $"(A)背我\n#{bearer.no + 1} ")) || bearer.Refuses()) return true;

        // The player still does the walking, so it is the bearer who hangs below the player.
        isStraddle = bearer.no;
        bearer.Node.SetParent(playerHipmaster);
        // The offset is in the hip bone's own space, so each of the two rigs needs its own.
        bearer.Node.LocalPosition = HasSecondRig ? new Vector3(0.577f, 0.409f, -0.01f) : new Vector3(0, -0.72f, 0.11f);
        bearer.wait = true;
        Animate(AnimParam.SitDown, true);
        return true;
    }

    private bool LeavePiggybackStep()
    {
        if (isStraddle == Slots.None) return false;
        if (OfferBelow(Texts.Pair("(A)降りる", "(A)离开"))) LeavePiggyback();
        return true;
    }

    private void LeavePiggyback()
    {
        if (InSlot(isStraddle) is { } bearer)
        {
            // Detached first, so the pose is no longer tied to the hips. The bearer keeps their
            // place on the ground plan but takes the player's height and facing.
            bearer.Node.SetParent(null);
            bearer.Node.SetPose(bearer.Position.WithY(Position.Y), Node.Rotation);
            bearer.wait = false;
            Animate(AnimParam.SitDown, false);
            CrossFade(AnimState.Idle);
        }
        // Cleared even when the bearer's slot is empty; otherwise LeavePiggybackStep would go on
        // taking the frame for a rider with nobody below.
        isStraddle = Slots.None;
    }

    private bool PersonStep()
    {
        if (PersonAtHand.OrNull() is not { } person) return false;
        // Decides both whether the prompt names R and whether R is obeyed further down, so the two
        // cannot disagree.
        bool mayDrag = ADSS.Ins.ShowThis() && !IsDragging;
        string choices = (Main.Spanish, mayDrag) switch
        {
            (true, true) => "(A)Hablar (B)Sígueme\n(R)Arrastrar (L)Info.",
            (true, false) => "(A)Hablar (B)Sígueme\n (L)Info.",
            (false, true) => Texts.Pair("(A)話す (B)ついてきて\n(R)引っ張る (L)情報", "(A)说 (B)跟我\n(R)拖 (L)信息."),
            (false, false) => Texts.Pair("(A)話す (B)ついてきて\n (L)情報", "(A)说 (B)跟我\n (L)信息."),
        };
        showActionText1(Phrase.Of($"{choices}\n#{person.no + 1} {Main.transLang(KissAskOutInterval(person.no))}"));
        (lookTarget, lookWeight) = (person.no, 0);

        // At most one choice acts in a frame, with B before A, L and R. The click for A sounds
        // only if the person can be talked to, because both conditions go into Clicked.
        if (Clicked(main.buttonB())) AskToFollow(person);
        else if (Clicked(main.buttonA() && person.Talkable2(no))) Address(person);
        else if (Clicked(main.buttonL())) ToggleInformation(person.no);
        else if (Clicked(mayDrag && main.buttonR())) DragAway(person);
        return true;
    }

    /// <summary>Someone who dislikes the player says no to a favour.</summary>
    private bool Refuses()
    {
        // An opinion of 0 still agrees; only a negative one, such as -1, refuses.
        if (OpinionOf(playerNo) >= 0) return false;
        Say("嫌です", "不!");
        return true;
    }

    private void AskToFollow(Character person)
    {
        if (person.Refuses()) return;
        Say("ついてきて", "跟我");
        // The player speaks to a sleeper too, but the sleeper is not made to follow.
        if (!person.sleep) person.Follow(this);
    }

    /// <summary>
    /// Gets the player up, calls startTalk2 on both sides with each other's number, and then puts
    /// the person at talking distance in front of the player. Someone shown seated keeps their
    /// seat.
    /// </summary>
    private void Address(Character person)
    {
        StopAnimating(AnimParam.SitDown, AnimParam.SitDown2, AnimParam.Sleep);
        startTalk2(person.no, "");
        person.startTalk2(no, "");
        LookAtNow(person.no);
        if (person.IsShownSeated) return;

        // With a wall behind them they step back only as far as the wall.
        NavMesh.Raycast(person.Position, Position + Node.Forward * TalkingDistance, out Vector3 spot);
        person.Position = spot;
    }

    /// <summary>
    /// Someone awake is first made limp, protests and is frozen, which also takes them out of
    /// PersonAtHand. A sleeper goes straight to DragAlive.
    /// </summary>
    private void DragAway(Character person)
    {
        if (!person.sleep)
        {
            person.restoreRagDoll(person.no, false, false);
            person.Say("放せー", "放开我");
            person.freeze = true;
            person.CloseUmbrella();
        }
        DragAlive(person);
    }
}
