using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// The island's street race. Stepping or driving into an entry zone asks the player to race; the race then puts four
/// AI cars on the grid, the player's car (or a car for a walker) at the start, plays an intro and a countdown, and runs
/// checkpoints, a stopwatch and live places until the finish. The player wins by reaching the line before every AI car.
/// </summary>
public sealed partial class RacingManager : Component
{
    private const float FirstWait = 0.2f;
    private const float ConfigWait = 0.1f;
    private const float PlaceWait = 0.2f;
    private const float IntroSeconds = 2.5f;
    private const float FadeWait = 0.15f;
    private const float ReturnHold = 0.5f;

    /// <summary>Seconds from a change of the race's look to the minimap's widening or narrowing.</summary>
    private const float MinimapWait = 1.5f;

    /// <summary>Checkpoints cleared at which the finish gate shows, however many there are.</summary>
    private const int ChecksToOpenFinish = 4;

    /// <summary>How much slower than its own top speed a bike races.</summary>
    private const float BikeTopSpeedCut = 3;

    /// <summary>The failure card's line when the rivals have all crossed the line first.</summary>
    public const string BeatenText = "The rivals got to the line first. Have another go!";

    /// <summary>The failure card's line when the player has left the circuit mid-race.</summary>
    public const string OffTheTrackText = "You left the circuit. Stay on the track and have another go!";

    private bool playerHasResult;

    /// <summary>The bike whose top speed the race has cut, until it is given back.</summary>
    private KestruneBikeController? slowedBike;

    /// <summary>The minimap view and arrow that the race has widened, until they are narrowed again.</summary>
    private (MinimapCamera View, MinimapItem? Arrow)? widened;

    /// <summary>The track's own objects, which show only near the player.</summary>
    public required SceneObject RacingTrack { get; init; }

    /// <summary>Seconds between tests of the player's distance.</summary>
    public float CheckDistanceTime { get; set; } = 1;

    public float time { get; private set; } = 0.9f;

    public float distanceToPlayer { get; private set; }

    /// <summary>Metres within which the track shows.</summary>
    public float ItemEnableDis { get; set; } = 100;

    public SceneObject? Target { get; private set; }

    /// <summary>Holds the race's AI cars; shown only during a race.</summary>
    public required SceneObject AiCarsParent { get; init; }

    /// <summary>Parked look-alikes on the grid between races.</summary>
    public required SceneObject DummyCarsParent { get; init; }

    public required SceneObject PlayerTrackPos { get; init; }

    public required IReadOnlyList<SceneObject> Checks { get; init; }

    public int completeChecks { get; private set; }

    /// <summary>Someone has crossed the finish line.</summary>
    public bool RaceCompleted { get; private set; }

    public required SceneObject FinishPoint { get; init; }

    /// <summary>The four AI cars, and during a race the player's record after them.</summary>
    public required List<RacingCar> cars { get; init; }

    public required SceneObject CutsceneCamera { get; init; }

    public required Image RaceStartImage_ { get; init; }

    public IReadOnlyList<Sprite> RaceStartElements { get; init; } = [];

    /// <summary>Zones off the track: the player who drives into one leaves the race.</summary>
    public IReadOnlyList<SceneObject> ExitTrackTriggers { get; init; } = [];

    public IReadOnlyList<SceneObject> EnterTrackTriggers { get; init; } = [];

    public required SceneObject playerTrackExitPos { get; init; }

    /// <summary>A race was set up and the track not yet reset.</summary>
    public bool FromRace { get; private set; }

    /// <summary>The two racing lines: the first two cars take the second, the others the first.</summary>
    public required WaypointContainer waypointone { get; init; }

    public required WaypointContainer waypointTwo { get; init; }

    /// <summary>The place in which each car crossed the line, from 1.</summary>
    public Dictionary<SceneObject, int> finishedCars { get; } = [];

    public ControlsType InitialControlsType { get; private set; } = ControlsType.Humanoid;

    /// <summary>The car given to a walker for the race.</summary>
    public required Template carTemplate { get; init; }

    /// <summary>Kilometres per hour: the AI top speed's factor in a bike race.</summary>
    public const float BikeSpeedReductionFactor = 0.01f;

