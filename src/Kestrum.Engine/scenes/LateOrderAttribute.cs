namespace Kestrum.Engine;

/// <summary>
/// Puts a component's late callback after those of every lower order, whatever the order in which they were made. Without
/// it the order is 0.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class LateOrderAttribute(int order) : Attribute
{
    /// <summary>A camera that follows bodies: after whatever moves them.</summary>
    public const int Camera = 100;

    /// <summary>What follows a camera, such as the view in a mirror.</summary>
    public const int AfterCamera = 200;

    public int Order { get; } = order;
}
