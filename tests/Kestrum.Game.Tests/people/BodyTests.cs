/*
 * Tests the ragdolls and the meshes for bodies and hair. The ragdoll test throws a doll onto a
 * floor, waits until it lies still and then drags it by the shin, comparing bone lengths to see
 * that the joints hold. The mesh test holds each mesh and its coarse version to triangle limits,
 * unit normals and full skin weights. The constructor registers the models, which has to come
 * before the first is spawned.
 */
namespace Kestrum.Tests;

public sealed class BodyTests : EngineTest
{
    public BodyTests() => People.Register();

    [Theory]
    [InlineData(Models.GirlRagdoll)]
    [InlineData(Models.BoyRagdoll)]
    [InlineData(Models.ZombieRagdoll)]
    [InlineData(Models.ZombieGirlRagdoll)]
    [InlineData(Models.Velino)]
    [InlineData(Models.PlayerBoy)]
    public void ARagdollFallsRestsAndIsDraggedInOnePiece(string model)
    {
        // One unit thick and centred half a unit down, so its top lies at height 0, from which the
        // heights below are counted.
        new Node("Floor").Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(60, 1, 60) });
        Node doll = Resources.Spawn(Models.PathOf(model), Vector3.Up * 0.02f);
        Node[] bones = doll.GetInChildren<IsRendered>()!.Node.Require<SkinnedMeshRenderer>().Bones;
        if (doll.Get<Character>() != null) LetGoLimp(doll, bones);
        Node[] jointed = [.. bones.Where(bone => bone.Get<CharacterJoint>() != null)];
        // Taken before the push, as the measure for the joints during the drag.
        float[] lengths = [.. jointed.Select(Length)];
        bones[(int)HumanBone.Spine].Require<RigidBody>().AddImpulse(new Vector3(3, 6, 13));

        Run(6);
        Assert.All(jointed, bone => Assert.InRange(bone.Position.Y, -0.02f, 0.45f));
        Assert.All(jointed, bone => Assert.True(bone.Require<RigidBody>().Velocity.Length() < 0.05f, $"{bone} still moves"));

        Node shin = bones[(int)HumanBone.RightShin], hand = new("Hand") { Position = shin.Position };
        // Kinematic, so the pull of the body cannot move the hand and only the loop below does.
        hand.Add(new RigidBody { IsKinematic = true });
        hand.Add(new CharacterJoint { Connected = shin.Require<RigidBody>() });
        for (int frame = 0; frame < 90; frame++)
        {
            // Moves 3 units a second sideways and rises 0.03 a frame up to 0.6, which takes about
            // 20 frames from the floor.
            hand.Position = (hand.Position + Vector3.Right * 3 * FrameTime) with { Y = MathF.Min(hand.Position.Y + 0.03f, 0.6f) };
            Frames(1);
            Assert.All(jointed.Index(), joint => Assert.InRange(Length(joint.Item) - lengths[joint.Index], -0.05f, 0.05f));
        }
        // The first bone must have kept up with the hand, so the whole body came along and not
        // just the leg.
        Assert.True(Vector3.Distance(hand.Position, bones[0].Position) < 0.7f);
    }

    [Fact]
    public void EveryBodyAndHairStyleKeepsToItsTrianglesAndIsWhollySkinned()
    {
        var tables = new Main();
        Wardrobe.Stock(tables);
        foreach (Mesh body in tables.humanoidMeshes.Concat(tables.humanoidMeshes2)) AssertSound(body, near: 2200, far: 550);
        foreach (Mesh boy in tables.maleMesh) AssertSound(boy, near: 3000, far: 700);
        for (int style = 1; style <= HairFit.LastStyle; style++)
            AssertSound(Resources.Spawn(Models.HairPath(style)).GetInChildren<MeshRenderer>()!.Mesh!, near: 1400, far: 250);
    }

    /// <summary>Switches a one-piece model in place, with its rules left out.</summary>
    private static void LetGoLimp(Node doll, Node[] bones)
    {
        // The components go off first, so that none of them goes on posing the bones. Then the
        // bodies are given to the physics and the colliders made solid, or the doll would fall
        // through the floor.
        foreach (Component part in doll.Components) part.Enabled = false;
        foreach (Node bone in bones.Where(bone => bone.Get<RigidBody>() != null))
            (bone.Require<RigidBody>().IsKinematic, bone.Require<Collider>().IsTrigger) = (false, false);
    }

    private static float Length(Node bone) => Vector3.Distance(bone.Position, bone.Parent!.Position);

    private static void AssertSound(Mesh mesh, int near, int far)
    {
        // The far limit does double duty, as the least for the full mesh and the most for the
        // coarse one: a body has 550 to 2200 triangles near and at most 550 far.
        Assert.InRange(mesh.TriangleCount, far, near);
        Assert.InRange(mesh.Coarse!.TriangleCount, 1, far);
        Assert.All(mesh.Normals.Concat(mesh.Coarse.Normals), normal => Assert.Equal(1, normal.Length(), 0.01f));
        // Weights that add up to less than one would pull a vertex towards the origin when the
        // bones move it.
        Assert.All(mesh.Skin, skin => Assert.Equal(1, skin.Weight0 + skin.Weight1 + skin.Weight2 + skin.Weight3, 0.001f));
    }
}
