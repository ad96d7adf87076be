namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// An arcade motorbike. Its body is a plain, unturning body pushed by accelerations; two ray probes find the ground,
/// and the <see cref="BikeReferences.Rotator"/> carries the heading, which the controller turns, lays onto the ground
/// and banks. Physics: the step and the gear. Steering: turning, lean, burnout spin and wheelie, each frame. Effects:
/// wheels, engine sound, slips, marks and smoke.
/// </summary>
public sealed partial class KestruneBikeController : Component
{
    /// <summary>Below this a vector counts as having no direction.</summary>
    private const float Tiny = 1e-5f;

    private bool wasGrounded;
    private float maxFrontRaycastDistance;
    private float maxRearRaycastDistance;
    private Vector3 projectedBikeForward;
    private Vector3 projectedBikeUp;
    private float projectedForwardOffsetAngle;
    private bool canAccelerate = true;
    private bool isBournoutRotating;
    private float burnoutLerp;
    private float rotationAmount;
    private float rotationDirection;
    private bool isDoingWheelie;
    private float steerSmoother;
    private float leanSmoother;

    public BikeInput bikeInput { get; } = new();

    public required BikeReferences bikeReferences { get; init; }

    public BikeGeometry bikeGeometry { get; init; } = new();

    public BikeSuspension bikeSuspension { get; init; } = new();

    public BikeSettings bikeSettings { get; init; } = new();

    public BikeCurves bikeCurves { get; init; } = new();

    public BikeAudio bikeAudio { get; init; } = new();

    public BikeEvents bikeEvents { get; } = new();

    /// <summary>km/h at which the gears change up.</summary>
    public int[] gearSpeeds { get; } = [40, 80, 120, 160, 220];

    public int currentGear { get; private set; } = 1;

    /// <summary>The gear last reported; 0 until the first step reports gear 1.</summary>
    public int CurrntGearProperty { get; private set; }

    /// <summary>m/s in the Rotator's axes: x sideways, y up, z forward.</summary>
    public Vector3 localBikeVelocity { get; private set; }

    /// <summary>−1 left, 0 none, +1 right.</summary>
    public int CurrentSteerInput { get; private set; }

    /// <summary>Degrees of steering available at the current speed.</summary>
    public float currentSteerAngle { get; private set; }

    /// <summary>Degrees of roll that the lean is heading for this frame; negative leans right.</summary>
    public float currentLeanAngle { get; private set; }

    public bool bikeIsGrounded { get; private set; }

    public bool frontWheelIsGrounded { get; private set; }

    public bool rearWheelIsGrounded { get; private set; }

    public RayHit frontWheelHit { get; private set; }

    public RayHit rearWheelHit { get; private set; }

    public Vector3 groundNormal_front { get; private set; } = Vector3.Up;

    public Vector3 groundNormal_rear { get; private set; } = Vector3.Up;

    public Vector3 groundNormal { get; private set; } = Vector3.Up;

    /// <summary>Metres between the wheel centres.</summary>
    public float wheelbase { get; private set; }

    public bool canAccelerateNow => canAccelerate;

    public bool isApplyingBrake { get; private set; }

    public bool isApplyingHandBrake { get; private set; }

    /// <summary>Throttle and brake together with both wheels down.</summary>
    public bool isDoingBurnout { get; private set; }

    public bool IsDoingWheelie => isDoingWheelie;

    /// <summary>0..1, each wheel's and their mean.</summary>
    public float compression_Total { get; private set; }

    public float suspensionForceMagnitude { get; private set; }

    public float frictionForceMagnitude { get; private set; }

    private SceneObject Rotator => bikeReferences.Rotator;

    private Body Body => bikeReferences.BikeRb;

    /// <summary>Copies six inputs at once.</summary>
    public void provideInput(float accelerate, float reverse, float handBrake, float steerLeft, float steerRight, float wheelie) =>
        bikeInput.Set(accelerate, reverse, handBrake, steerLeft, steerRight, wheelie);

    /// <summary>Lets the bike drive again and unmutes the engine.</summary>
    public void StartBike()
    {
        canAccelerate = true;
        bikeAudio.engineSound?.Muted = false;
    }

    /// <summary>Stops the drive and mutes the engine.</summary>
    public void StopBike()
    {
        canAccelerate = false;
        bikeAudio.engineSound?.Muted = true;
    }

    /// <summary>The ragdoll's recovery: drive on again from idle revs, upright.</summary>
    public void Recover()
    {
        canAccelerate = true;
        bikeAudio.engineSound?.Pitch = bikeAudio.minPitch;
        bikeReferences.LeanTransform.LocalRotation = Quaternion.Identity;
        leanSmoother = 0;
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
    }

    protected override void OnCreated() => CreateEffects();

    protected override void OnFirstFrame()
    {
        Body.UseGravity = false;
        wasGrounded = bikeIsGrounded;
        maxFrontRaycastDistance = Reach(bikeGeometry.FrontWheelRadius, bikeGeometry.FrontWheelAngle);
        maxRearRaycastDistance = Reach(bikeGeometry.RearWheelRadius, bikeGeometry.RearWheelAngle);
        wheelbase = bikeReferences.FrontWheel.Position.DistanceTo(bikeReferences.RearWheel.Position);
        (projectedBikeForward, projectedBikeUp) = (Rotator.Forward, Rotator.Up);
        var axle = bikeReferences.FrontWheelParent.Position - bikeReferences.RearWheelParent.Position;
        projectedForwardOffsetAngle = axle.Length() < Tiny ? 0 : Rotator.Forward.AngleTo(axle.Normalized);
        skidmarkController?.SkidmarkWidth = bikeGeometry.RearWheelWidth;
    }

    protected override void OnFrame()
    {
        Steer();
        Turn();
        Lean();
        SpinOnTheSpot();
        Wheelie();
        SpinWheels();
        PlayEngine();
        MeasureSlips();
        LayMarks();
    }

    protected override void OnLateFrame()
    {
        ProbeWheels();
        ReadSurface();
        AlignRotator();
    }

    protected override void OnStep()
    {
        Drive(Clock.DeltaTime);
        ShiftGear();
    }

    /// <summary>Metres that a probe reaches from one radius above its wheel's parent.</summary>
    public static float Reach(float radius, float angle) => radius + radius / Maths.Cos(angle);
}
