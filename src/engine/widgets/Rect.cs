namespace Wheelhouse.Engine;

/// <summary>An upright rectangle. Y points up, so <paramref name="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static Rect Everywhere => new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect OfSize(Vector2 size) => new(Vector2.Zero, size);

    /// <summary>The point at those fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(Rect other) => !Intersection(other).IsEmpty;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The upright box around this rectangle once it is moved, turned and scaled.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var reach = (Vector2.Abs(matrix.X * Size.X) + Vector2.Abs(matrix.Y * Size.Y)) / 2;
        return new Rect(centre - reach, centre + reach);
    }
}
