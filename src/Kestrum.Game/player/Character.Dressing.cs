namespace Kestrum;

// Changing the player's look at the own locker and at home.
public sealed partial class Character
{
    /// <summary>The change of clothes falls in the middle of the twirl.</summary>
    private const float TwirlTime = 1.4f;

    /// <summary>The locker's menu closes once the player is farther than this from the locker.</summary>
    private const float LockerReach = 1.5f;

    private Node OwnLockerDoor => myLocker!.Require(PlaceNames.LockerDoor);

    private bool OpenLockerStep()
    {
        if (!IsNear(myLocker, 1)) return false;
        if (!Offer("(A)打开我的储物柜")) return true;
        gunDrop();
        OpenLocker(OwnLockerDoor);
        lockerWindow = true;
        ShowBackdrop(true);
        return true;
    }

    private bool LockerMenuStep()
    {
        if (!lockerWindow) return false;
        // Boys have one hair style, so their menu offers no R.
        string menu = IsMale
            ? Texts.Pair("(A)Cancel (B)服装 (X)髪色 \n(Y)瞳色 (L)メガネ", "(A)取消 (B)制服 (X)发色\n (Y)眼色 (L)眼镜")
            : Texts.Pair("(A)Cancel (B)服装 (X)髪色 \n(Y)瞳色 (R)髪型 (L)メガネ", "(A)取消 (B)制服 (X)发色\n (Y)眼色 (R)发型 (L)眼镜");
        if (DistanceTo(myLocker) > LockerReach || Offer(menu)) CloseLockerMenu();
        else if (Clicked(main.buttonB())) TwirlIntoNextCostume();
        else if (Clicked(ChangeFeature())) CallLater(nameof(delayedChange), 0);
        else return false;
        return true;
    }

    private void CloseLockerMenu()
    {
        CloseLocker(OwnLockerDoor);
        CloseMenu();
    }

    private bool ChangeFeature()
    {
        static int Next(int value, int first, int last) => value >= last ? first : value + 1;
        if (main.buttonX()) hairColor = Next(hairColor, 0, IsMale ? 4 : 9);
        else if (main.buttonY()) eyeColor = Next(eyeColor, 0, IsMale ? 4 : 6);
        else if (main.buttonL()) megane = Next(megane, 0, 2);
        else if (main.buttonR()) hairNo = IsMale ? 0 : Next(hairNo, 1, 16);
        else return false;
        return true;
    }

    /// <summary>Takes the frame only on A, so that other prompts nearby are still offered.</summary>
    private bool DressingStep()
    {
        if (!IsNear(dress, 1.2f) || !Offer("(A)更换服装")) return false;
        TwirlIntoNextCostume();
        return true;
    }

    private void TwirlIntoNextCostume()
    {
        // The costumes between the everyday ones and the last two are unlocked on the title screen.
        cosNo = IsMale ? (cosNo >= Costume.BoyLast ? 0 : cosNo + 1) : cosNo switch
        {
            < Costume.GirlLastEveryday => cosNo + 1,
            < Costume.Blazer => Costume.Blazer,
            Costume.Blazer => Costume.WinterCoat,
            _ => 0,
        };
        // The spin is in the pose and ends facing as it began; clips carry no motion of the root to hand over to it.
        Trigger(AnimParam.Roll);
        CallLater(nameof(delayedChange), TwirlTime);
    }
}
