namespace Kestrum;

// The one dispatcher behind every button, the in-game menu bar, and the confirmation panel.
public sealed partial class Main
{
    /// <summary>The character that the menus edit: the player, from the first command on.</summary>
    public Character cc = null!;

    /// <summary>What "yes" on the confirmation panel does.</summary>
    public Confirmation KakuninMode;

    /// <summary>The costume item that the confirmation panel offers.</summary>
    public int KakuninVAR;

    public enum Confirmation { None, BackToTitle, UnlockItem }

    /// <summary>Whether the body of the menus' character is in that animator state now.</summary>
    public bool isAnime(string name) => cc != null && cc.anim != null && cc.anim.State(AnimState.BodyLayer).Is(name);

    /// <param name="a">A <see cref="ButtonGroup"/>.</param>
    /// <param name="b">The button's number; in the phone's list, a slot.</param>
    public void onButtonClick(int a, int b)
    {
        if (!loadComplete) return;
        switch (a)
        {
            case ButtonGroup.Chat: ChatCommand(b); return;
            case ButtonGroup.Ghost: GhostCommand(b); return;
            case ButtonGroup.CostumeItem: CostumeItemCommand(b); return;
            case ButtonGroup.Confirm: ConfirmCommand(b); return;
        }
        if (Character.InSlot(playerNo) is not { } player) return;
        cc = player;
        switch (a)
        {
            case ButtonGroup.Game: GameCommand(b); break;
            case ButtonGroup.Title: TitleCommand(b); break;
            case ButtonGroup.Settings: SettingsCommand(b); break;
            case ButtonGroup.Missions when b == MissionButton.Close: Resume(); break;
            case ButtonGroup.Phone: PhoneCommand(b); break;
            case ButtonGroup.Call: CallContact(b); break;
            case ButtonGroup.Timeline: showTimeline(b); break;
            case ButtonGroup.DeleteContact: DeleteContact(b); break;
            case ButtonGroup.Move: MoveCommand(b); break;
        }
    }

    // The toggles look only at the pause: while any panel holds it, each of them just resumes the game.
    private void GameCommand(int button)
    {
        switch (button)
        {
            case GameButton.Settings when pause: LeaveSettings(); break;
            case GameButton.Missions or GameButton.Phone or GameButton.Move when pause: Resume(); break;
            case GameButton.Settings: OpenSettings(); break;
            case GameButton.Phone: PauseWith(Panels.Phone); break;
            case GameButton.Move: PauseWith(Panels.Move); break;
            case GameButton.Missions:
                PauseWith(Panels.Missions);
                setMissionLang();
                break;
            case GameButton.Title:
                PauseWith(Panels.Confirm);
                Ask(Confirmation.BackToTitle, Texts.Pair("本当にTopMenuに戻りますか？", "你确定吗？\n返回顶部菜单?"));
                break;
            case GameButton.Wash: fullRestore(); break;
            case GameButton.Hint:
                allWindowFalse();
                cc.showMessage(RandomHint());
                break;
            case GameButton.Chat: OpenOnlinePanel(Panels.Chat, ChatNameField); break;
            case GameButton.Ghost: OpenOnlinePanel(Panels.Ghost, GhostNameField); break;
        }
    }

    private void Ask(Confirmation about, string question)
    {
        KakuninMode = about;
        SetActive(canvas, Panels.Confirm, true);
        WriteLabel(CanvasPaths.Question, question);
    }

    private void ConfirmCommand(int button)
    {
        Confirmation agreed = button == ConfirmButton.Yes ? KakuninMode : Confirmation.None;
        KakuninMode = Confirmation.None;
        SetActive(canvas, Panels.Confirm, false);
        switch (agreed)
        {
            case Confirmation.UnlockItem: ads.OrNull()?.ShowRewardedAd(KakuninVAR); break;
            case Confirmation.BackToTitle:
                envSave();
                Scene.Load(Scene.Name);
                break;
            default: pause = false; break;
        }
    }
}
