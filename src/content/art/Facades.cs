/*
 * Paints see-through wall textures of 256 by 256 pixels, made of four bays that the material
 * repeats across a wall. Bays calls a painter once for each bay, having moved the canvas so that
 * the painter works in coordinates from 0 to 128. The painters layer flat rectangles, so a later
 * shape covers an earlier one, and several use the bay number to vary their colours or contents.
 * Window and Sill are the parts they share. Pixels left unpainted stay clear and let the wall's
 * own colour through.
 */
using SkiaSharp;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Art;

/// <summary>
/// Windows and cladding laid over a wall of any colour. Each texture is two bays wide and two storeys high.
/// </summary>
public static class Facades
{
    /// <summary>Keeps a wall's colour alive in the shade.</summary>
    public const float Glow = 0.16f;

    /// <summary>Pixels along a bay, and up a storey.</summary>
    private const int Bay = 128;

    private static readonly Color Shade = Palette.Navy.Darker(0.5f).WithAlpha(0.22f);
    private static readonly Color Highlight = Color.White.WithAlpha(0.3f);
    private static readonly Color Pane = Color.Hex(0x3F7FBF);

    public static Material Flats { get; } = Bays((canvas, bay) =>
    {
        canvas.Fill(Highlight, 0, 122, Bay, 6);
        Window(canvas, 32, 28, 64, 68, bay);
        Sill(canvas, 26, 96, 76);
    });

    public static Material Arched { get; } = Bays((canvas, bay) =>
    {
        canvas.Fill(Highlight, 0, 0, 7, Bay);
        // A 56-pixel square with a radius of 28 is a circle centred on y = 42. The window begins
        // at that height with the same width and hides the lower half, which leaves an arch. Drawn
        // after the window, the circle would cover its top.
        canvas.Fill(Palette.White, 36, 14, 56, 56, 28);
        canvas.Fill(Pane.Lighter(0.3f), 41, 19, 46, 46, 23);
        Window(canvas, 36, 42, 56, 60, bay);
        Sill(canvas, 30, 102, 68);
    });

    public static Material Balconies { get; } = Bays((canvas, bay) =>
    {
        Window(canvas, 24, 22, 80, 90, bay);
        canvas.Fill(Shade, 14, 116, 100, 10);
        canvas.Fill(Palette.White, 12, 110, 104, 8);
        canvas.Fill(Palette.White, 12, 76, 104, 5);
        // Eleven bars, the last from 112 to 116, which is where the rails end. They come after the
        // window so that the railing stands in front of it.
        for (var x = 12; x <= 112; x += 10)
        {
            canvas.Fill(Palette.White, x, 78, 4, 34);
        }
    });

    public static Material Shuttered { get; } = Bays((canvas, bay) =>
    {
        // The navy panel runs from 20 to 108 and the window over it from 38 to 90, so 18 pixels of
        // shutter show on either side.
        canvas.Fill(Palette.Navy.WithAlpha(0.6f), 20, 32, 88, 58, 2);
        Window(canvas, 38, 30, 52, 62, bay);
        canvas.Fill(Palette.Leaf, 36, 86, 56, 12, 6);
        for (var x = 38; x < 88; x += 11)
        {
            canvas.Fill(bay % 2 == 0 ? Palette.Pink : Palette.Yellow, x, 83, 7, 7, 4);
        }

        Sill(canvas, 34, 96, 60);
    });

    public static Material Ribbon { get; } = Bays((canvas, bay) =>
    {
        // The glass and its shadow span the whole bay, without a margin, so that neighbouring bays
        // join into one unbroken band.
        canvas.Fill(Pane.Lighter(bay == 1 ? 0.2f : 0.05f), 0, 28, Bay, 64);
        canvas.Fill(Shade, 0, 28, Bay, 10);
        canvas.Fill(Palette.Silver, 0, 28, 4, 64);
        canvas.Fill(Palette.Silver, 64, 28, 4, 64);
        canvas.Fill(Highlight, 0, 92, Bay, 6);
    });

    /// <summary>A curtain wall, whose glass is the wall's own colour.</summary>
    public static Material Glass { get; } = Bays((canvas, bay) =>
    {
        // The two halves brighten in opposite directions: from bay 0 to bay 3 the left veil goes
        // from 0 to 0.21 alpha and the right one from 0.15 to 0, so no two bays look alike.
        canvas.Fill(Color.White.WithAlpha(0.07f * bay), 0, 0, 64, Bay);
        canvas.Fill(Color.White.WithAlpha(0.05f * (3 - bay)), 64, 0, 64, Bay);
        canvas.Fill(Shade, 0, 100, Bay, 28);
        canvas.Fill(Palette.White.WithAlpha(0.85f), 0, 0, 6, Bay);
        canvas.Fill(Palette.White.WithAlpha(0.5f), 64, 0, 3, Bay);
        canvas.Fill(Palette.White.WithAlpha(0.85f), 0, 123, Bay, 5);
    });

