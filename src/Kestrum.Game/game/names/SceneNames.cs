namespace Kestrum;

public static class SceneNames
{
    public const string Game = "Game";
    public const string Gunman = "Gunman";
}
