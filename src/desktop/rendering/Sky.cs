/*
 * Draws a unit globe textured with a cloud panorama, using one of two variants of the sky shader.
 * The globe is built once, while the panorama is painted again only when the atmosphere's cloud
 * cover changes. The caches passed in supply the card's copies of both, so Dispose releases just
 * the shaders.
 */
using Wheelhouse.Desktop.Gpu;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>The graded sky with its sun and clouds, on a globe around the camera.</summary>
internal sealed unsafe class Sky(MeshCache meshes, TextureCache textures) : IDisposable
{
    private const int Segments = 32;

    private static readonly float[] RingElevations = [-90, -45, 0, 11, 22, 33, Clouds.TopElevation, 90];

    private readonly Mesh globe = BuildGlobe();
    private readonly ShaderProgram plain = new("sky");
    private readonly ShaderProgram graded = new("sky", "GRADED");
    private (float Cover, Texture Panorama)? clouds;

    public void Draw(bool isGraded)
    {
        var cover = Atmosphere.Current.CloudCover;
        // With no clouds yet the left side is null, which differs from any cover, so the first
        // call paints too.
        if (clouds?.Cover != cover)
        {
            clouds = (cover, Clouds.Panorama(cover));
        }

        (isGraded ? graded : plain).Use();
        textures[clouds.Value.Panorama].Bind();
        // The camera is inside the globe, and sees its faces from within.
        Gl.Disable(Gl.CullFace);
        meshes[globe].Draw();
    }

    public void Dispose()
    {
        plain.Dispose();
        graded.Dispose();
    }

    private static Mesh BuildGlobe()
    {
        var mesh = new Mesh();
        for (var ring = 1; ring < RingElevations.Length; ring++)
        {
            var (low, high) = (RingElevations[ring - 1], RingElevations[ring]);
            for (var i = 0; i < Segments; i++)
            {
                mesh.AddQuad(Corner(i, low), Corner(i, high), Corner(i + 1, high), Corner(i + 1, low));
            }
        }

        return mesh;
    }

    /// <summary>
    /// The last segment wraps to the direction of segment 0 but keeps u at 1, which closes the
    /// globe without running the picture backwards. The horizon gets v = 1, the panorama's bottom
    /// row, and 45 degrees gets 0; elevations beyond either are clamped, so 11 degrees gives about
    /// 0.76 and -45 gives 1.
    /// </summary>
    private static Vertex Corner(int segment, float elevation)
    {
        var direction = Rotation.FromAngles(-elevation, segment % Segments * 360f / Segments, 0) * Vector3.Forward;
        var uv = new Vector2((float)segment / Segments, 1 - Maths.Clamp01(elevation / Clouds.TopElevation));
        return new Vertex(direction, -direction, uv, Color.White);
    }
}
