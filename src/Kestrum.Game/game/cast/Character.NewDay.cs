namespace Kestrum;

// What the morning, or a loaded game, does to a body.
public sealed partial class Character
{
    /// <summary>Shows and wakes someone who had left the scene.</summary>
    public void ReturnFromExit()
    {
        isExit = false;
        if (IsRagdoll) restoreRagDoll(no, true, true);
        ComeBack();
    }

    /// <summary>Brings a dead body back to life, wherever it lies.</summary>
    public void RiseForNewDay()
    {
        Revive();
        Node.Rotation = Quaternion.Identity;
        ComeBack();
    }

    /// <summary>On its feet, in outdoor shoes.</summary>
    public void StandForNewDay()
    {
        shoes = 0;
        if (IsAboard) return;
        if (IsRagdoll)
        {
            sleep = freeze = false;
            restoreRagDoll(no, true, true);
        }
        Uncrouch();
        Animate(AnimParam.Speed, 0f);
        StopAnimating(AnimParam.SitDown, AnimParam.Apprehended);
    }

    /// <summary>
    /// A night's rest: awake, healed and dressed. Whoever is in the middle of a ride or a swim goes on with it.
    /// </summary>
    public void RefreshForNewDay()
    {
        if (!IsAboard) sleep = freeze = wait = false;
        (power, hp) = (100, hpMax);
        if (!inPool) main.costumeEyeChange(no, cosNo, eyeColor, 0);
        ShowBody(true);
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
}
