namespace Kestrum;

// The poses that B goes through, and getting up from any of them.
public sealed partial class Character
{
    private const int Standing = 0, Crouching = 1, OnTheFloor = 2, Kneeling = 3, PoseCount = 4;

    /// <summary>The pose chosen last: standing, crouching, sitting on the floor, kneeling.</summary>
    public int sitType;

    private bool IsResting =>
        (isSitdown && (AnimFlag(AnimParam.SitDown) || AnimFlag(AnimParam.SitDown2)))
        || (isSleep && AnimFlag(AnimParam.Sleep))
        || (isBath && AnimFlag(AnimParam.Bath));

    private bool PoseStep()
    {
        if (!main.buttonB()) return false;
        sitType = (sitType + 1) % (Main.iOS ? Kneeling : PoseCount);
        bool kneels = sitType == Kneeling || (sitType == OnTheFloor && Main.iOS);
        isCrouch = sitType == Crouching;
        Animate(AnimParam.Crouch, isCrouch);
        Animate(AnimParam.Bath, sitType == OnTheFloor && !kneels);
        CrossFade(kneels ? AnimState.Seiza : AnimState.Idle);
        if (Holds(ItemNames.Shield)) Fasten(holdItem, Grips.Shield(isCrouch, HasSecondRig));
        FitController();
        return true;
    }

    /// <summary>A crouching player fits under things.</summary>
    private void FitController()
    {
        if (cc != null) (cc.Height, cc.Center) = isCrouch ? (0.15f, Vector3.Up * 0.2f) : (1.2f, Vector3.Up * 0.6f);
    }

    /// <summary>Keeps the heading, and loses any tilt taken from a spot or a carrier.</summary>
    private void Straighten() => Node.Rotation = Quaternion.Euler(0, Node.Forward.Yaw, 0);

    private void Crouch()
    {
        isCrouch = true;
        Animate(AnimParam.Crouch, true);
    }

    /// <summary>Stops crouching, sitting and lying, as before running or striking.</summary>
    private void SpringUp()
    {
        Uncrouch();
        StandUp();
    }

    private void Uncrouch()
    {
        isCrouch = false;
        Animate(AnimParam.Crouch, false);
        if (IsPlayer) FitController();
    }

    /// <summary>Gives up the seat with any order made from it, and leaves the bed, the bath or the floor.</summary>
    private void GetUp()
    {
        LeaveFreeSeats();
        (cafeState, cafeTargeted, cafeOrder) = (0, Slots.None, "");
        if (lastSittingChair != null && lastSittingChair.reserveNo == no) lastSittingChair.reserveNo = Slots.None;
        if (isAnime(AnimState.Seiza))
        {
            sitType = Standing;
            CrossFade(AnimState.Idle);
        }
        if (isSleep || isBath)
        {
            ApplyLook();
            Straighten();
        }

        isSitdown = isSleep = isBath = false;
        StopAnimating(AnimParam.Bath, AnimParam.SitDown, AnimParam.SitDown2, AnimParam.Sleep);
    }
}
