namespace Kestrum;

/// <summary>What the scripts of the developer scenes look up.</summary>
public static class DevNames
{
    public const string Camera = "Camera", FrameRate = "/Canvas/FPS";
    public const string Doll = "halfup_sailor";
    public const string Goal = "GOAL";

    /// <summary>Children of the ship: the group of its muzzles, and the pivot that its camera follows.</summary>
    public const string Muzzles = "SpawnPoints", CameraPivot = "gg";

    /// <summary>The endings of the muzzles' names.</summary>
    public const string Starboard = "", Port = "l", Bow = "f";

    public static readonly string[] CornerMarkers = ["NAV1", "NAV2", "NAV3"];

    public static string Muzzle(int number, string side) => number == 0 ? "spawn" + side : $"spawn{number}{side}";
}
