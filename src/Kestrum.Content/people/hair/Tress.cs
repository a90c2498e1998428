namespace Kestrum.Content;

/// <summary>A lock that grows from the crown, lies on the skull and hangs from its widest part.</summary>
/// <param name="Bearing">Where round the head: 0° is the front, 90° the right.</param>
/// <param name="End">The height of its tip.</param>
/// <param name="Span">The degrees of the head that it covers.</param>
internal readonly record struct Tress(float Bearing, float End, float Span)
{
    /// <summary>Degrees by which the tip is combed round the head.</summary>
    public float Sweep { get; init; }

    /// <summary>Centimetres by which the tip stands out; below zero it curls in.</summary>
    public float Flick { get; init; }

    /// <summary>Centimetres by which the hanging part swells.</summary>
    public float Body { get; init; }

    public float Wave { get; init; }

    /// <summary>Cut straight across, not to a point.</summary>
    public bool Blunt { get; init; }

    /// <summary>Centimetres by which it lies above its neighbours.</summary>
    public float Lift { get; init; }
}
