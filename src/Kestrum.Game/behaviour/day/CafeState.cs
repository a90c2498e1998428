namespace Kestrum;

/// <summary>The values of <see cref="Character.cafeState"/>: how far a customer has got.</summary>
public static class CafeState
{
    public const int None = 0;

    /// <summary>Has a chair, and is on the way to it or sitting down.</summary>
    public const int Arriving = 1;
    public const int Ordered = 2;
    public const int Served = 3;
    public const int Finished = 4;
    public const int SeenOff = 5;
}
