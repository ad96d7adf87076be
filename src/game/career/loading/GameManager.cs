/*
 * Starts a career level as the scene is created: InstLevel picks the test level, a direct start or
 * a start after the menu, and each sets the music and any loading panel before spawning the level.
 * When LevelControl has spawned its vehicle it raises onPlayerInstantiated, and GetPlayer copies
 * that vehicle into player. In other modes nothing is loaded here, and LevelControl itself sets
 * player for an open-world mission. The stored level number decides what is spawned, and
 * CreateLevel may reset it.
 */
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.Career;

/// <summary>Knows the mode, the level and the player's vehicle. In the career it loads the level that is due.</summary>
public sealed class GameManager : SceneSingleton<GameManager>
{
    /// <summary>The levels of this range share one resource, and the remote flag "New_Levels" opens them.</summary>
    public const int FirstNewMapLevel = 27;
    public const int LastNewMapLevel = 31;
    public const string NewMapResource = "Levels/Level 1-5 New Map";

    private const float FirstLoadingSeconds = 3;
    private const float SecondLoadingSeconds = 4;

    public static event Action? OnMenuOpened;

    /// <summary>
    /// Replaying the level just won steps back by one, and from level 1 that wraps round to this
    /// number.
    /// </summary>
    public required int NumberOfTotalLevels { get; init; }

    /// <summary>
    /// Must hold the starting vehicle of whichever level is loaded, since LevelControl indexes it
    /// without a check.
    /// </summary>
    public required IReadOnlyDictionary<LevelStartingVehicle, Template> VehicleTemplates { get; init; }

    public required SceneObject instantiatedLevelParent { get; init; }

    public GameMode CurrentMode { get; set; }

    /// <summary>The level only decorates a menu.</summary>
    public bool isMainMenu { get; init; }

    /// <summary>Loads <see cref="testLevelNum"/> whatever the save says.</summary>
    public TestLevel testLevel { get; init; }

    public int testLevelNum { get; init; }

    /// <summary>The vehicle that the player drives now.</summary>
    public SceneObject? player { get => field.OrNull(); set; }

    /// <summary>The object that carries the <see cref="LevelControl"/>.</summary>
    public SceneObject? level { get => field.OrNull(); set; }

    public CarComponents? PlayerComponents => player?.Find<CarComponents>();

    public LevelControl? LevelControl => level?.Find<LevelControl>();

    private static int StoredLevel
    {
        get => PrefsManager.CurrentLevel;
        set => Preferences.SetInt(StaticVariables.numOfUnlockedLevels, value);
    }

    public static string LevelResource(int number) => $"Levels/Level{number}";

    public void InstLevel()
    {
        if (testLevel == TestLevel.Yes)
        {
            BeginWithGameplayMusic(GameplayUIController.Instance?.InitLoadingState(false, FirstLoadingSeconds));
            // The resource must exist: unlike CreateLevel, this has no fall-back to level 1.
            level = Scene.Spawn(Scene.FindResource(LevelResource(testLevelNum))!);
            ShowDrivingControls();
        }
        else if (Preferences.GetInt(StaticVariables.directGameplay) == 1)
        {
            BeginWithoutMenu();
        }
        else
        {
            BeginAfterMenu();
        }

        AdsManager.Insatance?.ShowBanner();
    }

    public void DirectPlay() => GameplayUIController.Required.OnMenuPlayClicked();

    public void ShowMenuPanel()
    {
        var ui = GameplayUIController.Required;
        ui.panels.mainMenuPanel.SetActive(true);
        ui.vekoCanvas.SetActive(false);
        GameReports.Design($"ShowMainMenuFirstTime_Level_{StoredLevel}");
        OnMenuOpened?.Invoke();
    }

    public void ShowInitObjectiveMenuFlow()
    {
        if (!isMainMenu)
        {
            // Called 0.5 s after the start, so the objective shows at about 3.5 s. By then the
            // vehicle must have been spawned, because its own pop-up carries the text and without
            // it nothing is shown.
            LevelControl?.ShowInitObjective(3);
        }
    }

    protected override void OnCreated()
    {
        if (CurrentMode == GameMode.Career)
        {
            InstLevel();
            Clock.TimeScale = 1;
        }
    }

    /// <summary>
    /// The event is static and outlives this object, so OnDisabled has to take the handler off
    /// again.
    /// </summary>
    protected override void OnEnabled() => LevelControl.onPlayerInstantiated += GetPlayer;

    protected override void OnDisabled() => LevelControl.onPlayerInstantiated -= GetPlayer;

    private static void ShowDrivingControls() => GameplayUIController.Instance?.vekoCanvas.SetActive(true);

    /// <summary>
    /// Keeps the present vehicle when there is no level or the level has none.
    /// </summary>
    private void GetPlayer() => player = LevelControl?.player ?? player;

    private void BeginWithoutMenu()
    {
        var ui = GameplayUIController.Required;
        // No objective is scheduled in this branch, because DirectPlay shows it through
        // OnMenuPlayClicked, which also replaces the menu music after a second.
        if (Preferences.GetInt(StaticVariables.comingFromSpash) == 1)
        {
            SoundManager.Instance?.PlayMenuMusic();
            StartRoutine(ui.InitLoadingState(false, FirstLoadingSeconds));
            CallAfter(1, DirectPlay);
        }
        else
        {
            BeginWithGameplayMusic(ui.InitLoadingStateSecond(false, SecondLoadingSeconds));
        }

        level = CreateLevel();
        // Otherwise OnMenuPlayClicked reports the start and clears the flag. This comes after
        // CreateLevel, which may have changed the stored level.
        if (PrefsManager.ComingFromSplashReal == 0)
        {
            LevelReports.Started(StoredLevel);
        }
    }

    private void BeginAfterMenu()
    {
        var menuShowedLoading = Preferences.GetInt(StaticVariables.fromMenu) == 1;
        if (menuShowedLoading)
        {
            // Used up once read, so a later load that skips the menu shows its own panel again.
            Preferences.SetInt(StaticVariables.fromMenu, 0);
        }

        BeginWithGameplayMusic(menuShowedLoading ? null : GameplayUIController.Instance?.InitLoadingState(false, FirstLoadingSeconds));
        level = CreateLevel();
        ShowDrivingControls();
    }

    private void BeginWithGameplayMusic(IEnumerable<Wait>? loadingPanel)
    {
        SoundManager.Instance?.PlayRandomGameplayMusic();
        StartRoutine(loadingPanel ?? []);
        CallAfter(0.5f, ShowInitObjectiveMenuFlow);
    }

    private SceneObject CreateLevel()
    {
        var onNewMap = StoredLevel is >= FirstNewMapLevel and <= LastNewMapLevel;
        var template = Scene.FindResource(onNewMap ? NewMapResource : LevelResource(StoredLevel));
        // A number without a resource, or 27 to 31 while the flag is off, goes back to level 1.
        // The save is rewritten too, so that later readers of the level number agree with what was
        // spawned.
        if (template is null || (onNewMap && !firebasecall.newLevelsState))
        {
            StoredLevel = 1;
            return Scene.Spawn(Scene.FindResource(LevelResource(1))!, instantiatedLevelParent);
        }

        var created = Scene.Spawn(template, instantiatedLevelParent);
        // Level 29 is entry 29 - 27 = 2 of the shared map. That entry is returned rather than the
        // map's root, so level points at the chosen level itself.
        var chosen = onNewMap ? created.Get<NewMapLevelManager>().levelsList[StoredLevel - FirstNewMapLevel] : created;
        chosen.SetActive(true);
        return chosen;
    }
}
