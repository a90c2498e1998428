/*
 * Runs a meal as a timed routine. The eating and drinking sequences both go through AtTable, which
 * gives up the hand's item number before the sequence starts and marks the character as eating.
 * Swallow then applies the effects and destroys the food.
 */
namespace Kestrum;

// Eating and drinking what is in the hand.
public sealed partial class Character
{
    public bool isStateEat;

    public Routine stateEat() => AtTable(Eat());

    public Routine stateDrink() => AtTable(Drink());

    /// <summary>Keeps the hand busy while the meal lasts. One that is cut short leaves the food as it was.</summary>
    private Routine AtTable(Routine meal)
    {
        if (itemWindow) CloseMenu();
        if (isItemHave < 0 || !isFoods(holdItem)) yield break;
        (Node food, int number) = (holdItem, isItemHave);
        (isStateEat, isItemHave) = (true, ItemNo.None);
        Trigger(AnimParam.Eat);
        try
        {
            yield return Wait.For(meal);
        }
        finally
        {
            isStateEat = false;
            // After Swallow the hand is empty, so the number stays None. It comes back only when
            // the meal was cut short with the same food still in hand.
            if (food != null && holdItem == food) isItemHave = number;
        }
    }

    private Routine Eat()
    {
        // Read now, because the item is gone once Swallow has run.
        bool poisoned = Holds(ItemNames.Pumpkin);
        yield return Wait.Seconds(1.5f);
        EatOrDrinkSound();
        yield return Wait.Seconds(4);
        // The food may have left the hand during the 5.5 seconds of waiting.
        if (!isFoods(holdItem)) yield break;
        Swallow(filling: 50, restoring: 30);
        emotion += 10;
        pointText("+10情感", Color.Yellow);
        if (!poisoned) yield break;
        yield return Wait.Seconds(4);
        Say("お腹が痛い", "胃痛");
        yield return Wait.Seconds(2.5f);
        DieOfPoison();
    }

    private Routine Drink()
    {
        yield return Wait.Seconds(2);
        playSound(main.se23);
        yield return Wait.Seconds(3.5f);
        if (isDrink(holdItem)) Swallow(filling: 30, restoring: 20);
    }

    private void Swallow(int filling, int restoring)
    {
        Nourish(filling, restoring);
        Say("うまい", "美味");
        DestroyHeldItem();
    }
}
