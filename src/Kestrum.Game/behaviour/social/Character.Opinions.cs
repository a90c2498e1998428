namespace Kestrum;

public sealed partial class Character
{
    private const float LowestOpinion = -100, HighestOpinion = 300;

    /// <summary>Opinions beyond which a remark in a conversation leans to praise or to insult, the further the more.</summary>
    private const float FondAbove = 30, LikedAbove = 10, DislikedBelow = -10, LoathedBelow = -30;

    /// <summary>From this opinion someone talks again at once with whom they have just talked.</summary>
    private const float LikingToTalkAgain = 60;
    private static readonly Color Rosy = new(1, 0.5f, 0.5f);

    /// <summary>The joy or sadness shown last, and when it is over.</summary>
    private string? shownFeeling;
    private double feelingEnds;

    /// <summary>The opinion that slot <paramref name="no2"/> has of this character.</summary>
    public float getReputation(int no2) => InSlot(no2)?.OpinionOf(no) ?? 0;

    /// <summary>Changes the opinion that <paramref name="no2"/> has of <paramref name="no3"/>, and shows it.</summary>
    public void setReputation(int no2, int no3, float v)
    {
        if (no2 == no3 || OpinionHolder(no2) is not { } holder || OpinionHolder(no3) is not { } subject) return;
        if (no2 == no) emotion += v;
        if (v > 0) subject.pointText($"+{v:f0}评价", Color.White);
        if (v < 0) subject.pointText($"{v:f0}评价", Color.Red);
        holder.reputation[no3] = Math.Clamp(holder.reputation[no3] + v, LowestOpinion, HighestOpinion);
    }

    /// <summary>Shows joy or sadness at <paramref name="no2"/>, and thinks the better or worse of them.</summary>
    public void sendEval0(int no2, float v) => React(no2, v, answers: false);

    /// <summary>As <see cref="sendEval0"/>, with a spoken answer; the other's opinion moves the same way.</summary>
    public void sendEval(int no2, float v)
    {
        React(no2, v, answers: true);
        setReputation(no2, no, v);
    }

    public void GetEmotionTogether(int no2, int pts)
    {
        Cheer(pts);
        InSlot(no2)?.Cheer(pts);
    }

    /// <summary>Works out whom this character likes most and least, and who likes it most and least.</summary>
    public void informationUpdate()
    {
        if (!IsSchoolMember || isDead || isExit || reputation.Length < Slots.OpinionCount) return;
        (LoveMax, LovedMax, HateMax, HatedMax, TotalEval) = (10, 10, 10000, 10000, 0);
        LoveMaxNo = LovedMaxNo = HateMaxNo = HatedMaxNo = Slots.None;
        int count = 0;
        for (int slot = 0; slot < Main.chcc.Count; slot++)
        {
            if (OpinionHolder(slot) is not { IsSchoolMember: true } other) continue;
            float mine = OpinionOf(slot), theirs = other.OpinionOf(no);
            count++;
            TotalEval += theirs;
            if (mine > LoveMax) (LoveMax, LoveMaxNo) = (mine, slot);
            if (mine < HateMax) (HateMax, HateMaxNo) = (mine, slot);
            if (theirs > LovedMax) (LovedMax, LovedMaxNo) = (theirs, slot);
            if (theirs < HatedMax) (HatedMax, HatedMaxNo) = (theirs, slot);
        }

        AVGEval = count > 0 ? TotalEval / count : 0;
    }

    /// <summary>What the player's talk prompt adds about a confession to, or a kiss with, <paramref name="no2"/>.</summary>
    public string KissAskOutInterval(int no2)
    {
        if (main.isZombie || InSlot(no2) is not { IsStudent: true, isDead: false, freeze: false, isExit: false } other) return "";
        int seconds = (int)other.kissTimer;
        if (other.lover == no)
        {
            return other.kissTimer <= 0 ? Texts.Pair(" 可接吻", " 可能接吻")
                : Phrase.Pair($" 直到可以接吻为止{seconds}秒", $" 接吻间隔 {seconds}秒");
        }

        if (OpinionOf(no2) < LikingToConfess) return "";
        int percent = (int)(other.OpinionOf(no) * 0.25f);
        return other.kissTimer <= 0 ? Phrase.Pair($" 告白可能 ({percent}%)", $" 告白可能({percent}%)")
            : Phrase.Pair($" 告白间隔{seconds}秒", $" 告白间隔 {seconds}sec");
    }

    private static Character? OpinionHolder(int slot) =>
        slot < Slots.OpinionCount && InSlot(slot) is { IsZombie: false, isDead: false } holder
        && holder.reputation.Length >= Slots.OpinionCount ? holder : null;

    private void React(int no2, float v, bool answers)
    {
        LookAtNow(no2);
        bool glad = v > 0;
        string feeling = glad ? AnimState.Joy : AnimState.Sad;
        if (v != 0 && !StillShows(feeling))
        {
            emotion += v;
            Trigger(glad ? AnimParam.Joy : AnimParam.Sad);
            (shownFeeling, feelingEnds) = (feeling, Time.Now + (anim.OrNull()?.Graph.FindState(feeling)?.Motion?.Seconds ?? 0));
            if (answers) showTalkText(glad ? Thanks() : Protest());
            StartRoutine(EmotionMarkMoving(glad ? Marks.Smile : Marks.Tears));
        }

        setReputation(no, no2, v);
    }

    /// <summary>
    /// Whether the joy or sadness shown last still plays. The clock tells, not the animator, which is stopped for those far
    /// from the camera: someone is as glad out of sight as in it.
    /// </summary>
    private bool StillShows(string feeling) => shownFeeling == feeling && Time.Now < feelingEnds;

    private void Cheer(int points)
    {
        emotion += points;
        pointText($"+{points}情感", Rosy);
    }
}
