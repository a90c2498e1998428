/*
 * Checks how newGoal0 turns a requested state into the one a character really takes up, and what
 * it does to whatever was going on before. Actors are brought onto the stage, given clothes, a
 * club or a running scene, and then sent off. Where a result is checked without running a frame in
 * between, it must come from the call itself.
 */
using st = Kestrum.Character.st;

namespace Kestrum.Tests;

public class DispatcherTests : StageTest
{
    private const int Girl = 8, Boy = 14;

    [Fact]
    public void ClothesAndClubDecideWhatFollowsAState()
    {
        (int Slot, st Given, int Club, int Costume, st Expected)[] cases =
        [
            (Girl, st.initial, Club.None, Costume.GirlUniform, st.freetime),
            (Girl, st.finStudyAll, Club.Tennis, Costume.GirlSports, st.toTennisClub),
            (Girl, st.finStudyAll, Club.Karate, Costume.GirlUniform, st.gotoLocker),
            (Girl, st.finStudyAll, Club.Game, Costume.Tracksuit, st.toGameClub),
            (Girl, st.finStudyAll, Club.Prefect, Costume.GirlUniform, st.freetime),
            (Boy, st.finStudyAll, Club.Karate, Costume.BoyUniform, st.toKarateClub),
            (Boy, st.finStudyAll, Club.Karate, Costume.BoySports, st.freetime),
            (Girl, st.gotoGate2, Club.None, Costume.Pyjamas, st.gotoLocker2),
            (Boy, st.gotoGate2, Club.None, Costume.BoySports, st.gotoGate2),
            (Slots.FirstTeacher, st.gotoLocker, Club.None, Costume.GirlUniform, st.freetime),
        ];
        foreach (var (slot, given, club, costume, expected) in cases)
        {
            Character actor = Bring(slot, 5);
            (actor.clubNo, actor.cosNo) = (club, costume);
            // The state asked for may be replaced: a girl in the karate club who ends her lessons
            // in uniform is sent to the locker first.
            actor.newGoal0(given, null);
            // The given state and the club stand on both sides only so that a failure names its
            // case.
            Assert.Equal((given, club, expected), (given, club, actor.state));
        }
    }

    [Fact]
    public void TheBellLeavesAloneThePlayerAndWhoeverIsBusyWithACrime()
    {
        Character pupil = Bring(Girl, 5);
        // Assigned directly, so that the request below is the only decision put to newGoal0.
        pupil.state = st.escape;

        pupil.newGoal0(st.gotoShop, null);
        Player.newGoal0(st.gotoShop, null);

        Assert.Equal(st.escape, pupil.state);
        Assert.NotEqual(st.gotoShop, Player.state);
    }

    [Fact]
    public void ABoySentToKarateChangesIntoHisUniformAndGoesOn()
    {
        Character boy = Bring(Boy, 5);
        (boy.cosNo, boy.taikuNo, Main.speed4) = (Costume.BoySports, Club.Karate, 3);

        // Only the locker is asked for; the change of clothes and the club must follow from it
        // without another call.
        boy.newGoal0(st.gotoLocker, null);

        RunUntil(() => boy.state == st.toKarateClub, 40);
        Assert.Equal(Costume.BoyUniform, boy.cosNo);
    }

    [Fact]
    public void AChatPutsTheStateAsideButNeitherEndsTheClubNorOutlastsTheBell()
    {
        Character member = Bring(Girl, 5), friend = Bring(9, 6);
        // Placed at the club already, so the three seconds are not spent walking there.
        member.Position = Scene.Require(ScenePaths.Karate).Position;
        member.newGoal0(st.toKarateClub, null);
        Run(3);
        member.startTalk2(friend.no, "");
        friend.startTalk2(member.no, "");

        RunUntil(() => !member.isCommunicate, 21);
        Run(11);
        // Each returns to the state held before the chat: the friend to the idle one that Bring
        // gave.
        Assert.Equal((st.toKarateClub, st.idle), (member.state, friend.state));
        // The club's routine was only held up by the chat and is still running.
        Assert.False(member.routine!.IsDone);

        member.startTalk2(friend.no, "");
        friend.startTalk2(member.no, "");
        member.newGoal0(st.gotoClassRoom, member.getMyDesk(Girl));
        // No frame has run since, so the call itself released the friend, who was not the one sent
        // away.
        Assert.Equal((st.gotoClassRoom, false), (member.state, friend.isCommunicate));
    }

    [Fact]
    public void AnInterruptedSceneHoldsNobodyDown()
    {
        Character asker = Bring(Girl, 5), asked = Bring(9, 6);
        asker.urine = 100;
        RunUntil(() => asker.wait, 2);
        // The need has served to make the asker wait; it is cleared before the scene with the
        // second character is begun.
        asker.urine = 0;
        asker.StartRoutine(asker.GetEmail(asked.no));

        asker.newGoal0(st.freetime, null);

        // The flags of both must be clear at once, including those of the one who received no new
        // goal.
        Assert.False(asker.freeze || asked.freeze || asker.wait || asker.AnimFlag(AnimParam.Apprehended));
    }
}
