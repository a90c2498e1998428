namespace Kestrum;

public sealed partial class Character
{
    /// <summary>The first free-time seat of each table, and the end of the last. Later seats belong to no table.</summary>
    private static readonly int[] Tables = [0, 4, 8, 11, 15, 19, 23, 27];

    private const int BreakSeatCount = 11, LunchSeatCount = 27;

    /// <summary>Reserves a free seat among liked company as the goal, or else makes the own desk the goal.</summary>
    public void getSeat() => SearchSeat(tries: 10 * ScenePaths.FreeSeatCount);

    /// <summary>How well the table of a seat is liked, going by who has reserved its seats; -1 for dislike or no table.</summary>
    public float isLikeSeat(int sno) => LikingOfTable(sno, Main.FreeSeats);

    /// <summary>As <see cref="isLikeSeat"/>, going by who sits there.</summary>
    public float isLikeSeatNow(int sno) => LikingOfTable(sno, Main.sittingSeat);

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

    /// <summary>The mean opinion of the others at the table, over all its seats, empty ones too.</summary>
    private float LikingOfTable(int sno, int[] holders)
    {
        int table = 0;
        while (table < Tables.Length && Tables[table] <= sno) table++;
        if (table == 0 || table == Tables.Length) return -1;

        float sum = 0;
        for (int seat = Tables[table - 1]; seat < Tables[table]; seat++)
            if (seat != sno && Main.sittingSeat[seat] != no) sum += OpinionOf(holders[seat]);
        return sum < 0 ? -1 : sum / (Tables[table] - Tables[table - 1]);
    }
}
