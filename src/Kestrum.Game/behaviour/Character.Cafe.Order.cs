namespace Kestrum;

// A character as a customer of the maid cafe.
public sealed partial class Character
{
    /// <summary>The name of the food ordered; empty for none.</summary>
    public string cafeOrder = "";
    public int cafeState;

    /// <summary>The slot of the maid who serves this customer.</summary>
    public int cafeTargeted;
}
