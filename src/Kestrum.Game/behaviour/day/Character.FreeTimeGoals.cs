namespace Kestrum;

public sealed partial class Character
{
    private const float TiredBelow = 30;

    /// <summary>
    /// A pupil's free time is a draw below <see cref="Activities"/>: one of five ways, the toilet, a crush, a loved one, the own
    /// desk, or a seat. Any other draw, or one whose place is wanting, wanders.
    /// </summary>
    private const int Activities = 14, WaysFrom = 0, WaysBefore = 5, Toilet = 5, Crush = 6, Loved = 7, OwnDesk = 8,
        SeatFrom = 9, SeatTo = 10;

    /// <summary>The share of the time that a pupil with a lover goes to the lover.</summary>
    private const float ToLover = 0.3f;

    /// <summary>
    /// Chooses where to spend the next while. A person once chosen stays in <see cref="goalNo"/>, and is walked to
    /// whenever a later choice names no place.
    /// </summary>
    public void getFreeTimeGoal()
    {
        ReleaseSeats(beyond: 2);
        switch (type)
        {
            case CharacterType.Teacher: goal = StaffRoomChair(); break;
            case CharacterType.Clerk: goal = getMyDesk(no); break;
            case CharacterType.Principal: ChoosePrincipalsGoal(); break;
            case CharacterType.Nurse: ChooseNursesGoal(); break;
            default: ChoosePupilsGoal(); break;
        }
    }

    private void SetOffForFreeTimeGoal()
    {
        getFreeTimeGoal();
        SetOff();
    }

    private void ChoosePrincipalsGoal()
    {
        switch (Rng.Range(0, 9))
        {
            case < 5 and var way: goal = Scene.Require(ScenePaths.Ways[way]); break;
            case < 7: SearchSeat(); break;
            default: Wander(); break;
        }
    }

    private void ChooseNursesGoal()
    {
        switch (Rng.Value)
        {
            case < 0.3f: (goal, goalPos) = (null, getEscapePos(nurse4!.Position, 1.5f)); break;
            case < 0.5f: goal = nurse; break;
            default: Wander(); break;
        }
    }

    private void ChoosePupilsGoal()
    {
        goal = null;
        int draw = Rng.Range(0, Activities);
        if (lover >= 0 && Chance(ToLover))
        {
            goalNo = lover;
            Say("好き", "I love someone");
            return;
        }

        if (power < TiredBelow)
        {
            Say("疲れたあ", "I'm tired");
            SearchSeat();
            return;
        }

        switch (draw)
        {
            case >= WaysFrom and < WaysBefore: goal = Scene.Require(ScenePaths.Ways[draw]); break;
            case Toilet when !IsMale: goal = toilet03; break;
            case Crush when Favourite(likedAbove: 40) is { } crush:
                goalPos = crush.Position;
                Say("気になる", "Have a crush\n on someone");
                break;
            case Loved when Favourite(likedAbove: 60) is { } loved:
                goalNo = loved.no;
                Say("好きかも", "I've feelings");
                break;
            case OwnDesk: goal = getMyDesk(no); break;
            case >= SeatFrom and <= SeatTo: SearchSeat(); break;
            default: Wander(); break;
        }
    }

    /// <summary>The best-liked character, if liked enough to be sought out. Pupils fancy only other pupils.</summary>
    private Character? Favourite(float likedAbove) =>
        LoveMax > likedAbove && LoveMaxNo != no && LoveMaxNo != murderNo && IsStudent
        && InSlot(LoveMaxNo) is { IsStudent: true, isDead: false } favourite ? favourite : null;

    private void Wander() => (goal, goalPos) = (null, getEscapePos(5));
}
