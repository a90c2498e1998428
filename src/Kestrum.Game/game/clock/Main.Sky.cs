namespace Kestrum;

// What shows the time of day in the world: the sun, the sky, the clocks' hands. And the snow, which takes its time to settle.
public sealed partial class Main
{
    /// <summary>The weather's <see cref="SkyKind"/>.</summary>
    public int whether;

    public Sun? sun;

    /// <summary>Filled in by the scene.</summary>
    public Sky skyboxMorning = new(), skyboxDay = new(), skyboxEvening = new(), skyboxNight = new(), rainSkyBox = new();

    /// <summary>The hands of the clock on the school's front, filled in by the scene.</summary>
    public Node? ClockLong, ClockShort;

    /// <summary>The hands of the classroom clocks.</summary>
    public Node?[] ClockLong2 = [], ClockShort2 = [];

    public Routine makeSnow()
    {
        const int Steps = 50;
        const float FullCover = 0.6f;
        for (int step = 1; step <= Steps; step++)
        {
            yield return Wait.Seconds(2);
            setSnow(FullCover * step / Steps);
        }
    }

    private void SetUpSkyAndClocks()
    {
        sun = Scene.Find(ScenePaths.Sun)?.Get<Sun>();
        Sky.Current = skyboxMorning;
        (ClockLong2, ClockShort2) = (FindClassroomHands(PlaceNames.LongHand), FindClassroomHands(PlaceNames.ShortHand));
    }

    private static Node?[] FindClassroomHands(string hand)
    {
        IEnumerable<Node> found = Scene.Find(ScenePaths.Classrooms) is { } rooms ? [rooms] : [];
        foreach (string name in (string[])[PlaceNames.Classroom, PlaceNames.Clock, hand])
            found = found.SelectMany(parent => parent.Children).Where(child => child.Name == name);
        return [.. Enumerable.Range(0, classMax).Select(found.ElementAtOrDefault)];
    }

    private void ShowTimeOfDay(int hour, int minute)
    {
        float fromNoon = MathF.Abs(DayTime.Noon - datetime) / (10 * DayTime.Hour) + 1;
        float brightness = 1.33f - 0.25f * fromNoon * fromNoon;
        if (sun != null) sun.Intensity = brightness < 0 ? 0.2f : MathF.Min(brightness, 1);
        Sky.Current = whether switch
        {
            SkyKind.Overcast => rainSkyBox,
            SkyKind.Clear => ClearSkyAt(hour),
            _ => Sky.Current,
        };
        TurnHands(ClockShort, ClockShort2, (hour + minute / 60f) * 30);
        TurnHands(ClockLong, ClockLong2, minute * 6);
    }

    private Sky ClearSkyAt(int hour) =>
        hour switch { < 6 or >= 19 => skyboxNight, 6 => skyboxMorning, >= 17 => skyboxEvening, _ => skyboxDay };

    private static void TurnHands(Node? onFront, Node?[] inClassrooms, float degrees)
    {
        Quaternion turn = Quaternion.Euler(0, 0, degrees);
        if (onFront != null) onFront.LocalRotation = turn;
        foreach (Node? hand in inClassrooms)
            if (hand != null) hand.LocalRotation = turn;
    }
}
