using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Drives the car beside it along a <see cref="WaypointContainer"/> without a navigation mesh: it steers at the
/// waypoints, feels its way with six rays, slows in <see cref="BrakeZone"/>s and backs up when stuck. As a brawler it
/// rams the nearest car instead, and then reverses. It writes the car's pedals and steering every physics step.
/// Speeds are in kilometres per hour.
/// </summary>
public sealed partial class Veko_AICarController_NonNavmesh : Component
{
    public enum AIType
    {
        FollowWaypoints,
        ChasePlayer,
        Brawler,
    }

    /// <summary>Metres beyond a waypoint, along its forward axis, that the driver steers at.</summary>
    private const float GoalBeyondWaypoint = 5;

    /// <summary>Seconds from touching a brake zone until the car is locked.</summary>
    private const float LockDelay = 2;

    public CarPhysicsController carController { get; private set; } = null!;

    public Body rigid { get; private set; } = null!;

    public WaypointContainer? waypointsContainer { get; set; }

    public int currentWaypoint { get; set; }

    public AIType _AIType { get; set; } = AIType.FollowWaypoints;

    public LayerMask obstacleLayers { get; set; } = LayerMask.All;

    public int wideRayLength { get; set; } = 20;

    public int tightRayLength { get; set; } = 20;

    public int sideRayLength { get; set; } = 3;

    public float rayInput { get; private set; }

    public bool raycasting { get; private set; }

    public float resetTime { get; private set; }

    public float steerInput { get; private set; }

    public float gasInput { get; private set; }

    public float brakeInput { get; private set; }

    public bool limitSpeed { get; set; }

    public float maximumSpeed { get; set; } = 100;

    public bool smoothedSteer { get; set; } = true;

    public bool isDrunkDriving { get; set; }

    public float maximumSpeedInBrakeZone { get; set; }

    public bool inBrakeZone { get; private set; }

    public int totalWaypointPassed { get; private set; }

    /// <summary>Metres.</summary>
    public int nextWaypointPassRadius { get; set; } = 15;

    public bool ignoreWaypointNow { get; private set; }

    public bool IsBraking { get; private set; }

    /// <summary>Metres.</summary>
    public float brawlerDetectionRadius { get; set; } = 60;

    public float brawlerAttackDistance { get; set; } = 5;

    /// <summary>Seconds.</summary>
    public float brawlerReverseTime { get; set; } = 2;

    public SceneObject? brawlerTarget { get => field.OrNull(); private set; }

    public bool isReversing { get; private set; }

    public float reverseTimer { get; private set; }

    public float navigatorInput { get; private set; }

    public bool PathComplete { get; private set; }

    public float rand { get; private set; }

    public float value { get; private set; }

    public BrakeZone? brakeZone { get; private set; }

    /// <summary>
    /// The brake for a speed in a zone that allows so much. A zone of 0 km/h is a place to stop, and gets the full
    /// brake.
    /// </summary>
    public static float BrakeInZone(float speed, float allowed) =>
        allowed > 0 ? Maths.Clamp01((speed - allowed) / allowed) : 1;

    public static float GasInZone(float speed, float allowed) => allowed > 0 ? 1 - Maths.Clamp01(speed / allowed) : 0;

    /// <summary>Full gas up to 90% of the cap, none at it.</summary>
    public static float SpeedLimitFactor(float speed, float cap) =>
        cap > 0 ? Maths.Clamp01(10 * (1 - Maths.Clamp01(speed / cap))) : 0;

    protected override void OnCreated()
    {
        carController = Owner.Get<CarPhysicsController>();
        rigid = Owner.Get<Body>();
        carController.ExternalControl = true;
        waypointsContainer ??= Scene.Find<WaypointContainer>();
    }

    protected override void OnEnabled() => IsBraking = false;

    protected override void OnFirstFrame()
    {
        if (isDrunkDriving)
        {
            CallRepeating(1, 2, RandomizeRand);
        }
        else
        {
            rand = 0;
        }
    }

    protected override void OnStep()
    {
        if (PathComplete || !carController.CanControl)
        {
            return;
        }

        if (!Navigate())
        {
            return;
        }

        CastRays();
        ApplyTorques();
        CheckStuck();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        brakeZone = other.Owner.Find<BrakeZone>();
        ApplyStop();
    }

    protected override void OnTriggerExit(Collider other)
    {
        brakeZone = other.Owner.Find<BrakeZone>();
        ReleaseStop();
    }

    public void RandomizeRand() => rand = Chance.Range(-0.5f, 1.5f);

    /// <summary>The delayed lock of a brake zone: the car may no longer be driven.</summary>
    public void ToggleCar() => carController.CanControl = false;

    private void ApplyStop()
    {
        if (brakeZone is null)
        {
            return;
        }

        // A second zone, or the end of the path inside one, must not save the zero top speed as the car's own.
        if (!inBrakeZone)
        {
            value = carController.TopSpeed;
        }

        IsBraking = inBrakeZone = true;
        carController.TopSpeed = 0;
        CancelCalls(ToggleCar);
        CallAfter(LockDelay, ToggleCar);
    }

    private void ReleaseStop()
    {
        if (brakeZone is null)
        {
            return;
        }

        // A lock still to come would otherwise strand the car after it has left.
        CancelCalls(ToggleCar);
        if (inBrakeZone)
        {
            carController.TopSpeed = value;
        }

        IsBraking = inBrakeZone = false;
        carController.CanControl = true;
    }
}
