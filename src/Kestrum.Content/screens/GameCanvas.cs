namespace Kestrum.Content;

/// <summary>The game scene's canvas with all its panels.</summary>
public static class GameCanvas
{
    public static void Register()
    {
        Resources.RegisterPrefab(CanvasPaths.TextRow, ListPanels.TextRow);
        Resources.RegisterPrefab(CanvasPaths.ContactRow, ListPanels.ContactRow);
    }

    /// <summary>Builds the panels back to front, and hands the manager its sticks, pad buttons and lock pictures.</summary>
    public static void Build(Main main)
    {
        Node canvas = Widgets.NewCanvas();
        GamePanel.Build(Panel(Panels.Game), main);
        TitlePanel.Build(Panel(Panels.Title), main);
        SettingsPanel.Build(Panel(Panels.Settings));
        MovePanel.Build(Panel(Panels.Move));
        ListPanels.BuildMissions(Panel(Panels.Missions));
        ListPanels.BuildPhone(Panel(Panels.Phone));
        DialogPanels.BuildChat(Panel(Panels.Chat));
        DialogPanels.BuildGhost(Panel(Panels.Ghost));
        DialogPanels.BuildConfirm(Panel(Panels.Confirm));
        canvas.Add(new FixedLabels(canvas));

        Node Panel(string name) => canvas.AddBox(name, Spot.Fill);
    }
}
