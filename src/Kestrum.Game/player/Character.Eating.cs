namespace Kestrum;

// Eating and drinking what is in the hand.
public sealed partial class Character
{
    public bool isStateEat;

    public Routine stateEat()
    {
        bool poisoned = isItemHave == ItemNo.Pumpkin;
        if (!RaiseToMouth()) yield break;
        yield return Wait.Seconds(1.5f);
        EatOrDrinkSound();
        yield return Wait.For(FinishOff(4));
        if (isFoods(holdItem))
        {
            Swallow(50, 30);
            emotion += 10;
            pointText("+10情感", Color.Yellow);
            if (poisoned)
            {
                yield return Wait.Seconds(4);
                Say("お腹が痛い", "胃痛");
                yield return Wait.Seconds(2.5f);
                isStateEat = false;
                DieOfPoison();
            }
        }
        isStateEat = false;
    }

    public Routine stateDrink()
    {
        if (!RaiseToMouth()) yield break;
        yield return Wait.Seconds(2);
        playSound(main.se23);
        yield return Wait.For(FinishOff(3.5f));
        if (isDrink(holdItem)) Swallow(30, 20);
        isStateEat = false;
    }

    private bool RaiseToMouth()
    {
        if (itemWindow) CloseItemMenu();
        if (isItemHave < 0 || !isFoods(holdItem)) return false;
        (isStateEat, isItemHave) = (true, ItemNo.None);
        Trigger(AnimParam.Eat);
        return true;
    }

    /// <summary>The rest of the meal, which ends with a last bite so that the food vanishes at the mouth.</summary>
    private Routine FinishOff(float seconds)
    {
        const float LastBite = 1.5f;
        yield return Wait.Seconds(seconds - LastBite);
        Trigger(AnimParam.Eat);
        yield return Wait.Seconds(LastBite);
    }

    private void Swallow(int filling, int restoring)
    {
        Nourish(filling, restoring);
        Say("うまい", "美味");
        DestroyHeldItem();
    }
}
