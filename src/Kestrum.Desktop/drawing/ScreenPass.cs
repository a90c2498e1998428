namespace Kestrum.Desktop;

/// <summary>
/// Runs a fragment shader over whatever of the viewport nothing nearer covers. One that writes depth of its own may keep it.
/// </summary>
internal sealed unsafe class ScreenPass(string fragmentFile, ShaderFeatures features, bool keepsDepth = false)
{
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);
    private GpuProgram? program;

    public void Draw(FrameUniforms frame)
    {
        (program ??= new GpuProgram("screen.vert", fragmentFile, features)).Use(frame);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.Culling);
        Gl.DepthMask((byte)(keepsDepth ? 1 : 0));
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawStats.Count(triangles: 1);
    }
}
