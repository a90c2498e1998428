namespace Kestrum;

// What the morning, or a loaded game, does to a body.
public sealed partial class Character
{
    /// <summary>Shows and wakes someone who had left the scene.</summary>
    public void ReturnFromExit()
    {
        isExit = false;
        if (rb != null && !rb.IsKinematic) restoreRagDoll(no, true, true);
        Switch(anim, true);
        ShowBody();
        Switch(Baloon, true);
        if (isArmBand) Switch(armBand, true);
    }

    /// <summary>Brings a dead body back to life, wherever it lies.</summary>
    public void RiseForNewDay()
    {
        restoreRagDoll(no, true, true);
        ApplyLook();
        (isDead, isGoal, isGoal2, state) = (false, false, false, st.freetime);
        Node.Rotation = Quaternion.Identity;
        Switch(IsPlayer ? cc : agent, true);
        ReturnFromExit();
    }

    /// <summary>On its feet, in outdoor shoes.</summary>
    public void StandForNewDay()
    {
        shoes = 0;
        Animate(AnimParam.Speed, 0f);
        StopAnimating(AnimParam.SitDown, AnimParam.Crouch, AnimParam.Apprehended);
    }

    /// <summary>A night's rest: awake, healed and dressed.</summary>
    public void RefreshForNewDay()
    {
        (isCrouch, sleep, freeze, wait) = (false, false, false, false);
        (power, hp) = (100, hpMax);
        main.costumeEyeChange(no, cosNo, eyeColor, 0);
        ShowBody();
        StandForNewDay();
    }

    /// <summary>Dead, limp and out of play.</summary>
    public void LayToRest()
    {
        isDead = true;
        StopAllRoutines();
        Switch(cc, false);
        Shutdown();
        restoreRagDoll(no, false, false);
        isExit = true;
    }

    private void ShowBody()
    {
        Switch(skinRender, true);
        Switch(myHair, true);
        Switch(myHair2, true);
        Switch(myMegane, true);
    }
}
