namespace Wheelhouse.Kits.Car;

// Steering, and the handbrake's slides.
public partial class CarController
{
    /// <summary>Full steering inputs per second that the wheels can follow.</summary>
    private const float SteerRate = 9;

    /// <summary>Degrees of steering beyond the bare geometry, which the tyres' slip uses up.</summary>
    private const float SlipAllowance = 1;

    /// <summary>The rear holds on longer than the front, so a car at its limit runs wide instead of spinning.</summary>
    private const float RearGripBonus = 1.25f;

    private const float FrontGripBonus = 1.08f;
    private const float RearGripInSlide = 0.62f;

    /// <summary>Seconds for the rear tyres to bite again after the handbrake.</summary>
    private const float SlideRecovery = 0.9f;

    /// <summary>Degrees of drift beyond which the wheels steer into the slide by themselves.</summary>
    private const float FreeDrift = 8;

    private const float CounterSteer = 0.5f;

    /// <summary>Degrees. The inner wheel turns further than the lock, but never beyond this.</summary>
    private const float WidestWheelAngle = 60;

    private float steering;

    /// <summary>1 while the handbrake has the rear loose, easing to 0 as it grips again.</summary>
    public float Slide { get; private set; }

    /// <summary>Metres between the steered and the fixed wheels.</summary>
    public float Wheelbase { get; private set; }

    /// <summary>Metres ahead of the car's origin of the fixed axle, the one point that never moves sideways.</summary>
    public float PivotOffset { get; private set; }

    /// <summary>Degrees that a full input steers now: the lock when slow, and just what the tyres hold when fast.</summary>
    public float SteerLimit =>
        Math.Min(Tuning.Lock, Maths.Atan2(Wheelbase * MaxCornering, ForwardSpeed * ForwardSpeed) + SlipAllowance);

    /// <summary>Metres per second squared.</summary>
    public float MaxCornering => Tuning.Grip * Physics.Gravity.Length();

    private void MeasureAxles()
    {
        var (steered, held) = (Vector2.Zero, Vector2.Zero);
        foreach (var wheel in Wheels)
        {
            var place = new Vector2(Owner.PointToLocal(wheel.Owner.Position).Z, 1);
            (steered, held) = wheel.Steers ? (steered + place, held) : (steered, held + place);
        }

        PivotOffset = held.X / held.Y;
        Wheelbase = MathF.Abs(steered.X / steered.Y - PivotOffset);
    }

    private void Steer()
    {
        steering = Maths.MoveTowards(steering, CanControl ? Math.Clamp(SteerInput, -1, 1) : 0, SteerRate * Clock.Step);
        Slide = Math.Max(handbrake, Slide - Clock.Step / SlideRecovery);
        var angle = steering * Maths.Lerp(SteerLimit, Math.Max(SteerLimit, Tuning.Lock / 2), Slide);
        var curvature = MathF.Tan(angle * Maths.DegreesToRadians) / Wheelbase;
        var drift = Drift();
        var intoSlide = (drift - Math.Clamp(drift, -FreeDrift, FreeDrift)) * CounterSteer;
        var looseness = Slide * Maths.InverseLerp(2, 6, Body.Velocity.Length());
        var rearGrip = Maths.Lerp(RearGripBonus, RearGripInSlide, looseness);
        foreach (var wheel in Wheels)
        {
            // Each steered wheel points along its own circle about the centre of the turn, so that none of them scrubs.
            var place = Owner.PointToLocal(wheel.Owner.Position);
            var turn = Maths.Atan2((place.Z - PivotOffset) * curvature, 1 - place.X * curvature) + intoSlide;
            wheel.Collider.SteerAngle = wheel.Steers ? Math.Clamp(turn, -WidestWheelAngle, WidestWheelAngle) : 0;
            wheel.Collider.Grip = Tuning.Grip * (wheel.IsRear ? rearGrip : FrontGripBonus);
        }
    }

    /// <summary>Degrees from the nose to the way the fixed axle travels; positive when it slips to the right.</summary>
    private float Drift()
    {
        var travel = Owner.DirectionToLocal(Body.PointVelocity(Owner.PointToWorld(Vector3.Forward * PivotOffset)));
        return travel.Z > 0 && travel.Length() > 3 ? travel.Heading : 0;
    }
}
