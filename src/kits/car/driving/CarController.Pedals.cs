namespace Wheelhouse.Kits.Car;

// Engine, gears and brakes.
public partial class CarController
{
    /// <summary>Metres per second below which the car counts as standing.</summary>
    private const float StandingSpeed = 0.4f;

    /// <summary>Seconds on the brake at a standstill before reverse engages, so that a stop is not a lurch back.</summary>
    private const float ReverseDelay = 0.25f;

    /// <summary>Metres per second below the top speed over which the pull fades out.</summary>
    private const float LimiterBand = 1;

    private const float PullWhileShifting = 0.45f;
    private const float BoostPull = 0.7f;
    private const float BoostTopSpeed = 0.15f;
    private const float HandbrakeStrength = 0.5f;

    /// <summary>A body drag up to this is the driver lifting off. More is an order to stop, and acts in full.</summary>
    private const float CoastingDrag = 2;

    /// <summary>Metres per second squared of engine braking for each unit of coasting drag.</summary>
    private const float EngineBraking = 2;

    private readonly Gearbox gearbox = new();
    private float standingOnBrake;
    private float handbrake;

    /// <summary>0 to 1: how hard the engine is asked to pull, in either direction.</summary>
    public float Throttle { get; private set; }

    /// <summary>0 to 1: how hard the driver brakes, in either direction.</summary>
    public float Braking { get; private set; }

    /// <summary>From 1. Reverse counts as first gear.</summary>
    public int Gear => gearbox.Gear;

    public bool IsChangingGear => gearbox.IsShifting;

    /// <summary>0 at idle, 1 at the red line.</summary>
    public float Revs => IsGrounded ? gearbox.Revs : Math.Max(gearbox.Revs, Throttle);

    private void ReadPedals()
    {
        var (gas, brake) = (Maths.Clamp01(GasInput), Maths.Clamp01(BrakeInput));
        handbrake = CanControl ? Maths.Clamp01(HandbrakeInput) : 0;
        if (IsPlayerDriven)
        {
            ChooseDirection(gas > PedalPlay, brake > PedalPlay);
        }

        (Throttle, Braking) = Direction switch
        {
            _ when !CanControl => (0, 1),
            > 0 => (gas, brake),
            _ when ExternalControl => (Math.Max(gas, brake), 0),
            _ => (brake, gas),
        };
        Throttle *= 1 - Braking;
    }

    private void ChooseDirection(bool gas, bool brake)
    {
        standingOnBrake = brake && !gas && ForwardSpeed < StandingSpeed ? standingOnBrake + Clock.Step : 0;
        if (standingOnBrake > (Direction > 0 ? ReverseDelay : 0))
        {
            Direction = -1;
        }
        else if (gas && !brake && ForwardSpeed > -StandingSpeed)
        {
            Direction = 1;
        }
    }

    private void Drive()
    {
        var (sign, gears) = Direction > 0 ? (1, Tuning.Gears) : (-1, 1);
        var speed = ForwardSpeed * sign;
        var topSpeed = (Direction > 0 ? TopSpeed : Tuning.ReverseSpeed) / Maths.KmhPerMps;
        gearbox.Step(Math.Max(speed, 0) / Math.Max(topSpeed, 1), gears);

        var pull = Pull(speed, topSpeed) * sign;
        var standing = MathF.Abs(speed) < StandingSpeed && (Throttle < PedalPlay || handbrake > PedalPlay);
        var braking = standing ? 1 : Braking;
        foreach (var wheel in Wheels)
        {
            // Sharing by the weight that each wheel carries keeps any one of them from spinning or locking first.
            var torquePerAcceleration = wheel.Collider.SprungMass * wheel.Collider.Radius;
            var wheelBraking = Math.Max(braking, wheel.IsRear ? handbrake * HandbrakeStrength : 0);
            wheel.Collider.MotorTorque = pull * torquePerAcceleration;
            wheel.Collider.BrakeTorque = wheelBraking * Tuning.Braking * torquePerAcceleration;
        }
    }

    /// <summary>Metres per second squared that the engine gives at a speed in metres per second.</summary>
    private float Pull(float speed, float topSpeed)
    {
        var boost = useNOS ? Maths.Clamp01(BoostInput) : 0;
        var fromPower = Tuning.Power * 1000 / (Body.Mass * Math.Max(speed, 1));
        var strength = MathF.Cbrt(Math.Max(EngineTorque, 0) / 100) * (1 + boost * BoostPull);
        var limiter = Maths.Clamp01((topSpeed * (1 + boost * BoostTopSpeed) - speed) / LimiterBand);
        var clutch = (IsChangingGear ? PullWhileShifting : 1) * (1 - handbrake);
        return Math.Min(Tuning.Launch, fromPower) * strength * limiter * clutch * Throttle;
    }

    // Drag grows with speed, so at 100 km/h a coasting drag of 2 would stop the car five times harder than its
    // brakes, and would hold it up in mid-air. It is capped to feel like engine braking instead.
    private void SoftenCoasting()
    {
        var coasting = IsGrounded && Throttle < PedalPlay && Braking < PedalPlay;
        Body.MaxDragDeceleration = Body.Drag > CoastingDrag ? float.PositiveInfinity
            : coasting ? Math.Max(Body.Drag, 0.5f) * EngineBraking
            : 0;
    }

    private void Park()
    {
        (Throttle, Braking, handbrake) = (0, 0, 0);
        Body.MaxDragDeceleration = float.PositiveInfinity;
        foreach (var wheel in Wheels)
        {
            wheel.Collider.MotorTorque = 0;
            wheel.Collider.BrakeTorque = Body.Mass * Tuning.Braking * wheel.Collider.Radius;
        }
    }
}
