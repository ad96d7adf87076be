using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Decides which way of getting about is live. Every change of mode goes through <see cref="SwitchControlls"/>: the
/// old mode's camera, controls and objects off, the new one's on, then <see cref="CurrentControls"/> set.
/// </summary>
public sealed class OW_Controller : Component
{
    /// <summary>The parked vehicle whose reach the walker or the driven vehicle is in.</summary>
    public DummyOW_Vehical? triggeredVehicle { get => field.OrNull(); set; }

    public ControlsType CurrentControls { get; private set; } = ControlsType.Humanoid;

    private static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    private static OW_UiManager Interface => Hub.OwUiManager;

    private static bool InMission => GameManager.Instance is { CurrentMode: GameMode.OW_Mission };

    public void SwitchControlls(ControlsType mode)
    {
        enableDisableCotrols(CurrentControls, false);
        enableDisableCotrols(mode, true);
        CurrentControls = mode;
    }

    /// <summary>Turns one mode's set on or off without changing <see cref="CurrentControls"/>.</summary>
    public void enableDisableCotrols(ControlsType mode, bool status)
    {
        switch (mode)
        {
            case ControlsType.Car when IsSailing:
                SetBoatSet(status);
                break;
            case ControlsType.Car:
                Hub.CarCamera.SetActive(status);
                Hub.CarCanvas.SetActive(status);
                Interface.DroneButton?.SetActive(true);
                Hub.TrafficSpawner?.target = Hub.OwVehicleManager.ActiveVehicle;
                if (InMission)
                {
                    Interface.ExitVehicleButton.SetActive(status);
                    if (Hub.OwVehicleManager.ActiveVehicle is { } car)
                    {
                        Hub.CarCamera.SetPose(car.Position, car.Rotation);
                    }
                }

                ShowOnMinimap(Hub.CarCamera, Hub.OwVehicleManager.ActiveVehicle);
                break;
            case ControlsType.Humanoid:
                Hub.ChrController.SetActive(status);
                Hub.ChrCamera.SetActive(status);
                Hub.ChrCanvas.SetActive(status);
                Interface.ExitVehicleButton.SetActive(!status);
                Interface.DroneButton?.SetActive(true);
                Hub.TrafficSpawner?.target = Hub.ChrController;
                ShowOnMinimap(Hub.ChrCamera, Hub.ChrController);
                break;
            case ControlsType.Bike:
                if (status)
                {
                    BindBike();
                }

                Hub.BikeCamera.SetActive(status);
                Hub.BikeCanvas.Owner.SetActive(status);
                Interface.DroneButton?.SetActive(true);
                Hub.TrafficSpawner?.target = Hub.OwVehicleManager.ActiveVehicle;
                if (InMission)
                {
                    Interface.ExitVehicleButton.SetActive(status);
                    if (status && Hub.OwVehicleManager.ActiveVehicle is { } bike)
                    {
                        Hub.BikeCamera.SetPose(bike.Position, bike.Rotation);
                    }
                }

                ShowOnMinimap(Hub.BikeCamera, RiddenBike?.bikeReferences.Rotator);
                break;
            case ControlsType.PumpCar:
                SetActive(status, Hub.PumpCarCamera, Hub.PumpCarDriver, Hub.PumpCarCanvas);
                Interface.ExitVehicleButton.SetActive(status);
                Interface.DroneButton?.SetActive(false);
                ShowRideOnMinimap(Hub.PumpCarCamera, Hub.OwVehicleManager.ActiveVehicle);
                break;
            case ControlsType.Train:
                SetActive(status, Hub.TrainCamera, Hub.TRainCanvas);
                Interface.ExitVehicleButton.SetActive(status);
                Interface.DroneButton?.SetActive(false);
                ShowRideOnMinimap(Hub.TrainCamera, Hub.OwVehicleManager.ActiveVehicle);
                break;
            case ControlsType.Plane:
                SetActive(status, Hub.PlaneCanvas, Hub.Plane, Hub.PlaneCamera);
                Interface.DroneButton?.SetActive(false);
                if (!status && Hub.PlaneController is { Destroyed: true } plane)
                {
                    plane.ClearWreck();
                }

                ShowRideOnMinimap(Hub.PlaneCamera, Hub.Plane);
                break;
            case ControlsType.Helicopter:
                Hub.HeliCamera?.SetActive(status);
                Hub.HeliCanvas?.SetActive(status);
                Interface.ExitVehicleButton.SetActive(status);
                Interface.DroneButton?.SetActive(false);
                ShowRideOnMinimap(Hub.HeliCamera, Hub.Helicopter);
                break;
            case ControlsType.SkyWheel:
                Hub.SkyWheelcanvas?.SetActive(status);
                Hub.SkyWheelCam?.SetActive(status);
                Interface.ExitVehicleButton.SetActive(status);
                Interface.DroneButton?.SetActive(false);
                if (!status)
                {
                    Hub.SkyWheelSecondCam?.SetActive(false);
                }

                break;
            case ControlsType.Balloon:
                Hub.BalloonCamera?.SetActive(status);
                Hub.balloonCanvas?.SetActive(status);
                Interface.ExitVehicleButton.SetActive(status);
                Interface.DroneButton?.SetActive(false);
                ShowRideOnMinimap(Hub.BalloonCamera, Hub.Baloon?.Owner);
                break;
        }
    }

