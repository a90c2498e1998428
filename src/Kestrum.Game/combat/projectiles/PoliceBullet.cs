namespace Kestrum;

/// <summary>The slow bullet that the armed girls and the gunman fire at the player. A shield or a helmet stops it.</summary>
public sealed class PoliceBullet() : Projectile(speed: 5, life: 12)
{
    protected override void Touch(Node part, Character? person)
    {
        if (person != null && person.type is CharacterType.ArmedGirl or CharacterType.ZombieArmedGirl) return;
        if (!firstFlag || person == null || part.Name is ItemNames.Shield or Models.Helmet) BurstOn(part);
        else if (!person.Holds(part.Name) && !person.Stows(part.Name))
        {
            person.getDamage3(owner, part.Name, PointOfImpact(part), fw, (int)Blows.PoliceShot.Power, Blows.PoliceShot.Damage);
            LodgeInVictim();
        }
    }
}
