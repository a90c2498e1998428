/*
 * Checks that bodies fit what they touch or look at: hands on grips and keys, hips on seats, eyes
 * on a face, hair behind a run. A test puts the player, or a pupil fetched with Bring, into a
 * posture through the game's own calls and parameters, and lets the game run. It then compares
 * bone positions with the mark they should reach. The running time matters, because a limb
 * measured too early is still on its way.
 */
namespace Kestrum.Tests;

public sealed class PostureTests : StageTest
{
    [Theory]
    [InlineData(Sex.Female, PlayerModel.Brisel)]
    [InlineData(Sex.Male, PlayerModel.Brisel)]
    [InlineData(Sex.Female, PlayerModel.Temira)]
    public void OnEveryVehicleHandsAreOnTheGripsAndFeetOnTheRests(int sex, int model)
    {
        Game.ReplacePlayerModel(sex, model).hp = 100;
        Run(0.2f);
        // Relies on the vehicle constants from Bicycle to Helicopter being consecutive numbers.
        for (int vehicle = Vehicle.Bicycle; vehicle <= Vehicle.Helicopter; vehicle++)
        {
            Player.mobileRide(vehicle);
            Run(1);
            AssertNear(Player.BikeRightGrip!.Position, Player.playerRightHand!.Position, 0.02f);
            AssertNear(Player.BikeLeftGrip!.Position, Player.playerLeftHand!.Position, 0.02f);
            // A model with the second rig has other bone names, so the ankle is looked up by the
            // name that fits the rig.
            Node ankle = Character.FindDeep2(Player.Node, Player.HasSecondRig ? Bones.Second.RightAnkle : Bones.RightFoot)!;
            AssertNear(Player.BikeRightFoot!.Position, ankle.Position, 0.02f);
            Press(Keys.PadA);
            Assert.False(Player.isMobile);
        }
    }

    [Fact]
    public void OnlyALivingLoverWithinReachComesAboard()
    {
        // At 3.5 units the lover is out of reach for the car but within reach of the yacht, so the
        // first and last cases differ by the vehicle alone.
        Character lover = Bring(5, 3.5f);
        (Player.lover, lover.lover) = (lover.no, Player.no);
        (int Vehicle, bool Dead, bool Boards)[] cases =
            [(Vehicle.Car, false, false), (Vehicle.Yacht, true, false), (Vehicle.Yacht, false, true)];
        foreach ((int vehicle, bool dead, bool boards) in cases)
        {
            (Player.Position, lover.isDead) = (At(0), dead);
            Player.mobileRide(vehicle);
            // Dead only while the player mounts; alive again before the player gets off, so that
            // the next case starts clean.
            lover.isDead = false;
            // Whoever is aboard hangs under a parent node, and whoever is not has none.
            Assert.Equal(boards, lover.Node.Parent != null);
            Press(Keys.PadA);
            Assert.True(lover.Node.Parent == null && !lover.freeze);
        }
    }

    [Fact]
    public void ASeatedBoyAndGirlRestOnTheSameSeat()
    {
        Character[] sitters = [Bring(Main.chcc.FindIndex(one => one!.IsMale), 3, 1), Bring(5, 3, -1)];
        foreach (Character sitter in sitters) sitter.Animate(AnimParam.SitDown, true);
        Run(1.5f);
        // Both are held to the same offset, turned with the sitter, so a boy and a girl can share
        // a seat made to one measure.
        Assert.All(sitters, sitter => AssertNear(
            sitter.Position + sitter.Node.Rotation * RestClips.SeatedHips, sitter.playerHipmaster!.Position, 0.02f));
    }

    [Fact]
    public void APupilSeatedAtAComputerHasHerHandsOnItsKeys()
    {
        Node seat = Scene.Require(ScenePaths.FreeSeat(FreeSeats.GameClubDesks));
        Node keys = seat.Find(PlaceNames.Keyboard)!;
        Character sitter = Bring(5, 2);
        Player.Position = seat.Position - seat.Forward * 2;
        (sitter.goal, sitter.isGoal) = (seat, true);
        sitter.Node.SetPose(seat.Position, seat.Rotation);
        sitter.Animate(AnimParam.SitDown, true);
        Run(1.5f);
        // The hand bones sit at the wrists, which stay 0.12 short of the keyboard while the
        // fingers reach over it, and 0.11 to either side of its middle.
        Vector3 wrists = keys.Position - keys.Forward * 0.12f;
        AssertNear(wrists + keys.Right * 0.11f, sitter.playerRightHand!.Position, 0.05f);
        AssertNear(wrists - keys.Right * 0.11f, sitter.playerLeftHand!.Position, 0.05f);
    }

