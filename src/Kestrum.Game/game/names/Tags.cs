namespace Kestrum;

/// <summary>Tags by which the rules collect scene objects.</summary>
public static class Tags
{
    public const string MainCamera = "MainCamera";

    /// <summary>A marker: any mesh it carries is hidden at start-up.</summary>
    public const string Respawn = "Respawn";

    public const string CafeChair = "CafeChair";

    /// <summary>A dish on the cafe's counter, named like the food that it stands for.</summary>
    public const string CafeFood = "CafeFood";
}
