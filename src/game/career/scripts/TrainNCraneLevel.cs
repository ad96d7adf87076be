using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Career;

/// <summary>
/// The player drives a train to the dry port, then drives the mobile crane to its spot beside the track, where a
/// second, standing crane takes over and loads a car onto the train (<see cref="MobileCraneController"/>).
/// </summary>
public sealed class TrainNCraneLevel : Component
{
    public const string DriveTheTrain = "Drive the train to the dry port";

    /// <summary>The standing crane's clip that puts it on its jacks.</summary>
    public const string SetPlatformClip = "SetPlatform";

    /// <summary>Metres above the ground at which the standing crane's chassis rests on its jacks.</summary>
    public const float CraneStandingHeight = 0.655f;

    /// <summary>Newtons per metre: the crane's springs while it is driven to its spot, so that it does not wallow.</summary>
    private const float CraneSpring = 4_000_000;

    private SceneObject? playerField;
    private SceneObject? pauseButtonHome;
    private bool trainStopped;

    public required SceneObject trainCamera { get; init; }

    public required SceneObject trainControlCanvas { get; init; }

    /// <summary>The crane that does the loading. Its <see cref="ClipPlayer"/> sets it on its jacks.</summary>
    public required SceneObject mobileCraneStatic { get; init; }

    public required SceneObject cutsceneCamera { get; init; }

    /// <summary>Marks the crane's working spot.</summary>
    public required SceneObject carsPickPoint { get; init; }

    /// <summary>What the car is set down on.</summary>
    public required SceneObject trainTrailer { get; init; }

    /// <summary>Carries the <see cref="TrainManager"/> and <see cref="TrainComponents"/>.</summary>
    public required SceneObject train { get; init; }

    public required SceneObject menuCam { get; init; }

    public required SceneObject carDropTrigger { get; init; }

    /// <summary>The view of the crane at work.</summary>
    public required SceneObject cutsceneCamPos { get; init; }

    /// <summary>The view from over the train to where the crane is to go.</summary>
    public required SceneObject craneCamPos { get; init; }

    public required SceneObject mobileCraneStaticPos { get; init; }

    public required SceneObject cutsceneCamPosCarDrop { get; init; }

    public required SceneObject finalCutsceneCamPos { get; init; }

    /// <summary>
    /// The drivable crane. It is looked up two seconds in, but a stop that comes sooner finds it all the same.
    /// </summary>
    public SceneObject? player => playerField.OrNull() ?? GameManager.Instance?.player;

    public ClipPlayer playerAnimator => mobileCraneStatic.Get<ClipPlayer>();

    private static bool IsInMainMenu => GameManager.Instance is { isMainMenu: true };

    private static GameplayUIController Interface => GameplayUIController.Required;

    private static SceneObject vekoCamera => ReferenceManager.Required.vekoCamera;

    private static bool IsCareer => GameManager.Instance?.CurrentMode == GameMode.Career;

    protected override void OnEnabled()
    {
        if (IsInMainMenu)
        {
            return;
        }

        GameplayUIController.OnPlayClicked += LevelStarted;
        TrainStopTrigger.OnEnteredTrainStop += OnTrainStopped;
        MissionCollider.OnEnteredCraneCarPickTrigger += StartCraneWork;
    }

    protected override void OnDisabled()
    {
        GameplayUIController.OnPlayClicked -= LevelStarted;
        TrainStopTrigger.OnEnteredTrainStop -= OnTrainStopped;
        MissionCollider.OnEnteredCraneCarPickTrigger -= StartCraneWork;
    }

