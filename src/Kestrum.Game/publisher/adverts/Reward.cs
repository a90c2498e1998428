namespace Kestrum;

/// <summary>
/// What a rewarded video brings. From <see cref="FirstItem"/> on, the number is that of a costume item to unlock.
/// </summary>
public static class Reward
{
    public const int Revive = 0, GreenTimer = 1, FirstItem = CostumeItem.FirstNumber;

    private const float GreenTimerSeconds = 1800;

    /// <summary>Grants the green timer or an item, which are kept in the settings.</summary>
    internal static void GrantLasting(Main main, int reward)
    {
        if (reward == GreenTimer)
        {
            main.env1.greenTimer = GreenTimerSeconds;
            main.envSave();
        }
        else if (reward >= FirstItem)
        {
            main.env1.lockItem[reward - FirstItem] = Main.ItemUnlocked;
            main.ShowLocks();
            main.envSave();
            main.setLockItems(reward);
        }
    }

    /// <summary>Lets the game go on after a video. At the title there is no in-game panel to bring back.</summary>
    internal static void Resume(Main main)
    {
        if (!Main.isTopMenu) main.setGameOn();
        Main.pause = false;
    }
}
