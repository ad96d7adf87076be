/*
 * Draws a sprite or letter once for each pixel size asked for, packs it into a shared texture and
 * hands out the patch that holds it. PatchOf and GlyphOf look in their dictionaries first; a miss
 * goes through Add, which draws, reserves room on a shelf and uploads. When no room is left
 * everything is wiped, so a caller has to compare Generation before and after its calls and ask
 * again if it has risen.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Wheelhouse.Engine;

/// <summary>
/// One texture that sprites and letters are packed into as they are first shown. When full it starts afresh.
/// </summary>
internal sealed class Atlas
{
    private readonly Dictionary<(Sprite, int Width, int Height), Patch> sprites = [];
    private readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private readonly int padding;
    private Patch? solid;

    public Atlas(int side, bool mipmapped)
    {
        Texture = new Texture(side, side) { HasMipmaps = mipmapped, IsPieced = true };
        padding = mipmapped ? 4 : 1;
    }

    public Texture Texture { get; }

    /// <summary>Goes up when it starts afresh, which spoils every patch handed out before.</summary>
    public int Generation { get; private set; }

    /// <summary>
    /// Narrowed to the point at its centre, so that filtering meets only white. A restart clears
    /// it, and the next use adds it again.
    /// </summary>
    public Patch Solid => solid ??=
        Add(4, 4, static canvas => canvas.Clear(SKColors.White)).Part(new Rect(Anchor.Centre, Anchor.Centre));

    public Patch PatchOf(Sprite sprite, int width, int height) =>
        sprites.TryGetValue((sprite, width, height), out var patch) ? patch : AddSprite(sprite, width, height);

    public Glyph GlyphOf(in GlyphKey key) => glyphs.TryGetValue(key, out var glyph) ? glyph : AddGlyph(key);

    private Patch AddSprite(Sprite sprite, int width, int height) =>
        sprites[(sprite, width, height)] = Add(width, height, canvas => sprite.Draw(canvas, new Vector2(width, height)));

    private Glyph AddGlyph(GlyphKey key)
    {
        var typeface = Typeface.Of(key.Weight);
        var ink = typeface.Ink(key.Character, key.Outline);
        // The margin of 2 leaves room for rounding and for the shift. Ink from (0.05, -0.7) to
        // (0.55, 0) at size 20 gives (-1, -16) to (13, 2): a picture of 14 by 18, with the
        // unshifted pen at (1, 16).
        var min = Vector2.Round(ink.Min * key.Size) - new Vector2(2);
        var max = Vector2.Round(ink.Max * key.Size) + new Vector2(2);
        var pen = new Vector2(key.Shift, 0) - min;
        var patch = Add(
            (int)(max.X - min.X),
            (int)(max.Y - min.Y),
            canvas => typeface.Draw(canvas, key.Character, pen, key.Size, key.Outline, Color.White));
        return glyphs[key] = new Glyph(patch, new Rect(new Vector2(min.X, -max.Y), new Vector2(max.X, -min.Y)));
    }

    private Patch Add(int width, int height, Action<SKCanvas> draw)
    {
        var picture = new byte[width * height * 4];
        Raster.Paint(picture, width, height, draw);
        var (left, top) = Reserve(width + 2 * padding, height + 2 * padding);
        var (paddedWidth, paddedHeight) = (width + 2 * padding, height + 2 * padding);
        var padded = new byte[paddedWidth * paddedHeight * 4];
        var from = MemoryMarshal.Cast<byte, uint>(picture.AsSpan());
        var to = MemoryMarshal.Cast<byte, uint>(padded.AsSpan());

        // The padding repeats the picture's edge, so that filtering never reaches a neighbour.
        for (var y = 0; y < paddedHeight; y++)
        {
            var source = from.Slice(Math.Clamp(y - padding, 0, height - 1) * width, width);
            var row = to.Slice(y * paddedWidth, paddedWidth);
            row[..padding].Fill(source[0]);
            source.CopyTo(row[padding..]);
            row[^padding..].Fill(source[^1]);
        }

        Texture.Put(left, top, paddedWidth, padded);
        // The picture's bottom left corner, as rows count downwards; the negative height then runs
        // the patch up to its top. Dividing both axes by Width relies on the texture being square.
        var corner = new Vector2(left + padding, top + padding + height);
        return new Patch(Texture, new Rect(corner / Texture.Width, (corner + new Vector2(width, -height)) / Texture.Width));
    }

    private (int Left, int Top) Reserve(int width, int height)
    {
        foreach (ref var shelf in CollectionsMarshal.AsSpan(shelves))
        {
            // A shelf may be only so much taller than the piece, which limits waste: a height of
            // 20 goes on shelves of 24 or 32, but not 40.
            if (height <= shelf.Height && height * 1.4f + 8 > shelf.Height && shelf.Used + width <= Texture.Width)
            {
                shelf.Used += width;
                return (shelf.Used - width, shelf.Top);
            }
        }

        var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + height > Texture.Height)
        {
            // The new entry is stored only after Add returns, so the piece that forced the restart
            // survives this clearing.
            sprites.Clear();
            glyphs.Clear();
            shelves.Clear();
            (solid, top) = (null, 0);
            Generation++;
            Texture.DropParts();
        }

        // Rounded up to a multiple of 8, as 21 to 24, so that pieces of nearly the same height can
        // share the shelf.
        shelves.Add((top, (height + 7) / 8 * 8, width));
        return (0, top);
    }

    /// <param name="Size">Pixels to the em.</param>
    /// <param name="Shift">The part of a pixel that the pen stands to the right.</param>
    public readonly record struct GlyphKey(char Character, FontWeight Weight, float Size, float Outline, float Shift);

    /// <param name="Box">Pixels from the pen, with y up.</param>
    public readonly record struct Glyph(Patch Patch, Rect Box);
}
