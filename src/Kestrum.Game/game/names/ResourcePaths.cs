/*
 * Keeps the load paths of spawned effects and shots in one place, so that a renamed resource needs
 * one change here.
 */
namespace Kestrum;

/// <summary>The paths of the effects and other resources that the rules spawn.</summary>
public static class ResourcePaths
{
    public const string BloodSpray = "Eff_Blood_1";
    public const string BloodPool = "Blood";
    public const string HeartEffect = "HeartEffect";
    public const string Flames = "Eff_Fire_Fix";
    public const string Explosion = "Explosion";
    public const string Smoke = "Smoke";
    public const string Bullet = "Bullet", NpcBullet = "NPCBullet", PoliceBullet = "PoliceBullet";
    /// <summary>
    /// The shot of flame, a different resource from Flames, whose path is "Eff_Fire_Fix"; the two
    /// members differ by one letter.
    /// </summary>
    public const string Rocket = "Rocket", Flame = "FireBullet";
    public const string Cartridge = "cartridge";
    public const string MuzzleFlash = "GunFire";
    public const string FloatingText = "point";
}
