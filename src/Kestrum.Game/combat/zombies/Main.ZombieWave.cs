namespace Kestrum;

public sealed partial class Main
{
    private const int MostWaveZombies = 20;

    /// <summary>On the hour new zombies arrive, up to a number that grows with the days.</summary>
    public void zombieWave()
    {
        if (noZombie) return;
        int living = chcc.Count(other => other != null && !other.isDead && CharacterType.IsBornZombie(other.type));
        int arriving = Math.Min(ZombieSpawn, Math.Min(3 * day + 5, MostWaveZombies) - living);
        for (int i = 0; i < arriving; i++)
        {
            bool girl = Rng.Range(0, 10000) <= 3000 && !IsEarlyIosLaunch;
            Node place = Rng.Range(0, 10000) > 7000 ? SpawnZ : SpawnZ2;
            AddZombie(girl ? CharacterType.ZombieGirl : CharacterType.Zombie, place.Position, 1.5f);
        }
    }
}
