namespace Wheelhouse.Engine;

/// <summary>
/// A sprung wheel of the <see cref="Body"/> above it. Put its object where the hub is at rest: the spring is preloaded
/// with the wheel's share of the weight, so the ride height is the same at any mass and stiffness.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>Per second: how fast a wheel in the air runs down.</summary>
    private const float FreeRunDown = 0.5f;

    private Body? body;
    private float treadSpeed;
    private float spinAngle;
    private float lift;
    private float previousLift;

    public float Radius { get; set; } = 0.35f;

    /// <summary>Metres that the hub can move up, and down, from its rest.</summary>
    public float Travel { get; set; } = 0.16f;

    /// <summary>Newtons per metre.</summary>
    public float Spring { get; set; } = 35_000;

    /// <summary>Newtons per metre per second.</summary>
    public float Damper { get; set; } = 4_500;

    /// <summary>The most the tyre can push along the ground, as a multiple of its load.</summary>
    public float Grip { get; set; } = 1.2f;

    /// <summary>Metres above the ground at which the tyre's forces act. Higher makes the body lean and dive less.</summary>
    public float ForceHeight { get; set; }

    /// <summary>Newton metres; negative drives backwards.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Degrees; positive points the wheel to the right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Kilograms of the body that rest on this wheel.</summary>
    public float SprungMass { get; internal set; }

    /// <summary>As of the last step, or null in the air.</summary>
    public WheelHit? GroundHit { get; private set; }

    public bool IsGrounded => GroundHit.HasValue;

    /// <summary>Turns per minute; negative backwards.</summary>
    public float Rpm => treadSpeed / (MathF.Tau * Radius) * 60;

    /// <summary>Where to draw the wheel this frame: sprung, steered and spun.</summary>
    public Pose WorldPose => new(
        Owner.Position + Owner.Up * Maths.Lerp(previousLift, lift, Clock.StepFraction),
        Owner.Rotation * Rotation.FromAngles(spinAngle - DegreesPerStep * (1 - Clock.StepFraction), SteerAngle, 0));

    private float DegreesPerStep => treadSpeed / Radius * Maths.RadiansToDegrees * Clock.Step;

    // The body is looked for here rather than on enabling, when it may not have been added yet.
    protected internal override void OnStep()
    {
        if (body is null)
        {
            body = Owner.FindInParents<Body>();
            body?.Tyres.Add(new TyreContact(this));
        }

        if (body is not { IsRunning: true, IsKinematic: false })
        {
            GroundHit = GroundHit is { } hit ? hit with { ForwardSlip = 0, SidewaysSlip = 0 } : null;
            Move(0, 0);
        }
    }

    protected override void OnDisabled()
    {
        body?.Tyres.RemoveAll(tyre => tyre.Wheel == this);
        (body, GroundHit) = (null, null);
    }

    internal void Touch(in WheelHit hit, float compression, float rollingSpeed)
    {
        GroundHit = hit;
        Move(Math.Min(compression, Travel), rollingSpeed + hit.ForwardSlip);
    }

    internal void Hang()
    {
        GroundHit = null;
        var freeSpeed = BrakeTorque > 0 ? 0 : treadSpeed * (1 - FreeRunDown * Clock.Step);
        Move(Maths.Lerp(lift, -Travel / 2, 0.3f), freeSpeed);
    }

    private void Move(float newLift, float newTreadSpeed)
    {
        (previousLift, lift, treadSpeed) = (lift, newLift, newTreadSpeed);
        spinAngle = Maths.Repeat(spinAngle + DegreesPerStep, 360);
    }
}
