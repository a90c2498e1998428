/*
 * Spawns the zombies, kills the pupils close to them, and only then times the frames, while play
 * runs on and the bodies are thrown up again.
 */
namespace Kestrum.Bench;

/// <summary>Twenty zombies in the yard, and ten pupils blown off their feet every few seconds.</summary>
public sealed class Mayhem : Benchmark
{
    private const int Zombies = 20, FirstVictim = 8, Victims = 10, Blows = 8;

    protected override void Measure()
    {
        StartNewGame();
        Play("wait 10");
        Vector3 yard = Scene.Require(ScenePaths.Spawn2).Position + Vector3.Right * 10;
        Main.Current.spawnZombies(Zombies, yard);
        // Slots 8 to 17, which must all hold a character before the loop below uses them.
        Character[] victims = [.. Enumerable.Range(FirstVictim, Victims).Select(slot => Character.InSlot(slot)!)];
        foreach (Character victim in victims)
        {
            victim.Position = yard + RandomOffset.InSquare(4);
            victim.kill(victim.Node.Forward, 30, 0);
        }
        // Play comes before the blow in each round, so the last blow has no frames after it in the
        // figures.
        StatsReport fight = StatsOf(() =>
        {
            for (int blow = 0; blow < Blows; blow++)
            {
                Play("wait 2");
                foreach (Character victim in victims) victim.playerTorso!.Get<RigidBody>()?.AddImpulse(Vector3.Up * 70);
            }
        });
        Report("frame, median", fight.SimMsMedian, "ms", budget: 2.5);
        Report("frame, p99", fight.SimMsP99, "ms");
    }
}
