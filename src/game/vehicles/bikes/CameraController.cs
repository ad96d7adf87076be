using Wheelhouse.Kits.Cameras;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// A bike's views, of which one is live: it cycles them on request, widens the lens with speed, shakes above a speed
/// and turns every view to the rider after a crash. It leaves the bike when it wakes, so that the bike's motion does
/// not carry it.
/// </summary>
public sealed class CameraController : Component
{
    public const string NamePrefix = "CameraController_";
    public const string BikeNamePrefix = "KTN_Pro";

    private CameraNoise?[] cameraNoise = [];
    private SceneObject?[] initialCameraFollowTargets = [];
    private SceneObject?[] initialCameraLookAtTargets = [];

    public required VirtualCamera[] cameras { get; init; }

    public required KestruneBikeController bikeController { get; init; }

    /// <summary>m/s above which the view shakes.</summary>
    public float speedThresholdForShake { get; set; } = 50;

    /// <summary>The noise gains at top speed.</summary>
    public float shakeAmplitude { get; set; } = 1.2f;

    public float shakeFrequency { get; set; } = 2;

    public Key switchCameraKey { get; set; } = Key.C;

    /// <summary>Switches the view on every frame that it is held.</summary>
    public UiButton_KTN_Pro? switchCameraButton { get; set; }

    /// <summary>Degrees of lens at rest and at top speed.</summary>
    public float minFOV { get; set; } = 60;

    public float maxFOV { get; set; } = 80;

    /// <summary>Per second.</summary>
    public float FOV_smoother { get; set; } = 5;

    public int currentCameraIndex { get; private set; } = 1;

    public bool isShaking { get; private set; }

    public float smoothFOV { get; private set; } = 60;

    public VirtualCamera CurrentCamera => cameras[currentCameraIndex];

    /// <summary>The name without the prefix, when it starts with it.</summary>
    public static string RemovePrefix(string name, string prefix) => name.StartsWith(prefix, StringComparison.Ordinal) ? name[prefix.Length..] : name;

    public void SwitchCamera()
    {
        cameras[currentCameraIndex].Owner.SetActive(false);
        currentCameraIndex = (currentCameraIndex + 1) % cameras.Length;
        cameras[currentCameraIndex].Owner.SetActive(true);
        StopShake();
    }

    /// <summary>Every view follows and looks at the given objects, without shaking.</summary>
    public void SetCameratarget(SceneObject? follow, SceneObject? lookAt)
    {
        foreach (var camera in cameras)
        {
            (camera.Follow, camera.LookAt) = (follow, lookAt);
        }

        StopShake();
    }

    /// <summary>Every view gets back the targets it had at the start.</summary>
    public void resetCameratarget()
    {
        for (var i = 0; i < cameras.Length; i++)
        {
            (cameras[i].Follow, cameras[i].LookAt) = (initialCameraFollowTargets[i], initialCameraLookAtTargets[i]);
        }

        StopShake();
    }

    protected override void OnCreated()
    {
        Owner.SetParent(null);
        smoothFOV = 60;
        Owner.Name = NamePrefix + RemovePrefix(bikeController.Owner.Name, BikeNamePrefix);
    }

    protected override void OnFirstFrame()
    {
        cameraNoise = new CameraNoise?[cameras.Length];
        initialCameraFollowTargets = new SceneObject?[cameras.Length];
        initialCameraLookAtTargets = new SceneObject?[cameras.Length];
        for (var j = 0; j < cameras.Length; j++)
        {
            cameras[j].Owner.SetActive(j == currentCameraIndex);
            cameraNoise[j] = cameras[j].Owner.Find<CameraNoise>();
            (initialCameraFollowTargets[j], initialCameraLookAtTargets[j]) = (cameras[j].Follow, cameras[j].LookAt);
        }
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(switchCameraKey) || switchCameraButton is { isPressed: true })
        {
            SwitchCamera();
        }

        var speed = bikeController.bikeReferences.BikeRb.Velocity.Length();
        var maxSpeed = bikeController.bikeSettings.maxSpeed;
        if (speed > speedThresholdForShake && bikeController.IsRunning)
        {
            Shake(speed, maxSpeed);
        }
        else if (isShaking)
        {
            StopShake();
        }

        var t = maxSpeed == 0 ? 0 : Maths.Clamp01(speed / maxSpeed);
        smoothFOV = Maths.Lerp(smoothFOV, minFOV + t * (maxFOV - minFOV), Clock.DeltaTime * FOV_smoother);
        CurrentCamera.FieldOfView = smoothFOV;
    }

    private void Shake(float speed, float maxSpeed)
    {
        isShaking = true;
        if (cameraNoise[currentCameraIndex] is { } noise)
        {
            var f = speedThresholdForShake == maxSpeed
                ? 0
                : Maths.Clamp01((speed - speedThresholdForShake) / (maxSpeed - speedThresholdForShake));
            (noise.AmplitudeGain, noise.FrequencyGain) = (shakeAmplitude * f, shakeFrequency * f);
        }
    }

    private void StopShake()
    {
        isShaking = false;
        foreach (var noise in cameraNoise)
        {
            noise?.AmplitudeGain = 0;
            noise?.FrequencyGain = 0;
        }
    }
}
