/*
 * Checks how clips and inverse kinematics move a human skeleton, by comparing bone positions and
 * angles in the world. Build makes the skeleton, places the figure, binds the animator and runs
 * one frame, so tests call it first. On OnIk the Adjuster runs whatever the adjust field holds at
 * that moment, and a test steers the body by assigning that field after Build.
 */
namespace Kestrum.Tests;

/// <summary>On a turned and scaled figure whose every bone has different local axes.</summary>
public sealed class HumanRigTests : EngineTest
{
    private readonly Node figure;
    private readonly Node[] bones = new Node[HumanBones.Count];
    private Action<Ik> adjust = _ => { };

    public HumanRigTests() => figure = new Node("figure");

    private Node this[HumanBone bone] => bones[(int)bone];

    [Fact]
    public void ClipsSpeakInTheFiguresAxes()
    {
        // The arm hangs down at rest, and a quarter turn about the figure's X axis brings it
        // forward, whatever the bone's own axes are.
        Build(pose => pose.Turns[(int)HumanBone.RightUpperArm] = Quaternion.Euler(-90, 0, 0));
        AssertNear(figure.Forward, (this[HumanBone.RightHand].Position - this[HumanBone.RightUpperArm].Position).Normalized);
    }

    [Theory]
    [InlineData(0, 0.66f)]
    [InlineData(1, 0.55f)]
    public void HipMovementScalesWithTheFigureUnlessAnchored(float anchoring, float height)
    {
        // The hips end at 0.88 - 0.33 = 0.55 in the figure's units. Its scale of 1.2 makes that
        // 0.66; full anchoring keeps it at 0.55.
        Build(pose => (pose.RootShift, pose.Anchoring) = (Vector3.Down * 0.33f, anchoring));
        Assert.Equal(height, this[HumanBone.Hips].Position.Y, 0.001f);
    }

    [Theory]
    [InlineData(IkGoal.RightHand, HumanBone.RightHand, 0.3f, 1.3f, 0.3f)]
    [InlineData(IkGoal.LeftHand, HumanBone.LeftHand, 0, 0.9f, 0.3f)]
    [InlineData(IkGoal.LeftFoot, HumanBone.LeftFoot, -0.1f, 0.3f, 0.4f)]
    public void ALimbMeetsItsGoalFromAPlacedBody(IkGoal goal, HumanBone end, float x, float y, float z)
    {
        Build();
        Vector3 place = figure.ToWorld(new Vector3(x, y, z)), hips = figure.ToWorld(new Vector3(0, 0.7f, 0.05f));
        adjust = ik =>
        {
            ik.PlaceBody(hips);
            ik.Place(goal, place);
        };
        Run(0.3f);
        AssertNear(hips, this[HumanBone.Hips].Position);
        AssertNear(place, this[end].Position);
        // The hips were put at Z 0.05, so a knee behind that would be bent backward; 0.001 is
        // slack for rounding.
        Assert.True(figure.ToLocal(this[HumanBone.LeftShin].Position).Z >= 0.049f, "the knee bends forward");

        // Goals must be set anew for each frame: without them the hips return to their rest
        // height.
        adjust = _ => { };
        Run(0.3f);
        Assert.Equal(0.88f * 1.2f, this[HumanBone.Hips].Position.Y, 0.001f);
    }

    [Fact]
    public void AGoalOutOfReachIsPointedAt()
    {
        Build();
        adjust = ik => ik.Place(IkGoal.RightHand, this[HumanBone.RightUpperArm].Position + Vector3.Up * 9);
        Frames(1);
        // From upper arm to hand is 1.25 - 0.75 = 0.5, which the scale of 1.2 makes 0.6 m of
        // reach.
        AssertNear(this[HumanBone.RightUpperArm].Position + Vector3.Up * 0.6f, this[HumanBone.RightHand].Position, 0.01f);
    }

    [Theory]
    [InlineData(40, 1, 40)]
    [InlineData(40, 0.5f, 20)]
    [InlineData(170, 1, 70)]
    public void TheHeadTurnsByItsWeightAndNoFartherThanItCan(float bearing, float weight, float turn)
    {
        Build();
        Node head = this[HumanBone.Head];
        Quaternion atRest = head.Rotation;
        adjust = ik =>
        {
            ik.SetLookWeights(new LookWeights(weight, 0.2f, 1, 0, 1));
            ik.LookAt(head.Position + Quaternion.Euler(0, bearing, 0) * figure.Forward * 5);
        };
        Frames(1);
        // The head's own axes are askew, so the turn is measured against its rest rotation.
        Assert.Equal(turn, (head.Rotation * atRest.Inverted).EulerAngles.Y, 0.1f);
    }

    private void Build(Action<Pose>? posture = null)
    {
        // The joints are set while the figure stands unturned and unscaled at the origin, so the
        // numbers are in its own units; moving it comes after. The spine goes first because the
        // other chains hang from its chest and hips.
        Chain(figure, HumanBone.Hips, 0, 0.88f, 1, 1.1f, 1.3f, 1.4f);
        Chain(this[HumanBone.Chest], HumanBone.LeftShoulder, -0.15f, 1.26f, 1.25f, 1, 0.75f);
        Chain(this[HumanBone.Chest], HumanBone.RightShoulder, 0.15f, 1.26f, 1.25f, 1, 0.75f);
        Chain(this[HumanBone.Hips], HumanBone.LeftThigh, -0.08f, 0.83f, 0.45f, 0.07f, 0);
        Chain(this[HumanBone.Hips], HumanBone.RightThigh, 0.08f, 0.83f, 0.45f, 0.07f, 0);
        (figure.Position, figure.Euler, figure.LocalScale) = (new Vector3(5, 0, -3), Vector3.Up * 70, new Vector3(1.2f));

        AnimatorGraph graph = new();
        graph.AddLayer().Add("still", new Clip("still", 1, (_, pose) => posture?.Invoke(pose)));
        Animator animator = figure.Add(new Animator(graph));
        animator.BindHuman(bone => this[bone]);
        figure.Add(new Adjuster(() => adjust(animator.Ik)));
        Frames(1);
    }

    private void Chain(Node parent, HumanBone first, float x, params float[] heights)
    {
        foreach ((int i, float y) in heights.Index())
        {
            // Heights fill consecutive HumanBone values, so their order must match the enum's.
            int bone = (int)first + i;
            parent = bones[bone] = new Node("bone", parent) { Position = new(x, y, 0), Euler = new Vector3(37, 71, 113) * bone };
        }
    }

    private sealed class Adjuster(Action adjust) : Component
    {
        protected internal override void OnIk() => adjust();
    }
}
