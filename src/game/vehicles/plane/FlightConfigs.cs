namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The tuning of one kind of aeroplane, shared by every copy of it. Forces are newtons and torques newton metres, so
/// the values go with the body's mass.
/// </summary>
public sealed class FlightConfigs
{
    /// <summary>At full throttle. Also the taxi wheels' torque and push per unit of throttle.</summary>
    public float m_MaxEnginePower { get; init; } = 40;

    /// <summary>Torque per unit of roll input, per metre per second of forward speed.</summary>
    public float m_RollEffect { get; init; } = 1;

    public float m_PitchEffect { get; init; } = 1;

    public float m_YawEffect { get; init; } = 0.2f;

    /// <summary>Yaw torque per unit of bank (the sine of the roll angle).</summary>
    public float m_BankedTurnEffect { get; init; } = 0.5f;

    /// <summary>Per metre per second: how fast the velocity swings onto the nose, and the nose onto the velocity.</summary>
    public float m_AerodynamicEffect { get; init; } = 0.02f;

    /// <summary>Nose-up that a bank adds while the pitch input is nothing.</summary>
    public float m_AutoTurnPitch { get; init; } = 0.5f;

    /// <summary>How hard the wings level themselves while the roll input is nothing.</summary>
    public float m_AutoRollLevel { get; init; } = 0.2f;

    public float m_AutoPitchLevel { get; init; } = 0.2f;

    /// <summary>Times the drag while the brake is held.</summary>
    public float m_AirBrakesEffect { get; init; } = 3;

    /// <summary>Drag added per metre per second of speed.</summary>
    public float m_DragIncreaseFactor { get; init; } = 0.001f;

    /// <summary>Metres per second below which the air does nothing.</summary>
    public float aerodynamicCalculateSpeed { get; init; } = 5;

    /// <summary>Times the engine power, as thrust.</summary>
    public float additionalMultiplier { get; init; } = 1.5f;

    /// <summary>Per second: how fast the engine follows the throttle.</summary>
    public float enginePowerSmoothingSpeed { get; init; } = 5;

    /// <summary>Yaw input per unit of the stick's sideways push.</summary>
    public float yawMultiplier { get; init; } = 1.7f;

    /// <summary>Degrees of bank that a full sideways push of the stick asks for.</summary>
    public float maxRollAngle { get; init; } = 80;

    /// <summary>Degrees of pitch that a full push or pull of the stick asks for.</summary>
    public float maxPitchAngle { get; init; } = 80;

    /// <summary>Degrees of nose-wheel steering at full roll input.</summary>
    public float steerAngle { get; init; }

    /// <summary>The share of the way to the wanted steering angle that the wheel goes in a physics step, 0 to 1.</summary>
    public float steerSpeed { get; init; } = 0.2f;

    /// <summary>Newton metres on each wheel while the brake is held.</summary>
    public float brakeForce { get; init; } = 1500;

    /// <summary>Kilometres per hour on the ground above which it lifts off, unless the nose is held down.</summary>
    public float maxSpeedToFly { get; init; } = 20;

    /// <summary>Newton metres of wheel brake per kilometre per hour while coasting on the ground.</summary>
    public float fakeDragForTaxiControlls { get; init; } = 100;

    /// <summary>Kilometres per hour: the most the engine drives it forwards on the ground.</summary>
    public float maxTaxiSpeed { get; init; } = 230;

    /// <summary>Kilometres per hour, negative: the most it drives backwards on the ground.</summary>
    public float minTaxiSpeed { get; init; } = -30;

    /// <summary>Kilometres per hour in the air at which touching anything wrecks it.</summary>
    public float DestroySpeed { get; init; } = 70;
}
