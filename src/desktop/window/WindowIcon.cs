/*
 * Paints the icon in memory with Skia and hands its pixels to Raylib, so no image file is needed.
 */
using Raylib_cs;
using SkiaSharp;

namespace Wheelhouse.Desktop.Window;

/// <summary>A steering wheel on a blue tile.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 64;

    public static void Show()
    {
        // There an icon belongs to the application's bundle, and asking for one is an error.
        if (OperatingSystem.IsMacOS())
        {
            return;
        }

        // Four bytes a pixel with alpha not multiplied in, to match the format named below. The
        // bitmap owns the memory, so it has to outlive the SetWindowIcon call.
        using var picture = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(picture);
        Paint(canvas);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)picture.GetPixels(),
            Width = Size,
            Height = Size,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    private static void Paint(SKCanvas canvas)
    {
        using var tile = new SKPaint { Color = 0xFF2F7FE0, IsAntialias = true };
        using var rim = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 6 };
        using var hub = new SKPaint { Color = 0xFFFFC933, IsAntialias = true };
        canvas.Clear();
        canvas.DrawRoundRect(0, 0, Size, Size, 14, 14, tile);
        // Moves the origin to the centre, (32, 32). The rim's stroke of 6 around radius 21 then
        // covers 18 to 24, which leaves 8 pixels to the tile's edge.
        canvas.Translate(Size / 2, Size / 2);
        canvas.DrawCircle(0, 0, 21, rim);
        canvas.DrawLine(-21, 0, 21, 0, rim);
        canvas.DrawLine(0, 0, 0, 21, rim);
        // Drawn last, to cover the point where the spokes meet.
        canvas.DrawCircle(0, 0, 8, hub);
    }
}
