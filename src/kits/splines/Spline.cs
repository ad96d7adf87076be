namespace Wheelhouse.Kits.Splines;

/// <summary>Cubic Bézier pieces between knots. Distances wrap round a closed spline and stop at an open one's ends.</summary>
public sealed class Spline
{
    private const int SamplesPerPiece = 32;

    // The distance from the start to each sample.
    private readonly float[] distances;
    private readonly BezierKnot[] knots;

    public Spline(IEnumerable<BezierKnot> knots, bool closed = false)
    {
        this.knots = [.. knots];
        ArgumentOutOfRangeException.ThrowIfZero(this.knots.Length, nameof(knots));
        IsClosed = closed;
        distances = new float[Pieces * SamplesPerPiece + 1];
        for (var i = 1; i < distances.Length; i++)
        {
            var (from, to) = (Evaluate((i - 1f) / SamplesPerPiece), Evaluate((float)i / SamplesPerPiece));
            distances[i] = distances[i - 1] + from.DistanceTo(to);
        }
    }

    public IReadOnlyList<BezierKnot> Knots => knots;

    public bool IsClosed { get; }

    public float Length => distances[^1];

    private int Pieces => Math.Max(IsClosed ? knots.Length : knots.Length - 1, 1);

    /// <summary>A smooth curve through the points. Each handle reaches a third of the way to its neighbour.</summary>
    public static Spline Through(IReadOnlyList<Vector3> points, bool closed = false)
    {
        return new Spline(points.Select(Knot), closed);

        Vector3 Point(int i) => points[closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        BezierKnot Knot(Vector3 point, int i)
        {
            var (arriving, leaving) = (point - Point(i - 1), Point(i + 1) - point);
            var direction = (arriving / Math.Max(arriving.Length(), 1e-5f) * leaving.Length()
                + leaving / Math.Max(leaving.Length(), 1e-5f) * arriving.Length()).Normalized;
            direction = direction == Vector3.Zero ? (arriving + leaving).Normalized : direction;
            return new BezierKnot(point, -direction * arriving.Length() / 3, direction * leaving.Length() / 3);
        }
    }

    /// <summary>Straight lines from point to point.</summary>
    public static Spline Joining(IEnumerable<Vector3> points, bool closed = false) =>
        new(points.Select(point => new BezierKnot(point)), closed);

    public Vector3 PointAt(float distance) => Evaluate(ParameterAt(distance));

    /// <summary>Of length 1, or zero on a spline of no length.</summary>
    public Vector3 DirectionAt(float distance)
    {
        var (a, b, c, d, t) = PieceAt(ParameterAt(distance));
        var direction = Vector3.Lerp(Vector3.Lerp(b - a, c - b, t), Vector3.Lerp(c - b, d - c, t), t).Normalized;
        return direction == Vector3.Zero ? (d - a).Normalized : direction;
    }

    /// <summary>The point at a parameter that counts knots: 1.5 is between the second and the third.</summary>
    public Vector3 Evaluate(float parameter)
    {
        var (a, b, c, d, t) = PieceAt(parameter);
        var s = 1 - t;
        return a + 3 * s * t * (s * (b - a) + t * (c - a)) + t * t * t * (d - a);
    }

    /// <summary>The same place as a distance from 0 to <see cref="Length"/>.</summary>
    public float Contain(float distance) =>
        IsClosed && Length > 0 ? Maths.Repeat(distance, Length) : Math.Clamp(distance, 0, Length);

    /// <summary>The last knot at or before a distance.</summary>
    public int KnotBefore(float distance) => (int)ParameterAt(distance) % knots.Length;

    private float ParameterAt(float distance)
    {
        distance = Contain(distance);
        var found = Array.BinarySearch(distances, distance);
        var sample = Math.Clamp(found >= 0 ? found : ~found - 1, 0, distances.Length - 2);
        return (sample + Maths.InverseLerp(distances[sample], distances[sample + 1], distance)) / SamplesPerPiece;
    }

    private (Vector3 A, Vector3 B, Vector3 C, Vector3 D, float T) PieceAt(float parameter)
    {
        var piece = Math.Clamp((int)parameter, 0, Pieces - 1);
        var (from, to) = (knots[piece], knots[(piece + 1) % knots.Length]);
        return (from.Position, from.Position + from.HandleOut, to.Position + to.HandleIn, to.Position,
            Maths.Clamp01(parameter - piece));
    }
}
