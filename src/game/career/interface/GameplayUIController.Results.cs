using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Career;

// The result screen with its counters, and the buttons that leave a level.
public sealed partial class GameplayUIController
{
    private const int LeastReward = 1101;
    private const int MostReward = 1699;
    private const float CountPerSecond = 3000;

    /// <summary>A counter runs faster rather than take longer than this.</summary>
    private const float LongestCountSeconds = 3;

    private Routine? countUp;
    private int targetReward;
    private int targetCoins;

    /// <summary>The player asked to see the skin that this level offers.</summary>
    public static event Action? OnNextClicked_;

    public required SceneObject missionCompletePanel { get; init; }

    public required SceneObject ButtonsForCareer { get; init; }

    public required Label scoreText { get; init; }

    public required Label coinTextLevelComplete { get; init; }

    /// <summary>The offer to double, which goes once it has been taken.</summary>
    public required SceneObject doubleScoreBttn { get; init; }

    public required SceneObject loading { get; init; }

    /// <summary>The first count-up ticks.</summary>
    public bool playEffectSound { get; set; } = true;

    public static void RaiseNextClicked() => OnNextClicked_?.Invoke();

    /// <summary>The reward is only shown. The coin line counts up to the balance as it already stands.</summary>
    public void ShowMissionCompletePanel()
    {
        playEffectSound = true;
        ButtonsForCareer.SetActive(Game.CurrentMode == GameMode.Career);
        ButtonsForOW_Mission?.SetActive(Game.CurrentMode == GameMode.OW_Mission);
        ButtonsForOW?.SetActive(Game.CurrentMode == GameMode.OpenWorld);
        Log.Info($"{Game.CurrentMode}");
        targetReward = Chance.Range(LeastReward, MostReward + 1);
        targetCoins = PrefsManager.PlayerCoins;
        scoreText.Text = coinTextLevelComplete.Text = "0";
        missionCompletePanel.SetActive(true);
        missionCompleteTextSticker.SetActive(false);
        RestartCountUp(ScoreIncrease());
    }

    /// <summary>Doubles the whole balance, not the reward shown.</summary>
    public void DoubleScore()
    {
        ReportClick("LevelCompleteDoubleRewardClicked");
        var (shownReward, shownCoins) = (targetReward, targetCoins);
        targetReward = int.CreateSaturating(2L * targetReward);
        targetCoins = PrefsManager.AddCoins(PrefsManager.PlayerCoins);
        UpdateCoins();
        doubleScoreBttn.SetActive(false);
        RestartCountUp(CountBoth(shownReward, shownCoins, ticks: () => true));
    }

    public void OnNextClicked()
    {
        ReportClick("LevelCompleteNextClicked");
        PlayClick();
        ChangeScene(SceneNames.Gameplay);
    }

    /// <summary>Steps back to the level just won, which completing it has already moved on from.</summary>
    public void OnLevelCompleteReplayClicked()
    {
        Audio.Paused = false;
        PlayClick();
        var won = PrefsManager.CurrentLevel - 1;
        Preferences.SetInt(StaticVariables.numOfUnlockedLevels, won == 0 ? Game.NumberOfTotalLevels : won);
        ReportClick("LevelCompleteReplayClicked");
        ChangeScene(SceneNames.Gameplay);
    }

    public void OnLevelFailReplayClicked()
    {
        Audio.Paused = false;
        PlayClick();
        ReportClick("LevelFailReplayClicked");
        isRetryClicked = true;
        ChangeScene(SceneNames.Gameplay);
    }

    public void OnSkipLevelClicked()
    {
        UnlockLevel();
        ChangeScene(SceneNames.Gameplay);
    }

    public void OnHomeClicked()
    {
        Audio.Paused = false;
        Preferences.SetInt(StaticVariables.comingFromSpash, 1);
        ReportClick("HomeClicked");
        ChangeScene(SceneNames.MainMenu);
        if (PrefsManager.MetaShowedFirstTime == 0)
        {
            PrefsManager.MetaShowedFirstTime = 2;
        }
    }

    /// <summary>Off to the town that the coins build.</summary>
    public void OnMetaBttnClicked() => ChangeScene(SceneNames.MetaGame);

    private static void ReportClick(string name) => GameReports.Design($"{name}_Level_{PrefsManager.CurrentLevel}");

    private static IEnumerable<Wait> Count(Label text, long from, long to, Func<bool> ticks)
    {
        var perSecond = Math.Max(CountPerSecond, (to - from) / LongestCountSeconds);
        for (var shown = from; shown < to;)
        {
            shown = Math.Min(shown + (long)MathF.Ceiling(Clock.DeltaTime * perSecond), to);
            text.Text = $"{shown}";
            if (ticks())
            {
                SoundManager.Instance?.PlayEffectSound(SoundManager.Instance.textAudio);
            }

            yield return Wait.NextFrame;
        }
    }

    // Level scripts may stop this component's routines, so what must always finish runs on the game manager.
    private void ChangeScene(string sceneName) => Game.StartRoutine(SceneChange.To(sceneName, loading, seconds: 1));

    private void RestartCountUp(IEnumerable<Wait> steps)
    {
        countUp?.Stop();
        countUp = StartRoutine(steps);
    }

    private IEnumerable<Wait> ScoreIncrease()
    {
        yield return Wait.RealSeconds(2);
        yield return Wait.For(CountBoth(0, 0, ticks: () => playEffectSound));
    }

    private IEnumerable<Wait> CountBoth(int fromReward, int fromCoins, Func<bool> ticks)
    {
        yield return Wait.For(Count(scoreText, fromReward, targetReward, ticks));
        yield return Wait.For(Count(coinTextLevelComplete, fromCoins, targetCoins, ticks));
    }
}
