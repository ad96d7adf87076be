using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The camera drone of the open world. Shown, it plays its launch: from the walker's shoulder, or up off the roof of
/// the car it was launched from. Then the player flies it with the stick, the up and down buttons and the look pad, on
/// a leash round the launch point. Hidden, the flight is over.
/// </summary>
public sealed class DroneController : Component
{
    /// <summary>Metres within which a glide counts as arrived.</summary>
    private const float Arrived = 0.01f;

    /// <summary>Metres a second at which the dummy rises off a car's roof.</summary>
    private const float UpliftSpeed = 1.5f;

    /// <summary>Where the drone first watches a launch from a car, in the car's axes, from its roof.</summary>
    private static readonly Vector3 BehindTheRoof = new(0, 0.8f, -3.2f);

    private bool soundAttached;

    /// <summary>Sideways and forwards, −1 to 1.</summary>
    public required Joystick joystick { get; init; }

    /// <summary>Metres a second across, and per second to reach it.</summary>
    public float speed { get; set; } = 5;

    public float acceleration { get; set; } = 2;

    public float verticalSpeed { get; set; } = 3;

    /// <summary>Degrees of roll into a sideways move.</summary>
    public float tiltAmount { get; set; } = 10;

    public float tiltSpeed { get; set; } = 5;

    /// <summary>Per second: how fast the drone coasts to a stop.</summary>
    public float drag { get; set; } = 2;

    /// <summary>Metres from the launch point that the leash lets it go.</summary>
    public float maxRadius { get; set; } = 10;

    public Vector3 startPosition { get; private set; }

    public Vector3 velocity { get; private set; }

    public float currentTiltZ { get; private set; }

    public CapsuleMover? controller { get; private set; }

    /// <summary>The player has control.</summary>
    public bool cancontrol { get; private set; }

    /// <summary>−1, 0 or 1: the down and up buttons.</summary>
    public int moveY { get; private set; }

    /// <summary>Degrees, kept from one flight to the next.</summary>
    public float dronePitch { get; private set; }

    /// <summary>Where the dummy rises to off a car's roof.</summary>
    public Vector3 droneupliftpos { get; private set; }

    /// <summary>Where the dummy flies to, to become the drone.</summary>
    public required SceneObject Pos1 { get; init; }

    /// <summary>Where the drone watches a launch from the walker.</summary>
    public required SceneObject Pos2 { get; init; }

    public required WalkerInput chrinput { get; init; }

    /// <summary>The vehicle launched from; the open world sets it.</summary>
    public SceneObject? TargetCar { get; set; }

    /// <summary>The prop drone of the launches.</summary>
    public required SceneObject DummyDrone { get; init; }

    public required SceneObject DroneCam { get; init; }

    public DroneLookInput? lookInput { get; init; }

    public AudioSource? DroneAudioSource { get; init; }

    private static OW_RefrenceManager? Hub => OW_RefrenceManager.Instance;

    public void MoveUp() => moveY = 1;

    public void MoveDown() => moveY = -1;

    public void ResetY() => moveY = 0;

    public void DroneAudio(bool mute)
    {
        if (DroneAudioSource is { } source)
        {
            source.Muted = mute;
        }
    }

    /// <summary>The walker has let go of the dummy: it flies off the shoulder to become the drone.</summary>
    public void MoveDroneToShoulder()
    {
        if (!IsRunning)
        {
            return;
        }

        DummyDrone.SetParent(null, keepWorldPose: true);
        StartRoutine(FlyTo(Pos1, 1.2f, DummyDrone));
    }

    protected override void OnFirstFrame()
    {
        startPosition = Owner.Position;
        controller = Owner.Add(new CapsuleMover { StepOffset = 0.1f, Height = 0.15f, Radius = 0.15f });
        controller.Enabled = false;
        InitialiseRotation();
        Begin();
    }

    protected override void OnEnabled()
    {
        if (controller is not null)
        {
            Begin();
        }
    }

    protected override void OnFrame()
    {
        if (!cancontrol || controller is null)
        {
            return;
        }

        var dt = Clock.DeltaTime;
        var flatForward = Owner.Forward.Flat.Normalized;
        var flatRight = Owner.Right.Flat.Normalized;
        var stick = joystick.Value;
        var wanted = flatForward * stick.Y * speed + flatRight * stick.X * speed + Vector3.Up * moveY * verticalSpeed;
        velocity = Vector3.Lerp(velocity, wanted, Maths.Clamp01(acceleration * dt));
        controller.Move(velocity * dt);
        velocity = Vector3.Lerp(velocity, Vector3.Zero, Maths.Clamp01(drag * dt));

        currentTiltZ = float.Lerp(currentTiltZ, -stick.X * tiltAmount, Maths.Clamp01(dt * tiltSpeed));

        var away = Owner.Position - startPosition;
        if (away.Length() > maxRadius)
        {
            Owner.Position = startPosition + away.Normalized * maxRadius;
        }

        if (lookInput is not null)
        {
            Owner.Rotation = Rotation.FromAngles(Owner.Angles.X, lookInput.CurrentYaw, currentTiltZ);
            DroneCam.LocalRotation = Rotation.FromAngles(lookInput.CurrentPitch, 0, 0);
        }
    }

