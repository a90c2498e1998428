namespace Kestrum.Engine;

/// <summary>
/// Euler angles are in degrees and applied z, then x, then y: positive yaw turns right, positive pitch looks down.
/// <c>a * b</c> rotates by b first, so <c>parent * local</c> is a world rotation.
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>Turns +z to <paramref name="forward"/> with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.UnitZ, z);
            Vector3 y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float dot = Vector3.Dot(from, to);
            if (dot > -0.99999f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
            return Quaternion.AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY));
        }

        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

        /// <summary>Spherical interpolation with <paramref name="t"/> clamped, so that a long frame cannot overshoot.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);
    }

    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The Euler angles, each 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = q * Vector3.UnitZ, right = q * Vector3.UnitX, up = q * Vector3.UnitY;
                float level = forward.Flat.Length();
                float pitch = MathF.Atan2(-forward.Y, level);
                bool upright = level > 1e-4f;
                float yaw = upright ? MathF.Atan2(forward.X, forward.Z) : MathF.Atan2(-right.Z, right.X);
                float roll = upright ? MathF.Atan2(right.Y, up.Y) : 0;
                return new Vector3(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
            }
        }
    }

    // Rounding must not turn a level 0 into 359.9999.
    private static float ToTurn(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadToDeg, 360);
}
