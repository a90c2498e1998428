namespace Kestrum;

public sealed partial class Character
{
    private bool isDistressed;

    /// <summary>The character that a running scene of this one holds still along with it; itself in a scene of one.</summary>
    private Character? heldStill;

    /// <summary>Undoes what a routine that was cut short would otherwise hold for ever.</summary>
    private void GiveUpClaims()
    {
        wait = false;
        LeaveCafe();
        lastSittingChair.OrNull()?.Release(no);
        LeaveMeasuring(no);
        if (isDistressed) ShowDistress(false);
        LetGo();
    }

    /// <summary>Ends any ride: on skis, on a vehicle with its passenger, or under the player.</summary>
    private void Dismount()
    {
        if (Node.Parent != null) Node.SetParent(null);
        isSki = false;
        if (isMobile)
        {
            (isMobile, mobileNo) = (false, Vehicle.None);
            if (InSlot(lover) is { } passenger && passenger.Node.Parent != null) passenger.Alight(passenger.Position);
        }

        if (InSlot(Slots.Player) is { } player && player.isStraddle == no) player.LeavePiggyback();
    }

    /// <summary>Sinks to the ground and stays there, or gets up again.</summary>
    private void ShowDistress(bool shown)
    {
        isDistressed = wait = shown;
        Animate(AnimParam.Apprehended, shown);
    }

    private void HoldStill(Character partner)
    {
        heldStill = partner;
        freeze = partner.freeze = true;
    }

    private void LetGo()
    {
        if (heldStill != null) freeze = heldStill.freeze = false;
        heldStill = null;
    }
}
