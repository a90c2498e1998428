namespace Kestrum;

/// <summary>The values of <see cref="Character.weaponNo"/>.</summary>
public static class HeliWeapon
{
    public const int Gun = 0;
    public const int Rocket = 1;
    public const int Bomb = 2;
    public const int Count = 3;
}

// The helicopter's gun, rockets and bombs.
public sealed partial class Character
{
    private static readonly string[] HeliPrompts = ["(A)下车(B)枪", "(A)离开 (B)火箭", "(A)离开 (B)炸弹"];

    private bool IsHelicopterArmed => !Main.iOS || main.env1.playCount >= 10;

    public void heliFire()
    {
        Vector3 spread = new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f)) * 5;
        //FIRE
    }

    /// <summary>True when it has fired.</summary>
    private bool HeliWeaponStep()
    {
        bool gun = weaponNo == HeliWeapon.Gun;
        if (timer4 <= 0 && gunfire != null && (gun ? reload >= 1 && main.buttonXdown() : magazine >= 1 && main.buttonX()))
        {
            timer4 = gun ? 0.3f : 1.5f;
            //MURDER
            playSound(main.se1);
            heliFire();
            return true;
        }
        showActionText2(HeliPrompts[weaponNo]);
        if (main.buttonB()) weaponNo = (weaponNo + 1) % HeliWeapon.Count;
        return false;
    }
}
