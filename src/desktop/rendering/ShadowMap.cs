using Wheelhouse.Desktop.Gpu;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>The sun's view of the ground ahead of the camera, as depths.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int TextureUnit = 1;

    /// <summary>Texels across the map at high quality; medium has half as many each way, a quarter of the filling.</summary>
    private const int FineTexels = 2048;

    /// <summary>Metres from the map's centre to its edge, for a camera on the ground.</summary>
    private const float GroundRadius = 46;

    /// <summary>Each time the map must cover more, it grows by this factor; smooth growth would make edges crawl.</summary>
    private const float GrowthStep = 1.3f;

    private readonly MeshCache meshes;
    private readonly TextureCache textures;
    private readonly uint framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly uint depths = GpuTexture.Create(Gl.ClampToEdge);
    private readonly Caster solid = new(new ShaderProgram("shadow"));
    private readonly Caster cutout = new(new ShaderProgram("shadow", "CUTOUT"));
    private Matrix4x4 worldToClip;
    private float radius;
    private int texels;

    public ShadowMap(MeshCache meshes, TextureCache textures)
    {
        (this.meshes, this.textures) = (meshes, textures);
        Gl.BindTexture(Gl.Texture2D, depths);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, depths, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    /// <summary>Places the map for a view, and returns the volume whose meshes cast into it.</summary>
    public Frustum Aim(in CameraView view, Vector3 sunDirection)
    {
        Resize(Screen.Quality == QualityLevel.High ? FineTexels : FineTexels / 2);
        var wanted = 1 + view.Altitude * 1.6f / GroundRadius;
        radius = GroundRadius * MathF.Pow(GrowthStep, MathF.Round(MathF.Log(wanted, GrowthStep)));
        var ahead = view.Pose.Position + view.Pose.Forward.Flat * radius * 0.75f + Vector3.Down * view.Altitude;

        // Moving by whole texels keeps the edges of shadows still while the camera travels.
        var toSunSpace = Rotation.Look(sunDirection).Inverted;
        var texel = radius * 2 / texels;
        var center = Vector3.Round(toSunSpace * ahead / texel) * texel;
        worldToClip = Matrix4x4.CreateFromQuaternion(toSunSpace)
            * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius * 3));
        return new Frustum(worldToClip);
    }

    public void Draw(List<DrawItem> casters, ref ViewUniforms uniforms)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, texels, texels);
        Gl.Clear(Gl.DepthBufferBit);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);
        foreach (var item in casters)
        {
            Cast(item);
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.ActiveTexture(Gl.Texture0 + TextureUnit);
        Gl.BindTexture(Gl.Texture2D, depths);
        Gl.ActiveTexture(Gl.Texture0);
        uniforms.WorldToShadow = worldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));
        uniforms.ToSun.W = radius * 2 / texels;
        uniforms.Sunlight.W = 1f / texels;
    }

    public void Dispose()
    {
        solid.Program.Dispose();
        cutout.Program.Dispose();
        Gl.Release(Gl.DeleteFramebuffers, framebuffer);
        Gl.Release(Gl.DeleteTextures, depths);
    }

    private void Resize(int wanted)
    {
        if (texels == wanted)
        {
            return;
        }

        texels = wanted;
        Gl.BindTexture(Gl.Texture2D, depths);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, texels, texels, 0, Gl.Depth, Gl.UnsignedShort, null);
    }

    private void Cast(in DrawItem item)
    {
        var caster = solid;
        if (item.Material is { Blending: Blending.Cutout, Texture: { } outline })
        {
            caster = cutout;
            textures[outline].Bind(Screen.TextureMipLimit);
        }

        var model = item.LocalToWorld;
        var modelToClip = model * worldToClip;
        caster.Program.Use();
        Gl.UniformMatrix4fv(caster.ModelToClip, 1, 0, &modelToClip);
        Gl.Switch(Gl.CullFace, !item.Material.TwoSided);
        Gl.FrontFace(model.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        meshes[item.Mesh].Draw();
    }

    private sealed record Caster(ShaderProgram Program)
    {
        public int ModelToClip { get; } = Program.Locate("modelToClip");
    }
}
