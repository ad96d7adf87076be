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

    public static void Paint(byte[] pixels, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Layout(width, height).WithAlphaType(SKAlphaType.Premul));
        draw(surface.Canvas);
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        surface.ReadPixels(Layout(width, height), pinned.AddrOfPinnedObject(), width * 4, 0, 0);
        pinned.Free();
    }

    internal static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
}
