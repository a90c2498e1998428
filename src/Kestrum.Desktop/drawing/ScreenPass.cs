namespace Kestrum.Desktop;

/// <summary>Runs a fragment shader over whatever of the viewport nothing nearer covers.</summary>
internal sealed unsafe class ScreenPass(string fragmentFile, ShaderFeatures features)
{
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);
    private GpuProgram? program;

    public void Draw(FrameUniforms frame)
    {
        (program ??= new GpuProgram("screen.vert", fragmentFile, features)).Use(frame);
        Gl.Disable(Gl.Blend);
        Gl.Disable(Gl.Culling);
        Gl.DepthMask(0);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        DrawStats.Count(triangles: 1);
    }
}
