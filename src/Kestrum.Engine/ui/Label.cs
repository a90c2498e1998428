namespace Kestrum.Engine;

/// <summary>Shows a text in its box: it wraps, then shrinks, and at the smallest size is cut short with an ellipsis.</summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new();

    /// <summary>Multiplies the style's colours.</summary>
    public Color Color { get; set; } = Color.White;
}

/// <summary>How a label looks. Lengths are canvas units.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 20;

    public float MinSize { get; init; } = 11;

    public Color Color { get; init; } = Color.White;

    public bool Bold { get; init; }

    /// <summary>Where the text sits in its box: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Align { get; init; } = new(0.5f);

    /// <summary>How the lines align with each other, 0 left to 1 right, where that differs from <see cref="Align"/>.</summary>
    public float? LineAlign { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>One line: line breaks read as spaces, and a text too long keeps its end, where the typing goes on.</summary>
    public bool SingleLine { get; init; }

    /// <summary>A plate behind the text that hugs it and is gone while the text is empty.</summary>
    public Plate? Backdrop { get; init; }

    /// <summary>The backdrop's margin around the text.</summary>
    public Vector2 Padding { get; init; }

    public IReadOnlyList<Badge> Badges { get; init; } = [];
}

/// <summary>A piece of text that is shown as a small drawing, with some text kept before or after it.</summary>
public sealed record Badge(string Token, Drawing Drawing, string Before = "", string After = "");
