using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Career;

/// <summary>The in-level interface. This file holds its start-up and the start of play.</summary>
public sealed partial class GameplayUIController : SceneInterface<GameplayUIController>
{
    private const float CareerStartSeconds = 3;

    static GameplayUIController() => World.ResetEachRun(() => isRetryClicked = false);

    /// <summary>Play has begun. It can be raised more than once for one level.</summary>
    public static event Action? OnPlayClicked;

    /// <summary>The level is being retried after a failure; the next spawn reads and clears it.</summary>
    public static bool isRetryClicked { get; set; }

    /// <summary>The driving controls.</summary>
    public required SceneObject vekoCanvas { get; init; }

    /// <summary>The stick that works the tow boom, the crane and the fire nozzle.</summary>
    public required Joystick joystick { get; init; }

    /// <summary>The forklift's lift buttons. It carries a <see cref="ForklifterButtons"/>.</summary>
    public required SceneObject forklifterUpDownBttns { get; init; }

    public Button? pauseButton { get; init; }

    public Button? settingsButton { get; init; }

    public bool ISStuntLevels { get; set; }

    /// <summary>Play has begun, and the level is neither won nor lost yet.</summary>
    public bool IsInPlay => playHasBegun && !hasOutcome;

    private static GameManager Game => GameManager.Required;

    private static ReferenceManager References => ReferenceManager.Required;

    private static VekoCustomizations_H Veko => VekoCustomizations_H.Required;

    private static CarComponents? playeCarComponents => Game.PlayerComponents;

    public static void RaisePlayClicked() => OnPlayClicked?.Invoke();

    public void AddCoins(int numOfCoinsToAdd) => PrefsManager.AddCoins(numOfCoinsToAdd);

    public void OnMenuPlayClicked()
    {
        if (hasOutcome)
        {
            return;
        }

        var levelNo = PrefsManager.CurrentLevel;
        playHasBegun = true;
        PlaySceneMusic();
        Clock.TimeScale = 1;
        panels.mainMenuPanel.SetActive(false);
        Game.LevelControl?.ShowInitObjective(0.5f);
        Game.LevelControl?.menuCamera.SetActive(false);
        if (!RideMissionBike())
        {
            vekoCanvas.SetActive(true);
            References.vekoCamera.SetActive(true);
            StartRoutine(LerpVekoCamera());
        }

        if (PrefsManager.ComingFromSplashReal == 1)
        {
            LevelReports.Started(levelNo);
            PrefsManager.ComingFromSplashReal = 0;
        }

        GameReports.Design($"PlayClicked_Level_{levelNo}");
        RaisePlayClicked();
    }

    public override void OnPauseClicked()
    {
        Veko.AllVekoInputsZero();
        base.OnPauseClicked();
    }

    public void OnPrivacyPolicyClicked()
    {
        PlayClick();
        Pages.OpenSecondPrivacyPolicy();
    }

    public void OnExitYesClicked()
    {
        PlayClick();
        App.Quit();
    }

    protected override void PlaySceneMusic() => SoundManager.Instance?.PlayRandomGameplayMusic();

    protected override void OnCreated()
    {
        pauseButton?.Clicked += OnPauseClicked;
        settingsButton?.Clicked += OnSettingsClicked;
    }

    protected override void OnEnabled()
    {
        MissionCollider.OnMissionCompleted += MissionCompleted;
        MissionCollider.OnMissionFailed += MissionFailed;
    }

    protected override void OnFirstFrame()
    {
        if (Game.CurrentMode == GameMode.Career)
        {
            Startinit(CareerStartSeconds);
        }
        else
        {
            // The open world's pill would otherwise show 0 until the first coin is picked up.
            UpdateCoins();
        }
    }

    protected override void OnDisabled()
    {
        MissionCollider.OnMissionCompleted -= MissionCompleted;
        MissionCollider.OnMissionFailed -= MissionFailed;
    }

    private static IEnumerable<Wait> LerpVekoCamera()
    {
        var camera = References.ChaseCamera;
        yield return Glide.Over(2, t => camera.OrbitX *= 1 - t);
    }

    private void Startinit(float secondsToPlay)
    {
        playHasBegun = hasOutcome = false;
        UpdateCoins();
        ShowPrivacyPolicy();
        CallAfter(secondsToPlay, OnMenuPlayClicked);
    }
}
