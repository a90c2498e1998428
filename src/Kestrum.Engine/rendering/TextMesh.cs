namespace Kestrum.Engine;

/// <summary>Unlit text in the node's x-y plane, centred on it, read when looking along the node's +z.</summary>
public sealed class TextMesh : Renderer
{
    public string Text { get; set; } = "";

    public Color Color { get; set; } = Color.White;

    /// <summary>A rim around the glyphs; none while it is clear.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>The height of a line in the node's units.</summary>
    public float LineHeight { get; set; } = 0.1f;

    public override Bounds WorldBounds =>
        Bounds.Around(Vector3.Zero, new Vector3(LineHeight * Math.Max(Text.Length, 1))).Transformed(Node.WorldMatrix);
}
