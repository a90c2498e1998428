/*
 * Passes the hand's item to another character or to another player's ghost. HandOverItem chooses
 * between a sale, a gift and a refusal; a gift goes through GiveTo and, unless it is worn as ears,
 * through PassTo. Ghosts are reached by a text command instead, and the food is destroyed on this
 * side once that is sent.
 */
namespace Kestrum;

// Handing the held item to somebody: as a gift, or for money.
public sealed partial class Character
{
    private void HandOverItem(Character receiver, bool forMoney)
    {
        if (ItemNo.IsFood(isItemHave)) main.SetMissionComplete(Mission.GiveSweet);
        if (forMoney) SellTo(receiver);
        else if (receiver.OpinionOf(no) >= 0) GiveTo(receiver, holdItem!);
        else
        {
            // A refusal returns before LeaveTalk, so the talk goes on and the item stays in hand.
            receiver.Say("いらない", "不适合我");
            return;
        }
        LeaveTalk();
    }

    private void SellTo(Character clerk)
    {
        playSound(main.se11);
        // A clerk with 250 can buy a pumpkin for 200 and keeps 50, but cannot pay 300 for a tuna.
        int price = isItemHave == ItemNo.Pumpkin || Holds(ItemNames.Shark) ? 200
            : isItemHave == ItemNo.Cauldron || Holds(ItemNames.Tuna) ? 300
            : 60;
        if (clerk.money < price)
        {
            clerk.Say("所持金が足りないので\n今は買えません", "对不起，我没钱，所以买不到");
            return;
        }
        clerk.money -= price;
        Earn(price);
        DestroyHeldItem();
        clerk.Trigger(AnimParam.Greet);
        clerk.LookAtNow(no);
        clerk.Say("ありがとう\n買い取った", "非常感谢。\n我买了");
    }

    private void GiveTo(Character receiver, Node gift)
    {
        Arm(gift);
        if (gift.Name is ItemNames.CatEars or ItemNames.CatEars2 && receiver.nekoMimi == 0)
        {
            Immobilise(gift);
            receiver.AcceEquip(gift);
            receiver.nekoMimi = 1;
            // Only the record is cleared; the ears themselves are now worn by the receiver.
            EmptyHand();
        }
        else
        {
            PassTo(receiver);
            receiver.LookAtNow(no);
            if (gift.Name == ItemNames.Bag && receiver.IsStaff && receiver.IsSchoolMember)
            {
                receiver.Say("教科書\n無くても\nいいのか？", "你不需要课本?");
            }
            else receiver.Say("ありがとう", "谢谢!");
        }
        receiver.sendEval0(no, Rng.Range(15, 35));
    }

    /// <summary>Moves the hand's item into another's hand. A gun takes its ammunition with it.</summary>
    private void PassTo(Character receiver)
    {
        Node item = holdItem!;
        if (isAimWeapon())
        {
            AimWeaponOff();
            receiver.ReadyGun(item);
        }
        // The receiver lets go of its own item first, since TakeInHand overwrites the record of
        // it. The giver's hand is emptied last because its item number is still needed for the
        // call.
        receiver.ItemDrop();
        receiver.TakeInHand(item, isItemHave);
        EmptyHand();
    }

    /// <summary>Food can be given to the ghost of another player.</summary>
    private bool GhostGiftStep()
    {
        if (!isFoods(holdItem)) return false;
        for (int i = 0; i < main.env1.ghostMax; i++)
        {
            if (!IsNear(main.netGhost[i], 0.7f) || main.netGhostIsItemHave[i] != ItemNo.None) continue;
            if (main.netGhostName[i].OrNull()?.Text is not { Length: > 0 } ghostName) continue;
            if (Offer(Phrase.Pair($"(A){holdItem.Name}を渡す", $"(A)给 "))) SendToGhost(ghostName, holdItem.Name);
            // The first suitable ghost takes the step even when A is not pressed, so later ones
            // are not offered.
            return true;
        }
        return false;
    }

    private void SendToGhost(string ghostName, string food)
    {
        TextField? field = Scene.Find(CanvasPaths.Ghost) != null ? main.GhostNameField
            : Scene.Find(CanvasPaths.Chat) != null ? main.ChatNameField
            : null;
        // With neither canvas present nothing is sent, and the food is kept.
        if (field == null) return;
        main.webPosSendNow(field.Text);
        main.webCmdSend(field.Text, ghostName, "give," + food);
        DestroyHeldItem();
    }
}
