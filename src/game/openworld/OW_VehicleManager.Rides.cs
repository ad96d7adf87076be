using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// The rides that are driven where they stand: the helicopter, the Ferris wheel and the balloon. Each is its own
/// placeholder, so taking one hides only its marker, and leaving one puts the walker on the ground beside it.
/// </summary>
public sealed partial class OW_VehicleManager
{
    /// <summary>Metres from a ride, along world x, at which the walker steps off it, when that spot is clear.</summary>
    private static readonly Vector3 HelicopterStep = new(4, 0, 0);
    private static readonly Vector3 WheelStep = new(-6, 0, 0);
    private static readonly Vector3 BalloonStep = new(4, 0, 0);

    /// <summary>Where the walker was in the scene before it was seated in the Ferris wheel.</summary>
    private SceneObject? walkerParent;

    /// <summary>The dry land found for a boat's skipper when the exit was asked for.</summary>
    private Vector3? landing;

    /// <summary>Aboard a ride that is driven in place.</summary>
    public bool IsRiding =>
        ActiveVehicle is not null
        && ActiveDummyRef is { VehicleTpe_: OW_VehicleType.Helicopter or OW_VehicleType.SkyWheel or OW_VehicleType.AirBalloon };

    public void DriveHelicopter(DummyOW_Vehical dummy)
    {
        Board(dummy);
        Hub.OWController.SwitchControlls(ControlsType.Helicopter);
        var flier = dummy.Owner.Get<HelicopterController>();
        flier.Enabled = flier.ControlPanel.Enabled = true;
        flier.HelicopterModel.IsKinematic = false;
    }

    public void DriveSkyWheel(DummyOW_Vehical dummy)
    {
        Board(dummy);
        var walker = Hub.ChrController;
        walkerParent = walker.Parent;
        if (Hub.skywheelPlayerPos is { } seat)
        {
            walker.SetParent(seat, keepWorldPose: false);
            walker.LocalPosition = Vector3.Zero;
        }

        Hub.OWController.SwitchControlls(ControlsType.SkyWheel);
        Hub.Skywheel?.StartWheel();
    }

    public void DriveAirBalloon(DummyOW_Vehical dummy)
    {
        Board(dummy);
        Hub.OWController.SwitchControlls(ControlsType.Balloon);
        var balloon = dummy.Owner.Get<HotAirBalloonController>();
        balloon.Enabled = true;
        balloon.rb?.IsKinematic = false;
        dummy.Driving = true;
    }

    public void ExitHelicopter()
    {
        var dummy = ActiveDummyRef!;
        StepOff(dummy.Owner, HelicopterStep);
        Hub.OWController.SwitchControlls(ControlsType.Humanoid);
        var flier = dummy.Owner.Get<HelicopterController>();
        flier.onHeliExit();
        flier.Enabled = flier.ControlPanel.Enabled = false;
        Alight(dummy);
    }

    public void ExitSkyWheel()
    {
        var dummy = ActiveDummyRef!;
        var walker = Hub.ChrController;
        walker.SetParent(walkerParent, keepWorldPose: true);
        walkerParent = null;
        StepOff(dummy.Owner, WheelStep);
        Hub.Skywheel?.StopWheel();
        Hub.OWController.SwitchControlls(ControlsType.Humanoid);
        Alight(dummy);
    }

    public void ExitBalloon()
    {
        var dummy = ActiveDummyRef!;
        StepOff(dummy.Owner, BalloonStep);
        Hub.OWController.SwitchControlls(ControlsType.Humanoid);
        var balloon = dummy.Owner.Get<HotAirBalloonController>();
        balloon.Enabled = false;
        balloon.rb?.UseGravity = true;

        // No longer driven: let the levelling freeze it once it has settled, as any parked vehicle is.
        dummy.Driving = false;
        dummy.AlignVehicle();
        balloon.OnExit();
        Alight(dummy);
    }

    /// <summary>Whether the exit may go ahead now: not in mid-air, and not from a boat with no land in reach.</summary>
    private bool CanLeaveNow()
    {
        if (Hub.ExitGuard is not { } guard)
        {
            return true;
        }

        guard.Judge();
        landing = guard.Landing;
        return guard.CanLeave;
    }

    private static bool CanTake(OW_VehicleType kind) => kind switch
    {
        OW_VehicleType.Car or OW_VehicleType.Bike => true,
        OW_VehicleType.Helicopter => Hub.HeliCamera is not null,
        OW_VehicleType.SkyWheel => Hub.Skywheel is not null,
        OW_VehicleType.AirBalloon => Hub.BalloonCamera is not null,
        OW_VehicleType.pumpCar => Hub.PumpCar is not null,
        OW_VehicleType.Train => Hub.Train is not null,
        OW_VehicleType.Plane => Hub.Plane is not null,
        _ => false,
    };

    private void Board(DummyOW_Vehical dummy)
    {
        ActiveVehicle = dummy.Owner;
        ActiveDummyRef = dummy;
        dummy.Funnel?.SetActive(false);
        dummy.ArrowPoint?.SetActive(false);
        dummy.ForgetReach();
        MinimapIcons.Ride(dummy.Owner, riding: true);
    }

    private void Alight(DummyOW_Vehical dummy)
    {
        dummy.Funnel?.SetActive(true);
        dummy.ArrowPoint?.SetActive(true);
        MinimapIcons.Ride(dummy.Owner, riding: false);
        ActiveVehicle = null;
        ActiveDummyRef = null;
    }

    /// <summary>
    /// Stands the walker on the ground at an offset from the ride, facing it, or at the first clear spot round it when
    /// something stands there.
    /// </summary>
    private static void StepOff(SceneObject ride, Vector3 offset) =>
        StandFacing(ride, WalkerRoom.TryFind(ride.Position, [offset], out var ground)
            ? ground + Vector3.Up * WalkerLift
            : PlaceBeside(ride));
}
