namespace Kestrum;

public sealed partial class Character
{
    private bool HasLostBag => IsStudent && !IsPlayer && myBag == null;

    private void SayBagIsGone() => Say("カバンが無い！", "我的包不见了!");

    /// <summary>The bag returns to its owner's back from wherever it is, the player's hands included.</summary>
    private void TakeBagBack()
    {
        if (holdItem2 != null || myBag == null || IsPlayer) return;
        Character player = ThePlayer;
        if (player.holdItem == myBag) player.EmptyHand();
        if (player.holdItem2 == myBag) (player.holdItem2, player.isItemHave2) = (null, ItemNo.None);
        Stow(myBag, ItemNo.SchoolBag);
    }

    /// <summary>A bag that fell beside its owner's body goes where the body goes, and comes back on its back.</summary>
    private void GatherFallenBag()
    {
        const float Beside = 3;
        if (myBag == null || holdItem2 != null || myBag.Parent != null || DistanceTo(myBag) > Beside) return;
        Stow(myBag, ItemNo.SchoolBag);
    }

    private void PutTorsoBagOnDesk()
    {
        if (PutOnDesk(holdItem2)) (holdItem2, isItemHave2) = (null, ItemNo.None);
    }

    private bool PutOnDesk(Node? carried)
    {
        if (carried == null || carried.Name != ItemNames.Bag || myDesk == null) return false;
        carried.SetParent(myDesk);
        carried.LocalPosition = new Vector3(0.39f, 0.055f, 0.0018f);
        carried.LocalEuler = new Vector3(0, 90, 0);
        return true;
    }

    /// <summary>Finding the bag gone at the end of the day; whoever sees it comes over.</summary>
    private Routine MissBag()
    {
        SayBagIsGone();
        yield return Wait.Seconds(2);
        ShowDistress(true);
        yield return Wait.Seconds(2);
        StartRoutine(EmotionMarkMoving(Marks.Tears));
        foreach (Character other in OtherHumans().Where(other => other.lookable(no, OnlookersWithin)))
        {
            other.ComeTo(this);
            other.Say("まじで？", "太糟糕了.");
        }

        yield return Pause(12, 3);
        ShowDistress(false);
        emotion -= 50;
        pointText("-50情绪", Color.Blue);
    }
}
