namespace Kestrum;

// The player's lines on the screen.
public sealed partial class Character
{
    private const float MessageSeconds = 11;

    /// <summary>The bite prompt, the main prompt, the second prompt and the button legend.</summary>
    public Label? ActionText, ActionText1, ActionText2, ActionStatic;

    /// <summary>What each of those four was last given, before translation.</summary>
    public string? preAction, preAction1, preAction2, preActionStatic;

    /// <summary>The information window, the player's status line and the message line.</summary>
    public Label? Text, StatusText2, gameMessage;

    /// <summary>The backdrop of whichever menu is open.</summary>
    public Picture? PanelImage;

    /// <summary>Seconds until the message line clears.</summary>
    public float mesTimer;

    /// <summary>Which of the player's windows are open.</summary>
    public bool messageWindow, informationWindow, setupWindow, lockerWindow, itemWindow;

    /// <summary>The slot that the information window is about.</summary>
    public int informationNo;

    public void showActionText(string text) => WriteLine(ActionText, ref preAction, text);

    public void showActionText1(string text) => WriteLine(ActionText1, ref preAction1, text);

    public void showActionText2(string text) => WriteLine(ActionText2, ref preAction2, text);

    public void showActionStatic(string text) => WriteLine(ActionStatic, ref preActionStatic, text);

    public void ClearPrompts()
    {
        showActionText("");
        showActionText1("");
        showActionText2("");
        showActionStatic("");
    }

    /// <summary>Shows a message for eleven seconds; the empty text clears it.</summary>
    public void showMessage(string text)
    {
        if (gameMessage == null) return;
        gameMessage.Text = text.Length == 0 ? "" : Main.transLang(text);
        if (text.Length > 0) mesTimer = MessageSeconds;
    }

    public void ShowBackdrop(bool show) => Switch(PanelImage, show);

    private static void WriteLine(Label? line, ref string? previous, string text)
    {
        if (line == null || text == previous) return;
        line.Text = Main.transLang(text);
        previous = text;
    }

    /// <summary>Finds the lines and empties them, once: a message may have been given before the first frame.</summary>
    public void BindHud()
    {
        if (gameMessage != null) return;
        static T? Find<T>(string path) where T : Component => Scene.FindEvenHidden(path)?.Get<T>();
        Text = Find<Label>(CanvasPaths.InformationText);
        ActionText = Find<Label>(CanvasPaths.ActionText);
        ActionText1 = Find<Label>(CanvasPaths.ActionText1);
        ActionText2 = Find<Label>(CanvasPaths.ActionText2);
        ActionStatic = Find<Label>(CanvasPaths.ActionStatic);
        StatusText2 = Find<Label>(CanvasPaths.StatusText2);
        gameMessage = Find<Label>(CanvasPaths.Message);
        PanelImage = Find<Picture>(CanvasPaths.MenuBackdrop);
        crosshair = Find<Picture>(CanvasPaths.Crosshair);
        crosshair2 = Find<Picture>(CanvasPaths.Crosshair2);
        Switch(crosshair, false);
        Switch(crosshair2, false);
        ShowBackdrop(false);
        ClearPrompts();
        showMessage("");
        if (Text != null) Text.Text = "";
    }

    private void ExpireMessage()
    {
        CountDown(ref mesTimer, Time.Delta);
        if (mesTimer < 0) showMessage("");
    }
}
