/*
 * Lays one flat quad under the car when the component is created, then only switches its renderer
 * on or off each frame. Texture and material are static, so all cars share one painting.
 */
namespace Wheelhouse.Kits.Car;

/// <summary>A soft dark patch that stands a car on the road when the quality level draws no shadows.</summary>
public sealed class BlobShadow : Component
{
    private const int TextureSize = 32;

    private static readonly Material Shade = new()
    {
        Color = Color.Black.WithAlpha(0.6f),
        Texture = new Texture(TextureSize, TextureSize, Paint),
        Shading = Shading.Unlit,
        Blending = Blending.Alpha,
        IsDecal = true,
    };

    private MeshRenderer patch = null!;

    public required CarController Car { get; init; }

    /// <summary>The car's outline, in its own space.</summary>
    public required Bounds Footprint { get; init; }

    protected override void OnCreated()
    {
        var mesh = new Mesh();
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        patch = Owner.Add(new MeshRenderer { Mesh = mesh, Material = Shade, CastsShadows = false });
    }

    /// <summary>
    /// A car that is not running keeps its patch whatever IsGrounded says; a running one loses it
    /// in the air.
    /// </summary>
    protected override void OnLateFrame() => patch.Enabled =
        CarSettings.BlobShadows && Screen.Quality == QualityLevel.Low && (Car.IsGrounded || !Car.IsRunning);

    private Vertex Corner(float x, float z)
    {
        // The extra metre makes the patch overhang by half a metre on each side: a 2 m wide car
        // gets corners at ±1.5 m.
        var offset = new Vector3(x - 0.5f, 0, z - 0.5f) * (Footprint.Size + Vector3.One);
        return new Vertex(Footprint.Center with { Y = 0.06f } + offset, Vector3.Up, new Vector2(x, z), Color.White);
    }

    private static void Paint(Span<byte> pixels)
    {
        pixels.Fill(byte.MaxValue);
        for (var i = 0; i < TextureSize * TextureSize; i++)
        {
            pixels[i * 4 + 3] = (byte)(Inside(i % TextureSize) * Inside(i / TextureSize) * byte.MaxValue);
        }

        // Pixel 4 gives 4 / 8 = 0.5 before smoothing, and pixels 8 to 23 give at least 1.
        static float Inside(int pixel) => Maths.Smooth(Math.Min(pixel, TextureSize - 1 - pixel) / (TextureSize / 4f));
    }
}
