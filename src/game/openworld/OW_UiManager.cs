using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// The open world's own screen: the drive, leave and exchange buttons, pause with home and replay, the fail panel,
/// and the fade that covers every change of vehicle.
/// </summary>
public sealed partial class OW_UiManager : Component
{
    /// <summary>Seconds after a take is pressed at which it happens, under the dark screen.</summary>
    private const float TakeDelay = 0.3f;

    /// <summary>Game seconds for which a fade holds the screen dark before it clears.</summary>
    private const float FadeHold = 0.5f;

    private const float LoadingSeconds = 1;
    private const float FailSeconds = 4;

    /// <summary>Metres to each side, and half as far again behind and ahead, at which a vehicle is set down clear.</summary>
    private const float SetDownStep = 4;

    /// <summary>Metres above a spot from which the ground under it is looked for.</summary>
    private const float SetDownSearch = 6;

    /// <summary>Metres above the ground at which a bike is set back upright, to drop onto its wheels.</summary>
    private const float BikeRightingLift = 0.5f;

    static OW_UiManager() => World.ResetEachRun(() => OnPause = OnResume = null);

    /// <summary>Raised before time stops.</summary>
    public static event Action? OnPause;

    /// <summary>Raised once time runs again.</summary>
    public static event Action? OnResume;

    public required SceneObject DriveCarButton { get; init; }

    /// <summary>Marks a vehicle that an ad unlocks.</summary>
    public required SceneObject DriveCarAdIcon { get; init; }

    public required SceneObject ExitVehicleButton { get; init; }

    public required SceneObject VehicleChangeButton { get; init; }

    public required SceneObject VehicleChangeAdIcon { get; init; }

    public required SceneObject LoadingScreen { get; init; }

    public required SceneObject pauseSettingsPanel { get; init; }

    /// <summary>Shown when free roam ends in the water.</summary>
    public required SceneObject FailPanel { get; init; }

    /// <summary>Full-screen; its first image darkens.</summary>
    public required SceneObject FadePanel { get; init; }

    public required SceneObject pausebutton { get; init; }

    /// <summary>Sounds and silences the siren of a car that has one.</summary>
    public required SceneObject SirenButton { get; init; }

    /// <summary>The siren button's picture, which shows what a press will do.</summary>
    public required Image SirenIcon { get; init; }

    public required Sprite sirenOn { get; init; }

    public required Sprite SirenOff { get; init; }

    /// <summary>Launches the drone, and lands it again; its picture shows what a press will do.</summary>
    public SceneObject? DroneButton { get; init; }

    public Image? DroneIcon { get; init; }

    public Sprite? DroneOn { get; init; }

    public Sprite? DroneOff { get; init; }

    /// <summary>Starts and stops the fire engine's water; its picture shows what a press will do.</summary>
    public SceneObject? fireTruckOpButton { get; init; }

    public Image? FireTruckIcon { get; init; }

    public Sprite? FireTruckon { get; init; }

    public Sprite? FireTruckOff { get; init; }

    /// <summary>The fire engine's water is running, aimed with the tool stick.</summary>
    public bool Firetruckenabled { get; private set; }

    /// <summary>The drone is out.</summary>
    public bool DroneStatus { get; private set; }

    public bool isjoystickEnable { get; private set; }

    /// <summary>A tool's action button was showing when pause was pressed, and comes back on resume.</summary>
    public bool isPushBtnEnable { get; private set; }

    public bool isLevelFailed { get; private set; }

    private static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    private static OW_VehicleManager Vehicles => Hub.OwVehicleManager;

    /// <summary>The pictures on the drive and swap buttons, which show what is in reach.</summary>
    public Image? DriveCarIcon { get; init; }

    public Image? VehicleChangeIcon { get; init; }

    /// <summary>What each kind of vehicle in reach shows on those buttons: a boat by its own; a kind not listed, a car's.</summary>
    public IReadOnlyDictionary<OW_VehicleType, Sprite> KindIcons { get; init; } = new Dictionary<OW_VehicleType, Sprite>();

    public Sprite? BoatIcon { get; init; }

