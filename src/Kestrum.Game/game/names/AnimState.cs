namespace Kestrum;

/// <summary>The states, layers and transitions of the animators.</summary>
public static class AnimState
{
    // Layers.
    public const int BodyLayer = 0;
    public const int AimLayer = 1;
    public const int GestureLayer = 2;
    public const int SwingLayer = 3;

    // Getting about.
    public const string Idle = "idle";
    public const string Walk = "Walk";
    public const string Run = "Run";
    public const string CrouchIdle = "CrouchIdle";
    public const string CrouchWalk = "CrouchWalk";
    public const string Carry = "Carry";
    public const string CarryWalk = "CarryWalk";
    public const string Swim = "Swim";
    public const string Ski = "Ski";
    public const string FlyUp = "FlyUp";
    public const string FlyHover = "FlyHover";
    public const string FlyForward = "FlyForward";

    // Held postures. Seiza is kneeling, Bath sitting on the floor.
    public const string SitDown = "SitDown";
    public const string SitDown2 = "SitDown2";
    public const string Seiza = "Seiza";
    public const string Bath = "Bath";
    public const string Sleep = "Sleep";
    public const string Piano = "Piano";
    public const string BlackBoard = "BlackBoard";
    public const string Apprehended = "APPREHENDED";
    public const string Kiss = "Kiss";
    public const string Hug = "Hug";

    // Acts of the whole body. Greet is a bow, Greet2 a wave, Greet4 a salute, Nage a throw, Tobibako the vault, Roll a twirl.
    public const string Greet = "Greet";
    public const string Greet2 = "Greet2";
    public const string Greet4 = "Greet4";
    public const string Joy = "Joy";
    public const string Sad = "Sad";
    public const string Surprised = "Surprised";
    public const string Damage = "damage";
    public const string Pickup = "Pickup";
    public const string Fire = "Fire";
    public const string Kick = "Kick";
    public const string Kick2 = "Kick2";
    public const string Punch = "Punch";
    public const string Nage = "Nage";
    public const string Stabbing = "Stabbing";
    public const string Tobibako = "Tobibako";
    public const string Roll = "Roll";
    public const string HeartInjection = "HeartInjection";

    // Zombies.
    public const string ZomIdle = "ZomIdle";
    public const string ZomWalk = "ZomWalk";
    public const string ZomCrawl = "ZomCrawl";
    public const string ZomCrawlIdle = "ZomCrawlIdle";
    public const string ZomAttack = "ZomAttack";
    public const string ZomEat = "ZomEat";

    // The upper body: AimP is the one-handed aim; the swings are on the swing layer.
    public const string Aim = "Aim";
    public const string AimP = "AimP";
    public const string Eat = "Eat";
    public const string Swing = "Swing";
    public const string Swing2 = "Swing2";
    public const string Swing3 = "Swing3";

    // Transitions.
    public const string IdleToSitDown = "idle -> SitDown";
    public const string IdleToSitDown2 = "idle -> SitDown2";
    public const string SitDownToIdle = "SitDown -> idle";
    public const string SitDown2ToIdle = "SitDown2 -> idle";
    public const string SitDownToWalk = "SitDown -> Walk";
    public const string SitDownToRun = "SitDown -> Run";

    // The goat's clips.
    public const string GoatWalk = "Arm_goat|walk";
    public const string GoatIdle = "Idle_1.001";
}
