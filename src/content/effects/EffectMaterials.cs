namespace Wheelhouse.Content.Effects;

/// <summary>The white shapes that particles are tinted from. Each is a function over the square from −1 to 1, y up.</summary>
public static class EffectMaterials
{
    private const int Pixels = 96;

    /// <summary>A lumpy cartoon cloud, shaded towards one side.</summary>
    public static Material Puff { get; } = Painted(point =>
    {
        var edge = 0.8f + 0.17f * MathF.Abs(Maths.Sin(Maths.Atan2(point.Y, point.X) * 3));
        var shade = 1 - 0.2f * Maths.Smooth(Vector2.Distance(point, new Vector2(-0.25f, 0.3f)) - 0.25f);
        return new Color(shade, shade, shade, Inside(point.Length() - edge, softness: 0.22f));
    });

    /// <summary>Round below, drawn out to a swaying tip above.</summary>
    public static Material Flame { get; } = Painted(point =>
    {
        var height = Maths.InverseLerp(-0.96f, 0.98f, point.Y);
        var halfWidth = 2.45f * MathF.Sqrt(height) * MathF.Pow(1 - height, 1.15f);
        var across = MathF.Abs(point.X - 0.16f * height * Maths.Sin(height * 400));
        return Color.White.WithAlpha(Inside(across - halfWidth, softness: 0.2f));
    });

    public static Material Drop { get; } = Painted(point => Color.White.WithAlpha(Inside(point.Length() - 0.97f, 0.35f)));

    public static Material Ring { get; } =
        Painted(point => Color.White.WithAlpha(Inside(MathF.Abs(point.Length() - 0.86f) - 0.11f, 0.08f)));

    public static Material Star { get; } = Painted(point =>
    {
        var offPoint = MathF.Abs(Maths.Repeat(Maths.Atan2(point.X, point.Y) + 36, 72) - 36);
        var outside = point.Length() * Maths.Cos(offPoint - 64) - 0.43f;
        var rim = 1 - Inside(outside + 0.07f, 0.04f);
        return new Color(1, 1 - 0.25f * rim, 1 - 0.6f * rim, Inside(outside, 0.03f));
    });

    /// <summary>A four-pointed glint.</summary>
    public static Material Sparkle { get; } = Painted(point =>
        Color.White.WithAlpha(Inside(MathF.Pow(MathF.Abs(point.X), 0.6f) + MathF.Pow(MathF.Abs(point.Y), 0.6f) - 1, 0.15f)));

    /// <summary>Solid coloured scraps, which need no blending.</summary>
    public static Material Paper { get; } = new() { Shading = Shading.Unlit, TwoSided = true };

    /// <summary>1 well within an edge and 0 from the edge outwards.</summary>
    private static float Inside(float distanceOutside, float softness) => Maths.Smooth(-distanceOutside / softness);

    private static Material Painted(Func<Vector2, Color> colorAt) => Material.Translucent with
    {
        Texture = new Texture(Pixels, Pixels, pixels =>
        {
            for (var i = 0; i < Pixels * Pixels; i++)
            {
                var point = new Vector2(i % Pixels + 0.5f, Pixels - i / Pixels - 0.5f) / Pixels * 2 - Vector2.One;
                BitConverter.TryWriteBytes(pixels[(i * 4)..], colorAt(point).Packed);
            }
        }),
    };
}
