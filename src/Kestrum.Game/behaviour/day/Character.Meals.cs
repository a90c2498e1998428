/*
 * Takes a character through a meal, from the decision to shop to the last bite. stateGotoShop
 * serves the school day and stateGotoShop2 the way home; each first eats food already in hand, and
 * otherwise buys only with enough hunger and money. BuyLunch and BuySupper share HurryToCounter,
 * BuyFood and EatMeal, and signal an abandoned trip through isGoal, which must be true before
 * anything is bought. EatHeldFood can end in death by poison, so both states check isDead before
 * they hand over.
 */
namespace Kestrum;

public sealed partial class Character
{
    private const float LeastHungerToShop = 15;

    /// <summary>How far from the counter one may step to eat a lunch standing.</summary>
    private const float StandingRoom = 2;

    private bool IsPeckish => hungry >= LeastHungerToShop;

    private Routine stateGotoShop()
    {
        if (isFoods(holdItem)) yield return Wait.For(EatHeldFood(atSchool: true));
        else if (money < Money.FoodPrice) Say("お金がない", "没有足够的钱.");
        else if (!IsPeckish) Say("お腹すいてない", "我不饿.");
        else
        {
            // The random wait spreads out the departures, so that not everyone sets off for the
            // counter in the same moment.
            isGoal = true;
            yield return Pause(Rng.Range(0, 8f), 1);
            if (Chance(0.4f) && money >= Money.CafePrice)
            {
                stopTaklingEachOther();
                // The café routine is run from inside this one, not handed over to, so the state
                // is set by hand and control comes back here for the move to free time.
                state = st.cafe;
                yield return Wait.For(stateCafe());
            }
            else
            {
                yield return Wait.For(BuyLunch());
            }
        }

        if (!isDead) HandOver(st.freetime);
    }

    private Routine stateGotoShop2()
    {
        if (isFoods(holdItem)) yield return Wait.For(EatHeldFood(atSchool: false));
        else if (!IsPeckish) Say("お腹すいてない", "我不饿.");
        else if (money < Money.FoodPrice) Say("お金がない", "钱不够.");
        else yield return Wait.For(BuySupper());

        if (!isDead) HandOver(st.home);
    }

    private Routine BuyLunch()
    {
        const float Patience = 120;
        yield return Wait.For(HurryToCounter(Texts.Pair("購買に急げ", "我需要赶紧去商店")));
        Character? clerk = InSlot(Main.shopperNo);
        // Waits for a living clerk to be near the counter, for at most Patience of game time. The
        // exit test comes first, so a trip given up on the way, or a missing clerk, ends here with
        // no money spent.
        for (float waited = 0; ; waited += Time.Delta)
        {
            if (!isGoal || clerk == null || clerk.isDead || waited > Patience) yield break;
            if (Vector3.Distance(clerk.Position, shop!.Position) <= ClerkAtCounterWithin) break;
            yield return Wait.NextFrame;
        }

        ItemDrop();
        LookAtNow(clerk.no);
        yield return clerk.WhileIn(AnimState.Greet);
        clerk.emotion += 10;
        clerk.Trigger(AnimParam.Greet);
        yield return Wait.For(BuyFood());
        clerk.money += Money.FoodPrice;

        getSeat();
        // getSeat leaves its result in goal, and null means the meal is eaten standing. goal is
        // tested again after the walk because it can be cleared while the routine is suspended.
        if (goal != null)
        {
            yield return WalkTo(goal);
            if (goal != null) SitOn(goal);
        }
        else
        {
            // Eaten standing by the counter, out of the way of those still queueing.
            yield return WalkTowards(getEscapePos(shop!.Position, StandingRoom));
        }

        yield return Wait.Seconds(10);
        yield return Wait.For(EatMeal());
    }

    private Routine BuySupper()
    {
        yield return Wait.For(HurryToCounter(Texts.Pair("お店に急げ", "快去商店")));
        if (!isGoal) yield break;
        ItemDrop();
        yield return Wait.For(BuyFood());
        pointText(Money.Minus(Money.FoodPrice), Color.Red);
        // Without a house there is nowhere to sit, so the routine ends with the dish still in
        // hand; eating starts only at the seat.
        if (House is not { } house) yield break;

        yield return WalkTo(house.Seat);
        SitOn(house.Seat);
        yield return Pause(2);
        yield return Wait.For(EatMeal());
    }

