/*
 * Each call of HeliWeaponStep either fires the selected weapon or shows its prompt and lets B
 * select the next one. A shot needs timer4 to have run out, a muzzle node and ammunition. The step
 * then restarts timer4 and calls heliFire, which spawns the shot and spends one round or charge
 * without checking any of this itself.
 */
namespace Kestrum;

// The helicopter's gun, rockets and bombs.
public sealed partial class Character
{
    private static readonly string[] HeliPrompts = ["(A)下车(B)枪", "(A)离开 (B)火箭", "(A)离开 (B)炸弹"];

    private bool IsHelicopterArmed => !main.IsEarlyIosLaunch;

    public void heliFire()
    {
        Node muzzle = gunfire!;
        if (weaponNo == HeliWeapon.Gun)
        {
            Vector3 from = muzzle.Position + RandomOffset.InCube(0.5f);
            ((bullet)Projectile.Fire(ResourcePaths.Bullet, from, muzzle.Forward, no)).damage = HeliWeapon.GunDamage;
            reload--;
            return;
        }
        if (weaponNo == HeliWeapon.Rocket) Projectile.Fire(ResourcePaths.Rocket, muzzle.Position, muzzle.Forward, no);
        else Arm(Resources.Spawn(ItemNames.TimeBomb, muzzle.Position, muzzle.Rotation));
        magazine--;
    }

    /// <summary>True when it has fired.</summary>
    private bool HeliWeaponStep()
    {
        bool gun = weaponNo == HeliWeapon.Gun;
        if (timer4 <= 0 && gunfire != null && (gun ? reload >= 1 && main.buttonXdown() : magazine >= 1 && main.buttonX()))
        {
            timer4 = gun ? 0.3f : 1.5f;
            if (weaponNo != HeliWeapon.Bomb) setNowMurder();
            playSound(main.se1);
            heliFire();
            return true;
        }
        showActionText2(HeliPrompts[weaponNo]);
        // Wraps from the bomb to the gun: (2 + 1) % 3 is 0. The result also indexes HeliPrompts.
        if (main.buttonB()) weaponNo = (weaponNo + 1) % HeliWeapon.Count;
        return false;
    }
}
