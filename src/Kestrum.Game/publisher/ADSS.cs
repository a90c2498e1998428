namespace Kestrum;

/// <summary>The game's side of the bridge to the publisher's host application, and the keeper of the content switch.</summary>
public sealed partial class ADSS : Component
{
    private static ADSS? instance;

    public static ADSS Ins => instance == null ? instance = MyHelper.Create<ADSS>() : instance;

    /// <summary>Whether melee hits, guns and the player's violent actions exist.</summary>
    public bool ShowThis() => Runtime.Options.AllowsViolence;
}
