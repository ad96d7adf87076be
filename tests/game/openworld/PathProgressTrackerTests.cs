/*
 * Feeds one PathProgressTracker positions by hand through Track and reads back its progress,
 * look-ahead points and lap events. No frames are run, so each Track call is one step. The path
 * runs straight up the z axis for 100, so a vehicle's z is its distance along it.
 */
using Wheelhouse.Game.OpenWorld.Palvern;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Tests.Game;

public sealed class PathProgressTrackerTests : WorldTest
{
    private readonly PathProgressTracker tracker;
    private int laps;
    private int allLaps;

    public PathProgressTrackerTests()
    {
        var line = Spawn(new SplineContainer { Spline = Spline.Joining([Vector3.Zero, new Vector3(0, 0, 100)]) });
        tracker = new PathProgressTracker { totalLaps = 2 };
        tracker.UseSpline(line);
        tracker.OnLapCompleted += () => laps++;
        tracker.OnAllLapsCompleted += () => allLaps++;
    }

    [Fact]
    public void Progress_closes_half_the_gap_to_a_vehicle_ahead_and_never_goes_back_for_one_behind()
    {
        // Half of 40 gives 20, then half of the remaining 20 gives 30.
        tracker.Track(new Vector3(0, 0, 40), 0);
        Assert.Equal(20, tracker.progressDistance, 0.01f);
        tracker.Track(new Vector3(0, 0, 40), 0);
        Assert.Equal(30, tracker.progressDistance, 0.01f);

        tracker.Track(new Vector3(0, 0, 5), 0);
        Assert.Equal(30, tracker.progressDistance, 0.01f);
    }

    [Fact]
    public void Round_a_circuit_the_look_ahead_wraps_past_the_start()
    {
        tracker.Track(new Vector3(0, 0, 190), 0);
        Assert.Equal(95, tracker.progressDistance, 0.01f);
        // Progress already stands at 95, so this call closes no gap, and the points ahead fall
        // beyond 100 and come out near the start.
        tracker.Track(new Vector3(0, 0, 95), 0);
        Assert.Equal(10, tracker.A.Z, 0.1f);
        Assert.Equal(20, tracker.B.Z, 0.1f);
    }

    [Fact]
    public void A_circuit_completes_a_lap_each_time_round_and_starts_its_count_again_after_the_last()
    {
        for (var lap = 0; lap < 3; lap++)
        {
            // The first step alone is half of 300, or 150, which passes the end at 100. With
            // totalLaps at 2, the third lap belongs to a new count.
            tracker.Track(new Vector3(0, 0, 300), 0);
        }

        Assert.Equal((3, 1), (laps, allLaps));
        Assert.InRange(tracker.progressDistance, 0, 100);
        Assert.Equal(2, tracker.currentLap);
    }

    [Fact]
    public void The_end_of_a_path_that_does_not_loop_completes_one_lap_however_long_the_vehicle_stays_there()
    {
        tracker.loopCircuit = false;
        tracker.totalLaps = 1;
        for (var frame = 0; frame < 10; frame++)
        {
            tracker.Track(new Vector3(0, 0, 300), 20);
        }

        Assert.Equal((1, 1), (laps, allLaps));
        Assert.Equal(100, tracker.progressDistance);
        Assert.Equal(new Vector3(0, 0, 100), tracker.D);

        // Only the reset lets the end count again, and two more calls there still add just one
        // lap.
        tracker.ResetProgress();
        tracker.Track(new Vector3(0, 0, 300), 20);
        tracker.Track(new Vector3(0, 0, 300), 20);
        Assert.Equal(2, laps);
    }
}