    /// <summary>Zones along the track that the counter counts.</summary>
    public IReadOnlyList<SceneObject> CheckpointsTiggers { get; init; } = [];

    public required SceneObject PlayerPOsPanel { get; init; }

    public required Label PlayerPOsText { get; init; }

    public required Label TimerText { get; init; }

    public required Label CheckPointsCountText { get; init; }

    public int TotalCheckPOints { get; private set; }

    public int GotCheckPOints { get; private set; }

    /// <summary>The race runs, and places are kept.</summary>
    public bool RaceStarted { get; private set; }

    public SceneObject? PlayerCanvas { get; set; }

    public VehicleConfig? config_ { get; private set; }

    /// <summary>The countdown is on the screen.</summary>
    public bool RaceCountDown { get; private set; }

    /// <summary>Asks whether to race.</summary>
    public required SceneObject RacingConcentPanel { get; init; }

    /// <summary>The standings bars.</summary>
    public required SceneObject RacingPanel { get; init; }

    /// <summary>What the scene does as the race starts, such as building the standings.</summary>
    public Action? OnRaceStart { get; init; }

    /// <summary>Points that the route on the minimap leads to from the grid.</summary>
    public IReadOnlyList<SceneObject> Destination { get; init; } = [];

    public RacingCar? playercarref { get; private set; }

    /// <summary>Degrees added to the minimap's view during a race, so that more of the track shows.</summary>
    public int minimapFov { get; init; } = 35;

    /// <summary>Metres added to the player's arrow on the minimap during a race, each way.</summary>
    public int sizeonminimap { get; init; } = 3;

    /// <summary>Metres added to the minimap's route line during a race.</summary>
    public int minimaplineWidth { get; init; } = 3;

    /// <summary>The stopwatch runs.</summary>
    public bool InRace { get; private set; }

    public float currentTime { get; private set; }

    public string timeText { get; private set; } = "00:00:000";

    private static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    private static OW_Controller Controller => Hub.OWController;

    /// <summary>The minimap in its frame.</summary>
    private static SceneObject? MinimapDisplay => Hub.OwUiManager.MiniMap;

    /// <summary>The vehicle that races for the player, its camera and its controls.</summary>
    public sealed record VehicleConfig(SceneObject Vehicle, Body Rigidbody, SceneObject Camera, SceneObject Canvas);

    public void ShowRaceConcent() => RacingConcentPanel.SetActive(true);

    public void OnClickYesRaceConcent()
    {
        RacingConcentPanel.SetActive(false);
        StartRace();
    }

    public void OnClickNoRaceConcent() => RacingConcentPanel.SetActive(false);

    public void EnterTriggersStatus(bool status)
    {
        foreach (var zone in EnterTrackTriggers)
        {
            zone.SetActive(status);
        }
    }

    /// <summary>Sets the race up and starts its intro. A player in any mode but on foot, by car or by bike cannot race.</summary>
    public void StartRace()
    {
        var mode = Controller.CurrentControls;
        if (FromRace)
        {
            return;
        }

        if (mode is not (ControlsType.Car or ControlsType.Bike or ControlsType.Humanoid))
        {
            Log.Error($"Unsupported ControlsType: {mode}");
            return;
        }

        RaceCountDown = false;
        AdsManager.Insatance?.ShowInt("Racing_Level_Started");
        for (var i = 0; i < 4; i++)
        {
            var record = cars[i];
            var car = Scene.Spawn(record.carTemplate!, record.CarStartPOs, record.CarStartRot, AiCarsParent);
            record.Car = car;
            record.aiController = car.Get<CarPhysicsAIController>();
            var label = car.Get<refrences>();
            (record.PosCanvas, record.PositionText) = (label.POsCanvas, label.POsText);
            record.originalMaxSpeed = record.aiController.TopSpeed;
            record.aiController.Waypoints = i < 2 ? waypointTwo : waypointone;
            Log.Info($"Racer {car.Name} on the grid");
        }

        FromRace = true;
        playerHasResult = false;
        Hub.OwUiManager.LoadingScreen.SetActive(true);
        InitialControlsType = mode;
        StartRoutine(Intro());
        Report("Racing_Level_Started", LevelStatusType.level_started);
    }

