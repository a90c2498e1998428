namespace Kestrum.Content;

/// <summary>What the screens around the game share: a sky behind them, and small dialogs.</summary>
public static class FrontStyle
{
    private static readonly Plate Sky = new(Color.Hex(0x5BA4EC), Color.Hex(0xFFE6DC), 0);

    private static readonly Drawing Cloud = new(new(240, 90),
        [new Stroke("M30 86q-28 0-26-22t30-20q6-30 38-26q18-20 48-12t34 32q26-10 40 12q40-4 42 18t-30 18z", Color.White)]);

    /// <summary>A canvas with the sky on it.</summary>
    public static Node NewPage()
    {
        Node canvas = Widgets.NewCanvas(order: -1);
        canvas.AddSurface("Sky", Spot.Fill, Sky);
        foreach (Spot spot in (Spot[])[Spot.TopLeft(40, 90, 240, 90), Spot.TopRight(60, 190, 170, 64), Spot.BottomLeft(120, 50, 330, 124), Spot.BottomRight(-30, 110, 400, 150)])
            canvas.AddPicture("Cloud", spot, Cloud, Color.White.WithAlpha(0.75f));
        return canvas;
    }

    /// <summary>A hidden panel with a titled card over a dimmed screen.</summary>
    public static (Node Panel, Sheet Sheet) AddDialog(this Node parent, string name, string title, Drawing icon, float width, float height)
    {
        Node panel = parent.AddSurface(name, Spot.Fill, Theme.Scrim);
        panel.Active = false;
        var sheet = Sheet.Centered(panel, width, height);
        sheet.Title(title, icon, Theme.Coral);
        return (panel, sheet);
    }

    /// <summary>A hidden dialog with a line of text and one button, which closes it.</summary>
    public static Node AddNotice(this Node parent, string name, string title, string text)
    {
        (Node panel, Sheet sheet) = parent.AddDialog(name, title, Icons.Check, 420, 230);
        panel.AddLabel(CanvasPaths.LabelName, sheet.Rest(lastRow: 52), text, Theme.Body with { Size = 22 });
        panel.AddButton("OK", sheet.Row(52), "好", tone: Theme.Secondary).Closes(panel);
        return panel;
    }

    public static void Closes(this Button button, Node panel) => button.Clicked += () => panel.Active = false;

    /// <summary>A main button that the pad's A presses too.</summary>
    public static void AddWayOn(this Node parent, string name, Spot spot, string text, Drawing icon, Action action)
    {
        Button button = parent.AddButton(name, spot, "(A)" + text, icon, Theme.Primary);
        button.Clicked += action;
        button.Node.Add(new PadShortcut(action));
    }

    private sealed class PadShortcut(Action action) : Component
    {
        protected override void OnFrame()
        {
            // Not through a dialog that covers the button.
            if (Input.Released(Keys.PadA) && Canvas.Pick(Node.Require<Box>().ScreenRect.Center) == Node) action();
        }
    }
}
