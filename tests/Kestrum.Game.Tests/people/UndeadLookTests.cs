/*
 * Spawns zombie men and four zombie girls, requires a different coat material on each, and checks
 * that one who goes limp keeps hers.
 */
namespace Kestrum.Tests;

public sealed class UndeadLookTests : StageTest
{
    [Fact]
    public void AWaveOfZombiesComesInDifferentLooksAndABodyKeepsItsLookWhenItFalls()
    {
        // Taken before spawning, so that skipping this many leaves just the newcomers.
        int first = Main.chcc.Count;
        Game.spawnZombies(UndeadLook.Men.Length, At(6));
        for (int i = 0; i < 4; i++) Game.spawn(CharacterType.ZombieGirl).Position = At(6, 2);
        Run(0.5f);
        Character[] zombies = [.. Main.chcc.Skip(first).Select(one => one!)];
        Material Coat(Character one) => one.bodyModel!.GetInChildren<Turning>()!.Node.Require<SkinnedMeshRenderer>().Materials[0];
        Assert.Equal(zombies.Length, zombies.Select(Coat).Distinct().Count());

        // The girls were spawned last, so the second from the end is one of them.
        Character fallen = zombies[^2];
        Material coat = Coat(fallen);
        fallen.restoreRagDoll(fallen.no, false, false);
        Run(0.5f);
        Assert.True(fallen.IsRagdoll);
        Assert.Equal(coat, Coat(fallen));
    }
}
