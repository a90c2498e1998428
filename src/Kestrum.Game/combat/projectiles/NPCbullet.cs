namespace Kestrum;

/// <summary>The bullet of those who fight zombies. It passes through humans.</summary>
public sealed class NPCbullet() : Projectile(speed: 12, life: 20)
{
    protected override void Touch(Node part, Character? person)
    {
        if (IsGun(part)) return;
        if (!firstFlag || person == null) BurstOn(part);
        else if (person.IsZombie && person.no != owner)
        {
            person.getDamage3(owner, part.Name, PointOfImpact(part), fw, (int)Blows.Shot.Power, Blows.Shot.Damage);
            firstFlag = false;
        }
    }
}
