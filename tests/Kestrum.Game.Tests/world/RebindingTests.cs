/*
 * Presses Space and checks that the twin takes over the source's mesh, with bones found by name
 * among its own nodes.
 */
namespace Kestrum.Tests;

public sealed class RebindingTests : EngineTest
{
    [Fact]
    public void TheSpaceKeyBindsAnothersMeshToTheOwnBonesOfTheSameNames()
    {
        Node source = new("Source"), twin = new("Twin"), leg = twin.AddChild("Leg"), arm = twin.AddChild("Arm");
        arm.Active = false;
        var original = source.Add(new SkinnedMeshRenderer
        {
            Mesh = new Mesh([Vector3.Zero]),
            Bones = [source.AddChild("Arm"), source.AddChild("Tail"), source.AddChild("Leg")],
        });
        var skin = twin.Add<SkinnedMeshRenderer>();
        twin.Add(new SkinnedMeshUpdater { original = original });

        InputFeed.Key(Keys.Space, down: true);
        Frames(2);

        Assert.Same(original.Mesh, skin.Mesh);
        // The order is the source's: Arm, Tail, Leg. The inactive arm is found too, and Tail,
        // which the twin lacks, falls back to the twin's node.
        Assert.Equal([arm, twin, leg], skin.Bones);
    }
}
