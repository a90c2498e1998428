namespace Kestrum;

public sealed partial class Main
{
    public const int MaxZombieSpawn = 4;

    // Mirrors of settings in env1, which envSave writes back.
    public static string uuid = "";
    public static int axis, isCat, ZombieSpawn = 1;
    public static bool BloodOk = true;

    /// <summary>The live settings, and the record that they were read from.</summary>
    public envData env1 = new(), env2 = new();

    /// <summary>Saves the settings, with the player's present look and club.</summary>
    public void envSave()
    {
        (env1.uuid, env1.axis, env1.BloodOK, env1.ZombieSpawn, env1.isCat) = (uuid, axis, BloodOk, ZombieSpawn, isCat);
        Character player = Character.ThePlayer;
        (env1.clubNo, env1.sex, env1.cosNo) = (player.clubNo, player.sex, player.cosNo);
        (env1.hairNo, env1.rev, env1.hairColor) = (player.hairNo, player.rev, player.hairColor);
        (env1.megane, env1.eyeColor) = (player.megane, player.eyeColor);
        env1.zombieKillerCount = Math.Max(env1.zombieKillerCount, player.zombieKillCount);
        SaveData.SetClass(envData.Key, env1);
        SaveData.Save();
    }

    public void envCopy() => env1 = env2.Copy();

    private void LoadSettings()
    {
        env2 = SaveData.GetClass(envData.Key, new envData()).Repaired();
        envCopy();
        Log.Info("unique=" + env1.uniqueStr);
        (uuid, axis, BloodOk, ZombieSpawn, isCat) = (env1.uuid, env1.axis, env1.BloodOK, env1.ZombieSpawn, env1.isCat);
        env1.playCount++;
        // A saved game that cannot be read is mended now, while the copy from before the last save is still at hand.
        foreach (int no in (ReadOnlySpan<int>)[1, 2]) _ = SaveData.GetClass(user.KeyOf(no), new user());
    }

    private void DressFromSettings(Character player)
    {
        (player.clubNo, player.sex, player.model, player.cosNo) = (env1.clubNo, env1.sex, env1.model, env1.cosNo);
        (player.hairNo, player.rev, player.hairColor) = (env1.hairNo, env1.rev, env1.hairColor);
        (player.megane, player.eyeColor, player.height) = (env1.megane, env1.eyeColor, 1);
    }
}
