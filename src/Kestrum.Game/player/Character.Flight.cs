namespace Kestrum;

// Flying: R rises, the stick flies level, and letting go of both sinks.
public sealed partial class Character
{
    private const float ClimbSpeed = 2;

    private void TakeOffIfAsked()
    {
        if (!main.buttonRdown() || isJump || isMobile || isSki || isStraddle != Slots.None) return;
        Switch(agent, false);
        Switch(cc, true);
        GetUp();
        Uncrouch();
        StopAnimating(AnimParam.CrouchAim, AnimParam.Swim, AnimParam.Aim, AnimParam.AimP);
        Animate(AnimParam.Speed, 0);
        AnimateFlight(Flight.Rising);
        isJump = true;
        cc.OrNull()?.Move(Vector3.Up * 0.6f);
    }

    private void SteerFlight()
    {
        upspeed = -ClimbSpeed;
        if (!isJump || isMobile || isSki) return;
        if (main.buttonRdown())
        {
            AnimateFlight(Flight.Rising);
            upspeed = ClimbSpeed;
        }
        else if (!IsStickMoved) SinkOrLand();
    }

    private void SinkOrLand()
    {
        isJump = !isGround;
        AnimateFlight(isJump ? Flight.Hovering : Flight.Grounded);
    }

    private void FlyForward()
    {
        Uncrouch();
        StopAnimating(AnimParam.Aim, AnimParam.AimP);
        AnimateFlight(Flight.Forward);
        Animate(AnimParam.Speed, 0);
        speed *= isItemHave == ItemNo.Broom || isItemHave2 == ItemNo.Broom ? 3 : 1.5f;
        upspeed = 0;
    }
}
