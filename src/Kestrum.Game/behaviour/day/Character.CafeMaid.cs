namespace Kestrum;

public sealed partial class Character
{
    private const int MaidsShare = 30;
    private const float GreetingRange = 5;

    /// <summary>A guest who has finished is seen off no nearer than this, on the way out.</summary>
    private const float SeesOffFrom = 1;

    /// <summary>How often she looks again while fetching.</summary>
    private const float Poll = 0.1f;

    private Routine stateCafeMaid()
    {
        ReleaseOrders();
        yield return Wait.Seconds(2);
        Hush();
        speed = Rng.Range(2.5f, 3.5f);
        do
        {
            goalBias = (getEscapePos(1) - Position).Flat;
            HeadFor(Rng.Pick(main.CafeChair));
            yield return UntilStopped();
        }
        while (!isGoal);

        TurnLikeGoal();
        personalSpace();
        while (true)
        {
            yield return Wait.Seconds(0.2f);
            for (int slot = 0; slot < Main.chcc.Count; slot++)
            {
                isGoal = true;
                if (InSlot(slot) is { cafeState: not CafeState.None } guest) yield return Wait.For(AttendTo(guest));
            }
        }
    }

    /// <summary>A maid who was called away has forgotten the orders she took, so they are open again.</summary>
    private void ReleaseOrders()
    {
        foreach (Character? guest in Main.chcc)
            if (guest != null && guest.cafeTargeted == no) guest.cafeTargeted = Slots.None;
    }

    private Routine AttendTo(Character guest)
    {
        if (guest.cafeState == CafeState.Arriving && getDistance(guest.no) <= GreetingRange)
        {
            BowTo(guest, guest.IsMale
                ? Texts.Pair("お帰りなさいませ\nご主人様", "Welcome home, Master!")
                : Texts.Pair("お帰りなさいませ\nお嬢様", "欢迎回家,女主人!"));
            yield return Pause(2, 1);
            Hush();
        }

        if (guest.cafeState == CafeState.Finished && getDistance(guest.no) is >= SeesOffFrom and <= GreetingRange)
        {
            BowTo(guest, Texts.Pair("行って\nらっしゃいませ!", "谢谢你今天来."));
            guest.cafeState = CafeState.SeenOff;
            yield return Pause(3, 1);
            Hush();
        }

        if (guest.AwaitsOrder && guest.cafeTargeted == Slots.None)
        {
            guest.cafeTargeted = no;
            yield return Wait.For(Serve(guest));
        }
    }

    private void BowTo(Character guest, string line)
    {
        showTalkText(line);
        LookAtNow(guest.no);
        Trigger(AnimParam.Greet);
    }

    private Routine Serve(Character guest)
    {
        yield return WalkToGuest(guest, whenShort: () => Pause(1, 1));
        if (guest.AwaitsOrder) yield return Wait.For(TakeOrder(guest));
        if (Array.Find(main.CafeFood, dish => dish.Name == guest.cafeOrder) is not { } onCounter || !guest.AwaitsOrder)
        {
            if (guest.cafeTargeted == no && !guest.AwaitsOrder) guest.cafeTargeted = Slots.None;
            yield break;
        }

        yield return Reach(() =>
        {
            goalBias = Vector3.Zero;
            HeadFor(onCounter);
        }, guest, whenShort: () => Wait.Seconds(Poll));
        if (!guest.AwaitsOrder) yield break;
        LookAtNow(onCounter);
        TakeDish(onCounter.Name);
        yield return Pause(1);

        yield return WalkToGuest(guest, whenShort: () => Pause(1));
        if (!guest.AwaitsOrder)
        {
            DestroyHeldItem();
            yield break;
        }

        BowTo(guest, Texts.Pair("お待たせしました", "这是您的订单"));
        yield return Pause(1, 1);
        HandDishTo(guest);
        goalBias = Vector3.Zero;
        HeadFor(StepAsideFrom(guest));
        yield return Until(() => HasStopped || guest.cafeState == CafeState.None);
        if (guest.cafeState == CafeState.None) yield break;
        LookAtNow(guest.no);
        yield return Wait.For(stateHeartAttack(guest.no));
    }

    /// <summary>Stands one step in front of the guest, setting off again from where she stopped short.</summary>
    private Wait WalkToGuest(Character guest, Func<Wait> whenShort) => Reach(() =>
    {
        goalBias = ServingSide(guest);
        HeadFor(guest.Position);
    }, guest, whenShort);

    /// <summary>A step aside that does not end in the guest's seat; where none is found, she stays.</summary>
    private Vector3 StepAsideFrom(Character guest)
    {
        for (int tries = 0; tries < 5; tries++)
        {
            Vector3 aside = getEscapePos(0.6f);
            if ((aside - guest.Position).Flat.Length() >= BodySpacing) return aside;
        }
        return Position;
    }

    /// <summary>A step in front of the guest; beside her, or behind, where the table takes the place in front.</summary>
    private static Vector3 ServingSide(Character guest)
    {
        Vector3 ahead = guest.Node.Forward.Flat.Normalized, right = new(ahead.Z, 0, -ahead.X);
        for (int turn = 0; turn < 4; turn++)
        {
            Vector3 side = turn switch { 0 => ahead, 1 => right, 2 => -right, _ => -ahead };
            if (NavMesh.Sample(guest.Position + side, out Vector3 spot, 0.4f)
                && (spot - guest.Position).Flat.Length() >= BodySpacing + 0.1f)
            {
                return spot - guest.Position;
            }
        }
        return ahead;
    }

    /// <summary>Walks for a guest's order until arrived, or until the order is off; after stopping short it sets off anew.</summary>
    private Wait Reach(Action setOff, Character guest, Func<Wait> whenShort)
    {
        return Wait.For(Walk());

        Routine Walk()
        {
            for (setOff(); guest.AwaitsOrder; setOff())
            {
                yield return Until(() => HasStopped || !guest.AwaitsOrder);
                if (isGoal || !guest.AwaitsOrder) yield break;
                yield return whenShort();
            }
        }
    }

    private Routine TakeOrder(Character guest)
    {
        personalSpace();
        Say("オーダーを\nお聞きします", "您准备好点餐了吗?");
        LookAtNow(guest.no);
        yield return Pause(2, 1);
        Say(guest.cafeOrder + "\nですね", guest.cafeOrder + "\n好");
        yield return Pause(1, 1);
        BowTo(guest, Texts.Pair("少々\nお待ちください", "我马上回来"));
        yield return Pause(1, 1);
        Hush();
    }

    private void HandDishTo(Character guest)
    {
        if (guest.holdItem != null || holdItem == null || !guest.AwaitsOrder)
        {
            DestroyHeldItem();
            return;
        }

        guest.HoldDish(holdItem);
        EmptyHand();

        // The player has no routine to pay in.
        if (guest.IsPlayer && !Main.Auto) guest.PayForOrder();
        else money += MaidsShare;
    }
}
