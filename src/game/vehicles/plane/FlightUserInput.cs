namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Turns the plane canvas's stick, throttle and brake into the aeroplane's inputs. The stick asks for a bank and a
/// pitch, and the input is what remains between that and the aeroplane's own, in radians.
/// </summary>
public sealed class FlightUserInput : Component
{
    private IFlightMove? iFlightMove;

    public required FlightConfigs flightConfigs { get; init; }

    public float m_Throttle { get; private set; }

    public bool m_AirBrakes { get; private set; }

    public float m_Yaw { get; private set; }

    /// <summary>The slider's last value, as it was handed on.</summary>
    public float throttle { get; private set; }

    public void OnThrottleValueUpdate(float value) => throttle = value;

    /// <summary>The roll and pitch inputs that chase the angles the stick asks for.</summary>
    public static (float Roll, float Pitch) Errors(
        float stickX, float stickY, float maxRollDegrees, float maxPitchDegrees, float roll, float pitch) =>
    (
        Math.Clamp(stickX * maxRollDegrees * Maths.DegreesToRadians - roll, -1, 1),
        Math.Clamp(stickY * maxPitchDegrees * Maths.DegreesToRadians - pitch, -1, 1)
    );

    protected override void OnEnabled() => m_Yaw = 0;

    protected override void OnFirstFrame() => iFlightMove = Owner.Find<IFlightMove>();

    protected override void OnStep()
    {
        if (iFlightMove is not { } plane)
        {
            return;
        }

        var x = VirtualInput.Axis("Mouse X");
        var y = VirtualInput.Axis("Mouse Y");
        m_AirBrakes = VirtualInput.IsHeld("Fire1");
        m_Throttle = VirtualInput.Axis("Vertical");
        m_Yaw = x * flightConfigs.yawMultiplier;
        var (roll, pitch) = Errors(
            x, y, flightConfigs.maxRollAngle, flightConfigs.maxPitchAngle, plane.GetRollAngle(), plane.GetPitchAngle());
        plane.Move(roll, pitch, m_Yaw, m_Throttle, m_AirBrakes);
    }
}
