using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Takes and leaves the open world's vehicles. A parked car is a placeholder: taking it hides it and creates a drivable
/// car in its place; leaving puts the placeholder back where the car was left, and the car goes.
/// </summary>
public sealed partial class OW_VehicleManager : Component
{
    /// <summary>Seconds after the exit's fade has darkened the screen.</summary>
    private const float ExitDelay = 0.2f;

    /// <summary>Metres above the left car at which its placeholder is let fall, so that it does not start in the ground.</summary>
    private const float ParkedDrop = 0.6f;

    /// <summary>Metres below a left boat at which its placeholder floats.</summary>
    private const float BoatDrop = 0.2f;

    static OW_VehicleManager() => World.ResetEachRun(() => CurrentVehicleSource = VehicleSource.DirectEnv);

    public static VehicleSource CurrentVehicleSource { get; set; } = VehicleSource.DirectEnv;

    /// <summary>Every parked car, with the template of the car that is driven in its place.</summary>
    public required IReadOnlyList<OW_VehicleData> OW_Vehicles { get; init; }

    /// <summary>The placeholder of the vehicle being driven.</summary>
    public DummyOW_Vehical? ActiveDummyRef { get; private set; }

    /// <summary>The vehicle being driven, if any.</summary>
    public SceneObject? ActiveVehicle { get => field.OrNull(); private set; }

    /// <summary>The parked vehicle being taken, which a rewarded ad may still have to unlock.</summary>
    public DummyOW_Vehical? DummyVehicle { get; private set; }

    /// <summary>The next take is an exchange: the car or bike being driven is parked first.</summary>
    public bool vToVChange { get; set; }

    /// <summary>The last car created.</summary>
    public SceneObject? NewVehicle { get; private set; }

    /// <summary>A take or a leave has been asked for and not yet carried out; further presses are ignored.</summary>
    public bool IsChanging { get; private set; }

    private static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    private bool IsDrivingCarOrBike =>
        ActiveVehicle is not null && ActiveDummyRef is { VehicleTpe_: OW_VehicleType.Car or OW_VehicleType.Bike };

    /// <summary>The way of getting about that the drone was launched from.</summary>
    public ControlsType TempStoreControltype { get; private set; }

    /// <summary>The ad gate in front of a locked vehicle, then the take.</summary>
    public void DriveNewVehicle(DummyOW_Vehical dummy)
    {
        DummyVehicle = dummy;
        if (dummy.Unlocked)
        {
            DriveVehicleAfterReward();
        }
        else if (dummy.VehicleTpe_ is OW_VehicleType.Car or OW_VehicleType.Bike && firebasecall.VehicleOnRewarded)
        {
            Data_QX.AdType = RewardKind.DriveVehicle;
            RewardedAdsController.Instance?.ShowRewardedAd(dummy.Owner.Name);
        }
        else if (AdsManager.Insatance is { } ads)
        {
            ads.ShowInt("CarDrive_" + dummy.Owner.Name);
            DriveVehicleAfterReward();
        }
    }

    /// <summary>The reward of a watched ad of kind 10.</summary>
    public void drivevehicleRewardedAd()
    {
        if (DummyVehicle is not { } dummy)
        {
            return;
        }

        dummy.Unlocked = true;
        DriveVehicleAfterReward();
    }

