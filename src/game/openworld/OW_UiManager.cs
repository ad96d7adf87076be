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

    public required SceneObject DriveCarButton { get; init; }

    /// <summary>Marks a vehicle that an ad unlocks.</summary>
    public required SceneObject DriveCarAdIcon { get; init; }

    public required SceneObject ExitVehicleButton { get; init; }

    public required SceneObject VehicleChangeButton { get; init; }

    public required SceneObject VehicleChangeAdIcon { get; init; }

    /// <summary>Full-screen; its first image darkens.</summary>
    public required SceneObject FadePanel { get; init; }

    public required SceneObject pausebutton { get; init; }

    /// <summary>Launches the drone, and lands it again; its picture shows what a press will do.</summary>
    public SceneObject? DroneButton { get; init; }

    public Image? DroneIcon { get; init; }

    public Sprite? DroneOn { get; init; }

    public Sprite? DroneOff { get; init; }

    /// <summary>The drone is out.</summary>
    public bool DroneStatus { get; private set; }

    private static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    private static OW_VehicleManager Vehicles => Hub.OwVehicleManager;

    /// <summary>The pictures on the drive and swap buttons, which show what is in reach.</summary>
    public Image? DriveCarIcon { get; init; }

    public Image? VehicleChangeIcon { get; init; }

    /// <summary>What each kind of vehicle in reach shows on those buttons: a boat by its own; a kind not listed, a car's.</summary>
    public IReadOnlyDictionary<OW_VehicleType, Sprite> KindIcons { get; init; } = new Dictionary<OW_VehicleType, Sprite>();

    public Sprite? BoatIcon { get; init; }

    /// <summary>The drive button's word, which names what is done with the vehicle in reach.</summary>
    public Label? DriveCarText { get; init; }

    /// <summary>What the drive button says for a parked vehicle: one flies an aeroplane, and rides a bike.</summary>
    public static string TakeWord(DummyOW_Vehical? parked) => parked switch
    {
        { isBoat: true } => "Sail",
        { VehicleTpe_: OW_VehicleType.Plane or OW_VehicleType.Helicopter or OW_VehicleType.AirBalloon } => "Fly",
        null or { VehicleTpe_: OW_VehicleType.Car } => "Drive",
        _ => "Ride",
    };

    public void EnableDriveCarButton(bool CarIsUnlocked)
    {
        ShowKindOf(DriveCarIcon);
        DriveCarText?.Text = TakeWord(Hub.OWController.triggeredVehicle);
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

    protected override void OnFirstFrame() => Preferences.SetInt(StaticVariables.OWMode, MainMenuManager.OpenWorldMode);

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
