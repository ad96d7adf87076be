using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest;

/// <summary>
/// Flies the light aeroplane through its keys alone: it holds a throttle, a pitch, a bank or a heading by pressing
/// and letting go, as a player would.
/// </summary>
internal sealed class PlanePilot(Play play, RefactoredFlightController plane)
{
    /// <summary>Radians either side of an aim within which the keys are let go.</summary>
    private const float Band = 0.02f;

    public RefactoredFlightController Plane => plane;

    /// <summary>Found once: its screen is hidden while the aeroplane is a wreck, and the lever with it.</summary>
    public FlightCustomScrollbar Lever { get; } = plane.Owner.FindInChildren<FlightCustomScrollbar>(includeInactive: true)!;

    /// <summary>Degrees from north, clockwise.</summary>
    public float Heading => Maths.Repeat(plane.Owner.Forward.Heading, 360);

    public float Climb => plane.Body.Velocity.Y;

    /// <summary>0 to 1 of the lever; its zero point is <see cref="PlaneControls.ThrottleZero"/>.</summary>
    public void Throttle(float wanted)
    {
        play.Hold(Key.W, Lever.Value < wanted - 0.02f);
        play.Hold(Key.S, Lever.Value > wanted + 0.02f);
    }

    /// <summary>Radians; negative raises the nose.</summary>
    public void Pitch(float wanted)
    {
        play.Hold(Key.Up, plane.PitchAngle > wanted + Band);
        play.Hold(Key.Down, plane.PitchAngle < wanted - Band);
    }

    /// <summary>Radians; positive banks right.</summary>
    public void Bank(float wanted)
    {
        play.Hold(Key.D, plane.RollAngle < wanted - Band);
        play.Hold(Key.A, plane.RollAngle > wanted + Band);
    }

    /// <summary>Banks into a turn toward a heading in degrees, no steeper than <paramref name="steepest"/> radians.</summary>
    public void Steer(float heading, float steepest = 0.5f) =>
        Bank(Math.Clamp(Maths.DeltaAngle(Heading, heading) * 0.03f, -steepest, steepest));

    /// <summary>Pitches for a climb rate in metres per second.</summary>
    public void KeepClimb(float wanted) => Pitch(Math.Clamp(-(wanted - Climb) * 0.04f - 0.03f, -0.3f, 0.2f));

    /// <summary>
    /// One step of a final approach: steers for a heading in degrees and pitches for a climb in metres a second, with
    /// little more than idle power, and more while it sinks faster than that, as at idle it cannot hold a shallow glide.
    /// </summary>
    public void Approach(float heading, float climb)
    {
        Throttle(Math.Clamp(0.3f + (climb - Climb) * 0.15f, 0.2f, 0.8f));
        Steer(heading, 0.35f);
        KeepClimb(climb);
    }

    /// <summary>One step of a steady left turn, holding a height in metres over the ground.</summary>
    public void TurnLeft(float height, float throttle)
    {
        Throttle(throttle);
        Bank(-0.45f);
        KeepClimb(Math.Clamp((height - plane.Altitude) * 0.2f, -3, 3));
    }

    /// <summary>Turns left until on a heading in degrees.</summary>
    public void TurnLeftTo(float heading, float height, float throttle, string what) =>
        Until(() => MathF.Abs(Maths.DeltaAngle(Heading, heading)) < 4, () => TurnLeft(height, throttle), 90, what);

    /// <summary>
    /// On the ground: lets go, then holds the brake on a little throttle until the aeroplane stands, or is wrecked.
    /// With <paramref name="heading"/> it keeps steering for the heading in degrees that it gives, as along a runway.
    /// </summary>
    public void BrakeToStop(Func<float>? heading = null)
    {
        LetGo();
        Until(() => plane.GetHSpeed() < 1 || plane.Destroyed, () =>
        {
            play.Hold(Key.Space);
            Throttle(0.2f);
            var turn = heading is null ? 0 : Maths.DeltaAngle(Heading, heading());
            play.Hold(Key.D, turn > 1);
            play.Hold(Key.A, turn < -1);
        }, 40, "the aeroplane to stop");
        LetGo();
    }

    public void LetGo()
    {
        foreach (var key in (Key[])[Key.W, Key.S, Key.A, Key.D, Key.Up, Key.Down, Key.Space])
        {
            play.Release(key);
        }
    }

    /// <summary>Runs frame by frame, doing <paramref name="each"/>, until <paramref name="done"/>.</summary>
    public void Until(Func<bool> done, Action each, float within, string what)
    {
        play.RunUntil(() =>
        {
            each();
            return done();
        }, within, what);
    }
}
