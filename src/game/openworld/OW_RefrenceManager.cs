using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>The open world's hub: its managers, and the camera, controls and objects of each way of getting about.</summary>
public sealed class OW_RefrenceManager : Component
{
    static OW_RefrenceManager() => World.ResetEachRun(() => (Instance, ResetInput) = (null, null));

    /// <summary>Lets go of every held driving control, as when an ad is about to cover the screen.</summary>
    public static event Action? ResetInput;

    /// <summary>The hub of the scene that is loaded, if it is the open world.</summary>
    public static OW_RefrenceManager? Instance { get => field.OrNull(); private set; }

    public static void RaiseResetInput() => ResetInput?.Invoke();

    public required OW_Controller OWController { get; init; }

    public required OW_UiManager OwUiManager { get; init; }

    public required OW_VehicleManager OwVehicleManager { get; init; }

    public required OW_LevelsManager OWLevelsManager { get; init; }

    /// <summary>The periodic offer of the sequence's next mission.</summary>
    public required MissionPopupController MissionPopup { get; init; }

    /// <summary>The parent of the mission zones.</summary>
    public required SceneObject MissionTriggers { get; init; }

    /// <summary>The parent of the stunts that stand in free roam.</summary>
    public required SceneObject Stunts { get; init; }

    /// <summary>The island's street race, if the scene has one.</summary>
    public RacingManager? RacingManager { get; init; }

    /// <summary>Where the walker starts.</summary>
    public required SceneObject playerinitialPos { get; init; }

    /// <summary>The minimap in the corner of the screen; each mode points it at its own camera.</summary>
    public required MinimapRenderer MiniMapRendere { get; init; }

    /// <summary>
    /// The route drawn on the minimap, along the island's roads. It stays idle until guidance (<see cref="NaviagationPath"/>)
    /// gives it a start and a destination; a race widens its line.
    /// </summary>
    public required MinimapRoute MinimapRoutes { get; init; }

    /// <summary>Route guidance to a mission's points, a race's finish or a place chosen in free roam.</summary>
    public required NavPath NaviagationPath { get; init; }

    /// <summary>The destination marker on the screen, with its distance.</summary>
    public required HudManager HudManager_ { get; init; }

    public GameMode GameMode { get; set; } = GameMode.OpenWorld;

    /// <summary>The orbit camera that follows the walker.</summary>
    public required SceneObject ChrCamera { get; init; }

    /// <summary>The walker, with its <see cref="WalkerController"/>.</summary>
    public required SceneObject ChrController { get; init; }

    public required SceneObject ChrCanvas { get; init; }

    /// <summary>The chase camera of cars and trucks.</summary>
    public required SceneObject CarCamera { get; init; }

    public required SceneObject CarCanvas { get; init; }

    /// <summary>The bike's controls and dials; its object is the bike canvas.</summary>
    public required BikeInputProvider BikeCanvas { get; init; }

    /// <summary>Shows the live view of the ridden bike's own camera switcher.</summary>
    public required SceneObject BikeCamera { get; init; }

    /// <summary>The parent of every parked vehicle.</summary>
    public required SceneObject DummyCarParent { get; init; }

    /// <summary>The camera drone, shown while it flies, and its controls.</summary>
    public SceneObject? Drone { get; init; }

    public DroneController? DroneController { get; init; }

    public SceneObject? DroneCanvas { get; init; }

    /// <summary>Trails the player; ambient traffic is kept round it.</summary>
    public SmoothFollow? TrafficSpawner { get; init; }

    /// <summary>The one blob of shade that the driven vehicle lays under itself where shadows are off.</summary>
    public SceneObject? FakeShadow { get; init; }

    public required Veko_MobileButtons Veko_mobileButton { get; init; }

    // The rides. A scene without one leaves its set unset, and its mode then turns nothing on or off.
    public SceneObject? HeliCamera { get; init; }

    public SceneObject? Helicopter { get; init; }

    public SceneObject? HeliCanvas { get; init; }

    /// <summary>The seat in the Ferris wheel's cart that the walker rides in.</summary>
    public SceneObject? skywheelPlayerPos { get; init; }

    public SceneObject? SkyWheelcanvas { get; init; }

    public SkyWheel? Skywheel { get; init; }

    /// <summary>The view of the whole wheel from the ground.</summary>
    public SceneObject? SkyWheelCam { get; init; }

    /// <summary>The view of the rider's cart from close by.</summary>
    public SceneObject? SkyWheelSecondCam { get; init; }

    /// <summary>The seated figure in the cart.</summary>
    public SceneObject? SkyWheelDummyPlayer { get; init; }

    public SceneObject? BalloonCamera { get; init; }

    public SceneObject? balloonCanvas { get; init; }

    public HotAirBalloonController? Baloon { get; init; }

    /// <summary>A boat is driven in the car mode, but with a camera that trails it and controls of its own.</summary>
    public SmoothFollow? BoatCamera { get; init; }

    public SceneObject? BoatCanvas { get; init; }

    /// <summary>Shuts the way out of a ride until it has landed or come ashore.</summary>
    public RideExitGuard? ExitGuard { get; init; }

    /// <summary>The pump car's riding camera.</summary>
    public SceneObject? PumpCarCamera { get; init; }

    /// <summary>The figure at the pump car's lever, shown while it is ridden.</summary>
    public SceneObject? PumpCarDriver { get; init; }

    public SceneObject? PumpCarCanvas { get; init; }

    /// <summary>The pump car, with its <see cref="TrainManager"/>.</summary>
    public SceneObject? PumpCar { get; init; }

    /// <summary>The view from the pump car's deck, which its view button swaps with the riding camera.</summary>
    public SceneObject? PumpCarSecondCam { get; init; }

    /// <summary>The train's riding camera.</summary>
    public SceneObject? TrainCamera { get; init; }

    public SceneObject? TRainCanvas { get; init; }

    /// <summary>The train, with its <see cref="TrainManager"/>.</summary>
    public SceneObject? Train { get; init; }

    /// <summary>The camera that follows the aeroplane.</summary>
    public SceneObject? PlaneCamera { get; init; }

    public SceneObject? PlaneCanvas { get; init; }

    /// <summary>The one aeroplane that is flown; each parked one hands it the body to show.</summary>
    public SceneObject? Plane { get; init; }

    public RefactoredFlightController? PlaneController { get; init; }

    /// <summary>The material of the curtains of light round the parked vehicles, whose texture is scrolled up them.</summary>
    public Material? FunnelMat { get; init; }

    /// <summary>Texture heights a second by which the funnel's texture scrolls.</summary>
    public float FunnelSpeed { get; init; }

    /// <summary>Where the funnel's texture has scrolled to.</summary>
    public Vector2 currentOffset { get; private set; }

    /// <summary>Seconds into the scene at which the town's traffic starts to be kept round the player.</summary>
    public const float TrafficDelay = 3;

    /// <summary>Lets the traffic follower and its spawner start, which the scene lays out switched off.</summary>
    public void enableTraffic() => TrafficSpawner?.Owner.SetActive(true);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstFrame() => CallAfter(TrafficDelay, enableTraffic);

    /// <summary>
    /// Scrolls the funnel's stripes. The texture repeats every whole unit, so the offset is kept within one, which
    /// looks the same and keeps its precision however long the island is played.
    /// </summary>
    protected override void OnFrame()
    {
        if (FunnelMat is null)
        {
            return;
        }

        var y = currentOffset.Y - FunnelSpeed * Clock.DeltaTime;
        currentOffset = new Vector2(currentOffset.X, y - MathF.Floor(y));
        FunnelMat.TextureOffset = currentOffset;
    }
}
