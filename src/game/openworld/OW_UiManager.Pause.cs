/*
 * Stops and restarts the game's time and sound around the pause panel, and leaves the scene for
 * the main menu or a fresh open world. OnPauseClicked notes in two flags which on-screen controls
 * it hides, and OnClickResume reads them to bring back just those. Home, replay and failure all
 * end in LoadAsynchronously; MissionFailed gets there through a delay and OnReplayClicked.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

// Pause and its panel, home and replay, and the fail panel that starts free roam again.
public sealed partial class OW_UiManager
{
    private const float LoadingSeconds = 1;
    private const float FailSeconds = 4;

    /// <summary>
    /// Static events outlive the components that subscribe to them, so both lists are emptied for
    /// each run, or handlers left from an earlier one would still be called.
    /// </summary>
    static OW_UiManager() => World.ResetEachRun(() => OnPause = OnResume = null);

    /// <summary>Raised before time stops.</summary>
    public static event Action? OnPause;

    /// <summary>Raised once time runs again.</summary>
    public static event Action? OnResume;

    public required SceneObject LoadingScreen { get; init; }

    public required SceneObject pauseSettingsPanel { get; init; }

    /// <summary>Shown when free roam ends in the water.</summary>
    public required SceneObject FailPanel { get; init; }

    /// <summary>
    /// The joystick was showing when pause was pressed; resume shows it again and clears this.
    /// </summary>
    public bool isjoystickEnable { get; private set; }

    /// <summary>A tool's action button was showing when pause was pressed, and comes back on resume.</summary>
    public bool isPushBtnEnable { get; private set; }

    public bool isLevelFailed { get; private set; }

    public void OnPauseClicked()
    {
        AdsManager.Insatance?.ShowInt("Pause");
        Audio.Paused = true;
        SoundManager.Instance?.PlayButtonTapSound();
        VekoCustomizations_H.Instance?.AllVekoInputsZero();
        pauseSettingsPanel.SetActive(true);
        SettingsManager.Instance?.ShowButtonGroup(asPause: true);
        // Its state is read before it is hidden. A joystick that was already hidden, or a missing
        // controller, gives false, and resume then leaves it alone.
        var stick = GameplayUIController.Instance?.joystick.Owner;
        isjoystickEnable = stick?.ActiveSelf ?? false;
        stick?.SetActive(false);
        var push = ReferenceManager.Instance?.pickDropBttn.Owner;
        isPushBtnEnable = push?.ActiveSelf ?? false;
        push?.SetActive(false);
        OnPause?.Invoke();
        Clock.TimeScale = 0;
        Log.Info($"Time scale {Clock.TimeScale}");
    }

    public void OnClickResume()
    {
        Audio.Paused = false;
        SoundManager.Instance?.PlayRandomGameplayMusic();
        Clock.TimeScale = 1;
        pauseSettingsPanel.SetActive(false);
        if (isjoystickEnable)
        {
            GameplayUIController.Instance?.joystick.Owner.SetActive(true);
            isjoystickEnable = false;
        }

        if (isPushBtnEnable)
        {
            ReferenceManager.Instance?.pickDropBttn.Owner.SetActive(true);
            isPushBtnEnable = false;
        }

        OnResume?.Invoke();
    }

    public void OnHomeClicked()
    {
        // Leaving from the pause panel skips OnClickResume, so the sound that pausing stopped is
        // let go here.
        Audio.Paused = false;
        Preferences.SetInt(StaticVariables.comingFromSpash, 1);
        GameReports.Design("HomeClicked_OpenWorld");
        StartRoutine(LoadAsynchronously(SceneNames.MainMenu));
        if (PrefsManager.MetaShowedFirstTime == 0)
        {
            PrefsManager.MetaShowedFirstTime = 2;
        }
    }

    public void OnReplayClicked()
    {
        Audio.Paused = false;
        StartRoutine(LoadAsynchronously(SceneNames.OpenWorld));
    }

    public IEnumerable<Wait> LoadAsynchronously(string sceneName) => SceneChange.To(sceneName, LoadingScreen, LoadingSeconds);

    /// <summary>Free roam ends, as when the player falls into the water: the fail panel, then the scene again.</summary>
    public void MissionFailed()
    {
        // Falling in again while the panel is up would otherwise ask for a second ad and start a
        // second restart.
        if (isLevelFailed)
        {
            return;
        }

        AdsManager.Insatance?.ShowInt("OW_Fail");
        isLevelFailed = true;
        FailPanel.SetActive(true);
        StartRoutine(DelayForRestartScene());
    }

    /// <summary>
    /// Holds the fail panel for FailSeconds, then takes the same way out as the replay button.
    /// </summary>
    private IEnumerable<Wait> DelayForRestartScene()
    {
        yield return Wait.Seconds(FailSeconds);
        OnReplayClicked();
    }
}
