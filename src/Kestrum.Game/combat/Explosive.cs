namespace Kestrum;

/// <summary>A mine or a bomb. It is armed by being dropped or thrown, and goes off once.</summary>
public abstract class Explosive : Component
{
    /// <summary>It is armed.</summary>
    public bool trigger;

    private bool spent;

    protected virtual bool CanGoOff => true;

    public void Explore()
    {
        if (spent || !CanGoOff) return;
        (spent, trigger) = (true, false);
        Node.DestroyAfter(0.3f);
        (Node.Name is ItemNames.BigMine or ItemNames.BigTimeBomb ? Blast.Big : Blast.Small).GoOff(Node.Position);
    }

    public virtual void TakeBullet() => Explore();
}

/// <summary>The land mine. Armed, it waits for a bullet, a rocket or the tread of anyone but the player.</summary>
public sealed class Mime : Explosive
{
    /// <summary>Seconds for which it is still harmless once armed.</summary>
    public float safetyTimer = 2;

    protected override bool CanGoOff => trigger && safetyTimer <= 0;

    public override void TakeBullet()
    {
        safetyTimer = 0;
        Explore();
    }

    protected override void OnFrame()
    {
        if (trigger && safetyTimer > 0) safetyTimer -= Time.Delta;
    }
}

public sealed class TimeBomb : Explosive
{
    /// <summary>Seconds of fuse left.</summary>
    public float timer = 6;

    protected override void OnFrame()
    {
        if (trigger && (timer -= Time.Delta) <= 0) Explore();
    }
}
