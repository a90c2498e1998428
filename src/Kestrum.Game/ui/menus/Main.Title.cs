/*
 * Changes the player's look on the title screen and starts play, either afresh or from save slot 1
 * or 2. StartNewGame and ContinueGame both begin with EnterGame, which moves the player home,
 * closes the title and turns the game on; loading and the removal of zombies follow it. Most
 * buttons for the look go through Restyle, which the settings menu uses as well. NextModel goes
 * further and replaces the player's model, then dresses it from env1.
 */
namespace Kestrum;

// The title menu: dressing the player, and the four ways into the game.
public sealed partial class Main
{
    private const float TurnStep = 25;
    /// <summary>
    /// LastGirlHairColour is an index, so one is added to get the count that Cycle.Next needs.
    /// </summary>
    private const int GirlHairColorsAtTitle = Outfits.LastGirlHairColour + 1, LaunchesWithHint = 3;
    private const string FirstHint = "当您按（帮助）时，将显示如何播放的提示";

    private static readonly string[] Greetings = [AnimParam.Greet, AnimParam.Greet2, AnimParam.Greet4, AnimParam.Joy];

    private void TitleCommand(int button)
    {
        switch (button)
        {
            case TitleButton.NewGame: StartNewGame(withoutZombies: false); break;
            case TitleButton.NewGameWithoutZombies: StartNewGame(withoutZombies: true); break;
            case TitleButton.Continue1: ContinueGame(1); break;
            case TitleButton.Continue2: ContinueGame(2); break;
            case TitleButton.CostumeForward: TryOn(Cycle.NextCostume(cc.cosNo, cc.IsMale)); break;
            case TitleButton.CostumeBack: TryOn(Cycle.PreviousCostume(cc.cosNo, cc.IsMale)); break;
            // A boy's hair goes straight back to style 0 here, while the button for back steps
            // down and stops at 0: from 3 they give 0 and 2.
            case TitleButton.HairForward: Restyle(ref cc.hairNo, cc.IsMale ? 0 : Cycle.NextGirlHair(cc.hairNo)); break;
            case TitleButton.HairBack:
                Restyle(ref cc.hairNo, cc.IsMale ? Math.Max(0, cc.hairNo - 1) : Cycle.PreviousGirlHair(cc.hairNo));
                break;
            case TitleButton.HairColor: NextHairColor(GirlHairColorsAtTitle); break;
            case TitleButton.EyeColor: Restyle(ref cc.eyeColor, Cycle.NextEyeColor(cc.eyeColor, cc.IsMale)); break;
            case TitleButton.Glasses: Restyle(ref cc.megane, Cycle.NextGlasses(cc.megane)); break;
            case TitleButton.TurnRight: cc.Node.Rotate(0, TurnStep, 0); break;
            case TitleButton.TurnLeft: cc.Node.Rotate(0, -TurnStep, 0); break;
            case TitleButton.Hat: NextHat(); break;
            case TitleButton.Model: NextModel(); break;
        }
    }

    private void StartNewGame(bool withoutZombies)
    {
        noZombie = withoutZombies;
        EnterGame();
        // A playCount of 3 still shows the hint and 4 does not.
        if (env1.playCount <= LaunchesWithHint) cc.showMessage(env1.playCount == 1 ? FirstHint : FirstHint + '"');
        if (env1.playCount == 1) cc.showTalkText("你好");
        envSave();
        if (noZombie) RemoveZombies(girlsToo: true);
        TellIfNothingIsKept();
    }

    private void ContinueGame(int slot)
    {
        EnterGame();
        playLoad(slot);
        // Comes after playLoad, so that it acts on the people the load has left in place.
        if (noZombie) RemoveZombies(girlsToo: false);
        TellIfNothingIsKept();
    }

    private void EnterGame()
    {
        // Only the position is taken from the home node; the heading is YawAtHome, so turning that
        // node does not turn the player.
        cc.Node.SetPose(Scene.Require(ScenePaths.Home).Position, Quaternion.Euler(0, YawAtHome, 0));
        SetActive(canvas, Panels.Title, false);
        SetActive(canvas, Panels.Confirm, false);
        setGameOn();
        pause = isTopMenu = false;
        // The autopilot outlasts a return to the title, and has to plan from the front door.
        cc.newGoal();
        setVRmode();
    }

