namespace Kestrum.Engine;

/// <summary>
/// An unlit picture in the node's x-y plane, centred on it, the right way round when looking along the node's +z.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Texture? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Vector2 Size { get; set; } = Vector2.One;

    public override Bounds WorldBounds => Bounds.Around(Vector3.Zero, new Vector3(Size, 0)).Transformed(Node.WorldMatrix);
}
