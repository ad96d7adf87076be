namespace Wheelhouse.Content.Modelling;

// Single faces. Their corners run clockwise when seen from the front.
public sealed partial class MeshBuilder
{
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Finish finish)
    {
        var normal = Direction(Vector3.Cross(b - a, c - a));
        AddTriangle(AddVertex(a, normal, finish), AddVertex(b, normal, finish), AddVertex(c, normal, finish));
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Finish finish) =>
        Quad(a, b, c, d, finish, Vector2.Zero, Vector2.Zero);

    /// <summary>A textured quad: top left, top right, bottom right, bottom left.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Finish finish, Vector2 uvTopLeft, Vector2 uvBottomRight)
    {
        var normal = Direction(Vector3.Cross(c - a, d - b));
        var first = AddVertex(a, normal, finish, uvTopLeft);
        AddVertex(b, normal, finish, new Vector2(uvBottomRight.X, uvTopLeft.Y));
        AddVertex(c, normal, finish, uvBottomRight);
        AddVertex(d, normal, finish, new Vector2(uvTopLeft.X, uvBottomRight.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first, first + 2, first + 3);
    }

    /// <summary>
    /// An upright rectangle that looks along <paramref name="facing"/>. Facing up, its top is towards +z.
    /// </summary>
    public void Panel(
        Vector3 center, Vector2 size, Vector3 facing, Finish finish, Vector2 uvTopLeft = default, Vector2 uvBottomRight = default)
    {
        var view = Rotation.Look(-facing);
        var (right, up) = (view * Vector3.Right * (size.X / 2), view * Vector3.Up * (size.Y / 2));
        Quad(
            center - right + up, center + right + up, center + right - up, center - right - up, finish, uvTopLeft,
            uvBottomRight);
    }

    public void Disc(Vector3 center, float radius, Vector3 facing, Finish finish, int sides = 12)
    {
        using var _ = At(center, Rotation.Look(facing));
        Polygon(Array.ConvertAll(Outline.Circle(radius, sides), point => new Vector3(point, 0)), finish);
    }

    /// <summary>A flat face, concave or not, with a texture point for each corner if any are given.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Finish finish, ReadOnlySpan<Vector2> uvs = default)
    {
        var normal = Direction(AreaVector(corners));
        if (normal == Vector3.Zero)
        {
            return;
        }

        var toPlane = Rotation.Look(normal).Inverted;
        var flat = new Vector2[corners.Length];
        var first = mesh.Vertices.Count;
        for (var i = 0; i < corners.Length; i++)
        {
            var point = toPlane * (corners[i] - corners[0]);
            flat[i] = new Vector2(point.X, point.Y);
            AddVertex(corners[i], normal, finish, uvs.IsEmpty ? default : uvs[i]);
        }

        var triangles = Outline.Triangulate(flat);
        for (var i = 0; i < triangles.Count; i += 3)
        {
            AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
    }

    /// <summary>A flat face that looks towards <paramref name="facing"/>, whichever way its corners run.</summary>
    public void PolygonFacing(Vector3 facing, ReadOnlySpan<Vector3> corners, Finish finish)
    {
        var ordered = corners.ToArray();
        if (Vector3.Dot(AreaVector(corners), facing) < 0)
        {
            Array.Reverse(ordered);
        }

        Polygon(ordered, finish);
    }

    /// <summary>Points out of the face's front, and is as long as twice its area.</summary>
    private static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 1; i < corners.Length - 1; i++)
        {
            sum += Vector3.Cross(corners[i] - corners[0], corners[i + 1] - corners[0]);
        }

        return sum;
    }

    // The area vector of a face a few millimetres across is shorter than Normalized accepts.
    private static Vector3 Direction(Vector3 area) => (area * 1000).Normalized;
}
