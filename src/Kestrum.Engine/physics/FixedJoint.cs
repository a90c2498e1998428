using Jitter2.Dynamics.Constraints;

namespace Kestrum.Engine;

/// <summary>
/// Holds two bodies as one. A loose body without a solid collider has nothing to simulate and just rides along, upright, at the
/// other's centre: that is how a person's root keeps with the ragdoll without ever ending up in a wall or on its head.
/// </summary>
public sealed class FixedJoint : Joint
{
    private protected override bool OnlyRides => Node.Get<RigidBody>() is { HasSolids: false };

    private protected override void LimitRotation(SolverBody mine, SolverBody theirs) =>
        Constrain<FixedAngle>(mine, theirs).Initialize();
}
