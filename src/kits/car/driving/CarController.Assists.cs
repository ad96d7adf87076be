namespace Wheelhouse.Kits.Car;

// The help that makes a car drivable with on-off keys: no spins, level jumps, and a way back onto its wheels.
public partial class CarController
{
    /// <summary>Per second: how fast a spin beyond what the steering asks for dies away.</summary>
    private const float SpinDamping = 12;

    /// <summary>Radians per second of extra turning that a handbrake slide is allowed.</summary>
    private const float SlideTurnRate = 0.8f;

    /// <summary>Degrees of drift at which that allowance is used up: with the handbrake let go, and with it held.</summary>
    private const float WidestDrift = 32;
    private const float WidestHandbrakeDrift = 75;

    private const float AirDamping = 2.5f;

    /// <summary>Radians per second squared towards level, for each radian of tilt in the air.</summary>
    private const float AirLevelling = 3;

    /// <summary>The height of the car's up direction below which it lies on its side or roof.</summary>
    private const float OverturnedUp = 0.5f;

    private const float RightingDelay = 2;
    private const float RightingLift = 1;

    /// <summary>Degrees between the car and a wall up to which a hit is a glancing one.</summary>
    private const float GlancingAngle = 35;

    /// <summary>Radians per second, for each radian left to turn, at which a glancing car lines up with the wall.</summary>
    private const float GlancingTurnRate = 5;

    /// <summary>Seconds that the car has lain overturned.</summary>
    protected float ResetTimer { get; set; }

    protected override void OnCollisionEnter(Collision collision) => GlanceOff(collision);

    protected override void OnCollisionStay(Collision collision) => GlanceOff(collision);

    // Left to itself, a car whose tyres point into a wall grinds to a halt against it.
    private void GlanceOff(in Collision hit)
    {
        var travel = (Owner.Forward * ForwardSpeed).Flat;
        var turn = travel.SignedAngleTo(travel.OnPlane(hit.Normal.Flat), Vector3.Up);
        var isWall = hit.Body is null && MathF.Abs(hit.Normal.Y) < 0.3f;
        var isClosing = Vector3.Dot(travel, hit.Normal) < 0 && travel.Length() > 1;
        if (isWall && isClosing && IsGrounded && MathF.Abs(turn) < GlancingAngle)
        {
            Body.AngularVelocity = Vector3.Up * turn * Maths.DegreesToRadians * GlancingTurnRate;
        }
    }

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
        var room = 1 - MathF.Abs(Drift()) / Maths.Lerp(WidestDrift, WidestHandbrakeDrift, handbrake);
        return Math.Clamp(byGeometry, -byGrip, byGrip) + steering * Slide * SlideTurnRate * Math.Max(room, -1);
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