    public void DriveVehicleAfterReward()
    {
        if (DummyVehicle is not { } dummy || dummy.Owner.IsDestroyed)
        {
            return;
        }

        // A vehicle that is taken is not there to be taken again, and the walker takes nothing while aboard a ride.
        if (dummy == ActiveDummyRef && ActiveVehicle is not null || IsRiding || !CanTake(dummy.VehicleTpe_))
        {
            return;
        }

        ByteBrewCustom.UserDriveCustomVehicle(dummy.Owner.Name, PrefsManager.Ow_TimerCount);
        switch (dummy.VehicleTpe_)
        {
            case OW_VehicleType.Car or OW_VehicleType.Bike:
                CheckVehicleUnlocking();
                CheckVtoVChange();
                DriveVehicle(dummy, dummy.VehicleTpe_ == OW_VehicleType.Bike ? ControlsType.Bike : ControlsType.Car);
                break;
            case OW_VehicleType.pumpCar:
                DrivePumpCar(dummy);
                break;
            case OW_VehicleType.Train:
                DriveTrain(dummy);
                break;
            case OW_VehicleType.Plane:
                FlyPlane(dummy);
                break;
            case OW_VehicleType.Helicopter:
                DriveHelicopter(dummy);
                break;
            case OW_VehicleType.SkyWheel:
                DriveSkyWheel(dummy);
                break;
            case OW_VehicleType.AirBalloon:
                DriveAirBalloon(dummy);
                break;
        }
    }

    /// <summary>Boards the pump car, which rides in place: the placeholder is its reach on the car.</summary>
    public void DrivePumpCar(DummyOW_Vehical dummy)
    {
        BoardInPlace(dummy);
        Hub.OWController.SwitchControlls(ControlsType.PumpCar);
        MinimapIcons.Ride(ActiveVehicle!, riding: true);
    }

    /// <summary>Boards the train at its locomotive, where the placeholder rides.</summary>
    public void DriveTrain(DummyOW_Vehical dummy)
    {
        BoardInPlace(dummy);
        Hub.OWController.SwitchControlls(ControlsType.Train);
        MinimapIcons.Ride(ActiveVehicle!, riding: true);
        if (dummy.Owner.FindInParents<TrainComponents>() is { } sound)
        {
            sound.Enabled = true;
        }
    }

    /// <summary>
    /// Takes a parked aeroplane: it is hidden, and the one aeroplane that is flown takes its place and its colour.
    /// </summary>
    public void FlyPlane(DummyOW_Vehical dummy)
    {
        if (Hub.Plane is not { } plane || Hub.PlaneController is not { } controller)
        {
            return;
        }

        ActiveVehicle = plane;
        ActiveDummyRef = dummy;
        plane.SetPose(dummy.Owner.Position, dummy.Owner.Rotation);
        Hub.PlaneCamera?.SetPose(plane.Position, plane.Rotation);
        dummy.DisableDummy();
        controller.planeBodyindex = dummy.PlaneBodyIndex;
        Hub.OWController.SwitchControlls(ControlsType.Plane);
    }

    public void CheckVehicleUnlocking()
    {
        if (firebasecall.VehicleOnRewarded && DummyVehicle is { } dummy)
        {
            dummy.Unlocked = true;
        }
    }

    /// <summary>Parks the car or bike being driven, if this take is an exchange.</summary>
    public void CheckVtoVChange()
    {
        if (vToVChange)
        {
            vToVChange = false;
            ExitCurrentVehicle();
        }
    }

    public void DriveVehicle(DummyOW_Vehical dummy, ControlsType mode)
    {
        var record = OW_Vehicles.FirstOrDefault(vehicle => vehicle.Dummy == dummy);
        if (record is null)
        {
            Log.Warning($"{dummy.Owner.Name} has no vehicle to drive.");
            return;
        }

        ActiveDummyRef = dummy;
        dummy.DisableDummy();
        if (mode == ControlsType.Bike)
        {
            // A bike is ridden away upright, whatever lean its stand gave it.
            var angles = dummy.Owner.LocalAngles;
            dummy.Owner.LocalRotation = Rotation.FromAngles(angles.X, angles.Y, 0);
        }

        NewVehicle = ActiveVehicle = Scene.Spawn(record.VehicalTemplate, dummy.Owner.Position, dummy.Owner.Rotation);
        if (mode != ControlsType.Bike && !dummy.isBoat)
        {
            HandOver.To(ActiveVehicle);
        }

        Hub.OWController.SwitchControlls(mode);
        if (ActiveVehicle.Find<CarComponents>() is { } components)
        {
            Hub.OwUiManager.SpecificControlls(components.VehicleSpecificControls, true);
        }
    }

