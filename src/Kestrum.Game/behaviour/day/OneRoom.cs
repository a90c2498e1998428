namespace Kestrum;

/// <summary>Marks a flat, and the places in it that its resident uses.</summary>
public sealed class OneRoom : Component
{
    public required Node home, chair, bed, toilet;

    /// <summary>The flat of a slot, or null for one who lives elsewhere.</summary>
    public static OneRoom? Of(int slot) => slot is < ScenePaths.FirstFlatSlot or > ScenePaths.LastFlatSlot
        ? null
        : ScenePaths.Flat(slot).Select(Scene.Find).FirstOrDefault(flat => flat != null)?.Get<OneRoom>();
}
