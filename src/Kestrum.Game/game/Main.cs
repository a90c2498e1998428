namespace Kestrum;

/// <summary>
/// The game manager: one to a game scene. It builds the cast, runs the clock and announces the phases of the day. Its static
/// fields are the hub that every subsystem reads. Each concern has its own file, with the fields that it owns.
/// </summary>
[CreatedApart]
public sealed partial class Main : Component
{
    public static bool iOS;

    /// <summary>The title and dressing screen is up.</summary>
    public static bool isTopMenu;

    /// <summary>A panel or an advert is up: the clock and the cast stand still.</summary>
    public static bool pause;

    /// <summary>The player is dead or under arrest.</summary>
    public static bool isGameOver;

    /// <summary>The player aims a gun.</summary>
    public static bool isGunUse;

    /// <summary>The player is on autopilot.</summary>
    public static bool Auto;

    /// <summary>The factor on movement and animation.</summary>
    public static float speed2 = 1;

    /// <summary>The factor on the clock.</summary>
    public static float speed3 = 1;

    /// <summary>The system speed from the settings menu, 0.5 to 7: it hastens the clock, walking and waiting.</summary>
    public static float speed4 = 1;

    /// <summary>1 while the side-by-side stereo view is on.</summary>
    public static int vr;

    /// <summary>The footstep loop that the player is making.</summary>
    public static int footStep;

    /// <summary>Humans killed in a row without a witness, and teachers killed.</summary>
    public static int humanKillerCount, teacherKillCount;

    /// <summary>The cast is built. Until then no button answers.</summary>
    public bool loadComplete;

    /// <summary>This game is played without zombies.</summary>
    public bool noZombie;

    /// <summary>A zombie is near the player, which suspends the crime rules.</summary>
    public bool isZombie;

    /// <summary>The player's swing is under way, and has not hit anybody yet.</summary>
    public bool inAttack, FirstAttack;

    /// <summary>Seconds since the swing began.</summary>
    public float attackTimer;

    /// <summary>Seconds until blood may be painted again.</summary>
    public float paintTimer;

    public int playerNo = Slots.Player;

    /// <summary>The manager of the running game scene.</summary>
    public static Main Current { get; private set; } = null!;

    /// <summary>Forgets what otherwise outlasts scene loads, for a process that starts the game more than once.</summary>
    public static void ResetForNewRun()
    {
        (Auto, speed4, vr, footStep, mesure1, mesure2) = (false, 1, 0, 0, 0, 0);
        (English, Spanish, pause, isTopMenu, isGameOver) = (false, false, false, false, false);
        ClearSlots();
        (Splansh2024.isNoFirst, AdMore.onceGame, ADSS.iscanshow, PolicyStart.IsAgreed) = (false, true, false, false);
        PublisherSettings.Current = PublisherSettings.Read(Runtime.Options.DataFolder);
        SaveData.Close();
    }
}
