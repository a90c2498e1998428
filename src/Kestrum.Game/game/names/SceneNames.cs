namespace Kestrum;

public static class SceneNames
{
    public const string Splash = "Splash", Policy = "Policy";
    public const string Game = "Game";

    /// <summary>The game comes third, after the splash and the policy.</summary>
    public const int GameIndex = 2;

    /// <summary>The publisher's home page, and the level that it starts.</summary>
    public const string Home = "Home", FirstLevel = "1";

    public const string Gunman = "Gunman";
}
