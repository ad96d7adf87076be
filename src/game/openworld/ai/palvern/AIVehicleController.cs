/*
 * Runs the driver's frame and holds the state that its modes and sensors share. OnFrame refreshes
 * the local velocity and the sensors, lets the current mode write the inputs ending in Ai, and
 * then lets stuck recovery and a requested stop overwrite them, in that order. OnLateFrame turns
 * those decisions, or the override values, into the outputs that the getters hand to an input
 * bridge. OnCreated must have run first, because it gives the sensors their sides and creates the
 * two marker objects that path following moves.
 */
namespace Wheelhouse.Game.OpenWorld.Palvern;

/// <summary>
/// Turns a goal into three inputs each frame, acceleration and steering from −1 to 1 and a handbrake from 0 to 1, for
/// an input bridge to pass to a vehicle. It follows a moving target or a path, steers round what its sensors see,
/// slows for bends, stops at the goal, and backs out when stuck. Speeds are metres per second along the vehicle's
/// nose; angles are degrees.
/// </summary>
public sealed partial class AIVehicleController : Component
{
    public Ai_Mode AiMode { get; set; } = Ai_Mode.TargetFollow;

    /// <summary>Per second: how quickly a positive acceleration output follows the decision.</summary>
    public float InputLerpSpeed { get; set; } = 5;

    public Vector3 A { get; private set; }

    public Vector3 B { get; private set; }

    public Vector3 C { get; private set; }

    public Vector3 D { get; private set; }

    public required Body vehicleRigidbody { get; set; }

    public required SceneObject vehicleTransform { get; set; }

    public SceneObject? target { get => field.OrNull(); set; }

    /// <summary>Metres.</summary>
    public float stoppingDistance { get; set; } = 1;

    /// <summary>
    /// Metres within which a goal behind the vehicle is backed up to with steering.
    /// </summary>
    public float reverseDistance { get; set; } = 15;

    /// <summary>Seconds below 1 m/s before backing out, and of backing out.</summary>
    public float stuckTime { get; set; } = 1.5f;

    public float reversingTime { get; set; } = 1.5f;

    public float stuckTimer { get; private set; }

    /// <summary>
    /// Starts once stuckTimerExceeded is set, and returns to 0 when the whole recovery is over.
    /// </summary>
    public float reversingTimer { get; private set; }

    public float accelerationInputAi { get; private set; }

    public float steerInputAi { get; private set; }

    public float handBrakeInputAi { get; private set; }

    /// <summary>
    /// Metres per second. Above it the handbrake goes on when A is farther off the nose than
    /// turnSlowDownAngle, and the bend at C begins to matter.
    /// </summary>
    public float turnSlowDownSpeed { get; set; } = 10;

    /// <summary>Metres per second squared.</summary>
    public float decelerationRate { get; set; } = 10;

    /// <summary>
    /// Metres per second added to turnSlowDownSpeed: between the two speeds a bend at C can only
    /// cut the throttle, and above their sum it can brake.
    /// </summary>
    public float bufferSpeed { get; set; } = 5;

    public bool useSpeedBasedBraking { get; set; } = true;

    public float turnSlowDownAngle { get; set; } = 15;

    /// <summary>
    /// Degrees added to turnSlowDownAngle: a bend between the two angles cuts the throttle, and one
    /// beyond their sum brakes when it is near in time.
    /// </summary>
    public float bufferAngle { get; set; } = 5;

    /// <summary>Metres: the vehicle's turning-circle radius.</summary>
    public float TurnRadius { get; set; } = 5;

    /// <summary>
    /// Metres per second above which an obstacle in the way means full braking.
    /// </summary>
    public float ObstacleSlowDownSpeed { get; set; } = 30;

    /// <summary>Metres.</summary>
    public float ObstacleTurnDistance { get; set; } = 25;

    public float accelerationInput { get; private set; }

    public float steerInput { get; private set; }

    public float handBrakeInput { get; private set; }

    public Sensor[] frontSensors { get; set; } = [];

    public Sensor[] sideSensors { get; set; } = [];

    /// <summary>Metres of ray at a standstill; each metre per second adds one.</summary>
    public float sensorLength { get; set; }

    public LayerMask ObstacleLayers { get; set; } = LayerMask.All;

