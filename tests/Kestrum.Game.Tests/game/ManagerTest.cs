/*
 * Launches the game scene for the tests built on it and hands them the running Game and the
 * player, both looked up afresh on each use.
 */
namespace Kestrum.Tests;

/// <summary>The real game scene, started the way a launch starts it.</summary>
public abstract class ManagerTest : EngineTest
{
    protected static Main Game => Main.Current;

    protected static Character Player => Character.ThePlayer;

    /// <summary>
    /// The order matters: the store goes in before the scene loads, so that loading can read it,
    /// and the title button is pressed only once loadComplete is set.
    /// </summary>
    protected static void Launch(RuntimeOptions? options = null, string? store = null)
    {
        Runtime.Start(options ?? new RuntimeOptions());
        if (store is not null) Preferences.SetString(SaveData.PreferenceKey, store);
        GameContent.Register();
        Scene.LoadNow(SceneNames.Game);
        RunUntil(() => Game.loadComplete, 5);
        Game.onButtonClick(ButtonGroup.Title, TitleButton.NewGameWithoutZombies);
        Frames(2);
    }

    /// <summary>
    /// Keys and records go into two lists matched by position.
    /// </summary>
    protected static string Store(params (string Key, string Record)[] records) => Json.Write(
        new SaveData.Serialization { keys = [.. records.Select(r => r.Key)], values = [.. records.Select(r => r.Record)] });
}
