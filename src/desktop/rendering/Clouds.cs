using System.Runtime.InteropServices;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>
/// A panorama of heaped clouds with flat bases, from the horizon at the bottom up to <see cref="TopElevation"/>.
/// Red is how sunlit a point is; green is its density, with the cloud's edge at a half.
/// </summary>
internal static class Clouds
{
    public const float TopElevation = 45;

    private const int Width = 2048;
    private const int Height = 256;
    private const int MostClouds = 64;
    private const int PuffsPerCloud = 9;

    /// <summary>Texels over which the density falls from 1 to 0.</summary>
    private const float EdgeWidth = 8;

    public static Texture Panorama(float cover) =>
        new(Width, Height, bytes => Paint(bytes, cover)) { Repeats = true, HasMipmaps = false };

    private static void Paint(Span<byte> bytes, float cover)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes);
        pixels.Fill(new Color(1, 0, 0).Packed);
        var random = new Random(7);
        for (var i = 0; i < MostClouds * Maths.Clamp01(cover); i++)
        {
            // Irrational strides spread any number of clouds evenly. The low ones are far away, and so smaller.
            var nearness = MathF.Pow(i * 0.7549f % 1, 1.6f);
            var foot = new Vector2(i * 0.618f % 1 * Width, float.Lerp(Height - 22, 90, nearness));
            PaintCloud(pixels, foot, float.Lerp(24, 62, nearness) * (0.8f + 0.4f * random.NextSingle()), random);
        }
    }

    private static void PaintCloud(Span<uint> pixels, Vector2 foot, float halfWidth, Random random)
    {
        Span<Vector3> puffs = stackalloc Vector3[PuffsPerCloud];
        for (var i = 0; i < puffs.Length; i++)
        {
            var along = (i + random.NextSingle()) / puffs.Length * 2 - 1;
            var radius = halfWidth * (0.13f + 0.25f * (1 - MathF.Abs(along)) * (0.4f + random.NextSingle()));
            puffs[i] = new Vector3(along * halfWidth, radius * (0.25f + 0.6f * random.NextSingle()), radius);
        }

        var reach = (int)(halfWidth * 1.3f + EdgeWidth);
        for (var up = -(int)EdgeWidth; up < Math.Min(reach, foot.Y - 2); up++)
        {
            for (var right = -reach; right <= reach; right++)
            {
                var depth = Math.Min(DepthIn(puffs, new Vector2(right, up)), up);
                var density = Maths.Clamp01(0.5f + depth / EdgeWidth);
                ref var pixel = ref pixels[((int)foot.Y - up) * Width + ((int)foot.X + right + Width) % Width];
                if (density * 255 > (pixel >> 8 & 0xFF))
                {
                    var overhead = DepthIn(puffs, new Vector2(right - halfWidth * 0.08f, up + halfWidth * 0.2f));
                    pixel = new Color(0.55f + (up - Math.Max(overhead, 0) * 2) / halfWidth * 1.6f, density, 0).Packed;
                }
            }
        }
    }

    /// <summary>Texels from a point to the outline of the puffs (x, y, radius); negative outside.</summary>
    private static float DepthIn(ReadOnlySpan<Vector3> puffs, Vector2 point)
    {
        var depth = float.MinValue;
        foreach (var puff in puffs)
        {
            depth = Math.Max(depth, puff.Z - Vector2.Distance(puff.AsVector2(), point));
        }

        return depth;
    }
}
