using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>The open world's hub: its managers, and the camera, controls and objects of each way of getting about.</summary>
public sealed class OW_RefrenceManager : Component
{
    static OW_RefrenceManager() => World.ResetEachRun(() => Instance = null);

    /// <summary>The hub of the scene that is loaded, if it is the open world.</summary>
    public static OW_RefrenceManager? Instance { get => field.OrNull(); private set; }

    public required OW_Controller OWController { get; init; }

    public required OW_UiManager OwUiManager { get; init; }

    public required OW_VehicleManager OwVehicleManager { get; init; }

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

    protected override void OnCreated() => Instance = this;
}
