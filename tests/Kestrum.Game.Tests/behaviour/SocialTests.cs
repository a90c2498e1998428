/*
 * Plays out how characters come to like, follow, praise and love each other. The tests place
 * people with Bring at measured distances, seed reputation, which each character indexes by the
 * other's slot, then start a talk, call or routine and read back states, moods and opinions. What
 * takes time is driven by Run or RunUntil, whose last number bounds the wait.
 */
using st = Kestrum.Character.st;

namespace Kestrum.Tests;

public class SocialTests : StageTest
{
    [Fact]
    public void OpinionsAreClampedAndAnEvaluationMovesBothSides()
    {
        Character a = Bring(8, 5), b = Bring(9, 7);
        (a.reputation[9], b.reputation[8], a.emotion, b.emotion) = (295, -90, 0, 0);

        // 295 + 20 stops at 300, yet a's mood rises by the full 20. -90 - 30 stops at -100, and
        // b's mood stays at 0.
        a.setReputation(8, 9, 20);
        a.setReputation(9, 8, -30);
        // An index equal to OpinionCount must neither throw nor move any of the four values.
        a.setReputation(8, Slots.OpinionCount, 5);
        Assert.Equal((300, -100, 20, 0), (a.reputation[9], b.reputation[8], a.emotion, b.emotion));

        b.sendEval(8, 8);
        b.informationUpdate();
        Assert.Equal((300, -92, 16), (a.reputation[9], b.reputation[8], b.emotion));
        // b's opinion of 8 is still -92, so b likes nobody; 8 is both whom b dislikes most and, at
        // 300, who likes b most.
        Assert.Equal((Slots.None, 8, 8), (b.LoveMaxNo, b.HateMaxNo, b.LovedMaxNo));
    }

    /// <summary>A second joy or sadness while the first still plays moves the mood by the opinion's change alone.</summary>
    [Theory]
    [InlineData(10, 5, 0.5f, 30)]
    [InlineData(10, 5, 2, 40)]
    [InlineData(10, 60, 0.5f, 30)]
    [InlineData(10, 60, 2, 40)]
    [InlineData(-10, 60, 1, -30)]
    [InlineData(-10, 60, 2.6f, -40)]
    public void ASecondFeelingDuringTheFirstCountsOnce(float v, float fromCamera, float between, float mood)
    {
        Character pupil = Bring(8, fromCamera);
        Run(1);
        // At 5 the animator runs and at 60 it is off, and the mood must come out the same either
        // way.
        Assert.Equal(fromCamera < 10, pupil.anim!.Enabled);
        pupil.emotion = 0;
        // One feeling of 10 is worth 20 of mood. A second after 0.5 s adds just 10, making 30;
        // after 2 s it adds 20 again, making 40. Sadness lasts longer: it still overlaps after 1
        // s, but not after 2.6 s.
        pupil.sendEval0(9, v);
        Run(between);
        pupil.sendEval0(9, v);
        Assert.Equal(mood, pupil.emotion, 0.1f);
    }

    [Fact]
    public void ThePrincipalChatsUpPraiseAndOnlyForCleverness()
    {
        Character principal = Bring(Slots.Principal, 5), pupil = Bring(8, 5.8f);
        principal.lookableNearestNo = pupil.no;

        principal.talkNearest();

        Assert.Equal((st.talking, st.talking), (principal.state, pupil.state));
        RunUntil(() => pupil.OpinionOf(principal.no) >= 5, 11);
        RunUntil(() => pupil.state == st.idle && principal.state == st.idle, 21);
        Assert.False(pupil.Talkable(principal.no));
        // Asking fifty times would expose a praise picked at random.
        Assert.Single(Enumerable.Range(0, 50).Select(_ => principal.PraiseFor(pupil)).Distinct());
    }

    [Fact]
    public void ATableIsLikedByTheMeanOverAllItsSeats()
    {
        Character chooser = Bring(8, 5);
        Array.Fill(Main.FreeSeats, Slots.None);
        (Main.FreeSeats[0], Main.FreeSeats[4], chooser.reputation[9], chooser.reputation[10]) = (9, 10, 8, -1);

        // 8 spread over four seats gives 2. -1 spread the same way is -0.25 and comes out as -1,
        // so the mean is rounded down. An empty table gives 0, but seat 27 gives -1.
        Assert.Equal([2, -1, 0, -1], new[] { 1, 5, 8, 27 }.Select(chooser.isLikeSeat));
    }

    [Fact]
    public void ThoseInEarshotFollowUntilDismissed()
    {
        Character near = Bring(8, 5.9f), far = Bring(9, 6.1f, right: 1);
        (near.timer2, far.timer2) = (999, 999);

        Player.sendFollowMe();
        // The player moves off after calling, so the near one has to walk to come within 2.5.
        Player.Position = At(15);

        RunUntil(() => near.getDistance(Slots.Player) < 2.5f, 15);
        Assert.Equal((st.FollowMe, st.idle), (near.state, far.state));
        Player.sendByeBye();
        Assert.Equal(st.freetime, near.state);
    }

    [Fact]
    public void AConfessionMakesACoupleAndLosesTheLoverWhoSeesIt()
    {
        // Lover and passer-by stand equally far off, 2 to either side, so their different
        // reactions come from their ties and not from where they are.
        Character asked = Bring(8, 0.8f), lover = Bring(9, 4, right: 2), passerBy = Bring(10, 4, right: -2);
        (Player.reputation[8], asked.reputation[Slots.Player]) = (50, 400);
        (lover.lover, lover.reputation[Slots.Player]) = (Slots.Player, 40);

        Player.StartRoutine(Player.LoveYou(8));

        // No frame has run yet, so the witnesses must react in the routine's first step.
        Assert.Equal((Slots.None, st.Call), (lover.lover, passerBy.state));
        RunUntil(() => !Player.freeze, 5);
        Assert.Equal((8, Slots.Player, st.FollowMe), (Player.lover, asked.lover, asked.state));
    }

    [Fact]
    public void ATeacherSwapsContactsButIsNobodysLoverAndGoesAfterAKisser()
    {
        Character teacher = Bring(Slots.FirstTeacher, 6), pupil = Bring(8, 0.8f, right: 0.5f);
        (Player.reputation[teacher.no], teacher.reputation[Slots.Player], teacher.timer2) = (400, 400, 999);

        Player.StartRoutine(Player.GetEmail(teacher.no));
        // The routine freezes the player until it is done, so the next one waits for that.
        RunUntil(() => !Player.freeze, 5);
        Player.StartRoutine(Player.LoveYou(teacher.no));
        RunUntil(() => !Player.freeze, 10);
        Assert.Equal((1, Slots.None), (Game.env1.email[teacher.no], teacher.lover));

        Player.StartRoutine(Player.kiss(pupil.no));
        Assert.Equal(st.gotoCapture, teacher.state);
    }
}
