/*
 * Exercises the scene tree and its life cycle: poses down the tree, searches by path, loading at
 * once or spread over frames, the order of callbacks, routines and repeated calls. Probe
 * components write each callback into the shared list of calls, and the tests compare that list
 * after running an exact number of frames. The order of entries, and the frame in which each
 * appears, is therefore what is being tested.
 */
using System.Collections;

namespace Kestrum.Tests;

public class SceneTests : EngineTest
{
    /// <summary>
    /// The log that probes and routines append to. xUnit makes a new instance of the class for each
    /// test, so it starts empty.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void AnglesAreLeftHandedAndSurviveARoundTrip()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Angles are read back between 0 and 360, so -110 returns as 250 and -30 as 330.
        AssertNear(new(20, 250, 330), Quaternion.Euler(20, -110, -30).EulerAngles, 0.01f);
        AssertNear(new(45, 90, 0), Quaternion.LookRotation(new(1, -1, 0)).EulerAngles, 0.01f);
    }

    [Fact]
    public void ChildrenInheritScaleAndKeepTheirPoseWhenReparented()
    {
        var parent = new Node("parent") { Position = new(1, 0, 0), Euler = new(0, 90, 0), LocalScale = new(-2, 1, 3) };
        Node child = parent.AddChild("child", new(1, 0, 1));
        // The offset (1, 0, 1) is scaled to (-2, 0, 3), turned by 90 degrees to (3, 0, 2), and
        // moved by the parent's (1, 0, 0) to (4, 0, 2).
        AssertNear(new(4, 0, 2), child.Position);

        parent.Position += Vector3.Up;
        // Leaving the parent keeps the world pose, so the inherited scale has to move into the
        // child's own local scale.
        child.SetParent(null);
        AssertNear(new(4, 1, 2), child.Position);
        AssertNear(new(-2, 1, 3), child.LocalScale);
        AssertNear(Vector3.Right, child.Forward);
    }

    [Fact]
    public void AWorldPoseFollowsEveryMoveAboveItHoweverMuchOfTheTreeWasReadBetween()
    {
        // The fixed seed repeats the same moves and reads on each run, so a failure can be
        // reproduced.
        var random = new Random(7);
        List<Node> nodes = [new Node("root")];
        // Node i hangs from node (i - 1) / 2, which makes a binary tree: 13 and 14 are both
        // children of 6.
        for (int i = 1; i < 15; i++) nodes.Add(nodes[(i - 1) / 2].AddChild("node" + i, new(i % 3, 1, 0), new(0, i * 25, 0)));
        for (int step = 0; step < 2000; step++)
        {
            Node node = nodes[random.Next(nodes.Count)];
            // Both 2 and 3 fall to the default, so about half the steps read a pose. A value kept
            // from an earlier read and not renewed after a move above it would show here.
            switch (random.Next(4))
            {
                case 0: node.LocalPosition += new Vector3(random.NextSingle(), 0, random.NextSingle()); break;
                case 1: node.Rotate(0, random.Next(-90, 90), 0); break;
                default: AssertNear(Expected(node).Translation, node.Position, 1e-3f); break;
            }
        }

        // Works the pose out afresh from the local values up to the root, without asking for any
        // world pose. The local matrix stands on the left because it applies before the parent's.
        static Matrix4x4 Expected(Node node)
        {
            Matrix4x4 local = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            local.Translation = node.LocalPosition;
            return node.Parent == null ? local : local * Expected(node.Parent);
        }
    }

    [Fact]
    public void SearchesSkipTheInactiveAndTheDestroyedCountAsNone()
    {
        var root = new Node("a");
        // Both branches have the path /a/b/c. The first ends in a hidden node, so the search must
        // go on to the second instead of giving up there.
        Node hidden = root.AddChild("b").AddChild("c"), shown = root.AddChild("b").AddChild("c");
        hidden.Active = false;
        Probe probe = shown.Add(new Probe(calls));
        Assert.Same(shown, Scene.Find("/a/b/c"));
        Assert.Same(shown, Scene.Find("b/c"));
        // A leading slash ties the path to a root, and b is not one; without the slash b/c was
        // found further down.
        Assert.Null(Scene.Find("/b/c"));

        shown.Parent!.Destroy();
        // The references are still set, but a destroyed node or component compares equal to null,
        // and destroying the parent takes both along.
        Assert.True(shown == null && probe == null);
        Assert.Null(Scene.Find("c"));
    }

    [Fact]
    public void ASceneIsCreatedWholeAndOnlySurvivorsOutliveIt()
    {
        Scene.Register("one", () =>
        {
            // Looks for a node that is only made on the next line. Finding it shows that OnCreate
            // waits until the whole scene has been built.
            new Node("first").Add(new Probe(calls) { Created = () => calls.Add($"sees {Scene.Find("/later")}") });
            _ = new Node("later") { SurvivesLoad = true };
        });
        Scene.Register("two", () => { });
        Scene.LoadNow("one");
        Frames(1);
        Scene.Load(1);
        Frames(1);

        Assert.Equal(["sees /later", "start", "step", "frame", "late", "destroy"], calls);
        Assert.Equal("later", Assert.Single(Scene.Roots).Name);
    }

    [Fact]
    public void ASceneInStagesTakesAFrameAStageAndAsManyFramesForItsWorkHoweverLongThatTakes()
    {
        // The gate starts open, so that the work does not block while LoadNow finishes everything
        // in one call.
        using var baking = new ManualResetEventSlim(initialState: true);
        Scene.Register("staged", Stages);
        Scene.LoadNow("staged");
        Assert.False(Scene.IsLoading);
        Assert.Equal(["create first", "create second", "baked 42"], calls);

        calls.Clear();
        baking.Reset();
        Scene.Load("staged");
        // The first frame only clears the old scene; the two stages are created by the end of the
        // fourth.
        Frames(1);
        Assert.Equal(["destroy", "destroy"], calls);
        Frames(2);
        Assert.False(Scene.IsAssembled);
        Frames(1);
        Assert.True(Scene.IsAssembled);
        Assert.Equal(["destroy", "destroy", "create first", "create second"], calls);

        // The work is not done when its frames are over, and is waited for.
        _ = Task.Delay(50).ContinueWith(_ => baking.Set());
        // Nine frames bring no result and the tenth does, whether the work ended early or has to
        // be waited for. The starts follow it within that same frame.
        Frames(9);
        Assert.Equal(4, calls.Count);
        Frames(1);
        Assert.Equal(["baked 42", "start", "start"], calls[4..7]);
        Assert.True(Scene.IsLoading, "the host shows the old picture over the first frame");
        Frames(1);
        Assert.False(Scene.IsLoading);

        IEnumerable Stages()
        {
            new Node("first").Add(new Probe(calls) { Created = () => calls.Add("create first") });
            yield return null;
            new Node("second").Add(new Probe(calls)
            {
                Created = () =>
                {
                    calls.Add("create second");
                    // The first function does the work and the second receives its result. Should
                    // the gate stay shut for five seconds, the log would read "baked 0" and the
                    // test fail.
                    Scene.Beside(() => baking.Wait(5000) ? 42 : 0, baked => calls.Add($"baked {baked}"));
                },
            });
        }
    }

    [Fact]
    public void AComponentCreatedApartTakesAFrameOfItsOwnInItsTurnWhenTheSceneIsSpread()
    {
        Scene.Register("apart", Stages);
        Scene.LoadNow("apart");
        Assert.Equal(["create a", "create slow", "create b"], calls);

        calls.Clear();
        Scene.Load("apart");
        // Two frames pass with nothing but the destruction of the old scene; then a, slow and b
        // are created in one frame each.
        Frames(2);
        Assert.Equal(["destroy", "destroy", "destroy"], calls);
        Frames(1);
        Assert.Equal(["create a"], calls[3..]);
        Frames(1);
        Assert.Equal(["create a", "create slow"], calls[3..]);
        Frames(1);
        // The range skips three destroy and two create entries, and leaves out the callbacks that
        // follow the starts.
        Assert.Equal(["create b", "start", "start", "start"], calls[5..9]);

        IEnumerable Stages()
        {
            new Node("a").Add(new Probe(calls) { Created = () => calls.Add("create a") });
            new Node("slow").Add(new Slow(calls) { Created = () => calls.Add("create slow") });
            new Node("b").Add(new Probe(calls) { Created = () => calls.Add("create b") });
            // There is no stage boundary here, so only the attribute on Slow can split the
            // creation over frames.
            yield break;
        }
    }

    [Fact]
    public void ALateCallbackOfHigherOrderComesAfterTheRestWhateverWasMadeFirst()
    {
        // Made first on purpose: by order of creation "follows" would come before "late".
        new Node("follower").Add(new Follower(calls));
        new Node("mover").Add(new Probe(calls));
        Frames(1);

        Assert.Equal(["start", "step", "frame", "late", "follows"], calls);
    }

    [Fact]
    public void RoutinesBeginAtOnceNestAndCanStopThemselves()
    {
        // This probe gets a list of its own, so that its frame callbacks stay out of the one the
        // routines write to.
        Probe probe = new Node("n").Add(new Probe([]));
        probe.StartRoutine(Outer());
        Assert.Equal(["inner"], calls);
        // The wait of one second is still running after 29 frames and ends on the thirtieth.
        Frames(29);
        Assert.Single(calls);
        Frames(1);
        Assert.Equal(["inner", "after", "inner"], calls);
        Run(3);
        Assert.Equal(3, calls.Count);

        Routine Outer()
        {
            yield return Wait.For(Inner());
            calls.Add("after");
            // This stops the running routine too, though it continues as far as its next yield.
            // The Inner begun afterwards is not affected.
            probe.StopAllRoutines();
            probe.StartRoutine(Inner());
            yield return Wait.NextFrame;
            calls.Add("stopped, so never");
        }

        Routine Inner()
        {
            calls.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void AFaultyCallIsLoggedAndRepeatsUntilItsOwnerIsDestroyed()
    {
        Probe probe = new Node("culprit").Add(new Probe(calls));
        // Fails at 0.5 and 1.5 seconds; the node is gone at 2, before the call due at 2.5, which
        // leaves two errors.
        probe.CallRepeating(nameof(Probe.Fail), 0.5f, 1);
        probe.Node.DestroyAfter(2);
        Run(4);

        string[] errors = TakeErrors();
        Assert.Equal(2, errors.Length);
        Assert.Contains("/culprit", errors[0]);
    }

    [LateOrder(LateOrderAttribute.Camera)]
    private sealed class Follower(List<string> calls) : Component
    {
        protected internal override void OnLateFrame() => calls.Add("follows");
    }

    [CreatedApart]
    private sealed class Slow(List<string> calls) : Probe(calls);

    private class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// Runs inside OnCreate. It is set by the initializer, before Add receives the probe.
        /// </summary>
        public Action? Created { get; init; }

        public void Fail() => throw new InvalidOperationException();

        protected internal override void OnCreate() => Created?.Invoke();

        protected internal override void OnStart() => calls.Add("start");

        protected internal override void OnPhysicsStep() => calls.Add("step");

        protected internal override void OnFrame() => calls.Add("frame");

        protected internal override void OnLateFrame() => calls.Add("late");

        protected internal override void OnDestroy() => calls.Add("destroy");
    }
}