    /// <summary>
    /// Too near and too far end differently: at 0.9 the target is kept with weight 0, at 11 it is
    /// given up as well.
    /// </summary>
    [Theory]
    [InlineData(3, 1, Slots.Player)]
    [InlineData(0.9f, 0, Slots.Player)]
    [InlineData(11, 0, Slots.None)]
    public void AGlanceNeedsItsTargetAFewStepsAhead(float distance, float weight, int target)
    {
        Character looker = Bring(5, distance);
        // Frozen so that the looker does not walk off and change the distance under test.
        looker.freeze = true;
        looker.LookAtTarget(Slots.Player);
        Run(1.2f);
        Assert.Equal((weight, (int)weight, target), (looker.lookWeight, looker.lookCount, looker.lookTarget));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGlanceGoesToTheFaceWhereverItIsDrawn(bool crouched)
    {
        Character looker = Bring(5, 2.5f, right: 0.8f);
        looker.freeze = true;
        Player.isCrouch = crouched;
        Player.Animate(AnimParam.Crouch, crouched);
        Run(1);
        Node head = looker.playerHead!;
        // Aims 0.2 above the head bone, and is worked out anew at each call because both heads
        // move.
        Vector3 Aim() => Player.playerHead!.Position + Vector3.Up * 0.2f - head.Position;
        float Turned(Vector3 to) => Vector3.Angle(head.Forward, to);
        float before = Turned(Aim());
        looker.LookAtTarget(Slots.Player);
        Run(1.2f);
        Assert.InRange(Turned(Aim()), 0, 3.5f);
        // A head that already happened to face the player would pass the check above, so it must
        // also have turned by more than 2°.
        Assert.True(before - Turned(Aim()) > 2, $"the head stayed as it was: {before}°, then {Turned(Aim())}°");
    }

    [Fact]
    public void ThePlayersHairStreamsBehindARunAndHangsAgainAtRest()
    {
        Node wig = Player.myHairObj!;
        Node tip = Character.FindDeep2(wig, "98.joint_BackHair1Link2")!;
        // Measured in the head's own space, so the distance run and the turning of the head drop
        // out and only the hair's own swing is left.
        Vector3 Hanging() => Player.playerHead!.ToLocal(tip.Position);
        Vector3 rest = Hanging();

        InputFeed.Axis(Axes.Vertical, 1);
        Run(1.5f);
        Assert.True(Hanging().Z < rest.Z - 0.03f, $"the hair kept still: {rest}, then {Hanging()}");
        InputFeed.Axis(Axes.Vertical, 0);
        Run(3);
        AssertNear(rest, Hanging(), 0.02f);
    }

    [Fact]
    public void ThePlayerTakesTheNearerHandOfALover()
    {
        Character lover = Bring(5, 0, right: 0.5f);
        (Player.lover, lover.lover, lover.freeze) = (lover.no, Player.no, true);
        // Side by side and facing the same way, with the lover on the right, so the nearer pair is
        // the player's right hand and the lover's left.
        lover.Node.SetPose(At(0, 0.5f), Player.Node.Rotation);
        Run(1);
        AssertNear(lover.playerLeftHand!.Position, Player.playerRightHand!.Position, 0.05f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(120)]
    public void AVaultClearsTheBoxAtAnyFrameRate(int fps)
    {
        Node box = Player.pickupItemObj = Scene.Find(ItemNames.VaultingHorse)!;
        Player.StartRoutine(Player.tobibako());
        RunUntil(() => !Player.freeze, 2, 1f / fps);
        // Measured from the box along its own Z axis. A vault that moved a fixed amount per frame
        // would go eight times as far at 120 frames a second as at 15 in the same time, and miss
        // this range.
        Assert.InRange(box.ToLocal(Player.Position).Z, 1.5f, 1.9f);
    }
}
