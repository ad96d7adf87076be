/*
 * Moves an aeroplane in two modes, rolling on its wheels or flying, by writing forces, drag and
 * torques to the body and wheel colliders. OnStep measures speed and wheel contact, and Move,
 * called by an input component each physics step, reads them. Move stores the clamped inputs, then
 * runs TaxiControls or Fly. TaxiControls switches to flying above 40 km/h forwards; Move switches
 * back once a wheel touches below 30 km/h. The flight maths sits in FlightSteps, and what must
 * outlast a step is kept in fields here.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// A self-contained aeroplane with its tuning on itself: it has lift that fades with speed, taxis on its own torque
/// curve, takes to the air past 40 km/h, and breaks up when it hits something hard enough.
/// </summary>
public partial class FlightController : Component, IFlightMove, IFlightReset
{
    private const float IdleWheelTorque = 0.0001f;
    private const float TaxiDrag = 0.02f;
    private const float TaxiAngularDrag = 0.09f;

    /// <summary>Kilometres per hour: above this on the ground it flies; below the first it lands again.</summary>
    private const float FlyingFrom = 40;
    private const float LandedBelow = 30;
    private const float RollOutBelow = 50;

    /// <summary>Kilometres per hour under which the wheels drive either way, whatever the rolling direction.</summary>
    private const float StandingSpeed = 4;

    private float m_OriginalDrag;
    private float m_OriginalAngularDrag;
    /// <summary>
    /// Squared cosine of the angle between nose and velocity: 60 degrees apart gives 0.25. Kept
    /// because Align hands the old figure back at low speed.
    /// </summary>
    private float m_AeroFactor;
    private float m_BankedTurnAmount;
    private float smoothedEnginePower;
    /// <summary>
    /// The spin Align added in its last call. The next call subtracts exactly this, so changing it
    /// in between would leave a lasting spin.
    /// </summary>
    private Vector3 weathervane;

    public float m_MaxEnginePower { get; init; } = 40;

    /// <summary>Lift per metre per second of forward speed, squared.</summary>
    public float m_Lift { get; init; } = 0.002f;

    /// <summary>Metres per second of forward speed at which the lift is gone.</summary>
    public float m_ZeroLiftSpeed { get; init; } = 300;

    public float m_RollEffect { get; init; } = 1;

    public float m_PitchEffect { get; init; } = 1;

    public float m_YawEffect { get; init; } = 0.2f;

    public float m_BankedTurnEffect { get; init; } = 0.5f;

    public float m_AerodynamicEffect { get; init; } = 0.02f;

    public float m_AutoTurnPitch { get; init; } = 0.5f;

    public float m_AutoRollLevel { get; init; } = 0.2f;

    public float m_AutoPitchLevel { get; init; } = 0.2f;

    public float m_AirBrakesEffect { get; init; } = 3;

    public float m_DragIncreaseFactor { get; init; } = 0.001f;

    public float aerodynamicCalculateSpeed { get; init; } = 5;

    public float inputMultiplier { get; init; } = 1.01f;

    public float additionalMultiplier { get; init; } = 5;

    public float enginePowerSmoothingSpeed { get; init; } = 5;

    /// <summary>Metres per second of impact below which a hit does no harm.</summary>
    public float minimumCollisionForce { get; init; } = 50;

    /// <summary>Steering angle share by roll input, −1 to 1.</summary>
    public Curve turnInputCurve { get; init; } = Curve.Linear((-1, -1), (1, 1));

    /// <summary>Newton metres of wheel torque by kilometres per hour.</summary>
    public Curve motorTorque { get; init; } = Curve.Linear((0, 200), (50, 300), (200, 0));

    public List<WheelCollider> driveWheel { get; init; } = [];

    public List<WheelCollider> turnWheel { get; init; } = [];

    public List<WheelCollider> m_WheelColliders { get; init; } = [];

    public bool isPlayer { get; init; } = true;

    public bool IsPlayer => isPlayer;

    /// <summary>Degrees at full roll input.</summary>
    public float steerAngle { get; init; }

    /// <summary>
    /// Share of the remaining angle closed per taxi step, not a rate per second: at 0.2, a wheel at
    /// 0 asked for 30 goes to 6, then 10.8.
    /// </summary>
    public float steerSpeed { get; init; } = 0.2f;

    public float brakeForce { get; init; } = 1500;

    public float diffGearing { get; init; } = 4;

    /// <summary>Newtons down per kilometre per hour on the ground.</summary>
    public float downforce { get; init; } = 1;

    public float steering { get; private set; }

    public float throttle { get; private set; }

    public SceneObject? centerOfMass { get; init; }

    public float Altitude { get; private set; }

    /// <summary>
    /// Fly sets this, 0 to 1, or −0.5 when immobilised. Taxiing works from the lower-case throttle,
    /// −1 to 1, and leaves this at its last value.
    /// </summary>
    public float Throttle { get; private set; }

    public bool AirBrakes { get; private set; }

    public float ForwardSpeed { get; private set; }

    public float EnginePower { get; private set; }

    public float MaxEnginePower => m_MaxEnginePower;

    public float RollAngle { get; private set; }

    public float PitchAngle { get; private set; }

    public float RollInput { get; private set; }

    public float PitchInput { get; private set; }

    public float YawInput { get; private set; }

    public float ThrottleInput { get; private set; }

    public List<WheelCollider> DriveWheel => driveWheel;

    public List<WheelCollider> TurnWheel => turnWheel;

    public bool m_Immobilized { get; private set; }

    public float speedofVehicle { get; private set; }

    public bool isPlaneGrounded { get; private set; }

    public PlaneState currentPlaneState { get; private set; } = PlaneState.Taxi;

    public Body Body => Owner.Get<Body>();

    public float GetRollAngle() => RollAngle;

    public float GetPitchAngle() => PitchAngle;

    /// <summary>
    /// The lift at a forward speed in m/s. Its share of the square law is full at rest and none at the zero-lift speed.
    /// </summary>
    public static float Lift(float forwardSpeed, float aeroFactor, float lift, float zeroLiftSpeed)
    {
        // Falls evenly from 1 to 0, and needs a zero-lift speed other than 0. At 150 of 300 m/s
        // the share is 0.5, so with factor 1 and lift 0.002 the result is 0.5 × 22500 × 0.002 =
        // 22.5.
        var share = Maths.Clamp01((forwardSpeed - zeroLiftSpeed) / (0 - zeroLiftSpeed));
        return aeroFactor * share * forwardSpeed * forwardSpeed * lift;
    }

    public void ChangeControls(PlaneState state)
    {
        // Drag changes only on entering taxi. Leaving it needs no restoring, as Fly recomputes
        // both figures from the originals once past aerodynamicCalculateSpeed.
        if (state == PlaneState.Taxi && currentPlaneState != PlaneState.Taxi)
        {
            (Body.Drag, Body.AngularDrag) = (TaxiDrag, TaxiAngularDrag);
        }

        currentPlaneState = state;
    }

    /// <summary>
    /// Acts through Fly, where the throttle becomes −0.5 and the engine pushes backwards;
    /// TaxiControls doesn't read it.
    /// </summary>
    public void Immobilize() => m_Immobilized = true;

    public void Reset() => m_Immobilized = false;

    public void Move(float rollInput, float pitchInput, float yawInput, float throttleInput, bool airBrakes)
    {
        (RollInput, PitchInput, YawInput, ThrottleInput) =
            FlightSteps.Inputs(rollInput, pitchInput, yawInput, throttleInput, isPlaneGrounded);
        AirBrakes = airBrakes;

        if (currentPlaneState == PlaneState.Taxi)
        {
            TaxiControls();
            return;
        }

        Fly();
        // One wheel is enough to land, while isPlaneGrounded needs all of them.
        var anyWheelDown = m_WheelColliders.Exists(wheel => wheel.IsGrounded);
        if (speedofVehicle < LandedBelow && anyWheelDown)
        {
            ChangeControls(PlaneState.Taxi);
        }

        // Tests the raw argument, since ThrottleInput has already become the idle 0.285 if a wheel
        // is still off the ground. The wheels brake here while the aeroplane still counts as
        // flying; TaxiControls later releases them.
        if (throttleInput <= 0 && anyWheelDown && speedofVehicle is > LandedBelow and < RollOutBelow)
        {
            FlightSteps.SetWheels(m_WheelColliders, IdleWheelTorque, brakeForce);
        }
    }

    protected override void OnFirstFrame()
    {
        // Read before flight or a landing writes over them, because Fly builds its drag on these.
        var body = Body;
        (m_OriginalDrag, m_OriginalAngularDrag) = (body.Drag, body.AngularDrag);
        if (centerOfMass is not null)
        {
            body.CenterOfMass = centerOfMass.LocalPosition;
        }

        foreach (var wheel in Owner.Children.SelectMany(child => child.FindAllInChildren<WheelCollider>()))
        {
            wheel.MotorTorque = IdleWheelTorque;
        }
    }

    protected override void OnStep()
    {
        speedofVehicle = Body.Velocity.Length() * Maths.KmhPerMps;
        isPlaneGrounded = m_WheelColliders.TrueForAll(wheel => wheel.IsGrounded);
    }

    private void Fly()
    {
        var body = Body;
        (RollAngle, PitchAngle) = FlightSteps.Angles(Owner, RollAngle, PitchAngle);
        // Copies, because a property can't be passed by ref. AutoLevel fills in only an input of
        // exactly 0: banked at 0.5 rad, roll becomes −0.5 × 0.2 = −0.1.
        var (roll, pitch) = (RollInput, PitchInput);
        m_BankedTurnAmount = FlightSteps.AutoLevel(
            RollAngle, PitchAngle, ref roll, ref pitch, m_AutoRollLevel, m_AutoPitchLevel, m_AutoTurnPitch);
        (RollInput, PitchInput) = (roll, pitch);
        ForwardSpeed = FlightSteps.ForwardSpeed(body);
        Throttle = m_Immobilized ? -0.5f : Maths.Clamp01(ThrottleInput);
        EnginePower = Throttle * m_MaxEnginePower * inputMultiplier;
        var air = new AirDrag(
            m_OriginalDrag, m_OriginalAngularDrag, m_DragIncreaseFactor, m_AirBrakesEffect, aerodynamicCalculateSpeed);
        FlightSteps.Drag(body, air, ForwardSpeed, AirBrakes);
        // Must come before lift and torque, which scale with this factor. It also bends the
        // velocity towards the nose, so the lift direction below follows the new velocity.
        m_AeroFactor = FlightSteps.Align(
            body, ForwardSpeed, m_AerodynamicEffect, aerodynamicCalculateSpeed, m_AeroFactor, ref weathervane);

        smoothedEnginePower = Maths.Lerp(smoothedEnginePower, EnginePower, Clock.DeltaTime * enginePowerSmoothingSpeed);
        var lift = Lift(ForwardSpeed, m_AeroFactor, m_Lift, m_ZeroLiftSpeed);
        // Square to both the flight path and the wings, so lift bends the path without adding
        // speed, and tilts with the bank.
        var liftDirection = Vector3.Cross(body.Velocity, Owner.Right).Normalized;
        body.AddForce(Owner.Forward * (smoothedEnginePower * additionalMultiplier) + liftDirection * lift);

        var inputs = new ControlInputs(RollInput, PitchInput, YawInput, Throttle, m_BankedTurnAmount);
        var effects = new SurfaceEffects(m_RollEffect, m_PitchEffect, m_YawEffect, m_BankedTurnEffect);
        body.AddTorque(FlightSteps.Torque(Owner, inputs, effects, ForwardSpeed * m_AeroFactor));
        Altitude = FlightSteps.Altitude(body);
    }

    private void TaxiControls()
    {
        var body = Body;
        var speed = Vector3.Dot(body.Velocity, Owner.Forward) * Maths.KmhPerMps;
        if (isPlayer)
        {
            throttle = ThrottleInput;
            steering = turnInputCurve.Evaluate(RollInput) * steerAngle;
        }

        FlightSteps.Steer(turnWheel, steering, steerSpeed);
        // Clears the last step's torque and brakes, including those of the landing roll, so each
        // branch below sets just what it needs.
        FlightSteps.SetWheels(m_WheelColliders, IdleWheelTorque, 0);
        if (AirBrakes)
        {
            FlightSteps.SetWheels(m_WheelColliders, IdleWheelTorque, brakeForce);
        }
        else if (throttle != 0)
        {
            // Throttle against the rolling direction brakes instead: −0.5 at 20 km/h gives 750 per
            // wheel. Without the standing case, a sign of 0 at rest would match no throttle and
            // the aeroplane could not start.
            if (MathF.Abs(speed) < StandingSpeed || MathF.Sign(speed) == MathF.Sign(throttle))
            {
                // Split among the drive wheels: full throttle at 25 km/h reads 250 from the curve,
                // and times 4 over two wheels is 500 each. Max avoids dividing by zero.
                var torque = throttle * motorTorque.Evaluate(speed) * diffGearing / Math.Max(driveWheel.Count, 1);
                driveWheel.ForEach(wheel => wheel.MotorTorque = torque);
            }
            else
            {
                FlightSteps.SetWheels(m_WheelColliders, IdleWheelTorque, brakeForce * MathF.Abs(throttle));
            }
        }

        body.AddForce(-Owner.Up * (speed * downforce));
        // Takes effect at the next Move, which flies; the drag stays as it is until Fly replaces
        // it.
        if (speed > FlyingFrom)
        {
            currentPlaneState = PlaneState.Flying;
        }
    }
}
