namespace Kestrum;

/// <summary>Sits on a few probing drops above the player, and stops the near rain when they land on a roof.</summary>
public sealed class ParticleCollision : Component
{
    private static readonly string[] Roofs = ["TopFloor_Merged", "Roof", "R001", "gym", "bus", "FLOOR02_ROOMS_A_Merged"];

    protected override void OnParticleCollision(Node other)
    {
        Log.Info("onParticle");
        bool isRoof = Roofs.Contains(other.Name) || Indoors.Holds(Character.ThePlayer.Position + Vector3.Up);
        if (!isRoof || Main.RainInner == null || Character.ThePlayer.kasa != null) return;
        Main.RainInner.Stop();
        Log.Info("Inner stop");
    }
}