    /// <summary>Metres.</summary>
    public float roadWidth { get; set; }

    /// <summary>
    /// Velocity in the vehicle's own axes, with Z along the nose. Its length also extends the
    /// sensor rays.
    /// </summary>
    public Vector3 LocalVehiclevelocity { get; private set; }

    /// <summary>
    /// The side of the obstacle, 1 for right and −1 for left; obstacle steering uses its negative.
    /// It is 0 when something is sensed but the front sensors favour neither side.
    /// </summary>
    public float turnmultiplyer { get; private set; }

    /// <summary>
    /// Sum of the sides of the front sensors that hit, so a hit on the left and one on the right
    /// cancel to 0. A hit by the centre sensor then settles the side by the slope of the surface.
    /// </summary>
    public float SensorTurnAmount { get; private set; }

    public bool obstacleInPath { get; private set; }

    /// <summary>
    /// Metres to the nearest hit of any sensor, or float.MaxValue when none hits, so that
    /// comparisons with a limit fail.
    /// </summary>
    public float obstacleDistance { get; private set; } = float.MaxValue;

    public SceneObject progressTransform { get; set; } = null!;

    public SceneObject pathTarget { get; set; } = null!;

    public PathProgressTracker? pathProgressTracker { get; set; }

    public bool FL { get; private set; }

    public bool FR { get; private set; }

    public bool RL { get; private set; }

    public bool RR { get; private set; }

    /// <summary>
    /// The goal lies inside the left turning circle, too tight to reach by driving forward, so the
    /// vehicle backs up with opposite steering first.
    /// </summary>
    public bool IL { get; private set; }

    public bool IR { get; private set; }

    public bool isTakingReverse { get; private set; }

    public bool stopVehicle { get; private set; }

    public bool canSteer { get; private set; } = true;

    public float overrideAccelerationInput { get; private set; }

    public float overrideSteerInput { get; private set; }

    public float overrideHandBrakeInput { get; private set; }

    public bool isOverrideActive { get; private set; }

    public bool isFrontSensorDetected { get; private set; }

    /// <summary>
    /// FollowTarget rewrites this: false within stoppingDistance of the target, true beyond it.
    /// FollowPath leaves it alone.
    /// </summary>
    public bool useReverseIfStuck { get; set; } = true;

    public bool isTargetInVision { get; private set; }

    public bool stuckTimerExceeded { get; private set; }

    /// <summary>Forward speed, metres per second.</summary>
    private float V => LocalVehiclevelocity.Z;

    public void SetTarget(SceneObject goal)
    {
        target = goal;
        AiMode = Ai_Mode.TargetFollow;
    }

    /// <summary>Follows another path from its start, on the first lap.</summary>
    public void SetPath(Kits.Splines.SplineContainer path)
    {
        AiMode = Ai_Mode.PathFollow;
        if (pathProgressTracker is null)
        {
            Log.Error("pathProgressTracker component is missing on vehicle");
            return;
        }

        pathProgressTracker.UseSpline(path);
    }

    public void switchAiMode(Ai_Mode mode) => AiMode = mode;

    /// <summary>Finds a route over the waypoint graph to a point, and sets off along it.</summary>
    public void DriveToDestination(Vector3 destination)
    {
        if (Owner.Find<PathFinding>() is not { } pathFinding)
        {
            Log.Error("pathfinding component is missing on vehicle");
            return;
        }

        AiMode = Ai_Mode.PathFollow;
        pathFinding.FindPath(destination);
        // Finding a path loads and measures the new spline but leaves the old distance and lap,
        // which would place the vehicle partway along the new route.
        pathProgressTracker?.ResetProgress();

        // Without a route the path finder has stopped the vehicle, and it stays stopped.
        if (pathFinding.waypoints.Count > 0)
        {
            StartVehicleMovement();
        }
    }

    public void StartVehicleMovement() => (stopVehicle, canSteer) = (false, true);

    public void StopVehicleAndDisableSteering() => (stopVehicle, canSteer) = (true, false);

    public void StopVehicleButAllowSteering() => (stopVehicle, canSteer) = (true, true);

