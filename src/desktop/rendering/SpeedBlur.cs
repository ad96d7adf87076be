/*
 * Draws one triangle to the window, sampling the source's picture through the speed-blur program.
 * No vertex data is set up here, so the shader has to place the corners itself, and viewport and
 * depth test stay as the caller left them.
 */
using Wheelhouse.Desktop.Gpu;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>Copies a picture to the window with its edges streaked outwards.</summary>
internal sealed unsafe class SpeedBlur : IDisposable
{
    private readonly ShaderProgram program = new("speed-blur");
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);
    private readonly int speedAt;

    public SpeedBlur() => speedAt = program.Locate("speed");

    public void Draw(RenderTarget source, float strength)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Disable(Gl.Blend);
        program.Use();
        // Strength is capped at 2, so 3.5 blurs like 2.
        Gl.Uniform4f(speedAt, Math.Min(strength, 2), 0, 0, 0);
        Gl.BindTexture(Gl.Texture2D, source.Picture);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
    }

    public void Dispose()
    {
        program.Dispose();
        Gl.Release(Gl.DeleteVertexArrays, noVertices);
    }
}
