using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wheelhouse.Engine;

/// <summary>Turns vector drawing into the pixels of a <see cref="Texture"/>.</summary>
public static class Raster
{
    extension(Color color)
    {
        public SKColor Skia => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
    }

    /// <summary>Draws straight into <paramref name="pixels"/>, so that a large picture is never held twice.</summary>
    public static unsafe void Paint(Span<byte> pixels, int width, int height, Action<SKCanvas> draw)
    {
        var area = pixels[..(width * height * 4)];
        area.Clear();
        fixed (byte* start = area)
        {
            var layout = Layout(width, height).WithAlphaType(SKAlphaType.Premul);
            using var surface = SKSurface.Create(layout, (nint)start, width * 4);
            draw(surface.Canvas);
        }

        Unpremultiply(MemoryMarshal.Cast<byte, uint>(area));
    }

    internal static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Turns RGBA pixels premultiplied by their alpha back into straight ones, rounding to the nearest.</summary>
    private static void Unpremultiply(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var alpha = pixel >> 24;
            if (alpha is 0 or 255)
            {
                continue;
            }

            var (red, green, blue) = (pixel & 0xFF, pixel >> 8 & 0xFF, pixel >> 16 & 0xFF);
            pixel = alpha << 24 | Straight(blue) << 16 | Straight(green) << 8 | Straight(red);

            uint Straight(uint channel) => Math.Min(255, (channel * 255 + alpha / 2) / alpha);
        }
    }
}
