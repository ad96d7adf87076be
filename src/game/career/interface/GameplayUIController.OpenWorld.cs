using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.Career;

// The open world's missions run through this interface too, with their own buttons on the result panels.
public sealed partial class GameplayUIController
{
    /// <summary>Seconds from a mission vehicle's arrival to the start of play.</summary>
    private const float MissionStartSeconds = 1;

    /// <summary>The won panel's buttons for a mission: back to free roam, or again.</summary>
    public SceneObject? ButtonsForOW_Mission { get; set; }

    /// <summary>The won panel's button after a stunt in free roam: carry on.</summary>
    public SceneObject? ButtonsForOW { get; set; }

    /// <summary>The lost panel's buttons in the career.</summary>
    public SceneObject? LevelFailCareerButtons { get; set; }

    /// <summary>The lost panel's buttons for a mission.</summary>
    public SceneObject? LevelFailOWMissionButtons { get; set; }

    private static OW_LevelsManager? Missions => OW_RefrenceManager.Instance?.OWLevelsManager;

    /// <summary>The start of play of an open-world mission, which is quicker than a career level's.</summary>
    public void StartInitOW() => Startinit(MissionStartSeconds);

    /// <summary>A stunt won in free roam: the completion sequence and the result, without the career's bookkeeping.</summary>
    public void OW_StuntLevelComplete()
    {
        if (OW_RefrenceManager.Instance is not { } hub || Game.CurrentMode != GameMode.OpenWorld)
        {
            return;
        }

        hub.OwUiManager.MainCanvas?.SetActive(false);
        hub.MissionPopup.StopPopup();
        StartRoutine(CompletionSequence());
    }

    /// <summary>Back to free roam after a stunt, in the vehicle it was done in.</summary>
    public void OnClickContinueOW()
    {
        if (OW_RefrenceManager.Instance is not { } hub)
        {
            return;
        }

        PlayClick();
        HideResults();
        hub.OwUiManager.MainCanvas?.SetActive(true);
        hub.MissionPopup.ContinuePopUp();
        Veko.TurnOnVekoAudio();
        vekoCanvas.SetActive(hub.OWController.CurrentControls == ControlsType.Car);
        SoundManager.Instance?.PlayRandomGameplayMusic();
        Clock.TimeScale = 1;
    }

    /// <summary>The won panel's way back to free roam.</summary>
    public void OnClickReturnToOpenWorld()
    {
        PlayClick();
        HideResults();
        Missions?.MissionEnd();
        Veko.TurnOnVekoAudio();
    }

    /// <summary>Takes away everything that the end of a mission put on the screen.</summary>
    public void HideResults()
    {
        playEffectSound = false;
        countUp?.Stop();
        confettiParticles.SetActive(false);
        missionCompletePanel.SetActive(false);
        missionFailPanel.SetActive(false);
        missionCompleteTextSticker.SetActive(false);
        forklifterUpDownBttns.SetActive(false);
        particlesCanvas.SetActive(false);
        cinematicBar.SetActive(false);
    }

    /// <summary>A mission's win while its time is up, or any end after it ran out, counts for nothing.</summary>
    private static bool MissionIsOver => Game.CurrentMode == GameMode.OW_Mission && Missions is { TimeUp: true };

    private void CompleteMission()
    {
        OW_LevelsManager.RaiseMissionComplete();
        playeCarComponents?.specificAudioSource?.SetActive(false);
        var mission = Missions?.CurrentMission ?? 0;
        AppmetricaAnalytics.ReportModeProgressionCustomEvent(Mode.Open_World, $"{LevelStatusType.level_completed}", $"{mission}", $"{mission}");
        ByteBrewCustom.ModeProgressionCustomEvent(ByteBrewCustom.Mode.OpenWorld, LevelStatusType.level_completed, mission, "0");
        firebasecall.Instance?.Event($"OW_CompleteMission_{mission}");
    }

    private void ShowFailButtons()
    {
        var inMission = Game.CurrentMode == GameMode.OW_Mission;
        LevelFailCareerButtons?.SetActive(!inMission);
        LevelFailOWMissionButtons?.SetActive(inMission);
    }
}
