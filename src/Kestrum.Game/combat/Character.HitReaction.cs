/*
 * Decides what a character who survives a hit does next. CryOut first wakes a sleeper, then the
 * kind of hit, the type and the present state choose between running from the attacker, summoning
 * the armed girls and fleeing as a witness. The attacker's slot is stored in targetNo or murderNo
 * before the state that reads it is set.
 */
namespace Kestrum;

// What someone does who has been hurt and lives.
public sealed partial class Character
{
    private void CryOut(Hit hit)
    {
        if (sleep)
        {
            sleep = false;
            LeavePlayersGrip();
            restoreRagDoll(no, true, true);
        }
        Trigger(AnimParam.Damage);
        Say("痛い", "痛!");
        bool onlyRuns = hit.Kind == HitKind.Unseen
            || type is (>= CharacterType.Crowd and < CharacterType.ArmedGirl) or CharacterType.Maid;
        // Someone of these types who is already in escape2 falls past this test: a further hit
        // that is not Unseen makes them a witness and moves them to escape.
        if (onlyRuns && state != st.escape2) RunFrom(hit.AttackerNo);
        else if (hit.Kind == HitKind.Unseen) return;
        else if (type == CharacterType.ArmedGirl) CallReinforcements(hit);
        else if (state != st.escape)
        {
            murderNo = hit.AttackerNo;
            SetState(st.escape);
        }
    }

    private void RunFrom(int danger)
    {
        targetNo = danger;
        SetState(st.escape2);
    }

    private void CallReinforcements(Hit hit)
    {
        bool joinsIn = hit.Kind == HitKind.OthersBullet;
        Say("応援要請", "派遣增援部队");
        ThePlayer.showMessage(Texts.Pair($"Velino(#{no})より応援要請", $"薇琳(#{no}):{(joinsIn ? "增援" : "派遣增援部队")}"));
        for (int slot = 0; slot < Main.chcc.Count; slot++)
        {
            if (InSlot(slot) is not { type: CharacterType.ArmedGirl, IsAbout: true, state: not st.gotoCapture } girl) continue;
            // The caller sends the others and stays out of the chase herself, unless the hit was
            // OthersBullet.
            if (slot == no && !joinsIn) continue;
            girl.reportNo = no;
            girl.Pursue(hit.AttackerNo);
            if (slot != no) girl.showTalkText("了解");
        }
    }

    /// <summary>Takes this body out of the player's hand, if it is being dragged.</summary>
    private void LeavePlayersGrip()
    {
        Character player = ThePlayer;
        if (player.isDrag != no && player.isDrag2 != no) return;
        player.dragDisConnect(no);
        player.isDrag = player.isDrag2 = Slots.None;
    }
}
