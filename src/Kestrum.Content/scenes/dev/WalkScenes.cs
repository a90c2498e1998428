/*
 * Builds scenes for walking, following cameras and path finding. Walker and FollowCamera share
 * WalkingGirl, which carries her own controls, and differ in the camera; PlainWalker uses a boy
 * whose Player component knows nothing of animation, so Stride passes his speed to the Animator.
 * Paths sets hedges between a seeker and a flag. Three of the scenes stand in Arcade's ring of
 * walls. The nodes must carry the names that the test components know, since several components
 * get no reference to them.
 */
namespace Kestrum.Content;

/// <summary>The developer scenes about getting around.</summary>
internal static class WalkScenes
{
    private static readonly (string, string)[] WalkerKeys =
        [("W A S D", "walk"), ("C", "crouch"), ("F", "swing"), ("E", "log the ground within reach")];

    public static void Walker()
    {
        Stage.Garden(6, Arcade);
        Node walker = WalkingGirl(DevNames.Doll);
        Stage.Camera(new(0, 2, -4), Vector3.Up, 55).Add(new Demo02Camera { follow = walker, distanceAway = 4, smooth = 4 });
        Stage.Legend("Walker", WalkerKeys);
    }

    public static void FollowCamera()
    {
        Stage.Garden(6, Arcade);
        // Undoes the yaw of 160 from WalkingGirl, so she faces +z, away from the camera behind
        // her.
        WalkingGirl(FPScamera.TestCharacter).Rotation = Quaternion.Identity;
        // The target goes in at 1.4, about head height, before the camera component is added.
        Spots.Add(ScenePaths.CameraTarget, Vector3.Up * 1.4f);
        Stage.Camera(new(0, 2, -4), Vector3.Up, 55).Add<FPScamera>();
        Stage.Legend("Follow camera", [("Arrows", "look around; walls draw it in"), .. WalkerKeys]);
    }

    public static void PlainWalker()
    {
        Stage.Garden(6, Arcade);
        Node boy = Stage.Boy(nameof(Player)).Stand(new(-0.6f, 0, 1.5f), 180);
        boy.Add(new RigidBody { IsKinematic = true });
        // The inner Add runs first, so the Player exists when Stride is given it.
        boy.Add(new Stride(boy.Add<Player>()));
        Node doll = Stage.Girl(DevNames.Doll, 3, 1).Stand(new(1.2f, 0, 1), 200);
        doll.Add(new LookAt { head = Character.FindDeep2(doll, Bones.Head) });
        doll.Add(new Onlooker(boy));
        Stage.Camera(new(0, 2, -4), Vector3.Up).Add(new Demo02Camera { follow = boy, smooth = 2 });
        Stage.Legend("Plain walker", ("W S", "forward, back"), ("A D", "turn, slowly"),
            ("Every 5 s", "the onlooker finds him again"));
    }

    public static void Paths()
    {
        Stage.Garden(10, site =>
        {
            // The quarter turn makes the hedges run along z, each 9 long: the outer two from -7.5
            // to 1.5, the middle one from -1.5 to 7.5. The straight line from seeker to goal at z
            // = -1 crosses all three, so a way round has to weave.
            foreach ((float x, float z) in new[] { (-3f, -3f), (0.5f, 3), (4, -3) })
                site.Put(x, z, 90, _ => Plants.Hedge(site, 0, 0, 9));
        });
        Node seeker = Stage.Boy("Seeker").Stand(new(-6, 0, -1), 120);
        seeker.Add<NavAgent>();
        seeker.Add<LineRenderer>();
        seeker.Add<navtest>();
        Flag(DevNames.Goal, new(7, 0, -1), Paint.Blue, 2.4f);
        // The markers wait in a row beside the court, 0.6 apart, starting at x = -7.5.
        foreach ((int i, string name) in DevNames.CornerMarkers.Index())
            Flag(name, new(-7.5f + i * 0.6f, 0, -4.4f), Paint.Red, 1.2f);
        Stage.Camera(new(0, 11, -13), new(0, 0, -0.5f));
        Stage.Legend("Path probe", ("E", "find the way to the blue flag"));
        GameScene.BakeWhenBuilt();
    }

    private static Node WalkingGirl(string name)
    {
        Node girl = Stage.Girl(name, 18, 2).Stand(Vector3.Zero, 160);
        girl.Add(new RigidBody { IsKinematic = true });
        // The centre is half the height, so the capsule's foot is at the node's origin, on the
        // ground.
        girl.Add(new CharacterController { Height = 1.6f, Radius = 0.3f, Center = Vector3.Up * 0.8f });
        girl.Add(new test { SkinnedMesh = Character.FindDeep2(girl, Bones.GirlSkin)!.Require<SkinnedMeshRenderer>() });
        GameScene.BakeWhenBuilt();
        return girl;
    }

    // Walls for the cameras and the probe to meet.
    private static void Arcade(Site site)
    {
        // Five bays, 50 degrees apart and 8.5 out, beyond the court of 6. None stands behind the
        // starting point, around 180 degrees, where the camera begins.
        foreach (float yaw in (float[])[-100, -50, 0, 50, 100])
        {
            using var bay = site.At(0, 0, yaw);
            site.SolidBlock(0, 0, 8.5f, 4, 2.8f, 0.5f, Paint.Brick);
            site.Block(0, 2.8f, 8.5f, 4.3f, 0.18f, 0.8f, Paint.White);
            // The half turn faces the bench and the awning inwards; the awning's z of 8.25 is the
            // wall's inner face, 8.5 less half its depth of 0.5.
            site.Put(0, 7.7f, 180, _ => Furniture.Bench(site, 1.8f, Paint.Oak));
            site.Put(0, 8.25f, 180, _ => Fittings.Awning(site, 3, 2.4f, 0, 1, Paint.Teal));
            foreach (int side in Site.LeftAndRight) Plants.Potted(site, side * 1.55f, 7.8f);
        }
    }

    private static void Flag(string name, Vector3 position, Color colour, float height) =>
        Site.Model(name, Materials.Outdoors, site =>
    {
        site.Pole(0, 0, 0, 0.03f, height, Paint.White);
        // The three corners scale with the pole: at a height of 2.4 the pennant is 0.96 long and
        // takes up the pole from 2.4 down to 1.68.
        site.Sheet(Vector3.Up * height, new(height * 0.4f, height * 0.85f, 0), Vector3.Up * height * 0.7f, colour);
    }).ShowOn(new Node(name) { Position = position });

    /// <summary>Gives the plain walker, which knows nothing of animation, its steps.</summary>
    private sealed class Stride(Player walker) : Component
    {
        /// <summary>
        /// The magnitude is used, so walking back plays the same steps as walking forward: an ay of
        /// 0.5 or -0.5 gives a speed of 1.5.
        /// </summary>
        protected override void OnFrame() => Node.Require<Animator>().SetFloat(AnimParam.Speed, MathF.Abs(walker.ay) * 3);
    }

    private sealed class Onlooker(Node subject) : Component
    {
        /// <summary>
        /// Aims 1.5 above his feet, at about the height of his face, and refreshes the point each
        /// frame as he moves.
        /// </summary>
        protected override void OnFrame() => Node.Require<LookAt>().lookAtTargetPosition = subject.Position + Vector3.Up * 1.5f;
    }
}
