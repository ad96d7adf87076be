using Wheelhouse.Game.Services;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// The phone of the player on foot. Its home screen takes the walker to one of the island's places behind a fade; its
/// vehicles screen brings a parked vehicle to stand beside the walker, where there is ground and room for it.
/// </summary>
public sealed class MobilePhoneController : Component
{
    public const string OpenClip = "MobOpen";
    public const string CloseClip = "MobClose";

    /// <summary>The location reported for a vehicle that is brought, rather than gone to.</summary>
    public const string DeliveredHere = "Current";

    /// <summary>Seconds after the fade starts at which the walker moves, under the dark screen.</summary>
    private const float TeleportDelay = 0.2f;

    /// <summary>Metres above the spot at which the ground probe starts, and how far down it looks.</summary>
    private const float ProbeHeight = 100;
    private const float ProbeReach = 120;

    /// <summary>
    /// Metres ahead of the walker's camera at which a vehicle is brought. The camera orbits 3 m behind the walker, so
    /// this is about 4 m in front of them: close enough to walk to, and clear of their feet.
    /// </summary>
    private const float DeliveryAhead = 7;

    /// <summary>Metres above the ground at which a brought vehicle is let fall. One that floats is set down on it.</summary>
    private const float DeliveryDrop = 5;

    /// <summary>Metres that the room test is lifted off the ground, so that the ground itself does not count.</summary>
    private const float ClearanceLift = 0.1f;

    static MobilePhoneController() => World.ResetEachRun(() => Instance = null);

    /// <summary>The hub's way to the phone, while the open world is loaded.</summary>
    public static MobilePhoneController? Instance { get => field.OrNull(); private set; }

    /// <summary>Where the walker stands to board the pump car and the train; these move with their vehicles.</summary>
    public required SceneObject PumpCarPos { get; init; }

    public required SceneObject TrainCarPos { get; init; }

    public required SceneObject BeachPos { get; init; }

    public required SceneObject SkyWheelPos { get; init; }

    public required SceneObject airportPos { get; init; }

    public required SceneObject HeliPos { get; init; }

    public required SceneObject RacingTrack { get; init; }

    public required SceneObject AirBalloonPos { get; init; }

    public required SceneObject VehiclesScreen { get; init; }

    public required SceneObject HomeScreen { get; init; }

    /// <summary>Plays <see cref="OpenClip"/> and <see cref="CloseClip"/>.</summary>
    public required ClipPlayer MobilePanel { get; init; }

    /// <summary>Free markers that the walker is moved to for the pump car and the train.</summary>
    public required SceneObject PumpCarPosnew { get; init; }

    public required SceneObject TrainCarPosNew { get; init; }

    /// <summary>What stands in the way of a vehicle being put down.</summary>
    public LayerMask ObstLayer { get; init; } = LayerMask.All;

    /// <summary>Ground on which nothing may be put down, such as the sea.</summary>
    public LayerMask NoParkingLayers { get; init; } = LayerMask.Of(14);

    /// <summary>Says that a vehicle cannot be put down here; its default clip plays.</summary>
    public required ClipPlayer WaringText { get; init; }

    /// <summary>The phone is open.</summary>
    public bool MobStatus { get; private set; }

    /// <summary>What was in the way at the last try to put a vehicle down.</summary>
    public IReadOnlyList<Collider> overlappingColliders { get; private set; } = [];

    private static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    /// <summary>The phone button, the phone's own close button and a zone that is entered all open or close it.</summary>
    public void EnableDisableMob()
    {
        if (MobStatus)
        {
            MobilePanel.Play(CloseClip);
            VehiclesScreen.SetActive(false);
            HomeScreen.SetActive(true);
            MobStatus = false;
        }
        else
        {
            MobStatus = true;
            MobilePanel.Play(OpenClip);

            // The phone and a zone's mission offer do not show together: opening one takes the other away.
            if (Hub.OwUiManager.MissionTrigPopup.ActiveSelf && Hub.OWLevelsManager.MissionTrigger is { } zone)
            {
                zone.DisableTrigger();
            }
        }
    }

    public void OnClickOpenMobile() => MobilePanel.Play(OpenClip);

    public void OnClickExitMobile() => MobilePanel.Play(CloseClip);

    public void OnClickOpenVehicles()
    {
        HomeScreen.SetActive(false);
        VehiclesScreen.SetActive(true);
    }

    public void OnClickBAckToHomeScreen()
    {
        VehiclesScreen.SetActive(false);
        HomeScreen.SetActive(true);
    }

    /// <summary>Goes to a place by its code (see <see cref="PhonePlaces"/>), behind a fade.</summary>
    public void ChangePlayerPos(string Pos)
    {
        Hub.OwUiManager.FadeInFadeOut(0.1f, 0.5f);
        StartRoutine(Teleport(Pos));
    }

