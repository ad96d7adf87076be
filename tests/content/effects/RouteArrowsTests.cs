using Wheelhouse.Content.Effects;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Tests.Content;

public class RouteArrowsTests
{
    public static TheoryData<string, Vector3[], bool[]> Ways => new()
    {
        { "straight", [new(0, 0, 0), new(0, 0, 100), new(0, 0, 200)], [] },
        { "gentle bend", [new(0, 0, 0), new(0, 0, 100), new(15, 0, 200)], [] },
        { "right then left", [new(0, 0, 0), new(0, 0, 100), new(100, 0, 100), new(100, 0, 200)], [true, false] },
        { "left, on a hill", [new(0, 0, 0), new(0, 10, 100), new(-100, 20, 100)], [false] },
        { "turn at the very end", [new(0, 0, 0), new(0, 0, 100), new(8, 0, 100)], [] },
    };

    /// <summary>A board hangs over each corner, past its middle and facing the driver coming into it.</summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void Each_turn_of_the_way_gets_one_board_pointing_along_it(string way, Vector3[] points, bool[] rightTurns)
    {
        var turns = RouteArrows.Turns(Spline.Joining(points));
        Assert.Equal(rightTurns, turns.Select(turn => turn.Right));
        foreach (var (turn, corner) in turns.Zip(points.Skip(1)))
        {
            Assert.True(turn.At.Position.DistanceTo(corner) < 8, $"{way}: {turn.At.Position} is far from {corner}");
            var facing = turn.At.Rotation * Vector3.UnitZ;
            Assert.True(Vector3.Dot(facing, (corner - points[0]).Flat.Normalized) > 0.7f, way);
        }
    }
}
