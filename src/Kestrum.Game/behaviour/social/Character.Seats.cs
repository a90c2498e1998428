namespace Kestrum;

public sealed partial class Character
{
    /// <summary>The first free-time seat of each table, and the end of the last. Later seats belong to no table.</summary>
    private static readonly int[] Tables = [0, 4, 8, 11, 15, 19, 23, 27];

    private const int BreakSeatCount = 11, LunchSeatCount = 27;

    /// <summary>How far from the counter a lunch is carried to a seat; farther seats, and those of
    /// other storeys, are in other rooms.</summary>
    private const float LunchSeatReach = 16;

    /// <summary>
    /// Reserves a free seat near by, among liked company, as the goal. Without one the goal is none, and the lunch is eaten
    /// standing: a bought lunch is not carried off to a classroom desk or up to the roof.
    /// </summary>
    public void getSeat()
    {
        for (int tries = 10 * ScenePaths.FreeSeatCount; tries > 0; tries--)
        {
            // Seats past the lunch tables belong to no table, so the top of the draw never qualifies.
            int seat = Rng.Range(0, LunchSeatCount + 4);
            if (!IsChoosable(seat) || !IsWithin(Main.freeSeat[seat], LunchSeatReach)) continue;
            Reserve(seat);
            return;
        }

        goal = null;
    }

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
            if (!IsChoosable(seat)) continue;
            Reserve(seat);
            return;
        }

        goal = getMyDesk(no);
    }

    private bool IsWithin(Node? place, float reach) =>
        place != null && MathF.Abs(place.Position.Y - Position.Y) < StoreyTolerance && (place.Position - Position).Flat.Length() <= reach;

    private bool IsChoosable(int seat) => Main.FreeSeats[seat] == Slots.None && isLikeSeat(seat) >= 0;

    private void Reserve(int seat) => (Main.FreeSeats[seat], Main.sittingSeat[seat], goal) = (no, Slots.None, Main.freeSeat[seat]);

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
