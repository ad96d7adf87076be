using Jitter2.Dynamics.Constraints;

namespace Wheelhouse.Engine;

/// <summary>Turns about its axis only. Angles are degrees from the rest pose.</summary>
public sealed class HingeJoint : Joint
{
    private HingeAngle? hinge;
    private AngularMotor motor = null!;

    /// <summary>Null is free.</summary>
    public (float Min, float Max)? Limits { get; init; }

    /// <summary>N·m for each radian off <see cref="TargetAngle"/>. A spring takes the motor's place.</summary>
    public float Spring { get; set; }

    /// <summary>N·m for each radian a second.</summary>
    public float Damper { get; set; }

    public float TargetAngle { get; set; }

    /// <summary>Degrees a second.</summary>
    public float MotorSpeed { get; set; }

    /// <summary>The most N·m that the motor gives; 0 is no motor.</summary>
    public float MotorTorque { get; set; }

    public float Angle => hinge is { IsValid: true } ? hinge.Angle.Degree : 0;

    private protected override void Restrain()
    {
        motor = Create<AngularMotor>();
        motor.Initialize(WorldAxis);
        hinge = Create<HingeAngle>();
        hinge.Initialize(WorldAxis, Limits is var (min, max) ? AngularLimit.FromDegree(min, max) : AngularLimit.Full);
        hinge.Softness = hinge.LimitSoftness = 0;
    }

    private protected override void Drive()
    {
        var (speed, torque) = (MotorSpeed * Maths.DegreesToRadians, MotorTorque);
        if (Spring + Damper > 0)
        {
            // The motor stands in for the spring, and stops at the speed where spring and damper balance. It cannot
            // overshoot within a step, so any stiffness is stable.
            var resistance = Damper + Spring * Clock.Step;
            var relative = Owner.Get<Body>().AngularVelocity - (ConnectedBody?.AngularVelocity ?? Vector3.Zero);
            speed = Spring * Maths.DeltaAngle(Angle, TargetAngle) * Maths.DegreesToRadians / resistance;
            torque = resistance * MathF.Abs(speed - Vector3.Dot(relative, WorldAxis));
        }

        (motor.TargetVelocity, motor.MaximumTorque) = (speed, torque);
    }
}