    /// <summary>The vehicle in the car mode is a boat.</summary>
    private static bool IsSailing => Hub.OwVehicleManager.ActiveDummyRef is { isBoat: true };

    private static void SetBoatSet(bool status)
    {
        if (Hub.BoatCamera is { } camera)
        {
            camera.target = Hub.OwVehicleManager.ActiveVehicle;
            camera.Owner.SetActive(status);
        }

        Hub.BoatCanvas?.SetActive(status);
        Interface.ExitVehicleButton.SetActive(status);
        Interface.DroneButton?.SetActive(true);
        ShowRideOnMinimap(Hub.BoatCamera?.Owner, Hub.OwVehicleManager.ActiveVehicle);
    }

    /// <summary>Hides the live mode before the scene is left, and flags it to be shown again.</summary>
    public void SavePlayerState()
    {
        RecordState();
        switch (CurrentControls)
        {
            case ControlsType.Car when IsSailing:
                Hub.OwVehicleManager.ActiveVehicle?.SetActive(false);
                SetBoatSet(false);
                break;
            case ControlsType.Car:
                Hub.OwVehicleManager.ActiveVehicle?.SetActive(false);
                Hub.CarCamera.SetActive(false);
                Hub.CarCanvas.SetActive(false);
                break;
            case ControlsType.Humanoid:
                Hub.ChrController.SetActive(false);
                Hub.ChrCamera.SetActive(false);
                Hub.ChrCanvas.SetActive(false);
                break;
            case ControlsType.Bike:
                Hub.OwVehicleManager.ActiveVehicle?.SetActive(false);
                Hub.BikeCamera.SetActive(false);
                RiddenBike?.bikeReferences.cameraController?.Owner.SetActive(false);
                Hub.BikeCanvas.Owner.SetActive(false);
                break;
            case ControlsType.PumpCar:
                SetActive(false, Hub.PumpCarCamera, Hub.PumpCarCanvas, Hub.PumpCar);
                break;
            case ControlsType.Train:
                SetActive(false, Hub.TrainCamera, Hub.TRainCanvas, Hub.Train);
                break;
            case ControlsType.Plane:
                SetActive(false, Hub.PlaneCanvas, Hub.PlaneCamera, Hub.Plane);
                break;
            case ControlsType.Helicopter:
                Hub.HeliCamera?.SetActive(false);
                Hub.HeliCanvas?.SetActive(false);
                Hub.Helicopter?.SetActive(false);
                MuteRotor(true);
                break;
            case ControlsType.SkyWheel:
                Hub.SkyWheelcanvas?.SetActive(false);
                Hub.SkyWheelCam?.SetActive(false);
                Hub.SkyWheelSecondCam?.SetActive(false);
                MuteWheel(true);
                break;
            case ControlsType.Balloon:
                Hub.BalloonCamera?.SetActive(false);
                Hub.balloonCanvas?.SetActive(false);
                Hub.Baloon?.Owner.SetActive(false);
                break;
        }
    }

