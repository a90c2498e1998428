namespace Kestrum;

// The marks that a fight leaves.
public sealed partial class Main
{
    private const float StainSize = 0.3f;

    public Texture? Decal;

    /// <summary>What someone who has burnt is left wearing.</summary>
    public Material? black;

    /// <summary>The syringe, empty and full.</summary>
    public Material[] syringeMat = [];

    private bool ShowsStains => BloodOk && env1.BloodOK2;

    public void getBloodFlush()
    {
        Character player = Character.ThePlayer;
        if (!ShowsStains || paintTimer > 0 || Decal is null || player.playerTorso == null) return;
        paintTimer = 0.3f;
        Vector3 forward = player.Node.Forward;
        Vector3 spot = player.playerTorso.Position + forward * 1.5f + Vector3.Up * 0.1f + RandomOffset.InCube(0.2f);
        Decals.Paint(player.Node, spot, Quaternion.LookRotation(-forward), Decal, StainSize);
    }

    public void fullRestore()
    {
        if (Character.InSlot(Slots.Player) is { } player) Decals.Restore(player.Node);
    }
}
