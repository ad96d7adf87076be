namespace Wheelhouse.Engine;

/// <summary>A collision triangle. It is solid from both sides.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    // Lets a ray along a shared edge hit one of the two triangles rather than slip between them.
    private const float EdgeTolerance = 1e-4f;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public bool HasArea => Vector3.Cross(B - A, C - A).LengthSquared() > 1e-12f;

    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));

    /// <summary>Shortens <paramref name="distance"/> to where the ray meets the triangle, if it does so sooner.</summary>
    public bool Raycast(in Ray ray, ref float distance)
    {
        var (toB, toC, toOrigin) = (B - A, C - A, ray.Origin - A);
        var (across, upright) = (Vector3.Cross(ray.Direction, toC), Vector3.Cross(toOrigin, toB));
        var scale = 1 / Vector3.Dot(toB, across);
        var u = Vector3.Dot(toOrigin, across) * scale;
        var v = Vector3.Dot(ray.Direction, upright) * scale;
        var along = Vector3.Dot(toC, upright) * scale;
        var met = u >= -EdgeTolerance && v >= -EdgeTolerance && u + v <= 1 + EdgeTolerance
            && along >= 0 && along <= distance;
        distance = met ? along : distance;
        return met;
    }
}
