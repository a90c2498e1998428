namespace Kestrum;

/// <summary>What a shop display sells.</summary>
public sealed class buy : Component
{
    /// <summary>The resource that the buyer gets.</summary>
    public string itemName = "";

    /// <summary>In yen.</summary>
    public int price;

    /// <summary>The item number that the buyer then holds; for medicine, its kind.</summary>
    public int no;
}
