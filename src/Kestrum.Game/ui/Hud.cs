namespace Kestrum;

/// <summary>Keeps the in-game panel tidy: it stacks the prompt lines, and clears the view while a large menu is open.</summary>
public sealed class Hud : Component
{
    private const float PromptGap = 6;

    private static readonly string[] LargeMenus =
        [CanvasPaths.Settings, CanvasPaths.Move, CanvasPaths.Missions, CanvasPaths.Phone];

    private Label[] promptsFromTheBottom = [];

    /// <summary>What a large menu takes the place of.</summary>
    public Box[] PlayOnly { get; init; } = [];

    protected override void OnCreate() => promptsFromTheBottom =
    [
        .. new[] { CanvasPaths.ActionText2, CanvasPaths.ActionText1, CanvasPaths.ActionText }
            .Select(path => Node.Require(CanvasPaths.NameOf(path)).Require<Label>()),
    ];

    protected override void OnLateFrame()
    {
        bool menuIsOpen = false;
        foreach (string menu in LargeMenus) menuIsOpen |= Main.pause && Scene.Find(menu) != null;
        foreach (Box box in PlayOnly) box.Concealed = menuIsOpen;
        StackPrompts();
    }

    private void StackPrompts()
    {
        var lowest = promptsFromTheBottom[0].Node.Require<Box>();
        float floor = lowest.Offset.Y - lowest.Size.Y / 2;
        foreach (Label prompt in promptsFromTheBottom)
        {
            var box = prompt.Node.Require<Box>();
            box.Offset = box.Offset with { Y = floor + box.Size.Y / 2 };
            if (prompt.Text.Length > 0) floor += HeightOf(prompt, box.Size) + PromptGap;
        }
    }

    /// <summary>Errs on the tall side: only the painter knows the typeface.</summary>
    private static float HeightOf(Label label, Vector2 room)
    {
        TextStyle style = label.Style;
        float lines = 1, width = 0, emsPerLine = (room.X - 2 * style.Padding.X) / style.Size;
        foreach (char letter in label.Text.AsSpan().TrimEnd())
        {
            width += char.IsAscii(letter) ? 0.55f : 1;
            if (letter == '\n' || width > emsPerLine) (lines, width) = (lines + 1, 0);
        }
        return MathF.Min(room.Y, lines * style.Size * TextLayout.LineHeight + 2 * style.Padding.Y);
    }
}
