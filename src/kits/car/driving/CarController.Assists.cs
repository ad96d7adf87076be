namespace Wheelhouse.Kits.Car;

// The help that makes a car drivable with on-off keys: no spins, level jumps, and a way back onto its wheels.
public partial class CarController
{
    /// <summary>Per second: how fast a spin beyond what the steering asks for dies away.</summary>
    private const float SpinDamping = 7;

    /// <summary>Radians per second of extra turning that a handbrake slide is allowed.</summary>
    private const float SlideTurnRate = 0.9f;

    private const float AirDamping = 2.5f;

    /// <summary>Radians per second squared towards level, for each radian of tilt in the air.</summary>
    private const float AirLevelling = 3;

    /// <summary>The height of the car's up direction below which it lies on its side or roof.</summary>
    private const float OverturnedUp = 0.5f;

    private const float RightingDelay = 2;
    private const float RightingLift = 1;

    /// <summary>Seconds that the car has lain overturned.</summary>
    protected float ResetTimer { get; set; }

    private void KeepComposed()
    {
        var up = Owner.Up;
        var spin = Body.AngularVelocity;
        if (IsGrounded)
        {
            var turnRate = Vector3.Dot(spin, up);
            var asked = AskedTurnRate();
            var excess = turnRate - Math.Clamp(turnRate, Math.Min(asked, 0), Math.Max(asked, 0));
            Body.AngularVelocity = spin - up * excess * Maths.Damping(SpinDamping, Clock.Step);
        }
        else if (up.Y > OverturnedUp)
        {
            Body.AngularVelocity = spin + (Vector3.Cross(up, Vector3.Up) * AirLevelling - spin * AirDamping) * Clock.Step;
        }
    }

    /// <summary>Radians per second that the steering calls for, as far as the tyres can deliver it.</summary>
    private float AskedTurnRate()
    {
        var byGeometry = ForwardSpeed * MathF.Tan(steering * SteerLimit * Maths.DegreesToRadians) / Wheelbase;
        var byGrip = MaxCornering / Math.Max(Body.Velocity.Length(), 1);
        return Math.Clamp(byGeometry, -byGrip, byGrip) + steering * Slide * SlideTurnRate;
    }

    private void RightIfOverturned()
    {
        var overturned = Owner.Up.Y < OverturnedUp && Body.Velocity.Length() < 1.5f;
        ResetTimer = overturned ? ResetTimer + Clock.Step : 0;
        if (ResetTimer > RightingDelay)
        {
            ResetTimer = 0;
            Owner.Pose = new Pose(Owner.Position + Vector3.Up * RightingLift, Owner.Forward.Heading);
            Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        }
    }
}
