using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wheelhouse.Engine;

/// <summary>Turns vector drawing into the pixels of a <see cref="Texture"/>.</summary>
public static class Raster
{
    public static void Paint(byte[] pixels, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Layout(width, height).WithAlphaType(SKAlphaType.Premul));
        draw(surface.Canvas);
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        surface.ReadPixels(Layout(width, height), pinned.AddrOfPinnedObject(), width * 4, 0, 0);
        pinned.Free();
        Bleed(MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()), width, height);
    }

    internal static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    // Filtering mixes in the colour of clear pixels, so they take the nearest ink's instead of leaving a black fringe.
    private static void Bleed(Span<uint> pixels, int width, int height)
    {
        for (var y = 0; y < height; y++)
        {
            Spread(pixels, y * width, 1, width);
        }

        for (var x = 0; x < width; x++)
        {
            Spread(pixels, x, width, height);
        }
    }

    private static void Spread(Span<uint> pixels, int first, int stride, int count)
    {
        const uint Rgb = 0xFFFFFF;
        var last = first + (count - 1) * stride;
        for (var i = first + stride; i <= last; i += stride)
        {
            pixels[i] = pixels[i] == 0 ? pixels[i - stride] & Rgb : pixels[i];
        }

        for (var i = last - stride; i >= first; i -= stride)
        {
            var takesNext = pixels[i] == 0 || (pixels[i] <= Rgb && pixels[i + stride] > Rgb);
            pixels[i] = takesNext ? pixels[i + stride] & Rgb : pixels[i];
        }
    }
}
