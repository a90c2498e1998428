/*
 * Plays the scenes between two characters: swapping contacts, confessing and kissing. Each checks
 * the other first, then uses Approach to hold both still and face to face, and past that point
 * each path ends in LetGo. Success depends on the asker's own opinion reaching a threshold and on
 * a draw weighted by the other's opinion; failure goes through BeTurnedDown, which costs only the
 * asker emotion.
 */
namespace Kestrum;

public sealed partial class Character
{
    private const float LikingToSwapContacts = 20, LikingToConfess = 50;

    /// <summary>Asks <paramref name="no2"/> for their contact.</summary>
    public Routine GetEmail(int no2)
    {
        if (InSlot(no2) is not { } other) yield break;
        stopTaklingEachOther();
        Approach(other);
        main.SetMissionComplete(Mission.AskOut);
        Say("SNSのID交換しよう", "我可以要您的帐户吗?");
        // The asker's liking is a fixed bar, while the other's sets the odds, which reach
        // certainty at an opinion of 50.
        if (OpinionOf(no2) >= LikingToSwapContacts && other.IsSchoolMember && Chance(other.OpinionOf(no) / 50))
        {
            yield return Wait.Seconds(2);
            main.env1.email[no2] = 1;
            other.Answer(this, Texts.Pair("いいよ", "当然!"), AnimParam.Greet2);
            yield return Wait.Seconds(2);
            GetEmotionTogether(no2, 15);
            showMessage(Texts.Pair("とはSNSアカウント交換した", " 和  交换了他们的SNS帐户."));
            main.envSave();
        }
        else
        {
            yield return Wait.For(BeTurnedDown(other, Texts.Pair("うーん\nどうしようかな", "我很抱歉")));
        }

        LetGo();
    }

    /// <summary>Confesses to <paramref name="no2"/>. Only two pupils ever become a couple: no grown-up courts a pupil.</summary>
    public Routine LoveYou(int no2)
    {
        if (InSlot(no2) is not { } other) yield break;
        Approach(other);
        main.SetMissionComplete(Mission.AskOut);
        Say("好きです", "我爱你");
        DrawOnlookers(other, kissing: false);
        // Much harder than swapping contacts: the odds reach certainty only at an opinion of 400.
        if (OpinionOf(no2) >= LikingToConfess && IsStudent && other.IsStudent && Chance(other.OpinionOf(no) / 400))
        {
            yield return Wait.Seconds(2);
            (lover, other.lover, kissTimer, other.kissTimer) = (no2, no, 0, 0);
            main.SetMissionComplete(Mission.MakeLover);
            other.Answer(this, Texts.Pair("ありがとう", "当然!"), AnimParam.Greet2);
            yield return Wait.Seconds(2);
            other.Follow(this);
            GetEmotionTogether(no2, 30);
            showMessage(Texts.Pair("とは恋人になりました", " 和  已经成为恋人"));
        }
        else
        {
            yield return Wait.For(BeTurnedDown(other, Texts.Pair("ごめんなさい", "对不起")));
        }

        // Comes after Follow on purpose of order: popTalk restores the old state only where the
        // state is still talking, so a partner who has just been told to follow keeps following.
        stopTaklingEachOther();
        LetGo();
    }

    /// <summary>A peck between two pupils, and never with a grown-up.</summary>
    public Routine kiss(int no2)
    {
        // Refuses before anything is touched, so a refused kiss stops no talk and holds nobody
        // still.
        if (anim == null || !IsStudent || InSlot(no2) is not { IsStudent: true } other) yield break;
        stopTaklingEachOther();
        Character[] pair = [this, other];
        foreach (Character one in pair)
        {
            one.isCrouch = false;
            one.StandUp();
            one.Hush();
        }

        Approach(other);
        DrawOnlookers(other, kissing: true);
        // The distance depends on the pair: 0.4 for a boy and a girl, 0.46 for two boys, 0.36 for
        // two girls.
        float gap = IsMale != other.IsMale ? 0.4f : IsMale ? 0.46f : 0.36f;
        // Node.Forward points at the other only because Approach has just turned this character.
        // The height term lifts the shorter or lowers the taller by twice the difference: 0.05
        // shorter means 0.1 up.
        Node.Position = other.Position - Node.Forward * gap + Vector3.Up * 2 * (other.height - height);
        foreach (Character one in pair) one.CrossFade(AnimState.Kiss);
        main.SetMissionComplete(Mission.Kiss);
        yield return Pause(3.5f);

        GrowFonderOf(other);
        other.GrowFonderOf(this);
        yield return Pause(1.5f);
        foreach (Character one in pair) one.CrossFade(AnimState.Idle);
        LetGo();
    }

    /// <summary>Lets the lover get up once the player's foot bath is over.</summary>
    public Routine loverAfterBath(int lover)
    {
        yield return Until(() => !ThePlayer.isBath);
        // Looked up after the wait, because the slot may have emptied meanwhile. The parameter
        // hides the field of the same name.
        if (InSlot(lover) is not { } other) yield break;
        main.setupHair(lover, other.hairNo, other.rev, other.hairColor, other.eyeColor, other.megane, other.cosNo);
        other.Animate(AnimParam.Bath, false);
        other.Straighten();
        other.freeze = false;
    }

    private void Approach(Character other)
    {
        HoldStill(other);
        other.Hush();
        other.LookAtNow(no);
        LookAtNow(other.no);
    }

    private void Answer(Character asker, string line, string gesture)
    {
        LookAtNow(asker.no);
        showTalkText(line);
        Trigger(gesture);
    }

    private Routine BeTurnedDown(Character other, string line)
    {
        yield return Wait.Seconds(4);
        other.Answer(this, line, AnimParam.Greet);
        Answer(other, ".....", AnimParam.Sad);
        emotion -= 30;
        pointText("-30情感", Color.Blue);
        yield return Wait.Seconds(5);
    }

    /// <summary>The one way in which an opinion may pass its upper bound.</summary>
    private void GrowFonderOf(Character other)
    {
        int joy = Rng.Range(10, 30);
        Hush();
        Cheer(joy);
        // Written straight into the table, past any bound. joy is a whole number, so the half is
        // rounded down: 15 adds 7.
        reputation[other.no] += joy / 2;
    }
}
