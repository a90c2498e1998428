/*
 * Hangs wigs on a girl whose animator is off and checks which locks get springs, how they trail a
 * movement and settle, and that they stay out of her back. Wear builds the girl and wig, and time
 * must then run before the springs are read. The motion tests note a resting point in the girl's
 * own space, move her, look one frame later for the lag, and look again after 1.5 seconds for the
 * return.
 */
namespace Kestrum.Tests;

/// <summary>The hair and collars of the real cast on their springs.</summary>
public sealed class SpringTests : EngineTest
{
    private const string Back = "98.joint_BackHair1", Back2 = "88.joint_BackHair1";
    private const string Front = "58.joint_FrontHair1", Front2 = "59.joint_FrontHair1", Front3 = "60.joint_FrontHair2";

    public SpringTests() => GameContent.Register();

    [Theory]
    [InlineData(1, new[] { Back, Front, Front2 })]
    [InlineData(2, new string[0])]
    [InlineData(3, new[] { Back })]
    [InlineData(4, new[] { Back, Back2 })]
    [InlineData(9, new[] { Front, Front2 })]
    [InlineData(12, new[] { Back })]
    [InlineData(14, new[] { Back })]
    [InlineData(17, new[] { Back, Front, Front2, Front3, Back2 })]
    [InlineData(19, new[] { Back, Front, Front2 })]
    [InlineData(20, new[] { Back })]
    [InlineData(25, new string[0])]
    public void EveryLockThatHangsSwingsOnAChainOfItsOwn(int style, string[] chains)
    {
        (Node girl, Node wig) = Wear(style);
        Frames(1);
        SpringSetup? springs = wig.Get<SpringSetup>();
        // From style 18 on, a wig has springs even without a hanging chain, as style 25 shows.
        // Style 2 has neither, so its case ends here.
        Assert.Equal(chains.Length > 0 || style >= 18, springs != null);
        if (springs == null) return;
        Assert.Equal(["HeadCollider", "BodyCollider"], springs.sc.Select(sphere => sphere.collider.Name));
        // The bone list also holds the links below the strands, so it is filtered to the strand
        // names before comparing. Two bones are expected per chain: the five chains of style 17
        // make ten.
        Assert.Equal(chains, springs.sb.Select(bone => bone.name).Where(SpringSetup.Strands.Contains));
        Assert.Equal(chains.Length * 2, springs.sb.Count);
        Assert.Equal(Collar(girl).sb.Select(bone => bone.name), ["6.joint_eri", "6.joint_eriLink1"]);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(4, true)]
    [InlineData(19, false)]
    public void ATailTrailsATurnAndComesBackToWhereItHangs(int style, bool mirrored)
    {
        (Node girl, Node wig) = Wear(style);
        if (mirrored) wig.LocalScale = HairFit.Mirror(style);
        Run(1);
        Node tip = Tip(wig, Back);
        // In the girl's space a tail fixed rigidly to the head would not move at all when she
        // turns, so the distance measured below is purely the lag of the spring.
        Vector3 rest = girl.ToLocal(tip.Position);

        girl.Rotation = Quaternion.Euler(0, 60, 0);
        Frames(1);
        Vector3 swung = girl.ToLocal(tip.Position);
        Assert.True(Vector3.Distance(rest, swung) > 0.03f, $"the tail turned with the head: {rest} {swung}");
        Run(1.5f);
        AssertNear(rest, girl.ToLocal(tip.Position), 0.005f);
    }

    [Fact]
    public void TheBackKeepsHairOutWhereverTheHeadTurns()
    {
        (Node girl, Node wig) = Wear(1);
        Run(0.5f);
        SpringSetup springs = wig.Require<SpringSetup>();
        // Relies on the skeleton's order: the head's parent is the neck, and the neck's parent is
        // the chest.
        Node head = Character.FindDeep2(girl, Bones.Head)!, neck = head.Parent!, chest = neck.Parent!;
        Vector3 onHead = springs.sc[0].collider.Position;
        AssertNear(chest.ToWorld(new Vector3(0, 0.15f, -0.03f)), springs.sc[1].collider.Position, 0.005f);

        neck.LocalRotation *= Quaternion.Euler(35, 0, 0);
        head.LocalRotation *= Quaternion.Euler(10, 40, 0);
        Frames(1);
        // The offset (0, 0.15, -0.03) checked above is 0.153 long, so the body's sphere must have
        // stayed with the chest while the head's sphere moved off with the head.
        Assert.Equal(0.153f, Vector3.Distance(chest.Position, springs.sc[1].collider.Position), 0.002f);
        Assert.True(Vector3.Distance(onHead, springs.sc[0].collider.Position) > 0.05f, "the head's sphere stayed put");
        // Tips must keep 0.1 from the centre of the body's sphere, with a millimetre of slack.
        Assert.All(springs.sb, bone => Assert.True(Vector3.Distance(bone.currTipPos, springs.sc[1].collider.Position) >=
            0.1f - 0.001f));
    }

    [Fact]
    public void ASailorFlapLiesOnTheBackAndLiftsWhenItsWearerSetsOff()
    {
        (Node girl, _) = Wear(7);
        Run(1);
        SpringSetup collar = Collar(girl);
        Node hem = Character.FindDeep2(collar.Node, "6.joint_eriLink2")!;
        Vector3 rest = girl.ToLocal(hem.Position);
        // The scale narrows the expected depth from -0.13 to about -0.12 and leaves the height at
        // 1.13.
        AssertNear(Vector3.Transform(new Vector3(0, 1.13f, -0.13f), Matrix4x4.CreateScale(0.92f, 1, 0.92f)), rest, 0.005f);

        girl.Position += Vector3.Forward * 0.08f;
        Frames(1);
        // She steps along her forward axis, so a hem that lags behind shows up as a smaller Z in
        // her space.
        Assert.True(girl.ToLocal(hem.Position).Z < rest.Z - 0.01f, "the flap kept to the back");
        Run(1.5f);
        AssertNear(rest, girl.ToLocal(hem.Position), 0.003f);
    }

    /// <summary>A girl in the uniform, standing still, with a wig of that style.</summary>
    private static (Node Girl, Node Wig) Wear(int style)
    {
        Node girl = Resources.Spawn(Models.PathOf(Models.Girl));
        girl.Require<Animator>().Enabled = false;
        Node wig = Resources.Spawn(Models.HairPath(style));
        Node head = Character.FindDeep2(girl, Bones.Head)!;
        // Hang is given both the head, which carries the wig, and the chest two levels up.
        HairFit.Hang(style, wig, head, head.Parent!.Parent);
        return (girl, wig);
    }

    private static SpringSetup Collar(Node girl) => Character.FindDeep2(girl, "Collar")!.Require<SpringSetup>();

    /// <summary>
    /// Follows the first child down to the end of the chain, where the swing is widest.
    /// </summary>
    private static Node Tip(Node wig, string chain)
    {
        Node bone = Character.FindDeep2(wig, chain)!;
        while (bone.Children.Count > 0) bone = bone.Children[0];
        return bone;
    }
}