    /// <summary>A second game on the same data folder plays on and keeps nothing: the player is told so as play begins, and at every save.</summary>
    private static void TellIfNothingIsKept()
    {
        if (Preferences.IsInUseElsewhere) Character.ThePlayer.showMessage(SaveTexts.InUse);
    }

    /// <summary>A new game without zombies starts with none; a continued one keeps the zombie girls it had.</summary>
    private static void RemoveZombies(bool girlsToo)
    {
        foreach (Character person in Cast)
        {
            bool removed = person.type == CharacterType.Zombie || (girlsToo && person.type == CharacterType.ZombieGirl);
            if (removed) EmptySlot(person.no);
        }
    }

    /// <summary>
    /// The caller works out the value from the old one, and the field is written before the routine
    /// starts, so ChangeElements finds the new look. The method returns without waiting for the
    /// routine to end.
    /// </summary>
    private void Restyle(ref int part, int value)
    {
        part = value;
        StartRoutine(ChangeElements(0));
    }

    /// <summary>
    /// The count limits girls only; boys step by their own rule, whichever menu asks.
    /// </summary>
    private void NextHairColor(int girlColors) =>
        Restyle(ref cc.hairColor, cc.IsMale ? Cycle.NextBoyStyle(cc.hairColor) : Cycle.Next(cc.hairColor, girlColors));

    private void TryOn(int costume)
    {
        Restyle(ref cc.cosNo, costume);
        cc.Trigger(Rng.Pick(Greetings));
    }

    private void NextHat()
    {
        // Runs from 0 to hats.Length, where 0 is bareheaded and n means hats[n - 1]: with three
        // hats it goes 0, 1, 2, 3, 0.
        cc.hatNo = Cycle.Next(cc.hatNo, hats.Length + 1);
        // The helmet and police cap come from the costume items, not from hats, and are named here
        // so that two pieces are not worn at once.
        TakeOff([Models.Helmet, Models.PoliceCap, .. hats]);
        if (cc.hatNo > 0) PutOn(Models.HatPath(hats[cc.hatNo - 1]));
    }

    /// <summary>
    /// Steps from Brisel girl to Brisel boy, Pelova, Temira and round again; any other pair also
    /// restarts at the Brisel girl. The step is chosen from cc but stored in env1, so the order
    /// depends on the replacement giving cc the new model and sex.
    /// </summary>
    private void NextModel()
    {
        (env1.model, env1.sex) = (cc.model, cc.sex) switch
        {
            (PlayerModel.Brisel, Sex.Female) => (PlayerModel.Brisel, Sex.Male),
            (PlayerModel.Brisel, Sex.Male) => (PlayerModel.Pelova, Sex.Female),
            (PlayerModel.Pelova, Sex.Female) => (PlayerModel.Temira, Sex.Female),
            _ => (PlayerModel.Brisel, Sex.Female),
        };
        // Reset before DressFromSettings, so that the new model does not take over the old one's
        // costume number.
        env1.cosNo = 0;
        (int money, float hungry) = (cc.money, cc.hungry);
        // Money and hunger are held in locals across this call and put back after it, because the
        // replacement does not bring them along.
        ReplacePlayerModel(env1.sex, env1.model);
        (cc.money, cc.hungry) = (money, hungry);
        RollHealth(cc);
        BindBodyMesh(cc);
        DressFromSettings(cc);
        cc.ApplyLook();
        cc.UpdateStatusName();
        envSave();
        setButton();
    }

    /// <summary>
    /// Reads env1, not cc. A girl's label counts from one, so model 1 shows as 2; a boy, or a model
    /// outside the range, gets the boy's label.
    /// </summary>
    private void WriteModelLabel() => WriteLabel(CanvasPaths.ButtonLabel(CanvasPaths.Title, TitleButton.Model),
        env1 is { sex: Sex.Female, model: >= PlayerModel.Brisel and <= PlayerModel.Velino } ? $"女生{env1.model + 1}" : "男生");
}
