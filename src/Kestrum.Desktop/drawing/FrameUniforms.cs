namespace Kestrum.Desktop;

/// <summary>The view and its light, as shaders/common.glsl reads them.</summary>
internal sealed class FrameUniforms
{
    /// <summary>What is left of the light when the sun is out: blue, and bright enough to play by.</summary>
    private static readonly Vector3 Moonlight = new(0.47f, 0.53f, 0.74f);

    /// <summary>What becomes of a sky that was painted for the day, such as the rain's, when night falls.</summary>
    private static readonly Vector3 Nightfall = new(0.26f, 0.3f, 0.44f);
    private static readonly Vector3 DefaultToSun = Vector3.Normalize(new Vector3(0.45f, 0.75f, -0.48f));

    /// <summary>Changes whenever any value does.</summary>
    public int Version { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Matrix4x4 ShadowMatrix { get; set; }

    public Vector4[] Values { get; } = new Vector4[13];

    public static Vector3 ToSun => Sun.Current == null ? DefaultToSun : -Sun.Current.Node.Forward;

    /// <summary>1 by day and 0 by night. The early sun, at 0.7 of its strength, should look like day already.</summary>
    public static float Daylight =>
        (Sun.Current == null ? 1 : Maths.SmoothStep(0.36f, 0.73f, Sun.Current.Intensity)) * (1 - Sky.Current.Stars);

    public void Set(Camera camera, View view)
    {
        Sky sky = Sky.Current;
        Vector3 sunColor = (Sun.Current == null ? Color.White : Sun.Current.Color).Rgb * sky.Sunlight.Rgb;
        Vector3 light = Vector3.Lerp(Moonlight, sunColor, Daylight);
        Vector3 dusk = Vector3.Lerp(Nightfall, Vector3.One, MathF.Max(Daylight, sky.Stars));
        float halfHeight = MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2);
        Values[0] = new Vector4(view.Eye, (float)(Time.Now % 100_000));
        Values[1] = new Vector4(ToSun, 1 / camera.Far);
        Values[2] = new Vector4(light, Daylight);
        Values[3] = new Vector4(Vector3.Min(sky.Ambient.Rgb, light * new Vector3(0.82f, 0.85f, 1)), 0);
        Values[4] = new Vector4(sky.Horizon.Rgb * dusk, 1 / sky.HazeDistance);
        Values[5] = new Vector4(sky.Zenith.Rgb * dusk, sky.Stars);
        Values[6] = new Vector4(sky.CloudColor.Rgb * dusk, sky.CloudCover);
        Values[7] = new Vector4(Vector3.Lerp(sunColor, Vector3.One, 0.6f), 1 - Maths.SmoothStep(0.6f, 0.9f, sky.CloudCover));
        Values[8] = new Vector4(camera.Node.Right * halfHeight * camera.Aspect, 0);
        Values[9] = new Vector4(camera.Node.Up * halfHeight, 0);
        Values[10] = new Vector4(camera.Node.Forward, 0);
        Values[11] = new Vector4(ToKeyLight(camera.Node), 0);
        Set(view);
    }

    /// <summary>Looks from elsewhere, under the same light.</summary>
    public void Set(View view)
    {
        // The engine's depth runs from 0 to 1, and OpenGL's from -1.
        ViewProjection = view.ViewProjection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        Version++;
    }

    public void SetPictureSize(int width, int height)
    {
        Values[12] = new Vector4(1f / width, 1f / height, 0, 0);
        Version++;
    }

    /// <summary>
    /// The light on people comes from the sun's side of the picture but always from before them, so that they are neither
    /// flat with the sun behind the camera nor dark against it.
    /// </summary>
    private static Vector3 ToKeyLight(Node camera)
    {
        float sideways = Math.Clamp(Vector3.Dot(ToSun, camera.Right) * 4, -1, 1);
        return Vector3.Normalize(camera.Right * sideways * 0.55f + Vector3.Up * 0.48f - camera.Forward * 0.68f);
    }
}
