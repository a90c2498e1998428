namespace Kestrum.Engine;

/// <summary>
/// A soft dark patch on the floor under a body, without which it seems to float wherever the sun casts no shadow.
/// </summary>
public sealed class GroundShadow : Renderer
{
    private const int SceneryMask = 1;
    private const float Lift = 0.025f, Darkness = 0.3f;

    public GroundShadow() => DrawDistance = 45;

    /// <summary>The patch lies under the middle of this, and shows only while this does.</summary>
    public required Renderer Body { get; init; }

    public float Radius { get; init; } = 0.42f;

    /// <summary>The body's height above the floor at which the patch is gone. It begins to fade at half of that.</summary>
    public float Reach { get; init; } = 2;

    public Vector3 Center { get; private set; }

    public Vector3 Normal { get; private set; }

    public float Opacity { get; private set; }

    public override Bounds WorldBounds => Bounds.Around(Center, new Vector3(2 * Radius, Radius, 2 * Radius));

    protected internal override void OnLateFrame()
    {
        Opacity = 0;
        if (Body == null || !Body.IsVisible) return;
        if (!Physics.CastRay(Body.WorldBounds.Center, Vector3.Down, Reach, SceneryMask, out RayHit floor)) return;
        (Center, Normal) = (floor.Point + floor.Normal * Lift, floor.Normal);
        Opacity = Darkness * Maths.InverseLerp(Reach, Reach / 2, floor.Distance);
    }
}
