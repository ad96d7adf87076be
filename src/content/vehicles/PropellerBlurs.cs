namespace Wheelhouse.Content.Vehicles;

/// <summary>Discs of a spinning propeller, from barely there to a solid blur. The first is never shown.</summary>
public static class PropellerBlurs
{
    private const int Pixels = 64;

    public static IReadOnlyList<Texture> Textures { get; } = [.. Enumerable.Range(0, 4).Select(Blur)];

    // Two faint dark bands where the blades pass most often, over a haze that thickens with speed.
    private static Texture Blur(int level) => new(Pixels, Pixels, pixels =>
    {
        for (var y = 0; y < Pixels; y++)
        {
            for (var x = 0; x < Pixels; x++)
            {
                var (dx, dy) = ((x + 0.5f) / Pixels * 2 - 1, (y + 0.5f) / Pixels * 2 - 1);
                var radius = MathF.Sqrt(dx * dx + dy * dy);
                var band = MathF.Pow(MathF.Abs(MathF.Cos(MathF.Atan2(dy, dx))), 6);
                var alpha = radius > 1 ? 0 : (0.12f + 0.1f * level) * (0.6f + 0.4f * band) * Maths.InverseLerp(1, 0.9f, radius);
                var i = (y * Pixels + x) * 4;
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (40, 44, 52, (byte)(alpha * 255));
            }
        }
    });
}
