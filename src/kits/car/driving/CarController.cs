namespace Wheelhouse.Kits.Car;

/// <summary>
/// Turns pedals and steering into torques on the <see cref="CarWheel"/>s below it. It sits beside the car's
/// <see cref="Engine.Body"/>, at ground level. While it is disabled the car stands on its brakes.
/// </summary>
public partial class CarController : Component
{
    /// <summary>A pedal pressed less than this counts as released.</summary>
    private const float PedalPlay = 0.05f;

    private CarWheel[]? wheels;

    public CarTuning Tuning { get; set; } = new();

    /// <summary>
    /// The engine's strength, where 100 is as tuned. The pull grows with its cube root, so that even 20 gets any
    /// vehicle up a hill.
    /// </summary>
    public float EngineTorque { get; set; } = 100;

    /// <summary>Kilometres per hour.</summary>
    public float TopSpeed { get; set; } = 170;

    /// <summary>When off, the inputs are ignored and the car brakes to a stop.</summary>
    public bool CanControl { get; set; } = true;

    /// <summary>Driven by a program, which also chooses <see cref="Direction"/>. Never the player's car.</summary>
    public bool ExternalControl
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                CarRegistry.Withdraw(this);
            }
        }
    }

    public bool IsPlayerDriven => CanControl && !ExternalControl;

    /// <summary>Whether <see cref="BoostInput"/> does anything.</summary>
    public bool useNOS { get; set; }

    /// <summary>0 to 1. In reverse it brakes.</summary>
    public float GasInput { get; set; }

    /// <summary>0 to 1. Held at a standstill it selects reverse, and then drives backwards.</summary>
    public float BrakeInput { get; set; }

    /// <summary>−1 (left) to 1 (right) of <see cref="SteerLimit"/>.</summary>
    public float SteerInput { get; set; }

    public float HandbrakeInput { get; set; }

    public float BoostInput { get; set; }

    /// <summary>1 is forward and −1 reverse. 0 waits for either pedal, with the chase camera looking backwards.</summary>
    public int Direction { get; set; } = 1;

    public Body Body => field ??= Owner.Get<Body>();

    public ReadOnlySpan<CarWheel> Wheels => wheels ??= [.. Owner.FindAllInChildren<CarWheel>(includeInactive: true)];

    /// <summary>Kilometres per hour, whichever way the car moves.</summary>
    public float Speed => Body.Velocity.Length() * Maths.KmhPerMps;

    /// <summary>Metres per second along the nose; negative when backing.</summary>
    public float ForwardSpeed => Vector3.Dot(Body.Velocity, Owner.Forward);

    /// <summary>Whether any wheel touches the ground.</summary>
    public bool IsGrounded { get; private set; }

    public EngineSoundMode EngineSoundMode { get; set; } = EngineSoundMode.ThreeSources;

    /// <summary>Newtons per metre on each front wheel.</summary>
    public void SetFrontSpring(float spring) => SetSprings(spring, rear: false);

    public void SetRearSpring(float spring) => SetSprings(spring, rear: true);

    /// <summary>The box round the car's solid boxes and whatever it tows or carries now, in its own space.</summary>
    public Bounds MeasureOutline() => Owner.FindAllInChildren<BoxCollider>()
        .Where(box => box is { Enabled: true, IsTrigger: false })
        .Select(box => Bounds.Around(Owner.PointToLocal(box.Owner.PointToWorld(box.Center)), box.Size * box.Owner.Scale))
        .Aggregate(new Bounds(Vector3.Zero, Vector3.Up), (all, box) => all.Including(box));

    protected override void OnCreated()
    {
        MeasureAxles();
        Park();
    }

    protected override void OnEnabled()
    {
        if (!ExternalControl)
        {
            CarRegistry.ActivePlayerVehicle = this;
        }
    }

    protected override void OnStep()
    {
        IsGrounded = false;
        foreach (var wheel in Wheels)
        {
            IsGrounded |= wheel.Collider.IsGrounded;
        }

        ReadPedals();
        Drive();
        Steer();
        SoftenCoasting();
        if (!Body.IsKinematic)
        {
            KeepComposed();
            RightIfOverturned();
        }
    }

    protected override void OnDisabled()
    {
        Park();
        CarRegistry.Withdraw(this);
    }

    protected override void OnDestroyed() => CarRegistry.Withdraw(this);

    private void SetSprings(float spring, bool rear)
    {
        foreach (var wheel in Wheels)
        {
            if (wheel.IsRear == rear)
            {
                wheel.Collider.Spring = spring;
            }
        }
    }
}
