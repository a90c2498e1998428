namespace Kestrum;

/// <summary>The flame gun's ball of fire. Once it has landed it burns on, and sets alight anyone, the player included.</summary>
public sealed class FireBullet() : Projectile(speed: 15, life: 30)
{
    private float flightLeft = 1;

    protected override bool IsFlying => flightLeft > 0;

    protected override void OnFrame()
    {
        base.OnFrame();
        flightLeft -= Time.Delta;
    }

    protected override void Touch(Node part, Character? person)
    {
        if (IsGun(part) || (IsFlying && IsPlayers(part))) return;
        if (person != null)
        {
            if (person.freeze || person.isMobile) return;
            person.timer3 = 0;
            person.CatchFire(fw);
        }
        else if (IsFlying) (Node.Position, flightLeft) = (PointOfImpact(part), 0);
    }
}
