using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Career;

/// <summary>The root of every level and mission: spawns the vehicle, runs the intro and shows the objectives.</summary>
public sealed class LevelControl : Component
{
    /// <summary>Degrees round the car from which play begins after the intro.</summary>
    private const float IntroOrbit = -35;

    static LevelControl() => World.ResetEachRun(() => (reverseLevel, gasPressedOnce, checkpointCounter) = (false, false, 1));

    public static event Action? onPlayerInstantiated;

    /// <summary>The level began looking backwards, and its trailer is not on yet.</summary>
    public static bool reverseLevel { get; set; }

    public static bool gasPressedOnce { get; set; }

    /// <summary>The number of the next checkpoint, from 1.</summary>
    public static int checkpointCounter { get; set; } = 1;

    public required LevelStartingVehicle levelStartingVehicle { get; set; }

    public required SceneObject playerSpawnPoint { get; init; }

    public required string objectiveText { get; init; }

    /// <summary>The intro's camera. It carries a <see cref="LookAtConstraint"/>.</summary>
    public required SceneObject menuCamera { get; init; }

    public StartInReverse startInReverse { get; set; }

    public GiveLookAtTarget giveLookAtTarget { get; set; }

    /// <summary>Zero keeps the template's scale.</summary>
    public Vector3 playerScale { get; set; }

    public bool IsStuntLevels { get; set; }

    /// <summary>A checkpoint mission, whose clock waits for its count-in.</summary>
    public bool IsCheckPOintLevel { get; set; }

    /// <summary>An open-world mission in whatever the player is driving, or one of <see cref="SpecificVehicles"/>.</summary>
    public bool UseCurrentVehicle { get; set; }

    /// <summary>In an open-world mission, the points that route guidance leads to in turn: where each stage's work begins.</summary>
    public List<SceneObject> Destinations { get; } = [];

    /// <summary>An open-world mission shows the way to its <see cref="Destinations"/>.</summary>
    public bool DisaplayPath { get; set; } = true;

    /// <summary>The vehicles that a mission in the player's own vehicle accepts. Empty accepts any.</summary>
    public IReadOnlyList<LevelStartingVehicle> SpecificVehicles { get; set; } = [];

    public LevelCompleteCustomizationType levelCompleteCustomizationType { get; set; }

    /// <summary>The steering-wheel skin offered, and how far along the offer shows it, 0 to 100.</summary>
    public int steeringNum { get; set; }

    public int steeringPercentage { get; set; }

    /// <summary>The vehicle that the level began with. Its pop-up shows all of the level's objectives.</summary>
    public SceneObject? player { get => field.OrNull(); private set; }

    /// <summary>The kind of car or bike that the player was driving in free roam, if any.</summary>
    private static LevelStartingVehicle? DrivenInFreeRoam =>
        OpenWorld.OW_RefrenceManager.Instance is { OWController.CurrentControls: ControlsType.Car or ControlsType.Bike } hub
            ? hub.OwVehicleManager.ActiveVehicle?.Find<CarComponents>()?.vehicleName
            : null;

    public static IEnumerable<Wait> TurnOnOffObjAfterTime(SceneObject item, bool state, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        item.OrNull()?.SetActive(state);
    }

    public bool IsSteering() => levelCompleteCustomizationType == LevelCompleteCustomizationType.steering;

    public bool IsSpeedometer() => levelCompleteCustomizationType == LevelCompleteCustomizationType.speedometer;

    public void ShowInitObjective(float delay) => ShowObjective(objectiveText, delay);

    public void ShowSecondObjective(string text, float delayTime)
    {
        if (player?.Get<CarComponents>() is { } car)
        {
            StartRoutine(TurnOnOffObjAfterTime(car.objectivePopup, false, 0));
            ShowObjective(text, delayTime);
        }
    }

    /// <summary>Takes the objective away, and any that is still waiting to show.</summary>
    public void HideObjective()
    {
        StopAllRoutines();
        player?.Get<CarComponents>().objectivePopup.SetActive(false);
    }

