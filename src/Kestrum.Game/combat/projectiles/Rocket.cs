namespace Kestrum;

/// <summary>Explodes on the first thing that it meets. It sets off bombs and mines in passing.</summary>
public sealed class Rocket() : Projectile(speed: 15, life: 20)
{
    public void Explore()
    {
        Blast.OfRocket.GoOff(Node.Position);
        Node.Destroy();
    }

    protected override void Touch(Node part, Character? person)
    {
        if (IsPlayers(part) || part.Name == ItemNames.RocketLauncher) return;
        if (person == null && part.Get<Explosive>() is { } explosive) explosive.Explore();
        else
        {
            Node.Position = PointOfImpact(part);
            Explore();
        }
    }
}
