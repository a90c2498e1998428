/*
 * Runs a crowd extra's frame, called from ActiveFrame: it glances about, flees a vehicle, stays
 * seated at its goal or walks on.
 */
namespace Kestrum;

// The light frame of a crowd extra: it walks where its state sends it, and little else.
public sealed partial class Character
{
    public void Mob()
    {
        if (freeze) return;
        if (timerFast <= 0) GlanceAround();
        if (DodgesVehicle()) return;
        if (isGoal && goal != null && isAnime(AnimState.SitDown))
        {
            Node.Rotation = goal.Rotation;
            return;
        }
        // Zeroed first, so that an extra who has arrived, is talking or is held back stands still.
        Animate(AnimParam.Speed, 0);
        if (isGoal || isCommunicate || IsHeldBack(needsPace: false)) return;
        Animate(AnimParam.Speed, Pace);
        if (!TryArrive()) StepAlongPath();
    }

    private void GlanceAround()
    {
        // PresentFrame counts this down, so glances come about a second apart.
        timerFast = 1;
        UpdateUmbrella(!inPool && ThePlayer.isStraddle != no);
        lookableNearestNo = GetNearest();
        if (distCamera >= LooksRoundWithin) return;
        LookNearestCharacter();
        BaloonUpdate();
        LOD();
    }

    private bool DodgesVehicle()
    {
        if (!IsInVehiclesWay(fasterThan: 2)) return false;
        targetNo = playerNo;
        Say("あぶない", "Be carefull!");
        setReputation(no, playerNo, -10);
        SetState(st.escape2);
        // Ends Mob for this frame, before it can walk on.
        return true;
    }
}
