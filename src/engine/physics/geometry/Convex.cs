using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Wheelhouse.Engine;

/// <summary>
/// A convex shape somewhere in the world: a hull, a triangle or a rounded box. Spheres and capsules are boxes shrunk
/// to a point or a line, and then rounded.
/// </summary>
internal readonly partial record struct Convex : ISupportMappable
{
    public Pose Pose { get; init; }

    /// <summary>Tells the triangles of one collider apart.</summary>
    public int Index { get; private init; }

    private Vector3 HalfSize { get; init; }

    private float Radius { get; init; }

    /// <summary>Corners within −1..1 on each axis, stretched by <see cref="HalfSize"/>.</summary>
    private Vector3[]? Corners { get; init; }

    private Triangle? Face { get; init; }

    private bool IsBox => Radius == 0 && Corners is null && Face is null;

    public Bounds Bounds
    {
        get
        {
            var box = new Bounds(-HalfSize, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Pose.Rotation));
            return new Bounds(box.Min + Pose.Position, box.Max + Pose.Position).Grown(Radius);
        }
    }

    public static Convex RoundedBox(Pose pose, Vector3 halfSize, float radius) =>
        new() { Pose = pose, HalfSize = halfSize, Radius = radius };

    public static Convex Hull(Pose pose, Vector3 halfSize, Vector3[] corners) =>
        new() { Pose = pose, HalfSize = halfSize, Corners = corners };

    public static Convex Of(in Triangle triangle, int index)
    {
        var center = (triangle.A + triangle.B + triangle.C) / 3;
        var face = new Triangle(triangle.A - center, triangle.B - center, triangle.C - center);
        return new Convex { Pose = new Pose(center, Quaternion.Identity), Face = face, Index = index };
    }

    public Convex MovedBy(Vector3 offset) => this with { Pose = Pose with { Position = Pose.Position + offset } };

    public Bounds SweptBounds(Vector3 travel)
    {
        var bounds = Bounds;
        return bounds.Including(new Bounds(bounds.Min + travel, bounds.Max + travel));
    }

    /// <summary>Smaller all round by <paramref name="skin"/> metres, or by half where it is too thin for that.</summary>
    public Convex Shrunk(float skin) => Radius > 0
        ? this with { Radius = MathF.Max(Radius - skin, Radius / 2) }
        : this with { HalfSize = Vector3.CopySign(Vector3.Max(Extents - new Vector3(skin), Extents / 2), HalfSize) };

    /// <summary>Cuts a box down to what lies near a region: single precision cannot place a car on a box a mile wide.</summary>
    public Convex Near(in Bounds region)
    {
        if (!IsBox)
        {
            return this;
        }

        var center = ToLocal(region.Center);
        var reach = new Vector3(region.Extents.Length() + 1);
        var min = Vector3.Clamp(center - reach, -HalfSize, HalfSize);
        var max = Vector3.Clamp(center + reach, -HalfSize, HalfSize);
        return RoundedBox(Pose with { Position = Pose.PointToWorld((min + max) / 2) }, (max - min) / 2, 0);
    }

    /// <summary>Writes the outward normals of a box's or a triangle's faces, and returns how many there are.</summary>
    public int GetFaceNormals(Span<Vector3> normals)
    {
        var count = 0;
        for (var axis = 0; axis < (IsBox ? 3 : Face is null ? 0 : 1); axis++)
        {
            var normal = Face?.Normal ?? Pose.Rotation * Vector3.Zero.WithElement(axis, 1);
            normals[count++] = normal;
            normals[count++] = -normal;
        }

        return count;
    }

    /// <summary>The point of the shape that lies farthest along a world direction.</summary>
    public Vector3 Farthest(Vector3 direction) => Pose.PointToWorld(Support(Pose.Rotation.Inverted * direction));

    public void SupportMap(in JVector direction, out JVector result) => result = Support(direction);

    public void GetCenter(out JVector point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in Corners ?? [])
        {
            sum += corner / Corners!.Length;
        }

        point = sum * HalfSize;
    }

    private Vector3 Extents => Vector3.Abs(HalfSize);

    private Vector3 ToLocal(Vector3 point) => Pose.PointToLocal(point);

    private Vector3 Support(Vector3 direction)
    {
        if (Face is { } face)
        {
            return FarthestOf([face.A, face.B, face.C], direction);
        }

        if (Corners is not null)
        {
            return FarthestOf(Corners, direction * HalfSize) * HalfSize;
        }

        var corner = Vector3.CopySign(HalfSize, direction);
        return Radius > 0 && direction.Length() is var length and > 0 ? corner + direction * (Radius / length) : corner;
    }

    public static Vector3 FarthestOf(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, farthest) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > farthest)
            {
                (best, farthest) = (point, reach);
            }
        }

        return best;
    }
}