    /// <summary>Clears one of <see cref="Checks"/>. The fourth opens the finish.</summary>
    public void ClearCheckPoint(SceneObject check)
    {
        completeChecks++;
        check.SetActive(false);
        if (completeChecks == ChecksToOpenFinish)
        {
            FinishPoint.SetActive(true);
        }
    }

    public void CountCheckPOint()
    {
        GotCheckPOints++;
        CheckPointsCountText.Text = $"{GotCheckPOints}/{TotalCheckPOints}";
    }

    /// <summary>Re-arms the counting zones, puts every checkpoint back and closes the finish.</summary>
    public void ResetRaceTrack()
    {
        foreach (var zone in CheckpointsTiggers)
        {
            zone.SetActive(false);
            zone.SetActive(true);
        }

        foreach (var check in Checks)
        {
            check.SetActive(true);
        }

        FinishPoint.SetActive(false);
    }

    public void OnAIEnterFinishLine(SceneObject car)
    {
        if (finishedCars.ContainsKey(car))
        {
            return;
        }

        finishedCars[car] = finishedCars.Count + 1;
        foreach (var record in cars.Where(record => record.Car == car))
        {
            record.PositionText?.Owner.Parent?.SetActive(false);
        }

        RaceCompleted = true;
    }

    /// <summary>
    /// The player reaches the open finish: a loss if an AI car is home already, a win with every checkpoint cleared. A
    /// race has one result, so crossing the line again afterwards changes nothing.
    /// </summary>
    public void onPlayerEnterFinishLine()
    {
        if (playerHasResult)
        {
            return;
        }

        if (RaceCompleted)
        {
            playerHasResult = true;
            DisplayLevelFail(BeatenText);
        }
        else if (completeChecks == Checks.Count)
        {
            playerHasResult = true;
            RaceCompleted = true;
            RaceStarted = false;
            if (cars.FirstOrDefault(record => record.Car is { Tag: Tags.Player }) is { Car: { } player })
            {
                finishedCars[player] = finishedCars.Count + 1;
            }

            GameplayUIController.Instance?.OW_StuntLevelComplete();
            RaceLevelOver();
            Report("Racing_Level_Complete", LevelStatusType.level_completed);
        }

        InRace = false;
        PlayerPOsPanel.SetActive(false);
        RacingPanel.SetActive(false);
    }

    /// <param name="reason">What the failure card says lost the race.</param>
    public void DisplayLevelFail(string reason)
    {
        Hub.OwUiManager.MainCanvas?.SetActive(false);
        config_?.Canvas.SetActive(false);
        if (GameplayUIController.Instance is { } screens)
        {
            screens.LevelFailCareerButtons?.SetActive(false);
            screens.LevelFailOWMissionButtons?.SetActive(false);
            screens.LevelFailOWButtons?.SetActive(true);
            screens.failReason = reason;
            screens.TellWhatWentWrong();
            screens.missionFailPanel.SetActive(true);
        }

        RaceStarted = false;
        PlayerPOsPanel.SetActive(false);
        Report("Racing_Level_Failed", LevelStatusType.level_failed);
    }

    /// <summary>The player has driven off the track: the race is lost.</summary>
    public void OnExitTrack()
    {
        if (!RaceStarted || playerHasResult)
        {
            return;
        }

        playerHasResult = true;
        DisplayLevelFail(OffTheTrackText);
        AiCarsParent.SetActive(false);
        InRace = false;
        RacingPanel.SetActive(false);
    }

    /// <summary>Closes the track once the result is in.</summary>
    public void RaceLevelOver()
    {
        foreach (var zone in ExitTrackTriggers.Concat(EnterTrackTriggers).Concat(CheckpointsTiggers))
        {
            zone.SetActive(false);
        }

        FinishPoint.SetActive(false);
        HandleextraUi(true);
        if (slowedBike is { } bike)
        {
            bike.bikeSettings.maxSpeed += BikeTopSpeedCut;
            slowedBike = null;
        }
    }

