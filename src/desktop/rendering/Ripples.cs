using System.Runtime.InteropServices;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>A tile of small waves: slopes in red and green, height in blue, each centred on a half.</summary>
internal static class Ripples
{
    private const int Size = 128;

    // Whole numbers of crests across and down the tile, so that it repeats without a seam.
    private static readonly Vector2[] Waves =
        [new(1, 3), new(-2, 4), new(4, 1), new(3, -5), new(-6, 2), new(2, 7), new(7, 5), new(-5, 9), new(11, -3)];

    public static Texture Texture { get; } = new(Size, Size, Paint) { Repeats = true };

    private static void Paint(Span<byte> bytes)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes);
        for (var i = 0; i < pixels.Length; i++)
        {
            var place = new Vector2(i % Size, i / Size) / Size;
            var sum = new Vector3(0.5f);
            foreach (var wave in Waves)
            {
                var (sin, cos) = MathF.SinCos(Vector2.Dot(wave, place) * MathF.Tau + wave.LengthSquared());
                sum += new Vector3(Vector2.Normalize(wave) * cos * 0.07f, sin * 0.16f / MathF.Sqrt(wave.Length()));
            }

            pixels[i] = new Color(sum.X, sum.Y, sum.Z).Packed;
        }
    }
}
