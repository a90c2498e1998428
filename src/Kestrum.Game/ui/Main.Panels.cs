namespace Kestrum;

// The canvas: finding its parts, showing and hiding its panels, and wiring their buttons to the dispatcher.
public sealed partial class Main
{
    private const int MostButtonsOnAPanel = 70;

    public static Node canvas = null!;

    private static readonly string[] PanelsBehindTheTitle = [Panels.Game, .. Panels.PopUps];

    /// <summary>Shows or hides the first direct child of that name.</summary>
    public static void SetActive(Node parent, string name, bool b)
    {
        if (parent.Children.FirstOrDefault(child => child.Name == name) is { } match) match.Active = b;
        else Log.Warning("setActive:Notfound name=" + name);
    }

    public void setGameOn() => SetActive(canvas, Panels.Game, true);

    public void setGameOff() => SetActive(canvas, Panels.Game, false);

    /// <summary>Closes every pop-up panel. The pause is the caller's to end.</summary>
    public void allWindowFalse()
    {
        chatOff();
        foreach (string panel in Panels.PopUps) SetActive(canvas, panel, false);
    }

    /// <summary>The canvas's share of the manager's creation. The settings record must be loaded.</summary>
    private void FindPanels()
    {
        canvas = Scene.Require(CanvasPaths.Canvas);
        ShowAllPanels();
        ShowButton(CanvasPaths.Settings, SettingsButton.Spare, false);
        FindChatPanels();
        MobileView = Scene.Require(CanvasPaths.PhoneRows);
        PlayerNameField = Scene.Require(CanvasPaths.UserName);
        LoverNameField = Scene.Require(CanvasPaths.LoverName);
        ShowLocks();
        subCamera = Camera.Main.OrNull()?.Node.Find(CameraNames.RightEye);
        if (subCamera != null) subCamera.Active = false;
    }

    /// <summary>The canvas's share of the work before the first frame. It leaves the title menu showing.</summary>
    private void BindButtons()
    {
        ShowAllPanels();
        setButton();
        setOutline();
        setSnow(0);
        BindNumbered(CanvasPaths.Title, ButtonGroup.Title);
        BindNumbered(CanvasPaths.Settings, ButtonGroup.Settings);
        BindNumbered(CanvasPaths.Game, ButtonGroup.Game);
        BindNumbered(CanvasPaths.Confirm, ButtonGroup.Confirm);
        BindNumbered(CanvasPaths.Missions, ButtonGroup.Missions);
        BindNumbered(CanvasPaths.Phone, ButtonGroup.Phone);
        BindNumbered(CanvasPaths.Move, ButtonGroup.Move);
        BindCostumeItems();
        if (!iOS) BindChatPanels();
        foreach (string panel in PanelsBehindTheTitle) SetActive(canvas, panel, false);
    }

    private static void ShowAllPanels()
    {
        foreach (string panel in PanelsBehindTheTitle.Append(Panels.Title)) SetActive(canvas, panel, true);
    }

    // Hidden buttons are bound too: a setting may show one later.
    private void BindNumbered(string panel, int group)
    {
        for (int number = 1; number <= MostButtonsOnAPanel; number++)
            if (Scene.FindEvenHidden(CanvasPaths.Button(panel, number)) is { } button) Bind(button, group, number);
    }

    private void Bind(Node button, int a, int b) => button.Require<Button>().Clicked += () => onButtonClick(a, b);

    /// <summary>Stops the game and shows one pop-up panel in place of any other.</summary>
    private void PauseWith(string panel)
    {
        pause = true;
        allWindowFalse();
        SetActive(canvas, panel, true);
    }

    private void Resume()
    {
        allWindowFalse();
        pause = false;
    }

    private static void ShowButton(string panel, int number, bool shown) => Show(CanvasPaths.Button(panel, number), shown);

    private static void Show(string path, bool shown) => Scene.FindEvenHidden(path)?.Active = shown;
}
