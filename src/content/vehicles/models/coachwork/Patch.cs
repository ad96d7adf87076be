/*
 * Holds a flat shape as a list of corners and a rounding distance. The factories build the
 * corners, Rounded and Grown return changed copies, and Points gives the outline to draw. Bounds
 * and overlap tests use the uncut corners, so they ignore rounding.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>A convex shape drawn on an elevation, whose corners are rounded off when seen close up.</summary>
internal readonly record struct Patch(Vector2[] Corners, float Rounding = 0)
{
    public Vector2 Min => Corners.Aggregate(Vector2.Min);

    public Vector2 Max => Corners.Aggregate(Vector2.Max);

    public static Patch Box(float left, float bottom, float right, float top, float rounding = 0) =>
        Shape((left, bottom), (right, bottom), (right, top), (left, top)).Rounded(rounding);

    /// <summary>A box across the vehicle's centre line.</summary>
    public static Patch Across(float halfWidth, float bottom, float top, float rounding = 0) =>
        Box(-halfWidth, bottom, halfWidth, top, rounding);

    public static Patch Round(float x, float y, float radius) => new(Outline.Circle(radius, 10, new Vector2(x, y)));

    public static Patch Shape(params (float X, float Y)[] corners) =>
        new(Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Y)));

    public static Patch Line(Vector2 from, Vector2 to, float width)
    {
        // The edge turned a quarter to its left, at half the width: (0, 0) to (10, 0) at width 4
        // gives (0, 2). The two ends must differ, or normalising yields NaN.
        var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * (width / 2);
        return new Patch([from - across, to - across, to + across, from + across]);
    }

    public Patch Rounded(float rounding) => this with { Rounding = rounding };

    /// <summary>
    /// Sharp corners stay sharp. Others change by half the margin: rounding 4 grown by 2 becomes 5.
    /// </summary>
    public Patch Grown(float margin) =>
        new(Outline.Inset(Corners, -margin), Rounding > 0 ? Math.Max(Rounding + margin / 2, 0) : 0);

    /// <summary>
    /// Compares bounding boxes, so true is only a maybe; boxes that merely touch give false.
    /// </summary>
    public bool MayOverlap(Patch other) =>
        Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    /// <summary>The outline, turning from +x towards +y.</summary>
    public Vector2[] Points(ModelDetail detail)
    {
        // Copied to locals because lambdas and local functions in a struct cannot capture its
        // members.
        var (corners, rounding) = (Corners, Rounding);
        Vector2[] points = detail < ModelDetail.Full || rounding == 0
            ? [.. corners]
            : [.. corners.SelectMany((_, i) => new[] { Towards(i, corners.Length - 1), Towards(i, 1) })];
        // The array is a fresh one, so reversing it leaves Corners as they were.
        if (Outline.SignedArea(points) < 0)
        {
            Array.Reverse(points);
        }

        return points;

        Vector2 Towards(int corner, int step)
        {
            var next = corners[(corner + step) % corners.Length];
            // The cap keeps a fifth of the edge between its two cuts: rounding 10 on an edge of 20
            // moves 8, not 10.
            return Vector2.Lerp(corners[corner], next, Math.Min(rounding / Vector2.Distance(corners[corner], next), 0.4f));
        }
    }
}
