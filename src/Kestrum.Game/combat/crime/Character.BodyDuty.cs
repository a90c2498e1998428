/*
 * Takes a member of staff from a report to a body that is then revived or buried.
 * stateGotoAccident goes through LookForBody and Tend to BringBack or Bury, and hands over to
 * freetime in the end. targetedTeacher on the body is the claim that keeps helpers apart. Since a
 * body can be revived, removed or claimed during a wait, LiesAbout is asked again before the next
 * step that touches it.
 */
namespace Kestrum;

// A member of staff goes to a body. The nurse revives it, as anyone does an armed girl or a maid; the others bury it.
public sealed partial class Character
{
    private const float TendingRange = 3;

    /// <summary>A teacher, the clerk or the principal: they leave a body to whoever came first.</summary>
    private bool DefersToOthers => type < CharacterType.Nurse;

    public Routine stateGotoAccident()
    {
        if (!KnowsMurderer && KnowsBody)
        {
            stackPoint = 0;
            SpringUp();
            Halt();
            personalSpace();
            yield return Pause(3);
            if (InSlot(deadNo) is { } reported) yield return Wait.For(LookForBody(reported));
            NormalFace();
            Uncrouch();
            // Cleared even if the search came to nothing, or KnowsBody would stay true and later
            // reports of a body alone would be turned away.
            deadNo = murderNo = goalNo = Slots.None;
        }
        HandOver(st.freetime);
    }

    private static bool LiesAbout(Character body) => body != null && body.isDead && !body.isExit;

    /// <summary>
    /// The report only gives the direction: the body tended is the one first seen on the way, which
    /// may be another.
    /// </summary>
    private Routine LookForBody(Character reported)
    {
        HeadFor(reported.Position);
        Character? body = null;
        while (LiesAbout(reported) && (body = BodyInSight(SightRange)) == null && !HasStopped) yield return Wait.NextFrame;
        if (body == null || (DefersToOthers && body.type == CharacterType.ArmedGirl)) yield break;
        if (DefersToOthers && IsAnothersCharge(body))
        {
            LeaveItToThem();
            yield break;
        }
        ShowAlarm();
        GoToCharacter(body.no);
        while (!HasStopped && LiesAbout(body)) yield return Wait.NextFrame;
        if (LiesAbout(body) && DistanceTo(body.Node) <= TendingRange) yield return Wait.For(Tend(body));
    }

    private Routine Tend(Character body)
    {
        KneelBeside(body);
        yield return Pause(5);
        if (!LiesAbout(body)) yield break;
        if (DefersToOthers && IsAnothersCharge(body))
        {
            LeaveItToThem();
            yield break;
        }
        Say("さんが\n死んでる", "天哪\n 死了!\n");
        // The claim can still change hands in the next 5 seconds: a nurse does not defer, so she
        // writes her number over a teacher's, who then finds it there and leaves the body to her.
        body.targetedTeacher = no;
        yield return Pause(5);
        if (!LiesAbout(body)) yield break;
        body.LeavePlayersGrip();
        if (no == Main.nurseNo || body.type is CharacterType.ArmedGirl or CharacterType.Maid)
        {
            Say("を\n治療しました", "我痊愈了 ");
            yield return Pause(1);
            BringBack(body);
        }
        else if (InSlot(body.targetedTeacher) is { type: CharacterType.Nurse }) LeaveItToThem();
        else yield return Wait.For(Bury(body));
    }

    private Routine Bury(Character body)
    {
        Say("死体は\n埋葬しました", "我把尸体埋了");
        yield return Pause(6);
        if (!LiesAbout(body)) yield break;
        // The player may have taken hold again during the 6 seconds.
        body.LeavePlayersGrip();
        body.GatherFallenBag();
        (body.targetedTeacher, body.isExit) = (Slots.None, true);
    }

    private Character? BodyInSight(float range) =>
        InSlot(NearestInSight(Sought.DeadHuman, range));

    private bool IsAnothersCharge(Character body) => body.targetedTeacher != Slots.None && body.targetedTeacher != no;

    private void LeaveItToThem() => Say("まかせる", "我交给你");

    private void KneelBeside(Character body)
    {
        Halt();
        Crouch();
        personalSpace();
        LookAtNow(body.no);
    }
}