    /// <summary>Ends short of the counter, with <see cref="isGoal"/> unset, if the hunger passes on the way.</summary>
    private Routine HurryToCounter(string line)
    {
        emotion += 10;
        HeadFor(goal);
        showTalkText(line);
        yield return UntilArrived(givesUp: () => !IsPeckish);
        if (!isGoal) yield break;
        TurnLikeGoal();
        personalSpace();
        TakeRoomAtCounter();
    }

    /// <summary>
    /// Everyone comes to the one spot before the counter, and a crowd that arrives together cannot push itself apart
    /// there: each who finds somebody too close steps to the nearest open floor, ring by ring, beside the others or behind them.
    /// </summary>
    private void TakeRoomAtCounter()
    {
        const float ShoulderRoom = 0.6f;
        const float RingStep = 0.3f;
        const float Farthest = 2.4f;
        if (IsRoomAt(Position)) return;
        for (float radius = RingStep; radius <= Farthest; radius += RingStep)
        {
            // Spaces the spots about RingStep apart along the ring: radius 0.3 gives ceil(6.28) =
            // 7 spots, radius 0.6 gives ceil(12.57) = 13.
            int spots = (int)MathF.Ceiling(MathF.Tau * radius / RingStep);
            for (int i = 0; i < spots; i++)
            {
                float angle = MathF.Tau * i / spots;
                // Angle zero is to the right and a quarter turn is straight behind, so each ring
                // is searched right, back, left and then front.
                Vector3 spot = Position + (Node.Right * MathF.Cos(angle) - Node.Forward * MathF.Sin(angle)) * radius;
                // A spot counts only if the straight line to it over the navigation mesh is
                // unbroken, which keeps the step from passing through a wall or the counter. If no
                // ring has room, the character stays put.
                if (NavMesh.Raycast(Position, spot, out Vector3 reached) || !IsRoomAt(reached)) continue;
                Position = reached;
                return;
            }
        }

        bool IsRoomAt(Vector3 spot)
        {
            for (int slot = 0; slot < Main.chcc.Count; slot++)
            {
                if (slot != no && InSlot(slot) is { } other && StoreyDistance(other.Position, spot) < ShoulderRoom) return false;
            }
            return true;
        }
    }

    /// <summary>
    /// Makes no check of money itself: both shop states compare it with FoodPrice before setting
    /// off. Crediting the clerk is left to BuyLunch.
    /// </summary>
    private Routine BuyFood()
    {
        Say("これください", "我要这个.");
        emotion += 10;
        yield return PauseBetween(1, 3);
        playSound(main.se11);
        money -= Money.FoodPrice;
        TakeDish(DishOfTheMenu());
    }

    private static string DishOfTheMenu() => ItemCatalog.Menu[Rng.Range(0, ItemCatalog.Menu.Length)].Name;

    private void TakeDish(string name) => HoldDish(Resources.Spawn(ItemCatalog.PathOf(name), Position));

    private void HoldDish(Node dish) => TakeInHand(dish, ItemNo.Of(dish.Name));

    private void EnjoyMeal()
    {
        emotion += 30;
        Nourish(50, 30);
    }

    private Routine EatMeal()
    {
        Say("いただきます！", "我开动了!");
        yield return Wait.Seconds(5);
        yield return Wait.For(EatHeldFood(atSchool: true));
    }

    private Routine EatHeldFood(bool atSchool)
    {
        // Read before the item is destroyed, since the outcome is decided afterwards. A poisoned
        // meal still nourishes: at school it is destroyed after 5 seconds and kills after 6 more,
        // elsewhere after 10 and 6.
        bool poisoned = Holds(ItemNames.Pumpkin);
        isGoal = true;
        TakeABite();
        yield return Wait.Seconds(5);
        EnjoyMeal();
        if (!(poisoned && atSchool)) yield return Wait.Seconds(5);
        DestroyHeldItem();
        if (!poisoned)
        {
            yield return Wait.Seconds(10);
            Say("ごちそうさま！", "多谢款待!");
            yield break;
        }

        yield return Wait.Seconds(3);
        Say("お腹が痛い", atSchool ? "是胃痛" : "胃痛");
        yield return Wait.Seconds(3);
        DieOfPoison();
    }

    private void TakeABite()
    {
        Trigger(AnimParam.Eat);
        EatOrDrinkSound();
    }
}
