/*
 * Wraps one compiled variant of the surface program. The constructor looks up the uniforms and
 * fixes the texture units once, and Use then sends what differs from item to item. Textures are
 * bound by the caller, before or after Use.
 */
using Wheelhouse.Desktop.Gpu;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>The surface shader with just the features that a mesh needs: a software rasteriser pays for every branch.</summary>
internal sealed unsafe class SurfaceShader : IDisposable
{
    public const int RipplesUnit = 2;

    private readonly ShaderProgram program;
    private readonly int modelAt;
    private readonly int tintAt;
    private readonly int materialAt;
    private readonly int tilingAt;

    public SurfaceShader(SurfaceFeatures features)
    {
        // A flags value prints its names separated by commas, so Textured | Shadowed becomes
        // TEXTURED and SHADOWED. Renaming a member of the enum therefore changes what the shader
        // has to test for.
        program = new ShaderProgram("surface", features.ToString().ToUpperInvariant().Split(", "));
        (modelAt, tintAt, materialAt) = (program.Locate("model"), program.Locate("tint"), program.Locate("material"));
        tilingAt = program.Locate("tiling");
        // Uniform1i writes to the program in use, so this must come before the two sampler units,
        // which the program then keeps.
        program.Use();
        Gl.Uniform1i(program.Locate("shadowMap"), ShadowMap.TextureUnit);
        Gl.Uniform1i(program.Locate("ripples"), RipplesUnit);
    }

    public void Use(Matrix4x4 model, Material material)
    {
        program.Use();
        Gl.UniformMatrix4fv(modelAt, 1, 0, &model);
        Gl.Uniform4f(tintAt, material.Color.R, material.Color.G, material.Color.B, material.Color.A);
        Gl.Uniform4f(materialAt, material.TextureOffset.X, material.TextureOffset.Y, material.Glow, 0);
        Gl.Uniform4f(tilingAt, material.TextureTiling.X, material.TextureTiling.Y, 0, 0);
    }

    public void Dispose() => program.Dispose();
}
