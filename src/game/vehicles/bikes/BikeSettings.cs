namespace Wheelhouse.Game.Vehicles;

/// <summary>How a bike drives. Speeds are m/s, rates per second, angles degrees.</summary>
public sealed class BikeSettings
{
    /// <summary>What the wheel probes stand on.</summary>
    public LayerMask drivableLayerMask { get; set; } = LayerMask.All;

    /// <summary>Forward top speed, and the scale of every curve that is read by speed.</summary>
    public float maxSpeed { get; set; } = 80;

    public float reverseMaxSpeed { get; set; } = 3;

    /// <summary>m/s² at full throttle, before the acceleration curve.</summary>
    public float acceleration { get; set; } = 10;

    public float reverseAcceleration { get; set; } = 5;

    /// <summary>m/s² of the brake, and of the brake during a burnout.</summary>
    public float deceleration { get; set; } = 40;

    public float handBrakeDeceleration { get; set; } = 10;

    /// <summary>Steering lock at rest; the steering curve narrows it with speed.</summary>
    public float maxTurnAngle { get; set; } = 20;

    public bool useLerpTurning { get; set; }

    public float turnLerpSpeed { get; set; } = 5;

    public float steeringAnimationSpeed { get; set; } = 5;

    public bool canSteerInAir { get; set; }

    public bool canLeanInAir { get; set; }

    /// <summary>Degrees per second at full input in the air.</summary>
    public float turnSpeedInAir { get; set; } = 50;

    public float maxLeanAngle { get; set; } = 40;

    public float leaningAnimationSpeed { get; set; } = 5;

    /// <summary>The share of the sideways velocity taken away in each physics step.</summary>
    public float frictionCoefficient { get; set; } = 0.5f;

    /// <summary>Multiplies the sideways grip while the handbrake is held.</summary>
    public float driftFrictionFactor { get; set; } = 0.5f;

    /// <summary>Multiplies the turn rate while the handbrake is held.</summary>
    public float driftTurnFactor { get; set; } = 2;

    /// <summary>m/s² that slow a coasting bike.</summary>
    public float rollingResistance { get; set; } = 1;

    /// <summary>m/s², applied by the controller; the body's own gravity is off.</summary>
    public float gravity { get; set; } = 9.81f;

    /// <summary>Degrees per second of the spin on the spot.</summary>
    public float burnoutRotationSpeed { get; set; } = 10;

    public float burnoutSmoothness { get; set; } = 1;

    /// <summary>Degrees of nose-up.</summary>
    public float maxWheelieAngle { get; set; } = 30;

    public float wheelieAnimationSpeed { get; set; } = 3;

    public float alignRotatorSpeed_Ground { get; set; } = 10;

    public float alignRotatorSpeed_Air { get; set; } = 5;
}