    public void EnableDriveCarButton(bool CarIsUnlocked)
    {
        ShowKindOf(DriveCarIcon);
        DriveCarAdIcon.SetActive(!CarIsUnlocked);
        DriveCarButton.SetActive(true);
    }

    public void EnableDisableCarExchangeBtn(bool CarIsUnlocked)
    {
        ShowKindOf(VehicleChangeIcon);
        VehicleChangeAdIcon.SetActive(!CarIsUnlocked);
        VehicleChangeButton.SetActive(true);
    }

    /// <summary>Puts the picture of the vehicle in reach on a button, keeping the one it has when there is none for it.</summary>
    private void ShowKindOf(Image? icon)
    {
        var sprite = Hub.OWController.triggeredVehicle switch
        {
            { isBoat: true } => BoatIcon,
            { } parked => KindIcons.GetValueOrDefault(parked.VehicleTpe_),
            _ => null,
        };
        SetIcon(icon, sprite);
    }

    /// <summary>Takes the parked vehicle in reach. A second press before the first has been carried out does nothing.</summary>
    public void OnClickDriveVehicle()
    {
        if (!Vehicles.BeginChange())
        {
            return;
        }

        // An exchange that was asked for and never carried out must not turn this take into one.
        Vehicles.vToVChange = false;
        StartTake();
    }

    public void OnClickExchangeVehicle()
    {
        if (!Vehicles.BeginChange())
        {
            return;
        }

        Vehicles.vToVChange = true;
        VehicleChangeButton.SetActive(false);
        OW_VehicleManager.CurrentVehicleSource = VehicleSource.VehicleToVehicle;
        StartTake();
    }

    public void OnClickExitVehicle() => Vehicles.OnExitVehicle();

    /// <summary>
    /// Sets the car or bike being driven back on its wheels, a little above where it is. One that stands on another
    /// vehicle is set down on clear ground beside it instead, or it would only land on that vehicle again.
    /// </summary>
    public void OnClickRespawnVehicle()
    {
        if (Vehicles.ActiveVehicle?.Find<KestruneBikeController>() is { } bike)
        {
            RightBike(bike);
            return;
        }

        if (Kits.Car.CarRegistry.ActivePlayerVehicle?.Owner.Find<CarPhysicsController>() is not { } car)
        {
            return;
        }

        if (!car.Body.IsKinematic)
        {
            car.Owner.Position = ClearGround(car.Owner.Position, car.Owner.Angles.Y, car.Body);
        }

        car.RespawnCar();
    }

