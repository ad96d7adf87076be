using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// A parked vehicle that the walker can walk up to and take, or that a driven car or bike can be exchanged for. Its
/// reach is a trigger on its object.
/// </summary>
public sealed class DummyOW_Vehical : Component
{
    /// <summary>The walker's tag.</summary>
    public const string PlayerChr = "PlayerChr";

    /// <summary>Metres that the ground may lie below the cast's origin before the vehicle counts as settled.</summary>
    private const float SettledHeight = 3;

    private const float FreezeSeconds = 2;
    private const float LevellingSeconds = 0.5f;

    private readonly HashSet<Collider> walkerInReach = [];
    private readonly HashSet<Collider> vehicleInReach = [];

    public required OW_VehicleType VehicleTpe_ { get; init; }

    /// <summary>False: taking a car or bike first passes the ad gate.</summary>
    public bool Unlocked { get; set; }

    /// <summary>The marker round the vehicle.</summary>
    public SceneObject? Funnel { get; init; }

    /// <summary>The marker above it.</summary>
    public SceneObject? ArrowPoint { get; init; }

    public bool isBoat { get; init; }

    /// <summary>The body that a parked aeroplane hands to the one that is flown: 0 yellow, 1 red.</summary>
    public int PlaneBodyIndex { get; init; }

    /// <summary>Whether the exchange button may be offered, by the remote "VehicleToVehicle".</summary>
    public bool CanVToVExchange { get; private set; } = true;

    /// <summary>The walker is in reach.</summary>
    public bool playerEntered { get; private set; }

    /// <summary>Where the ground casts start; the object's own origin when not set.</summary>
    public SceneObject? RaycastInitPoint { get; init; }

    public bool Driving { get; set; }

    /// <summary>The vehicle's icon on the minimap, found on it or below it as play starts; it may have none.</summary>
    public MinimapItem? MiniMapItem { get; private set; }

    public bool HaveMinimapItem { get; private set; }

    /// <summary>True: the icon is left as it is, whatever the distance.</summary>
    public bool diableminimap { get; set; }

    /// <summary>Seconds between the looks at how far away the player is.</summary>
    public float CheckDistanceTime { get; set; } = 1;

    /// <summary>Seconds since the last look. It starts near the period, so the first look comes 0.1 s into play.</summary>
    public float time { get; private set; } = 0.9f;

    /// <summary>Metres to the player at the last look.</summary>
    public float distanceToPlayer { get; private set; }

    /// <summary>Metres from the player within which the icon shows.</summary>
    public float ItemEnableDis { get; set; } = 100;

    /// <summary>What the distance was last measured to: the driven vehicle, or else the walker.</summary>
    public SceneObject? Target { get => field.OrNull(); private set; }

    private static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    public void DisableDummy()
    {
        ArrowPoint?.SetActive(false);
        Funnel?.SetActive(false);
        Owner.SetActive(false);
    }

    /// <summary>
    /// Forgets who was in reach, for a ride that is boarded where it stands: the walker is hidden as it boards, and a
    /// hidden collider says nothing as it goes, so it would otherwise still count as in reach once it is back.
    /// </summary>
    public void ForgetReach()
    {
        walkerInReach.Clear();
        vehicleInReach.Clear();
        playerEntered = false;
        if (Hub.OWController.triggeredVehicle == this)
        {
            Hub.OWController.triggeredVehicle = null;
        }

        Hub.OwUiManager.DriveCarButton.SetActive(false);
    }

    /// <summary>Lets the vehicle fall onto the ground and level itself, and freezes it once it has settled.</summary>
    public void AlignVehicle()
    {
        if (Owner.Find<Body>() is { } body)
        {
            CancelCalls(Freezit);
            body.IsKinematic = false;
            StartRoutine(Alignit());
        }
    }

    protected override void OnFirstFrame()
    {
        MiniMapItem = Owner.FindInChildren<MinimapItem>(includeInactive: true);
        HaveMinimapItem = MiniMapItem is not null;
        CanVToVExchange = firebasecall.VehicleToVehicle;
    }

