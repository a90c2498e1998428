namespace Kestrum;

// What the settings menu does to a character.
public sealed partial class Character
{
    /// <summary>Brings back someone who is dead or has left, in full health and in their own clothes.</summary>
    public void Revive()
    {
        // The fall may still be under way.
        if (isDead) StopAllRoutines();
        restoreRagDoll(no, true, true);
        ApplyLook();
        isDead = isExit = freeze = sleep = false;
        (o2, hp, targetedTeacher) = (100, hpMax, Slots.None);
        Uncrouch();
        Switch(anim, true);
        UseAgent(!IsControlled);
        SetState(st.freetime);
    }

    /// <summary>Hands the player over to the autopilot or back to the sticks, as <see cref="Main.Auto"/> now says.</summary>
    public void FollowAutopilot()
    {
        if (isDead) return;
        if (Main.Auto) BreakOffEverything();
        // A routine cut short here never reaches its step that frees whomever it held still, so that is done below.
        StopAllRoutines();
        GiveUpClaims();
        if (!Main.isGameOver) freeze = false;
        UseAgent(Main.Auto);
        if (Main.Auto) SetState(IsZombie ? st.zombie : st.freetime);
    }

    /// <summary>The player is moved by the agent or by the controller, never by both.</summary>
    private void UseAgent(bool on)
    {
        if (IsPlayer) Switch(cc, !on && !isMobile && !isSki);
        Switch(agent, on);
        if (on && agent != null) agent.UpdatePosition = true;
    }
}
