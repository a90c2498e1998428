namespace Kestrum;

// The lines with the day, the phase, the time and the head counts.
public sealed partial class Main
{
    /// <summary>At or below this height the player is in the sea, and the music turns to the sea's.</summary>
    private const float InSeaBelow = -0.4f;

    /// <summary>Monday to Friday; there is no weekend.</summary>
    public static readonly string[] weekly = ["月", "火", "水", "木", "金"];

    /// <summary>The living students, staff, armed girls and zombies in play.</summary>
    public static int stuCount, teaCount, polCount, zomCount;

    public Label? StatusText;

    // A break's bell rebuilds the status in every frame, so the text is made anew only when one of these has changed.
    private (int Day, int Minute, int Period, Character.st Phase, int Vr, (int, int, int, int) Counts)? shownStatus;

    public void updateStatusText()
    {
        int minuteOfDay = ReadClock();
        CountHeads(out bool isCaptureUnderWay);
        BGMmode = IsPlayerAtSea() ? Mood.Sea : isZombie ? Mood.Zombies : isCaptureUnderWay ? Mood.Capture : Mood.Calm;

        var status = (day, minuteOfDay, timeSchedule, state, vr, (stuCount, teaCount, polCount, zomCount));
        if (StatusText == null || shownStatus == status) return;
        shownStatus = status;
        string date = $"{day + 1}天({weekly[day % weekly.Length]})";
        StatusText.Text = vr == 1 ? "" : $"{date} {PhaseLabel()} {DayTime.Text(datetime)}{CountLines()}";
    }

    private static bool IsPlayerAtSea() => Character.ThePlayer.Position.Y <= InSeaBelow
        || (Character.ThePlayer.isMobile && Character.ThePlayer.mobileNo == Vehicle.Yacht);

    private static void CountHeads(out bool isCaptureUnderWay)
    {
        (stuCount, teaCount, polCount, zomCount, isCaptureUnderWay) = (0, 0, 0, 0, false);
        foreach (Character person in Cast)
        {
            if (person.isDead || person.isExit) continue;
            if (person.type == CharacterType.Student) stuCount++;
            else if (person.IsSchoolMember) teaCount++;
            else if (person.type == CharacterType.ArmedGirl) polCount++;
            else if (person.IsZombie) zomCount++;
            isCaptureUnderWay |= person.state == Character.st.gotoCapture;
        }
    }

    private string PhaseLabel() => state switch
    {
        Character.st.afterSchool => "下课后",
        _ when datetime >= DayTime.Lunch && timeSchedule == Period.Lesson4 => "午休",
        Character.st.gotoClassRoom => $"上课中 #{timeSchedule - Period.Arrival}",
        Character.st.gotoSchool => "朝",
        Character.st.finStudy => "自由时间",
        Character.st.physicalMeasure => "体测",
        Character.st.allSchoolMeetings => "全校集会",
        Character.st.finStudyAll => "部活时间",
        _ => datetime < DayTime.Morning ? "朝" : "",
    };

    private static string CountLines()
    {
        string school = $"\n生徒{stuCount} 教{teaCount}", full = $"{school} 警{polCount} 僵尸{zomCount}";
        string brief = (polCount, zomCount) switch
        {
            (0, 0) => school,
            (0, _) => $"{school} 僵尸{zomCount}",
            (_, 0) when !iOS => $"{school} 警{polCount} ",
            _ => "",
        };
        return iOS ? brief + full + full : brief + full;
    }
}
