namespace Kestrum.Content;

/// <summary>Everything that the game looks up by path or name. A host registers it once, after starting the engine.</summary>
public static class GameContent
{
    public static void Register()
    {
        Main.ResetForNewRun();
        Manager.Register();
        SpanishTable.Register();
        People.Register();
        Effects.Register();
        Animals.Register();
        Campus.Register();
        Town.Register();
        Items.Register();
        GameCanvas.Register();
        WeatherEffects.Register();
        Scene.Register(SceneNames.Splash, OpeningScenes.Splash);
        Scene.Register(SceneNames.Policy, OpeningScenes.Policy);
        Scene.Register(SceneNames.Game, GameScene.Stages);
        Scene.Register(SceneNames.Home, OpeningScenes.Home);
        Scene.Register(SceneNames.FirstLevel, OpeningScenes.FirstLevel);
        Scene.Register(SceneNames.Gunman, GunmanScene.Build);
        DevScenes.Register();
    }
}
