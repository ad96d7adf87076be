/*
 * Applies the stored quality, control scheme, music and effects settings, and shows them on the
 * panel. Preferences hold the choices. A click on an option goes through Choose, which stores the
 * value, then has InitAllSettings apply and InitSettingsUI redraw all of them from what is stored.
 * The first frame runs the same two methods before it connects the buttons.
 */
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Shell;

/// <summary>The panel of quality, controls and sound, which is also the pause panel. A choice takes effect at once.</summary>
public sealed class SettingsManager : SceneSingleton<SettingsManager>
{
    /// <summary>By the stored "driveSettings", which counts from 1.</summary>
    private static readonly ControlMode[] Schemes = [ControlMode.TouchScreen, ControlMode.SteeringWheel, ControlMode.Tilt];

    public required SceneObject pauseRelatedBttns { get; init; }

    public required SceneObject settingsRelatedBttns { get; init; }

    /// <summary>For each option button, what shows while it is the chosen one.</summary>
    public required IReadOnlyDictionary<Button, SceneObject> ChosenMarks { get; init; }

    public required SceneObject musicCheckboxTick { get; init; }

    public required SceneObject sfxCheckboxTick { get; init; }

    public required Button lowBttn { get; init; }

    public required Button medBttn { get; init; }

    public required Button hiBttn { get; init; }

    public required Button arrowBttn { get; init; }

    public required Button wheelBttn { get; init; }

    public required Button gyroBttn { get; init; }

    public required Button musicBttn { get; init; }

    public required Button sfxBttn { get; init; }

    public static bool EffectsAreOn => IsOn(StaticVariables.sfxState);

    private static int QualityIndex => Preferences.GetInt(StaticVariables.graphicsSettings);

    /// <summary>
    /// Stored 1 to 3 become indexes 0 to 2. A stored 0 becomes -1, which matches no scheme and
    /// marks no button.
    /// </summary>
    private static int SchemeIndex => Preferences.GetInt(StaticVariables.driveSettings) - 1;

    public static void InitAllSettings()
    {
        // A stored number that QualityLevel does not define leaves the present quality in place.
        Screen.Quality = Enum.IsDefined((QualityLevel)QualityIndex) ? (QualityLevel)QualityIndex : Screen.Quality;
        // The range check guards the array access; an index such as -1 keeps the present control
        // mode.
        CarSettings.ControlMode = SchemeIndex >= 0 && SchemeIndex < Schemes.Length ? Schemes[SchemeIndex] : CarSettings.ControlMode;
        // The call takes whether to mute, hence the negation.
        SoundManager.Instance?.MuteUnMuteMusic(!IsOn(StaticVariables.musicState));
        SoundManager.Instance?.MuteUnMuteVolume(!EffectsAreOn);
    }

    public static void Hidemeticaads() => Preferences.SetInt("Disablemetica", 1);

    public void ShowButtonGroup(bool asPause)
    {
        pauseRelatedBttns.SetActive(asPause);
        settingsRelatedBttns.SetActive(!asPause);
    }

    public void InitSettingsUI()
    {
        Mark(QualityIndex, lowBttn, medBttn, hiBttn);
        Mark(SchemeIndex, arrowBttn, wheelBttn, gyroBttn);
        musicCheckboxTick.SetActive(IsOn(StaticVariables.musicState));
        sfxCheckboxTick.SetActive(EffectsAreOn);
    }

    protected override void OnFirstFrame()
    {
        InitAllSettings();
        InitSettingsUI();
        // Connected once only: a second subscription would run Toggle twice for each click and
        // leave music and effects as they were.
        AddListenersOnAllButtons();
    }

    /// <summary>
    /// Any stored value other than 1 counts as off.
    /// </summary>
    private static bool IsOn(string key) => Preferences.GetInt(key) == 1;

    private void AddListenersOnAllButtons()
    {
        // Quality is stored from 0 but the control scheme from 1. These numbers must agree with
        // QualityIndex, SchemeIndex and the order of buttons given to Mark.
        lowBttn.Clicked += () => Choose(StaticVariables.graphicsSettings, 0);
        medBttn.Clicked += () => Choose(StaticVariables.graphicsSettings, 1);
        hiBttn.Clicked += () => Choose(StaticVariables.graphicsSettings, 2);
        arrowBttn.Clicked += () => Choose(StaticVariables.driveSettings, 1);
        wheelBttn.Clicked += () => Choose(StaticVariables.driveSettings, 2);
        gyroBttn.Clicked += () => Choose(StaticVariables.driveSettings, 3);
        musicBttn.Clicked += () => Toggle(StaticVariables.musicState);
        sfxBttn.Clicked += OnSfxClicked;
    }

    private void OnSfxClicked()
    {
        Toggle(StaticVariables.sfxState);
        // Read after the toggle, so this is the new state, which the vehicle's audio then follows.
        if (EffectsAreOn)
        {
            VekoCustomizations_H.Instance?.TurnOnVekoAudio();
        }
        else
        {
            VekoCustomizations_H.Instance?.TurnOffVekoAudio();
        }
    }

    private void Toggle(string key) => Choose(key, IsOn(key) ? 0 : 1);

    private void Choose(string key, int value)
    {
        // Played before the new value is applied, so the tap is heard under the old sound
        // settings.
        SoundManager.Instance?.PlayButtonTapSound();
        // Stored first, because both calls below read the value back from Preferences.
        Preferences.SetInt(key, value);
        InitAllSettings();
        InitSettingsUI();
    }

    private void Mark(int chosen, params Button[] options)
    {
        foreach (var (index, option) in options.Index())
        {
            // Each option needs an entry in ChosenMarks, or the lookup throws. Marks that are not
            // chosen are hidden, so an index outside the options clears the whole group.
            ChosenMarks[option].SetActive(index == chosen);
        }
    }
}
