namespace Kestrum.Engine;

/// <summary>The attitude of a head-worn screen. A desktop has no such sensor, so the right stick turns the head.</summary>
public static class Gyroscope
{
    private const float RadiansPerSecond = 1.5f;
    private const float MaxPitch = 1.2f;

    private static float yaw;
    private static float pitch;

    /// <summary>Switching it on or off faces the head forward again.</summary>
    public static bool Enabled
    {
        get;
        set
        {
            field = value;
            yaw = pitch = 0;
        }
    }

    /// <summary>As such sensors report it: right-handed, and the identity when the screen lies flat on its back.</summary>
    public static Quaternion Attitude
    {
        get
        {
            var upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI / 2)
                * Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0);
            return new Quaternion(-upright.X, -upright.Y, upright.Z, upright.W);
        }
    }

    internal static void Advance(float seconds)
    {
        if (Enabled)
        {
            var (horizontal, vertical) = KeyboardPad.RightStickAxes;
            yaw += Input.Axis(horizontal) * RadiansPerSecond * seconds;
            pitch = Math.Clamp(pitch - Input.Axis(vertical) * RadiansPerSecond * seconds, -MaxPitch, MaxPitch);
        }
    }

    internal static void Reset() => Enabled = false;
}
