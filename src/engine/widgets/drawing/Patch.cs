namespace Wheelhouse.Engine;

/// <summary>A rectangle of a texture. <paramref name="Uv"/> runs from the picture's bottom left to its top right.</summary>
/// <param name="Texture">Null for plain white.</param>
public readonly record struct Patch(Texture? Texture, Rect Uv)
{
    public static Patch Whole(Texture texture) => new(texture, new Rect(Vector2.UnitY, Vector2.UnitX));

    /// <summary>The piece between those fractions of its width and height, counted from the bottom left.</summary>
    public Patch Part(Rect fractions) => this with { Uv = new Rect(Uv.At(fractions.Min), Uv.At(fractions.Max)) };
}
