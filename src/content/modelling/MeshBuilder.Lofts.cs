namespace Wheelhouse.Content.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A solid from an (x, y) outline, as seen from the front, between two values of z.</summary>
    public void ExtrudeZ(
        ReadOnlySpan<Vector2> outline, float from, float to, Finish finish, float bevel = 0, float creaseAngle = 35) =>
        Extrude(outline, from, to, finish, bevel, creaseAngle, (point, z) => new Vector3(point, z));

    /// <summary>A solid from a (z, y) outline, as seen from the side, between two values of x.</summary>
    public void ExtrudeX(
        ReadOnlySpan<Vector2> outline, float from, float to, Finish finish, float bevel = 0, float creaseAngle = 35) =>
        Extrude(outline, from, to, finish, bevel, creaseAngle, (point, x) => new Vector3(x, point.Y, point.X));

    /// <summary>A solid from an (x, z) outline, as seen from above, between two heights.</summary>
    public void ExtrudeY(
        ReadOnlySpan<Vector2> outline, float from, float to, Finish finish, float bevel = 0, float creaseAngle = 35) =>
        Extrude(outline, from, to, finish, bevel, creaseAngle, (point, y) => new Vector3(point.X, y, point.Y));

    /// <summary>A round pipe through the points.</summary>
    public void Tube(ReadOnlySpan<Vector3> path, float radius, Finish finish, int sides = 6, bool caps = true)
    {
        var circle = Outline.Circle(radius, sides);
        var rings = new Vector3[path.Length][];
        var facing = Rotation.Look(path[1] - path[0]);
        for (var i = 0; i < path.Length; i++)
        {
            var center = path[i];
            var before = (center - path[Math.Max(i - 1, 0)]).Normalized;
            var after = (path[Math.Min(i + 1, path.Length - 1)] - center).Normalized;
            facing = Rotation.Between(facing * Vector3.Forward, before + after) * facing;
            rings[i] = Array.ConvertAll(circle, point => center + facing * new Vector3(point, 0));
        }

        Loft(rings, finish, creaseAngle: 100, caps);
    }

    /// <summary>
    /// Skins closed rings that all have the same number of points. Faces that meet at less than
    /// <paramref name="creaseAngle"/> are shaded as one curve, so 0 is faceted.
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Finish finish, float creaseAngle = 50, bool caps = true) =>
        Loft(rings, (_, _) => finish, creaseAngle, caps ? finish : null);

    /// <summary>
    /// A loft whose faces each have their own finish, by (ring, point) of their first corner; null is a hole.
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Finish?> finishAt, float creaseAngle, Finish? caps)
    {
        var skin = new LoftSkin(rings, creaseAngle);
        var shared = new Dictionary<(int Ring, int Point, Vector3 Normal, Finish Finish), int>();
        for (var ring = 0; ring < rings.Count - 1; ring++)
        {
            for (var point = 0; point < skin.Points; point++)
            {
                if (finishAt(ring, point) is { } finish && skin.HasArea(ring, point))
                {
                    Face(ring, point, finish);
                }
            }
        }

        if (caps is { } cap)
        {
            var outwards = skin.IsInsideOut ? -1 : 1;
            PolygonFacing(AreaVector(rings[0]) * -outwards, rings[0], cap);
            PolygonFacing(AreaVector(rings[^1]) * outwards, rings[^1], cap);
        }

        void Face(int ring, int point, Finish finish)
        {
            var next = (point + 1) % skin.Points;
            var (a, b, c, d) = (Corner(ring, point), Corner(ring, next), Corner(ring + 1, next), Corner(ring + 1, point));
            Join(a, skin.IsInsideOut ? d : b, c, skin.IsInsideOut ? b : d);

            int Corner(int cornerRing, int cornerPoint)
            {
                var key = (cornerRing, cornerPoint, Normal: skin.NormalAt(cornerRing, cornerPoint, ring, point), finish);
                return shared.TryGetValue(key, out var index)
                    ? index
                    : shared[key] = AddVertex(rings[cornerRing][cornerPoint], key.Normal, finish);
            }
        }
    }

    private void Extrude(
        ReadOnlySpan<Vector2> outline, float from, float to, Finish finish, float bevel, float creaseAngle,
        Func<Vector2, float, Vector3> place)
    {
        var full = outline.ToArray();
        var inset = bevel > 0 ? Outline.Inset(outline, bevel) : full;
        var step = MathF.CopySign(bevel, to - from);
        Vector3[][] rings = bevel > 0
            ? [Ring(inset, from), Ring(full, from + step), Ring(full, to - step), Ring(inset, to)]
            : [Ring(full, from), Ring(full, to)];
        Loft(rings, finish, creaseAngle);

        Vector3[] Ring(Vector2[] points, float depth) => Array.ConvertAll(points, point => place(point, depth));
    }
}
