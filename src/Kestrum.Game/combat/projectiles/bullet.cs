namespace Kestrum;

/// <summary>The bullet of the player's guns and of the helicopter.</summary>
public sealed class bullet() : Projectile(speed: 18, life: 16)
{
    /// <summary>From this far away, nobody can tell who fired.</summary>
    private const float UnseenRange = 30;

    public float damage;

    /// <summary>Where the player stood at the shot.</summary>
    public Vector3 shootPos;

    protected override void OnCreate() => shootPos = Character.InSlot(Slots.Player)?.Position ?? Node.Position;

    protected override void Touch(Node part, Character? person)
    {
        if (IsGun(part) || IsPlayers(part)) return;
        if (firstFlag && part.Get<Explosive>() is { } explosive)
        {
            explosive.TakeBullet();
            Node.Destroy();
        }
        else if (!firstFlag || person == null || part.Name == ItemNames.Shield) BurstOn(part);
        else if (!person.isMobile) Hit(person, part);
    }

    private void Hit(Character victim, Node part)
    {
        victim.timer3 = 0;
        Vector3 point = PointOfImpact(part);
        if (Vector3.Distance(victim.Position, shootPos) >= UnseenRange)
        {
            Log.Info("隠密");
            victim.getDamage2b(owner, part.Name, point, fw, damage, damage);
        }
        else victim.getDamage2(owner, part.Name, point, fw, damage, damage);
        LodgeInVictim();
    }
}
