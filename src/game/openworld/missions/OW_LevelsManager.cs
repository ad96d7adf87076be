using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Runs the open world's timed missions: hides free roam, creates the mission's level for the career machinery to run,
/// counts its time down, records how it went, and brings free roam back as it was.
/// </summary>
public sealed partial class OW_LevelsManager : Component
{
    /// <summary>The stored index of the next mission of the sequence.</summary>
    public const string NextMissionKey = "OW_Mission";

    public const string ResourceFolder = "OWMission/";

    /// <summary>Game seconds that the loading cover stays up.</summary>
    private const float LoadingSeconds = 4;

    /// <summary>The counter that a retry after a win sets back, and its value before the win.</summary>
    private (OW_MissionTrigger? Zone, int Before)? wonFrom;

    static OW_LevelsManager() => World.ResetEachRun(() => OW_MissionStart = OW_MissionComplete_ = OW_MissionEnd = null);

    public static event Action? OW_MissionStart;

    /// <summary>Raised by the in-level interface when a mission is won in time.</summary>
    public static event Action? OW_MissionComplete_;

    public static event Action? OW_MissionEnd;

    /// <summary>The sequence, which the periodic offer goes through in turn and from which the zones pick.</summary>
    public required IReadOnlyList<OWLevelsData> OpenWorldLevels { get; init; }

    public LevelControl? CurrentLevel { get => field.OrNull(); private set; }

    public SceneObject? CurrentLevelObj { get => field.OrNull(); private set; }

    public Label? timerText { get; private set; }

    public Image? fillBar { get; private set; }

    /// <summary>Seconds left.</summary>
    public float currentTime { get; private set; }

    public float totalTime { get; private set; }

    public bool isRunning { get; private set; }

    /// <summary>The mission has been won or has failed.</summary>
    public bool missionCompleted { get; private set; }

    /// <summary>The mission can no longer be won: its time ran out, or it failed.</summary>
    public bool TimeUp { get; private set; }

    /// <summary>The mission's time ran out. That is its outcome, whatever happens after.</summary>
    public bool TimedOut { get; private set; }

    /// <summary>The zone whose pop-up is showing, or that started the running mission.</summary>
    public OW_MissionTrigger? MissionTrigger { get; set; }

    /// <summary>The mission was started from a zone.</summary>
    public bool FromTrigger { get; set; }

    public int CurrentMission { get; private set; }

    /// <summary>While set, zones offer nothing.</summary>
    public bool triggeredMission { get; set; }

    /// <summary>A mission is loading or under way; a second start does nothing until it has ended.</summary>
    public bool IsInMission { get; private set; }

    public string timeText { get; private set; } = "";

    /// <summary>The stored index of the next mission, or 0 when what is stored is not one of the list's.</summary>
    public int StoredMission
    {
        get
        {
            var stored = Preferences.GetInt(NextMissionKey);
            return stored >= 0 && stored < OpenWorldLevels.Count ? stored : 0;
        }
        private set => Preferences.SetInt(NextMissionKey, value);
    }

    public OWLevelsData? Mission => CurrentMission < OpenWorldLevels.Count ? OpenWorldLevels[CurrentMission] : null;

    private static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    private static OW_UiManager Interface => Hub.OwUiManager;

    /// <summary>Starts the mission that the offer or the zone stands for.</summary>
    public void StartLevel()
    {
        if (IsInMission || OpenWorldLevels.Count == 0)
        {
            return;
        }

        if (FromTrigger)
        {
            triggeredMission = false;
            var name = MissionTrigger?.NextMission;
            var index = OpenWorldLevels.Select(level => level.LevelName).ToList().IndexOf(name ?? "");
            if (index >= 0)
            {
                CurrentMission = index;
            }
        }
        else
        {
            CurrentMission = StoredMission;
        }

        BeginMission();
    }

    /// <summary>Takes the mission's level away and brings free roam back in the mode that it was left in.</summary>
    public void MissionEnd()
    {
        if (!IsInMission)
        {
            return;
        }

        IsInMission = false;
        isRunning = false;
        StopAllRoutines();
        OW_MissionEnd?.Invoke();
        Hub.NaviagationPath.ClearWay();
        CurrentLevelObj?.SetActive(false);
        Hub.CarCamera.SetActive(false);
        var game = GameManager.Required;
        if (game.player?.Find<KestruneBikeController>() is { } bike)
        {
            // The mission's bike takes its views and marks with it, and the bike controls let it go.
            Hub.BikeCamera.SetActive(false);
            Hub.BikeCanvas.kestruneBikeController = bike;
            Hub.BikeCanvas.OnBikeExit();
            Hub.BikeCanvas.kestruneBikeController = null;
        }

        Interface.MissionTimerPanel.SetActive(false);
        Interface.LoadingScreen.SetActive(false);
        Audio.Paused = false;
        game.CurrentMode = GameMode.OpenWorld;
        Hub.OWController.GetPlayerState();
        CurrentLevelObj?.Destroy();
        game.player?.Destroy();
        (game.player, game.level, CurrentLevelObj, CurrentLevel) = (null, null, null, null);
        if (ReferenceManager.Instance?.directionLight is { ActiveSelf: false } sun)
        {
            sun.SetActive(true);
        }

        ShowFreeRoam(true);
    }

    /// <summary>Plays the current mission again from its start.</summary>
    public void RetryMission()
    {
        var mission = CurrentMission;
        Interface.MissionFailPanel.SetActive(false);
        MissionEnd();
        if (FromTrigger)
        {
            triggeredMission = false;
        }

        CurrentMission = mission;
        PavementWalker.StandAllUp();
        BeginMission();
    }

