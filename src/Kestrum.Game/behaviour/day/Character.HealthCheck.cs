namespace Kestrum;

public sealed partial class Character
{
    /// <summary>In <see cref="Main.mesure1"/> and <see cref="Main.mesure2"/>: the nurse is on her way.</summary>
    private const int NurseAway = -2;

    /// <summary>What one of height 1 measures, on the scales and at the rod. The player's build scales them again.</summary>
    private const float GirlsKilograms = 53, BoysKilograms = 62, GirlsCentimetres = 158, BoysCentimetres = 170;

    /// <summary>A girl frets when the scales show this much or more.</summary>
    private const float FrettingWeight = 54;

    /// <summary>The queue for the rod holds this many to a row, the rows this far apart and the places in a row this far.</summary>
    private const int QueueRow = 8;
    private const float QueueRowSpacing = 0.6f, QueueSpacing = 0.6f;

    /// <summary>The girls waiting for the rod, in the order in which they came.</summary>
    private static readonly List<int> Queue = [];

    private static Character? LivingNurse =>
        InSlot(Main.nurseNo) is { type: CharacterType.Nurse, isDead: false, isExit: false } found ? found : null;

    private Routine statePhysicalMeasure()
    {
        if (type == CharacterType.Nurse) yield return Wait.For(RunHealthCheck());
        if (!IsMale && !IsStudent && IsSchoolMember) yield break;
        if (!IsMale && IsStudent && LivingNurse != null) yield return Wait.For(AttendHealthCheck());
        HandOver(st.freetime);
    }

    private Routine RunHealthCheck()
    {
        Main.mesure1 = Main.mesure2 = NurseAway;
        speed = 2.5f;
        yield return WalkTo(nurse!.Position);
        Say("身体測定\nはじめるわよ", "开始\n物理测量!");
        LookAtNow(Slots.Player);
        Main.mesure1 = Main.mesure2 = Slots.None;
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            LookAtNow(Main.mesure1 >= 0 ? Main.mesure1 : Main.mesure2);

            // The dead are not dispatched again, so they cannot give up their turn themselves.
            if (InSlot(Main.mesure1) is { isDead: true } fallen) LeaveMeasuring(fallen.no);
        }
    }

    private Routine AttendHealthCheck()
    {
        speed = Rng.Range(1, 2.5f);
        Say("身体測定だから\nロッカーに行きます", "物理测量\n我去我的储物柜");
        yield return ChangeAtLocker(Costume.GirlSports);
        JoinQueue();
        int place = PlaceInQueue();
        goalBias = Vector3.Zero;
        yield return WalkTo(QueueSpot(place));
        Hush();
        LookAtNow(nurse2);

        Character? examiner;
        while ((examiner = LivingNurse) != null
            && (examiner.state != st.physicalMeasure || Main.mesure1 != Slots.None || PlaceInQueue() > 0))
        {
            if (examiner.state != st.physicalMeasure) examiner.newGoal0(st.physicalMeasure, null);
            yield return Wait.Seconds(0.1f);
            if (PlaceInQueue() is var now && now != place)
            {
                place = now;
                HeadFor(QueueSpot(place));
            }
            else if (isGoal) LookAtNow(nurse2);
        }

        Queue.Remove(no);
        if (examiner == null) yield break;
        yield return Wait.For(BeMeasured(examiner));
        Hush();
        speed = 2;
        yield return ChangeAtLocker(kit: null);
    }

    private Routine BeMeasured(Character examiner)
    {
        (Main.mesure1, speed) = (no, 0.6f);
        yield return WalkTo(nurse2!.Position);
        foreach (Character pupil in PupilsPresent().Where(pupil => pupil.isGoal)) pupil.Hush();
        examiner.Hush();
        Say("背伸びたかな？", "我的身高增加了吗?");
        StandAt(nurse2);
        yield return Pause(5, 1);
        float tall = GirlsCentimetres * height, weight = GirlsKilograms * height;
        yield return examiner.Announce($"身長{tall:0.0}cm", $"你的身高是\n{tall:0.0}cm", 2, 1);

        Main.mesure2 = no;
        yield return WalkTo(nurse3!.Position);
        showTalkText("・・・");
        StandAt(nurse3);
        yield return Pause(5, 1);
        if (weight >= FrettingWeight) FretAboutWeight();
        yield return examiner.Announce($"体重{weight:0.0}kg", $"你的体重是\n{weight:0.0}kg", 2, 1);
        examiner.Announce("次", "下一个!", 0);
        LeaveMeasuring(no);
    }

    private void FretAboutWeight()
    {
        foreach (Character pupil in PupilsPresent())
            if (pupil.isGoal && Chance(0.5f)) pupil.Say("やばい", "你正在爆发.");
        Say("やばい", "我要爆发了.");
        Trigger(AnimParam.Sad);
    }

    private void JoinQueue()
    {
        Queue.Remove(no);
        Queue.Add(no);
    }

    /// <summary>How many wait before this girl; one who was called away, or has fallen, no longer counts.</summary>
    private int PlaceInQueue()
    {
        Queue.RemoveAll(static slot => InSlot(slot) is not { state: st.physicalMeasure, isDead: false, isExit: false });
        return Math.Max(Queue.IndexOf(no), 0);
    }

    /// <summary>
    /// The queue winds across the room from the waiting point, in rows facing the rod: the first row nearest it, starting on
    /// its side, the next going back the other way.
    /// </summary>
    private Vector3 QueueSpot(int place)
    {
        Node waiting = nurse4!;
        Vector3 ahead = waiting.Forward.Flat.Normalized, across = new(ahead.Z, 0, -ahead.X);
        if (Vector3.Dot(nurse2!.Position - waiting.Position, across) < 0) across = -across;
        int row = place / QueueRow, inRow = place % QueueRow;
        float side = (QueueRow - 1) / 2f - inRow;
        if (row % 2 == 1) side = -side;
        Vector3 spot = waiting.Position + ahead * (QueueRowSpacing * (2 - row)) + across * (QueueSpacing * side);
        return NavMesh.Sample(spot, out Vector3 onFloor, 0.5f) ? onFloor : spot;
    }

    private static void LeaveMeasuring(int slot)
    {
        if (Main.mesure1 == slot) Main.mesure1 = Slots.None;
        if (Main.mesure2 == slot) Main.mesure2 = Slots.None;
    }
}
