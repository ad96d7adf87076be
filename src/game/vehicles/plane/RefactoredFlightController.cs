namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The player's aeroplane: it taxis on its wheels like a car, is pushed off the ground once fast enough, and then
/// flies where its nose points. Touching anything when fast in the air, or high up, wrecks it. This file has the
/// shared state and the step; the taxiing, the flying and the crash have files of their own.
/// </summary>
public sealed partial class RefactoredFlightController : Component, IFlightMove
{
    /// <summary>Newton metres that every wheel keeps, so that none is ever wholly free.</summary>
    private const float IdleWheelTorque = 0.0001f;

    /// <summary>The body's drags on the ground.</summary>
    private const float TaxiDrag = 0.02f;
    private const float TaxiAngularDrag = 0.09f;

    /// <summary>The least throttle of an engine in the air, whatever the player asks.</summary>

    private Body? m_Rigidbody;
    private float m_OriginalDrag;
    private float m_OriginalAngularDrag;
    private float m_AeroFactor;
    private float m_BankedTurnAmount;
    private float smoothedEnginePower;
    private Vector3 weathervane;

    public required FlightConfigs flights { get; init; }

    /// <summary>Metres above the ground under the aeroplane, as of the last step in the air.</summary>
    public float Altitude { get; private set; }

    /// <summary>0 to 1.</summary>
    public float Throttle { get; private set; }

    public bool AirBrakes { get; private set; }

    /// <summary>Metres per second along the nose; never negative.</summary>
    public float ForwardSpeed { get; private set; }

    public float EnginePower { get; private set; }

    public float MaxEnginePower => flights.m_MaxEnginePower;

    /// <summary>Radians; positive when banked right.</summary>
    public float RollAngle { get; private set; }

    /// <summary>Radians; positive when the nose is down.</summary>
    public float PitchAngle { get; private set; }

    public float RollInput { get; private set; }

    public float PitchInput { get; private set; }

    public float YawInput { get; private set; }

    public float ThrottleInput { get; private set; }

    public List<WheelCollider> DriveWheel => driveWheel;

    public List<WheelCollider> TurnWheel => turnWheel;

    /// <summary>The wheels that the engine turns on the ground.</summary>
    public List<WheelCollider> driveWheel { get; init; } = [];

    /// <summary>The wheels that steer on the ground.</summary>
    public List<WheelCollider> turnWheel { get; init; } = [];

    public List<WheelCollider> m_WheelColliders { get; init; } = [];

    /// <summary>Its local position becomes the body's centre of mass.</summary>
    public SceneObject? centerOfMass { get; init; }

    /// <summary>Times the engine power.</summary>
    public float inputMultiplier { get; set; } = 1;

    /// <summary>Kilometres per hour, as of the last step.</summary>
    public float speedOfVehicle { get; private set; }

    /// <summary>Every wheel touches the ground.</summary>
    public bool isPlaneGrounded { get; private set; }

    public PlaneState currentPlaneState { get; private set; } = PlaneState.Taxi;

    public Body Body => m_Rigidbody ?? Owner.Get<Body>();

    /// <inheritdoc/>
    public float GetRollAngle() => RollAngle;

    /// <inheritdoc/>
    public float GetPitchAngle() => PitchAngle;

    /// <summary>Kilometres per hour.</summary>
    public float GetHSpeed() => speedOfVehicle;

    /// <summary>Metres per second, positive upwards.</summary>
    public float GetVSpeed() => Body.Velocity.Y;

    public float GetAltitude() => Altitude;

    /// <summary>Metres over the ground, not counting height, from where the aeroplane was when it was switched on.</summary>
    public float GetGroundDistance()
    {
        currentPosition = Owner.Position;
        horizontalVector = (currentPosition - initialPosition) with { Y = 0 };
        return horizontalVector.Length();
    }

    public Vector3 initialPosition { get; private set; }

    public Vector3 currentPosition { get; private set; }

    public Vector3 horizontalVector { get; private set; }

    /// <summary>Back on the wheels: the ground's drags, and taxiing.</summary>
    public void ChangeControls(PlaneState state)
    {
        if (state == PlaneState.Taxi && currentPlaneState != PlaneState.Taxi)
        {
            (Body.Drag, Body.AngularDrag) = (TaxiDrag, TaxiAngularDrag);
        }

        currentPlaneState = state;
    }

    /// <summary>When the pilot gets out: the aeroplane is held where it stands, with every control let go.</summary>
    public void ExitPlane()
    {
        var body = Body;
        body.IsKinematic = true;
        (body.Drag, body.AngularDrag) = (TaxiDrag, TaxiAngularDrag);
        VirtualInput.SetAxis("Horizontal", 0);
        VirtualInput.SetAxis("Vertical", 0);
        (m_BankedTurnAmount, RollAngle) = (0, 0);
        currentPlaneState = PlaneState.Taxi;
        (YawInput, ThrottleInput, RollInput, PitchInput) = (0, 0, 0, 0);
    }

    public void Move(float rollInput, float pitchInput, float yawInput, float throttleInput, bool brake)
    {
        if (Destroyed)
        {
            return;
        }

        (RollInput, PitchInput, YawInput, ThrottleInput) =
            FlightSteps.Inputs(rollInput, pitchInput, yawInput, throttleInput, isPlaneGrounded);
        AirBrakes = brake;

        if (currentPlaneState == PlaneState.Taxi)
        {
            TaxiControls();
        }
        else
        {
            Fly();
        }
    }

    protected override void OnEnabled()
    {
        ShowBody();
        Altitude = 0;
        initialPosition = Owner.Position;
        if (m_Rigidbody is { } body)
        {
            TakeBody(body);
            body.IsKinematic = false;
        }
    }

    protected override void OnFirstFrame()
    {
        TakeBody(m_Rigidbody = Owner.Get<Body>());
        (StartPos, StartRot) = (Owner.Position, Owner.Rotation);
    }

    protected override void OnStep()
    {
        if (Destroyed || m_Rigidbody is not { } body)
        {
            return;
        }

        speedOfVehicle = body.Velocity.Length() * Maths.KmhPerMps;
        isPlaneGrounded = m_WheelColliders.TrueForAll(wheel => wheel.IsGrounded);
        if (isPlaneGrounded && currentPlaneState == PlaneState.Flying)
        {
            ChangeControls(PlaneState.Taxi);
        }
    }

    private void TakeBody(Body body)
    {
        (m_OriginalDrag, m_OriginalAngularDrag) = (body.Drag, body.AngularDrag);
        if (centerOfMass is not null)
        {
            body.CenterOfMass = centerOfMass.LocalPosition;
        }

        FlightSteps.SetWheels(m_WheelColliders, IdleWheelTorque, 0);
    }
}
