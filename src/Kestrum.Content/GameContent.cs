namespace Kestrum.Content;

/// <summary>Everything that the game looks up by path or name. A host registers it once, after starting the engine.</summary>
public static class GameContent
{
    public static void Register()
    {
        Main.ResetForNewRun();
        Manager.Register();
        People.Register();
        Effects.Register();
        Animals.Register();
        Campus.Register();
        Town.Register();
        Items.Register();
        GameCanvas.Register();
        WeatherEffects.Register();
        Scene.Register(SceneNames.Game, GameScene.Build);
        Scene.Register(SceneNames.Gunman, GunmanScene.Build);
    }
}
