/*
 * Holds the school assembly. Everyone but the clerk walks to a place worked out from their number,
 * and the listeners' routines end there without handing over, so they stay in the assembly state.
 * Only the principal's routine goes on: it plays the speech with a host and then sends the school
 * members back to free time through newGoal0.
 */
namespace Kestrum;

public sealed partial class Character
{
    private Routine stateAllSchoolMeetings()
    {
        if (type == CharacterType.Clerk)
        {
            HandOver(st.freetime);
            yield break;
        }

        bool speaks = type == CharacterType.Principal;
        Node mark = Scene.Require(
            speaks ? ScenePaths.AssemblyStand : IsStudent ? ScenePaths.AssemblyRows : ScenePaths.AssemblyStaffLine);
        // Pupils stand in a grid: with 20 to a class, number 45 gets column 5 and row 2, an offset
        // of (-7.5, 0, 2.4). The offset is added in world axes, so turning the mark turns the
        // characters but not their rows.
        Vector3 place = speaks ? Vector3.Zero
            : IsStudent ? new Vector3(-1.5f * (no % Main.classStudentMax), 0, 1.2f * (no / Main.classStudentMax))
            : new Vector3(0, 0, 0.5f * (no % 10));
        speed = speaks ? 1 : type == CharacterType.Teacher ? 2.5f : Rng.Range(1.5f, 2.5f);
        yield return WalkTo(mark.Position + place);
        Node.SetPose(goalPos, mark.Rotation);
        if (!speaks) yield break;

        yield return Pause(10);
        // If the slot two below the principal's is empty, the principal speaks the host's lines
        // too.
        yield return Wait.For(GiveSpeech(host: InSlot(no - 2) ?? this));
        foreach (Character? member in Main.chcc)
        {
            if (member == null || !member.IsSchoolMember) continue;
            member.timer2 = 20;
            member.newGoal0(st.freetime, null);
        }
    }

    private Routine GiveSpeech(Character host)
    {
        yield return host.Announce("全校集会を\n始めます", "我们将开始全校会议", 3);
        yield return host.Announce("校長先生から\nお話があります", "校长的演讲开始了", 3);
        host.Hush();
        yield return Announce("みなさん\nこんにちわ", "大家好!", 2);
        yield return Chorus(Texts.Pair("こんにちわ", "你好"), AnimParam.Greet, 7);
        yield return Announce("元気がないな\nもう一度！", "你没有精力。\n再来!", 3);
        yield return Announce("みなさん\nこんにちわ！", "大家好!", 1);
        yield return Chorus(Texts.Pair("こんにちわ！", "你好!"), AnimParam.Greet2, 5);
        yield return Announce("よろしい", "好!", 3);
        yield return Chorus("", gesture: null, 3);
        yield return Announce("(校長からの言葉)", "(校长的演讲)", 13);
        yield return Announce("私からは\n以上です", "我的演讲结束了", 3);
        yield return host.Announce("これにて\n全校集会を\n終わります", "所有学校会议\n已结束.", 3);
        yield return host.Announce("一同礼！", "君主!", 1);
        yield return Chorus("", AnimParam.Greet, 5);
        yield return host.Announce("解散！", "解散", 3);
    }

    private Wait Announce(string first, string second, float seconds, float realSeconds = 0)
    {
        // A dead speaker's line is dropped but its pause is kept, so the script runs on to the
        // dismissal.
        if (!isDead) Say(first, second);
        return Pause(seconds, realSeconds);
    }

    private static Wait Chorus(string line, string? gesture, float seconds)
    {
        foreach (Character pupil in PupilsPresent())
        {
            if (gesture != null) pupil.Trigger(gesture);
            pupil.showTalkText(line);
        }

        return Pause(seconds);
    }

    /// <summary>
    /// Evaluated afresh for each chorus, so pupils who die or leave during the speech drop out of
    /// the next one.
    /// </summary>
    private static IEnumerable<Character> PupilsPresent() =>
        Main.chcc.Where(other => other != null && other.IsStudent && !other.isDead && !other.isExit)!;
}
