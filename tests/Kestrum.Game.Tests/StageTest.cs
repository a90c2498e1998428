namespace Kestrum.Tests;

/// <summary>A running game in which the player stands alone on open ground, facing +x. Tests bring in whom they need.</summary>
public abstract class StageTest : EngineTest
{
    private readonly Vector3 origin;

    protected StageTest()
    {
        GameContent.Register();
        Scene.LoadNow(SceneNames.Game);
        RunUntil(() => Game.loadComplete, 5);
        Game.onButtonClick(ButtonGroup.Title, TitleButton.NewGameWithoutZombies);
        Run(1);
        origin = Game.Spawn2.Position + Vector3.Right * 8;
        foreach (Character? other in Main.chcc)
        {
            if (other!.IsPlayer) continue;
            other.StopAllRoutines();
            (other.isExit, other.Position) = (true, origin + Vector3.Up * 100);
        }
        Player.Node.SetPose(origin, Quaternion.Euler(0, 90, 0));
        Run(1);
    }

    protected static Main Game => Main.Current;

    protected static Character Player => Character.ThePlayer;

    protected static string Prompt => Player.ActionText1!.Text;

    /// <summary>Presses and releases one of the pad's <see cref="Keys"/>.</summary>
    protected static void Press(string key)
    {
        InputFeed.Key(key, down: true);
        Frames(1);
        InputFeed.Key(key, down: false);
        Frames(2);
    }

    /// <summary>A point ahead of where the player began, and to the right of that line.</summary>
    protected Vector3 At(float ahead, float right = 0) => origin + new Vector3(ahead, 0, -right);

    /// <summary>Stands a slot on the stage, facing the player's first spot, with no plans and no wish to chat.</summary>
    protected Character Bring(int slot, float ahead, float right = 0)
    {
        Character actor = Main.chcc[slot]!;
        actor.StopAllRoutines();
        (actor.isExit, actor.isCommunicate, actor.isGoal, actor.state) = (false, false, true, Character.st.idle);
        (actor.hungry, actor.urine, actor.timer2) = (0, 0, 0);
        actor.Position = At(ahead, right);
        actor.LookAtNow2(origin);
        Run(0.4f);
        return actor;
    }
}