    /// <summary>Makes a car that stands in no bay the one being driven, as the race gives a walker.</summary>
    public void TakeRaceCar(SceneObject car)
    {
        ActiveDummyRef = null;
        NewVehicle = ActiveVehicle = car;
        HandOver.To(car);
        Hub.OWController.SwitchControlls(ControlsType.Car);
    }

    /// <summary>Gives up the race's car, which the race takes away.</summary>
    public void LeaveRaceCar()
    {
        if (ActiveDummyRef is null)
        {
            ActiveVehicle = null;
        }
    }

    /// <summary>Leaves the vehicle being driven, behind a short fade.</summary>
    public void OnExitVehicle()
    {
        if (IsChanging || ActiveVehicle is null || !CanLeaveNow())
        {
            return;
        }

        IsChanging = true;
        Hub.OwUiManager.FadeInFadeOut(0.1f, 0.5f);
        StartRoutine(ExitVehicleDelay());
    }

    public IEnumerable<Wait> ExitVehicleDelay()
    {
        yield return Wait.Seconds(ExitDelay);
        IsChanging = false;
        if (ActiveVehicle is null || ActiveDummyRef is not { } dummy)
        {
            yield break;
        }

        switch (dummy.VehicleTpe_)
        {
            case OW_VehicleType.Car or OW_VehicleType.Bike:
                if (dummy.VehicleTpe_ == OW_VehicleType.Bike)
                {
                    Hub.BikeCanvas.OnBikeExit();
                }

                ExitCarTypevehicle();
                break;
            case OW_VehicleType.pumpCar:
                ExitPumpCar();
                break;
            case OW_VehicleType.Train:
                ExitTrain();
                break;
            case OW_VehicleType.Plane:
                ExitPlane();
                break;
            case OW_VehicleType.Helicopter:
                ExitHelicopter();
                break;
            case OW_VehicleType.SkyWheel:
                ExitSkyWheel();
                break;
            case OW_VehicleType.AirBalloon:
                ExitBalloon();
                break;
        }
    }

    public void ExitPumpCar()
    {
        var (vehicle, dummy) = (ActiveVehicle!, ActiveDummyRef!);
        StepOff(vehicle);
        Hub.OWController.SwitchControlls(ControlsType.Humanoid);
        Hub.PumpCarSecondCam?.SetActive(false);
        vehicle.FindInParents<TrainManager>()?.StopTrain();
        MinimapIcons.Ride(vehicle, riding: false);
        dummy.Funnel?.SetActive(true);
        LeftInPlace();
    }

    public void ExitTrain()
    {
        var (vehicle, dummy) = (ActiveVehicle!, ActiveDummyRef!);
        StepOff(vehicle);
        Hub.OWController.SwitchControlls(ControlsType.Humanoid);
        vehicle.FindInParents<TrainManager>()?.StopTrain();
        if (vehicle.FindInParents<TrainComponents>() is { } sound)
        {
            sound.Enabled = false;
        }

        MinimapIcons.Ride(vehicle, riding: false);
        dummy.Funnel?.SetActive(true);
        LeftInPlace();
    }

    /// <summary>Out of the aeroplane where it stands, which goes; the parked one shows at its stand again.</summary>
    public void ExitPlane()
    {
        var (vehicle, dummy) = (ActiveVehicle!, ActiveDummyRef!);
        StepOff(vehicle);
        Hub.PlaneController?.ExitPlane();
        Hub.OWController.SwitchControlls(ControlsType.Humanoid);
        dummy.Funnel?.SetActive(true);
        dummy.ArrowPoint?.SetActive(true);
        dummy.Owner.SetActive(true);
        LeftInPlace();
    }

