namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Flies a <see cref="FlightController"/> toward a target, wandering a little from side to side: straight and
/// climbing until it has taken off, then banking into its turns.
/// </summary>
public sealed class FlightAiControl : Component, IFlightReset
{
    /// <summary>The throttle that it always flies at.</summary>
    private const float CruiseThrottle = 0.5f;

    private float m_RandomPerlin;

    public float m_RollSensitivity { get; init; } = 0.2f;

    public float m_PitchSensitivity { get; init; } = 0.5f;

    /// <summary>Metres either side of the target that it wanders.</summary>
    public float m_LateralWanderDistance { get; init; } = 5;

    /// <summary>Wanders per second, roughly.</summary>
    public float m_LateralWanderSpeed { get; init; } = 0.11f;

    /// <summary>Degrees.</summary>
    public float m_MaxClimbAngle { get; init; } = 45;

    public float m_MaxRollAngle { get; init; } = 45;

    /// <summary>How much more the inputs do per metre per second of speed.</summary>
    public float m_SpeedEffect { get; init; } = 0.01f;

    /// <summary>Metres above the ground at which it counts as having taken off.</summary>
    public float m_TakeoffHeight { get; init; } = 20;

    public SceneObject? m_Target { get; private set; }

    public FlightController? m_AeroplaneController { get; private set; }

    public bool m_TakenOff { get; private set; }

    public void SetTarget(SceneObject? target) => m_Target = target;

    public void Reset() => m_TakenOff = false;

    /// <summary>Roll, pitch and yaw inputs that steer toward a point given in the aeroplane's own axes.</summary>
    public static (float Roll, float Pitch, float Yaw) Steer(
        Vector3 localTarget, float roll, float pitch, float forwardSpeed, bool takenOff, AiSensitivity sensitivity)
    {
        var yawAngle = MathF.Atan2(localTarget.X, localTarget.Z);
        var climb = sensitivity.MaxClimbAngle * Maths.DegreesToRadians;
        var pitchAngle = Math.Clamp(-MathF.Atan2(localTarget.Y, localTarget.Z), -climb, climb);
        var pitchInput = (pitchAngle - pitch) * sensitivity.Pitch;
        var (rollInput, yawInput) = (0f, 0f);
        if (takenOff)
        {
            var bank = sensitivity.MaxRollAngle * Maths.DegreesToRadians;
            yawInput = yawAngle;
            rollInput = -(roll - Math.Clamp(yawAngle, -bank, bank)) * sensitivity.Roll;
        }

        var effect = 1 + forwardSpeed * sensitivity.SpeedEffect;
        return (rollInput * effect, pitchInput * effect, yawInput * effect);
    }

    protected override void OnCreated()
    {
        m_AeroplaneController = Owner.Get<FlightController>();
        m_RandomPerlin = Chance.Range(0f, 100f);
    }

    protected override void OnStep()
    {
        if (m_AeroplaneController is not { } plane)
        {
            return;
        }

        if (m_Target.OrNull() is not { } target)
        {
            plane.Move(0, 0, 0, 0, false);
            return;
        }

        var wander = (2 * Noise.Perlin(Clock.Time * m_LateralWanderSpeed, m_RandomPerlin) - 1) * m_LateralWanderDistance;
        var aim = target.Position + Owner.Right * wander;
        m_TakenOff |= plane.Altitude > m_TakeoffHeight;
        var sensitivity = new AiSensitivity(
            m_RollSensitivity, m_PitchSensitivity, m_MaxClimbAngle, m_MaxRollAngle, m_SpeedEffect);
        var (roll, pitch, yaw) = Steer(
            Owner.PointToLocal(aim), plane.RollAngle, plane.PitchAngle, plane.ForwardSpeed, m_TakenOff, sensitivity);
        plane.Move(roll, pitch, yaw, CruiseThrottle, false);
    }
}
