using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

// The mission timer, the time-out panel, the zone's pop-up, and what the screen does as a mission starts and ends.
public sealed partial class OW_UiManager
{
    public required Label MissionTimer { get; init; }

    public required SceneObject MissionTimerPanel { get; init; }

    public Image? TimerFillBar { get; init; }

    /// <summary>Shown when a mission's time runs out.</summary>
    public required SceneObject MissionFailPanel { get; init; }

    /// <summary>The zone's offer of its next mission.</summary>
    public required SceneObject MissionTrigPopup { get; init; }

    public required Label MissionDescription { get; init; }

    /// <summary>The open world's own buttons, which go while a stunt's result shows.</summary>
    public SceneObject? MainCanvas { get; init; }

    /// <summary>The minimap, hidden while a mission is won or lost.</summary>
    public SceneObject? MiniMap { get; init; }

    /// <summary>The exit button was showing when the mission started.</summary>
    public bool ExitButtonisActive { get; private set; }

    private static OW_LevelsManager Missions => Hub.OWLevelsManager;

    public void Ow_MissionStart()
    {
        ShowTowTruckButton(false);
        if (DrivenCar is { } driven)
        {
            SpecificControlls(driven.VehicleSpecificControls, false);
        }

        DriveCarButton.SetActive(false);
        ExitButtonisActive = ExitVehicleButton.ActiveSelf;
        ExitVehicleButton.SetActive(false);
        VehicleChangeButton.SetActive(false);
        MissionTrigPopup.SetActive(false);
        SirenButton.SetActive(false);
    }

    /// <summary>The mission is won or lost: nothing to pause, and no map.</summary>
    public void OW_MissionComplete()
    {
        pausebutton.SetActive(false);
        MiniMap?.SetActive(false);
    }

    public void OW_MissionEnd()
    {
        pausebutton.SetActive(true);
        MiniMap?.SetActive(true);
        ExitVehicleButton.SetActive(ExitButtonisActive);
        SoundManager.Instance?.PlayRandomGameplayMusic();
        Clock.TimeScale = 1;
        if (DrivenCar is { } driven)
        {
            if (driven.specificAudioSource is not null)
            {
                EnableSirenButton();
            }

            SpecificControlls(driven.VehicleSpecificControls, true);
        }
    }

    /// <summary>The car or truck being driven in free roam, if the player is driving one.</summary>
    private static CarComponents? DrivenCar =>
        Vehicles is { ActiveDummyRef.VehicleTpe_: OW_VehicleType.Car, ActiveVehicle: { } vehicle } ? vehicle.Find<CarComponents>() : null;

    /// <summary>The zone pop-up's start button.</summary>
    public void OnClickStartTriggeredMission()
    {
        if (Missions.IsInMission || !MissionTrigPopup.ActiveSelf)
        {
            return;
        }

        Missions.FromTrigger = true;
        MissionTrigPopup.SetActive(false);
        AdsManager.Insatance?.ShowInt("OpenWorld_Trig_Mission_Start");
        Missions.StartLevel();
    }

    /// <summary>Back to free roam from a lost mission, whether it failed or ran out of time.</summary>
    public void ReturnOWAfterFail()
    {
        GameplayUIController.Instance?.missionFailPanel.SetActive(false);
        MissionFailPanel.SetActive(false);
        Missions.MissionEnd();
    }

    public void RetryOWMission()
    {
        GameplayUIController.Instance?.missionFailPanel.SetActive(false);
        Missions.RetryMission();
    }

    /// <summary>Plays the mission just won once more. The win has moved the sequence or the zone on, so that is set back.</summary>
    public void RetryMissionComplete()
    {
        if (GameplayUIController.Instance is { } ui)
        {
            ui.HideResults();
        }

        Missions.UndoWin();
        Missions.RetryMission();
    }

    protected override void OnEnabled()
    {
        OW_LevelsManager.OW_MissionStart += Ow_MissionStart;
        OW_LevelsManager.OW_MissionComplete_ += OW_MissionComplete;
        OW_LevelsManager.OW_MissionEnd += OW_MissionEnd;
    }

    protected override void OnDisabled()
    {
        OW_LevelsManager.OW_MissionStart -= Ow_MissionStart;
        OW_LevelsManager.OW_MissionComplete_ -= OW_MissionComplete;
        OW_LevelsManager.OW_MissionEnd -= OW_MissionEnd;
    }
}
