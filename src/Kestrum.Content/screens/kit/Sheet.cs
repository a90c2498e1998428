namespace Kestrum.Content;

/// <summary>
/// A card on the page that is filled from the top down. What goes on it stays a direct child of the panel, so that
/// its path does not depend on the layout.
/// </summary>
public sealed class Sheet
{
    private const float Margin = 18;
    private const float Gap = 8;

    private readonly Node panel;
    private readonly float left;
    private readonly float width;
    private readonly float bottom;
    private float y;

    public Sheet(Node panel, float x, float top, float cardWidth, float cardHeight, Artwork? card = null)
    {
        this.panel = panel;
        panel.AddSurface("Card", Spot.OnPage(x, top, cardWidth, cardHeight), card ?? Theme.Card);
        (left, width, y, bottom) = (x + Margin, cardWidth - 2 * Margin, top + Margin - 4, top + cardHeight - Margin);
    }

    /// <summary>A sheet in the middle of the page.</summary>
    public static Sheet Centered(Node panel, float width, float height) =>
        new(panel, (Canvas.SmallestExtent.X - width) / 2, (Canvas.SmallestExtent.Y - height) / 2, width, height);

    /// <summary>The card's name beside a round emblem. Returns the whole line, whose right end is free.</summary>
    public Spot Title(string text, Drawing icon, Color color)
    {
        var emblem = panel.AddPicture("Emblem", Spot.OnPage(left, y + 1, 42, 42), new Plate(color, 21));
        emblem.Node.AddPicture("Icon", Spot.Center(26, 26), icon);
        var line = Row(44);
        panel.AddLabel("Title", line.Inset(54, 0, 0, 0), text, Theme.Title);
        return line;
    }

    /// <summary>The label of a group. Returns its mark and its label.</summary>
    public Node[] Heading(string text, Color color, string name = "Heading")
    {
        var mark = panel.AddPicture("Mark", Spot.OnPage(left + 1, y + 5, 5, 15), new Plate(color, 2.5f));
        var label = panel.AddLabel(name, Spot.OnPage(left + 14, y, width - 14, 25), text, Theme.Heading);
        y += 28;
        return [mark.Node, label.Node];
    }

    public Spot Row(float height) => Cells(height, 1)[0];

    /// <summary>A row of the panel's numbered buttons.</summary>
    public void Buttons(float height, params (int Number, string Label, Drawing? Icon)[] buttons)
    {
        foreach (var (button, spot) in buttons.Zip(Columns(height, buttons.Length)))
            panel.AddButton(Widgets.Numbered(button.Number), spot, button.Label, button.Icon);
    }

    /// <summary>A row of equal cells.</summary>
    public Spot[] Columns(float height, int count) => Cells(height, [.. Enumerable.Repeat(1f, count)]);

    /// <summary>A row of cells whose widths are in the given proportions.</summary>
    public Spot[] Cells(float height, params float[] shares)
    {
        var cells = new Spot[shares.Length];
        float x = left, unit = (width - Gap * (shares.Length - 1)) / shares.Sum();
        for (int i = 0; i < shares.Length; x += unit * shares[i++] + Gap)
        {
            cells[i] = Spot.OnPage(x, y, unit * shares[i], height);
        }

        y += height + Gap;
        return cells;
    }

    /// <summary>All that is left of the card, but for a last row of the given height.</summary>
    public Spot Rest(float lastRow = 0) => Row(bottom - y - (lastRow > 0 ? lastRow + Gap : 0));
}
