/*
 * Reads the virtual axes each physics step and passes them to the FlightController's Move, which
 * does the flying. The stick sets a wanted angle, not a turning rate, so the controller's present
 * angles feed back into the inputs.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Flies a <see cref="FlightController"/> from the look axes for the stick and the driving axes for yaw and throttle.
/// </summary>
public sealed class FlightUserControl4Axis : Component
{
    public float maxRollAngle { get; init; } = 80;

    public float maxPitchAngle { get; init; } = 80;

    public FlightController? m_Aeroplane { get; private set; }

    public float m_Throttle { get; private set; }

    public bool m_AirBrakes { get; private set; }

    public float m_Yaw { get; private set; }

    protected override void OnCreated() => m_Aeroplane = Owner.Get<FlightController>();

    protected override void OnStep()
    {
        if (m_Aeroplane is not { } plane)
        {
            return;
        }

        m_AirBrakes = VirtualInput.IsHeld("Fire1");
        m_Yaw = VirtualInput.Axis("Horizontal");
        m_Throttle = VirtualInput.Axis("Vertical");
        // Half stick of 80 degrees asks for 40, or 0.698 rad; already banked at 0.2, the roll
        // input is 0.498. A centred stick gives minus the present angle, which levels the
        // aeroplane.
        var (roll, pitch) = FlightUserInput.Errors(
            VirtualInput.Axis("Mouse X"), VirtualInput.Axis("Mouse Y"), maxRollAngle, maxPitchAngle, plane.RollAngle,
            plane.PitchAngle);
        plane.Move(roll, pitch, m_Yaw, m_Throttle, m_AirBrakes);
    }
}
