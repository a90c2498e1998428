namespace Kestrum;

// The frame of someone who is frozen or drugged: waking up, and getting up after a fall.
public sealed partial class Character
{
    /// <summary>The height from which the player last let go of someone; read once by whoever lands.</summary>
    public float dropPositionY;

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
        if (IsRagdoll && !IsPlayer && ThePlayer.isDrag2 != no && rb!.Velocity.Length() < 0.2f) Land();
    }

    private void Land()
    {
        float fall = ThePlayer.dropPositionY - Position.Y;
        ThePlayer.dropPositionY = 0;
        if (fall >= 2.5f && !Main.iOS) getDamage2(playerNo, Bones.Spine, Position, Vector3.Up, 13, 4 * (int)fall);
        if ((sleep && fall < 2) || isDead || !freeze) return;

        Say("ゆるせない！", "我永远都不会饶恕你");
        restoreRagDoll(no, true, true);
        (timer5, freeze) = (-1, false);
        sendEval0(playerNo, -30);
        LookAtNow(playerNo);
        if (IsStaff) murderNo = playerNo;
        SetState(IsStaff ? st.gotoCapture : st.freetime);
    }
}
