namespace Kestrum.Engine;

/// <summary>Shows artwork in its box. Without artwork it is invisible and can still catch pointers.</summary>
public sealed class Picture : Component
{
    public Artwork? Artwork { get; set; }

    /// <summary>Multiplies the artwork's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers stop here instead of reaching what lies behind.</summary>
    public bool CatchesPointer { get; set; } = true;
}
