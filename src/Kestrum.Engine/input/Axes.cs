namespace Kestrum.Engine;

/// <summary>The names of the input axes. Each reads -1..1; right and up are positive.</summary>
public static class Axes
{
    /// <summary>The left stick, sideways.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>The left stick, forward and back.</summary>
    public const string Vertical = "Vertical";

    /// <summary>A pad's third axis: on most pads the right stick, sideways.</summary>
    public const string Horizontal2 = "Horizontal2";

    /// <summary>A pad's fourth axis: on most pads the right stick, up and down.</summary>
    public const string Vertical2 = "Vertical2";

    /// <summary>A pad's fifth axis.</summary>
    public const string Horizontal3 = "Horizontal3";
}