    protected override void OnCreated() => reverseLevel = gasPressedOnce = false;

    /// <summary>What a mission in the player's own vehicle starts with, given what is being driven, if anything.</summary>
    public LevelStartingVehicle ChooseOwnVehicle(LevelStartingVehicle? driving)
    {
        if (driving is { } kind && (SpecificVehicles.Count == 0 || SpecificVehicles.Contains(kind)))
        {
            return kind;
        }

        return SpecificVehicles.Count > 0 ? Chance.Pick(SpecificVehicles) : LevelStartingVehicle.Supra;
    }

    protected override void OnFirstFrame()
    {
        if (UseCurrentVehicle && GameManager.Required.CurrentMode == GameMode.OW_Mission)
        {
            levelStartingVehicle = ChooseOwnVehicle(DrivenInFreeRoam);
        }

        SpawnPlayerVehicle();
        checkpointCounter = 1;
        GameplayUIController.Instance?.ISStuntLevels = IsStuntLevels;
    }

    private void ShowObjective(string text, float delay)
    {
        if (player?.Get<CarComponents>() is { } car)
        {
            car.objectiveText.Text = text;
            StartRoutine(TurnOnOffObjAfterTime(car.objectivePopup, true, delay));
        }
    }

    private void SpawnPlayerVehicle()
    {
        var template = GameManager.Required.VehicleTemplates[levelStartingVehicle];
        player = Scene.Spawn(template, playerSpawnPoint.Position, playerSpawnPoint.Rotation);
        if (playerScale != Vector3.Zero)
        {
            player.LocalScale = playerScale;
        }

        onPlayerInstantiated?.Invoke();
        if (GameManager.Required.CurrentMode == GameMode.OW_Mission)
        {
            GameplayUIController.Instance?.StartInitOW();
            if (player.Find<KestruneBikeController>() is { } bike && OW_RefrenceManager.Instance is { } bikeHub)
            {
                // A mission's bike is seen through the bike's own views, and does not throw its rider.
                bikeHub.CarCamera.SetActive(false);
                OW_Controller.ShowOnMinimap(bikeHub.BikeCamera, bike.bikeReferences.Rotator);
                bike.bikeReferences.ragdollActivator?.Enabled = false;
            }

            GameManager.Required.player = player;
            if (DisaplayPath && OW_RefrenceManager.Instance is { } hub)
            {
                hub.NaviagationPath.StartPath(Destinations, player, EnableHud: true);
            }
        }

        CallAfter(1, ReverseCameraView);
        CallAfter(2, LookAtFunction);
        var opensTheNewMap = PrefsManager.CurrentLevel == GameManager.FirstNewMapLevel;
        if (opensTheNewMap ? GameplayUIController.isRetryClicked : PrefsManager.ComingFromSplashReal == 0)
        {
            GameplayUIController.RaisePlayClicked();
        }

        GameplayUIController.isRetryClicked = false;
    }

    private void ReverseCameraView()
    {
        reverseLevel = startInReverse == StartInReverse.Yes;
        if (reverseLevel)
        {
            player?.Get<CarController>().Direction = 0;
        }
    }

    private async void LookAtFunction()
    {
        if (giveLookAtTarget != GiveLookAtTarget.Yes)
        {
            return;
        }

        // An open-world mission is under way at once, with no menu to take the intro's camera away again.
        if (Preferences.GetInt(StaticVariables.comingFromSpash) == 1 && GameManager.Instance?.CurrentMode != GameMode.OW_Mission)
        {
            var references = ReferenceManager.Required;
            references.ChaseCamera.OrbitX = IntroOrbit;
            await Delay(500);
            references.vekoCamera.SetActive(false);
            menuCamera.SetActive(true);
            menuCamera.Get<LookAtConstraint>().AddSource(player!);
        }

        Preferences.SetInt(StaticVariables.comingFromSpash, 0);
    }
}
