namespace Kestrum;

// Flying: R rises, the stick flies level, and letting go of both sinks.
public sealed partial class Character
{
    private const float ClimbSpeed = 2;

    /// <summary>
    /// The room that the head needs round its bone. In the air the head rides above the controller's capsule, which would
    /// let it rise into a ceiling or lean into a wall: it keeps this much clear of them on its own.
    /// </summary>
    private const float HeadRoom = 0.2f;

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
        cc.OrNull()?.Move(KeepHeadClear(Vector3.Up * 0.6f));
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

    /// <summary>
    /// A head that a turn or the flying pose has leant into a wall, which the moves alone cannot, is drawn back out the
    /// shortest way, and the body with it.
    /// </summary>
    private void EaseHeadOutOfWalls()
    {
        const float Step = 0.1f, Farthest = 0.4f;
        if (playerHead == null || cc == null || !Physics.OverlapSphere(playerHead.Position, HeadRoom, Layers.SceneryMask)) return;
        Vector3 head = playerHead.Position;
        for (float reach = Step; reach <= Farthest + 1e-3f; reach += Step)
        {
            for (int turn = 0; turn < 360; turn += 45)
            {
                Vector3 way = Quaternion.Euler(0, turn, 0) * Vector3.Forward * reach;
                if (Physics.OverlapSphere(head + way, HeadRoom, Layers.SceneryMask)) continue;
                cc.Move(way);
                return;
            }
        }
    }

    /// <summary>What is left of a move in the air once the head has stopped at a wall or ceiling, and slid along it.</summary>
    private Vector3 KeepHeadClear(Vector3 motion)
    {
        if (playerHead == null || motion.LengthSquared() < 1e-10f) return motion;
        Vector3 head = playerHead.Position;

        // A head that is in already may only come out the way it went in, downwards.
        if (Physics.OverlapSphere(head, HeadRoom, Layers.SceneryMask)) return motion with { Y = MathF.Min(motion.Y, 0) };
        if (!Physics.CastSphere(head, HeadRoom, motion, motion.Length(), Layers.SceneryMask, out RayHit hit)) return motion;
        Vector3 way = motion.Normalized, reached = way * MathF.Max(0, hit.Distance - 0.01f);
        Vector3 rest = motion - reached, outward = -hit.Normal;
        if (outward.LengthSquared() < 0.5f) return reached;
        Vector3 along = rest - outward * MathF.Min(0, Vector3.Dot(rest, outward));
        return along.LengthSquared() > 1e-10f && !Physics.CastSphere(head + reached, HeadRoom, along, along.Length(),
            Layers.SceneryMask, out _) ? reached + along : reached;
    }
}
