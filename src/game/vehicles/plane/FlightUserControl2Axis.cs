namespace Wheelhouse.Game.Vehicles;

/// <summary>Turns on-screen stick and throttle readings into inputs for a <see cref="FlightController"/>.</summary>
public sealed class FlightUserControl2Axis : Component
{
    public float maxRollAngle { get; init; } = 80;

    public float maxPitchAngle { get; init; } = 80;

    public FlightController? m_Aeroplane { get; private set; }

    /// <summary>
    /// The stick's readings as errors from the angles they ask for, and a throttle of −1 to 1 as the change wanted from
    /// the engine's present throttle.
    /// </summary>
    public (float Roll, float Pitch, float Throttle) AdjustInputForMobileControls(float roll, float pitch, float throttle)
    {
        var plane = m_Aeroplane ?? Owner.Get<FlightController>();
        var (rollError, pitchError) = FlightUserInput.Errors(
            roll, pitch, maxRollAngle, maxPitchAngle, plane.RollAngle, plane.PitchAngle);
        return (rollError, pitchError, Math.Clamp(throttle * 0.5f + 0.5f - plane.Throttle, -1, 1));
    }

    protected override void OnCreated() => m_Aeroplane = Owner.Get<FlightController>();
}
