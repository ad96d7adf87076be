/*
 * Wraps an OpenGL framebuffer with a depth buffer and one colour attachment, whose kind the sample
 * count decides. Callers get one through Fit, which keeps the target in their slot until the size
 * changes. A multisampled target has no Picture, so its colours leave through CopyTo; a
 * single-sampled one can be drawn from as a texture. Making a target leaves its framebuffer bound.
 */
namespace Wheelhouse.Desktop.Gpu;

/// <summary>A picture with depth that is drawn off the screen: multisampled, or else readable as a texture.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly uint depth;
    private readonly uint multisampledColor;

    private RenderTarget(int width, int height, int samples)
    {
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, Name);
        // Attach acts on the bound framebuffer and reads Width and Height, so both must be set by
        // now.
        depth = Attach(Gl.DepthAttachment, Gl.Depth24, samples);
        if (samples > 0)
        {
            multisampledColor = Attach(Gl.ColorAttachment, Gl.Rgba8, samples);
            return;
        }

        Picture = GpuTexture.Create(Gl.ClampToEdge);
        // Create left the new texture bound, so this gives it storage.
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, null);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Picture, 0);
    }

    public uint Name { get; } = Gl.Create(Gl.GenFramebuffers);

    public uint Picture { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The target in <paramref name="slot"/>, made anew if it is missing or of another size.</summary>
    public static RenderTarget Fit(ref RenderTarget? slot, int width, int height, int samples = 0)
    {
        // Size alone decides; samples counts only when a target is made.
        if (slot is null || slot.Width != width || slot.Height != height)
        {
            slot?.Dispose();
            slot = new RenderTarget(width, height, samples);
        }

        return slot;
    }

    public void CopyTo(uint framebuffer)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, Name);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        // Equal rectangles, as OpenGL demands when it resolves a multisampled source.
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBufferBit, Gl.Nearest);
    }

    public void Dispose()
    {
        Gl.Release(Gl.DeleteFramebuffers, Name);
        Gl.Release(Gl.DeleteRenderbuffers, depth);
        // Whichever colour attachment was not made still has the name 0, which OpenGL's delete
        // calls ignore.
        Gl.Release(Gl.DeleteRenderbuffers, multisampledColor);
        Gl.Release(Gl.DeleteTextures, Picture);
    }

    private uint Attach(int attachment, int format, int samples)
    {
        var buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
