/*
 * Draws a list of items one by one, choosing for each a shader variant that holds just the
 * features its material, its place and the view call for. The material gives one half of the
 * feature set and the lighting the other, and together they are the key under which the compiled
 * shader is kept. IsGraded and ShadowVolume belong to the view, so they must be set before its
 * first Draw.
 */
using Wheelhouse.Desktop.Gpu;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>Draws meshes as their materials ask.</summary>
internal sealed unsafe class SurfacePainter(MeshCache meshes, TextureCache textures, Lighting lighting) : IDisposable
{
    /// <summary>
    /// Filled on first use: a new combination of features builds its shader in the middle of a
    /// frame, and later items with the same combination reuse it until Dispose.
    /// </summary>
    private readonly Dictionary<SurfaceFeatures, SurfaceShader> shaders = [];

    public bool IsGraded { get; set; }

    /// <summary>Where shadows fall in this view, if they do.</summary>
    public Frustum? ShadowVolume { get; set; }

    /// <summary>Below high quality a software rasteriser takes the nearer size of a texture instead of blending two.</summary>
    private static bool BlendsLevels => !GraphicsDriver.IsSoftware || Screen.Quality == QualityLevel.High;

    public void Draw(List<DrawItem> items)
    {
        // The offset is set once for the whole list and takes effect only while an item switches
        // it on. Its negative values pull decals towards the viewer, so they win the depth test
        // against the surface they lie on.
        Gl.PolygonOffset(-1.5f, -8);
        foreach (var item in items)
        {
            Draw(item);
        }

        Gl.Disable(Gl.PolygonOffsetFill);
    }

    public void Dispose()
    {
        foreach (var shader in shaders.Values)
        {
            shader.Dispose();
        }
    }

    private void Draw(in DrawItem item)
    {
        var (mesh, material, model) = (meshes[item.Mesh], item.Material, item.LocalToWorld);
        var features = FeaturesOf(material) | LightingOf(item, mesh);
        if (!shaders.TryGetValue(features, out var shader))
        {
            shaders[features] = shader = new SurfaceShader(features);
        }

        if (material.Shading == Shading.Water)
        {
            Gl.ActiveTexture(Gl.Texture0 + SurfaceShader.RipplesUnit);
            textures[Ripples.Texture].Bind();
            // Back to unit 0, or the item's own texture would be bound over the ripples.
            Gl.ActiveTexture(Gl.Texture0);
        }

        if (material.Texture is { } texture)
        {
            textures[texture].Bind(Screen.TextureMipLimit, BlendsLevels);
        }

        shader.Use(model, material);
        Gl.Switch(Gl.CullFace, !material.TwoSided);
        Gl.Switch(Gl.PolygonOffsetFill, material.IsDecal);
        // A mirrored model reverses the winding of its triangles: a scale of (-1, 1, 1) has
        // determinant -1, and without the swap culling would remove the wrong side.
        Gl.FrontFace(model.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        mesh.Draw();
    }

    private SurfaceFeatures FeaturesOf(Material material) =>
        (material.Texture is null ? SurfaceFeatures.None
            : material.TextureIsOverlay ? SurfaceFeatures.Overlaid
            : SurfaceFeatures.Textured)
        | (IsGraded ? SurfaceFeatures.Graded : SurfaceFeatures.None)
        | (material.IsSeenFromAfar ? SurfaceFeatures.FarSeen : SurfaceFeatures.None)
        | material.Blending switch
        {
            Blending.Cutout => SurfaceFeatures.Cutout,
            Blending.Alpha => SurfaceFeatures.Blended,
            Blending.Additive => SurfaceFeatures.Additive,
            _ => SurfaceFeatures.None,
        };

    private SurfaceFeatures LightingOf(in DrawItem item, GpuMesh mesh)
    {
        // Unlit surfaces leave early, so they never get a variant with shadows or lamps.
        if (item.Material.Shading == Shading.Unlit)
        {
            return SurfaceFeatures.Unlit;
        }

        var finish = item.Material.Shading == Shading.Water ? SurfaceFeatures.Water
            : mesh.HasGloss ? SurfaceFeatures.Glossy
            : SurfaceFeatures.None;
        // Without a shadow volume the comparison is with null and yields no shadows.
        return finish
            | (ShadowVolume?.Touches(item.Bounds) == true ? SurfaceFeatures.Shadowed : SurfaceFeatures.None)
            | (lighting.LampsReach(item.Bounds) ? SurfaceFeatures.Lamps : SurfaceFeatures.None);
    }
}
