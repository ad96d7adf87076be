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

    /// <summary>
    /// A board hangs at each corner, a little way into the road taken, and faces the driver coming into the corner.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void Each_turn_of_the_way_gets_one_board_pointing_along_it(string way, Vector3[] points, bool[] rightTurns)
    {
        var turns = RouteArrows.Turns(Spline.Joining(points));
        Assert.Equal(rightTurns, turns.Select(turn => turn.Right));
        for (var i = 0; i < turns.Count; i++)
        {
            var (before, corner, after) = (points[i], points[i + 1], points[i + 2]);
            var at = turns[i].At;
            Assert.True(at.Position.DistanceTo(corner) < 8, $"{way}: {at.Position} is far from {corner}");
            Assert.True(Vector3.Dot(at.Position - corner, (after - corner).Flat.Normalized) > 3, $"{way}: not along the road taken");
            Assert.True(Vector3.Dot(at.Rotation * Vector3.UnitZ, (corner - before).Flat.Normalized) > 0.9f, $"{way}: facing");
        }
    }
}

public class TurnBoardViewTests : WorldTest
{
    /// <summary>
    /// A camera riding high behind a tall vehicle passes through the boards' height: the board it comes up to goes out
    /// of the way, and comes back once the camera has gone by, while the other boards stay.
    /// </summary>
    [Fact]
    public void A_board_the_camera_comes_up_to_steps_out_of_the_view()
    {
        Vector3[] way = [new(0, 0, 0), new(0, 0, 100), new(100, 0, 100), new(100, 0, 200)];
        var boards = Scene.Add(RouteArrows.Along(way)).FindChild("TurnBoards")!.Children;
        var first = boards[0].Pose.Moved(up: 6, forward: -1.5f);
        var camera = Spawn(new Camera(), first.Position);

        Host.RunFrames(1);
        Assert.Equal([false, true], boards.Select(board => board.Get<MeshRenderer>().Enabled));

        camera.Owner.Position = first.Position + new Vector3(0, -3, 0);
        Host.RunFrames(1);
        Assert.Equal([true, true], boards.Select(board => board.Get<MeshRenderer>().Enabled));
    }
}
