/*
 * Lends a Skia canvas to a painting callback and copies the result into a texture's raw RGBA
 * bytes. Fill is the flat shape that the texture painters build on.
 */
using SkiaSharp;

namespace Wheelhouse.Content.Art;

/// <summary>Paints the world's textures from flat shapes.</summary>
internal static class Sketch
{
    public static Texture Tile(int width, int height, Color background, Action<SKCanvas> paint) =>
        new(width, height, pixels => Paint(pixels, width, background, paint)) { Repeats = true };

    public static void Paint(Span<byte> pixels, int width, Color background, Action<SKCanvas> paint)
    {
        // The height follows from the buffer at four bytes a pixel, so the width passed in must be
        // the texture's own or the rows will shear.
        using var bitmap = new SKBitmap(width, pixels.Length / 4 / width, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background.ToPaintColor());
        paint(canvas);
        bitmap.GetPixelSpan().CopyTo(pixels);
    }

    public static void Fill(
        this SKCanvas canvas, Color color, float x, float y, float width, float height, float radius = 0)
    {
        using var paint = new SKPaint { Color = color.ToPaintColor(), IsAntialias = true };
        // Skia scales down a radius that is too large for the box, so an oversized one gives fully
        // rounded ends, or a circle in a square.
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public static SKColor ToPaintColor(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
