using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kestrum.Engine;

/// <summary>A piece as the solver sees it, in the frame of its solver body.</summary>
internal sealed class SolverShape(Convex shape, Node? group) : RigidBodyShape
{
    private readonly Convex shape = shape;
    private readonly Node? group = group;

    public override void SupportMap(in JVector direction, out JVector result) => result = shape.Farthest(direction);

    public override void GetCenter(out JVector point) => point = shape.Center;

    /// <summary>Decides which shapes collide, and how.</summary>
    internal sealed class Rules : IBroadPhaseFilter, INarrowPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
            !ReferenceEquals(((SolverShape)proxyA).group, ((SolverShape)proxyB).group);

        /// <summary>A mesh pushes only along its faces, so that nothing trips over the edges between them.</summary>
        public bool Filter(
            RigidBodyShape shapeA, RigidBodyShape shapeB,
            ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
        {
            ref readonly Convex a = ref ((SolverShape)shapeA).shape, b = ref ((SolverShape)shapeB).shape;
            if (!a.IsTriangle && !b.IsTriangle) return true;
            Vector3 face = a.IsTriangle ? a.FaceNormal : b.FaceNormal;
            face = Vector3.Dot(face, shapeB.RigidBody.Position - shapeA.RigidBody.Position) < 0 ? -face : face;
            normal = face;
            penetration = Vector3.Dot(pointA - pointB, face);
            return true;
        }
    }
}
