/*
 * Opening either panel spawns the ghosts and fills in the saved user name; closing it stores the
 * name, saves, and removes the ghosts. Both panels share the ghost arrays, the user name and the
 * room number. FindChatPanels has to fill the text fields before ChatCommand and GhostCommand can
 * act, as each returns while a field it needs is null.
 */
namespace Kestrum;

// The chat and ghost panels. No service stands behind them: what they send ends in empty hooks.
public sealed partial class Main
{
    private const int GhostSlots = 15;

    private static readonly string[] RoomNames = ["世界", "日", "室.1", "室.2", "室.3"];

    public TextField? ChatNameField, ChatTextField, GhostNameField;
    public Label? ChatText;

    /// <summary>The last chat text sent.</summary>
    public string preChatText = "";

    /// <summary>Figures that stand for other players, their name labels with outlines, and the items that they hold.</summary>
    public readonly Node?[] netGhost = new Node?[GhostSlots];
    /// <summary>
    /// These arrays share their index with netGhost, and a label stays null if the ghost's model
    /// has no such child.
    /// </summary>
    public readonly TextMesh?[] netGhostName = new TextMesh?[GhostSlots], netGhostName2 = new TextMesh?[GhostSlots];
    public readonly int[] netGhostIsItemHave = new int[GhostSlots];

    /// <summary>Removes the ghosts, and their labels with them.</summary>
    public void chatOff()
    {
        foreach (Node? ghost in netGhost) ghost.OrNull()?.Destroy();
    }

    private void FindChatPanels()
    {
        // Returning here leaves the text fields unset, so the chat and ghost commands do nothing
        // on iOS, and the four buttons that lead to the panels are hidden.
        if (iOS)
        {
            env1.chatOnOff = false;
            ShowButton(CanvasPaths.Game, GameButton.Chat, false);
            ShowButton(CanvasPaths.Game, GameButton.Ghost, false);
            ShowButton(CanvasPaths.Settings, SettingsButton.Chat, false);
            ShowButton(CanvasPaths.Settings, SettingsButton.Ghosts, false);
            return;
        }
        ChatNameField = Scene.Require(CanvasPaths.ChatNameField).Get<TextField>();
        ChatTextField = Scene.Require(CanvasPaths.ChatTextField).Get<TextField>();
        ChatText = Scene.Require(CanvasPaths.ChatText).Get<Label>();
        GhostNameField = Scene.Require(CanvasPaths.GhostNameField).Get<TextField>();
    }

    private void BindChatPanels()
    {
        // The numbers bound here are the ones that ChatCommand and GhostCommand switch on, so a
        // new button needs a case there too.
        Bind(Scene.Require(CanvasPaths.ChatSend), ButtonGroup.Chat, ChatButton.Send);
        Bind(Scene.Require(CanvasPaths.ChatClose), ButtonGroup.Chat, ChatButton.Close);
        Bind(Scene.Require(CanvasPaths.ChatRoom), ButtonGroup.Chat, ChatButton.Room);
        Bind(Scene.Require(CanvasPaths.GhostUpdate), ButtonGroup.Ghost, GhostButton.Update);
        Bind(Scene.Require(CanvasPaths.GhostRoom), ButtonGroup.Ghost, GhostButton.Room);
        Bind(Scene.Require(CanvasPaths.GhostClose), ButtonGroup.Ghost, GhostButton.Close);
    }

    private void OpenOnlinePanel(string panel, TextField? nameField)
    {
        Resume();
        // The arrays set the upper limit: a ghostMax of 20 still gives 15 ghosts, and 0 gives
        // none. Each pass overwrites the slot's reference, so chatOff has to run before a panel is
        // opened again, or the earlier ghosts could no longer be removed.
        for (int i = 0; i < Math.Min(env1.ghostMax, GhostSlots); i++)
        {
            Node ghost = netGhost[i] = Resources.Spawn(Models.PathOf(Models.Ghost), Vector3.Zero);
            netGhostName[i] = FindDeep2(ghost, Overhead.Label)?.Get<TextMesh>();
            netGhostName2[i] = FindDeep2(ghost, Overhead.LabelOutline)?.Get<TextMesh>();
            netGhostIsItemHave[i] = 0;
        }
        SetActive(canvas, panel, true);
        if (nameField != null) nameField.Text = env1.chatUserName;
        setButton();
    }

    private void ChatCommand(int button)
    {
        if (ChatNameField == null || ChatTextField == null) return;
        switch (button)
        {
            // Only a text that differs from the last one sent goes out, so pressing Send twice
            // sends once, and an empty field sends nothing at first. The call is given the name
            // alone; the text is kept in preChatText.
            case ChatButton.Send when ChatTextField.Text != preChatText:
                preChatText = ChatTextField.Text;
                webPosSendNow(ChatNameField.Text);
                break;
            case ChatButton.Close: CloseOnlinePanel(Panels.Chat, ChatNameField); break;
            case ChatButton.Room: NextRoom(); break;
        }
    }

    private void GhostCommand(int button)
    {
        if (GhostNameField == null) return;
        switch (button)
        {
            case GhostButton.Update: webPosSendNow(GhostNameField.Text); break;
            case GhostButton.Room: NextRoom(); break;
            case GhostButton.Close: CloseOnlinePanel(Panels.Ghost, GhostNameField); break;
        }
    }

    private void CloseOnlinePanel(string panel, TextField nameField)
    {
        // The name must be stored before envSave, or the save would still hold the old one.
        env1.chatUserName = nameField.Text;
        envSave();
        chatOff();
        SetActive(canvas, panel, false);
    }

    private void NextRoom()
    {
        // With five rooms the number runs from 0 to 4, and then from 4 back to 0.
        env1.chatRoomNo = Cycle.Next(env1.chatRoomNo, RoomNames.Length);
        setButton();
    }

    private void WriteRoomLabels()
    {
        // A room number outside the table, negative or too high, shows the first room's name
        // instead of failing.
        string room = RoomNames.ElementAtOrDefault(env1.chatRoomNo) ?? RoomNames[0];
        WriteLabel(CanvasPaths.LabelOf(CanvasPaths.ChatRoom), room);
        WriteLabel(CanvasPaths.LabelOf(CanvasPaths.GhostUpdate), "位置更新");
        // The first room reads differently on the ghost panel; the other rooms have the same name
        // on both.
        WriteLabel(CanvasPaths.LabelOf(CanvasPaths.GhostRoom), room == RoomNames[0] ? "全世界" : room);
    }
}
