namespace Kestrum;

/// <summary>The names of the colliders that carry a player who stands on them. The big fish do too.</summary>
public static class Carriers
{
    public const string Bus = "bus";
    public const string Goat = "goat";
}
