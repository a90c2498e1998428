/*
 * Breaks into an action with a menu button or the move to the next school day, and checks that
 * nothing of the action is left over. Each test first brings about the state, such as a ride, a
 * drag or a vault, then sends the interruption and lets the game run on before it looks. Move and
 * AssertStandsAt serve the teleports.
 */
namespace Kestrum.Tests;

/// <summary>The menus and the morning break in on whatever the player and the cast are in the middle of.</summary>
public sealed class TimeJumpTests : StageTest
{
    [Fact]
    public void NoRideHoldsThePlayerBackFromATeleportOrTheNextDay()
    {
        Player.mobileRide(Vehicle.Scooter);
        Move(MoveButton.NextDay);
        AssertStandsAt(ScenePaths.Home);

        Player.StartRoutine(Player.moveLift());
        Run(1);
        Move(MoveButton.Gate);
        AssertStandsAt(ScenePaths.SpawnP);

        // Laid half a unit ahead and a little above the ground, where the player can pick it up
        // without walking.
        Scene.Require("/" + ItemNames.Ski).Position = Player.Position + Player.Node.Forward * 0.5f + Vector3.Up * 0.2f;
        RunUntil(() => Player.pickupItemObj != null, 2);
        Press(Keys.PadA);
        Assert.True(Player.isSki);
        Move(MoveButton.Tennis);
        AssertStandsAt(ScenePaths.WayTennisCourt);
    }

    [Fact]
    public void ADraggedBodyComesAlongOnATeleportAndIsLetGoWhenRevived()
    {
        Character victim = Bring(10, 1);
        victim.kill(Vector3.Right, 0, 0);
        Run(2);
        // The assignment inside the argument sets isDrag before dragConnect runs.
        Player.dragConnect(Player.isDrag = victim.no, Bones.RightFoot);
        Run(0.5f);
        // A tenth of a second is too short to drag the body across the grounds, so it must have
        // moved with the teleport.
        Move(MoveButton.Tennis, seconds: 0.1f);
        Assert.InRange(victim.getDistance(Slots.Player), 0, 2);

        Game.onButtonClick(ButtonGroup.Settings, SettingsButton.ReviveAll);
        Assert.False(victim.isDead || Player.IsDragging);
    }

    [Fact]
    public void TheMorningStandsADruggedPupilUpAndLeavesASwimmerInHerSwimwear()
    {
        Character sleeper = Bring(10, 3), swimmer = Bring(12, 30);
        sleeper.restoreRagDoll(sleeper.no, false, false);
        (sleeper.sleep, sleeper.sleepTimer, swimmer.inPool) = (true, 100, true);
        Game.costumeEyeChange(swimmer.no, Costume.GirlSwimwear, swimmer.eyeColor, 0);
        // Kept by reference: Assert.Same fails if the morning puts any other mesh in its place.
        Mesh? swimwear = swimmer.skinRender!.Mesh;
        Game.state = Character.st.afterSchool;
        Game.GotoSchool();
        Run(0.5f);
        Assert.False(sleeper.IsRagdoll);
        Assert.Same(swimwear, swimmer.skinRender.Mesh);
    }

    [Fact]
    public void TheAutopilotSwitchedOnAndOffInMidVaultLeavesThePlayerFree()
    {
        Player.pickupItemObj = new Node(ItemNames.VaultingHorse) { Position = At(1) };
        Player.StartRoutine(Player.tobibako());
        Run(0.3f);
        Game.onButtonClick(ButtonGroup.Settings, SettingsButton.Autopilot);
        Game.onButtonClick(ButtonGroup.Settings, SettingsButton.Autopilot);
        Run(2);
        // A vault broken off halfway could leave the freeze on or the controller off, so both are
        // checked.
        Assert.True(!Player.freeze && Player.cc!.Enabled);
    }

    private static void Move(int button, float seconds = 1)
    {
        Game.onButtonClick(ButtonGroup.Move, button);
        Run(seconds);
    }

    private static void AssertStandsAt(string place)
    {
        Assert.False(Player.isMobile || Player.isSki || Player.freeze);
        AssertNear(Scene.Require(place).Position, Player.Position, 0.5f);
    }
}
