namespace Kestrum;

// The frame of someone who is frozen or drugged: waking up, and getting up after a fall.
public sealed partial class Character
{
    /// <summary>The height from which the player last let go of someone; read once by whoever lands.</summary>
    public float dropPositionY;

    /// <summary>Someone let go of lands once moving slower than this.</summary>
    private const float LandsBelow = 0.2f;

    /// <summary>A fall from the first height or more hurts; one from below the second leaves a sleeper asleep.</summary>
    private const float HurtingFall = 2.5f, WakingFall = 2;

    private bool WakesUp()
    {
        if (sleepTimer > 0) sleepTimer -= Time.Delta;
        if (sleepTimer > 0) return false;
        restoreRagDoll(no, true, true);
        sleep = false;
        Say("よく寝た", "我睡得很好.");
        return true;
    }

    private void HeldFrame()
    {
        if (type != CharacterType.Zombie && timerFast <= 0 && distCamera < InformationWithin && isRendere)
        {
            timerFast = 0.6f;
            informationUpdate();
        }
        StandStill();
        if (sleep) showTalkText("ZZzzz");
        if (!IsRagdoll && skinRender != null) LOD();
        BaloonUpdate();
        if (IsRagdoll && !IsPlayer && ThePlayer.isDrag2 != no && rb!.Velocity.Length() < LandsBelow) Land();
    }

    private void Land()
    {
        float fall = ThePlayer.dropPositionY - Position.Y;
        ThePlayer.dropPositionY = 0;
        if (fall >= HurtingFall && !Main.iOS) getDamage2(playerNo, Bones.Spine, Position, Vector3.Up, 13, 4 * (int)fall);
        if ((sleep && fall < WakingFall) || isDead || !freeze) return;

        Say("ゆるせない！", "我永远都不会饶恕你");
        restoreRagDoll(no, true, true);
        (timer5, freeze) = (-1, false);
        sendEval0(playerNo, -30);
        LookAtNow(playerNo);
        if (IsStaff) murderNo = playerNo;
        SetState(IsStaff ? st.gotoCapture : st.freetime);
    }
}
