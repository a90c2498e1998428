namespace Kestrum.Tests;

/// <summary>The cameras and the phone's log, in the real game scene with the player out on the tennis court.</summary>
public sealed class PlayingTests : EngineTest
{
    private readonly Main main;
    private readonly Node lens;
    private readonly Character player;

    public PlayingTests()
    {
        GameContent.Register();
        Scene.LoadNow(SceneNames.Game);
        main = Main.Current;
        RunUntil(() => main.loadComplete, 10);
        main.onButtonClick(ButtonGroup.Title, TitleButton.NewGameWithoutZombies);
        (lens, player) = (Camera.Main!.Node, Character.ThePlayer);
        main.warp(player, Scene.Require(ScenePaths.WayTennisCourt).Position);
        Frames(1);
    }

    [Fact]
    public void TheOrbitCameraTurnsAtItsSpeedAndSwingsBehindOnlyFromTheSide()
    {
        var orbit = lens.Require<TPSCamera>();
        foreach ((float setting, float degrees) in new[] { (1, 84), (3, 126), (0.1f, 16.8f) })
        {
            (main.env1.cameraSpeed, orbit.horizontalAngle) = (setting, 0);
            Look(1, -1, seconds: 1);
            Assert.Equal(degrees, orbit.horizontalAngle, 0.01f);
        }
        Assert.Equal(70, orbit.verticalAngle);

        main.env1.autoCam = true;
        player.Node.Euler = new Vector3(0, 350, 0);
        foreach ((float from, float to) in new[] { (80, 30), (260, 310), (10, 10), (160, 160) })
        {
            orbit.horizontalAngle = from;
            Run(1);
            Assert.Equal(to, orbit.horizontalAngle, 0.01f);
        }
    }

    [Fact]
    public void TheFollowCameraTurnsByTheFrameAndClosesInBeforeAWall()
    {
        lens.Require<TPSCamera>().Destroy();
        var follow = lens.Add<FPScamera>();
        Node target = Scene.Require(ScenePaths.CameraTarget);
        player.Node.Position += Vector3.Up * 40;
        player.freeze = true;
        Run(3);
        float yaw = target.Euler.Y;
        Look(1, 0, seconds: 10 * FrameTime);
        // It turns about its own axis, which leans by its pitch.
        Assert.Equal(40 / Maths.Cos(10), Maths.DeltaAngle(yaw, target.Euler.Y), 0.1f);
        Run(2);
        Assert.InRange(Vector3.Distance(lens.Position, player.playerHead!.Position), 3.9f, 4.2f);

        var wall = new Node("Wall") { Position = target.Position - target.Forward * 2, Rotation = target.Rotation };
        wall.Add(new BoxCollider { Size = new Vector3(20, 20, 0.2f) });
        follow.alpha = 1;
        Run(0.5f);
        Assert.True(Vector3.Distance(lens.Position, target.Position) < 2, "the camera is still behind the wall");
    }

    [Fact]
    public void ATimelineListsTheNewestLinesFirstAndNoSmallTalk()
    {
        (main.env1.userName, main.datetime) = ("{0}\"", DayTime.At(9, 5) + 59.9f);
        int said = 0;
        foreach ((int lines, int listed) in new[] { (19, 19), (20, 19), (39, 20) })
        {
            while (said < lines) main.addTimeline(7, Slots.Player, $"line {++said}");
            main.addTimeline(7, Slots.Player, "Can we talk?");
            main.showTimeline(7);
            string[] rows = [.. main.MobileView.Children.Skip(1).Select(row => row.GetInChildren<Label>()!.Text)];
            Assert.Equal(Enumerable.Range(0, listed).Select(age => $"line {lines - age} to:{{0}}\" 09:05"), rows);
        }
    }

    [Fact]
    public void ContinuingAGameWithoutZombiesRemovesTheZombieGirlsToo()
    {
        main.playSave(1);
        main.spawn(CharacterType.ZombieGirl);
        main.onButtonClick(ButtonGroup.Title, TitleButton.Continue1);
        Assert.DoesNotContain(Main.chcc, character => character != null && character.IsZombie);
    }

    private static void Look(float x, float y, float seconds)
    {
        InputFeed.Axis(Axes.Horizontal2, x);
        InputFeed.Axis(Axes.Vertical2, y);
        Run(seconds);
        InputFeed.Axis(Axes.Horizontal2, 0);
        InputFeed.Axis(Axes.Vertical2, 0);
    }
}
