namespace Kestrum;

/// <summary>An explosion: it kills everyone within its radius and throws the dead into the air.</summary>
public sealed record Blast(float Radius, float Power, float EffectScale)
{
    public static readonly Blast Small = new(2, 80, 4), Big = new(6, 80, 7), OfRocket = new(2.5f, 70, 5);

    private const float PowerLostPerMetre = 5;
    private const float EffectLifetime = 6;

    public void GoOff(Vector3 centre)
    {
        Show(centre);
        for (int slot = 0; slot < Main.chcc.Count; slot++)
        {
            if (Character.InSlot(slot) is not { } victim || victim.playerTorso == null) continue;
            float distance = Vector3.Distance(victim.Position, centre), power = Power - PowerLostPerMetre * distance;
            if (distance > Radius) continue;
            if (victim.isDead) victim.playerTorso.Get<RigidBody>()?.AddImpulse(Vector3.Up * power);
            // The game ends with a death only: one that the hit cool-down spares plays on.
            else victim.StrikeDead(-victim.Node.Forward, (int)power);
            if (victim.IsPlayer && victim.isDead) Character.clearMurderNo(slot);
        }
    }

    private void Show(Vector3 centre)
    {
        Main main = Main.Current;
        Node smoke = Resources.Spawn(ResourcePaths.Smoke, centre), fire = Resources.Spawn(ResourcePaths.Explosion, centre);
        fire.LocalScale = new Vector3(EffectScale);
        smoke.DestroyAfter(EffectLifetime);
        fire.DestroyAfter(EffectLifetime);
        main.playSound(main.se34); // the hook that a host could fill; the blast is heard from the smoke below
        smoke.Add(new SoundSource { Volume = main.env1.vol2 }).PlayOnce(main.se34);
    }
}
