namespace Kestrum;

// The game clock, and the bells that it rings.
public sealed partial class Main
{
    private const float GameSecondsPerSecond = 10, NightHaste = 2.5f, LessonBonus = 0.6f;
    private const float SwingDuration = 1.3f;

    /// <summary>Within a period the later bell comes first, so that a lesson wins over the break before it.</summary>
    private static readonly Bell[] Bells =
    [
        new(Period.Clubs, DayTime.AfterSchool, Period.Evening, static main => main.AfterSchool()),
        new(Period.Lesson6, DayTime.Clubs, Period.Clubs, static main => main.ClubTime()),
        Bell.Lesson(14, Period.Lesson6), Bell.Break(13, Period.Lesson5),
        Bell.Lesson(13, Period.Lesson5), new(Period.Lesson4, DayTime.Lunch, Period.Lesson4, static main => main.lunchTime()),
        Bell.Lesson(11, Period.Lesson4), Bell.Break(10, Period.Lesson3),
        Bell.Lesson(10, Period.Lesson3), Bell.Break(9, Period.Lesson2),
        Bell.Lesson(9, Period.Lesson2), Bell.Break(8, Period.Lesson1),
        Bell.Lesson(8, Period.Lesson1),
        new(Period.Night, DayTime.Morning, Period.Arrival, static main => main.GotoSchool()),
    ];

    /// <summary>Game seconds since midnight.</summary>
    public float datetime = DayTime.Morning;

    /// <summary>Days since the first, which is a Monday.</summary>
    public int day;

    /// <summary>The <see cref="Period"/> of the day.</summary>
    public int timeSchedule = Period.Night;

    /// <summary>The hour at the last reading of the clock.</summary>
    public int preHour;

    /// <summary>The real time of the next one-second tick.</summary>
    public double nextTime;

    /// <summary>
    /// The clock as "08:05". Reading it also turns the day over, does the hourly work and moves the sun and the hands.
    /// </summary>
    public string getDatetime() => DayTime.Text(ReadClock() * DayTime.Minute);

    /// <summary>At night, sends idle school members home.</summary>
    public void checkAfterSchool()
    {
        if (datetime is >= DayTime.Morning and < DayTime.Curfew) return;
        foreach (Character member in SchoolMembers)
            if (member.state == Character.st.freetime) member.newGoal0(Character.st.afterSchool, null);
    }

    private void StartClock()
    {
        startStudy = new bool[classMax];
        nextTime = Time.RealNow + 0.5;
    }

    private void Play()
    {
        if (pause) return;
        if (inAttack && (attackTimer += Time.Delta) > SwingDuration) inAttack = false;
        if (paintTimer >= 0) paintTimer -= Time.Delta;
        TickEachSecond();
        if (isTopMenu && StartGameByPad()) return;
        if (StatusText == null) return;
        if (!isTopMenu)
        {
            CountDownToAdvert();
            CountDownGreenTimer();
        }
        float rate = GameSecondsPerSecond * (timeSchedule is Period.Night or Period.Evening ? NightHaste : 1);
        if (state == Character.st.gotoClassRoom) rate += LessonBonus;
        datetime += rate * Time.Delta * speed3 * speed4;
        RingDueBell();
    }

    private void TickEachSecond()
    {
        if (Time.RealNow < nextTime) return;
        nextTime = Time.RealNow + 1;
        updateStatusText();
        checkAfterSchool();
    }

    private bool StartGameByPad()
    {
        if (buttonA()) onButtonClick(ButtonGroup.Title, TitleButton.NewGame);
        else if (buttonB()) onButtonClick(ButtonGroup.Title, TitleButton.NewGameWithoutZombies);
        else return false;
        return true;
    }

    /// <summary>
    /// Rings at most one bell. A break's rings in every frame until the next lesson; its phase heeds only the first.
    /// </summary>
    private void RingDueBell()
    {
        if (datetime >= DayTime.AfterSchool && timeSchedule is >= Period.Arrival and < Period.Clubs) Ring(Bells[0]);
        else if (datetime < DayTime.Morning && timeSchedule == Period.Evening) EnterPeriod(Period.Night);
        else
        {
            foreach (Bell bell in Bells)
            {
                if (bell.During != timeSchedule || datetime < bell.Time) continue;
                Ring(bell);
                return;
            }
        }
    }

    /// <summary>A bell sends many on new walks at once, which are planned beside each other.</summary>
    private void Ring(Bell bell)
    {
        using NavMesh.BurstScope burst = NavMesh.Burst();
        EnterPeriod(bell.Begins);
        bell.Announce(this);
    }

    private void EnterPeriod(int period)
    {
        timeSchedule = period;
        updateStatusText();
    }

    /// <summary>Returns the minute of the day.</summary>
    private int ReadClock()
    {
        if (datetime > DayTime.Day)
        {
            day++;
            envSave();
            datetime -= DayTime.Day;
        }
        int minuteOfDay = (int)datetime / DayTime.Minute, hour = minuteOfDay / 60;
        if (hour != preHour)
        {
            preHour = hour;
            zombieWave();
            FadeOpinions();
        }
        ShowTimeOfDay(hour, minuteOfDay % 60);
        return minuteOfDay;
    }

    private sealed record Bell(int During, int Time, int Begins, Action<Main> Announce)
    {
        public static Bell Lesson(int hour, int period) =>
            new(period - 1, DayTime.At(hour), period, static main => main.GotoClassRoom());

        public static Bell Break(int hour, int period) =>
            new(period, DayTime.At(hour, 30), period, static main => main.FreeTime());
    }
}