    /// <summary>Sets back what a win moved on, so that a retry after it replays the mission won and wins it afresh.</summary>
    public void UndoWin()
    {
        if (wonFrom is not { } won)
        {
            return;
        }

        wonFrom = null;
        if (won.Zone is { } zone)
        {
            zone.currentMissionOFTrigger = won.Before;
        }
        else
        {
            StoredMission = won.Before;
        }
    }

    public void DisableUi()
    {
        Interface.MissionTimerPanel.SetActive(false);
        if (GameplayUIController.Instance is { } ui)
        {
            ui.vekoCanvas.SetActive(false);
            ui.joystick.Owner.SetActive(false);
            ui.forklifterUpDownBttns.SetActive(false);
            ReferenceManager.Instance?.pickDropBttn.Owner.SetActive(false);
        }

        if (GameManager.Instance?.player?.Find<KestruneBikeController>() is not null)
        {
            Hub.BikeCanvas.Owner.SetActive(false);
        }

        Interface.OW_MissionComplete();
    }

    public static void RaiseMissionComplete() => OW_MissionComplete_?.Invoke();

    /// <summary>Tells the open world that something mission-like, such as a race, has begun.</summary>
    public static void RaiseMissionStart() => OW_MissionStart?.Invoke();

    protected override void OnFirstFrame()
    {
        timerText = Interface.MissionTimer;
        fillBar = Interface.TimerFillBar;
    }

    protected override void OnEnabled()
    {
        OW_MissionComplete_ += OW_MissionComplete;
        MissionCollider.OnMissionFailed += OWMissionFail;
    }

    protected override void OnDisabled()
    {
        OW_MissionComplete_ -= OW_MissionComplete;
        MissionCollider.OnMissionFailed -= OWMissionFail;
    }

    private void BeginMission()
    {
        if (Mission is not { } mission || Scene.FindResource(ResourceFolder + mission.LevelName) is not { } template)
        {
            Log.Warning($"There is no open-world mission {CurrentMission}.");
            return;
        }

        IsInMission = true;
        wonFrom = null;
        missionCompleted = TimeUp = TimedOut = isRunning = false;
        Hub.FakeShadow?.SetActive(false);
        StartRoutine(FakeLoading());

        // The drone lands first, so that the mode it was launched from is the one put away and brought back.
        if (Interface.DroneStatus)
        {
            Interface.OnClickDroneButton();
        }

        Interface.DroneButton?.SetActive(false);
        var game = GameManager.Required;
        game.CurrentMode = GameMode.OW_Mission;
        Hub.OWController.SavePlayerState();
        OW_MissionStart?.Invoke();
        Hub.CarCamera.SetActive(true);

        CurrentLevelObj = Scene.Spawn(template, mission.LevelPos.Position, mission.LevelPos.Rotation, game.instantiatedLevelParent);
        AppmetricaAnalytics.ReportModeProgressionCustomEvent(
            Mode.Open_World, $"{LevelStatusType.level_started}", $"{CurrentMission}", $"{CurrentMission}");
        ByteBrewCustom.ModeProgressionCustomEvent(ByteBrewCustom.Mode.OpenWorld, LevelStatusType.level_started, CurrentMission, "0");
        CurrentLevelObj.SetActive(true);
        CurrentLevel = CurrentLevelObj.Get<LevelControl>();
        game.level = CurrentLevelObj;
        ShowFreeRoam(false);
    }

    private IEnumerable<Wait> FakeLoading()
    {
        Interface.LoadingScreen.SetActive(true);
        Audio.Paused = true;
        yield return Wait.Seconds(LoadingSeconds);
        Interface.LoadingScreen.SetActive(false);
        Audio.Paused = false;
        StartTimer();
    }

    private void OW_MissionComplete()
    {
        if (missionCompleted)
        {
            return;
        }

        missionCompleted = true;
        if (FromTrigger && MissionTrigger is { } zone)
        {
            wonFrom = (zone, zone.currentMissionOFTrigger);
            zone.currentMissionOFTrigger = (zone.currentMissionOFTrigger + 1) % Math.Max(1, zone.MissionsName.Count);
            zone.Owner.SetActive(false);
        }
        else
        {
            wonFrom = (null, StoredMission);
            var next = StoredMission + 1;
            StoredMission = next >= OpenWorldLevels.Count ? 0 : next;
        }

        Preferences.SetInt(RateUsCallerOpenWorld.MissionsWonKey, Preferences.GetInt(RateUsCallerOpenWorld.MissionsWonKey) + 1);
        Interface.MissionTimerPanel.SetActive(false);
    }

    private void OWMissionFail()
    {
        if (!IsInMission || missionCompleted || TimeUp)
        {
            return;
        }

        missionCompleted = TimeUp = true;
        isRunning = false;
        StopAllRoutines();
        DisableUi();
        ReportFailed(CurrentMission);
    }

    private void ReportFailed(int reported)
    {
        AppmetricaAnalytics.ReportModeProgressionCustomEvent(
            Mode.Open_World, $"{LevelStatusType.level_failed}", $"{CurrentMission}", $"{reported}");
        ByteBrewCustom.ModeProgressionCustomEvent(ByteBrewCustom.Mode.OpenWorld, LevelStatusType.level_failed, CurrentMission, "0");
    }

    /// <summary>The parked vehicles, the zones, the race's entry and the stunts, which stay away while a mission runs.</summary>
    private static void ShowFreeRoam(bool shown)
    {
        Hub.DummyCarParent.SetActive(shown);
        Hub.MissionTriggers.SetActive(shown);
        Hub.Stunts.SetActive(shown);

        // No street race can be entered while a mission runs.
        Hub.RacingManager?.EnterTriggersStatus(shown);
    }
}
