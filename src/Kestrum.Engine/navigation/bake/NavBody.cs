namespace Kestrum.Engine;

/// <summary>The body that the navigation mesh is baked for.</summary>
internal static class NavBody
{
    public const float Radius = 0.25f;
    public const float Height = 1.6f;
    public const float Step = 0.35f;

    /// <summary>The least upward part of a unit normal that can be stood on: a slope of just over 45 degrees.</summary>
    public const float MinUp = 0.7f;
}