    protected override async void OnFirstFrame()
    {
        if (IsInMainMenu)
        {
            return;
        }

        if (IsCareer && Interface.pauseButton is { } pause)
        {
            pauseButtonHome = pause.Owner.Parent;
            MovePauseButton(trainControlCanvas);
        }

        var fromTheMenu = Preferences.GetInt(StaticVariables.comingFromSpash) == 1;
        trainCamera.SetActive(!fromTheMenu);
        menuCam.SetActive(false);
        vekoCamera.SetActive(false);
        if (fromTheMenu)
        {
            menuCam.SetActive(true);
            trainControlCanvas.SetActive(false);
        }
        else
        {
            trainControlCanvas.SetActive(true);
            Interface.vekoCanvas.SetActive(false);
            Interface.ShowGenericObjective(DriveTheTrain, 500, 7000);
        }

        await Delay(2000);

        playerField = GameManager.Required.player;
        if (!trainStopped)
        {
            playerField?.SetActive(false);
        }
    }

    private void LevelStarted()
    {
        vekoCamera.SetActive(false);
        Interface.vekoCanvas.SetActive(false);
        trainCamera.SetActive(true);
        trainControlCanvas.SetActive(true);
        menuCam.SetActive(false);
        Interface.ShowGenericObjective(DriveTheTrain, 500, 5000);
    }

    private async void OnTrainStopped()
    {
        trainStopped = true;
        carsPickPoint.SetActive(true);
        await Delay(1000);

        var crane = player!;
        crane.SetActive(true);
        crane.Get<CarComponents>().objectivePopup.SetActive(false);
        trainCamera.SetActive(false);
        cutsceneCamera.Pose = trainCamera.Pose;
        cutsceneCamera.SetActive(true);
        StartRoutine(LerpCamToCrane());
        await Delay(1000);

        Interface.vekoCanvas.SetActive(true);
        await Delay(500);

        cutsceneCamera.SetActive(false);
        vekoCamera.SetActive(true);
        crane.Get<CarComponents>().objectivePopup.SetActive(true);
        if (CarRegistry.ActivePlayerVehicle is { } driven)
        {
            driven.SetFrontSpring(CraneSpring);
            driven.SetRearSpring(CraneSpring);
        }

        train.Get<TrainComponents>().audioSource.Stop();
        if (IsCareer)
        {
            MovePauseButton(pauseButtonHome);
        }
    }

    private async void StartCraneWork()
    {
        Interface.FadeInFadeOut();
        await Delay(500);

        player?.SetActive(false);
        Interface.vekoCanvas.SetActive(false);
        cutsceneCamera.Pose = vekoCamera.Pose;
        vekoCamera.SetActive(false);
        cutsceneCamera.SetActive(true);
        var stand = mobileCraneStaticPos.Pose;
        mobileCraneStatic.Pose = stand with { Position = stand.Position with { Y = CraneStandingHeight } };
        mobileCraneStatic.SetActive(true);
        StartRoutine(LerpCam());
        await Delay(1000);

        playerAnimator.Play(SetPlatformClip);
        await Delay(3000);

        Interface.joystick.Owner.SetActive(true);
        mobileCraneStatic.Get<MobileCraneController>().carPickGreen.SetActive(true);
    }

    private void MovePauseButton(SceneObject? parent)
    {
        if (Interface.pauseButton is { } pause && parent is not null)
        {
            pause.Owner.SetParent(parent, keepWorldPose: false);
            pause.Owner.LocalScale = Vector3.One;
        }
    }

    private IEnumerable<Wait> LerpCamToCrane()
    {
        var from = cutsceneCamera.Pose;
        for (var t = 0f; t < 1; t += Clock.DeltaTime)
        {
            cutsceneCamera.Pose = Pose.Lerp(from, craneCamPos.Pose, t);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> LerpCam()
    {
        var from = cutsceneCamera.Pose;
        yield return Wait.Seconds(1);
        for (var t = 0f; t < 1; t += Clock.DeltaTime)
        {
            cutsceneCamera.Pose = Pose.Lerp(from, cutsceneCamPos.Pose, t);
            yield return Wait.NextFrame;
        }

        cutsceneCamera.Pose = cutsceneCamPos.Pose;
    }
}
