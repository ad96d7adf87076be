/*
 * Launches the airfield, turns a list of points into waypoint objects for the AI jet, and from
 * then on only watches, pressing no controls itself. It waits first for the take-off and then for
 * a full lap, each with a time limit. The second wait's condition also records the lowest altitude
 * and takes a picture, and the record is checked at the end.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The jet's AI pilot takes off from the airfield and flies a lap of a circuit, under the follow camera.</summary>
internal sealed class AiPilotScenarios : IScenarioSource
{
    /// <summary>
    /// With y as the height, the points run out beyond +z, back along the -x side and in again from
    /// -z over x = 0, never below 60.
    /// </summary>
    private static readonly Vector3[] Circuit =
    [
        new(0, 60, 650), new(-450, 90, 900), new(-700, 90, 0), new(-450, 90, -900), new(0, 70, -700),
        new(0, 70, 200),
    ];

    public IEnumerable<Scenario> Scenarios => [new("demo-ai-pilot", Demo)];

    private static void Demo(Play play)
    {
        play.LaunchScene(Airfield.Build);
        var points = Circuit.Select(point => Scene.Add(new SceneObject("Waypoint") { Position = point })).ToList();
        var jet = AiJet.Build(points);
        var start = Airfield.RunwayStart;
        Scene.Add(jet, start.Position + Vector3.Up * 0.1f, start.Rotation);
        Scene.Add(Aeroplanes.FollowCamera(jet).Owner);
        var plane = jet.Get<FlightController>();
        var circuit = jet.Get<FlightAiWaypoints>();
        play.Run(1);
        play.Shot("runway");
        var started = Clock.Time;
        play.RunUntil(() => plane.Altitude > 20, 40, "the jet to take off");
        play.Shot("take-off");
        Console.WriteLine($"  off after {Clock.Time - started:0.0} s");
        var (lowest, pictured) = (float.MaxValue, false);
        play.RunUntil(() =>
        {
            // Heights count only once the first waypoint is reached. Before that the jet is still
            // climbing from the runway, and the lowest value would be near zero and fail the check
            // below.
            lowest = circuit.Reached > 0 ? Math.Min(lowest, plane.Altitude) : lowest;
            // The condition is tested again and again while Reached stays at 2, so the flag keeps
            // this to one picture.
            if (circuit.Reached == 2 && !pictured)
            {
                pictured = true;
                play.Shot("circuit");
            }

            return circuit.Laps >= 1;
        }, 240, "a lap of the circuit");
        Console.WriteLine($"  a lap after {Clock.Time - started:0.0} s, never lower than {lowest:0} m");
        play.Expect(!plane.m_Immobilized);
        play.Expect(lowest > 15);
    }
}