    public static Material Shopfront { get; } = Bays((canvas, bay) =>
    {
        canvas.Fill(Shade, 0, 112, Bay, 16);
        canvas.Fill(Palette.White, 7, 34, 114, 76, 2);
        canvas.Fill(Pane.Lighter(0.15f), 11, 38, 106, 68);
        // Odd bays are the right-hand column of the texture, so a door alternates with a display
        // window along the wall. The door reaches y = 128, the foot of the storey, and returns
        // before the goods are drawn.
        if (bay % 2 == 1)
        {
            canvas.Fill(Palette.White, 40, 34, 48, 94);
            canvas.Fill(Pane.Darker(0.25f), 45, 40, 38, 78);
            canvas.Fill(Palette.Gold, 76, 78, 4, 16, 2);
            return;
        }

        for (var i = 0; i < 12; i++)
        {
            // Heights run from 9 to 15, since the remainder is taken before the sum: i = 3 gives 9
            // + 15 % 7 = 10. The height is subtracted from y so that the goods stand on a common
            // line, at 80 for the first six and 104 for the rest.
            var height = 9 + i * 5 % 7;
            // Stepping by 3 round ten colours gives ten different ones before any repeats, and
            // needs at least ten entries in Palette.Brights.
            canvas.Fill(Palette.Brights[i * 3 % 10].Lighter(0.2f), 17 + i % 6 * 16, 80 + i / 6 * 24 - height, 12,
                height, i % 3 * 2);
        }

        canvas.Fill(Palette.Cream, 11, 80, 106, 3);
    });

    /// <summary>The upright ribs of sheds and containers.</summary>
    public static Material Ribbed { get; } = Bays((canvas, _) =>
    {
        // The spacing must divide the bay evenly, as 16 does 128, or the ribs would bunch or gap
        // where bays meet.
        for (var x = 0; x < Bay; x += 16)
        {
            canvas.Fill(Shade, x, 0, 4, Bay);
            canvas.Fill(Color.White.WithAlpha(0.14f), x + 4, 0, 3, Bay);
        }
    });

    /// <summary>Roof tiles, and also bricks and stone courses.</summary>
    public static Material Tiles { get; } = Bays((canvas, _) =>
    {
        for (var row = 0; row < 8; row++)
        {
            canvas.Fill(Shade, 0, row * 16, Bay, 3);
            for (var column = 0; column < 4; column++)
            {
                // Odd rows are shifted by 16, half a tile. Eight rows is an even number, so the
                // bond carries on unbroken into the next storey.
                canvas.Fill(Shade.WithAlpha(0.14f), column * 32 + row % 2 * 16, row * 16, 2, 16);
                canvas.Fill(Color.White.WithAlpha((row * 3 + column * 5) % 4 * 0.035f), column * 32 + row % 2 * 16,
                    row * 16 + 3, 16, 13);
            }
        }
    });

    private static Material Bays(Action<SKCanvas, int> paintBay) => new()
    {
        TextureIsOverlay = true,
        Glow = Glow,
        Texture = Sketch.Tile(2 * Bay, 2 * Bay, Color.Clear, canvas =>
        {
            for (var bay = 0; bay < 4; bay++)
            {
                // SetMatrix replaces the previous offset instead of adding to it, so bay 3 lands
                // at (128, 128). Nothing clips a bay, so a painter that strays outside 0 to 128
                // marks its neighbours.
                canvas.SetMatrix(SKMatrix.CreateTranslation(bay % 2 * Bay, bay / 2 * Bay));
                paintBay(canvas, bay);
            }
        }),
    };

    private static void Window(SKCanvas canvas, float x, float y, float width, float height, int bay)
    {
        canvas.Fill(Palette.White, x, y, width, height, 2);
        canvas.Fill(Pane, x + 5, y + 5, width - 10, height - 10);
        // The paler part starts 55% of the way down and ends at the inner edge of the 5-pixel
        // frame. Bay 2 then gets a deep yellow blind where the others get a thin shadow, and the
        // centre bar goes on last to cross them all.
        canvas.Fill(Highlight, x + 5, y + height * 0.55f, width - 10, height * 0.45f - 5);
        canvas.Fill(bay == 2 ? Palette.Butter : Shade, x + 5, y + 5, width - 10, bay == 2 ? 18 : 8);
        canvas.Fill(Palette.White, x + width / 2 - 2, y, 4, height);
    }

    private static void Sill(SKCanvas canvas, float x, float y, float width)
    {
        canvas.Fill(Shade, x + 2, y + 6, width - 4, 6);
        canvas.Fill(Palette.White, x, y, width, 7, 2);
    }
}
