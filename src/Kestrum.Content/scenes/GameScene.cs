namespace Kestrum.Content;

/// <summary>The school, its town and the game manager that fills them with people.</summary>
public static class GameScene
{
    public static void Build()
    {
    }
}
