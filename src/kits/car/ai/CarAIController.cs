namespace Wheelhouse.Kits.Car;

/// <summary>
/// Races the <see cref="CarController"/> beside it along a <see cref="WaypointContainer"/>: it slows for bends and
/// brake zones, steers round the cars ahead, and backs out when it is stuck. It drives only while the car may be
/// driven. A race may set <see cref="TopSpeed"/> every frame.
/// </summary>
public partial class CarAIController : Component
{
    /// <summary>Metres to the point steered at, and more for each metre per second of speed.</summary>
    private const float LookAhead = 7;
    private const float LookAheadPerSpeed = 0.35f;

    /// <summary>The share of the tyres' grip that a bend may use, and of the brakes before one.</summary>
    private const float CorneringMargin = 0.8f;
    private const float BrakingMargin = 0.6f;

    /// <summary>Metres over which the bends ahead are measured.</summary>
    private const float BendSample = 8;

    /// <summary>Kilometres per hour of speed above the wish at which the brake is fully on.</summary>
    private const float FullBrakeExcess = 12;

    private static readonly List<CarAIController> Drivers = [];

    private Vector3[] points = [];
    private float[] distances = [];
    private int segment;
    private float stuckFor;
    private float reversingFor;

    static CarAIController() => World.ResetEachRun(Drivers.Clear);

    public CarController Car => field ??= Owner.Get<CarController>();

    public WaypointContainer? Waypoints
    {
        get;
        set
        {
            field = value;
            points = [];
        }
    }

    /// <summary>Kilometres per hour. Until it is set, the car's own top speed.</summary>
    public float TopSpeed
    {
        get => field > 0 ? field : Car.TopSpeed;
        set;
    }

    /// <summary>Metres that the driver may stray to either side of its line to pass.</summary>
    public float RoadRoom { get; set; } = 4;

    /// <summary>Seconds below walking pace, while wanting to go, before backing out.</summary>
    public float StuckTime { get; set; } = 2;

    /// <summary>Seconds of backing out.</summary>
    public float ReverseTime { get; set; } = 1.5f;

    /// <summary>Waypoints passed since the start. A lap is as many as the line has.</summary>
    public int WaypointsPassed { get; private set; }

    /// <summary>Whole laps of a loop, counted from where the driver started.</summary>
    public int Laps => Waypoints is { Count: > 0 } line ? WaypointsPassed / line.Count : 0;

    /// <summary>Passed the last waypoint of a line that is not a loop.</summary>
    public bool PathComplete { get; private set; }

    /// <summary>Backing out of a place where it stuck.</summary>
    public bool IsReversing => reversingFor > 0;

    /// <summary>Times that it has backed out.</summary>
    public int TimesStuck { get; private set; }

    /// <summary>Kilometres per hour that the driver wants this step.</summary>
    public float WantedSpeed { get; private set; }

    /// <summary>Metres to the right of the line that the driver keeps to just now, to pass.</summary>
    public float Offset { get; private set; }

    /// <summary>Kilometres per hour imposed by the brake zone that the car is in, if any.</summary>
    public float? ZoneSpeed { get; private set; }

    /// <summary>The gas for the speed wished and the speed driven, both in kilometres per hour.</summary>
    public static (float Gas, float Brake) Pedals(float wanted, float speed)
    {
        if (wanted <= 0)
        {
            return (0, 1);
        }

        var excess = speed - wanted;
        return excess > 1 ? (0, Maths.Clamp01(excess / FullBrakeExcess)) : (Maths.Clamp01(1 - excess / 4), 0);
    }

    /// <summary>The fastest that a car with so much grip, in metres per second squared, takes a bend.</summary>
    /// <param name="turn">Degrees that the line turns over <paramref name="length"/> metres.</param>
    public static float BendSpeed(float turn, float length, float cornering) => turn < 0.5f
        ? float.PositiveInfinity
        : MathF.Sqrt(cornering * length / (turn * Maths.DegreesToRadians)) * Maths.KmhPerMps;

    protected override void OnEnabled()
    {
        Drivers.Add(this);
        Car.ExternalControl = true;
    }

    protected override void OnDisabled() => Drivers.Remove(this);

    protected override void OnFirstFrame()
    {
        // Holds on to the car's own top speed, since the driver writes its own onto the car from now on.
        TopSpeed = TopSpeed;
        Waypoints ??= Scene.Find<WaypointContainer>();
    }

    protected override void OnStep()
    {
        if (!Car.CanControl || PathComplete)
        {
            return;
        }

        if (points.Length == 0 && !MeasureLine())
        {
            Car.GasInput = Car.SteerInput = 0;
            Car.BrakeInput = 1;
            return;
        }

        FollowLine();
        if (PathComplete)
        {
            return;
        }

        GatherOthers();
        var (along, across) = Progress();
        var ahead = Point(along + LookAhead + LookAheadPerSpeed * Car.ForwardSpeed);
        Offset = Maths.MoveTowards(Offset, Math.Clamp(PassingOffset(), -RoadRoom, RoadRoom), 2.5f * Clock.Step);
        var aim = ahead + SideOf(along + LookAhead) * Offset - SideOf(along) * across * 0.1f;
        var steer = Math.Clamp(Owner.DirectionToLocal(aim - Owner.Position).Heading / Math.Max(Car.SteerLimit, 1), -1, 1);
        WantedSpeed = ZoneSpeed is { } zone ? Math.Min(zone, SpeedForLine(along)) : SpeedForLine(along);
        WantedSpeed = Math.Min(WantedSpeed, SpeedBehindTraffic());
        Drive(steer);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Find<BrakeZone>() is { } zone)
        {
            ZoneSpeed = zone.MaximumSpeed;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<BrakeZone>() is not null)
        {
            ZoneSpeed = null;
        }
    }

    private void Drive(float steer)
    {
        Car.TopSpeed = Math.Max(TopSpeed, 1);
        var wantsToGo = WantedSpeed > 3;
        stuckFor = wantsToGo && MathF.Abs(Car.ForwardSpeed) < 1 && !IsReversing ? stuckFor + Clock.Step : 0;
        if (stuckFor > StuckTime)
        {
            (stuckFor, reversingFor) = (0, ReverseTime);
            TimesStuck++;
        }

        if (IsReversing)
        {
            reversingFor -= Clock.Step;
            (Car.Direction, Car.GasInput, Car.BrakeInput, Car.SteerInput) = (-1, 1, 0, -steer);
            return;
        }

        var (gas, brake) = Pedals(WantedSpeed, Car.ForwardSpeed * Maths.KmhPerMps);
        (Car.Direction, Car.GasInput, Car.BrakeInput, Car.SteerInput, Car.HandbrakeInput) = (1, gas, brake, steer, 0);
    }
}
