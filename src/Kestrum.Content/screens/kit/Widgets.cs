namespace Kestrum.Content;

/// <summary>
/// Builds the parts of a screen in the house style. Each takes a name or a path, of which it uses the last name.
/// </summary>
public static class Widgets
{
    private static readonly Plate thumb = new(Theme.Faded with { A = 0.55f }, 3);

    /// <summary>A root node with an empty canvas.</summary>
    public static Node NewCanvas(string name = CanvasPaths.Canvas, int order = 0)
    {
        var node = new Node(CanvasPaths.NameOf(name));
        node.Add<Canvas>().Order = order;
        return node;
    }

    public static Node AddBox(this Node parent, string name, Spot spot) => new Node(CanvasPaths.NameOf(name), parent).Place(spot);

    /// <summary>Gives a node its box.</summary>
    public static Node Place(this Node node, Spot spot)
    {
        var box = node.Add<Box>();
        (box.Anchor, box.Offset, box.Size, box.Stretch) = (spot.Anchor, spot.Middle, spot.Size, spot.Stretch);
        return node;
    }

    /// <summary>A picture that stops pointers: a card, a backdrop, a touch area.</summary>
    public static Node AddSurface(this Node parent, string name, Spot spot, Artwork? artwork)
    {
        var node = parent.AddBox(name, spot);
        node.Add<Picture>().Artwork = artwork;
        return node;
    }

    /// <summary>A picture that pointers pass through.</summary>
    public static Picture AddPicture(this Node parent, string name, Spot spot, Artwork artwork, Color? color = null)
    {
        var picture = parent.AddBox(name, spot).Add<Picture>();
        (picture.Artwork, picture.Color, picture.CatchesPointer) = (artwork, color ?? Color.White, false);
        return picture;
    }

    public static Label AddLabel(this Node parent, string name, Spot spot, string text, TextStyle style)
    {
        var label = parent.AddBox(name, spot).Add<Label>();
        (label.Text, label.Style) = (text, style);
        return label;
    }

    /// <summary>A button with its label "Text", and an icon to the left of it or, on a square one, in its place.</summary>
    public static Button AddButton(this Node parent, string name, Spot spot, string text, Drawing? icon = null, Tone? tone = null)
    {
        tone ??= Theme.Plain;
        var button = parent.AddBlankButton(name, spot, tone);
        float side = spot.Size.Y * 0.56f, margin = spot.Size.Y * 0.24f;
        if (icon != null)
        {
            button.Node.AddPicture("Icon",
                spot.Size.X < 1.5f * spot.Size.Y ? Spot.Center(side, side) : Spot.Left(margin, side, side), icon, tone.Icon);
        }

        var room = Spot.Fill.Inset(icon != null ? margin + side + 2 : 5, 2, icon != null ? margin : 5, 2);
        button.Node.AddLabel(CanvasPaths.LabelName, room, text, tone.Text);
        return button;
    }

    /// <summary>A button with its icon above its label.</summary>
    public static Button AddTile(this Node parent, string name, Spot spot, string text, Drawing icon, Color color,
        Tone? tone = null)
    {
        tone ??= Theme.Plain;
        var button = parent.AddBlankButton(name, spot, tone);
        float height = spot.Size.Y;
        button.Node.AddPicture("Icon", Spot.Top(height * 0.1f, height * 0.5f, height * 0.5f), icon, color);
        button.Node.AddLabel(CanvasPaths.LabelName, Spot.Fill.Inset(3, height * 0.6f, 3, height * 0.05f), text, tone.Text);
        return button;
    }

    /// <summary>A button with nothing on it yet.</summary>
    public static Button AddBlankButton(this Node parent, string name, Spot spot, Tone tone)
    {
        var button = parent.AddSurface(name, spot, null).Add<Button>();
        button.Look = tone.Look;
        return button;
    }

    public static TextField AddField(this Node parent, string name, Spot spot, string placeholder)
    {
        var node = parent.AddSurface(name, spot, Theme.Field.Rest);
        var room = Spot.Fill.Inset(12, 2, 12, 2);
        var field = node.Add<TextField>();
        field.Look = Theme.Field;
        field.Placeholder = node.AddLabel("Placeholder", room, placeholder, Theme.BodyLeft with { Color = Theme.Faded });
        field.Label = node.AddLabel(CanvasPaths.LabelName, room, "", Theme.BodyLeft with { SingleLine = true, MinSize = 15 });
        return field;
    }

    /// <summary>A list "ScrollView" in a well. Returns its child "Content", which takes the rows.</summary>
    public static Node AddList(this Node parent, Spot spot, float rowHeight, int columns = 1)
    {
        parent.AddSurface("Well", spot, Theme.Well);
        var node = parent.AddSurface("ScrollView", spot.Inset(6, 6, 0, 6), null);
        node.Get<Box>()!.ClipsChildren = true;
        var view = node.Add<ScrollView>();
        (view.RowHeight, view.Columns) = (rowHeight, columns);
        view.Content = node.AddBox("Content", new Spot(Vector2.UnitY, default, new(-14, 0), Vector2.UnitX)).Get<Box>()!;
        view.Content.Pivot = Vector2.UnitY;
        view.Thumb = node.AddSurface("Thumb", new Spot(Vector2.One, new(-4, 0), new(6, 0)), thumb).Get<Box>()!;
        view.Thumb.Pivot = Vector2.One;
        return view.Content.Node;
    }

    /// <summary>The name of a panel's numbered button.</summary>
    public static string Numbered(int number) => CanvasPaths.ButtonName + number;
}