    /// <summary>Takes the AI cars away and puts the player back beside the track, as it came. Only after a race.</summary>
    public void ResetRacingTrack()
    {
        if (!FromRace)
        {
            return;
        }

        finishedCars.Clear();
        FromRace = false;
        Log.Info("reseting vehicle");
        AiCarsParent.SetActive(false);
        DummyCarsParent.SetActive(true);
        foreach (var record in cars)
        {
            if (record.aiController is { } driver)
            {
                driver.TopSpeed = record.originalMaxSpeed;
            }
            else
            {
                playercarref = record;
            }
        }

        foreach (var record in cars.Take(4))
        {
            record.Car?.Destroy();
        }

        RaceStarted = RaceCompleted = false;
        FinishPoint.SetActive(true);
        StartRoutine(BackBesideTrack());
    }

    protected override void OnCreated()
    {
        foreach (var record in cars)
        {
            if (record.Car is { } car)
            {
                (record.CarStartPOs, record.CarStartRot) = (car.Position, car.Rotation);
            }
        }

        TotalCheckPOints = CheckpointsTiggers.Count - 1;
    }

    protected override void OnEnabled()
    {
        OW_UiManager.OnPause += Paused;
        OW_UiManager.OnResume += Resumed;
    }

    protected override void OnDisabled()
    {
        OW_UiManager.OnPause -= Paused;
        OW_UiManager.OnResume -= Resumed;
    }

    protected override void OnFrame()
    {
        time += Clock.DeltaTime;
        if (time >= CheckDistanceTime)
        {
            Target = CarRegistry.ActivePlayerVehicle?.Owner ?? Hub.OwVehicleManager.ActiveVehicle ?? Hub.ChrController;
            time = 0;
            distanceToPlayer = Owner.Position.DistanceTo(Target.Position);
            RacingTrack.SetActive(distanceToPlayer < ItemEnableDis);
        }

        if (RaceStarted)
        {
            UpdateCarPositions();
        }
    }

    private static void Report(string name, LevelStatusType status)
    {
        firebasecall.Instance?.Event(name);
        ByteBrewCustom.InPlaceProgressionCustomEvent(ByteBrewCustom.Mode.InPlaceMission, status, "Racing");
    }

    private void Paused()
    {
        if (RaceCountDown)
        {
            RaceStartImage_.Owner.SetActive(false);
        }
    }

    private void Resumed()
    {
        if (RaceCountDown)
        {
            RaceStartImage_.Owner.SetActive(true);
        }
    }

    private IEnumerable<Wait> BackBesideTrack()
    {
        Hub.OwUiManager.FadeInFadeOut(0.1f, 1);
        yield return Wait.Seconds(0.1f);

        var mode = InitialControlsType;
        var exit = playerTrackExitPos;
        var moved = mode switch
        {
            ControlsType.Car or ControlsType.Bike => config_?.Rigidbody,
            ControlsType.Humanoid => Hub.ChrController.Find<Body>(),
            _ => null,
        };
        if (moved is not null)
        {
            moved.IsKinematic = true;
            moved.Owner.SetPose(exit.Position, exit.Rotation);
            // A bike's heading is its rotator's, which would otherwise keep the way it faced at the line.
            moved.Owner.Find<KestruneBikeController>()?.bikeReferences.Rotator.LocalRotation = Quaternion.Identity;
            yield return Wait.Seconds(ReturnHold);

            moved.IsKinematic = false;
            if (mode == ControlsType.Humanoid)
            {
                Controller.SwitchControlls(ControlsType.Humanoid);
                Hub.OwVehicleManager.LeaveRaceCar();
                config_?.Vehicle.Destroy();
            }
            else if (mode == ControlsType.Bike)
            {
                if (Hub.CarCanvas.IsActive)
                {
                    Hub.CarCanvas.SetActive(false);
                }

                Controller.SwitchControlls(ControlsType.Bike);
            }
        }

        if (playercarref is { } player)
        {
            cars.Remove(player);
        }

        PlayerCanvas?.Destroy();
        PlayerCanvas = null;
        config_ = null;

        // Only now that the player stands beside the track: one who left it through the gate is on the entry pad, and
        // would be asked at once to race again.
        EnterTriggersStatus(true);
    }
}
