/*
 * Gathers the strings by which code addresses animator parameters, grouped by how they are set:
 * numbers, switches that stay on or off, and triggers that are fired once, as PresentReward does
 * with Greet2 and Joy. Many values equal a state name in AnimState, but the two classes serve
 * different lookups, so a rename in one does not carry over to the other.
 */
namespace Kestrum;

/// <summary>The parameters of the animators.</summary>
public static class AnimParam
{
    // Numbers. FlyMove takes the values of the Flight class.
    public const string Speed = "speed";
    /// <summary>
    /// Differs from Speed in more than case, so the two are separate parameters.
    /// </summary>
    public const string AnimSpeed = "AnimSpeed";
    public const string FlyMove = "FlyMove";

    // Switches.
    public const string Crouch = "Crouch";

    /// <summary>On while the player rides on this person's back.</summary>
    public const string Carry = "Carry";
    /// <summary>
    /// AnimState lists no state called CrouchAim, so do not expect one of the same name, as there
    /// is for SitDown or Sleep.
    /// </summary>
    public const string CrouchAim = "CrouchAim";
    public const string SitDown = "SitDown";
    public const string SitDown2 = "SitDown2";
    public const string Sleep = "Sleep";
    public const string Bath = "Bath";
    public const string Swim = "Swim";
    public const string Ski = "Ski";
    public const string Piano = "Piano";
    public const string BlackBoard = "BlackBoard";
    public const string Apprehended = "APPREHENDED";
    public const string Aim = "Aim";
    public const string AimP = "AimP";
    /// <summary>
    /// Also without a state of its own name; the zombie states in AnimState all start with Zom.
    /// </summary>
    public const string Zombie = "Zombie";
    public const string ZomWalk = "ZomWalk";
    public const string ZomCrawl = "ZomCrawl";
    public const string ZomEat = "ZomEat";

    // Triggers; each sets off the state of the same name.
    public const string Greet = "Greet";
    public const string Greet2 = "Greet2";
    public const string Greet4 = "Greet4";
    public const string Joy = "Joy";
    public const string Sad = "Sad";
    public const string Surprised = "Surprised";
    /// <summary>
    /// Lower case here and in AnimState.Damage, unlike the triggers around it.
    /// </summary>
    public const string Damage = "damage";
    public const string Eat = "Eat";
    public const string Pickup = "Pickup";
    public const string Fire = "Fire";
    public const string Swing = "Swing";
    public const string Swing2 = "Swing2";
    public const string Swing3 = "Swing3";
    public const string Kick = "Kick";
    public const string Kick2 = "Kick2";
    public const string Punch = "Punch";
    public const string Nage = "Nage";
    public const string Stabbing = "Stabbing";
    public const string Tobibako = "Tobibako";
    public const string Roll = "Roll";
    public const string HeartInjection = "HeartInjection";
    public const string ZomAttack = "ZomAttack";

    // The cat's: two switches and a trigger.
    public const string CatWalk = "Walk";
    /// <summary>
    /// Shares its text with AnimState.Run, which names a state and not a switch.
    /// </summary>
    public const string CatRun = "Run";
    public const string CatCry = "Cry";
}