    protected override void OnDisabled()
    {
        DummyDrone.SetActive(false);
        DetachSound();
        StopAllRoutines();
        DroneAudio(true);
        cancontrol = false;
        dronePitch = Owner.Angles.X;
        lookInput?.ResetRotation();
    }

    private void Begin()
    {
        startPosition = Owner.Position;
        (currentTiltZ, moveY, velocity, cancontrol) = (0, 0, Vector3.Zero, false);
        if (controller is not null)
        {
            controller.Enabled = false;
        }

        InitialiseRotation();
        switch (Hub?.OWController.CurrentControls)
        {
            case ControlsType.Car or ControlsType.Bike when TargetCar is not null:
                StartRoutine(VehicleLaunch(TargetCar));
                break;
            case ControlsType.Humanoid:
                StartRoutine(WalkerLaunch());
                break;
        }

        if (SoundManager.Instance is { } sound && !soundAttached)
        {
            sound.SFXStatus += DroneAudio;
            soundAttached = true;
        }
    }

    private void DetachSound()
    {
        if (soundAttached && SoundManager.Instance is { } sound)
        {
            sound.SFXStatus -= DroneAudio;
        }

        soundAttached = false;
    }

    private void InitialiseRotation()
    {
        currentTiltZ = 0;
        var yaw = Owner.Angles.Y;
        lookInput?.InitializeRotation(yaw, 0);
        Owner.Rotation = Rotation.FromAngles(dronePitch, yaw, 0);
        DroneCam.LocalRotation = Quaternion.Identity;
    }

    private IEnumerable<Wait> WalkerLaunch()
    {
        Hub?.OwUiManager.FadeInFadeOut(0.1f, 0.3f);
        yield return Wait.Seconds(0.2f);
        DummyDrone.SetActive(true);
        Owner.SetPose(Pos2.Position, Pos2.Rotation);
        chrinput.DroneAnim(DummyDrone);
        yield return Wait.Seconds(3);
        foreach (var wait in HandOver())
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> VehicleLaunch(SceneObject car)
    {
        yield return Wait.NextFrame;
        var roof = RoofOf(car);
        DummyDrone.SetActive(true);
        DummyDrone.SetPose(roof, car.Rotation);
        var watchFrom = roof + Vector3.Transform(BehindTheRoof, car.Rotation);
        Owner.SetPose(watchFrom, Rotation.Look(DummyDrone.Position - watchFrom));
        yield return Wait.Seconds(0.1f);

        droneupliftpos = DummyDrone.Position + Vector3.Up * 0.5f;
        while (DummyDrone.Position.DistanceTo(droneupliftpos) > Arrived)
        {
            DummyDrone.Position = Toward(DummyDrone.Position, droneupliftpos, UpliftSpeed * Clock.DeltaTime);
            yield return Wait.NextFrame;
        }

        StartRoutine(FlyTo(Pos1, 2, DummyDrone));
        yield return Wait.Seconds(2.2f);
        foreach (var wait in HandOver())
        {
            yield return wait;
        }
    }

    private IEnumerable<Wait> HandOver()
    {
        controller!.Enabled = true;
        Hub?.OwUiManager.FadeInFadeOut(0.1f, 0.3f);
        yield return Wait.Seconds(0.2f);
        Synchronise();
        Hub?.DroneCanvas?.SetActive(true);
        cancontrol = true;
    }

    private void Synchronise()
    {
        var (pitch, yaw) = (Owner.Angles.X, Owner.Angles.Y);
        lookInput?.InitializeRotation(yaw, 0);
        Owner.Rotation = Rotation.FromAngles(pitch, yaw, currentTiltZ);
        DroneCam.LocalRotation = Quaternion.Identity;
        dronePitch = pitch;
        DroneAudio(Preferences.GetInt(StaticVariables.sfxState, 1) == 0);
        DummyDrone.SetActive(false);
    }

    private IEnumerable<Wait> FlyTo(SceneObject target, float flySpeed, SceneObject moved)
    {
        while (moved.Position.DistanceTo(target.Position) > Arrived || moved.Rotation.AngleTo(target.Rotation) > 1)
        {
            moved.Position = Toward(moved.Position, target.Position, flySpeed * Clock.DeltaTime);
            moved.Rotation = Quaternion.Slerp(moved.Rotation, target.Rotation, Maths.Clamp01(2.5f * Clock.DeltaTime));
            yield return Wait.NextFrame;
        }

        moved.SetPose(target.Position, target.Rotation);
    }

    private static Vector3 Toward(Vector3 from, Vector3 to, float metres) => from + (to - from).Limited(metres);

    /// <summary>The middle of the top of the car's solid box; its origin raised 1.5 m without one.</summary>
    private static Vector3 RoofOf(SceneObject car)
    {
        if (car.FindAllInChildren<BoxCollider>().FirstOrDefault(box => !box.IsTrigger) is not { } box)
        {
            return car.Position + car.Up * 1.5f;
        }

        return box.Owner.PointToWorld(box.Center) + Vector3.Up * (box.Size.Y / 2);
    }
}
