/*
 * Drives members of the karate and game clubs from the walk to their room until their state
 * changes. Each routine loops while state names its club, and tests it only between actions, so a
 * move, walk or pause under way is finished first. Both end through ResumeAfterChat. Game club
 * members share the seat table Main.FreeSeats, where a seat holds its taker's number or
 * Slots.None.
 */
namespace Kestrum;

public sealed partial class Character
{
    /// <summary>The free-time seats of the game club's room, in the order in which members take them.</summary>
    private static readonly int[] GameClubSeats = [10, 31, 32, 33, 34, 35, 36];

    private Routine statekarateClub()
    {
        yield return WalkToClub(ScenePaths.Karate,
            InPe ? Texts.Pair("空手の授業へ行きます", "我去上空手道课") : Texts.Pair("空手部へ行きます", "我去空手道俱乐部"));
        Hush();
        // Steps are drawn around this fixed point, not the current position, so that repeated
        // moves do not drift out of the room.
        Vector3 dojo = goalPos;
        while (state == st.toKarateClub)
        {
            // The limits are cumulative: 3000 passes the first two and gives Kick2, while draws
            // above 5500, about 45 in 100, give no move but a step aside.
            string? move = Rng.Range(0, 10000) switch
            {
                <= 1000 => AnimParam.Nage,
                <= 2500 => AnimParam.Punch,
                <= 4000 => AnimParam.Kick2,
                <= 5500 => AnimParam.Kick,
                _ => null,
            };
            if (move == null)
            {
                Hush();
                yield return WalkTowards(getEscapePos(dojo, 2));
                personalSpace();
            }
            else
            {
                Trigger(move);
                playSound(main.se27);
                if (move == AnimParam.Nage) Say("せいや", "暂停!");
            }

            yield return PauseBetween(6, 10);
        }

        yield return ResumeAfterChat();
    }

    private Routine stateGameClub()
    {
        yield return WalkToClub(ScenePaths.GameClub, Texts.Pair("ゲーム研究会へ行きます", "我去游戏俱乐部"));
        Vector3 room = goalPos;

        // The offset spreads members about the room; it would lead them past their seats.
        goalBias = Vector3.Zero;
        for (bool seated = false; state == st.toGameClub;)
        {
            bool wanders = Chance(0.3f);
            if (seated && !wanders)
            {
                Hush();
                yield return PauseBetween(6, 10);
                continue;
            }

            // The search below skips every taken seat, even one's own, so earlier claims are
            // dropped first.
            ReleaseSeats(beyond: -1);
            if (wanders || !HeadForGameClubSeat()) HeadFor(getEscapePos(room, 4));
            yield return UntilStopped();
            seated = isGoal && GoalIsChair;
            if (seated)
            {
                Say("楽しい", "我很好.");
                SitOn(goal!);
                yield return PauseBetween(20, 50);
                continue;
            }

            personalSpace();
            if (isGoal) Hush();
            yield return isGoal ? PauseBetween(6, 10) : PauseBetween(2, 3);
        }

        yield return ResumeAfterChat();
    }

    /// <summary>
    /// Claims the first free seat before walking there, so that two members do not pick the same
    /// one. With 10 and 31 taken it is 32; with none free the caller wanders instead.
    /// </summary>
    private bool HeadForGameClubSeat()
    {
        foreach (int seat in GameClubSeats)
        {
            if (Main.FreeSeats[seat] != Slots.None) continue;
            Main.FreeSeats[seat] = no;
            HeadFor(Main.freeSeat[seat]);
            return true;
        }

        return false;
    }
}
