/*
 * Watches two AI cars from the open world without driving either of them. Watch samples both
 * inside one RunUntil condition, counting the drifter's waypoint changes and keeping its greatest
 * sideways speed, and judges the drift once both cars have gone far enough.
 */
using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The island's show drivers: the car that drifts round the paddock and the one that laps the circuit.</summary>
internal sealed class ShowDriverScenarios : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("show-drivers", Watch)];

    private static void Watch(Play play)
    {
        Roaming.Enter(play);
        var drifter = Scene.FindNamed("Drifting car")!.Get<AICarController>();
        var practice = Scene.FindNamed("Practice car")!.Get<Veko_AICarController_NonNavmesh>();
        // Starting from the current waypoint keeps the first sample from counting as a corner.
        var (corners, last, widest, pictured) = (0, drifter.currentWaypointIndex, 0f, false);
        var start = practice.Owner.Position;
        play.RunUntil(() =>
        {
            corners += drifter.currentWaypointIndex != last ? 1 : 0;
            last = drifter.currentWaypointIndex;
            widest = Math.Max(widest, drifter.driftVelocity.Length());
            if (!pictured && drifter.driftVelocity.Length() > 1.5f)
            {
                // Set before the picture is taken, so the drift is photographed once, at the first
                // slide faster than 1.5 m/s.
                pictured = true;
                DriverDemos.PictureFromAside(play, drifter.Owner, "drifting");
            }

            // Both cars must get there within the 120 seconds, so one that is stuck fails the run
            // even if the other does well.
            return corners >= 8 && practice.totalWaypointPassed >= 30;
        }, within: 120, what: "the drifting car to go round the paddock twice and the practice car to pass 30 waypoints");
        Console.WriteLine($"  widest drift {widest:0.0} m/s; the practice car is {practice.Owner.Position.DistanceTo(start):0} m from its start");
        play.Expect(widest > 1, "the car to slide into its corners");
        DriverDemos.PictureFromAside(play, practice.Owner, "practice car");
    }
}
