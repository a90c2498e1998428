namespace Kestrum;

/// <summary>The values of the animator parameter <see cref="AnimParam.FlyMove"/>.</summary>
public static class Flight
{
    public const int Grounded = 0;

    /// <summary>Also treading water.</summary>
    public const int Rising = 1;

    public const int Hovering = 2;
    public const int Forward = 3;
}
