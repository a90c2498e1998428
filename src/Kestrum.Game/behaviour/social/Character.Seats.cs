namespace Kestrum;

public sealed partial class Character
{
    /// <summary>The first free-time seat of each table, and the end of the last. Later seats belong to no table.</summary>
    private static readonly int[] Tables = [0, 4, 8, 11, 15, 19, 23, 27];

    private const int BreakSeatCount = 11, LunchSeatCount = 27;

    /// <summary>Reserves a free seat among liked company as the goal, or else makes the own desk the goal.</summary>
    public void getSeat() => SearchSeat(tries: 10 * ScenePaths.FreeSeatCount);

    /// <summary>How well the table of a seat is liked, going by who has reserved its seats; -1 for dislike or no table.</summary>
    public float isLikeSeat(int sno) =>
        TableOf(sno) is var (start, end) && sumSeatEval(sno, start, end) is >= 0 and var liking ? liking : -1;

    /// <summary>As <see cref="isLikeSeat"/>, going by who sits there.</summary>
    public float isLikeSeatNow(int sno) =>
        TableOf(sno) is var (start, end) && sumSeatEvalNow(sno, start, end) is >= 0 and var liking ? liking : -1;

    public float sumSeatEval(int sno, int start, int end) => MeanOpinion(Main.FreeSeats, sno, start, end);

    public float sumSeatEvalNow(int sno, int start, int end) => MeanOpinion(Main.sittingSeat, sno, start, end);

    /// <summary>Takes the seats reserved as sat on, with a lift of mood for good company.</summary>
    public void updateSeat()
    {
        for (int seat = 0; seat < Main.FreeSeats.Length; seat++)
        {
            if (Main.FreeSeats[seat] != no) continue;
            Main.sittingSeat[seat] = no;
            if (isLikeSeatNow(seat) > 0) emotion += 10;
        }
    }

    public bool isSitingEnjoySeat()
    {
        for (int seat = 0; seat < Main.sittingSeat.Length; seat++)
            if (Main.sittingSeat[seat] == no && isLikeSeatNow(seat) > 0) return true;
        return false;
    }

    private void SearchSeat(int tries = 2 * ScenePaths.FreeSeatCount)
    {
        for (; tries > 0; tries--)
        {
            int seat = Rng.Range(0, state == st.gotoShop ? LunchSeatCount : BreakSeatCount);
            if (Main.FreeSeats[seat] != Slots.None || isLikeSeat(seat) < 0) continue;
            (Main.FreeSeats[seat], Main.sittingSeat[seat], goal) = (no, Slots.None, Main.freeSeat[seat]);
            return;
        }

        goal = getMyDesk(no);
    }

    /// <summary>Gives up the own seats that are more than so many metres away.</summary>
    private void ReleaseSeats(float beyond)
    {
        for (int seat = 0; seat < Main.FreeSeats.Length; seat++)
            if (Main.FreeSeats[seat] == no && DistanceTo(Main.freeSeat[seat]) > beyond)
                Main.FreeSeats[seat] = Main.sittingSeat[seat] = Slots.None;
    }

    private static (int Start, int End)? TableOf(int sno)
    {
        for (int next = 1; next < Tables.Length; next++)
            if (sno >= Tables[next - 1] && sno < Tables[next]) return (Tables[next - 1], Tables[next] - 1);
        return null;
    }

    /// <summary>The mean opinion of the others at a table, over all its seats, empty ones too.</summary>
    private float MeanOpinion(int[] holders, int sno, int start, int end)
    {
        float sum = 0;
        for (int seat = start; seat <= end; seat++)
            if (seat != sno && Main.sittingSeat[seat] != no) sum += OpinionOf(holders[seat]);
        return sum / (end - start + 1);
    }
}
