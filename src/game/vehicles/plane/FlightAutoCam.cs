namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Trails an aeroplane: it glides after its position and turns after its heading and tilt, and holds back from
/// turning while the target spins on the spot.
/// </summary>
public sealed class FlightAutoCam : FlightPivotBasedCameraRig
{
    private float m_LastFlatAngle;
    private float m_CurrentTurnAmount;
    private float m_TurnSpeedVelocityChange;
    private Vector3 m_RollUp = Vector3.Up;

    /// <summary>Per second.</summary>
    public float m_MoveSpeed { get; init; } = 3;

    public float m_TurnSpeed { get; init; } = 1;

    public float m_RollSpeed { get; init; } = 0.2f;

    /// <summary>Look along the target's velocity rather than its nose.</summary>
    public bool m_FollowVelocity { get; init; }

    public bool m_FollowTilt { get; init; } = true;

    /// <summary>Degrees a second of the target's turning above which the camera holds back; 0 never does.</summary>
    public float m_SpinTurnLimit { get; init; } = 90;

    /// <summary>Metres per second under which the velocity is too slight to look along.</summary>
    public float m_TargetVelocityLowerLimit { get; init; } = 4;

    /// <summary>Seconds.</summary>
    public float m_SmoothTurnTime { get; init; } = 0.2f;

    protected override void FollowTarget(float deltaTime)
    {
        if (deltaTime <= 0 || m_Target.OrNull() is not { } target)
        {
            return;
        }

        var forward = target.Forward;
        var up = target.Up;
        if (m_FollowVelocity && targetRigidbody is { } body)
        {
            if (body.Velocity.Length() > m_TargetVelocityLowerLimit)
            {
                forward = body.Velocity.Normalized;
                up = Vector3.Up;
            }

            m_CurrentTurnAmount = Maths.SmoothDamp(
                m_CurrentTurnAmount, 1, ref m_TurnSpeedVelocityChange, m_SmoothTurnTime, deltaTime);
        }
        else if (m_SpinTurnLimit > 0)
        {
            var flatAngle = forward.Heading;
            var spin = MathF.Abs(Maths.DeltaAngle(m_LastFlatAngle, flatAngle)) / deltaTime;
            var wanted = Maths.Clamp01((spin - m_SpinTurnLimit) / (0.75f * m_SpinTurnLimit - m_SpinTurnLimit));
            var smoothing = m_CurrentTurnAmount > wanted ? 0.1f : 1f;
            m_CurrentTurnAmount = Maths.SmoothDamp(
                m_CurrentTurnAmount, wanted, ref m_TurnSpeedVelocityChange, smoothing, deltaTime);
            m_LastFlatAngle = flatAngle;
        }
        else
        {
            m_CurrentTurnAmount = 1;
        }

        Owner.Position = Maths.Lerp(Owner.Position, target.Position, m_MoveSpeed * deltaTime);
        if (!m_FollowTilt)
        {
            forward = forward with { Y = 0 };
            if (forward.LengthSquared() < 1e-8f)
            {
                forward = Owner.Forward;
            }
        }

        m_RollUp = m_RollSpeed > 0 ? Vector3.Lerp(m_RollUp, up, m_RollSpeed * deltaTime) : Vector3.Up;
        var wantedRotation = Rotation.Look(forward, m_RollUp);
        Owner.Rotation = Maths.Lerp(Owner.Rotation, wantedRotation, m_TurnSpeed * m_CurrentTurnAmount * deltaTime);
    }
}
