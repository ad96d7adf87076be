namespace Wheelhouse.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; including a point gives the box of just that point.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>How far along a ray it enters and leaves the box. The entry is negative if the ray starts inside.</summary>
    public bool Clip(in Ray ray, out float entry, out float exit)
    {
        var direction = Vector3.CopySign(Vector3.Max(Vector3.Abs(ray.Direction), new Vector3(1e-20f)), ray.Direction);
        var (toMin, toMax) = ((Min - ray.Origin) / direction, (Max - ray.Origin) / direction);
        var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
        entry = MathF.Max(near.X, MathF.Max(near.Y, near.Z));
        exit = MathF.Min(far.X, MathF.Min(far.Y, far.Z));
        return entry <= exit && exit >= 0;
    }

    /// <summary>The box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
        {
            return this;
        }

        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size.AsVector3());
    }
}
