namespace Wheelhouse.Engine;

/// <summary>
/// One wheel's impulses in a step. Spring and tyre are both solved for the speed at the step's end, which is what
/// keeps them stable at any stiffness and lets a braked car stand dead still.
/// </summary>
internal sealed class TyreContact(WheelCollider wheel)
{
    /// <summary>Metres per second that a spring may lift the body at most, so that a kerb never launches it.</summary>
    private const float FastestRise = 1.2f;

    /// <summary>Sideways over forward speed at which a tyre gives all its grip: a slip angle of about 5 degrees.</summary>
    private const float PeakSlip = 0.09f;

    /// <summary>How much driving and braking eat into the sideways grip. 1 would be a true friction circle.</summary>
    private const float GripSharing = 0.4f;

    private const float RollingResistance = 0.012f;

    /// <summary>The cosine of the steepest ground, against the suspension's line, that a wheel can stand on.</summary>
    private const float SteepestGround = 0.4f;

    /// <summary>Metres per second that a wheel spins up by when it gets twice the torque it can use.</summary>
    private const float Wheelspin = 8;

    private RayHit? ground;
    private Chassis.Axis up;
    private Chassis.Axis forward;
    private Chassis.Axis side;
    private float compression;
    private float springImpulse;
    private float springResistance;
    private float load;
    private float traction;
    private float cornering;

    public WheelCollider Wheel => wheel;

    private float MotorImpulse => wheel.MotorTorque / wheel.Radius * Clock.Step;

    private float BrakeImpulse => Math.Max(wheel.BrakeTorque, 0) / wheel.Radius * Clock.Step;

    /// <summary>Finds the ground, and starts from the last step's impulses, which are usually right already.</summary>
    public void Begin(Body body, ref Chassis chassis)
    {
        var (lastLoad, lastTraction, lastCornering) = (load, traction, cornering);
        (load, traction, cornering) = (0, 0, 0);
        ground = FindGround(body);
        if (ground is not { } hit)
        {
            return;
        }

        var groundVelocity = hit.Collider.Body is { IsKinematic: true } platform ? platform.PointVelocity(hit.Point) : default;
        var heading = (wheel.Owner.Rotation * Rotation.Yaw(wheel.SteerAngle) * Vector3.Forward).OnPlane(hit.Normal).Normalized;
        var forcePoint = hit.Point + hit.Normal * wheel.ForceHeight;
        up = chassis.AxisAt(hit.Point, hit.Normal, groundVelocity);
        forward = chassis.AxisAt(forcePoint, heading, groundVelocity);
        side = chassis.AxisAt(forcePoint, Vector3.Cross(hit.Normal, heading), groundVelocity);

        springResistance = (wheel.Spring * Clock.Step + wheel.Damper) * Clock.Step;
        springImpulse = wheel.SprungMass * Physics.Gravity.Length() * Clock.Step
            + Math.Min(wheel.Spring * compression * Clock.Step, FastestRise * springResistance);
        chassis.Push(up, ref load, lastLoad);
        chassis.Push(forward, ref traction, lastTraction);
        chassis.Push(side, ref cornering, lastCornering);
    }

    public void Solve(ref Chassis chassis)
    {
        if (ground is null)
        {
            return;
        }

        var rise = chassis.SpeedAlong(up);
        var bySpring = (springImpulse - springResistance * rise - load) / (1 + springResistance * up.Give);
        var byBumpStop = (Math.Min((compression - wheel.Travel) / Clock.Step, FastestRise) - rise) / up.Give;
        chassis.Push(up, ref load, Math.Max(0, load + Math.Max(bySpring, byBumpStop)));

        var grip = Math.Max(wheel.Grip * load, 1e-6f);
        var rolling = chassis.SpeedAlong(forward);
        var resistance = BrakeImpulse + RollingResistance * load;
        var pull = Math.Clamp(traction - rolling / forward.Give, MotorImpulse - resistance, MotorImpulse + resistance);
        chassis.Push(forward, ref traction, Math.Clamp(pull, -grip, grip));

        var sideGrip = grip * MathF.Sqrt(1 - GripSharing * (traction / grip) * (traction / grip));
        var softness = MathF.Abs(rolling) * PeakSlip / grip;
        var hold = cornering - (chassis.SpeedAlong(side) + softness * cornering) / (side.Give + softness);
        chassis.Push(side, ref cornering, Math.Clamp(hold, -sideGrip, sideGrip));
    }

    public void Finish(in Chassis chassis)
    {
        if (ground is not { } hit)
        {
            wheel.Hang();
            return;
        }

        var rolling = chassis.SpeedAlong(forward);
        var grip = wheel.Grip * Math.Max(load, wheel.SprungMass * Physics.Gravity.Length() * Clock.Step);
        var drive = MathF.Abs(MotorImpulse) - BrakeImpulse;
        var spin = MathF.CopySign(Maths.InverseLerp(grip, 2 * grip, drive) * Wheelspin, MotorImpulse);
        var slip = -drive > grip ? -rolling : spin;
        var contact = new WheelHit(hit.Collider, hit.Point, hit.Normal, load / Clock.Step, slip, chassis.SpeedAlong(side));
        wheel.Touch(contact, compression, rolling);
    }

    private RayHit? FindGround(Body body)
    {
        var down = -wheel.Owner.Up;
        var top = wheel.Owner.Position - down * wheel.Travel;
        var atRest = wheel.Travel + wheel.Radius;
        if (!Physics.Raycast(top, down, out var hit, atRest + wheel.Travel, hitTriggers: false, ignore: body)
            || Vector3.Dot(hit.Normal, down) > -SteepestGround)
        {
            return null;
        }

        compression = atRest - hit.Distance;
        return hit;
    }
}
