using Jitter2.Dynamics.Constraints;

namespace Kestrum.Engine;

/// <summary>
/// A ball joint with limits, in degrees from the rest pose. For a knee, let the axis be its hinge, give the twist its
/// range and keep the swing small.
/// </summary>
public sealed class CharacterJoint : Joint
{
    /// <summary>The solver cannot hold a cone of no width.</summary>
    private const float NarrowestSwing = 3;

    private const float LimitSoftness = 0.02f;

    /// <summary>The axis of the twist, in this node's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitX;

    /// <summary>How far this body may turn about the axis, in the sense of <c>Quaternion.AngleAxis</c>.</summary>
    public float TwistMin { get; set; } = -30;

    public float TwistMax { get; set; } = 30;

    /// <summary>How far the axis may tilt, in any direction.</summary>
    public float Swing { get; set; } = 40;

    private protected override void LimitRotation(SolverBody mine, SolverBody theirs)
    {
        Vector3 axis = (Quaternion)mine.Orientation * Axis;
        ConeLimit cone = Constrain<ConeLimit>(mine, theirs);
        cone.Initialize(axis, AngularLimit.FromDegree(0, Math.Clamp(Swing, NarrowestSwing, 179)));
        TwistAngle twist = Constrain<TwistAngle>(mine, theirs);
        twist.Initialize(axis, axis, AngularLimit.FromDegree(TwistMin, TwistMax));
        cone.Softness = twist.Softness = LimitSoftness;
    }
}
