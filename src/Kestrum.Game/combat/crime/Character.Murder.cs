namespace Kestrum;

// Who is wanted, and how the staff come to know of it.
public sealed partial class Character
{
    private bool KnowsMurderer => murderNo != Slots.None;

    private bool KnowsBody => deadNo != Slots.None;

    /// <summary>Someone is no longer wanted. Every chase and every flight ends, whoever it was about.</summary>
    public static void clearMurderNo(int no2)
    {
        InSlot(no2)?.resetMurderSwingFlag();
        for (int slot = 0; slot < Main.chcc.Count; slot++)
        {
            if (InSlot(slot) is not { IsAbout: true } other) continue;
            if (other.murderNo == no2) other.murderNo = Slots.None;
            if (other.state == st.gotoCapture) (other.freeze, other.goalNo, other.goal) = (false, Slots.None, null);
            if (other.state is not (st.gotoCapture or st.escape)) continue;
            other.murderNo = Slots.None;
            other.SetState(st.freetime);
        }
    }

    /// <summary>Everyone forgets a murderer who has died or become a zombie.</summary>
    public static void updateMurderNo()
    {
        for (int slot = 0; slot < Main.chcc.Count; slot++)
        {
            if (InSlot(slot) is not { KnowsMurderer: true, IsAbout: true } witness) continue;
            if (InSlot(witness.murderNo) is { IsZombie: true } or { isDead: true }) witness.murderNo = Slots.None;
        }
    }

    /// <summary>A killing attack begins: whoever sees it in the next second is a witness, unless zombies are about.</summary>
    public void setNowMurder()
    {
        resetMurderSwingFlag();
        if (main.isZombie) return;
        nowMurder = true;
        CallLater(nameof(resetMurderSwingFlag), 1);
    }

    public void resetMurderSwingFlag() => nowMurder = nowSwing = false;

    /// <summary>
    /// This member of staff is told of a murderer, or of a body alone, by the witness <paramref name="talkNo"/>.
    /// </summary>
    public void report(int murderNo2, int deadNo2, int talkNo)
    {
        if (!IsStaff || KnowsMurderer || state == st.gotoCapture) return;
        Character? body = InSlot(deadNo2);
        if (murderNo2 != Slots.None)
            ThePlayer.showMessage(Texts.Pair($"が(#{talkNo + 1})から報告を受けた", $" got a report from (#{talkNo + 1})"));
        else if (body == null || KnowsBody || state == st.gotoAccident || !SeesToBodyOf(body)) return;
        if (anim == null) return;
        Halt();
        LookAtNow(talkNo);
        (reportNo, deadNo) = (talkNo, deadNo2);
        if (murderNo2 != Slots.None) Pursue(murderNo2);
        else
        {
            goalPos = body!.Position;
            SetState(st.gotoAccident, null);
        }
    }

    /// <summary>An armed girl looks after her own kind only.</summary>
    private bool SeesToBodyOf(Character body) => type != CharacterType.ArmedGirl || body.type == CharacterType.ArmedGirl;

    private void Pursue(int murderer)
    {
        murderNo = goalNo = murderer;
        SetState(st.gotoCapture, null);
    }

    /// <summary>Calls off the walk, wherever it was going.</summary>
    private void Halt() => StopWalking(WalkStop.GaveUp);
}
