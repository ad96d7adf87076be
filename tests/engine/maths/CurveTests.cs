/*
 * Checks that a Curve passes smoothly through its keys without leaving their range. The first test
 * traces the parabola t * t from keys at 0 and 2, given in reverse so that the curve must sort
 * them.
 */
namespace Wheelhouse.Tests.Engine;

public class CurveTests
{
    /// <summary>
    /// The slope of t * t at 2 is 4, the tangent given. Outside the keys the end values hold: 0 at
    /// -1 and 4 at 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.25f)]
    [InlineData(1.5f, 2.25f)]
    [InlineData(3, 4)]
    public void Keys_with_a_parabolas_slopes_trace_it_and_hold_outside(float time, float value) =>
        Assert.Equal(value, new Curve(new CurveKey(2, 4, InTangent: 4), new CurveKey(0, 0)).Evaluate(time), 1e-5f);

    [Fact]
    public void Linear_runs_straight_and_smooth_never_overshoots()
    {
        (float, float)[] points = [(0, 0), (0.1f, 0.9f), (1, 1), (2, 0)];
        Assert.Equal(0.75f, Curve.Linear(points).Evaluate(1.25f), 1e-5f);
        // The steep rise to 0.9 followed by a nearly flat stretch would carry a plain spline above
        // 1.
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(Curve.Smooth(points).Evaluate(i / 100f), 0, 1));
    }
}