    /// <summary>Brings a thrown rider back and stands the bike upright, at rest, facing the way it was going.</summary>
    private static void RightBike(KestruneBikeController bike)
    {
        var references = bike.bikeReferences;
        references.ragdollActivator?.ReEnableBike();
        var heading = references.Rotator.Angles.Y;
        var ground = ClearGround(bike.Owner.Position, heading, references.BikeRb);
        (references.BikeRb.Velocity, references.BikeRb.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        bike.Owner.SetPose(ground + Vector3.Up * BikeRightingLift, Rotation.Yaw(bike.Owner.Angles.Y));
        references.Rotator.Rotation = Rotation.Yaw(heading);
    }

    /// <summary>
    /// <paramref name="at"/> when what lies under it is the ground; otherwise the ground at the first open spot to
    /// either side, behind or ahead, no higher than the vehicle, with no other vehicle or anything else that moves on it.
    /// </summary>
    private static Vector3 ClearGround(Vector3 at, float heading, Body own)
    {
        // Not up on a roof or a wall beside it, nor inside anything.
        var search = new ClearSpotSearch
        {
            Ignore = own,
            CastFrom = SetDownSearch,
            CastReach = SetDownSearch * 2,
            RoomHeight = 1.2f,
            RoomRadius = 0.8f,
            HighestRise = 1,
            FixedGroundOnly = true,
        };
        if (search.TryGround(at, out _))
        {
            return at;
        }

        var turn = Rotation.Yaw(heading);
        ReadOnlySpan<Vector3> offsets =
        [
            turn * Vector3.UnitX * -SetDownStep, turn * Vector3.UnitX * SetDownStep,
            turn * Vector3.UnitZ * -SetDownStep * 1.5f, turn * Vector3.UnitZ * SetDownStep * 1.5f,
        ];
        return search.TryFind(at, offsets, out var ground) ? ground : at;
    }

    /// <summary>
    /// Shows or hides the buttons that only some vehicles have: the fire engine's water and siren, the tow truck's boom,
    /// the forklift's forks, a siren. Hiding them also ends the water or boom mode.
    /// </summary>
    public void SpecificControlls(Vehicle kind, bool Activestatus)
    {
        switch (kind)
        {
            case Vehicle.FireTruck:
                fireTruckOpButton?.SetActive(Activestatus);
                ShowSiren(Activestatus);
                if (!Activestatus)
                {
                    EndToolMode(Firetruckenabled);
                    Firetruckenabled = false;
                    SetWater(false);
                    SetIcon(FireTruckIcon, FireTruckon);
                }

                break;
            case Vehicle.TowTruck:
                ShowTowTruckButton(Activestatus);
                break;
            case Vehicle.ForkLifter:
                GameplayUIController.Instance?.forklifterUpDownBttns.SetActive(Activestatus);
                break;
            case Vehicle.Siren:
                ShowSiren(Activestatus);
                break;
        }
    }

    /// <summary>Water mode: the driving controls give way to the stick that aims the nozzle, and the water runs.</summary>
    public void OnClickStartFireTruckOP()
    {
        Firetruckenabled = !Firetruckenabled;
        ShowToolMode(Firetruckenabled);
        SetWater(Firetruckenabled);
        SetIcon(FireTruckIcon, Firetruckenabled ? FireTruckOff : FireTruckon);
    }

    /// <summary>The pump car's view button: between the riding camera and the view from the deck.</summary>
    public void TRainShuffleCam()
    {
        if (Hub.PumpCarCamera is { } riding && Hub.PumpCarSecondCam is { } deck)
        {
            var toDeck = riding.ActiveSelf;
            riding.SetActive(!toDeck);
            deck.SetActive(toDeck);
        }
    }

    public void EnableSirenButton()
    {
        SirenIcon.Sprite = SirenOff;
        SirenButton.SetActive(true);
    }

    public void OnClickSirenButton()
    {
        if (Kits.Car.CarRegistry.ActivePlayerVehicle?.Owner.Find<CarComponents>()?.specificAudioSource?.Find<AudioSource>() is not { } siren)
        {
            return;
        }

        siren.Muted = !siren.Muted;
        SirenIcon.Sprite = siren.Muted ? sirenOn : SirenOff;
    }

    public void OnClickDroneButton()
    {
        DroneStatus = !DroneStatus;
        if (DroneStatus)
        {
            Vehicles.FlyDrone();
        }
        else
        {
            Vehicles.StopDrone();
        }

        if (DroneIcon is not null)
        {
            DroneIcon.Sprite = DroneStatus ? DroneOff : DroneOn;
        }
    }

    public void FadeInFadeOut(float FadeinTime, float FadeOutTime)
    {
        StartRoutine(Fades.In(FadePanel, FadeinTime));
        StartRoutine(Fades.Out(FadePanel, FadeHold, FadeOutTime));
    }

    public void OnPauseClicked()
    {
        AdsManager.Insatance?.ShowInt("Pause");
        Audio.Paused = true;
        SoundManager.Instance?.PlayButtonTapSound();
        VekoCustomizations_H.Instance?.AllVekoInputsZero();
        pauseSettingsPanel.SetActive(true);
        SettingsManager.Instance?.ShowButtonGroup(asPause: true);
        var stick = GameplayUIController.Instance?.joystick.Owner;
        isjoystickEnable = stick?.ActiveSelf ?? false;
        stick?.SetActive(false);
        var push = ReferenceManager.Instance?.pickDropBttn.Owner;
        isPushBtnEnable = push?.ActiveSelf ?? false;
        push?.SetActive(false);
        OnPause?.Invoke();
        Clock.TimeScale = 0;
        Log.Info($"Time scale {Clock.TimeScale}");
    }

    public void OnClickResume()
    {
        Audio.Paused = false;
        SoundManager.Instance?.PlayRandomGameplayMusic();
        Clock.TimeScale = 1;
        pauseSettingsPanel.SetActive(false);
        if (isjoystickEnable)
        {
            GameplayUIController.Instance?.joystick.Owner.SetActive(true);
            isjoystickEnable = false;
        }

        if (isPushBtnEnable)
        {
            ReferenceManager.Instance?.pickDropBttn.Owner.SetActive(true);
            isPushBtnEnable = false;
        }

        OnResume?.Invoke();
    }

    public void OnHomeClicked()
    {
        Audio.Paused = false;
        Preferences.SetInt(StaticVariables.comingFromSpash, 1);
        GameReports.Design("HomeClicked_OpenWorld");
        StartRoutine(LoadAsynchronously(SceneNames.MainMenu));
        if (PrefsManager.MetaShowedFirstTime == 0)
        {
            PrefsManager.MetaShowedFirstTime = 2;
        }
    }

    public void OnReplayClicked()
    {
        Audio.Paused = false;
        StartRoutine(LoadAsynchronously(SceneNames.OpenWorld));
    }

    public IEnumerable<Wait> LoadAsynchronously(string sceneName) => SceneChange.To(sceneName, LoadingScreen, LoadingSeconds);

    /// <summary>Free roam ends, as when the player falls into the water: the fail panel, then the scene again.</summary>
    public void MissionFailed()
    {
        if (isLevelFailed)
        {
            return;
        }

        AdsManager.Insatance?.ShowInt("OW_Fail");
        isLevelFailed = true;
        FailPanel.SetActive(true);
        StartRoutine(DelayForRestartScene());
    }

    private static void SetIcon(Image? icon, Sprite? sprite)
    {
        if (icon is not null && sprite is not null)
        {
            icon.Sprite = sprite;
        }
    }

    private static void HideToolStick()
    {
        if (GameplayUIController.Instance?.joystick is { } stick)
        {
            stick.Recentre();
            stick.Owner.SetActive(false);
        }
    }

    /// <summary>The stick goes, and the drone may be launched again; the driving controls are left to the mode switch.</summary>
    private void EndToolMode(bool wasOn)
    {
        HideToolStick();
        if (wasOn)
        {
            ShowDroneButtonAgain();
        }
    }

    /// <summary>A tool mode gives the drone back as it ends, except to a mission, which has no drone.</summary>
    private void ShowDroneButtonAgain()
    {
        if (GameManager.Instance is not { CurrentMode: GameMode.OW_Mission })
        {
            DroneButton?.SetActive(true);
        }
    }

    private static void SetWater(bool on)
    {
        if (Vehicles.ActiveVehicle?.FindInChildren<FireTruckController>() is { } truck)
        {
            truck.water.SetActive(on);
        }
    }

    private void ShowSiren(bool shown)
    {
        if (shown)
        {
            EnableSirenButton();
        }
        else
        {
            SirenButton.SetActive(false);
        }
    }

    private void ShowToolMode(bool on)
    {
        VekoCustomizations_H.Instance?.AllVekoInputsZero();
        Hub.CarCanvas.SetActive(!on);
        if (on)
        {
            GameplayUIController.Instance?.joystick.Owner.SetActive(true);
        }
        else
        {
            HideToolStick();
        }

        if (on)
        {
            DroneButton?.SetActive(false);
        }
        else
        {
            ShowDroneButtonAgain();
        }
    }

    protected override void OnFirstFrame() => Preferences.SetInt(StaticVariables.OWMode, MainMenuManager.OpenWorldMode);

    private IEnumerable<Wait> DelayForRestartScene()
    {
        yield return Wait.Seconds(FailSeconds);
        OnReplayClicked();
    }

    private void StartTake()
    {
        FadeInFadeOut(0.2f, 0.5f);
        StartRoutine(vehicleInstDelay());
    }

    private IEnumerable<Wait> vehicleInstDelay()
    {
        yield return Wait.Seconds(TakeDelay);
        Vehicles.EndChange();
        Hub.OWController.DriveNewVehicle();
        DriveCarButton.SetActive(false);
    }
}
