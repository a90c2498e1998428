namespace Kestrum;

public sealed partial class Character
{
    /// <summary>Those who see a kiss, or someone missing a bag, within this come over.</summary>
    private const float OnlookersWithin = 10;

    /// <summary>Pupils who see it come to watch, a lover takes offence, and staff go after a kisser.</summary>
    private void DrawOnlookers(Character partner, bool kissing)
    {
        foreach (Character other in OtherHumans())
        {
            if (other == partner || !other.IsSchoolMember || !other.lookable(no, OnlookersWithin)) continue;
            if (other.IsStudent)
            {
                other.LookAtNow(no);
                if (other.lover == no) BeCaughtBy(other, kissing);
                else
                {
                    other.ComeTo(this);
                    other.Say("わお", "wow");
                }
            }
            else if (kissing)
            {
                (other.state, other.murderNo, other.goal, other.goalNo) = (st.gotoCapture, no, Node, no);
                other.newGoal();
                Say("なにやってるの！？", "你在忙什么?");
            }
        }
    }

    private void BeCaughtBy(Character jealous, bool kissing)
    {
        main.SetMissionComplete(kissing ? Mission.KissBeforeLover : Mission.AskOutBeforeLover);
        jealous.sendEval(no, -Rng.Range(40, 100));
        jealous.Say("ふざけんな", "坠落死亡!");
        if (jealous.OpinionOf(no) > 0) return;
        jealous.lover = Slots.None;
        (kissing ? ThePlayer : this).showMessage(Texts.Pair("はあなたと別れました", " 不再爱你了"));
    }
}
