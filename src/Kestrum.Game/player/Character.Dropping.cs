namespace Kestrum;

// Letting go of things.
public sealed partial class Character
{
    /// <summary>Puts the hand's item down, or throws it.</summary>
    public Routine ItemDrop(bool throwMode)
    {
        if (isItemHave < 0 || holdItem == null) yield break;
        if (IsPlayer && isAimWeapon()) AimWeaponOff();
        isItemHave = ItemNo.None;
        Arm(holdItem);
        yield return Wait.NextFrame;
        if (throwMode) yield return Wait.For(Fling(windUp: 0.4f, ahead: 10, up: 3));
        else ItemDrop();
    }

    /// <summary>Bowls the hand's item along the floor.</summary>
    public Routine ItemRolling()
    {
        if (isItemHave < 0 || holdItem == null) yield break;
        isItemHave = ItemNo.None;
        yield return Wait.NextFrame;
        yield return Wait.For(Fling(windUp: 0.9f, ahead: 25, up: -4));
    }

    /// <summary>Lets go of the hand's item at once.</summary>
    public void ItemDrop()
    {
        if (holdItem == null) return;
        if (IsPlayer && isAimWeapon()) AimWeaponOff();
        Release(holdItem);
        EmptyHand();
    }

    /// <summary>Lets go of the stowed item at once.</summary>
    public void ItemDrop2()
    {
        if (holdItem2 == null) return;
        Release(holdItem2);
        Forget(holdItem2);
        UpdateStatusName();
    }

    /// <summary>Puts a gun down, as before sitting or lying down.</summary>
    public void gunDrop()
    {
        if (holdItem == null || !isAimWeapon()) return;
        Click();
        StartRoutine(ItemDrop(throwMode: false));
        StopAnimating(AnimParam.Aim, AnimParam.AimP);
    }

    /// <summary>Destroys the hand item, for scene content; nothing in this game calls it.</summary>
    public void itemDelete()
    {
        if (isItemHave >= 0) DestroyHeldItem();
    }

    /// <summary>Bombs and mines go live as they leave the hand.</summary>
    private static void Arm(Node item)
    {
        if (item.Get<Explosive>() is { } explosive) explosive.trigger = true;
    }

    public static void Release(Node item)
    {
        Arm(item);
        item.SetParent(null);
        if (item.Get<RigidBody>() is { } body) body.IsKinematic = false;
        if (item.Get<Collider>() is { } collider) collider.IsTrigger = false;
    }

    private Routine Fling(float windUp, float ahead, float up)
    {
        Trigger(AnimParam.Swing3);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(windUp);
        RigidBody? body = holdItem.OrNull()?.Get<RigidBody>();
        ItemDrop();
        if (body != null) body.AddImpulse(Node.Forward * ahead + Vector3.Up * up);
    }
}
