/*
 * Drives a two-bone figure, an arm on a trunk, through an animator graph and reads the result from
 * bone angles and state names. The constructor builds the graph that most tests share: a body
 * layer that pitches the trunk and a masked layer that waves the arm. Tests set parameters or
 * triggers, let frames pass and then look. The stride test has a walker and a clip player of its
 * own.
 */
namespace Kestrum.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly Node trunk, arm;
    private readonly Animator animator;

    public AnimatorTests()
    {
        Node figure = new("figure");
        trunk = figure.AddChild("trunk", Vector3.Up);
        arm = trunk.AddChild("arm", Vector3.Up);
        AnimatorGraph graph = new();
        int lean = graph.AddParameter("lean");
        graph.AddParameter("sit");
        graph.AddTrigger("bow");
        graph.AddTrigger("wave");

        AnimatorLayer body = graph.AddLayer();
        // Lean 1 lies halfway between the entries at 0 and 2 and so gives 20 degrees; beyond them
        // the nearer end holds.
        AnimatorState idle = body.Add("idle", new Blend(lean, (0, Pitched(0)), (2, Pitched(40))));
        AnimatorState sit = body.Add("sit", Pitched(-30)), bow = body.Add("bow", Pitched(60, loops: false));
        idle.To(sit, 0.5f, graph.On("sit"));
        sit.To(idle, 0.5f, graph.Off("sit"));
        idle.To(bow, 0, graph.On("bow"));
        bow.To(idle, 0).After = 1;

        // Bit 1 is the arm, the second bone of the armature bound below, so this layer leaves the
        // trunk alone.
        AnimatorLayer arms = graph.AddLayer(mask: 0b10);
        AnimatorState rest = arms.Add("rest");
        rest.To(arms.Add("wave", new Clip("wave", 1, (_, pose) => pose.Turns[1] = Quaternion.Euler(-80, 0, 0))), 0,
            graph.On("wave"));

        animator = figure.Add(new Animator(graph));
        animator.Bind(new Armature(figure, [trunk, arm]));
    }

    [Fact]
    public void AStateLastsUntilTheTransitionOutOfItEnds()
    {
        animator.SetBool("sit", true);
        Run(0.3f);
        // 0.3 s into a blend of 0.5 s the old state still counts; at 0.6 s the blend is over.
        Assert.Equal(("idle", "idle -> sit"), (animator.State().Name, animator.Transition().Name));
        Run(0.3f);
        Assert.Equal(("sit", null), (animator.State().Name, animator.Transition().Name));
    }

    [Fact]
    public void ATriggerActsOnceAndIsForgottenIfNobodyTakesItUp()
    {
        animator.SetTrigger("bow");
        Run(0.9f);
        Assert.True(animator.IsIn("bow"));
        Run(0.3f);
        Assert.True(animator.IsIn("idle"));

        animator.SetBool("sit", true);
        Run(1);
        // Sitting has no way to the bow, so this trigger must lapse. Were it kept, the figure
        // would bow on its return to idle after 0.5 s and still be bowing at 0.7 s.
        animator.SetTrigger("bow");
        Run(1);
        animator.SetBool("sit", false);
        Run(0.7f);
        Assert.True(animator.IsIn("idle"));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 20)]
    [InlineData(5, 40)]
    public void ABlendMixesItsNeighboursAndStopsAtItsEnds(float lean, float pitch)
    {
        animator.SetFloat("lean", lean);
        Frames(1);
        Assert.Equal(pitch, Pitch(trunk), 0.1f);
    }

    [Fact]
    public void InterruptionsAndCutsNeverJerkThePose()
    {
        Frames(1);
        for (int frame = 0; frame < 60; frame++)
        {
            float before = Pitch(trunk);
            // Flips every 7 frames, about 0.12 s, so a change cuts into a blend that takes 0.5 s.
            if (frame % 7 == 0) animator.SetBool("sit", frame % 14 == 0);
            if (frame == 30) animator.CrossFade("bow");
            Frames(1, 1f / 60);
            Assert.InRange(Pitch(trunk) - before, -15, 15);
        }
        Assert.True(animator.IsIn("bow"));
    }

    [Fact]
    public void AMaskedLayerHoldsItsAimWhateverTheRootDoes()
    {
        animator.SetFloat("lean", 2);
        animator.SetTrigger("wave");
        Run(0.5f);
        Assert.Equal(40, Pitch(trunk), 0.1f);
        // The trunk's 40 degrees are not added: an inherited turn would make this -40.
        Assert.Equal(-80, Pitch(arm), 0.1f);
        Assert.True(animator.State(1).Is("wave"));
    }

    [Fact]
    public void AStrideFollowsTheGroundCoveredAndIgnoresATeleport()
    {
        Node walker = new("walker"), leg = walker.AddChild("leg");
        var step = new Clip("step", 1, (cycle, pose) => pose.RootShift = Vector3.Up * cycle) { Loops = true, Stride = 4 };
        ClipPlayer player = walker.Add(new ClipPlayer(new Armature(walker, [leg]), step));
        player.Play("step");
        Frames(1);
        float start = leg.LocalPosition.Y;
        for (int frame = 0; frame < 60; frame++)
        {
            player.Play("step");
            // 30 frames of 0.1 m are 3 m, three quarters of a 4 m stride.
            walker.Position += Vector3.Forward * (frame < 30 ? 0.1f : frame == 50 ? 100 : 0);
            Frames(1);
        }
        Assert.Equal(0.75f, Maths.Repeat(leg.LocalPosition.Y - start, 1), 0.02f);

        player.Stop("step");
        Assert.False(player.IsPlaying("step"));
    }

    [Fact]
    public void AFrameAllocatesNothing()
    {
        animator.SetTrigger("wave");
        // Lets one-time work such as compilation happen before the count starts.
        Run(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Turns an angle read as 280 into -80.
    /// </summary>
    private static float Pitch(Node bone) => Maths.DeltaAngle(0, bone.Euler.X);

    private static Clip Pitched(float degrees, bool loops = true) =>
        new("pitched", 1, (_, pose) => pose.Turns[0] = Quaternion.Euler(degrees, 0, 0)) { Loops = loops };
}
