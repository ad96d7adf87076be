/*
 * Renders one camera into a given framebuffer. Draw first settles the lighting, the shadow volume
 * and the visible meshes, then draws the shadows, uploads the view's uniforms and lets DrawLayers
 * paint from solid to topmost. The lists and the painter are reused by every view, so the triangle
 * counts describe only the latest one, and each view must set the painter's state anew.
 */
using Wheelhouse.Desktop.Gpu;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>Draws what one camera sees: shadows, solid meshes, the sky, see-through meshes, labels.</summary>
internal sealed unsafe class ViewRenderer : IDisposable
{
    private readonly uint uniformBuffer = Gl.Create(Gl.GenBuffers);
    private readonly VisibleMeshes visible = new();
    private readonly Lighting lighting = new();
    private readonly ShadowMap shadows;
    private readonly SurfacePainter surfaces;
    private readonly Sky sky;

    public ViewRenderer(MeshCache meshes, TextureCache textures)
    {
        shadows = new ShadowMap(meshes, textures);
        surfaces = new SurfacePainter(meshes, textures, lighting);
        sky = new Sky(meshes, textures);
    }

    /// <summary>Triangles in the last view, not counting its shadows.</summary>
    public int TriangleCount => Count(visible.Solid) + Count(visible.SeeThrough) + Count(visible.OnTop);

    /// <summary>Triangles drawn into the last view's shadows.</summary>
    public int ShadowTriangleCount => surfaces.ShadowVolume is null ? 0 : Count(visible.ShadowCasters);

    /// <summary>Leaves the depth test and culling off, and premultiplied blending on.</summary>
    public void Draw(Camera camera, uint framebuffer, int width, int height)
    {
        // The cast keeps the fraction: 1920 by 1080 gives about 1.78, where whole numbers would
        // give 1.
        var view = new CameraView(camera, (float)width / height);
        // Cameras that fill a texture go without shadows at any quality.
        var hasShadows = Screen.Quality > QualityLevel.Low && camera.Target is null;
        lighting.Gather(view);
        surfaces.ShadowVolume = hasShadows ? shadows.Aim(view, lighting.SunDirection) : null;
        // Needs the shadow volume from the line above, since the shadow casters are gathered along
        // with what the camera sees.
        visible.Gather(view, surfaces.ShadowVolume);

        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Disable(Gl.Blend);
        var uniforms = new ViewUniforms(view, lighting);
        if (hasShadows)
        {
            // Takes the uniforms by reference and so has to run before they are uploaded. The
            // framebuffer and viewport are set only afterwards, so whatever the shadow pass binds
            // does not matter to the layers.
            shadows.Draw(visible.ShadowCasters, ref uniforms);
        }

        // Reset first, because the painter still holds the previous view's setting.
        surfaces.IsGraded = false;
        if (camera.Owner.Find<PostEffect>() is { IsRunning: true } effect)
        {
            surfaces.IsGraded = true;
            uniforms.Grade(effect.Profile, width, height);
        }

        Gl.BindBufferBase(Gl.UniformBuffer, 0, uniformBuffer);
        Gl.Upload(Gl.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in uniforms), Gl.StreamDraw);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, width, height);
        DrawLayers();
    }

    public void Dispose()
    {
        shadows.Dispose();
        surfaces.Dispose();
        sky.Dispose();
        Gl.Release(Gl.DeleteBuffers, uniformBuffer);
    }

    private static int Count(List<DrawItem> items) => items.Sum(static item => item.Mesh.TriangleCount);

    private void DrawLayers()
    {
        // Clearing depth obeys the depth mask, so the mask has to be on here; the end of this
        // method turns it back on for the next view.
        Gl.Clear(Gl.DepthBufferBit);
        surfaces.Draw(visible.Solid);

        // From here on depth is tested but not written: the sky stays behind the solid meshes, and
        // see-through meshes do not hide one another.
        Gl.DepthMask(0);
        sky.Draw(surfaces.IsGraded);
        Gl.Enable(Gl.Blend);
        // Colours are expected to be multiplied by their alpha already. White at alpha 0.25
        // arrives as 0.25 and adds to 0.75 of what is behind it.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        surfaces.Draw(visible.SeeThrough);

        Gl.Disable(Gl.DepthTest);
        surfaces.Draw(visible.OnTop);
        Gl.DepthMask(1);
        // The painter leaves culling as its last item wanted it.
        Gl.Disable(Gl.CullFace);
    }
}
