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

    /// <summary>The lost panel's buttons after a race in free roam: back to the island.</summary>
    public SceneObject? LevelFailOWButtons { get; set; }

    private static OW_LevelsManager? Missions => OW_RefrenceManager.Instance?.OWLevelsManager;

    /// <summary>Extra m/s of top speed and m/s² of acceleration of a bike in a mission other than a checkpoint race.</summary>
    private const float MissionBikeSpeed = 12, MissionBikeAcceleration = 40;

    /// <summary>The bike that an open-world mission is ridden on, once play has started on it.</summary>
    public KestruneBikeController? BikeController { get; private set; }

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
        hub.BikeCanvas.Owner.SetActive(hub.OWController.CurrentControls == ControlsType.Bike);
        SoundManager.Instance?.PlayRandomGameplayMusic();
        Clock.TimeScale = 1;
        hub.RacingManager?.ResetRacingTrack();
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

    /// <summary>
    /// Starts a mission's play on its bike, if it has one: the bike's view, moved on one, and the bike's controls in
    /// place of the car's, and, outside a checkpoint race, a livelier bike. False for anything else.
    /// </summary>
    private bool RideMissionBike()
    {
        BikeController = null;
        if (Game.CurrentMode != GameMode.OW_Mission || OW_RefrenceManager.Instance is not { } hub
            || Game.player?.Find<KestruneBikeController>() is not { } bike)
        {
            return false;
        }

        BikeController = bike;
        hub.BikeCamera.SetActive(true);
        OW_Controller.ShowOnMinimap(hub.BikeCamera, bike.bikeReferences.Rotator);
        hub.BikeCanvas.kestruneBikeController = bike;
        bike.bikeReferences.cameraController?.SwitchCamera();
        if (Game.LevelControl is not { IsCheckPOintLevel: true })
        {
            bike.bikeSettings.maxSpeed += MissionBikeSpeed;
            bike.bikeSettings.acceleration += MissionBikeAcceleration;
        }

        hub.BikeCanvas.Owner.SetActive(true);
        return true;
    }

    /// <summary>Takes the bike's controls off the screen when a mission on a bike, or free roam on one, comes to an end.</summary>
    private void HideBikeControls()
    {
        if (OW_RefrenceManager.Instance is { } hub
            && (Game.player?.Find<KestruneBikeController>() is not null || hub.OWController.CurrentControls == ControlsType.Bike))
        {
            hub.BikeCanvas.Owner.SetActive(false);
        }
    }

    private void ShowFailButtons()
    {
        var inMission = Game.CurrentMode == GameMode.OW_Mission;
        LevelFailCareerButtons?.SetActive(!inMission);
        LevelFailOWMissionButtons?.SetActive(inMission);
    }
}
