namespace Kestrum.Engine;

/// <summary>Space is left-handed and in metres: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Steps towards the target and never past it.</summary>
        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            float distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
        }

        /// <summary>The unsigned angle in degrees; 0 when either has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;
    }

    extension(Vector3 v)
    {
        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.LengthSquared() > 1e-12f ? v / v.Length() : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>The heading in degrees: 0 along +z, 90 along +x.</summary>
        public float Yaw => MathF.Atan2(v.X, v.Z) * Maths.RadToDeg;

        public bool IsValid => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 ClampedTo(float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        /// <summary>The part that lies in the plane with this unit normal.</summary>
        public Vector3 AlongPlane(Vector3 normal) => v - normal * Vector3.Dot(v, normal);
    }
}