    public void GetPlayerState()
    {
        RecordState();

        // A ride taken where it stands was put away with its parked marks, which forgets that the player's arrow stands
        // for it on the minimap; without this its parked icon would come back under the arrow.
        if (Hub.OwVehicleManager is { ActiveDummyRef: { } ridden, ActiveVehicle: { } vehicle } && ridden.Owner == vehicle)
        {
            MinimapIcons.Ride(vehicle, riding: true);
        }

        switch (CurrentControls)
        {
            case ControlsType.Car when IsSailing:
                Hub.OwVehicleManager.ActiveVehicle?.SetActive(true);
                SetBoatSet(true);
                break;
            case ControlsType.Car:
                Hub.OwVehicleManager.ActiveVehicle?.SetActive(true);
                Hub.CarCamera.SetActive(true);
                Hub.CarCanvas.SetActive(true);
                if (Hub.OwVehicleManager.ActiveVehicle?.Find<CarController>() is { } car)
                {
                    ReferenceManager.Required.ChaseCamera.PlayerCar = car;
                }

                Interface.DroneButton?.SetActive(true);
                Hub.TrafficSpawner?.target = Hub.OwVehicleManager.ActiveVehicle;
                ShowOnMinimap(Hub.CarCamera, Hub.OwVehicleManager.ActiveVehicle);
                break;
            case ControlsType.Humanoid:
                Hub.ChrController.SetActive(true);
                Hub.ChrCamera.SetActive(true);
                Hub.ChrCanvas.SetActive(true);
                Interface.DroneButton?.SetActive(true);
                ShowOnMinimap(Hub.ChrCamera, Hub.ChrController);
                break;
            case ControlsType.Bike:
                Hub.OwVehicleManager.ActiveVehicle?.SetActive(true);
                RiddenBike?.bikeReferences.cameraController?.Owner.SetActive(true);
                Hub.BikeCamera.SetActive(true);
                BindBike();
                Hub.BikeCanvas.Owner.SetActive(true);
                Interface.DroneButton?.SetActive(true);
                Hub.TrafficSpawner?.target = Hub.OwVehicleManager.ActiveVehicle;
                ShowOnMinimap(Hub.BikeCamera, RiddenBike?.bikeReferences.Rotator);
                break;
            case ControlsType.PumpCar:
                SetActive(true, Hub.PumpCarCamera, Hub.PumpCarCanvas, Hub.PumpCar);
                ShowRideOnMinimap(Hub.PumpCarCamera, Hub.OwVehicleManager.ActiveVehicle);
                break;
            case ControlsType.Train:
                SetActive(true, Hub.TrainCamera, Hub.TRainCanvas, Hub.Train);
                ShowRideOnMinimap(Hub.TrainCamera, Hub.OwVehicleManager.ActiveVehicle);
                break;
            case ControlsType.Plane:
                SetActive(true, Hub.PlaneCanvas, Hub.PlaneCamera, Hub.Plane);
                ShowRideOnMinimap(Hub.PlaneCamera, Hub.Plane);
                break;
            case ControlsType.Helicopter:
                Hub.HeliCamera?.SetActive(true);
                Hub.HeliCanvas?.SetActive(true);
                Hub.Helicopter?.SetActive(true);
                MuteRotor(false);
                ShowRideOnMinimap(Hub.HeliCamera, Hub.Helicopter);
                break;
            case ControlsType.SkyWheel:
                Hub.SkyWheelcanvas?.SetActive(true);
                Hub.SkyWheelCam?.SetActive(true);
                MuteWheel(false);
                // The wheel's rider keeps the walker's view of the minimap, which a mission has meanwhile moved.
                ShowOnMinimap(Hub.ChrCamera, Hub.ChrController);
                break;
            case ControlsType.Balloon:
                Hub.BalloonCamera?.SetActive(true);
                Hub.balloonCanvas?.SetActive(true);
                Hub.Baloon?.Owner.SetActive(true);
                ShowRideOnMinimap(Hub.BalloonCamera, Hub.Baloon?.Owner);
                break;
        }
    }

