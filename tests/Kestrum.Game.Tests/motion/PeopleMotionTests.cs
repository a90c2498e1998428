/*
 * Tests the animated figure on its own, without the game around it. The constructor spawns one
 * boy, and the tests drive his animator through its parameters and measure the bones over
 * simulated frames. The names in AnimParam and AnimState are read by reflection and held against
 * the animator's graph, so a new constant is tested without being listed here. Strands of hair and
 * the look helper are tested as separate components.
 */
namespace Kestrum.Tests;

public sealed class PeopleMotionTests : EngineTest
{
    private readonly Node figure;
    private readonly Animator animator;

    public PeopleMotionTests()
    {
        GameContent.Register();
        figure = Resources.Spawn(Models.PathOf(Models.Boy));
        animator = figure.Require<Animator>();
        animator.AlwaysPosed = true;
    }

    [Fact]
    public void EveryDeclaredNameIsInTheGraph()
    {
        Assert.All(Names(typeof(AnimParam), except: "Cat"), name => Assert.True(animator.Graph.HasParameter(name)));
        // One constant may hold two state names joined by an arrow, so it is split and each end
        // looked up. A state without a motion fails too.
        Assert.All(
            Names(typeof(AnimState), except: "Goat").SelectMany(name => name.Split(" -> ")),
            name => Assert.NotNull(animator.Graph.FindState(name)?.Motion));
    }

    [Fact]
    public void EveryParameterLeadsSomewhereAndBack()
    {
        // Left out because the loop expects a parameter to change some layer's state by itself.
        string[] modifiers = [AnimParam.AnimSpeed, AnimParam.CrouchAim, AnimParam.Carry, AnimParam.Zombie];
        foreach (string name in Names(typeof(AnimParam), except: "Cat").Except(modifiers))
        {
            // Parameters whose names begin with Zom are tried on a zombie, the others on a living
            // figure.
            animator.SetBool(AnimParam.Zombie, name.StartsWith("Zom", StringComparison.Ordinal));
            Run(0.5f);
            string before = Doing();
            animator.SetFloat(name, 1);
            Run(0.6f);
            Assert.True(Doing() != before, $"{name} does nothing");
            Assert.All(figure.SelfAndDescendants(), bone => Assert.True(bone.Position.IsValid));
            animator.SetFloat(name, 0);
            // A motion may have to play to its end before the old states return, hence up to eight
            // seconds.
            RunUntil(() => Doing() == before, 8);
        }
    }

    /// <summary>
    /// The player covers half as much ground again as the parameter says, and a walker held back by a wall covers less.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.6f, false)]
    [InlineData(1.2f, 1.2f, false)]
    [InlineData(1.6f, 1.6f, false)]
    [InlineData(3, 3, false)]
    [InlineData(3, 4.5f, false)]
    [InlineData(1.5f, 2.25f, true)]
    [InlineData(0.75f, 0.2f, false)]
    public void APlantedFootStaysPut(float speed, float pace, bool crouched)
    {
        const float Step = 1f / 120;
        animator.SetFloat(AnimParam.Speed, speed);
        animator.SetBool(AnimParam.Crouch, crouched);
        Node ankle = Character.FindDeep(figure, Bones.RightFoot)!;
        // The ankle's height before the walk begins serves as the mark for a planted foot.
        float floor = ankle.Position.Y;
        List<float> drifts = [];
        // 480 frames of 1/120 second make four seconds; the first is not measured, so that the
        // walk can settle.
        for (int frame = 0; frame < 480; frame++)
        {
            Vector3 before = ankle.Position;
            // The figure is moved by hand at the given pace, so a foot stays put only if the
            // animation carries it back just as fast.
            figure.Position += Vector3.Forward * (pace * Step);
            Frames(1, Step);
            if (frame > 120 && ankle.Position.Y < floor + 0.004f) drifts.Add((ankle.Position - before).Flat.Length() / Step);
            Assert.True(ankle.Position.Y > floor - 0.025f, "the foot sinks into the floor");
        }
        // The drift is a share of the pace: at pace 3, a planted foot may slide by 0.36 units a
        // second on average.
        Assert.InRange(drifts.Average() / pace, 0, 0.12f);
    }

    [Fact]
    public void AStrandTrailsBehindKeepsOutOfTheHeadAndComesToRest()
    {
        Node model = new("model"), head = model.AddChild(SpringSetup.HeadBone);
        Node root = head.AddChild(SpringSetup.Strands[0], new Vector3(0, 0.3f, -0.13f));
        Node tip = root.AddChild("middle", Vector3.Down * 0.15f).AddChild("tip", Vector3.Down * 0.15f);
        SpringSetup springs = model.Add<SpringSetup>();
        Frames(1);
        // Three nodes in a row make two links, and each link gets a spring.
        Assert.Equal(2, springs.sb.Count);

        model.Position += Vector3.Back * 0.1f;
        Frames(1);
        // Back points to lower Z, so a tip that lags behind the move has the higher Z.
        Assert.True(tip.Position.Z > root.Position.Z + 0.01f);
        Assert.True(Vector3.Distance(tip.Parent!.Position, springs.sc[0].collider.Position) > springs.sc[0].radius);
        Run(4);
        AssertNear(root.Position + Vector3.Down * 0.3f, tip.Position, 0.01f);
    }

    [Fact]
    public void ALookHelperNeedsAHeadAndNotesItsPointEveryFiveSeconds()
    {
        Assert.False(new Node("headless").Add<LookAt>().Enabled);
        Assert.Single(TakeErrors());

        Node head = Character.FindDeep(figure, Bones.Head)!;
        LookAt look = figure.Add(new LookAt { head = head });
        Run(2);
        // Three across and three ahead is a yaw of 45°. It is set after 2 seconds, so at 5 the
        // head still faces forward, and by 7 it has taken up the new point.
        look.lookAtTargetPosition = head.Position + new Vector3(3, 0, 3);
        Run(3);
        Assert.InRange(head.Forward.Yaw, -10, 10);
        Run(2);
        Assert.InRange(head.Forward.Yaw, 27, 50);
        look.looking = false;
        Run(0.3f);
        Assert.Equal(0, look.lookAtWeight);
    }

    /// <summary>
    /// OfType drops constants that are not text, such as the layer number SwingLayer.
    /// </summary>
    private static IEnumerable<string> Names(Type holder, string except) => holder.GetFields()
        .Where(field => !field.Name.StartsWith(except, StringComparison.Ordinal)).Select(field => field.GetValue(null))
        .OfType<string>();

    /// <summary>
    /// Joins the state names of the layers up to SwingLayer, so a change in any one of them gives a
    /// different text.
    /// </summary>
    private string Doing() =>
        string.Join(' ', Enumerable.Range(0, AnimState.SwingLayer + 1).Select(layer => animator.State(layer).Name));
}
