/*
 * Checks that Raster.Paint clears a used buffer and returns RGBA bytes whose colours are not
 * multiplied by alpha, using a picture four pixels wide and two high.
 */
using SkiaSharp;

namespace Wheelhouse.Tests.Engine;

public class RasterTests
{
    [Fact]
    public void A_painted_picture_comes_out_in_straight_colours_over_a_clear_ground_whatever_the_buffer_held()
    {
        var pixels = Enumerable.Repeat((byte)0x77, 4 * 2 * 4).ToArray();
        Raster.Paint(pixels, 4, 2, canvas =>
        {
            using var solid = new SKPaint { Color = new SKColor(200, 100, 50, 255) };
            using var faint = new SKPaint { Color = new SKColor(200, 100, 50, 64) };
            canvas.DrawRect(0, 0, 1, 2, solid);
            canvas.DrawRect(1, 0, 1, 2, faint);
        });

        Assert.Equal([200, 100, 50, 255], pixels[..4]);
        Assert.Equal(64, pixels[7]);
        // Multiplied by alpha, 200 would read about 50; the slack of 3 allows for rounding at
        // alpha 64.
        Assert.All(pixels[4..7].Zip([200, 100, 50]), pair => Assert.InRange(pair.First, pair.Second - 3, pair.Second + 3));
        Assert.All(pixels[8..16], value => Assert.Equal(0, value));
        Assert.Equal(pixels[..8], pixels[16..24]);
    }
}
