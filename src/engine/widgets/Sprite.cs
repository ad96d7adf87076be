using System.Reflection;
using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Wheelhouse.Engine;

/// <summary>
/// A picture for widgets. A drawn one is rasterised when it is first shown, at the size it is shown. Make each once
/// and keep it.
/// </summary>
public sealed class Sprite
{
    private readonly Action<SKCanvas>? draw;
    private Texture? worldTexture;

    /// <summary>Shows a texture as it is, changes and all.</summary>
    public Sprite(Texture texture) => (Texture, Size) = (texture, new Vector2(texture.Width, texture.Height));

    /// <summary>Drawn by code, between (0, 0) at the top left and the size at the bottom right.</summary>
    public Sprite(float width, float height, Action<SKCanvas> draw) => (Size, this.draw) = (new Vector2(width, height), draw);

    /// <summary>Its native size, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The width of the rim that keeps its size while the middle stretches; 0 for an unsliced sprite.</summary>
    public float Border { get; init; }

    internal Texture? Texture { get; }

    /// <summary>The view box gives the native size. Text elements are set in Inter.</summary>
    public static Sprite FromSvg(string svg, float border = 0)
    {
        using var reader = XmlReader.Create(new StringReader(svg));
        reader.MoveToContent();
        var viewBox = reader["viewBox"]?.Split(' ') ?? throw new FormatException("An SVG sprite needs a viewBox.");
        var (width, height) = (float.Parse(viewBox[2]), float.Parse(viewBox[3]));
        var parsed = new Lazy<SKSvg>(() =>
        {
            var document = new SKSvg { Settings = { TypefaceProviders = [new InterProvider()] } };
            document.FromSvg(svg);
            return document;
        });
        return new Sprite(width, height, canvas => canvas.DrawPicture(parsed.Value.Picture)) { Border = border };
    }

    public static Sprite FromEmbeddedSvg(Assembly assembly, string name, float border = 0)
    {
        using var file = assembly.GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"No art named {name}.");
        return FromSvg(new StreamReader(file).ReadToEnd(), border);
    }

    /// <summary>A new texture of this picture for a material, painted on first use.</summary>
    public Texture ToTexture(int width, int height) => new(width, height, pixels =>
        Raster.Paint(pixels, width, height, canvas => Draw(canvas, new Vector2(width, height))));

    /// <summary>Draws it from (0, 0) to <paramref name="size"/>, as part of a larger picture.</summary>
    public void Draw(SKCanvas canvas, Vector2 size)
    {
        canvas.Save();
        canvas.Scale(size.X / Size.X, size.Y / Size.Y);
        if (Texture is null)
        {
            draw!(canvas);
        }
        else
        {
            using var image = SKImage.FromPixelCopy(Raster.Layout(Texture.Width, Texture.Height), Texture.Pixels);
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        }

        canvas.Restore();
    }

    /// <summary>The one texture that all of its <see cref="WorldSprite"/>s share.</summary>
    internal Texture WorldTexture()
    {
        var pixels = Size * 256 / Math.Max(Size.X, Size.Y);
        return Texture ?? (worldTexture ??= ToTexture((int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y)));
    }

    private sealed class InterProvider : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string name, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
            Typeface.Of(weight > SKFontStyleWeight.Medium ? FontWeight.Bold : FontWeight.Regular).Face;
    }
}
