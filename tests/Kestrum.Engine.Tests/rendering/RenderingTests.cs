/*
 * Covers the parts of rendering that can be checked without looking at a picture: which renderers
 * are in view or moving, when textures are painted, where points land on the screen, and how
 * particles and trails live and end. The tests set up nodes, let frames pass where the state
 * depends on them, and read the result back from the components. Several also check that a change
 * of a switch shows at once, with no frame between.
 */
namespace Kestrum.Tests;

public sealed class RenderingTests : EngineTest
{
    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(-10, 0, false)] // behind
    [InlineData(10, 10.5f, true)] // only its corner is in view
    [InlineData(10, 13, false)]
    [InlineData(60, 0, false)] // beyond its draw distance
    public void ARendererIsVisibleWhileACameraHasItInView(float x, float z, bool visible)
    {
        // The turn of 90 degrees makes the camera look along +x, so x is the distance ahead and z
        // the offset to the side.
        new Node("Camera") { Euler = new Vector3(0, 90, 0) }.Add<Camera>();
        var thing = new Node("Thing") { Position = new Vector3(x, 0, z) }.Add(new SkinnedMeshRenderer { DrawDistance = 50 });
        Frames(1);
        Assert.Equal(visible, thing.IsVisible);

        thing.Enabled = false;
        // No frame runs in between: switching off must clear the answer itself.
        Assert.False(thing.IsVisible);
    }

    [Fact]
    public void TheMovingMeshesAreTheRunningOnesThatAreNotStatic()
    {
        var moving = new Node("Moving").Add(new MeshRenderer());
        var still = new Node("Still").Add(new MeshRenderer { IsStatic = true });
        Frames(1);
        Assert.Equal((true, false), (IsMoving(moving), IsMoving(still)));

        (moving.IsStatic, still.IsStatic) = (true, false);
        // The list must follow the flag straight away, in both directions.
        Assert.Equal((false, true), (IsMoving(moving), IsMoving(still)));

        (moving.Enabled, moving.IsStatic, still.Enabled) = (false, false, false);
        // Neither is static now, so it is only their being switched off that keeps them out.
        Assert.Equal((false, false), (IsMoving(moving), IsMoving(still)));
        moving.Enabled = true;
        Assert.True(IsMoving(moving));

        static bool IsMoving(MeshRenderer renderer)
        {
            foreach (MeshRenderer listed in MeshRenderer.AllMoving)
                if (listed == renderer) return true;
            return false;
        }
    }

    [Fact]
    public async Task APicturePaintedAheadIsPaintedOnceAndAFailureIsLeftForItsUse()
    {
        int paintings = 0;
        // Each painting would be 4 bytes longer than the last, so a length of 4 shows that the
        // painter ran just once.
        var picture = new Texture(1, 1, () => new byte[4 * ++paintings]);
        await Task.Run(picture.PaintAhead);
        Assert.True(picture.IsPainted);
        picture.PaintAhead();
        Assert.Equal(4, picture.Pixels.Length);

        var faulty = new Texture(1, 1, () => throw new InvalidOperationException("no paint"));
        // The failure must not come out here, where the picture is only prepared. It is kept, the
        // texture counts as painted, and reading the pixels throws it.
        faulty.PaintAhead();
        Assert.True(faulty.IsPainted);
        Assert.Equal("no paint", Assert.Throws<InvalidOperationException>(() => faulty.Pixels).Message);
    }

    [Fact]
    public void APictureLetGoIsPaintedAgainWhenNeededUnlessItWasWrittenTo()
    {
        int paintings = 0;
        // The first byte numbers the painting: 1 at first, and 2 once it has been let go and
        // painted again.
        var picture = new Texture(1, 1, () => [(byte)++paintings, 0, 0, 0]);
        picture.PaintAhead();
        Assert.True(picture.LetGo());
        Assert.False(picture.IsPainted);
        Assert.Equal(2, picture.Pixels[0]);

        picture.Pixels[0] = 9;
        picture.MarkChanged();
        // Painting again would lose the 9 written by hand, so the texture refuses to let go.
        Assert.False(picture.LetGo());
        Assert.True(picture.IsPainted);
        Assert.Equal(9, picture.Pixels[0]);

        var faulty = new Texture(1, 1, () => throw new InvalidOperationException("no paint"));
        faulty.PaintAhead();
        // A kept failure isn't let go either, so it is still there to be thrown on use.
        Assert.False(faulty.LetGo());
        Assert.True(faulty.IsPainted);
        Assert.Equal("no paint", Assert.Throws<InvalidOperationException>(() => faulty.Pixels).Message);
    }

    [Fact]
    public void AWorldPointIsFoundOnTheScreenInsideTheViewport()
    {
        var camera = new Node("Camera").Add(new Camera { FieldOfView = 90, Viewport = new Rect(0.5f, 0, 0.5f, 1) });
        // The point lies 45 degrees up, half the field of view, so it falls on the top edge. The
        // viewport is the right half of the screen, whose middle is at 0.5 + 0.25 of the width.
        // The third number is the depth.
        AssertNear(new Vector3(Screen.Width * 0.75f, Screen.Height, 5), camera.ToScreen(new Vector3(0, 5, 5)), 0.1f);
    }

    [Fact]
    public void AnEmitterRunsItsCourseWithoutDrawingOnTheRulesChance()
    {
        Rng.Seed(5);
        // The first number after the seed. Seeding again and reading it after the emitter has run
        // shows whether anything was drawn meanwhile.
        float untouched = Rng.Value;
        Rng.Seed(5);
        var emitter =
            new Node("Puff").Add(new ParticleEmitter { Burst = 10, Rate = 20, Duration = 0.5f, Lifetime = 2, Spread = 180 });
        Run(1);
        Assert.False(emitter.IsPlaying);
        // The burst of 10 plus 20 a second for 0.5 s make 20, with one either way for the timing
        // of frames. After 1 s none has reached its lifetime of 2.
        Assert.InRange(emitter.Particles.Length, 19, 21);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.True(emitter.WorldBounds.Contains(particle.Position)));

        // The last ones came at about 0.5 s and so are gone by 2.5 s; this reads at 3 s.
        Run(2);
        Assert.Equal(0, emitter.Particles.Length);
        Assert.Equal(untouched, Rng.Value);
    }

    [Fact]
    public void FastParticlesEndOnAThinRoofAndReportIt()
    {
        new Node("Roof").Add(new BoxCollider { Size = new Vector3(4, 0.02f, 4) });
        var cloud = new Node("Cloud") { Position = Vector3.Up * 5 };
        // With a lifetime of 9 s the drops can't have died of age after 0.5 s, so an empty emitter
        // means that the roof ended them.
        var rain =
            cloud.Add(new ParticleEmitter { Burst = 5, Direction = Vector3.Down, Speed = 40, Lifetime = 9, CollisionMask = 1 });
        var probe = cloud.Add<Probe>();
        Run(0.5f);
        Assert.Equal(Enumerable.Repeat("Roof", 5), probe.Struck);
        Assert.Equal(0, rain.Particles.Length);
    }

    [Fact]
    public void ATrailCoversTheLatestStretchAndShrinksAtRest()
    {
        var trail = new Node("Ski").Add(new TrailRenderer { Lifetime = 1 });
        for (int frame = 0; frame < 90; frame++)
        {
            trail.Node.Position += Vector3.Forward * 2 * FrameTime;
            Frames(1);
        }

        // At 2 m/s a lifetime of 1 s leaves about 2 m of trail. Point 0 is the faded end.
        Assert.InRange(trail.WorldBounds.Size.Z, 1.9f, 2.4f);
        Assert.Equal(0, trail.PointAt(0).Color.A, precision: 1);
        Run(2);
        Assert.InRange(trail.PointCount, 1, 3);
    }

    private sealed class Probe : Component
    {
        public List<string> Struck { get; } = [];

        protected internal override void OnParticleCollision(Node other) => Struck.Add(other.Name);
    }

    [Theory]
    [InlineData(0, 0, 0, 0)] // no skin
    [InlineData(1, 0, 0, 1)]
    [InlineData(0.5f, 0.5f, 0, 2)]
    [InlineData(0.5f, 0.25f, 0.25f, 3)]
    public void AMeshKnowsTheMostBonesThatWeighOnOneCorner(float first, float second, float third, int most)
    {
        // The second corner carries the weights under test and the first hangs on one bone. A
        // weight of zero must not count, so 0.5, 0.5, 0 gives 2.
        BoneWeights[] skin = first == 0 ? [] : [BoneWeights.Rigid(0), new(0, first, 1, second, 2, third)];
        Assert.Equal(most, new Mesh([Vector3.Zero, Vector3.One]) { Skin = skin }.MostBones);
    }
}
