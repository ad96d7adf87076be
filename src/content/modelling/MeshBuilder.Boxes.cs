namespace Wheelhouse.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>12 triangles, or 10 without the bottom.</summary>
    public void Box(Vector3 center, Vector3 size, Finish finish, bool bottom = true)
    {
        size = Vector3.Abs(size);
        var footprint = new Vector2(size.X, size.Z);
        TaperedBox(center - Vector3.Up * (size.Y / 2), footprint, footprint, size.Y, finish, bottom: bottom);
    }

    /// <summary>The box between two opposite corners.</summary>
    public void Block(Vector3 corner, Vector3 opposite, Finish finish, bool bottom = true) =>
        Box((corner + opposite) / 2, opposite - corner, finish, bottom);

    /// <summary>Stands on <paramref name="foot"/>. Sizes and shift are (x, z). A top of no width makes a ridge.</summary>
    public void TaperedBox(
        Vector3 foot, Vector2 footSize, Vector2 topSize, float height, Finish finish, Vector2 topShift = default,
        bool bottom = true)
    {
        var top = foot + new Vector3(topShift.X, height, topShift.Y);
        Span<Vector3> low = stackalloc Vector3[4];
        Span<Vector3> high = stackalloc Vector3[4];
        for (var i = 0; i < 4; i++)
        {
            var (x, z) = (i is 1 or 2 ? 0.5f : -0.5f, i < 2 ? 0.5f : -0.5f);
            low[i] = foot + new Vector3(x * footSize.X, 0, z * footSize.Y);
            high[i] = top + new Vector3(x * topSize.X, 0, z * topSize.Y);
        }

        for (var i = 0; i < 4; i++)
        {
            Quad(high[(i + 1) % 4], high[i], low[i], low[(i + 1) % 4], finish);
        }

        if (topSize.X * topSize.Y > 0)
        {
            Quad(high[0], high[1], high[2], high[3], finish);
        }

        if (bottom)
        {
            Quad(low[3], low[2], low[1], low[0], finish);
        }
    }

    /// <summary>44 triangles. The bevels are shaded as if they were round.</summary>
    public void BevelledBox(Vector3 center, Vector3 size, float bevel, Finish finish)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));

        // Each corner of the box has three vertices, one on each of the faces that meet there.
        var first = mesh.Vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var signs = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, signs[axis]);
                AddVertex(center + signs * (half - new Vector3(bevel)) + normal * bevel, normal, finish);
            }

            var isEven = signs.X * signs.Y * signs.Z > 0;
            AddTriangle(At(corner, 0), At(corner, isEven ? 1 : 2), At(corner, isEven ? 2 : 1));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            var (a, b, c) = (1 << axis, 1 << u, 1 << v);
            Join(At(a, axis), At(a | b, axis), At(7, axis), At(a | c, axis));
            Join(At(0, axis), At(c, axis), At(b | c, axis), At(b, axis));
            Join(At(b | c, u), At(b | c, v), At(7, v), At(7, u));
            Join(At(c, v), At(c, u), At(a | c, u), At(a | c, v));
            Join(At(0, u), At(0, v), At(a, v), At(a, u));
            Join(At(b, v), At(b, u), At(a | b, u), At(a | b, v));
        }

        int At(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A bar from one point to another, as deep as it is wide unless told otherwise.</summary>
    public void Beam(Vector3 from, Vector3 to, float width, Finish finish, float? depth = null)
    {
        using var _ = At((from + to) / 2, Rotation.Look(to - from));
        Box(Vector3.Zero, new Vector3(width, depth ?? width, from.DistanceTo(to)), finish);
    }

    private void Join(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }
}
