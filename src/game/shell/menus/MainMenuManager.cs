/*
 * Leads from the menu's Play button to a loaded scene. The mode is kept in Preferences, not in a
 * field, and SelectMode, OnClickPlay and LoadChosenMode share it through ChosenMode, so it must be
 * set before a load begins. A first Play can skip the mode page; otherwise the page opens and
 * OnClickPlay carries on from there. Each start of the menu sets the mode back to open world.
 */
using Wheelhouse.Game.Services;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Shell;

/// <summary>Runs the main menu, and sends the player on to the career or the open world.</summary>
public sealed class MainMenuManager : SceneInterface<MainMenuManager>
{
    /// <summary>Values of the stored "OWMode".</summary>
    public const int CareerMode = 0;
    public const int OpenWorldMode = 1;

    /// <summary>The key that exists once Play has been pressed.</summary>
    private const string SingleTimeMission = "SingleTimeMission";

    private const float LoadingSeconds = 5;

    public required SceneObject LoadingScreen { get; init; }

    public required ScreenEvents LoadingScreenEvents { get; init; }

    public required SceneObject FadePanel { get; init; }

    public required SceneObject ModeSelection { get; init; }

    public static int ChosenMode
    {
        get => Preferences.GetInt(StaticVariables.OWMode);
        private set => Preferences.SetInt(StaticVariables.OWMode, value);
    }

    /// <summary>The install's first Play goes where the remote "ModeChoice" says; any other asks the player.</summary>
    public void OnMainMenuPlay()
    {
        // Read before the next line writes the key, or no Play would count as the first.
        var isFirstPlay = !Preferences.HasKey(SingleTimeMission);
        Preferences.SetInt(SingleTimeMission, 1);
        ShowMenu(false);
        if (isFirstPlay && firebasecall.ModeChoice is 1 or 2)
        {
            // The remote numbers are not the stored ones: remote 1 stores OpenWorldMode (1), and
            // remote 2 stores CareerMode (0).
            ChosenMode = firebasecall.ModeChoice == 1 ? OpenWorldMode : CareerMode;
            LoadChosenMode();
        }
        else
        {
            ModeSelection.SetActive(true);
        }
    }

    public void OnModeSelectionBackClicked()
    {
        ModeSelection.SetActive(false);
        ShowMenu(true);
    }

    public void SelectMode(int mode)
    {
        ChosenMode = mode;
        PlayClick();
    }

    public void OnClickPlay()
    {
        if (ChosenMode != OpenWorldMode)
        {
            Preferences.SetInt(StaticVariables.fromMenu, 1);
        }

        // The loading screen reports itself as it opens, so it must know the mode by then.
        LoadingScreenEvents.Mode = ChosenMode == OpenWorldMode ? "OpenWorld" : "GamePlay";
        LoadChosenMode();
    }

    public void ShowRewardedAd(RewardKind kind)
    {
        // Set before the call below, which passes only the place and not the kind of reward.
        Data_QX.AdType = kind;
        RewardedAdsController.Instance?.ShowRewardedAd("MainMenu");
    }

    public void Accept()
    {
        OutsideServices.Current.Mediation.SetHasUserConsent(true);
        privacyPolicyPanel.SetActive(false);
    }

    public void OnPrivacyPolicyClicked()
    {
        PlayClick();
        Pages.OpenPrivacyPolicy();
    }

    public void FadeInFadeOut(float fadeInTime, float fadeOutTime, float fadeOutDelay)
    {
        // Both routines start together, so the delay counts from now and not from the end of the
        // fade-in. With 0, 0.5 and 3, as at the menu's start, the panel begins to clear after 3
        // seconds and is hidden at about 3.5.
        StartRoutine(Fades.In(FadePanel, fadeInTime));
        StartRoutine(Fades.Out(FadePanel, fadeOutDelay, fadeOutTime));
    }

    protected override void PlaySceneMusic() => SoundManager.Instance?.PlayMenuMusic();

    protected override void OnFirstFrame()
    {
        ChosenMode = OpenWorldMode;
        PlaySceneMusic();
        FadeInFadeOut(fadeInTime: 0, fadeOutTime: 0.5f, fadeOutDelay: 3);
        UpdateCoins();
    }

    private void ShowMenu(bool shown)
    {
        panels.mainMenuPanel.SetActive(shown);
        panels.topbarPanel.SetActive(shown);
    }

    private void LoadChosenMode()
    {
        // Any stored value other than 1 loads the gameplay scene.
        var scene = ChosenMode == OpenWorldMode ? SceneNames.OpenWorld : SceneNames.Gameplay;
        StartRoutine(SceneChange.To(scene, LoadingScreen, LoadingSeconds));
    }
}
