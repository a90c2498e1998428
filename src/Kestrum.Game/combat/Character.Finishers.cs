namespace Kestrum;

// The finishers, attacks that take time: the stab, the throw of a body, and burning.
public sealed partial class Character
{
    private const float StabTime = 3.2f;
    private const int BurningJolts = 10;

    /// <summary>The player stabs that slot. Both are frozen until it ends, however it ends.</summary>
    public Routine KnifeAttack(int no2)
    {
        if (InSlot(no2) is not { } victim) yield break;
        try
        {
            for (float left = StabTime; left > 0; left -= Time.Delta)
            {
                LookAtNow(no2);
                yield return Wait.NextFrame;
            }
            main.getBloodFlush();
            victim.HitOnTrunk(this, Blows.Stab);
        }
        finally
        {
            freeze = victim.freeze = false;
        }
    }

    /// <summary>The player flings the body that it drags.</summary>
    public Routine BodyThrow()
    {
        if (!IsDragging) yield break;
        Uncrouch();
        yield return Wait.NextFrame;
        Trigger(AnimParam.Swing3);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(0.4f);
        if (DraggedBody() is not { } body) yield break;
        body.LeavePlayersGrip();
        body.PushTrunk(Node.Forward * 150 + Vector3.Up * 60);
    }

    public void CatchFire(Vector3 push)
    {
        freeze = true;
        noBloodkill(push, 10, 2);
        shake0();
        Scream();
    }

    public void shake0() => StartRoutine(shake());

    /// <summary>Burns and twitches; someone from the school ends up sooty.</summary>
    public Routine shake()
    {
        yield return Wait.Seconds(0.1f);
        Node? flames = null;
        for (int jolt = 0; jolt < BurningJolts; jolt++)
        {
            // The flames go down with the old body when it is swapped for its ragdoll.
            if (flames == null && playerTorso != null)
            {
                flames = Resources.Spawn(ResourcePaths.Flames, playerTorso);
                flames.DestroyAfter(15 - jolt);
            }
            yield return Wait.Seconds(1);
            playerTorso.OrNull()?.Get<RigidBody>()?.AddImpulse(Vector3.Up * Rng.Range(20, 40));
        }
        if (IsSchoolMember && skinRender != null && main.black is { } soot)
            skinRender.Materials = [.. skinRender.Materials.Select((material, i) => i < 2 ? soot : material)];
    }
}
