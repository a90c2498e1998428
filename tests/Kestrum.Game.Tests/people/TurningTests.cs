namespace Kestrum.Tests;

public sealed class TurningTests : StageTest
{
    /// <summary>
    /// A pupil who turns keeps her clothes and hair, and every part of her that shows skin changes; a cure undoes it, blinks
    /// and all.
    /// </summary>
    [Fact]
    public void ATurnedPupilShowsItInHerSkinAndEyesAndTheCureTakesItAway()
    {
        Character pupil = Bring(10, 2), maid = Bring(Main.chcc.First(one => one!.type == CharacterType.Maid)!.no, 2, 1);
        foreach (Character one in new[] { pupil, maid })
        {
            SkinnedMeshRenderer body = one.Node.GetInChildren<Turning>()!.Node.Require<SkinnedMeshRenderer>();
            (Mesh mesh, Material[] living) = (body.Mesh!, [.. body.Materials]);
            Material[] hair = [.. one.Node.GetAllInChildren<MeshRenderer>().Where(part => part != body).SelectMany(part => part.Materials)];

            Character.makeZombie(one.no);
            Run(0.5f);
            Assert.Equal(mesh, body.Mesh);
            Assert.All(living.Zip(body.Materials), pair => Assert.NotEqual(pair.First, pair.Second));
            Assert.Equal(hair, one.Node.GetAllInChildren<MeshRenderer>().Where(part => part != body).SelectMany(part => part.Materials));

            Player.RestoreZombie(one.no);
            Run(0.5f);
            Assert.All(living.Zip(body.Materials), pair => Assert.Contains(pair.Second, new[] { pair.First, Eyelids.Shut(pair.First) }));
        }
    }
}
