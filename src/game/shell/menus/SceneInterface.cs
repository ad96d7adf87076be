using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Shell;

/// <summary>What the main menu and the in-level interface have in common: coins, pause, settings and pages.</summary>
public abstract partial class SceneInterface<T> : SceneSingleton<T> where T : SceneInterface<T>
{
    public required Label coinsText { get; init; }

    public required SceneObject particlesCanvas { get; init; }

    public required SceneObject pauseSettingsPanel { get; init; }

    public required SceneObject privacyPolicyPanel { get; init; }

    public void UpdateCoins()
    {
        coinCount?.Stop();
        coinsText.Text = $"{PrefsManager.PlayerCoins}";
    }

    /// <summary>Shows the privacy notice, once for each install.</summary>
    public void ShowPrivacyPolicy()
    {
        if (Preferences.GetInt(StaticVariables.privacyPolicyShown) == 0)
        {
            privacyPolicyPanel.SetActive(true);
            Preferences.SetInt(StaticVariables.privacyPolicyShown, 1);
        }
    }

    public void OnRateUsClicked()
    {
        PlayClick();
        Pages.OpenStorePage();
    }

    public virtual void OnPauseClicked()
    {
        Audio.Paused = true;
        OpenPauseSettingsPanel(asPause: true);
    }

    /// <summary>Stops time like a pause, but leaves the sound on so that the switches can be heard.</summary>
    public void OnSettingsClicked() => OpenPauseSettingsPanel(asPause: false);

    public void OnSettingsSaveResumeClicked()
    {
        Audio.Paused = false;
        PlayClick();
        PlaySceneMusic();
        Clock.TimeScale = 1;
        pauseSettingsPanel.SetActive(false);
    }

    protected static void PlayClick() => SoundManager.Instance?.PlayButtonTapSound();

    protected abstract void PlaySceneMusic();

    private void OpenPauseSettingsPanel(bool asPause)
    {
        PlayClick();
        pauseSettingsPanel.SetActive(true);
        SettingsManager.Required.ShowButtonGroup(asPause);
        Clock.TimeScale = 0;
    }
}
