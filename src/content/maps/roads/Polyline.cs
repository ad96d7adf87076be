namespace Wheelhouse.Content.Maps;

/// <summary>A line through points, measured in metres from its start.</summary>
public sealed class Polyline
{
    private const float DegreesPerBend = 9;

    private readonly List<Vector3> points = [];
    private readonly List<float> distances = [];

    /// <summary>Points that repeat the one before are dropped.</summary>
    public Polyline(IEnumerable<Vector3> through)
    {
        foreach (var point in through)
        {
            if (points.Count == 0 || point.DistanceTo(points[^1]) > 0.05f)
            {
                distances.Add(points.Count == 0 ? 0 : Length + point.DistanceTo(points[^1]));
                points.Add(point);
            }
        }
    }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>How far along the line each of its points lies.</summary>
    public IReadOnlyList<float> Distances => distances;

    public float Length => distances[^1];

    public Pose Start => PoseAt(0);

    public Pose End => PoseAt(Length);

    /// <summary>Straight runs between corners, each rounded to <paramref name="radius"/> or as near as fits.</summary>
    public static Polyline Rounded(float radius, params IReadOnlyList<Vector3> corners)
    {
        List<Vector3> line = [corners[0]];
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var (before, after) = (corners[i] - corners[i - 1], corners[i + 1] - corners[i]);
            var angle = Math.Max(before.AngleTo(after), 2 * DegreesPerBend);
            var room = Math.Min(before.Length(), after.Length()) / 2;
            var reach = Math.Min(radius * Maths.Sin(angle / 2) / Maths.Cos(angle / 2), room);
            var (from, to) = (corners[i] - before.Normalized * reach, corners[i] + after.Normalized * reach);
            var pull = Pull(angle, from.DistanceTo(to));
            var steps = (int)MathF.Ceiling(angle / DegreesPerBend);
            line.AddRange(Curve(from, from + before.Normalized * pull, to - after.Normalized * pull, to, steps));
        }

        return new Polyline([.. line, corners[^1]]);
    }

    /// <summary>A smooth turn that leaves one pose and arrives at another, each along its forward direction.</summary>
    public static Polyline Turn(Pose from, Pose to, int steps = 10)
    {
        var pull = Pull(from.Forward.AngleTo(to.Forward), from.Position.DistanceTo(to.Position));
        var (leave, arrive) = (from.Position + from.Forward * pull, to.Position - to.Forward * pull);
        return new Polyline(Curve(from.Position, leave, arrive, to.Position, steps));
    }

    /// <summary>The points of a cubic Bézier curve, both ends included.</summary>
    public static Vector3[] Curve(Vector3 start, Vector3 leave, Vector3 arrive, Vector3 end, int steps) =>
    [
        .. from step in Enumerable.Range(0, steps + 1)
           let t = step / (float)steps
           let u = 1 - t
           select u * u * (u * start + 3 * t * leave) + t * t * (3 * u * arrive + t * end),
    ];

    public static Polyline Join(params IEnumerable<Polyline> lines) => new(lines.SelectMany(line => line.points));

    public Vector3 PointAt(float distance)
    {
        if (points.Count == 1)
        {
            return points[0];
        }

        var found = distances.BinarySearch(distance);
        var i = Math.Clamp(found < 0 ? ~found - 1 : found, 0, points.Count - 2);
        return Vector3.Lerp(points[i], points[i + 1], Maths.InverseLerp(distances[i], distances[i + 1], distance));
    }

    /// <summary>On the line and facing along it, uphill or down.</summary>
    public Pose PoseAt(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        var ahead = (PointAt(distance + 0.5f) - PointAt(distance)).Normalized;
        var behind = (PointAt(distance) - PointAt(distance - 0.5f)).Normalized;
        return new Pose(PointAt(distance), Rotation.Look(ahead + behind));
    }

    /// <summary>How far along the line it comes closest to a point.</summary>
    public float DistanceNearest(Vector3 point)
    {
        var (nearest, smallestGap) = (0f, float.MaxValue);
        for (var i = 0; i < points.Count - 1; i++)
        {
            var run = points[i + 1] - points[i];
            var fraction = Maths.Clamp01(Vector3.Dot(point - points[i], run) / run.LengthSquared());
            var gap = Vector3.DistanceSquared(points[i] + run * fraction, point);
            if (gap < smallestGap)
            {
                (nearest, smallestGap) = (float.Lerp(distances[i], distances[i + 1], fraction), gap);
            }
        }

        return nearest;
    }

    public float GapTo(Vector3 point) => PointAt(DistanceNearest(point)).DistanceTo(point);

    public Polyline Slice(float from, float to) =>
        new([PointAt(from), .. points.Where((_, i) => distances[i] > from && distances[i] < to), PointAt(to)]);

    public Polyline Reversed() => new(Enumerable.Reverse(points));

    /// <summary>The line that runs beside this one.</summary>
    public Polyline Shifted(float right, float up = 0) => new(Rail(right, up));

    /// <summary>One point beside each of this line's, so that two rails pair up into a strip.</summary>
    public Vector3[] Rail(float right, float up = 0) =>
        [.. distances.Select(distance => PoseAt(distance).Moved(right).Position + Vector3.Up * up)];

    /// <summary>The same line with extra points, none further than <paramref name="spacing"/> from the next.</summary>
    public Polyline Divided(float spacing) => new(points.SelectMany((point, i) =>
    {
        var next = points[Math.Min(i + 1, points.Count - 1)];
        var pieces = Math.Max(1, (int)MathF.Ceiling(point.DistanceTo(next) / spacing));
        return Enumerable.Range(0, pieces).Select(piece => Vector3.Lerp(point, next, piece / (float)pieces));
    }));

    /// <summary>Evenly spread distances about <paramref name="spacing"/> apart, half a gap in from each end.</summary>
    public IEnumerable<float> Spread(float spacing)
    {
        var count = (int)MathF.Round(Length / spacing);
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * Length / count);
    }

    /// <summary>The handle length that makes a Bézier curve across <paramref name="chord"/> a circular arc.</summary>
    private static float Pull(float degrees, float chord) => chord / (3 * MathF.Pow(Maths.Cos(degrees / 4), 2));
}
