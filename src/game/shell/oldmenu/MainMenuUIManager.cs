/*
 * Moves the player between the old menu's panels and starts the gameplay scene. The first frame
 * shows the main panel and hangs a script-free copy of the due level behind it. From then on the
 * pair of current and previous panel is the whole navigation state: the click handlers set it, and
 * the back handler acts on it and swaps it. Both play paths end in the same timed scene change.
 */
namespace Wheelhouse.Game.Shell;

/// <summary>The old menu: a few panels with a way back, in front of the level that is due.</summary>
public sealed class MainMenuUIManager : Component
{
    public required SceneObject mainMenuPanel { get; init; }

    public required SceneObject levelSelectionPanel { get; init; }

    public required SceneObject settingsPanel { get; init; }

    public required SceneObject privacyPolicyPanel { get; init; }

    public required SceneObject exitPanel { get; init; }

    public required SceneObject garagePanel { get; init; }

    public required SceneObject loading { get; init; }

    public required SceneObject instLevelParent { get; init; }

    /// <summary>By the stored level number itself.</summary>
    public required IReadOnlyList<Template> levelTemplates { get; init; }

    public SceneObject? currentPanel { get; private set; }

    public SceneObject? previousPanel { get; private set; }

    public static void AddListenerOnButton(Button button, Action action) => button.Clicked += action;

    public void OnMainMenuPlayClicked()
    {
        mainMenuPanel.SetActive(false);
        levelSelectionPanel.SetActive(true);
        SetCurrentAndPreviousPanel(levelSelectionPanel, mainMenuPanel);
    }

    /// <summary>The choice is remembered, but it is still the unlocked level that loads.</summary>
    public void OnLevelButtonClicked(Button button)
    {
        Preferences.SetInt(StaticVariables.currentLevelPrefs, button.Owner.Get<LevelAttributes>().levelNumber);
        OnLevelSelectionPlayClicked();
    }

    public void OnLevelSelectionPlayClicked() => StartRoutine(SceneChange.To(SceneNames.Gameplay, loading, seconds: 5));

    /// <summary>
    /// Like the policy and garage handlers, this only records the pair and shows or hides nothing
    /// itself. The main panel is what the next back click returns to.
    /// </summary>
    public void OnSettingsClicked() => SetCurrentAndPreviousPanel(settingsPanel, mainMenuPanel);

    public void PolicyClicked() => SetCurrentAndPreviousPanel(privacyPolicyPanel, mainMenuPanel);

    public void GarageClicked() => SetCurrentAndPreviousPanel(garagePanel, mainMenuPanel);

    /// <summary>
    /// Hides the current panel, shows the previous one and swaps the two, so a second click undoes
    /// the first. From level selection it leads to the main panel, and the pair then reads main,
    /// level selection.
    /// </summary>
    public void OnBackButtonClicked()
    {
        currentPanel?.SetActive(false);
        previousPanel?.SetActive(true);
        (currentPanel, previousPanel) = (previousPanel, currentPanel);
    }

    public void SetCurrentAndPreviousPanel(SceneObject current, SceneObject previous) =>
        (currentPanel, previousPanel) = (current, previous);

    protected override void OnFirstFrame() => MainMenuInit();

    private void MainMenuInit()
    {
        mainMenuPanel.SetActive(true);
        // The clamp keeps a stored level past the end on the last template: with 5 templates,
        // level 7 gives index 4. The list must not be empty, since the upper bound would then be
        // -1 and the clamp throws.
        var backdrop = levelTemplates[Math.Clamp(PrefsManager.CurrentLevel, 0, levelTemplates.Count - 1)]();

        // Without the scripts on its root, a level only decorates.
        foreach (var script in backdrop.Components.ToArray())
        {
            script.DestroyNow();
        }

        // Added only once the root's scripts are gone, so none of them takes part in the menu
        // scene.
        Scene.Add(backdrop, instLevelParent);
        // Pairing the main panel with the exit panel makes a back click on the main menu open the
        // exit panel.
        SetCurrentAndPreviousPanel(mainMenuPanel, exitPanel);
    }
}
