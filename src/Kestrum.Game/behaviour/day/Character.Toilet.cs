/*
 * Runs a visit to the toilet and the mishap of coming too late. VisitToilet queues at toilet03,
 * claims one of two stalls shared through Main, and gives up whenever NeedsToilet turns false.
 * stateUnwell runs beside it and empties urine, which is what makes a waiting visit give up.
 */
namespace Kestrum;

public sealed partial class Character
{
    private bool NeedsToilet => urine >= ToiletAt;

    private Routine stateGotoToilet()
    {
        if (NeedsToilet) yield return Wait.For(VisitToilet());
        HandOver(st.freetime);
    }

    private Routine VisitToilet()
    {
        yield return PauseBetween(2, 3);
        HeadFor(toilet03);
        yield return UntilArrived(givesUp: () => !NeedsToilet);
        if (!isGoal) yield break;
        personalSpace();

        Node? stall = ClaimStall();
        if (stall == null) showTalkText("早く出ろー");
        // Tries again each frame, so the first to ask after a stall is freed gets it.
        for (; stall == null; stall = ClaimStall())
        {
            if (!NeedsToilet) yield break;
            yield return Wait.NextFrame;
        }

        goalBias = Vector3.Zero;
        yield return WalkTo(stall);
        if (!NeedsToilet) yield break;
        Hush();
        SitOn(stall);
        yield return PauseBetween(6, 12);

        // The amount is shown before it is cleared; the other way round the text would read -0.
        pointText($"-{urine:0}", Color.White);
        urine = 0;
        playSound(main.se12);
        Say("すっきり", "我感觉好多了");
        emotion += 10;
        yield return WalkTo(toilet03);
        TurnLikeGoal();
        Nudge();
        yield return PauseBetween(3, 4);
    }

    /// <summary>The driver frees a stall once its holder has left it.</summary>
    private Node? ClaimStall()
    {
        if (isDead) return null;
        // Repeated calls give the same stall: a holder of the second does not switch when the
        // first falls free, so nobody holds both. Null means both are taken by others.
        if (Main.Toilet01 == no || (Main.Toilet01 == Slots.None && Main.Toilet02 != no))
        {
            Main.Toilet01 = no;
            return Main.Toilet01Pos;
        }

        if (Main.Toilet02 != Slots.None && Main.Toilet02 != no) return null;
        Main.Toilet02 = no;
        return Main.Toilet02Pos;
    }

    /// <summary>Not a state: it runs beside the state's routine, which waits meanwhile.</summary>
    private Routine stateUnwell()
    {
        Say("気分が悪い", "我不舒服");
        ShowDistress(true);
        yield return Wait.Seconds(2);
        StartRoutine(EmotionMarkMoving(Marks.Tears));
        urine = 0;
        yield return Pause(25, 3);
        ShowDistress(false);
        Say("最悪", "太可怕了");
        emotion -= 50;
        pointText("-50情感", Color.Blue);
    }
}
