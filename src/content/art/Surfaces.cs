/*
 * Paints repeating ground textures of 256 by 256 pixels by scattering light and dark specks over a
 * grey base. The materials differ in base level and in the number, size and strength of their
 * specks, usually a broad faint pass followed by a fine strong one. The passes of a texture draw
 * from one random sequence, so changing an early count also moves everything painted after it.
 */
using SkiaSharp;

namespace Wheelhouse.Content.Art;

/// <summary>Tiling ground materials. They are pale and grey, and take their colour from the mesh.</summary>
public static class Surfaces
{
    private const int Pixels = 256;

    public static Material Asphalt { get; } = Tile(0.93f, (canvas, random) =>
    {
        Speckle(canvas, random, count: 14, size: new Vector2(70, 50), contrast: 0.009f);
        Speckle(canvas, random, count: 2600, size: new Vector2(1.1f), contrast: 0.09f);
    });

    public static Material Paving { get; } = Tile(0.8f, (canvas, random) =>
    {
        const int Slab = Pixels / 4;
        for (var i = 0; i < 16; i++)
        {
            // Slabs sit 64 pixels apart but are 62 wide, which leaves joints of the darker 0.8
            // base, 2 pixels across, between greys of 0.93 to 1.
            canvas.Fill(
                Grey(0.93f + 0.07f * random.NextSingle()), i % 4 * Slab + 1, i / 4 * Slab + 1, Slab - 2, Slab - 2, 3);
        }

        Speckle(canvas, random, count: 500, size: Vector2.One, contrast: 0.04f);
    });

    public static Material Grass { get; } = Tile(0.93f, (canvas, random) =>
    {
        Speckle(canvas, random, count: 40, size: new Vector2(34, 26), contrast: 0.014f);
        Speckle(canvas, random, count: 1800, size: new Vector2(1.2f, 3), contrast: 0.09f);
    });

    public static Material Sand { get; } = Tile(0.96f, (canvas, random) =>
    {
        // Wide and very flat, 60 by 4.4 pixels, these specks read as ripples.
        Speckle(canvas, random, count: 150, size: new Vector2(30, 2.2f), contrast: 0.04f);
        Speckle(canvas, random, count: 1200, size: new Vector2(0.9f), contrast: 0.07f);
    });

    /// <summary>Stony ground: dirt tracks, gravel, ballast and quarries.</summary>
    public static Material Rock { get; } = Tile(0.92f, (canvas, random) =>
    {
        Speckle(canvas, random, count: 40, size: new Vector2(30, 20), contrast: 0.035f);
        Speckle(canvas, random, count: 520, size: new Vector2(3.2f, 2.4f), contrast: 0.13f);
    });

    /// <summary>Paint on a road or a yard.</summary>
    public static Material Marking { get; } = new() { IsDecal = true };

    public static Material Water { get; } = new() { Shading = Shading.Water };

    private static Color Grey(float level) => new(level, level, level);

    private static Material Tile(float level, Action<SKCanvas, Random> paint) => new()
    {
        Texture = Sketch.Tile(Pixels, Pixels, Grey(level), canvas => paint(canvas, new Random(1))),
    };

    private static void Speckle(SKCanvas canvas, Random random, int count, Vector2 size, float contrast)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (random.NextSingle() * Pixels, random.NextSingle() * Pixels);
            // White gets four times the alpha because a pale base has little room to brighten: on
            // 0.93 it can add at most 0.07, while black can take away 0.93. Contrast must stay at
            // or below 0.25 to keep that alpha within 1.
            var shade = i % 2 == 0 ? Color.White.WithAlpha(4 * contrast) : Color.Black.WithAlpha(contrast);

            // Drawn again one tile back each way, so that what crosses an edge comes in at the other.
            for (var copy = 0; copy < 4; copy++)
            {
                // A speck is placed by its top left corner, so it can only overrun on the right
                // and at the bottom, and shifting back is enough. One 140 wide at x = 200 ends at
                // 340, and its copy covers -56 to 84.
                canvas.Fill(shade, x - copy % 2 * Pixels, y - copy / 2 * Pixels, 2 * size.X, 2 * size.Y, Pixels);
            }
        }
    }
}
