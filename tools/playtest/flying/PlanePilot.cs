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

    public FlightCustomScrollbar Lever => plane.Owner.FindInChildren<FlightCustomScrollbar>()!;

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
