/*
 * Draws a RenderTarget's Picture over framebuffer 0, the window, with blending off. The source
 * must be single-sampled, as others have no Picture, and the viewport is the caller's to set.
 */
using Wheelhouse.Desktop.Gpu;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>Copies a picture to the window through a full-screen shader.</summary>
internal sealed unsafe class ScreenPass : IDisposable
{
    /// <summary>
    /// Core OpenGL refuses to draw without a vertex array bound, even when no attributes are read.
    /// </summary>
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);
    private readonly ShaderProgram program;
    private readonly int strengthAt;

    public ScreenPass(string shader)
    {
        program = new ShaderProgram(shader);
        strengthAt = program.Locate("strength");
    }

    public void Draw(RenderTarget source, float strength = 1)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Disable(Gl.Blend);
        program.Use();
        Gl.Uniform4f(strengthAt, strength, 0, 0, 0);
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
