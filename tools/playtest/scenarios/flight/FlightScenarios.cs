/*
 * Flies the light aeroplane through a PlanePilot, in stages that each pair a condition to wait for
 * with the control actions to apply until it holds. The circuit takes off towards +z, turns left
 * onto a downwind leg, turns left again onto the final approach, lands and brakes. The crash
 * climbs, dives with a bank on, and then follows the wreck and the fail card. Each stage starts
 * from the position and heading that the last one left, so their order matters.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The light aeroplane on the airfield: a circuit from take-off to a stop, and a flight into the ground.</summary>
internal sealed class FlightScenarios : IScenarioSource
{
    /// <summary>Metres above the runway that the circuit is flown at.</summary>
    private const float CircuitHeight = 60;

    /// <summary>Where on the runway the approach aims to touch down: a fifth of the way along.</summary>
    private const float AimingPoint = -Airfield.RunwayLength * 0.3f;

    public IEnumerable<Scenario> Scenarios => [new("ride-plane-field", Circuit), new("plane-crash-field", Crash)];

    private static void Circuit(Play play)
    {
        var pilot = new PlanePilot(play, FlightField.Open(play));
        var plane = pilot.Plane;
        play.Shot("runway");
        var started = Clock.Time;
        pilot.Until(() => plane.currentPlaneState == PlaneState.Flying && plane.Altitude > 3, () =>
        {
            pilot.Throttle(1);
            // Banks back towards the centre line at x = 0 in proportion to the drift: 2 m to the
            // right gives -0.1, and the limit of 0.3 is reached at 6 m.
            pilot.Bank(Math.Clamp(-plane.Owner.Position.X * 0.05f, -0.3f, 0.3f));
            pilot.Pitch(-0.17f);
        }, 40, "the aeroplane to leave the runway");
        Console.WriteLine($"  off the ground after {Clock.Time - started:0.0} s at {plane.GetHSpeed():0} km/h");

        pilot.Until(() => plane.Altitude > CircuitHeight, () =>
        {
            pilot.Throttle(1);
            pilot.Steer(0, 0.2f);
            pilot.KeepClimb(7);
        }, 60, "a climb to circuit height");
        play.Shot("climbing");
        Console.WriteLine($"  at {CircuitHeight} m after {Clock.Time - started:0.0} s, {plane.GetHSpeed():0} km/h");

        // The left turn from 0 to 180 is split at 270 only so that a picture can be taken in
        // mid-turn.
        TurnTo(pilot, 270, "the first half of the turn onto the downwind leg");
        play.Shot("banking");
        TurnTo(pilot, 180, "the turn onto the downwind leg");
        // The runway is centred on the origin, so this is 400 m beyond its south end, which leaves
        // room to turn and descend.
        var turnInAt = -Airfield.RunwayLength / 2 - 400;
        pilot.Until(() => plane.Owner.Position.Z < turnInAt, () => Cruise(pilot, 180), 90, "the downwind leg");
        TurnTo(pilot, 0, "the turn onto the final approach");
        Console.WriteLine($"  on final after {Clock.Time - started:0.0} s, {plane.Owner.Position.X:0} m off the centre line");

        pilot.Until(() => plane.currentPlaneState == PlaneState.Taxi && plane.isPlaneGrounded, () =>
        {
            // Steers back to the centre line, with 10 m to the right giving -6 and the limit of 25
            // reached at about 42 m. Both arguments are worked out afresh each time, as the
            // aeroplane closes in.
            pilot.Approach(Math.Clamp(-plane.Owner.Position.X * 0.6f, -25, 25), GlidePath(plane));
        }, 120, "a landing");
        play.Shot("landing");
        Console.WriteLine($"  down after {Clock.Time - started:0.0} s at {plane.GetHSpeed():0} km/h, z {plane.Owner.Position.Z:0}");
        // On the ground the correction is stronger for its offset but capped lower, at 10, which
        // is reached 5 m off the line.
        pilot.BrakeToStop(() => Math.Clamp(-plane.Owner.Position.X * 2, -10, 10));
        play.Run(1);
        play.Shot("stopped");
        var position = plane.Owner.Position;
        Console.WriteLine($"  stopped after {Clock.Time - started:0.0} s at x {position.X:0}, z {position.Z:0}");
        play.Expect(!plane.Destroyed);
        play.Expect(MathF.Abs(position.X) < Airfield.RunwayWidth / 2 && MathF.Abs(position.Z) < Airfield.RunwayLength / 2);
    }

    /// <summary>The climb in m/s that brings the aeroplane down at the aiming point, and a gentle one at the last.</summary>
    private static float GlidePath(RefactoredFlightController plane)
    {
        // Positive while the aeroplane is short of the aiming point, as it approaches from -z. The
        // south end is at -0.5 of the length and the aiming point at -0.3.
        var toGo = AimingPoint - plane.Owner.Position.Z;
        // Tested before the distance, so that the gentle sink near the ground wins wherever the
        // aeroplane is.
        if (plane.Altitude < 4)
        {
            return -1;
        }

        // Height divided by the time left to the aiming point: at 30 m/s, 60 m up and 600 m away,
        // 20 s remain and the climb is -3 m/s. Within 60 m a fixed -4 takes over, because the
        // quotient would grow without limit as the distance shrinks to zero and change sign beyond
        // it.
        return toGo < 60 ? -4 : Math.Clamp(-plane.Body.Velocity.Z * plane.Altitude / toGo, -6, -0.8f);
    }

    private static void Cruise(PlanePilot pilot, float heading)
    {
        pilot.Throttle(0.5f);
        pilot.Steer(heading);
        // A fifth of the height error, in m/s: 5 m too low asks for a climb of 1, and from 15 m
        // off the limit of 3 applies.
        pilot.KeepClimb(Math.Clamp((CircuitHeight - pilot.Plane.Altitude) * 0.2f, -3, 3));
    }

    private static void TurnTo(PlanePilot pilot, float heading, string what) =>
        pilot.TurnLeftTo(heading, CircuitHeight, throttle: 0.5f, what);

    private static void Crash(Play play)
    {
        var pilot = new PlanePilot(play, FlightField.Open(play, body: 1));
        var plane = pilot.Plane;
        pilot.Until(() => plane.Altitude > 40, () =>
        {
            pilot.Throttle(1);
            pilot.Steer(0, 0.2f);
            pilot.KeepClimb(5);
        }, 90, "a climb");
        // Ends the climb's inputs before the dive begins with its own.
        pilot.LetGo();
        pilot.Until(() => plane.Destroyed, () =>
        {
            pilot.Throttle(1);
            pilot.Bank(0.7f);
            play.Hold(Key.Down);
        }, 40, "the crash");
        // A crash leaves the state at Flying, so only Destroyed tells a wreck from an aeroplane in
        // the air.
        play.Expect(plane.currentPlaneState == PlaneState.Flying);
        pilot.LetGo();
        play.Shot("crash");
        play.RunUntil(() => plane.FailPanel!.IsActive, 5, "the crash card");
        play.Shot("crashed");
        // The empty action leaves the wreck to itself while it slides.
        pilot.Until(() => plane.Body.Velocity.Length() < 0.5f, () => { }, 30, "the wreck to come to rest");
        play.Run(3);
        // The card is expected to have closed by itself by now, while the aeroplane stays
        // destroyed.
        play.Expect(!plane.FailPanel!.IsActive);
        play.Expect(plane.Destroyed);
    }
}
