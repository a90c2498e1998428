/*
 * Plays a started game frame by frame and checks both camera scripts, a character's fading, the
 * phone's timeline and a continued game. The constructor takes the steps that the tests build on,
 * in an order that matters: the click needs a loaded scene, and the warp needs the player. A test
 * then sets angles, positions or input by hand, lets time pass and reads the outcome from the
 * scene.
 */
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
        // The turn is not in proportion to the setting at the ends: 1 gives 84 degrees in the
        // second, 3 gives only 1.5 times that, 126, and 0.1 still gives a fifth, 16.8.
        foreach ((float setting, float degrees) in new[] { (1, 84), (3, 126), (0.1f, 16.8f) })
        {
            (main.env1.cameraSpeed, orbit.horizontalAngle) = (setting, 0);
            Look(1, -1, seconds: 1);
            Assert.Equal(degrees, orbit.horizontalAngle, 0.01f);
        }
        Assert.Equal(70, orbit.verticalAngle);

        main.env1.autoCam = true;
        player.Node.Euler = new Vector3(0, 350, 0);
        // Behind the player the camera's angle equals theirs, here 350. 80 and 260 lie 90 degrees
        // to either side and end 40 degrees off: 350 + 40 wraps to 30, 350 - 40 is 310. 10 is only
        // 20 degrees off and 160 is nearly in front, so both stay.
        foreach ((float from, float to) in new[] { (80, 30), (260, 310), (10, 10), (160, 160) })
        {
            orbit.horizontalAngle = from;
            Run(1);
            Assert.Equal(to, orbit.horizontalAngle, 0.01f);
        }
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.2f)]
    public void TheOrbitCameraKeepsItsLensOffAWallBehindThePlayerAndInSightOfThem(float gap)
    {
        var orbit = lens.Require<TPSCamera>();
        (orbit.horizontalAngle, orbit.verticalAngle) = (player.Node.Euler.Y, 10);
        Vector3 lookPoint = player.Position + orbit.Offset, back = -player.Node.Forward;
        // The wall is 0.2 thick, so the extra 0.1 puts its near face, not its middle, at the gap.
        var wall = new Node("Wall") { Position = lookPoint + back * (gap + 0.1f), Rotation = player.Node.Rotation };
        wall.Add(new BoxCollider { Size = new Vector3(20, 20, 0.2f) });
        Run(2);

        lookPoint = player.Position + orbit.Offset;
        Camera camera = Camera.Main!;
        Assert.False(Physics.OverlapSphere(lens.Position, TPSCamera.NearPlaneReach(camera), Layers.SceneryMask), "the lens is in the wall");
        Assert.False(Physics.CastLine(lens.Position, lookPoint, Layers.SceneryMask), "the wall hides the player");
        Vector3 head = camera.ToScreen(player.playerHead!.Position);
        Assert.True(head.Z > 0 && head.X > 0 && head.X < Screen.Width && head.Y > 0 && head.Y < Screen.Height, $"the head is at {head}");
        // Both gaps are under 1.5, so closing in straight along the back is not enough; the lens
        // has to find a place to the side or above.
        Assert.InRange(Vector3.Distance(lens.Position, lookPoint), 1.5f, 3.05f);
    }

    [Fact]
    public void SomeoneBetweenTheCameraAndThePlayerFadesAndComesBackWhenTheyStepAside()
    {
        var orbit = lens.Require<TPSCamera>();
        (orbit.horizontalAngle, orbit.verticalAngle) = (player.Node.Euler.Y, 10);
        Run(2);
        Character other = Main.chcc[5]!;
        other.StopAllRoutines();
        (other.isExit, other.isGoal, other.state) = (false, true, Character.st.idle);
        Vector3 between = Vector3.Lerp(player.Position, lens.Position.Flat + Vector3.Up * player.Position.Y, 0.5f);
        // The rows share one character and depend on their order: the second shows a fade ending
        // only because the first has brought it on.
        foreach ((Vector3 spot, bool faded) in new[] { (between, true), (between + player.Node.Right * 2, false) })
        {
            other.Position = spot;
            Run(0.5f);
            Assert.Equal(faded, other.skinRender!.Fade > 0.5f);
        }

        Assert.Equal(0, player.skinRender!.Fade);
    }

    [Fact]
    public void AfterAJumpOrSittingDownTheCameraIsBehindThePlayer()
    {
        var orbit = lens.Require<TPSCamera>();
        orbit.horizontalAngle = Maths.Repeat(player.Node.Euler.Y + 180, 360);
        Run(0.5f);
        // Only one frame follows the warp, so the camera must jump from the front to behind the
        // player. Sitting down, below, allows it 1.5 seconds and half a degree.
        main.warp(player, player.Position + player.Node.Right * 20);
        Frames(1);
        Assert.Equal(player.Node.Euler.Y, orbit.horizontalAngle, 0.01f);
        Assert.InRange(Vector3.Distance(lens.Position, player.Position + orbit.Offset), 2.9f, 3.05f);

        orbit.horizontalAngle = Maths.Repeat(player.Node.Euler.Y + 150, 360);
        Run(0.5f);
        player.isSitdown = true;
        Run(1.5f);
        Assert.Equal(0, Maths.DeltaAngle(player.Node.Euler.Y, orbit.horizontalAngle), 0.5f);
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
        // Ten frames turn the target 4 degrees each about its leaning axis, which makes 40 / cos
        // 10, about 40.6 degrees, of yaw.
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
            // The braces and the quote in the name must come through untouched, and 59.9 past
            // 09:05 must still read 09:05, not round up.
            Assert.Equal(Enumerable.Range(0, listed).Select(age => $"line {lines - age} to:{{0}}\" 09:05"), rows);
        }
    }

    [Fact]
    public void ContinuingAGameWithoutZombiesRemovesTheZombiesAndKeepsTheZombieGirls()
    {
        main.playSave(1);
        main.spawn(CharacterType.Zombie);
        main.spawn(CharacterType.ZombieGirl);
        main.onButtonClick(ButtonGroup.Title, TitleButton.Continue1);
        Assert.DoesNotContain(Main.chcc, character => character != null && character.type == CharacterType.Zombie);
        Assert.Single(Main.chcc, character => character != null && character.type == CharacterType.ZombieGirl);
    }

    /// <summary>
    /// Both axes go back to 0 at the end, or the held input would go on turning the camera in the
    /// runs that follow.
    /// </summary>
    private static void Look(float x, float y, float seconds)
    {
        InputFeed.Axis(Axes.Horizontal2, x);
        InputFeed.Axis(Axes.Vertical2, y);
        Run(seconds);
        InputFeed.Axis(Axes.Horizontal2, 0);
        InputFeed.Axis(Axes.Vertical2, 0);
    }
}
