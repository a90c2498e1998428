using System.Text;

namespace Kestrum.Desktop;

/// <summary>One variant of a pair of shader sources, compiled and linked, with the places of its uniforms.</summary>
internal sealed unsafe class GpuProgram
{
    /// <summary>The most bones that one skinned mesh may have: what fits the uniforms that every driver grants.</summary>
    public const int MaxBones = 64;
    public const uint TextureUnit = 0, NoiseUnit = 1, ShadowUnit = 2, DepthUnit = 3;
    private const int LogCapacity = 4096;

    /// <summary>The placement of what is in world space already.</summary>
    public static readonly Vector4[] Unmoved = [Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ];

    private readonly uint id = Gl.CreateProgram();
    private readonly int viewProjection, shadowMatrix, frame, material, rows, objectState;
    private int frameVersion = -1;

    public GpuProgram(string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        string defines = string.Concat(features.ToString().Split(", ").Select(name => $"#define {name.ToUpperInvariant()}\n"));
        string header = $"#version 330 core\n#define MAX_BONES {MaxBones}\n{defines}{Source("common.glsl")}";
        Attach(Gl.VertexShader, header + Source(vertexFile));
        Attach(Gl.FragmentShader, header + Source(fragmentFile));
        Gl.LinkProgram(id);
        Check(id, Gl.LinkStatus, Gl.GetProgramiv, Gl.GetProgramInfoLog);

        viewProjection = Find("uViewProjection");
        shadowMatrix = Find("uShadowMatrix");
        frame = Find("uFrame");
        material = Find("uMaterial");
        rows = Find("uRows");
        objectState = Find("uObject");
        Gl.UseProgram(id);
        Gl.Uniform1i(Find("uTexture"), (int)TextureUnit);
        Gl.Uniform1i(Find("uNoise"), (int)NoiseUnit);
        Gl.Uniform1i(Find("uShadowMap"), (int)ShadowUnit);
        Gl.Uniform1i(Find("uDepth"), (int)DepthUnit);
    }

    /// <summary>Makes this the program that draws, and brings it up to date with the view.</summary>
    public void Use(FrameUniforms uniforms)
    {
        Gl.UseProgram(id);
        if (frameVersion == uniforms.Version)
        {
            return;
        }

        frameVersion = uniforms.Version;
        Set(viewProjection, uniforms.ViewProjection);
        Set(shadowMatrix, uniforms.ShadowMatrix);
        Set(frame, uniforms.Values);
    }

    public void SetMaterial(Vector4 tint, Vector4 settings, Vector2 uvOffset) =>
        Set(material, [tint, settings, new Vector4(uvOffset, 0, 0)]);

    /// <summary>Takes three rows for the object, or for each of its bones, and how much of it to draw.</summary>
    public void SetPlacement(ReadOnlySpan<Vector4> matrixRows, bool indoors, float opacity = 1)
    {
        Set(rows, matrixRows);
        Set(objectState, [new Vector4(indoors ? 1 : 0, opacity, 0, 0)]);
    }

    // Row vectors in row order are the same numbers as column vectors in column order, so nothing is transposed.
    private static void Set(int location, Matrix4x4 matrix) => Gl.UniformMatrix4fv(location, 1, 0, (float*)&matrix);

    private static void Set(int location, ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Gl.Uniform4fv(location, values.Length, (float*)first);
        }
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static void Check(
        uint subject, uint status, delegate* unmanaged<uint, uint, int*, void> get,
        delegate* unmanaged<uint, int, int*, byte*, void> getLog)
    {
        int succeeded, length;
        get(subject, status, &succeeded);
        if (succeeded == 0)
        {
            byte* log = stackalloc byte[LogCapacity];
            getLog(subject, LogCapacity, &length, log);
            throw new InvalidOperationException("The graphics driver refused a shader: " + Encoding.UTF8.GetString(log, length));
        }
    }

    private void Attach(uint stage, string source)
    {
        uint shader = Gl.CreateShader(stage);
        fixed (byte* text = Gl.CString(source))
        {
            Gl.ShaderSource(shader, 1, &text, null);
        }

        Gl.CompileShader(shader);
        Check(shader, Gl.CompileStatus, Gl.GetShaderiv, Gl.GetShaderInfoLog);
        Gl.AttachShader(id, shader);
        Gl.DeleteShader(shader);
    }

    private int Find(string name)
    {
        fixed (byte* text = Gl.CString(name))
        {
            return Gl.GetUniformLocation(id, text);
        }
    }
}
