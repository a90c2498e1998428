namespace Kestrum;

/// <summary>The sensor in every body: keeps its character's pool flags and swimwear, and sets off mines.</summary>
public sealed class water : Component
{
    private Character? cc;

    // A body is put under its character only after it is made, and the character may ride on something later.
    private Character? Wearer => cc != null ? cc : cc = Node.GetInParents<Character>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (Wearer.OrNull() is not { } one) return;
        if (!one.IsPlayer && other.Node.Name is ItemNames.Mine or ItemNames.BigMine) other.Node.Get<Mime>()?.Explore();
        OnTriggerStay(other);
    }

    // A teleport clears the flags, also when it ends in the pool where it began.
    protected override void OnTriggerStay(Collider other)
    {
        if (Wearer.OrNull() is not { } one) return;
        string name = other.Node.Name;
        if (one.IsZombie || name is not (PlaceNames.PoolArea or PlaceNames.PoolWater or PlaceNames.PoolDeepWater)) return;

        if (!one.inPool) Wear(one, one.IsMale ? Costume.BoySwimwear : Costume.GirlSwimwear);
        one.inPool = true;
        one.inWater |= name != PlaceNames.PoolArea;
        one.isSwim |= name == PlaceNames.PoolDeepWater;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Wearer.OrNull() is not { } one) return;
        switch (other.Node.Name)
        {
            case PlaceNames.PoolWater: one.inWater = false; break;
            case PlaceNames.PoolDeepWater: one.isSwim = false; break;
            case PlaceNames.PoolArea:
                Wear(one, one.cosNo);
                one.inPool = false;
                break;
        }
    }

    private static void Wear(Character one, int costume)
    {
        if (one.type == CharacterType.Student) one.main.costumeEyeChange(one.no, costume, one.eyeColor, 0);
    }
}
