namespace Wheelhouse.Kits.Car;

/// <summary>
/// Follows the player's car. Its object holds the view's pose, with the lens on "Pivot/Camera" below it, so anything
/// may place or copy the view through that object while there is no target. It leaves the field of view alone.
/// </summary>
public partial class ChaseCamera : Component
{
    /// <summary>Seconds by which the view trails the car's turns, bounces and slopes.</summary>
    private const float TurnLag = 0.26f;
    private const float BounceLag = 0.12f;
    private const float SlopeLag = 0.45f;

    /// <summary>How much of a hill's slope the view tilts by.</summary>
    private const float SlopeShare = 0.8f;

    /// <summary>Seconds that the swing between looking ahead and looking back takes.</summary>
    private const float SwingSeconds = 0.9f;

    /// <summary>Metres of reversing after which the view swings round. A shorter shunt leaves it be.</summary>
    private const float LookBackAfter = 9;

    /// <summary>Metres that the view falls back for each metre per second, and at most.</summary>
    private const float StretchPerSpeed = 0.025f;
    private const float MaxStretch = 1.2f;

    /// <summary>Metres and degrees in one frame, beyond what the car's speed explains, that mean a teleport.</summary>
    private const float TeleportDistance = 4;
    private const float TeleportTurn = 60;

    private const float ViewpointSeconds = 1.1f;

    private static readonly ChaseCameraConfig DefaultConfig = new();

    private Framing framing;
    private Pose? lastCarPose;
    private Trailing yaw = new(TurnLag);
    private Trailing height = new(BounceLag);
    private Trailing slope = new(SlopeLag);
    private Trailing stretch = new(SlopeLag);
    private float reversed;
    private float swing;
    private Pose lastViewpoint;
    private float viewpointShare;

    public required Camera Camera { get; init; }

    /// <summary>The car followed. It changes by itself with the registry's active vehicle.</summary>
    public CarController? PlayerCar { get => field.OrNull(); set; }

    /// <summary>Degrees round the car; positive looks from its left. The player's dragging comes on top.</summary>
    public float OrbitX { get; set; }

    /// <summary>Degrees over the car; positive looks from higher up.</summary>
    public float OrbitY { get; set; }

    /// <summary>While this is set the view glides to its pose and stays there, as for watching a tool at work.</summary>
    public SceneObject? Viewpoint { get => field.OrNull(); set; }

    /// <summary>Builds the dormant tree for a chase camera, which <paramref name="create"/> makes from its lens.</summary>
    public static T Build<T>(string name, Func<Camera, T> create) where T : ChaseCamera
    {
        var root = new SceneObject(name);
        return root.Add(create(root.AddChild("Pivot").AddChild("Camera").Add(new Camera())));
    }

    /// <summary>Measures <see cref="PlayerCar"/> and reads its <see cref="ChaseCameraConfig"/> afresh.</summary>
    public void TakeTarget() => framing = default;

    /// <summary>Stops following, and stays where it is.</summary>
    public void RemoveTarget() => PlayerCar = null;

    protected override void OnCreated() => CarRegistry.ActiveVehicleChanged += FollowActiveVehicle;

    protected override void OnEnabled()
    {
        CarRegistry.ActivePlayerCamera = this;
        PlayerCar ??= CarRegistry.ActivePlayerVehicle;
        lastCarPose = null;
        TakeTarget();
    }

    protected override void OnLateFrame()
    {
        if (PlayerCar is not { } car)
        {
            lastCarPose = null;
            return;
        }

        if (framing.Car != car)
        {
            framing = Framing.Of(car, car.Owner.Find<ChaseCameraConfig>() ?? DefaultConfig);
        }

        var snap = HasJumped(car);
        Trail(car, snap);
        LookBackWhenReversing(car, snap);
        Drag(car);
        Place(car, snap);
        LeanToViewpoint(snap);
    }

    protected override void OnDestroyed() => CarRegistry.ActiveVehicleChanged -= FollowActiveVehicle;

    private void FollowActiveVehicle() => PlayerCar = CarRegistry.ActivePlayerVehicle ?? PlayerCar;

    private bool HasJumped(CarController car)
    {
        var (before, now) = (lastCarPose, car.Owner.Pose);
        lastCarPose = now;
        return before is not { } last
            || last.Position.DistanceTo(now.Position) > TeleportDistance + car.Body.Velocity.Length() * Clock.DeltaTime
            || last.Rotation.AngleTo(now.Rotation) > TeleportTurn;
    }

    private void Trail(CarController car, bool snap)
    {
        var nose = car.Owner.Forward;
        var upright = car.Owner.Up.Y > 0.5f;
        var wantedStretch = Math.Min(car.Body.Velocity.Length() * StretchPerSpeed, MaxStretch);

        // A tumbling car points every way in turn, so the view keeps its bearing until the car is back on its wheels.
        yaw.Follow(yaw.Value + (upright || snap ? Maths.DeltaAngle(yaw.Value, nose.Heading) : 0), snap);
        slope.Follow(upright && car.IsGrounded ? Maths.Atan2(-nose.Y, nose.Flat.Length()) * SlopeShare : 0, snap);
        height.Follow(car.Owner.Position.Y, snap);
        stretch.Follow(wantedStretch, snap);
    }

    private void LookBackWhenReversing(CarController car, bool snap)
    {
        reversed = car.Direction switch
        {
            > 0 => 0,
            0 => LookBackAfter,
            _ => reversed + Math.Max(-car.ForwardSpeed, 0) * Clock.DeltaTime,
        };
        swing = Maths.MoveTowards(swing, reversed >= LookBackAfter ? 1 : 0, snap ? 1 : Clock.DeltaTime / SwingSeconds);
    }

    private void Place(CarController car, bool snap)
    {
        var round = OrbitX + dragged.X + Maths.Smooth(swing) * 180;
        var boom = Rotation.FromAngles(OrbitY + dragged.Y + slope.Value * Maths.Cos(round), yaw.Value + round, 0);
        var pivot = car.Owner.PointToWorld(Vector3.Forward * framing.Middle) with { Y = height.Value + framing.Roof };
        var arm = boom * new Vector3(0, framing.Height, -framing.Distance - stretch.Value);
        Owner.Pose = KeptOutOfWalls(pivot, arm, boom * Rotation.Pitch(framing.Pitch), snap);
    }

    private void LeanToViewpoint(bool snap)
    {
        lastViewpoint = Viewpoint?.Pose ?? lastViewpoint;
        var step = snap ? 1 : Clock.DeltaTime / ViewpointSeconds;
        viewpointShare = Maths.MoveTowards(viewpointShare, Viewpoint is null ? 0 : 1, step);
        if (viewpointShare > 0)
        {
            Owner.Pose = Pose.Lerp(Owner.Pose, lastViewpoint, Maths.Smooth(viewpointShare));
        }
    }

    /// <summary>A value that follows another, some seconds behind.</summary>
    private struct Trailing(float lag)
    {
        private float rate;

        public float Value { get; private set; }

        public void Follow(float target, bool snap)
        {
            rate = snap ? 0 : rate;
            Value = snap ? target : Maths.SmoothDamp(Value, target, ref rate, lag, Clock.DeltaTime);
        }
    }
}
