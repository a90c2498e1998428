namespace Kestrum;

public sealed partial class Character
{
    /// <summary>Two may chat only on one floor, their feet at most this far apart in height.</summary>
    private const float LevelWithin = 0.1f;

    /// <summary>Two may chat from the first distance to the second.</summary>
    private const float TalksFrom = 0.2f, TalksWithin = 1;

    private bool IsBeyondTalking => isMobile || isDead || isCommunicate || freeze || sleep || IsZombie;

    private bool IsTooBusyToChat => !IsControlled && state is st.initial or st.escape or st.escape2 or st.gotoAccident
        or st.gotoCapture or st.gotoClassRoom or st.finStudy or st.finStudyAll or st.gotoShop or st.waitShop or st.actToilet
        or st.talking or st.allSchoolMeetings or st.physicalMeasure;

    /// <summary>Whether <paramref name="no2"/> may start a chat with this character now.</summary>
    public bool Talkable(int no2) =>
        !IsBeyondTalking && IsLevelWith(no2) && !IsTooBusyToChat && no2 != lastCommunicateNo && timer2 <= 0
        && !isAnime(AnimState.Sleep) && IsInTalkingRange(no2);

    /// <summary>Whether the player, <paramref name="no2"/>, may talk to this character now. It says why not.</summary>
    public bool Talkable2(int no2)
    {
        if (IsBeyondTalking || state == st.initial) return false;
        if (Excuse(no2) is not { } excuse) return IsInTalkingRange(no2);
        showTalkText(excuse);
        return false;
    }

    private string? Excuse(int no2)
    {
        int left = (int)timer2;
        if (no2 == lastCommunicateNo && OpinionOf(no2) < LikingToTalkAgain && main.env1.greenTimer <= 0)
            return Texts.Pair($"{(IsMale ? "さっき話したじゃん" : "さっき話したでしょ")}\n({left}秒)", $"对不起\n我们已经谈过了\n({left}s)");
        if (timer2 > 0)
        {
            return Texts.Pair($"{(IsMale ? "ちょっと\n待っててよ" : "ちょっと待って")}\n({left}秒)",
                $"{(Main.Spanish ? "sólo un momento" : "just a moment")}\n({left}sec)");
        }

        if (!IsLevelWith(no2)) return Texts.Pair("ここでは邪魔になるよ", "这让其他人感到不安");
        if (Main.English && IsStudent && power < TiredBelow) return "对不起\n我累了";
        return isAnime(AnimState.Sleep) ? Texts.Pair("眠い", "我困了 ") : null;
    }

    private bool IsLevelWith(int no2) => InSlot(no2) is { } other && MathF.Abs(other.Position.Y - Position.Y) <= LevelWithin;

    private bool IsInTalkingRange(int no2) => getDistance(no2) is >= TalksFrom and <= TalksWithin;
}
