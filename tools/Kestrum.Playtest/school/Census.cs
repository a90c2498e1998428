using st = Kestrum.Character.st;

namespace Kestrum.Playtest;

/// <summary>Who is where, the steered player aside, for scripts to ask: <c>expect Census.InIndoorShoes >= 45</c>.</summary>
public static class Census
{
    private const float CourtRadius = 20;

    public static int InIndoorShoes => Pupils.Count(pupil => pupil.shoes == 1);

    /// <summary>The teachers who have a class to teach and are not at its blackboard.</summary>
    public static string[] TeachersAway =>
    [
        .. ClassesInLesson.Select(room => Main.chcc[Main.TeacherStartNo + room.Key - 1]!)
            .Where(teacher => teacher.DistanceTo(teacher.getMyDesk(teacher.no)) > 1).Select(Describe),
    ];

    /// <summary>The share of pupils at their desks in the emptiest classroom, those at the toilet aside.</summary>
    public static float LeastSeated => ClassesInLesson.Min(room => Share(
        room.Where(pupil => pupil.state != st.actToilet), IsSeated));

    public static string[] NotSeated =>
        [.. ClassesInLesson.SelectMany(room => room).Where(one => !IsSeated(one)).Select(Describe)];

    /// <summary>The share of the PE class that is in its kit at its sport, those at the toilet aside.</summary>
    public static float AtPe => Share(
        Pupils.Where(pupil => pupil.taikuNo != Club.None && pupil.state != st.actToilet),
        pupil => Trains(pupil, pupil.taikuNo));

    public static float AtClubs =>
        Share(Pupils.Where(pupil => Club.StateOf(pupil.clubNo) != st.freetime), pupil => Trains(pupil, pupil.clubNo));

    public static int InRows => Pupils.Count(pupil => pupil.state == st.allSchoolMeetings && pupil.isGoal);

    /// <summary>The school members who have neither left nor got home.</summary>
    public static string[] StillOut => [.. Members.Where(one => !one.isExit && !IsResident(one)).Select(Describe)];

    public static int InBed => Members.Count(one => IsResident(one) && one.AnimFlag(AnimParam.Sleep));

    public static int Gone => Members.Count(one => one.isExit);

    /// <summary>The opinions of one another that have moved from nought.</summary>
    public static int Opinions =>
        Members.Sum(one => one.reputation.Where((opinion, slot) => slot != one.no && opinion != 0).Count());

    public static string States => string.Join(
        ", ", Everyone.CountBy(one => one.isExit ? "gone" : $"{one.state}").Select(count => $"{count.Key} {count.Value}"));

    /// <summary>How many times the watch has looked for people inside each other.</summary>
    public static int Samples => Closeness.Samples;

    /// <summary>The pairs of people inside each other, each time they were seen so: explained ones (a piggyback) too.</summary>
    public static List<string> ClosePairs => Closeness.Pairs;

    /// <summary>The close pairs that nothing explains.</summary>
    public static List<string> Overlapping => Closeness.Unexplained;

    /// <summary>The nearest that anybody has come to the player since the watch began.</summary>
    public static float PlayerNearest => Closeness.PlayerNearest;

    /// <summary>Close pairs in a sample, on average.</summary>
    public static float Crowding => Closeness.Pairs.Count / (float)Math.Max(Closeness.Samples, 1);

    internal static IEnumerable<Character> Everyone => Main.chcc.Where(one => one != null && !one.IsControlled && !one.isDead)!;

    private static IEnumerable<Character> Members => Everyone.Where(one => one.IsSchoolMember);

    private static IEnumerable<Character> Pupils => Everyone.Where(one => one.type == CharacterType.Student);

    private static IEnumerable<IGrouping<int, Character>> ClassesInLesson =>
        Pupils.GroupBy(pupil => Character.getMyClassNo(pupil.no)).Where(room => room.All(pupil => pupil.taikuNo == Club.None));

    /// <summary>One line for each character in a state.</summary>
    public static string[] In(st state) => [.. Everyone.Where(one => one.state == state && !one.isExit).Select(Describe)];

    internal static string Describe(Character one) =>
        $"#{one.no} {one.state} at {one.Position:0.0} for {one.goal.OrNull()?.Name ?? "a point"} {one.goalPos:0.0}";

    private static bool IsSeated(Character one) =>
        (one.AnimFlag(AnimParam.SitDown) || one.AnimFlag(AnimParam.SitDown2)) && one.DistanceTo(one.myChair) < 0.3f;

    private static bool IsResident(Character one) => one.no <= ScenePaths.LastFlatSlot && Doing(one) is st.home or st.home2;

    private static st Doing(Character one) =>
        one.isCommunicate ? one.stateStack[Math.Max(one.stackPoint - 1, 0)].state : one.state;

    private static bool Trains(Character pupil, int sport)
    {
        string[] places = [ScenePaths.Tennis, ScenePaths.Pool, ScenePaths.GameClub, ScenePaths.Karate, ScenePaths.Basketball];
        return Doing(pupil) == Club.StateOf(sport) && pupil.routine is { IsDone: false }
            && pupil.cosNo == (Club.CostumeOf(sport, pupil.sex) ?? pupil.cosNo)
            && pupil.DistanceTo(Scene.Find(places[sport - Club.Tennis])) < CourtRadius;
    }

    private static float Share(IEnumerable<Character> group, Func<Character, bool> counts) =>
        group.Select(one => counts(one) ? 1f : 0).DefaultIfEmpty(1).Average();
}
