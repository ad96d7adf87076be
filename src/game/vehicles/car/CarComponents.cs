using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Vehicles;

/// <summary>What the game modes need to find on a player's car or bike. It sits on the vehicle's root.</summary>
public sealed class CarComponents : Component
{
    public required LevelStartingVehicle vehicleName { get; init; }

    public ControlsType ControlType { get; init; }

    public Vehicle VehicleSpecificControls { get; set; }

    public required MissionCollider missionCollider { get; init; }

    public required SceneObject objectivePopup { get; init; }

    public required Label objectiveText { get; init; }

    /// <summary>The body drag that brings it to a halt at a trigger.</summary>
    public required float stoppingDrag { get; init; }

    public bool canUseNos { get; init; }

    public SceneObject? boostParticles { get; init; }

    /// <summary>The vehicle's extra sound, such as a siren.</summary>
    public SceneObject? specificAudioSource { get; set; }

    /// <summary>The guide line on the road ahead.</summary>
    public SceneObject? pathCurve { get; init; }

    /// <summary>Where the camera jumps to when a pedestrian is hit.</summary>
    public required SceneObject npcHitCamPos { get; init; }

    public required SceneObject levelEndCamTarget { get; init; }

    public FireTruckWaterTrigger? fireTruckWaterTrigger { get; set; }

    /// <summary>The trailers that a tractor shows once it has been coupled.</summary>
    public SceneObject? container { get; set; }

    public SceneObject? oiltanker { get; set; }

    // Where passengers ride, on the vehicles that carry them. The figures stand in for a fare that is already aboard.
    public SceneObject? tuktukPassenger { get; set; }

    public SceneObject? tuktukPassengerSittingPos1 { get; set; }

    public SceneObject? taxiPassenger { get; set; }

    public SceneObject? taxiPassengerSittingPos1 { get; set; }

    public SceneObject? busPassenger { get; set; }

    public SceneObject? busPassengerSittingPos1 { get; set; }

    /// <summary>Every seat of a bus, nearest the door first.</summary>
    public IReadOnlyList<SceneObject> busPassengerSittingPositions { get; set; } = [];

    /// <summary>On the ground outside the passengers' door, where they step in.</summary>
    public SceneObject? passengerDoor { get; set; }

    protected override void OnEnabled() => enablingNosButton();

    protected override void OnFirstFrame()
    {
        if (GameManager.Instance is { isMainMenu: true })
        {
            specificAudioSource?.Get<AudioSource>().Stop();
        }
        else if (GameManager.Instance is { CurrentMode: GameMode.OpenWorld })
        {
            pathCurve?.SetActive(false);
        }
    }

    /// <summary>Out on the island the NOS button is there for the vehicles that have a bottle, and only for them.</summary>
    private void enablingNosButton()
    {
        if (GameManager.Instance is not { isMainMenu: false, CurrentMode: not GameMode.Career }
            || OpenWorld.OW_RefrenceManager.Instance is not { } hub)
        {
            return;
        }

        var button = hub.Veko_mobileButton.NosButton_.Owner;
        button.SetActive(canUseNos);
        if (!canUseNos)
        {
            return;
        }

        Log.Info("Enable button ");
        hub.Veko_mobileButton.NosCheck();

        // A mission's own clock and route are the test, so only a stunt keeps the bottle.
        if (GameManager.Instance.CurrentMode == GameMode.OW_Mission && hub.OWLevelsManager.CurrentLevel is not { IsStuntLevels: true })
        {
            Log.Info("Disabling 1 button ");
            button.SetActive(false);
        }
    }
}
