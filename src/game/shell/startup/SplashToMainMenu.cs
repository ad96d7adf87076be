namespace Wheelhouse.Game.Shell;

/// <summary>Runs the first scene: sorts the device into its tier, and moves on when the consent step says so.</summary>
public sealed class SplashToMainMenu : Component
{
    private const float LoadingSeconds = 5;

    static SplashToMainMenu() => World.ResetEachRun(() => postEffectActive = false);

    /// <summary>The device can afford the post-processing effect.</summary>
    public static bool postEffectActive { get; private set; }

    public required SceneObject loadingToGameplay { get; init; }

    public GameFlow gameFlow { get; init; } = GameFlow.MainMenuFlow;

    /// <summary>Megabytes. A device with this much memory or less is low-end.</summary>
    public int LowMemory { get; init; } = 1024;

    public void StartLoadingScene()
    {
        if (Enum.IsDefined(gameFlow))
        {
            var isDirect = gameFlow == GameFlow.DirectGame;
            Preferences.SetInt(StaticVariables.directGameplay, isDirect ? 1 : 0);
            var next = isDirect ? SceneNames.Gameplay : SceneNames.MainMenu;
            StartRoutine(SceneChange.To(next, loadingToGameplay, LoadingSeconds));
        }

        QualityCheck();
    }

    public void QualityCheck()
    {
        postEffectActive = App.Platform.SystemMemoryMegabytes > LowMemory;
        if (!postEffectActive)
        {
            Preferences.SetInt(StaticVariables.graphicsSettings, (int)QualityLevel.Low);
            Screen.Quality = QualityLevel.Low;
            Screen.TextureMipLimit = 1;
            DataManager.Instance?.DeviceIsLowEnd = true;
        }
    }

    protected override void OnFirstFrame()
    {
        loadingToGameplay.SetActive(true);
        QualityCheck();
    }
}