    /// <summary>Gets out of a car or bike: the walker beside it, facing it, and the placeholder back in its place.</summary>
    public void ExitCarTypevehicle()
    {
        if (ActiveVehicle is not { } vehicle || ActiveDummyRef is not { } dummy)
        {
            return;
        }

        vToVChange = false;
        var walker = Hub.ChrController;
        if (dummy.isBoat)
        {
            // The landing was found when the player asked to go ashore; it is where the search falls back to.
            vehicle.Get<boatController>().GetPlayerPos(walker, landing ?? vehicle.Position + new Vector3(2, 0, 0));
            landing = null;
        }
        else
        {
            walker.Position = PlaceBeside(Heading(vehicle));
        }

        walker.Rotation = Facing(walker, vehicle);
        Hub.OWController.SwitchControlls(ControlsType.Humanoid);
        Hub.ChrCamera.Find<WalkerCamera>()?.SetMainTarget(walker);
        Park(vehicle, dummy);
        ActiveVehicle = null;
        ActiveDummyRef = null;
    }

    // The rail vehicles are ridden where they stand: the placeholder stays on them, and only its markers go.
    private void BoardInPlace(DummyOW_Vehical dummy)
    {
        ActiveVehicle = dummy.Owner.Parent ?? dummy.Owner;
        ActiveDummyRef = dummy;
        dummy.Funnel?.SetActive(false);
        dummy.ArrowPoint?.SetActive(false);
    }

    private void LeftInPlace()
    {
        vToVChange = false;
        ActiveVehicle = null;
        ActiveDummyRef = null;
    }

    /// <summary>Puts the car or bike being driven back as a parked one, without moving the walker.</summary>
    public void ExitCurrentVehicle()
    {
        if (!IsDrivingCarOrBike)
        {
            return;
        }

        // The bike's views, marks and any crash it is in go with it.
        if (ActiveDummyRef!.VehicleTpe_ == OW_VehicleType.Bike)
        {
            Hub.BikeCanvas.OnBikeExit();
        }

        Park(ActiveVehicle!, ActiveDummyRef!);
    }

    /// <summary>Starts a take or a leave, unless one is under way. Says whether it may go ahead.</summary>
    public bool BeginChange()
    {
        if (IsChanging)
        {
            return false;
        }

        IsChanging = true;
        return true;
    }

    public void EndChange() => IsChanging = false;

    /// <summary>What carries the vehicle's heading: a bike's body never turns, its Rotator does.</summary>
    private static SceneObject Heading(SceneObject vehicle) =>
        vehicle.Find<KestruneBikeController>()?.bikeReferences.Rotator ?? vehicle;

    private static void ShowSpecificControls(SceneObject vehicle, bool shown)
    {
        if (vehicle.Find<CarComponents>() is { } components)
        {
            Hub.OwUiManager.SpecificControlls(components.VehicleSpecificControls, shown);
        }
    }

    private static void Park(SceneObject vehicle, DummyOW_Vehical dummy)
    {
        // A car left on its side or its roof is parked on its wheels, or it could never be taken again. A bike is
        // parked on its stand, upright, facing the way it was ridden. A boat is left afloat, a little lower than the
        // hull's origin, which rides above the water.
        var bike = vehicle.Find<KestruneBikeController>();
        bike?.bikeReferences.ragdollActivator?.OnExitBike();
        var heading = Heading(vehicle);
        var upright = bike is null && vehicle.Up.Y > 0.5f && !dummy.isBoat;
        var rotation = upright ? vehicle.Rotation : Rotation.Yaw(heading.Angles.Y);
        var offset = dummy.isBoat ? Vector3.Up * -BoatDrop : (upright ? vehicle.Up : Vector3.Up) * ParkedDrop;
        dummy.Owner.SetPose(vehicle.Position + offset, rotation);
        dummy.Funnel?.SetActive(true);
        dummy.ArrowPoint?.SetActive(true);
        Hub.OwUiManager.VehicleChangeButton.SetActive(false);
        if (vehicle.Find<CarComponents>() is { } components)
        {
            Hub.OwUiManager.SpecificControlls(components.VehicleSpecificControls, false);
        }

        vehicle.Find<TowTruckController>()?.SetDownHeldCar();
        vehicle.Destroy();
        dummy.Owner.SetActive(true);
        dummy.AlignVehicle();
    }
}
