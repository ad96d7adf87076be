using System.Reflection;
using SkiaSharp;

namespace Wheelhouse.Engine;

/// <summary>One weight of Inter, the game's only typeface. Measures are in ems.</summary>
public sealed class Typeface
{
    public const float CapHeight = 0.727f;

    /// <summary>The size that outlines are taken at; large, so that rounding plays no part.</summary>
    private const float Em = 256;

    private static readonly Typeface?[] Weights = new Typeface?[Enum.GetValues<FontWeight>().Length];

    private readonly Dictionary<char, float> advances = [];
    private readonly SKFont font;
    private readonly float fattening;

    private Typeface(FontWeight weight)
    {
        var file = ReadFontFile(weight == FontWeight.Regular ? "Inter-Medium.ttf" : "Inter-Bold.ttf");
        Face = SKTypeface.FromData(SKData.CreateCopy(file));
        font = new SKFont(Face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        fattening = weight == FontWeight.Heavy ? 0.018f : 0;
    }

    public SKTypeface Face { get; }

    public static Typeface Of(FontWeight weight) => Weights[(int)weight] ??= new Typeface(weight);

    public float Advance(char character)
    {
        if (!advances.TryGetValue(character, out var advance))
        {
            advances[character] = advance = font.MeasureText([character]) / Em + fattening;
        }

        return advance;
    }

    /// <summary>Draws one line as large as fits the box, in its middle: for signs, plates and dials.</summary>
    public void Draw(SKCanvas canvas, string text, SKRect box, Color color)
    {
        var ems = text.Sum(Advance);
        var size = Math.Min(box.Height, box.Width / ems);
        var pen = new Vector2(box.MidX - ems * size / 2, box.MidY + CapHeight * size / 2);
        foreach (var character in text)
        {
            Draw(canvas, character, pen, size, outline: 0, color);
            pen.X += Advance(character) * size;
        }
    }

    /// <summary>The box around a character's ink, from its pen position, with y down.</summary>
    internal Rect Ink(char character, float outline)
    {
        font.MeasureText([character], out var ink);
        return new Rect(new Vector2(ink.Left, ink.Top) / Em, new Vector2(ink.Right, ink.Bottom) / Em).Grown(outline + fattening);
    }

    internal void Draw(SKCanvas canvas, char character, Vector2 pen, float size, float outline, Color color)
    {
        using var path = font.GetGlyphPath(font.GetGlyph(character));
        if (path is null)
        {
            return;
        }

        using var paint = new SKPaint
        {
            Color = color.Skia,
            IsAntialias = true,
            Style = outline + fattening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * (outline + fattening) * Em,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Save();
        canvas.Translate(pen.X, pen.Y);
        canvas.Scale(size / Em);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    // The font package keeps its files in one resource of its assembly: an index of names and places, then the data.
    private static byte[] ReadFontFile(string name)
    {
        using var embedded = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("InterPackage")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
        using var reader = new BinaryReader(package.GetManifestResourceStream(package.GetManifestResourceNames()[0])!);
        var (indexLength, _, count) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        for (var i = 0; i < count; i++)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path.EndsWith(name))
            {
                reader.BaseStream.Position = sizeof(int) + indexLength + offset;
                return reader.ReadBytes(size);
            }
        }

        throw new FileNotFoundException($"The font package holds no {name}.");
    }
}
