using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>The open world's one blob of shade, a metre square until a vehicle sizes it, laid under whatever is driven.</summary>
public static class FakeShadow
{
    private const int Pixels = 64;

    /// <summary>How dark the middle of the blob is, 0 to 1.</summary>
    private const float Darkness = 0.55f;

    private static Mesh Square => field ??= MeshBuilder.Make(mesh => mesh.Quad(
        new Vector3(-0.5f, 0, 0.5f), new Vector3(0.5f, 0, 0.5f), new Vector3(0.5f, 0, -0.5f), new Vector3(-0.5f, 0, -0.5f),
        Color.White, Vector2.Zero, Vector2.One));

    private static Material Shade => field ??= Material.Translucent with
    {
        Shading = Shading.Unlit,
        IsDecal = true,
        Texture = new Texture(Pixels, Pixels, pixels =>
        {
            for (var i = 0; i < Pixels * Pixels; i++)
            {
                var point = new Vector2(i % Pixels + 0.5f, i / Pixels + 0.5f) / Pixels * 2 - Vector2.One;

                // A rounded rectangle with a soft rim, so that it reads as the shade of a car's body.
                var edge = MathF.Pow(MathF.Pow(MathF.Abs(point.X), 4) + MathF.Pow(MathF.Abs(point.Y), 4), 0.25f);
                var alpha = Darkness * Maths.Smooth((1 - edge) / 0.35f);
                BitConverter.TryWriteBytes(pixels[(i * 4)..], Color.Black.WithAlpha(alpha).Packed);
            }
        }),
    };

    public static SceneObject Build()
    {
        var plane = new SceneObject("Fake shadow");
        plane.AddChild("Blob").Add(new MeshRenderer { Mesh = Square, Material = Shade, CastsShadows = false });
        plane.SetActive(false);
        return plane;
    }
}
