namespace Kestrum.Desktop;

internal static class Detail
{
    /// <summary>About five pixels at 720 lines.</summary>
    private const float SmallestAngle = 0.008f;

    /// <summary>Whether a thing looks too small from there to be missed.</summary>
    public static bool IsSpeck(Bounds bounds, Vector3 eye) =>
        bounds.Size.LengthSquared() < SmallestAngle * SmallestAngle * Vector3.DistanceSquared(bounds.Center, eye);
}
