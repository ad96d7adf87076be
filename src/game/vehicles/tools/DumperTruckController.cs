using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The dump truck's tipping body. At the road works it tips on the button, and then the road rises behind it as it
/// creeps on, raised by the <see cref="AsphaltDropper"/> under its tail.
/// </summary>
public sealed class DumperTruckController : SceneSingleton<DumperTruckController>
{
    private const float PositioningSeconds = 1;
    private const float SwingSeconds = 2;

    /// <summary>Degrees of pitch: the body's front rises, and the gate swings out at the bottom.</summary>
    private const float TippedBody = -25;
    private const float OpenGate = 90;

    /// <summary>Metres behind the tail that the chase camera keeps while the road is laid.</summary>
    private const float LayingCameraDistance = 6.5f;

    private bool hasLevelReferences;

    /// <summary>The tipping body.</summary>
    public required SceneObject backBody { get; init; }

    /// <summary>The tailgate.</summary>
    public required SceneObject backGate { get; init; }

    /// <summary>The pouring asphalt.</summary>
    public required SceneObject dropParticles { get; init; }

    /// <summary>The load in the body.</summary>
    public required SceneObject asphaltTruck { get; init; }

    /// <summary>Carries the <see cref="AsphaltDropper"/>.</summary>
    public required SceneObject asphaltDropper { get; init; }

    /// <summary>Metres above the roof, and degrees of looking down, that show the new road behind the truck.</summary>
    public float? layingCameraHeight { get; init; }

    public float? layingCameraPitch { get; init; }

    /// <summary>Kilometres per hour that the truck creeps at while it lays the road.</summary>
    public float layingTopSpeed { get; init; } = 5;

    public Button? pickDropBttn { get; private set; }

    public SceneObject? asphaltRoadParent { get; private set; }

    public int numOfRoadAsphaltObjects { get; private set; }

    /// <summary>The pieces raised so far.</summary>
    public int memberCount { get; private set; }

    /// <summary>The share of the road that is raised, 0 to 1.</summary>
    public float t { get; private set; }

    /// <summary>The body is tipped, and the road may rise.</summary>
    public bool canDumpAsphalt { get; private set; }

    private static bool IsWorkingHere => GameManager.Instance is { isMainMenu: false, CurrentMode: not GameMode.OpenWorld };

    public void OnDumperOpenClicked() => StartRoutine(OpenDumper());

    public void ChangeVekoCamConfig()
    {
        var view = Owner.Get<ChaseCameraConfig>();
        view.Distance = LayingCameraDistance;
        view.Height = layingCameraHeight ?? view.Height;
        view.PitchAngle = layingCameraPitch ?? view.PitchAngle;
        ReferenceManager.Instance?.ChaseCamera.TakeTarget();
    }

    protected override void OnEnabled()
    {
        MissionCollider.OnEnteredDropAsphaltTrigger += OnEnteredDropAsphaltTrigger;
        AsphaltDropper.OnAsphaltRoadObjAdded += TruckAsphaltScale;
        MissionCollider.OnMissionCompleted += CloseDumper;
    }

    protected override void OnFirstFrame() => TakeLevelReferences();

    protected override void OnDisabled()
    {
        MissionCollider.OnEnteredDropAsphaltTrigger -= OnEnteredDropAsphaltTrigger;
        AsphaltDropper.OnAsphaltRoadObjAdded -= TruckAsphaltScale;
        MissionCollider.OnMissionCompleted -= CloseDumper;
    }

    // Also called on arrival, so that a truck that reaches the works in its first frames still has its button.
    private void TakeLevelReferences()
    {
        if (hasLevelReferences || !IsWorkingHere)
        {
            return;
        }

        hasLevelReferences = true;
        asphaltRoadParent = DumpAsphaltLevel.Instance?.asphaltRoadParent;
        Log.Info("here");
        pickDropBttn = ReferenceManager.Required.pickDropBttn;
        pickDropBttn.RemoveAllListeners();
        pickDropBttn.Clicked += OnDumperOpenClicked;
        numOfRoadAsphaltObjects = asphaltRoadParent?.Children.Count ?? 0;
        canDumpAsphalt = false;
    }

    private void OnEnteredDropAsphaltTrigger()
    {
        if (GameManager.Instance?.player != Owner)
        {
            return;
        }

        TakeLevelReferences();
        if (WorkStart.StartingPose is { } start)
        {
            StartRoutine(WorkStart.DrawTo(Owner, start, PositioningSeconds));
        }

        pickDropBttn?.Owner.SetActive(true);
        GameplayUIController.Required.vekoCanvas.SetActive(false);
    }

    private IEnumerable<Wait> OpenDumper()
    {
        pickDropBttn?.Owner.SetActive(false);
        yield return Glide.LocalRotation(backBody, Rotation.Pitch(TippedBody), SwingSeconds);
        yield return Glide.LocalRotation(backGate, Rotation.Pitch(OpenGate), SwingSeconds);
        canDumpAsphalt = true;
        dropParticles.SetActive(true);
        ChangeVekoCamConfig();
        WorkStart.ReduceToGas(Owner, layingTopSpeed);
        GameplayUIController.Required.vekoCanvas.SetActive(true);
    }

    private void CloseDumper() => StartRoutine(Close());

    private IEnumerable<Wait> Close()
    {
        yield return Glide.LocalRotation(backBody, Quaternion.Identity, SwingSeconds);
        yield return Glide.LocalRotation(backGate, Quaternion.Identity, SwingSeconds);
        dropParticles.SetActive(false);
    }

    private void TruckAsphaltScale()
    {
        memberCount = asphaltDropper.Get<AsphaltDropper>().doneAsphaltObjects.Count;
        t = numOfRoadAsphaltObjects > 0 ? (float)memberCount / numOfRoadAsphaltObjects : 0;
        dropParticles.SetActive(true);
    }
}
