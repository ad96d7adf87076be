/*
 * Checks that a spline is measured in true metres, and that a SplineMover follows a closed one
 * placed in the world.
 */
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Tests.Kits;

public class SplineTests : WorldTest
{
    private static Spline Circle(float radius) =>
        Spline.Through([.. Enumerable.Range(0, 12).Select(i => Rotation.Yaw(i * 30) * Vector3.Forward * radius)], closed: true);

    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(37, 37)]
    [InlineData(500, 100)]
    public void Distances_are_true_however_unevenly_the_knots_lie(float distance, float z)
    {
        // The two stretches are 1 m and 99 m long, and distances off either end are held to that
        // end.
        var spline = Spline.Through([Vector3.Zero, Vector3.Forward, Vector3.Forward * 100]);
        Near.Equal(Vector3.Forward * z, spline.PointAt(distance), 0.02f);
        Near.Equal(Vector3.Forward, spline.DirectionAt(distance));
    }

    [Fact]
    public void A_mover_goes_round_a_closed_spline_in_the_world_and_reports_each_knot()
    {
        var track = Spawn(new SplineContainer { Spline = Circle(10) }, Vector3.Up);
        // One lap takes 8 s, so 10 s is a lap and a quarter: from +z round to +x, heading towards
        // -z.
        var mover = Spawn(new SplineMover { Spline = track, Speed = MathF.Tau * 10 / 8 });
        var knots = new List<int>();
        mover.KnotReached += knots.Add;
        Host.Run(10);
        Near.Equal(new Vector3(10, 1, 0), mover.Owner.Position, 0.1f);
        Near.Equal(-Vector3.Forward, mover.Owner.Forward, 0.02f);
        // The fifteenth knot falls due just as the run ends, so only the first 14 are compared.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 0, 1, 2], knots.Take(14));
    }
}
