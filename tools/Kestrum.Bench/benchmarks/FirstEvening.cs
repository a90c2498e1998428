namespace Kestrum.Bench;

/// <summary>
/// A machine's first evening with the game: the driver has kept none of the code that it made for its shaders in earlier runs,
/// and makes it on the game thread the first time that it draws a way. Every frame is drawn from the start, as in a window,
/// and play goes to every place of the move menu, through the weathers and the times of day, and opens the menus.
/// </summary>
[DriverRemembersNothing]
public sealed class FirstEvening : Benchmark
{
    private static readonly int[] Places =
    [
        MoveButton.Pool, MoveButton.Mountain, MoveButton.Roof, MoveButton.Sea, MoveButton.Shop, MoveButton.Gym, MoveButton.Cafe,
        MoveButton.Home, MoveButton.Karate, MoveButton.Computers, MoveButton.Tennis, MoveButton.Lockers, MoveButton.Teachers,
        MoveButton.Nurse, MoveButton.Incinerator, MoveButton.Gate, MoveButton.Seat,
    ];

    private static readonly int[] Weathers = [MoveButton.Rain, MoveButton.Snow, MoveButton.Thunderstorm, MoveButton.Clear];
    private static readonly int[] Times = [MoveButton.Lunch, MoveButton.Clubs, MoveButton.AfterSchool];
    private static readonly int[] Menus = [GameButton.Settings, GameButton.Phone, GameButton.Missions];

    protected override void Measure()
    {
        using var frames = new DrawnFrames(Session);
        AwaitTitle();
        frames.All.Clear();
        Go("the title", "wait 8");
        int titleFrames = frames.All.Count;
        Go("a new game", "click /Canvas/TopMenu/Button12", "wait 4");
        foreach (int place in Places)
        {
            Go($"move button {place}", $"click /Canvas/Game/Button{GameButton.Move}", "wait 0.2",
                $"click /Canvas/Move/Button{place}", "wait 2");
        }

        foreach (int button in Weathers.Concat(Times))
        {
            Go($"move button {button}", $"click /Canvas/Game/Button{GameButton.Move}", $"click /Canvas/Move/Button{button}",
                "wait 3");
        }

        foreach (int menu in Menus)
            Go($"game button {menu}", $"click /Canvas/Game/Button{menu}", "wait 0.7", "press B", "wait 0.7");

        double calm = frames.Calm;
        Report("a frame after the title answers, median of the game thread's processor time", calm, "ms");
        ReportDearest("at the title", frames.All[..titleFrames], calm, budget: null);
        ReportDearest("in play", frames.All[titleFrames..], calm, MostCalmFrames);

        void Go(string part, params string[] lines)
        {
            frames.Part = part;
            Play(lines);
        }
    }
}
