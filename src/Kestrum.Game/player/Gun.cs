namespace Kestrum;

/// <summary>How one kind of gun fires.</summary>
public sealed record Gun(string Name, float CoolDown, float Damage)
{
    private const float PistolBreech = 0.15f;

    private static readonly Gun[] All =
    [
        new(ItemNames.RocketLauncher, 1.5f, 0) { Projectile = ResourcePaths.Rocket, Breech = null },
        new(ItemNames.Rifle, 0.3f, 40),
        new(ItemNames.AssaultRifle, 0.6f, 40),
        new(ItemNames.Shotgun, 2, 20) { Pellets = 4, Scatter = 0.2f },
        new(ItemNames.Pistol, 1.3f, 20) { IsOneHanded = true, Sound = main => main.se2, Breech = PistolBreech },
        new(ItemNames.Revolver, 1.3f, 40) { IsOneHanded = true, Sound = main => main.se2, Breech = null, BlindDamage = 45 },
        new(ItemNames.MachinePistol, 0.3f, 13)
        {
            IsOneHanded = true, IsAutomatic = true, Breech = PistolBreech, Scatter = 0.1f, BlindDamage = 16,
        },
        new(ItemNames.FlameGun, 1.3f, 0) { IsOneHanded = true, Sound = main =>
            main.se33, Projectile = ResourcePaths.Flame, Breech = null },
    ];

    public string Projectile { get; init; } = ResourcePaths.Bullet;

    /// <summary>The damage when the player faces the camera and so cannot aim.</summary>
    public float BlindDamage { get; init; } = Damage;

    public int Pellets { get; init; } = 1;

    /// <summary>How far from the muzzle, along each axis, a pellet may start.</summary>
    public float Scatter { get; init; }

    /// <summary>How far behind the muzzle the spent case comes out; none for a gun that throws none.</summary>
    public float? Breech { get; init; } = 0.5f;

    public bool IsOneHanded { get; init; }

    /// <summary>Fires for as long as the button is held.</summary>
    public bool IsAutomatic { get; init; }

    public Func<Main, SoundClip?> Sound { get; init; } = main => main.se1;

    public static Gun? Named(string name)
    {
        foreach (Gun gun in All)
            if (gun.Name == name) return gun;
        return null;
    }
}
