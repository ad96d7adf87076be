/*
 * Turns a time into a value by blending between the two keys around it. The factories differ only
 * in the tangents they give the keys, and the constructor sorts these by time. Evaluate then finds
 * the segment, and Between works out the cubic.
 */
namespace Wheelhouse.Engine;

/// <summary>A value over time: cubic between its keys, and holding its end values outside them.</summary>
public sealed class Curve
{
    private readonly CurveKey[] keys;

    public Curve(params IEnumerable<CurveKey> keys)
    {
        // The sort is stable, so keys that share a time keep their given order and make a jump.
        this.keys = [.. keys.OrderBy(key => key.Time)];
        ArgumentOutOfRangeException.ThrowIfZero(this.keys.Length, nameof(keys));
    }

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    /// <summary>Runs straight from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) => new(points.Select(
        (point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>Flows through its keys without a corner, and never overshoots one.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        var (before, after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
        var isEnd = i == 0 || i == points.Length - 1;
        // An end's missing neighbour counts as 0, so the sum is its one real slope. Inside, slopes
        // 1 and 3 give 6 / 4 = 1.5, and a peak or dip gives 0.
        var slope = isEnd ? before + after : before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            // Being strict, this skips keys of equal time, so Between never divides by a zero
            // span.
            if (time < keys[i].Time)
            {
                return Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(in CurveKey from, in CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // The tangents' share, which vanishes at both keys.
        var bulge = span * t * (1 - t) * (from.OutTangent * (1 - t) - to.InTangent * t);
        return Maths.Lerp(from.Value, to.Value, Maths.Smooth(t)) + bulge;
    }

    /// <summary>
    /// Neighbours are taken as passed in, before any sorting, so points must come in time order.
    /// </summary>
    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
