/*
 * Tests doors, a bus, things that get knocked and a bicycle on bare nodes, without the game scene.
 * Sensor makes a trigger box round the origin, and a script added to it reacts to what Visitor
 * makes, which also starts at the origin and so is inside at once. Moving a visitor to FarAway
 * takes it out again.
 */
namespace Kestrum.Tests;

public sealed class MovingSceneryTests : EngineTest
{
    private static readonly Vector3 FarAway = new(0, 0, 50);

    [Theory]
    [InlineData(1, 0.3f)]
    [InlineData(2, 0.6f)]
    public void ASlidingDoorOpensFasterForMoreVisitorsAndShutsBehindThem(int count, float opened)
    {
        Node left = new("Left"), right = new("Right");
        Sensor().Add(new DoorOpen { doorL = left, doorR = right });
        Node[] visitors = [.. Enumerable.Range(0, count).Select(_ => Visitor("Pupil"))];

        Run(0.3f);
        // One visitor opens the leaf by 0.3 in 0.3 seconds, two by 0.6; either way it stops at
        // 0.8.
        Assert.Equal(opened, left.LocalPosition.X, 0.1f);
        Run(1);
        Assert.Equal((0.8f, -0.8f), (left.LocalPosition.X, right.LocalPosition.X));

        foreach (Node visitor in visitors) visitor.Position = FarAway;
        Run(0.8f);
        // Half shut after 0.8 seconds, whether one visitor or two had been there, so the number
        // speeds up only the opening.
        Assert.Equal(-0.4f, right.LocalPosition.X, 0.05f);
        Run(1);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (left.LocalPosition, right.LocalPosition));
    }

    [Fact]
    public void SwingingDoorsIgnoreTheCatAndShutThreeSecondsAfterAnyoneElse()
    {
        Node[] leaves = [new("Single"), new("Left"), new("Right")];
        Sensor().Add(new DoorOpen2 { door = leaves[0], closeAngle = 10, openAngle = 90 });
        Sensor().Add(new DoorOpen3 { doorL = leaves[1], doorR = leaves[2], closeAngle = 10, openAngle = 90 });

        // The cat stays in the sensor to the end, so the doors must later shut in spite of it.
        Visitor(PlaceNames.Cat);
        Run(1);
        AssertTurned(10);

        Node pupil = Visitor("Pupil");
        Run(1);
        pupil.Position = FarAway;
        Run(2.8f);
        AssertTurned(90);
        Run(0.4f);
        AssertTurned(10);

        void AssertTurned(float yaw) => Assert.All(leaves, leaf => Assert.Equal(yaw, leaf.LocalEuler.Y, 1f));
    }

    [Theory]
    [InlineData(1f / 30)]
    [InlineData(Time.MaxFrame)]
    public void TheBusWaitsAtItsStopAndComesRoundAgain(float frameTime)
    {
        Vector3[] loop = [new(5, 0, 0), new(5, 0, 20), new(5, 0, 40), new(35, 0, 40), new(35, 0, 0)];
        var driver = new Node("bus").Add(new bus { way = [.. loop.Select(corner => new Node("Way") { Position = corner })] });
        AssertNear(loop[0], driver.Node.Position);
        for (int lap = 0; lap < 2; lap++)
        {
            // The loop is 20 + 20 + 30 + 40 + 30 = 140 long, some 23 seconds at speed 6, so 40
            // seconds leave room for the wait at the stop. The last run of a lap also takes the
            // bus out of this circle, or the next wait would end at once.
            RunUntil(() => Vector3.Distance(driver.Node.Position, loop[1]) < 0.5f, 40, frameTime);
            Run(4.7f, frameTime);
            Assert.Equal(0, driver.speed);
            Run(3, frameTime);
            Assert.Equal(6, driver.speed);
        }
    }

    [Theory]
    [InlineData(PlaceNames.Scooter, 15)]
    [InlineData(PlaceNames.Offroader, 20)]
    [InlineData("Pupil", 0)]
    public void OnlyTheMotorVehiclesKnockThingsAway(string intruder, float speed)
    {
        Node thing = Sensor();
        var body = thing.Add(new RigidBody { Mass = 10, UseGravity = false });
        thing.Add(new SphereCollider { Radius = 0.1f });
        thing.Add<getAttacked>();
        // Inside the box, which reaches to -1, but clear of the thing's own small sphere, so the
        // speed comes from the script and not from a collision. The push goes right, away from the
        // intruder.
        Visitor(intruder).Position = new(-0.9f, 0, 0);
        Frames(3);
        AssertNear(Vector3.Right * speed, body.Velocity, 0.5f);
    }

    [Fact]
    public void ABicyclesWheelAndPedalsGatherSpeedAndItsHandlebarStaysPut()
    {
        var bicycle = new Node("Bicycle");
        Node wheel = bicycle.AddChild("Fork").AddChild(bikeTear.FrontWheelName + "_lod");
        Node pedal = bicycle.AddChild(bikeTear.PedalName), handlebar = bicycle.AddChild("HandleSet");
        bicycle.Add<bikeTear>();
        Run(2);
        Assert.Equal(17.7f, wheel.LocalEuler.Z, 0.1f);
        Assert.Equal((wheel.LocalRotation, Quaternion.Identity), (pedal.LocalRotation, handlebar.LocalRotation));
    }

    private static Node Sensor()
    {
        var node = new Node("Sensor") { Layer = Layers.Sensors };
        node.Add(new BoxCollider { IsTrigger = true, Senses = Layers.PeopleMask, Size = new(2) });
        return node;
    }

    private static Node Visitor(string name)
    {
        var node = new Node(name) { Layer = Layers.People };
        node.Add(new SphereCollider { Radius = 0.2f });
        // Kinematic, so that a visitor stays where the test puts it.
        node.Add(new RigidBody { IsKinematic = true });
        return node;
    }
}
