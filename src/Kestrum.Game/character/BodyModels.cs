namespace Kestrum;

/// <summary>The bodies that exist twice: once animated, and once as a ragdoll.</summary>
public static class BodyModels
{
    public static readonly string[] SchoolNames = [Models.Girl, Models.GirlRagdoll, Models.Boy, Models.BoyRagdoll];

    private static readonly (string Animated, string Ragdoll)[] Pairs =
    [
        (Models.Girl, Models.GirlRagdoll),
        (Models.Boy, Models.BoyRagdoll),
        (Models.Zombie, Models.ZombieRagdoll),
        (Models.ZombieGirl, Models.ZombieGirlRagdoll),
    ];

    /// <summary>The model to swap this one for; null if it is of the wanted kind already, or has no twin.</summary>
    public static string? Twin(string model, bool animated)
    {
        foreach ((string moving, string limp) in Pairs)
        {
            if (model == (animated ? limp : moving)) return animated ? moving : limp;
        }
        return null;
    }
}
