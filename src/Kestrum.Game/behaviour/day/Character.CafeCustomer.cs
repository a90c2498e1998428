/*
 * Runs a café visit from the customer's side: reserve a chair, walk to it, order, wait for the
 * dish, pay and eat. The cafeState field is the handshake with the maid's routine, which greets at
 * Arriving, serves while AwaitsOrder holds and sees the guest off at Finished. The dish comes
 * through holdItem, which the maid fills while this routine waits. LeaveCafe then clears the visit
 * and frees chairs.
 */
namespace Kestrum;

public sealed partial class Character
{
    private bool AwaitsOrder => cafeState == CafeState.Ordered && cafeOrder != "" && !isDead;

    private Routine stateCafe()
    {
        if (money < Money.CafePrice) Say("お金がない", "钱不够");
        else if (hungry >= OrdersFrom) yield return Wait.For(VisitCafe());
        HandOver(st.freetime);
    }

    private Routine VisitCafe()
    {
        isGoal = true;
        yield return Wait.Seconds(2);
        Hush();
        speed = Rng.Range(2.5f, 3.5f);
        // No wait lies between the reservation and the switch to Arriving. LeaveCafe frees a chair
        // whose holder has state None, so a gap would let another guest's departure release this
        // one.
        if (ReserveCafeChair() is not { } seat) yield break;
        (cafeState, goalBias) = (CafeState.Arriving, Vector3.Zero);
        HeadFor(seat.Node);
        yield return UntilStopped();
        if (!isGoal || seat.reserveNo != no) yield break;

        ItemDrop();
        SitOn(seat.Node);
        Animate(AnimParam.Crouch, isCrouch = false);
        Say("注文お願いします", "请问");
        yield return Pause(2, 1);
        cafeOrder = DishOfTheMenu();
        while (true)
        {
            Say(cafeOrder + "を頂戴", "我想要 " + cafeOrder);
            cafeState = CafeState.Ordered;
            yield return Until(() => holdItem != null);
            // The order can be called off or already paid during the wait; going on would charge
            // for it again.
            if (cafeState != CafeState.Ordered) yield break;
            if (holdItem!.Name == cafeOrder) break;
            yield return Wait.For(SendDishBack());
        }

        PayForOrder();
        yield return Pause(4, 1);
        TakeABite();
        yield return Pause(6, 1);
        Say("おいしかった", "好");
        DestroyHeldItem();
        EnjoyMeal();
        yield return Pause(5, 1);
        cafeState = CafeState.Finished;
        yield return Pause(2, 1);
    }

    private chair? ReserveCafeChair()
    {
        // Chairs are drawn with repeats, so the limit ends the search when all are taken, though
        // it can also miss a free one.
        for (int tries = 0; tries < 100; tries++)
            if (Rng.Pick(main.CafeChair).Get<chair>() is { } seat && seat.TryReserve(no)) return seat;
        return null;
    }

    private Routine SendDishBack()
    {
        yield return Pause(1);
        Say("注文と違う!", "我想我没有点这个.");
        yield return Pause(2, 1);
        yield return Wait.For(ItemDrop(true));
        yield return Pause(2, 1);
    }

    private void PayForOrder()
    {
        (cafeState, cafeOrder) = (CafeState.Served, "");
        money -= Money.CafePrice;
        pointText(Money.Minus(Money.CafePrice), Color.Red);
        playSound(main.se11);
        Say("ありがとう", "谢谢");
        Trigger(AnimParam.Greet);
    }

    /// <summary>Stops being a customer, and frees the chairs of all who are customers no more.</summary>
    private void LeaveCafe()
    {
        (cafeState, cafeTargeted, cafeOrder) = (CafeState.None, Slots.None, "");
        // The own state is already None here, so the own chair is freed in the same pass.
        foreach (Node place in main.CafeChair)
        {
            if (place.Get<chair>() is { } seat && InSlot(seat.reserveNo)?.cafeState == CafeState.None)
                seat.reserveNo = Slots.None;
        }
    }
}
