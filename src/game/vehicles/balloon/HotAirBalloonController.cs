namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// A balloon on a body without gravity. The stick pushes it along the camera's heading, the burner lifts it, the
/// vent pulls it down, and otherwise it sinks slowly. The flames and the burner's pitch follow the buttons.
/// </summary>
public sealed class HotAirBalloonController : Component
{
    public required Joystick joystick { get; init; }

    public required SceneObject cameraTransform { get; init; }

    public Body? rb { get; init; }

    /// <summary>m/s² along the ground at full stick.</summary>
    public float moveSpeed { get; init; } = 5;

    /// <summary>m/s² up while burning, and down while venting.</summary>
    public float liftForce { get; init; } = 5;

    /// <summary>m/s² down with neither button held.</summary>
    public float gravity { get; init; } = 0.5f;

    public bool isLifting { get; private set; }

    public bool isDescending { get; private set; }

    public Vector2 liftSize { get; init; } = new(0.8f);

    public Vector2 normalSize { get; init; } = new(0.2f);

    public Vector2 descendSize { get; init; } = new(0.1f);

    public float sizeChangeSpeed { get; init; } = 2;

    public Vector2 currentSize { get; private set; }

    public Vector2 targetSize { get; private set; }

    public SceneObject? FireParticles { get; init; }

    public ParticleSystem? Fire1 { get; init; }

    public ParticleSystem? Fire2 { get; init; }

    /// <summary>The seated figure in the basket.</summary>
    public SceneObject? DummyPlayer { get; init; }

    public AudioSource? FireSound { get; init; }

    /// <summary>Degrees the basket leans against the stick.</summary>
    public float maxTiltAngle { get; init; } = 10;

    public float tiltSmoothSpeed { get; init; } = 5;

    public float currentTilt { get; private set; }

    /// <summary>What leans; without one the whole balloon does.</summary>
    public SceneObject? balloonVisual { get; init; }

    /// <summary>The burner sound's pitch.</summary>
    public float CurrentPitch { get; private set; } = 1;

    public required float PitchChangeSpeed { get; init; }

    public float targetPitch { get; private set; } = 1;

    public void StartLift() => isLifting = true;

    public void StopLift() => isLifting = false;

    public void StartDescend() => isDescending = true;

    public void StopDescend() => isDescending = false;

    /// <summary>Called when the player leaves.</summary>
    public void OnExit()
    {
        DummyPlayer?.SetActive(false);
        FireParticles?.SetActive(false);
        FireSound?.Stop();
        isLifting = isDescending = false;
    }

    public static void SetParticleStartSize(ParticleSystem? system, Vector2 size) => system?.StartSize = size.X;

    protected override void OnEnabled()
    {
        rb?.UseGravity = false;
        currentSize = targetSize = normalSize;
        FireParticles?.SetActive(true);
        DummyPlayer?.SetActive(true);
        if (FireSound is { IsPlaying: false } sound)
        {
            sound.Play();
        }
    }

    protected override void OnStep()
    {
        if (rb is null)
        {
            return;
        }

        var push = joystick.Value;
        var forward = Flat(cameraTransform.Forward);
        var right = Flat(cameraTransform.Right);
        rb.AddForce((push.Y * forward + push.X * right).Normalized * moveSpeed, ForceMode.Acceleration);
        var climb = isLifting ? liftForce : -(isDescending ? liftForce : gravity);
        rb.AddForce(Vector3.Up * climb, ForceMode.Acceleration);
    }

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        (targetPitch, targetSize) = (isLifting, isDescending) switch
        {
            (true, _) => (2.1f, liftSize),
            (_, true) => (0.8f, descendSize),
            _ => (1f, normalSize),
        };
        currentSize = Maths.Lerp(currentSize, targetSize, dt * sizeChangeSpeed);
        CurrentPitch = Maths.Lerp(CurrentPitch, targetPitch, dt * PitchChangeSpeed);
        FireSound?.Pitch = CurrentPitch;
        SetParticleStartSize(Fire1, currentSize);
        SetParticleStartSize(Fire2, currentSize);

        currentTilt = Maths.Lerp(currentTilt, -joystick.Value.X * maxTiltAngle, dt * tiltSmoothSpeed);
        var lean = Rotation.Around(cameraTransform.Forward, currentTilt);
        if (balloonVisual is not null)
        {
            balloonVisual.LocalRotation = lean;
        }
        else
        {
            Owner.Rotation = Maths.Lerp(Owner.Rotation, lean * Owner.Rotation, dt * tiltSmoothSpeed);
        }
    }

    private static Vector3 Flat(Vector3 direction) => (direction with { Y = 0 }).Normalized;
}
