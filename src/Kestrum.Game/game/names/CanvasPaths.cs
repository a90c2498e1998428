namespace Kestrum;

/// <summary>The names of the canvas's panels, which are its direct children.</summary>
public static class Panels
{
    public const string Title = "TopMenu";
    public const string Settings = "SetupMenu";
    public const string Move = "Move";
    public const string Game = "Game";
    public const string Missions = "Mission";
    public const string Confirm = "Kakunin";
    public const string Phone = "SmartPhone";
    public const string Chat = "Chat";
    public const string Ghost = "Ghost";

    /// <summary>The panels that open over the in-game panel, one at a time.</summary>
    public static IReadOnlyList<string> PopUps { get; } = [Phone, Settings, Move, Missions, Confirm, Chat, Ghost];
}

/// <summary>The paths of the canvas objects that code looks up.</summary>
public static class CanvasPaths
{
    public const string Canvas = "/Canvas";

    /// <summary>The name of the label under a button or a list row.</summary>
    public const string LabelName = "Text";

    /// <summary>The name of a button that has no number.</summary>
    public const string ButtonName = "Button";

    public const string Title = Canvas + "/" + Panels.Title;
    public const string CostumeItems = Title + "/ScrollView/Content";

    public const string Game = Canvas + "/" + Panels.Game;
    public const string StatusText = Game + "/StatusText";
    public const string StatusText2 = Game + "/StatusText2";
    public const string Timer = Game + "/Timer";
    public const string InformationText = Game + "/Text";
    public const string MenuBackdrop = Game + "/Panel";
    public const string ActionText = Game + "/ActionText";
    public const string ActionText1 = Game + "/ActionText (1)";
    public const string ActionText2 = Game + "/ActionText (2)";
    public const string ActionStatic = Game + "/ActionStatic";
    public const string Message = Game + "/Message";
    public const string Crosshair = Game + "/crosshair";
    public const string Crosshair2 = Game + "/crosshair2";
    public const string Joypad = Game + "/Joypad";

    public const string Settings = Canvas + "/" + Panels.Settings;
    public const string Speed = Settings + "/Speed";
    public const string UserName = Settings + "/UserName";
    public const string LoverName = Settings + "/LoverName";
    public const string GreenTimerNote = Settings + "/Text (3)";
    public const string MoveMenuNote = Settings + "/Text (5)";

    public const string Move = Canvas + "/" + Panels.Move;
    public const string PlacesHeading = Move + "/Text";
    public const string TimeHeading = Move + "/Text (1)";
    public const string WeatherHeading = Move + "/Text (2)";

    public const string Missions = Canvas + "/" + Panels.Missions;
    public const string MissionHeading = Missions + "/Text";
    public const string MissionRows = Missions + "/ScrollView/Content";

    public const string Confirm = Canvas + "/" + Panels.Confirm;
    public const string Question = Confirm + "/Text";

    public const string Phone = Canvas + "/" + Panels.Phone;
    public const string PhoneRows = Phone + "/ScrollView/Content";

    public const string Chat = Canvas + "/" + Panels.Chat;
    public const string ChatNameField = Chat + "/NameField";
    public const string ChatTextField = Chat + "/TextField";
    public const string ChatText = Chat + "/Text";
    public const string ChatSend = Chat + "/Button";
    public const string ChatClose = Chat + "/Button (1)";
    public const string ChatRoom = Chat + "/Button (2)";

    public const string Ghost = Canvas + "/" + Panels.Ghost;
    public const string GhostNameField = Ghost + "/NameField";
    public const string GhostUpdate = Ghost + "/Button";
    public const string GhostRoom = Ghost + "/Button (1)";
    public const string GhostClose = Ghost + "/Button (2)";

    /// <summary>The resource of a list row with one text.</summary>
    public const string TextRow = "Node";

    /// <summary>The resource of a list row with a text and the buttons call, timeline and delete.</summary>
    public const string ContactRow = "Node2";

    /// <summary>The frame-rate label of the developer scenes.</summary>
    public const string FrameRate = Canvas + "/FPS";

    /// <summary>The path of a numbered button under a panel's path.</summary>
    public static string Button(string panel, int number) => $"{panel}/{ButtonName}{number}";

    public static string ButtonLabel(string panel, int number) => LabelOf(Button(panel, number));

    public static string LabelOf(string button) => $"{button}/{LabelName}";

    /// <summary>The last name of a path.</summary>
    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
