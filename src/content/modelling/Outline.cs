namespace Wheelhouse.Content.Modelling;

/// <summary>
/// Flat closed shapes. They may be concave and may run either way round, but must not cross themselves.
/// </summary>
public static class Outline
{
    public static Vector2[] Circle(float radius, int sides, Vector2 center = default) =>
        Arc(center, radius, 0, 360f * (sides - 1) / sides, sides - 1);

    /// <summary>Both ends included. Angles run from +x towards +y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromAngle, float toAngle, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var angle = Maths.Lerp(fromAngle, toAngle, (float)i / Math.Max(steps, 1));
            points[i] = center + new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * radius;
        }

        return points;
    }

    public static Vector2[] RoundedRectangle(Vector2 size, float radius, int steps = 2, Vector2 center = default)
    {
        var inner = size / 2 - new Vector2(radius);
        return
        [
            .. Arc(center + inner, radius, 0, 90, steps),
            .. Arc(center + inner with { X = -inner.X }, radius, 90, 180, steps),
            .. Arc(center - inner, radius, 180, 270, steps),
            .. Arc(center + inner with { Y = -inner.Y }, radius, 270, 360, steps),
        ];
    }

    /// <summary>Positive when the outline turns from +x towards +y.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 1; i < outline.Length - 1; i++)
        {
            twice += Turn(outline[0], outline[i], outline[i + 1]);
        }

        return twice / 2;
    }

    /// <summary>Every edge moved inwards by <paramref name="distance"/>, or outwards if that is negative.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        const float SharpestMitre = 0.3f;
        var inwards = MathF.Sign(SignedArea(outline)) * distance;
        var inset = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = LeftOf(outline[i] - outline[(i + outline.Length - 1) % outline.Length]);
            var after = LeftOf(outline[(i + 1) % outline.Length] - outline[i]);
            inset[i] = outline[i] + (before + after) * inwards / Math.Max(1 + Vector2.Dot(before, after), SharpestMitre);
        }

        return inset;
    }

    /// <summary>Corner numbers, three to a triangle, each running the same way round as the outline.</summary>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var winding = MathF.Sign(SignedArea(outline));
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<int>(outline.Length * 3);
        for (int at = 0, tries = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            var turn = Turn(outline[a], outline[b], outline[c]) * winding;
            var isEar = turn > 0 && !HoldsCorner(outline, left, outline[a], outline[b], outline[c], winding);
            if (isEar)
            {
                triangles.AddRange(a, b, c);
            }

            // An outline with no ear left has no area left either; dropping corners is what ends the loop.
            if (isEar || turn == 0 || ++tries > left.Count)
            {
                left.RemoveAt(at);
                tries = 0;
            }
            else
            {
                at++;
            }
        }

        return triangles;
    }

    private static bool HoldsCorner(
        ReadOnlySpan<Vector2> outline, List<int> corners, Vector2 a, Vector2 b, Vector2 c, int winding)
    {
        foreach (var corner in corners)
        {
            var point = outline[corner];
            if (point != a && point != b && point != c && Turn(a, b, point) * winding >= 0
                && Turn(b, c, point) * winding >= 0 && Turn(c, a, point) * winding >= 0)
            {
                return true;
            }
        }

        return false;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector2 LeftOf(Vector2 edge) =>
        edge == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(new Vector2(-edge.Y, edge.X));
}
