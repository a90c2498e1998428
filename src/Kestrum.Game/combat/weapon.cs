namespace Kestrum;

/// <summary>A gun's ammunition, which stays with the gun. Without the content switch there are no guns.</summary>
public sealed class weapon : Component
{
    /// <summary>Rounds to a magazine.</summary>
    public int maxBullets;

    /// <summary>Rounds loaded, and spare magazines.</summary>
    public int bullets, magazine;

    protected override void OnCreate()
    {
        if (!ADSS.Ins.ShowThis()) Node.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != ItemNames.Cart || Node.GetInParents<Character>() != null) return;
        Character.Immobilise(Node);
        Node.SetParent(other.Node);
    }
}
