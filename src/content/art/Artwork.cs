using SkiaSharp;
using Wheelhouse.Content.Screens;

namespace Wheelhouse.Content.Art;

/// <summary>Loads the SVG files of this folder, by their path in it without the ending: "icons/coin".</summary>
public static class Artwork
{
    private const int OutlineCopies = 16;

    public static Sprite Load(string path) =>
        Sprite.FromEmbeddedSvg(typeof(Artwork).Assembly, path.Replace('/', Path.DirectorySeparatorChar));

    /// <summary>The picture with a dark outline and a little depth, for which it must leave a margin.</summary>
    public static Sprite Sticker(string path, float outline = 3)
    {
        var picture = Load(path);
        return new Sprite(picture.Size.X, picture.Size.Y, canvas =>
        {
            using var inked = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Theme.Ink.Skia, SKBlendMode.SrcIn) };
            canvas.SaveLayer(inked);
            for (var i = 0; i < OutlineCopies; i++)
            {
                var (x, y) = MathF.SinCos(i * MathF.Tau / OutlineCopies);
                canvas.Save();
                canvas.Translate(x * outline, y * outline * (y > 0 ? 1.6f : 1));
                picture.Draw(canvas, picture.Size);
                canvas.Restore();
            }

            canvas.Restore();
            picture.Draw(canvas, picture.Size);
        });
    }
}
