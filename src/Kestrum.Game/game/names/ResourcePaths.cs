namespace Kestrum;

/// <summary>The paths of the effects and other resources that the rules spawn.</summary>
public static class ResourcePaths
{
    public const string BloodSpray = "Eff_Blood_1";
    public const string BloodPool = "Blood";
    public const string HeartEffect = "HeartEffect";
    public const string MuzzleFlash = "GunFire";
    public const string FloatingText = "point";
}
