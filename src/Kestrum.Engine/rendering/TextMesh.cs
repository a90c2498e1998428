namespace Kestrum.Engine;

/// <summary>Unlit text in the node's x-y plane, centred on it, read when looking along the node's +z.</summary>
public sealed class TextMesh : Renderer
{
    /// <summary>The width of a Chinese character, and twice that of a Latin one, as a share of the line's height.</summary>
    public const float EmPerLine = 0.85f;

    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>A rim around the glyphs; none while it is clear.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The height of a line in the node's units.</summary>
    public float LineHeight { get; set; } = 0.1f;

    public override Bounds WorldBounds =>
        Bounds.Around(Vector3.Zero, new Vector3(Math.Max(Text.Length, 1), Text.AsSpan().Count('\n') + 1, 0) * LineHeight)
            .Transformed(Node.WorldMatrix);
}
