namespace Kestrum;

/// <summary>A grappling line that catches a loose chair and reels it in to the player. No weapon fires one.</summary>
public sealed class Wire() : Projectile(speed: 15, life: float.PositiveInfinity)
{
    /// <summary>The line reels in until this near the player's hips.</summary>
    private const float ReelsInTo = 1;

    /// <summary>What it has caught.</summary>
    public Node? target;

    /// <summary>It is reeling in.</summary>
    public bool rev;

    protected override bool IsFlying => !rev;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!rev || Character.ThePlayer.playerHipmaster.OrNull() is not { } hips) return;
        Vector3 way = hips.Position - Node.Position;
        if (way.Length() > ReelsInTo) Node.Position += way * (5 * Time.Delta);
    }

    protected override void Touch(Node part, Character? person)
    {
        if (rev && IsPlayers(part))
        {
            if (target != null) Character.Release(target);
            Node.Destroy();
        }
        else if (firstFlag && part.Name == ItemNames.LooseChair)
        {
            (firstFlag, rev, target) = (false, true, part);
            Character.Immobilise(part);
            part.SetParent(Node);
        }
    }
}
