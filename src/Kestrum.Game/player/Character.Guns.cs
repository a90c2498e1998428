/*
 * Raises, lowers and fires guns. AimWeaponOn sets the muzzle and ammunition, from the held gun or
 * from fixed helicopter values, and fire shoots with them for the player. Other characters call
 * NPCfire with a slot, which starts the animation and leaves the shot to a delayed call that goes
 * through FireAt. SpendRound keeps the character's count and the gun's own in step.
 */
namespace Kestrum;

// Aiming and firing, by the player and by others.
public sealed partial class Character
{
    /// <summary>How long after raising a gun someone other than the player fires it.</summary>
    private const float AimingTime = 0.5f;

    public void AimWeaponOn()
    {
        Main.isGunUse = true;
        if (IsInHelicopter) (gunfire, reload, magazine) = (FindDeep(Mobile, Bones.Muzzle), HeliWeapon.Rounds, HeliWeapon.Charges);
        else
        {
            Animate(AnimParam.Aim, !isPistol());
            Animate(AnimParam.AimP, isPistol());
            ReadyGun(holdItem);
        }
        ShowCrosshairs(true);
    }

    public void AimWeaponOff()
    {
        Main.isGunUse = false;
        StopAnimating(AnimParam.Aim, AnimParam.AimP);
        gunLine(default, default);
        ShowCrosshairs(false);
    }

    /// <summary>Takes the muzzle and the ammunition count from a gun.</summary>
    private void ReadyGun(Node? item)
    {
        // Without a weapon record the previous muzzle and counts stay as they were.
        if (item == null || item.Get<weapon>() is not { } gun) return;
        (gunfire, reload, magazine) = (FindDeep(item, Bones.Muzzle), gun.bullets, gun.magazine);
    }

    /// <summary>One shot of the player's gun.</summary>
    public void fire()
    {
        if (HeldGun is not { } gun || reload <= 0 || gunfire == null) return;
        Vector3 muzzle = gunfire.Position;
        // The target point counts only while the character faces within 90 degrees of the camera's
        // direction. Otherwise the shot follows the barrel and a bullet does BlindDamage.
        bool aimed = Main.isGunUse && gunTarget != null
            && cameraTransform != null && Vector3.Dot(Node.Forward, cameraTransform.Forward) >= 0;
        Vector3 direction = aimed ? (gunTarget!.Position - muzzle).Normalized : gunfire.Forward;
        for (int pellet = 0; pellet < gun.Pellets; pellet++)
        {
            Projectile shot = Projectile.Fire(gun.Projectile, muzzle + RandomOffset.InCube(gun.Scatter), direction, no);
            if (shot is bullet round) round.damage = aimed ? gun.Damage : gun.BlindDamage;
            cartridge(gunfire);
        }
        // Outside the loop, so a gun with five pellets would make five projectiles and still use
        // one round.
        SpendRound();
        Projectile.Flash(muzzle, direction);
    }

    /// <summary>Someone other than the player takes aim at that slot; the shot follows.</summary>
    public void NPCfire(int no2)
    {
        // The armed girl needs neither a rifle or pistol in hand nor rounds left; anybody else
        // needs both.
        if (type != CharacterType.ArmedGirl && (isItemHave is not (ItemNo.Rifle or ItemNo.Pistol) || reload <= 0)) return;
        // Kept in a field because the delayed overload takes no argument. Another call before the
        // shot falls replaces the target.
        NPCfireTarget = no2;
        Trigger(AnimParam.Fire);
        CallLater(nameof(NPCfire), AimingTime);
    }

    public void NPCfire()
    {
        // A round is spent only if the shot was really made, and the armed girl's are not counted.
        if (FireAt(NPCfireTarget, ResourcePaths.NpcBullet) && type != CharacterType.ArmedGirl) SpendRound();
    }

    /// <summary>The armed girl's shot at the player.</summary>
    public void VelinoFire() => FireAt(playerNo, ResourcePaths.PoliceBullet);

    /// <summary>Throws the spent case of the held gun out, behind that muzzle.</summary>
    private void cartridge(Node muzzle)
    {
        if (HeldGun?.Breech is not { } breech) return;
        // The case appears back along the barrel by the breech distance and slightly to the right,
        // then is tossed up and to the right.
        Vector3 port = muzzle.Position - muzzle.Forward * breech + muzzle.Right * 0.05f;
        Node spent = Resources.Spawn(ResourcePaths.Cartridge, port, muzzle.Rotation);
        Vector3 toss = muzzle.Up + muzzle.Right + muzzle.Forward * Rng.Range(-0.1f, 0.1f);
        spent.Require<RigidBody>().AddImpulse(toss * Rng.Range(0.3f, 0.5f));
        spent.DestroyAfter(6);
    }

    private bool FireAt(int slot, string projectile)
    {
        // Checked at the moment of firing, as the target may have gone since the aim was taken.
        if (!IsAbout || gunfire == null || InSlot(slot) is not { } target || target.playerTorso == null) return false;
        Vector3 direction = (target.playerTorso.Position - gunfire.Position).Normalized;
        playSound(main.se2);
        Projectile.Fire(projectile, gunfire.Position, direction, no);
        Projectile.Flash(gunfire.Position, direction);
        return true;
    }

    private void SpendRound()
    {
        // The copy falls even when the hand holds no weapon record; the gun's own count falls only
        // if there is one.
        reload--;
        if (holdItem.OrNull()?.Get<weapon>() is { } gun) gun.bullets--;
    }

    private void ShowCrosshairs(bool show)
    {
        Switch(crosshair, show);
        Switch(crosshair2, show);
    }
}