    /// <summary>
    /// Holds until ResetInputOverride. The modes keep deciding underneath, and a positive override
    /// acceleration is still eased in by OnLateFrame.
    /// </summary>
    public void OverrideInput(float acceleration, float steering, float handbrake) =>
        (overrideAccelerationInput, overrideSteerInput, overrideHandBrakeInput, isOverrideActive) =
        (acceleration, steering, handbrake, true);

    public void ResetInputOverride() =>
        (overrideAccelerationInput, overrideSteerInput, overrideHandBrakeInput, isOverrideActive) = (0, 0, 0, false);

    public float GetAccelerationInput() => accelerationInput;

    public float GetSteerInput() => steerInput;

    public float GetHandBrakeInput() => handBrakeInput;

    protected override void OnCreated()
    {
        foreach (var sensor in frontSensors.Concat(sideSensors))
        {
            var x = vehicleTransform.PointToLocal(sensor.sensorPoint.Position).X;
            // Gives −1 for left, 1 for right and 0 within 0.1 mm of the centre line, so that
            // rounding does not give a centre sensor a side.
            sensor.direction = MathF.Sign(MathF.Abs(x) < 1e-4f ? 0 : x);
        }

        pathProgressTracker ??= Owner.Find<PathProgressTracker>();
        progressTransform = vehicleTransform.AddChild("progressTransform");
        pathTarget = vehicleTransform.AddChild("pathTarget");
    }

    protected override void OnFrame()
    {
        // Comes before Sense, whose ray length depends on the speed.
        LocalVehiclevelocity = vehicleTransform.DirectionToLocal(vehicleRigidbody.Velocity);
        Sense();
        if (AiMode == Ai_Mode.TargetFollow)
        {
            FollowTarget();
        }
        else
        {
            FollowPath();
        }

        if (useReverseIfStuck)
        {
            BackOutIfStuck();
        }

        // Comes last so that a stop beats both the mode and the recovery. Above 1 m/s it brakes
        // without the handbrake; at or below that, the handbrake holds the vehicle.
        if (stopVehicle)
        {
            (accelerationInputAi, handBrakeInputAi) = V > 1 ? (-1f, 0f) : (0f, 1f);
            steerInputAi = canSteer ? steerInputAi : 0;
        }
    }

    protected override void OnLateFrame()
    {
        var (acceleration, steering, handbrake) = isOverrideActive
            ? (overrideAccelerationInput, overrideSteerInput, overrideHandBrakeInput)
            : (accelerationInputAi, steerInputAi, handBrakeInputAi);
        // Only acceleration above 0.1 is eased in; braking and release pass at once. At 0.02 s a
        // frame and a speed of 5, a decision of 1 gives 0.1, then 0.19.
        accelerationInput = acceleration > 0.1f
            ? Maths.Lerp(accelerationInput, acceleration, Clock.DeltaTime * InputLerpSpeed)
            : acceleration;
        (steerInput, handBrakeInput) = (steering, handbrake);
    }

    private void Decide(float acceleration, float steering, float handbrake) =>
        (accelerationInputAi, steerInputAi, handBrakeInputAi) = (acceleration, steering, handbrake);

    /// <summary>
    /// With the defaults, 1.5 s below 1 m/s starts 1.5 s of straight reversing; full forward
    /// acceleration then stops the backward roll, and the timers and flags clear for the next time.
    /// </summary>
    private void BackOutIfStuck()
    {
        stuckTimer = vehicleRigidbody.Velocity.Length() < 1 ? stuckTimer + Clock.DeltaTime : 0;
        // Latched, because reversing soon exceeds 1 m/s and sets stuckTimer back to 0, which would
        // end the recovery early.
        stuckTimerExceeded |= stuckTimer > stuckTime;
        if (!stuckTimerExceeded)
        {
            return;
        }

        reversingTimer += Clock.DeltaTime;
        if (reversingTimer < reversingTime)
        {
            isTakingReverse = true;
            (accelerationInputAi, steerInputAi) = (-1, 0);
        }
        else if (isTakingReverse && V < 0)
        {
            (accelerationInputAi, steerInputAi) = (1, 0);
        }
        else
        {
            (stuckTimer, reversingTimer, isTakingReverse, stuckTimerExceeded) = (0, 0, false, false);
        }
    }
}
