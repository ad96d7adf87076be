/*
 * Runs the frame's cameras through one shared ViewRenderer. Cameras with a target are drawn into a
 * spare render target and copied to their texture; the main camera goes straight to the window or,
 * when blur or smooth edges are wanted, through a render target first. The three targets are kept
 * between frames and fitted to the size asked for. Widgets can be drawn right after Draw, which
 * leaves the window bound with blending on.
 */
using Wheelhouse.Desktop.Gpu;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>Draws every camera: first those that fill a texture, then the main one with its effects.</summary>
internal sealed unsafe class WorldRenderer(MeshCache meshes, TextureCache textures) : IDisposable
{
    /// <summary>
    /// OpenGL's name for the default framebuffer.
    /// </summary>
    private const uint Window = 0;
    private const int SmoothEdgeSamples = 4;
    private const float StrongestBlur = 2;

    private readonly ViewRenderer views = new(meshes, textures);
    private readonly ScreenPass speedBlur = new("speed-blur");
    private readonly ScreenPass smoothEdges = new("smooth-edges");
    private readonly uint textureFramebuffer = Gl.Create(Gl.GenFramebuffers);
    private RenderTarget? multisampled;
    private RenderTarget? windowSized;
    private RenderTarget? secondary;

    public int TriangleCount => views.TriangleCount;

    public int ShadowTriangleCount => views.ShadowTriangleCount;

    /// <summary>Leaves the window bound, the depth test and culling off, and premultiplied blending on.</summary>
    /// <param name="hidden">Something will cover the whole window, so the main camera can rest.</param>
    public void Draw(int width, int height, bool hidden)
    {
        // Texture cameras go first, so that the main camera shows this frame's pictures, and they
        // run even when the window is hidden.
        foreach (var camera in RunningSet<Camera>.Items)
        {
            if (camera.Target is { } target)
            {
                DrawIntoTexture(camera, target);
            }
        }

        if (!hidden && Camera.Main is { } main)
        {
            DrawIntoWindow(main, width, height);
        }
        else
        {
            // No camera paints the window in this case, so it is cleared to a plain colour instead
            // of keeping old contents.
            Gl.BindFramebuffer(Gl.Framebuffer, Window);
            Gl.ClearColor(0.07f, 0.1f, 0.18f, 1);
            Gl.Clear(Gl.ColorBufferBit);
        }

        // Both branches can leave another framebuffer or viewport behind, so the state promised to
        // the caller is set here once for all of them.
        Gl.BindFramebuffer(Gl.Framebuffer, Window);
        Gl.Viewport(0, 0, width, height);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
    }

    public void Dispose()
    {
        views.Dispose();
        speedBlur.Dispose();
        smoothEdges.Dispose();
        multisampled?.Dispose();
        windowSized?.Dispose();
        secondary?.Dispose();
        Gl.Release(Gl.DeleteFramebuffers, textureFramebuffer);
    }

    private void DrawIntoWindow(Camera camera, int width, int height)
    {
        // Zero stands for no blur, whether the effect is missing, not running or set to nothing.
        var blur = camera.Owner.Find<ScreenEffect>() is { IsRunning: true } effect
            ? effect.Material.GetFloat(ScreenMaterial.SpeedCoefficient)
            : 0;
        var smoothsEdges = Screen.Quality == QualityLevel.High;
        // One path is taken, and blur comes before smoothing: at high quality a blur of 0.5 still
        // means no smoothed edges. A software rasteriser smooths in a pass over the finished
        // picture, other drivers by multisampling.
        if (blur > 0)
        {
            speedBlur.Draw(DrawAside(ref windowSized, camera, width, height), Math.Min(blur, StrongestBlur));
        }
        else if (smoothsEdges && GraphicsDriver.IsSoftware)
        {
            smoothEdges.Draw(DrawAside(ref windowSized, camera, width, height));
        }
        else if (smoothsEdges)
        {
            // The copy to the window turns the four samples of each pixel into one colour.
            DrawAside(ref multisampled, camera, width, height, SmoothEdgeSamples).CopyTo(Window);
        }
        else
        {
            views.Draw(camera, Window, width, height);
        }
    }

    /// <summary>
    /// The slot is passed by reference so that Fit can put a new target in it. The result still
    /// belongs to the slot, so callers must not dispose it.
    /// </summary>
    private RenderTarget DrawAside(ref RenderTarget? slot, Camera camera, int width, int height, int samples = 0)
    {
        var aside = RenderTarget.Fit(ref slot, width, height, samples);
        views.Draw(camera, aside.Name, width, height);
        return aside;
    }

    /// <summary>Drawn aside and then copied, so that a camera may see its own texture.</summary>
    private void DrawIntoTexture(Camera camera, Texture target)
    {
        var (width, height) = (target.Width, target.Height);
        DrawAside(ref secondary, camera, width, height);

        var copy = textures[target];
        copy.Bind();
        // Only the draw side is rebound. The view has left the spare target bound for reading, and
        // the blit takes its pixels from there.
        Gl.BindFramebuffer(Gl.DrawFramebuffer, textureFramebuffer);
        Gl.FramebufferTexture2D(Gl.DrawFramebuffer, Gl.ColorAttachment, Gl.Texture2D, copy.Name, 0);

        // Upside down, because a texture's rows run from the top.
        Gl.BlitFramebuffer(0, 0, width, height, 0, height, width, 0, Gl.ColorBufferBit, Gl.Nearest);
        // The blit fills just the largest level, so the smaller ones would still show the previous
        // picture.
        copy.RebuildMipmaps();
    }
}
