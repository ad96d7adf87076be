using System.Runtime.CompilerServices;

namespace Wheelhouse.Engine;

// Choosing the resolution that sprites and letters are rasterised at.
public sealed partial class DrawList
{
    /// <summary>Pixels. On the screen a larger sprite gets a texture of its own.</summary>
    private const int LargestInAtlas = 400;

    private const int LargestTexture = 4096;
    private const int LargestInWorld = 192;
    private const int WorldLetterSize = 56;

    /// <summary>Pixels to the em below which letters are placed to a third of a pixel, to keep their spacing even.</summary>
    private const int SmallLetterSize = 32;

    private readonly ConditionalWeakTable<Sprite, List<Texture>> largeSprites = [];

    /// <summary>
    /// Pixels to a local unit, in coarse steps of the object's scale so that an animation reuses its pictures.
    /// </summary>
    private float Resolution
    {
        get
        {
            var zoom = Math.Max(current.ToScreen.X.Length(), current.ToScreen.Y.Length()) / Canvas.Scale;
            return Canvas.Scale * (zoom > 2.4f ? 4 : zoom > 1.25f ? 2 : zoom > 0.55f ? 1 : 0.5f);
        }
    }

    /// <summary>The sprite, sharp when drawn at that local size.</summary>
    public Patch PatchOf(Sprite sprite, Vector2 size)
    {
        if (inWorld)
        {
            var fitted = Vector2.Max(sprite.Size * LargestInWorld / Math.Max(sprite.Size.X, sprite.Size.Y), Vector2.One);
            return atlas.PatchOf(sprite, (int)fitted.X, (int)fitted.Y);
        }

        if (sprite.Texture is { } texture)
        {
            return Patch.Whole(texture);
        }

        var pixels = Vector2.Clamp(Vector2.Round(size * Resolution), Vector2.One, new Vector2(LargestTexture));
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        return Math.Max(width, height) <= LargestInAtlas
            ? atlas.PatchOf(sprite, width, height)
            : Patch.Whole(LargeTexture(sprite, width, height));
    }

    internal void Letter(in Letter letter, float fontSize, float outline, Color color)
    {
        if (char.IsWhiteSpace(letter.Character))
        {
            return;
        }

        var resolution = inWorld ? WorldLetterSize / fontSize : Math.Min(Resolution, LargestInAtlas / fontSize);
        var (pen, shift) = (letter.Position, 0f);
        var size = MathF.Round(fontSize * resolution * 4) / 4;
        if (!inWorld && IsUpright && MathF.Abs(current.ToScreen.M11 - resolution) < 1e-3f)
        {
            var exact = Vector2.Transform(pen, current.ToScreen);
            var x = size < SmallLetterSize ? MathF.Round(exact.X * 3) / 3 : MathF.Round(exact.X);
            shift = MathF.Round((x - MathF.Floor(x)) * 3) / 3;
            pen += (new Vector2(MathF.Floor(x), MathF.Round(exact.Y)) - exact) / resolution;
        }

        var (patch, box) = atlas.GlyphOf(new Atlas.GlyphKey(letter.Character, letter.Weight, size, outline, shift));
        Quad(patch, new Rect(pen + box.Min / resolution, pen + box.Max / resolution), color, color);
    }

    private Texture LargeTexture(Sprite sprite, int width, int height)
    {
        const int SizesKept = 4;
        var sizes = largeSprites.GetOrCreateValue(sprite);
        foreach (var texture in sizes)
        {
            if (texture.Width == width && texture.Height == height)
            {
                return texture;
            }
        }

        if (sizes.Count == SizesKept)
        {
            sizes.RemoveAt(0);
        }

        sizes.Add(sprite.ToTexture(width, height));
        return sizes[^1];
    }
}
