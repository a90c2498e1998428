using System.Diagnostics.CodeAnalysis;

namespace Kestrum;

// Taking what the pickup sensor proposes: from the floor, or from somebody else.
public sealed partial class Character
{
    private const float ReachTime = 0.5f;

    /// <summary>The proposed thing, if it is one that can be carried off.</summary>
    private Node? LooseProposal =>
        pickupItemObj != null && pickupItemObj.Tag != Tags.CafeFood
        && pickupItemObj.Name is not (ItemNames.ShopDisplay or ItemNames.Seat or ItemNames.Ski) ? pickupItemObj : null;

    public void ClearProposal() => (pickupItem, pickupItemObj, pickupMed) = (ItemNo.None, null, null);

    [MemberNotNullWhen(true, nameof(pickupItemObj))]
    private bool IsProposed(string name) => pickupItemObj != null && pickupItemObj.Name == name;

    /// <summary>A thing that has vanished, or that the player now carries, never leaves the sensor to end its proposal.</summary>
    private void DropStaleProposal()
    {
        if (pickupItemObj == null || !pickupItemObj.IsActiveInScene || Carries(pickupItemObj)) ClearProposal();
    }

    private bool CartStep()
    {
        if (!HasEmptyHand || !IsProposed(ItemNames.Cart)) return false;
        if (Offer(Texts.Pair("(A)カートを使う", "(A)使用购物车 "))) TakeInHand(pickupItemObj, pickupItem);
        return true;
    }

    private bool PickUpStep()
    {
        if (!HasEmptyHand || LooseProposal is var item && item == null) return false;
        if (BearerOf(item) is { } owner)
        {
            showActionText1(Phrase.Pair($"(B)盗む {item.Name}", $"(B)窃 {item.Name}"));
            if (Clicked(main.buttonB())) Steal(item, owner);
        }
        else if (Offer(PickUpPrompt(item))) StoopFor(item);
        else if (Clicked(item.Name == ItemNames.LooseChair && main.buttonB()))
        {
            Settle(item, AnimParam.SitDown);
            Position += item.Forward * 0.3f;
        }
        return true;
    }

    /// <summary>Only an empty hand may sit on a folding chair, so only then does the prompt offer B.</summary>
    private string PickUpPrompt(Node item, bool handFull = false)
    {
        string name = item.Name == ItemNames.Medicine && pickupMed != null ? pickupMed.name : item.Name;
        if (item.Name == ItemNames.LooseChair && !handFull)
        {
            return Main.Spanish
                ? Phrase.Of($"(A)Recoger {name}\n(B)坐下")
                : Phrase.Pair($"(A)拾う {name}\n(B)座る", $"(A)拾取 \n(B)坐下");
        }
        bool named = item.Name == ItemNames.Medicine || handFull;
        return Main.Spanish ? Phrase.Of($"(A)Recoger {name}") : Phrase.Pair($"(A)拾う {(named ? name : "")}", $"(A)拾取 ");
    }

    private void StoopFor(Node item)
    {
        Animate(AnimParam.SitDown, false);
        Trigger(AnimParam.Pickup);
        TakeShortly(item, pickupItem);
        string? hint = item.Name switch
        {
            ItemNames.Syringe or ItemNames.Medicine => Texts.Pair("薬液を注射器で吸えば注射できる", "你可以在吸完药后注射"),
            ItemNames.Cauldron => Texts.Pair("ゾンビ同級生を人間に戻せる", "你可以将僵尸同学恢复为人类"),
            ItemNames.Axe => Texts.Pair("斧なら這いずるゾンビを攻撃できる", "你可以用斧头攻击爬行僵尸"),
            ItemNames.Pistol => Texts.Pair("ピストルを渡せば同級生も戦う", "如果你给一把手枪，同学们就会攻击僵尸"),
            ItemNames.Rifle => Texts.Pair("追加弾丸は売店で買えます", "你可以在学校的商店里买到备用子弹"),
            _ => null,
        };
        if (hint is not null) showMessage(hint);
    }

    /// <summary>The thing is the player's at once, and comes into the hand when the hand has had time to reach it.</summary>
    private void TakeShortly(Node item, int number)
    {
        (holdItem, isItemHave) = (item, number);
        CallLater(nameof(itemPickup), ReachTime);
        ReadyHeldItem();
    }

    private void Steal(Node item, Character victim)
    {
        victim.Say("ゆるせない！", "我永远不会原谅你");
        if (ItemNo.IsFood(pickupItem)) main.SetMissionComplete(Mission.StealSweet);
        victim.sendEval0(no, -30);
        victim.LookAtNow(no);
        victim.Forget(item);
        TakeInHand(item, pickupItem);
        ReadyHeldItem();
    }

    private bool DrawMedicineStep()
    {
        if (!Holds(ItemNames.Syringe) || syr == null || !IsProposed(ItemNames.Medicine) || pickupMed == null) return false;
        string name = pickupMed.name;
        if (!Offer(Main.Spanish ? Phrase.Of($"(A)吮吸 {name}") : Phrase.Pair($"(A)吸う {name}", $"(A)吮吸 "))) return true;
        (syr.mname, syr.no, syr.empty) = (name, pickupMed.no, false);
        Say(name + "を吸った", "我用注射器吸了" + name);
        if (holdItem.Get<MeshRenderer>() is { } barrel && main.syringeMat is [_, var filled, ..]) barrel.Material = filled;
        pickupItemObj.Destroy();
        ClearProposal();
        return true;
    }

    /// <summary>With a full hand and a free back, the hand's item is stowed to make room.</summary>
    private bool PickUpSecondStep()
    {
        if (isItemHave == ItemNo.None || holdItem2 != null || Holds(ItemNames.Cart)) return false;
        if (LooseProposal is var item && (item == null || BearerOf(item) != null)) return false;
        if (!Offer(PickUpPrompt(item, handFull: true))) return true;
        SwapItems();
        TakeInHand(item, pickupItem);
        ReadyHeldItem();
        return true;
    }

    private static Character? BearerOf(Node item) =>
        item.GetInParents<Character>() is { IsPlayer: false } bearer ? bearer : null;
}