    public void OnClickhomeButton() => ChangePlayerPos(PhonePlaces.Home);

    /// <summary>Brings a parked vehicle to the walker, and reports the try whether or not there was room.</summary>
    public void InstantiateCar(DummyOW_Vehical Vehical)
    {
        SpawnVehicle(Vehical);
        ByteBrewCustom.UsePhone(Vehical.Owner.Name, DeliveredHere);
    }

    public void SpawnVehicle(DummyOW_Vehical Vehical)
    {
        var camera = Hub.ChrCamera;
        var ahead = camera.Forward.Flat.Normalized * DeliveryAhead;
        var probe = camera.Position + Vector3.Up * ProbeHeight + ahead;
        var vehicleBody = Vehical.Owner.Find<Body>();
        if (!Physics.Raycast(probe, Vector3.Down, out var ground, ProbeReach, hitTriggers: false, ignore: vehicleBody))
        {
            Log.Warning("No ground detected below the intended spawn position.");
            return;
        }

        Log.Info("Raycast hit: " + ground.Collider.Owner.Name);

        // Water is a trigger over the sea bed: a solid cast alone would find the bed and put the car under the sea.
        var wet = Physics.Raycast(probe, Vector3.Down, out var water, ground.Distance, NoParkingLayers, ignore: vehicleBody);
        if (wet || NoParkingLayers.Contains(ground.Collider.Owner.Layer))
        {
            Refuse();
            return;
        }

        if (Vehical.Owner.FindAllInChildren<BoxCollider>().FirstOrDefault(box => !box.IsTrigger) is not { } box)
        {
            Log.Error($"{Vehical.Owner.Name} has no solid box collider to measure the room it needs.");
            return;
        }

        // The room is measured as the vehicle will stand: side-on to the walker.
        var facing = Rotation.Look(-camera.Right.Flat.Normalized);
        var middle = ground.Point + Vector3.Up * ClearanceLift + Vector3.Transform(box.Center, facing);
        overlappingColliders = Physics.OverlapBox(middle, box.Size / 2, facing, ObstLayer, hitTriggers: false, ignore: vehicleBody)
            .Where(collider => collider != ground.Collider)
            .ToList();
        if (overlappingColliders.Count > 0)
        {
            Refuse();
            return;
        }

        var drop = vehicleBody is { UseGravity: false } ? 0 : DeliveryDrop;
        Vehical.Owner.SetPose(new Vector3(probe.X, ground.Point.Y + drop, probe.Z), facing);
        Vehical.AlignVehicle();
        OnClickBAckToHomeScreen();
        EnableDisableMob();
        Log.Info("Vehicle spawned successfully!");
    }

    protected override void OnCreated() => Instance = this;

    private void Refuse() => WaringText.Play();

    private IEnumerable<Wait> Teleport(string place)
    {
        yield return Wait.Seconds(TeleportDelay);
        var walker = Hub.ChrController;
        walker.SetActive(false);
        if (Target(place) is { } target)
        {
            walker.SetPose(target.Marker.Position, target.Marker.Rotation);
            ByteBrewCustom.UsePhone("Non", target.Location);
        }

        walker.SetActive(true);
        Hub.ChrCamera.Find<WalkerCamera>()?.SetMainTarget(walker);
        Hub.OwUiManager.DriveCarButton.SetActive(false);
        if (MobStatus)
        {
            EnableDisableMob();
        }
    }

    private (SceneObject Marker, string Location)? Target(string place)
    {
        switch (place)
        {
            case PhonePlaces.AirBalloon:
                return (AirBalloonPos, "AirBalloon");
            case PhonePlaces.Home:
                return (Hub.playerinitialPos, "Home");
            case PhonePlaces.Airport:
                return (airportPos, "AirPort");
            case PhonePlaces.Beach:
                return (BeachPos, "Beach");
            case PhonePlaces.Helicopter:
                return (HeliPos, "Helicopter");
            // The train and the pump car share the track, so only the one gone to is left on it.
            case PhonePlaces.Train:
                Hub.Train?.SetActive(true);
                Hub.PumpCar?.SetActive(false);
                TrainCarPosNew.SetPose(TrainCarPos.Position, TrainCarPos.Rotation);
                return (TrainCarPosNew, "Train");
            case PhonePlaces.PumpCar:
                Hub.PumpCar?.SetActive(true);
                Hub.Train?.SetActive(false);
                PumpCarPosnew.SetPose(PumpCarPos.Position, PumpCarPos.Rotation);
                return (PumpCarPosnew, "PumpCar");
            case PhonePlaces.SkyWheel:
                return (SkyWheelPos, "SkyWheel");
            case PhonePlaces.RacingTrack:
                return (RacingTrack, "RacingTrack");
            default:
                return null;
        }
    }
}
