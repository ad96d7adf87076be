/*
 * Checks how a WaypointMover ends its path and how a pause differs from a stop, on a straight 10 m
 * path at 1 m/s, where seconds equal metres.
 */
using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Tests.Kits;

public class WaypointMoverTests : WorldTest
{
    private static WaypointMover OnTenMetres(PathEnd atEnd = PathEnd.Stop) => Spawn(new WaypointMover
    {
        Path = Spawn(new WaypointPath([Vector3.Zero, Vector3.Right * 10])),
        Speed = 1,
        AtEnd = atEnd,
    });

    [Theory]
    [InlineData(PathEnd.Stop, 10, 1)]
    [InlineData(PathEnd.StartOver, 2, 1)]
    [InlineData(PathEnd.TurnBack, 8, -1)]
    public void The_end_of_a_path_is_met_as_set(PathEnd atEnd, float x, float facing)
    {
        var mover = OnTenMetres(atEnd);
        // Twelve seconds is 2 m too many: the mover stays at 10, starts over to 2, or turns back
        // to 8.
        Host.Run(12);
        Near.Equal(Vector3.Right * x, mover.Owner.Position, 0.05f);
        Near.Equal(Vector3.Right * facing, mover.Owner.Forward);
    }

    [Fact]
    public void A_pause_ends_by_itself_but_a_stop_only_by_starting()
    {
        var mover = OnTenMetres();
        mover.Pause(2);
        // Two seconds paused and one moving leave it at 1 m.
        Host.Run(3);
        mover.Stop();
        mover.Resume();
        Host.Run(3);
        Assert.Equal(1, mover.Owner.Position.X, 0.05f);
        mover.StartMoving();
        Host.Run(1);
        Assert.Equal(2, mover.Owner.Position.X, 0.05f);
    }
}
