using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// A rival of a checkpoint race: four wheels driven straight from its inputs. Once it knows the player, its throttle
/// follows a rule of its own that keeps it near the player; it never brakes, bar the handbrake.
/// </summary>
public sealed class DemoVehicleController : Component
{
    public required WheelCollider frontLeftWheel { get; init; }

    public required WheelCollider frontRightWheel { get; init; }

    public required WheelCollider rearLeftWheel { get; init; }

    public required WheelCollider rearRightWheel { get; init; }

    public required SceneObject frontLeftTransform { get; init; }

    public required SceneObject frontRightTransform { get; init; }

    public required SceneObject rearLeftTransform { get; init; }

    public required SceneObject rearRightTransform { get; init; }

    /// <summary>Newton metres on each wheel at full throttle.</summary>
    public float maxMotorTorque { get; set; } = 1500;

    /// <summary>Degrees of lock on the front wheels.</summary>
    public float maxSteeringAngle { get; set; } = 30;

    public float brakeTorque { get; set; } = 3000;

    /// <summary>0 to 1.</summary>
    public float accelerationInput { get; private set; }

    /// <summary>−1 to 1.</summary>
    public float steeringInput { get; private set; }

    public float handbrakeInput { get; private set; }

    public SceneObject? playerTransform { get => field.OrNull(); private set; }

    /// <summary>Metres from the player within which the rival eases off.</summary>
    public float followDistance { get; set; } = 2;

    /// <summary>Kilometres per hour.</summary>
    public float maxSpeed { get; set; } = 50;

    public Body rb { get; private set; } = null!;

    private IEnumerable<(WheelCollider Wheel, SceneObject Mesh)> Wheels =>
    [
        (frontLeftWheel, frontLeftTransform), (frontRightWheel, frontRightTransform),
        (rearLeftWheel, rearLeftTransform), (rearRightWheel, rearRightTransform),
    ];

    /// <summary>The speed in km/h that the rival aims for, with the player at some place relative to it.</summary>
    public static float TargetSpeed(float maxSpeed, float followDistance, Vector3 toPlayer, Vector3 forward, float steering)
    {
        var distance = toPlayer.Length();
        var direction = distance > 0.00001f ? toPlayer / distance : Vector3.Zero;
        var target = Vector3.Dot(direction, forward) > 0.5f
            ? distance > followDistance + 5 ? maxSpeed : distance > followDistance ? maxSpeed * 0.7f : maxSpeed * 0.5f
            : maxSpeed * 0.3f;
        return target * (1 - 0.4f * Math.Min(MathF.Abs(steering), 1));
    }

    public void GetPlayer() => playerTransform = GameManager.Instance?.player;

    public void ProvideInputs(float acceleration, float steering, float handbrake)
    {
        SetAccelerationInput(acceleration);
        SetSteeringInput(steering);
        SetHandbrakeInput(handbrake);
    }

    public void SetAccelerationInput(float input) => accelerationInput = input;

    public void SetSteeringInput(float input) => steeringInput = input;

    public void SetHandbrakeInput(float input) => handbrakeInput = input;

    protected override void OnCreated() => rb = Owner.Get<Body>();

    protected override void OnFrame()
    {
        if (playerTransform is { } player)
        {
            var target = TargetSpeed(maxSpeed, followDistance, player.Position - Owner.Position, Owner.Forward, steeringInput) / Maths.KmhPerMps;
            var error = Math.Clamp((target - rb.Velocity.Length()) * 0.5f, -1, 1);
            accelerationInput = Maths.Clamp01(error + Chance.Range(-0.05f, 0.05f));
        }

        frontLeftWheel.SteerAngle = frontRightWheel.SteerAngle = steeringInput * maxSteeringAngle;
        var drive = frontLeftWheel.MotorTorque / maxMotorTorque;
        drive += (accelerationInput - drive) * Maths.Clamp01(Clock.DeltaTime * 5);
        var handbrake = handbrakeInput > 0 ? brakeTorque : 0;
        foreach (var (wheel, mesh) in Wheels)
        {
            wheel.MotorTorque = maxMotorTorque * drive;
            mesh.Pose = wheel.WorldPose;
        }

        rearLeftWheel.BrakeTorque = rearRightWheel.BrakeTorque = handbrake;
    }
}