    protected override void OnFrame()
    {
        if (diableminimap || !HaveMinimapItem)
        {
            return;
        }

        time += Clock.DeltaTime;
        if (time < CheckDistanceTime || OW_RefrenceManager.Instance is not { } hub)
        {
            return;
        }

        Target = CarRegistry.ActivePlayerVehicle?.Owner ?? hub.ChrController;
        time = 0;
        distanceToPlayer = Owner.Position.DistanceTo(Target.Position);
        MiniMapItem!.Enabled = distanceToPlayer < ItemEnableDis;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var tag = TagOf(other);
        if (OW_RefrenceManager.Instance is null || tag is not (PlayerChr or Tags.Player))
        {
            return;
        }

        if (tag == PlayerChr && walkerInReach.Add(other) && walkerInReach.Count == 1)
        {
            Hub.OWController.triggeredVehicle = this;
            Hub.OwUiManager.EnableDriveCarButton(Unlocked);
            playerEntered = true;

            // Close up, the marker overhead would fill the view.
            ArrowPoint?.SetActive(false);
        }

        var manager = Hub.OwVehicleManager;
        if (OffersExchange(tag) && manager is { ActiveDummyRef: not null, ActiveVehicle: not null }
            && vehicleInReach.Add(other) && vehicleInReach.Count == 1)
        {
            Hub.OWController.triggeredVehicle = this;
            Hub.OwUiManager.EnableDisableCarExchangeBtn(Unlocked);
            ArrowPoint?.SetActive(false);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var tag = TagOf(other);
        if (OW_RefrenceManager.Instance is null)
        {
            return;
        }

        if (tag == PlayerChr && walkerInReach.Remove(other) && walkerInReach.Count == 0)
        {
            LeftByWalker();
        }

        if (OffersExchange(tag) && vehicleInReach.Remove(other) && vehicleInReach.Count == 0)
        {
            Hub.OwUiManager.VehicleChangeButton.SetActive(false);
            ArrowPoint?.SetActive(walkerInReach.Count == 0);
        }
    }

    // A collider that is switched off or taken away says nothing as it goes, so nothing can be counted as still in reach.
    protected override void OnDisabled()
    {
        walkerInReach.Clear();
        vehicleInReach.Clear();
        playerEntered = false;
        diableminimap = false;
    }

    /// <summary>The tag of what the collider moves with: its body's, or its own where the body has none.</summary>
    internal static string TagOf(Collider other) =>
        other.Body?.Owner.Tag is { Length: > 0 } tag ? tag : other.Owner.Tag;

    private bool OffersExchange(string tag) =>
        CanVToVExchange && tag == Tags.Player && VehicleTpe_ is OW_VehicleType.Car or OW_VehicleType.Bike;

    private void LeftByWalker()
    {
        playerEntered = false;
        ArrowPoint?.SetActive(vehicleInReach.Count == 0);

        // Reach of a neighbour may have been entered first: its offer stands.
        if (Hub.OWController.triggeredVehicle == this)
        {
            Hub.OWController.triggeredVehicle = null;
            Hub.OwUiManager.DriveCarButton.SetActive(false);
        }
    }

    private void Freezit()
    {
        if (Owner.Find<Body>() is { } body)
        {
            body.IsKinematic = true;
        }

        Driving = false;
    }

    private IEnumerable<Wait> Alignit()
    {
        var origin = RaycastInitPoint ?? Owner;
        var body = Owner.Get<Body>();
        while (Physics.Raycast(origin.Position, Vector3.Down, out var hit, hitTriggers: false, ignore: body)
            && hit.Distance > SettledHeight)
        {
            var levelled = Rotation.Between(Owner.Up, hit.Normal) * Owner.Rotation;
            var angles = Owner.Angles;
            Owner.Rotation = Rotation.FromAngles(levelled.Angles.X, angles.Y, angles.Z);
            yield return Wait.Seconds(LevellingSeconds);
        }

        if (!Driving)
        {
            CallAfter(FreezeSeconds, Freezit);
        }
    }
}
