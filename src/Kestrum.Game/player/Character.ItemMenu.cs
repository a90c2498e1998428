namespace Kestrum;

// The player's item menu, and moving things between the hand and the back.
public sealed partial class Character
{
    // A chair or a cart can be neither stowed nor swapped, so their menu offers no R.
    private string ItemMenuPrompt =>
        isDrink(holdItem) ? "道具 \n(B)取消 (A)下降 (L)扔 (R)饮"
        : isFoods(holdItem) ? Phrase.Pair(
            $"Item {holdItem.Name}\n(B)Cancel (A)落とす (L)投げる (R)食べる", $"道具 \n(B)取消 (A)下降 (L)扔 (R)吃")
        : Holds(ItemNames.LooseChair) || Holds(ItemNames.Cart) ? Texts.Pair("Item (B)Cancel (A)落とす (L)投げる", "道具 (B)取消 (A)下降 (L)扔")
        : holdItem2 != null ? Texts.Pair("Item (B)Cancel (A)落とす\n(L)投げる (R)交換", "道具 (B)取消 (A)下降\n(L)扔 (R)变化")
        : Texts.Pair("Item (B)Cancel (A)落とす\n(L)投げる (R)格納", "道具 (B)取消 (A)下降\n(L)扔 (R)存储");

    /// <summary>With nothing else to do, A opens the menu of the hand's item, or fetches the stowed one.</summary>
    private bool HandStep()
    {
        if (isStateEat) return true;
        if (isItemHave != ItemNo.None)
        {
            if (!OfferBelow("(A)道具菜单")) return true;
            itemWindow = true;
            ShowBackdrop(true);
        }
        else if (holdItem == null && holdItem2 != null && OfferBelow(Texts.Pair("(A)アイテム装備", "(A)道具装备"))) SwapItems();
        return true;
    }

    private bool ItemMenuStep()
    {
        if (!itemWindow) return false;

        // A menu whose item has gone would otherwise stay open for good.
        if (isItemHave != ItemNo.None && holdItem != null)
        {
            showActionText1(ItemMenuPrompt);
            if (!ChooseFromItemMenu()) return false;
        }
        CloseMenu();
        return true;
    }

    private bool ChooseFromItemMenu()
    {
        bool stowable = !Holds(ItemNames.LooseChair) && !Holds(ItemNames.Cart);
        if (isFoods(holdItem) && main.buttonR()) StartRoutine(isDrink(holdItem) ? stateDrink() : stateEat());
        else if (Clicked(main.buttonA() && !IsPlaying(AnimState.Swing3))) StartRoutine(ItemDrop(throwMode: false));
        else if (Clicked(main.buttonL())) StartRoutine(Holds(ItemNames.BowlingBall) ? ItemRolling() : ItemDrop(throwMode: true));
        else if (Clicked(stowable && main.buttonR())) SwapItems();
        else return Clicked(main.buttonB());
        return true;
    }

    /// <summary>Exchanges the hand's item and the stowed one; either may be missing.</summary>
    private void SwapItems()
    {
        // Whoever saw a masked murderer does not know the face under the mask.
        if (IsMasked) clearMurderNo(no);
        if (isAimWeapon()) AimWeaponOff();
        (holdItem, isItemHave, holdItem2, isItemHave2) = (holdItem2, isItemHave2, holdItem, isItemHave);
        if (holdItem2 != null) itemEquipTorso(holdItem2);
        itemPickup();
        ReadyHeldItem();
    }

    /// <summary>Makes what has just come into the hand usable.</summary>
    public void ReadyHeldItem()
    {
        if (Holds(ItemNames.Syringe)) syr = holdItem.Get<Syringe>();
        if (isAimWeapon() || isSwingWeapon()) CloseUmbrella();
        if (isAimWeapon()) AimWeaponOn();
    }
}