    /// <summary>The minimap's view for a ride, when the scene has that ride.</summary>
    private static void ShowRideOnMinimap(SceneObject? camera, SceneObject? ride)
    {
        if (camera is not null)
        {
            ShowOnMinimap(camera, ride);
        }
    }

    private static void MuteRotor(bool muted)
    {
        if (Hub.Helicopter?.Find<HelicopterController>()?.HelicopterSound is { } rotor)
        {
            rotor.Muted = muted;
        }
    }

    private static void MuteWheel(bool muted)
    {
        if (Hub.Skywheel?.audioSource is { } sound)
        {
            sound.Muted = muted;
        }
    }

    /// <summary>Takes the parked vehicle in reach, if there is one and it is not already taken. The drive button calls it.</summary>
    public void DriveNewVehicle()
    {
        if (triggeredVehicle is { Owner.IsActive: true } parked)
        {
            Hub.OwVehicleManager.DriveNewVehicle(parked);
        }
    }

    /// <summary>Seconds that the loading screen shows before the career is loaded.</summary>
    private const float LeavingSeconds = 2;

    /// <summary>
    /// Leaves the island for the career. The button is on the pause panel, so the sound paused with it is let go first,
    /// or the career would start silent.
    /// </summary>
    public void StartMission()
    {
        Audio.Paused = false;
        Preferences.SetInt(StaticVariables.OWMode, MainMenuManager.CareerMode);
        StartRoutine(LoadAsynchronously(SceneNames.Gameplay));
    }

    /// <summary>Hides the live mode under the loading screen, flagged to be restored when the island next opens, and goes.</summary>
    public IEnumerable<Wait> LoadAsynchronously(string sceneName)
    {
        Clock.TimeScale = 1;
        SavePlayerState();
        foreach (var wait in SceneChange.To(sceneName, Interface.LoadingScreen, LeavingSeconds))
        {
            yield return wait;
        }
    }

    protected override void OnFirstFrame()
    {
        if (DataManager.Instance is { UseSavedPlayerState: true } data)
        {
            GetPlayerState();
            data.UseSavedPlayerState = false;
        }

        if (SoundManager.Instance is { gameplayMucic: [var first, ..] } sound)
        {
            sound.PlayMusic(first);
        }
    }

    /// <summary>The bike being ridden, if the vehicle being driven is one.</summary>
    private static KestruneBikeController? RiddenBike => Hub.OwVehicleManager.ActiveVehicle?.Find<KestruneBikeController>();

    /// <summary>Points the bike's controls at the bike being ridden, and gives its crash the controls to keep the ragdolls in.</summary>
    private static void BindBike()
    {
        if (RiddenBike is { } bike)
        {
            Hub.BikeCanvas.kestruneBikeController = bike;
            bike.bikeReferences.ragdollActivator?.bikeHud = Hub.BikeCanvas;
        }
    }

    private static void SetActive(bool status, params SceneObject?[] objects)
    {
        foreach (var item in objects)
        {
            item?.SetActive(status);
        }
    }

    /// <summary>
    /// Gives the minimap the view of a mode's camera, centred on what the player moves rather than on the camera, which
    /// trails behind it, and tells route guidance that the player now moves and sees through these. A mode with nothing
    /// to follow yet keeps the camera's own position. Each mode calls it with its camera as it is turned on or off.
    /// </summary>
    public static void ShowOnMinimap(SceneObject camera, SceneObject? player)
    {
        var view = camera.FindInChildren<MinimapCamera>(includeInactive: true);
        if (view is not null && player is not null)
        {
            view.Follow = player;
        }

        Hub.MiniMapRendere.SetCamera(view);
        Hub.NaviagationPath.FollowPlayer(camera.FindInChildren<Camera>(includeInactive: true), player);
    }

    private void RecordState()
    {
        if (DataManager.Instance is { } data)
        {
            data.UseSavedPlayerState = true;
            data.PreviousControlType = CurrentControls;
        }
    }
}
