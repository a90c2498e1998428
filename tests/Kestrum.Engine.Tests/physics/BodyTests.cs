/*
 * Runs bodies, joints and ragdolls through the physics and checks where they end up. Tests build
 * their scene from helpers such as Box, Crate, Person and the Ragdoll method below, let seconds
 * pass with Run and compare positions with values that follow from the shapes' sizes. Several set
 * Time.PhysicsStep first, because its length decides how far a fast body moves in one step.
 */
namespace Kestrum.Tests;

public class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(0.03f, 0)]
    [InlineData(0.04f, 10)]
    [InlineData(0.03f, 50)]
    [InlineData(0.04f, 150)]
    public void A_thrown_ragdoll_stays_whole_and_comes_to_rest_on_the_floor(float step, float power)
    {
        Time.PhysicsStep = step;
        Box("wall", new(200, 10, 204), new(40, 20, 0.2f));
        (Node root, RigidBody[] bones) = Ragdoll(new(200, 0, 200));
        Vector3[] rest = [.. bones.Select(bone => bone.Node.LocalPosition)];
        Run(0.1f);
        // The first two bones are hips and spine, as Ragdoll adds them in that order. An impulse
        // of 150 on 5 kg gives 30 m/s forward, 1.2 m in a step of 0.04 s, six times the wall's
        // thickness.
        foreach (RigidBody bone in bones[..2]) bone.AddImpulse(new Vector3(0, 0.5f, 1) * power);
        Run(8);

        Assert.All(bones, bone => Assert.InRange(bone.Node.Position.Y, 0, 0.7f));
        // Exactly zero: the bones must have come to a stop and not merely be slow.
        Assert.All(bones, bone => Assert.Equal(Vector3.Zero, bone.Velocity));
        for (int i = 1; i < bones.Length; i++) AssertNear(rest[i], bones[i].Node.LocalPosition, 0.03f);
        Assert.True(root.Position.Z < 204);
        AssertNear(bones[0].Node.Position, root.Position, 0.15f);
        AssertNear(Vector3.Up, root.Up);
    }

    [Fact]
    public void A_hand_drags_a_ragdoll_until_it_lets_go()
    {
        Time.PhysicsStep = 0.04f;
        (Node root, RigidBody[] bones) = Ragdoll(default);
        Run(4);
        Node hand = new("hand") { Position = bones[1].Node.Position + Vector3.Up * 0.5f };
        hand.Add(new RigidBody { IsKinematic = true });
        CharacterJoint grip = hand.Add(new CharacterJoint { Swing = 0 });
        // Lifts the whole body so that its spine is at the hand before the grip closes.
        root.Position += hand.Position - bones[1].Node.Position;
        grip.Connected = bones[1];
        hand.Add(new Mover(node => node.Position += Vector3.Right * 3 * Time.Delta));
        Run(3);
        // What is shown lags the hand by a frame and up to two steps.
        AssertNear(hand.Position, bones[1].Node.Position, 3 * (FrameTime + 2 * Time.PhysicsStep));
        grip.Connected = null;
        Run(4);
        // The hand covers 9 m in the 3 s of the pull, and the body may swing or slide on after
        // that.
        Assert.InRange(root.Position.X, 7, 12);
        Assert.InRange(bones[1].Node.Position.Y, 0, 0.3f);
    }

    [Fact]
    public void A_joint_turns_only_as_far_as_its_limits_from_the_rest_pose()
    {
        Node post = new("post") { Position = Vector3.Up * 3 };
        Node arm = post.AddChild("arm");
        RigidBody body = arm.Add(new RigidBody { IsKinematic = true });
        arm.Add(new BoxCollider { Center = Vector3.Forward * 0.3f, Size = new(0.1f, 0.1f, 0.6f) });
        arm.Add(new CharacterJoint { TwistMin = -70, TwistMax = 20, Connected = post.Add(new RigidBody { IsKinematic = true }) });
        // The arm is raised after the joint is connected, so this is not its rest pose. From -50
        // it falls to 20; limits counted from here would stop it at -30.
        arm.LocalEuler = new(-50, 0, 0);
        body.IsKinematic = false;
        Run(3);
        Assert.Equal(20, arm.Euler.X, 3f);
    }

    [Fact]
    public void A_fast_thing_stops_at_a_thin_wall_and_falls_when_its_shelf_goes()
    {
        Time.PhysicsStep = 0.04f;
        Box("wall", new(0, 2, 5), new(10, 4, 0.02f));
        Node shelf = Box("shelf", new(0, 1, 0), new(10, 0.04f, 10));
        RigidBody crate = Crate(new(0, 1.5f, 0));
        crate.AddImpulse(Vector3.Forward * 25);
        Run(4);
        Assert.InRange(crate.Node.Position.Z, 2, 4.95f);
        // The shelf's top at 1.02 and half the crate's height, 0.1.
        Assert.Equal(1.12f, crate.Node.Position.Y, 0.02f);
        shelf.Position += Vector3.Left * 20;
        Run(2);
        Assert.Equal(0.1f, crate.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void A_crate_on_what_a_person_carries_falls_when_the_person_walks_off()
    {
        CharacterController person = Person(new(0, 0, 0));
        Node tray = person.Node.AddChild("tray", new(0, 1, 0.6f));
        tray.Layer = Layers.People;
        BoxCollider held = tray.Add(new BoxCollider { Size = new(0.6f, 0.05f, 0.6f) });
        RigidBody crate = Crate(new(0, 1.3f, 0.6f));
        Run(2);
        // The tray's height of 1, half its thickness, 0.025, and half the crate, 0.1.
        Assert.Equal(1.125f, crate.Node.Position.Y, 0.02f);
        Assert.NotNull(held.Pieces[0].StandIn);

        person.Node.Position += Vector3.Right * 3;
        // Brings physics up to the moved node without running a frame, so that the next check
        // comes before the crate falls.
        Physics.CatchUp();
        Assert.Null(held.Pieces[0].StandIn);
        Run(2);
        Assert.Equal(0.1f, crate.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void A_board_slides_down_a_mesh_hill_smoothly_between_steps()
    {
        Time.PhysicsStep = 0.04f;
        Hill(0.3f);
        Node board = Box("board", new(18, 5.5f, 0.3f), new(1.5f, 0.06f, 0.3f), new(0, 0, 16.7f));
        RigidBody body = board.Add(new RigidBody { Friction = 0.02f });
        Run(1);
        for (int frame = 0; frame < 144 * 2; frame++)
        {
            float x = board.Position.X;
            Frames(1, 1f / 144);
            // At 144 frames a second nearly six frames pass for each step of 0.04 s. Were the
            // board shown as of the last step, most frames would show no movement at all.
            Assert.InRange((x - board.Position.X) * 144, 2, 9);
            Assert.Equal(board.Position.X * 0.3f, board.Position.Y, 0.1f);
        }
        Assert.InRange(body.Velocity.Length(), 7, 8.5f);
    }

    private static (Node Root, RigidBody[] Bones) Ragdoll(Vector3 position) => Scene.Assemble(() =>
    {
        CharacterController person = Person(position);
        person.Enabled = false;
        List<RigidBody> bones = [];
        RigidBody hips = Bone(person.Node, new(0, 0.9f, 0), -0.05f, 0.12f, 5);
        RigidBody spine = Bone(hips.Node, new(0, 0.1f, 0), 0.3f, 0.11f, 5);
        Bone(spine.Node, new(0, 0.38f, 0), 0.2f, 0.1f, 2);
        foreach (int side in new[] { -1, 1 })
        {
            // The inner call makes the upper leg, and the outer one hangs the lower leg from its
            // end, 0.38 m down.
            Bone(Bone(hips.Node, new(side * 0.08f, -0.05f, 0), -0.38f, 0.06f, 2.5f).Node, new(0, -0.38f, 0), -0.42f, 0.05f, 2);
            Bone(Bone(spine.Node, new(side * 0.16f, 0.27f, 0), -0.24f, 0.04f, 1).Node, new(0, -0.24f, 0), -0.3f, 0.04f, 1);
        }
        // The person gets its body after the bones: Bone joins to a parent that has one, and the
        // hips are to be held by the fixed joint instead.
        person.Node.Add<RigidBody>();
        person.Node.Add(new FixedJoint { Connected = hips });
        return (person.Node, bones.ToArray());

        RigidBody Bone(Node parent, Vector3 offset, float length, float radius, float mass)
        {
            Node node = parent.AddChild("bone", offset);
            // A negative length lets the capsule reach down from its joint: -0.38 puts its centre
            // 0.19 below and makes it 0.38 high.
            node.Add(new CapsuleCollider { Center = Vector3.Up * length / 2, Height = MathF.Abs(length), Radius = radius });
            bones.Add(node.Add(new RigidBody { Mass = mass, Drag = 1 }));
            if (parent.Get<RigidBody>() is { } above)
                node.Add(new CharacterJoint { TwistMin = -60, TwistMax = 60, Connected = above });
            return bones[^1];
        }
    });
}
