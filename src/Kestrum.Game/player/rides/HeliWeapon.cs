namespace Kestrum;

/// <summary>The values of <see cref="Character.weaponNo"/>.</summary>
public static class HeliWeapon
{
    public const int Gun = 0;
    public const int Rocket = 1;
    public const int Bomb = 2;
    public const int Count = 3;

    /// <summary>What every boarding loads: rounds for the gun, and charges that rockets and bombs share.</summary>
    public const int Rounds = 300, Charges = 10;

    public const float GunDamage = 45;
}
