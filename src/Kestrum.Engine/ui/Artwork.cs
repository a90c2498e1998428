namespace Kestrum.Engine;

/// <summary>Something a <see cref="Picture"/> shows. It is described, not stored as pixels, so it is sharp at any size.</summary>
public abstract record Artwork;

/// <summary>A rounded rectangle that fills its box. Lengths are canvas units.</summary>
public sealed record Plate(Color Top, Color Bottom, float Radius) : Artwork
{
    public Plate(Color fill, float radius)
        : this(fill, fill, radius)
    {
    }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    public Color Shadow { get; init; }

    public float ShadowBlur { get; init; }

    /// <summary>How far the shadow falls below the plate.</summary>
    public float ShadowDrop { get; init; }
}

/// <summary>Shapes painted in order on a sheet of the given size (y down), which is fitted into the box.</summary>
public sealed record Drawing(Vector2 Size, IReadOnlyList<Stroke> Strokes) : Artwork;

/// <summary>One shape of a drawing, as SVG path data: filled, or traced with a round pen when it has a width.</summary>
public readonly record struct Stroke(string Path, Color Color, float Width = 0)
{
    /// <summary>When set, the colour fades to this one towards the bottom of the shape.</summary>
    public Color? FadeTo { get; init; }

    public Vector2 Offset { get; init; }
}

/// <summary>A texture, stretched over its box.</summary>
public sealed record Photo(Texture Texture) : Artwork;
