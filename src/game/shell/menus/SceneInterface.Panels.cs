/*
 * Opens and closes the menu's pages and pays out coin gifts. Grant writes the new balance at once
 * and returns the old one, from which CountCoinsFrom animates the label, so a count that is cut
 * short costs no coins. The running count is kept in coinCount, which UpdateCoins also stops
 * before it writes, so that an old count does not overwrite newer text.
 */
namespace Wheelhouse.Game.Shell;

// The menu's pages and its gifts. A gift is stored as it is granted; the count-up only shows it.
public abstract partial class SceneInterface<T>
{
    public const int CoinsPerAd = 1000;

    private Routine? coinCount;

    public required MenuPanels panels { get; init; }

    public static string GetValueFormated(int value) => $"{value:n0}";

    public void OnDailyRewardButtonClicked() => OpenPage(panels.dailyRewardPanel);

    public void OnDailyRewardBackClicked() => ClosePage(panels.dailyRewardPanel);

    public void OnGetCoinsCLicked() => OpenPage(panels.getCoinsPanel);

    public void OnGetCoinsBackClicked() => ClosePage(panels.getCoinsPanel);

    public void OnCustomizationBttnClicked() => OpenPage(panels.customizationPanel);

    public void OnCustomizationBackClicked() => ClosePage(panels.customizationPanel);

    public void OnCongratulationsBackClicked() => ClosePage(panels.congratulationsPanel);

    public void OnDailyRewardClaimed(int value) => CountCoinsFrom(Grant(value));

    public void OnWatchVidToGetCoinsClicked() => ShowCongratulationsPanel(CoinsPerAd);

    public async void ShowCongratulationsPanel(int earnedMoney)
    {
        // Granted ahead of the one-second wait, so the coins do not depend on the player staying.
        var before = Grant(earnedMoney);
        panels.topbarPanel.SetActive(true);
        panels.doubleRewardBttn.SetActive(true);
        panels.getCoinsPanel.SetActive(false);
        panels.dailyRewardPanel.SetActive(false);
        panels.spinWheelPanel?.SetActive(false);
        panels.earnedCoinsText.Text = $"{earnedMoney}";
        panels.congratulationsPanel.SetActive(true);
        await Delay(1000);
        CountCoinsFrom(before);
    }

    /// <summary>Doubles the whole balance, not the gift.</summary>
    public async void OnCongratulationsDoubleClicked()
    {
        // Hidden so that one gift is not doubled twice. ShowCongratulationsPanel shows it again,
        // so if it is visible after the wait, the panel belongs to a newer gift and stays open.
        panels.doubleRewardBttn.SetActive(false);
        // Granting the present balance doubles it: 3000 becomes 6000, counted up from 3000.
        CountCoinsFrom(Grant(PrefsManager.PlayerCoins));
        await Delay(2500);

        // The player may have closed it already, and be on another page by now.
        if (panels.congratulationsPanel.ActiveSelf && !panels.doubleRewardBttn.ActiveSelf)
        {
            OnCongratulationsBackClicked();
        }
    }

    public virtual void OpenPage(SceneObject page)
    {
        panels.topbarPanel.SetActive(true);
        particlesCanvas.SetActive(true);
        page.SetActive(true);
        panels.mainMenuPanel.SetActive(false);
    }

    public virtual void ClosePage(SceneObject page)
    {
        panels.mainMenuPanel.SetActive(true);
        page.SetActive(false);
        particlesCanvas.SetActive(false);
        panels.customizationPanel.SetActive(false);
    }

    /// <returns>The balance before.</returns>
    private static int Grant(int coins)
    {
        var before = PrefsManager.PlayerCoins;
        PrefsManager.AddCoins(coins);
        return before;
    }

    /// <summary>Counts up to the balance. Coins spent since the gift was granted are not shown coming back first.</summary>
    private void CountCoinsFrom(int startingValue)
    {
        coinCount?.Stop();
        var balance = PrefsManager.PlayerCoins;
        // With 500 before, a gift of 1000 and 1200 spent since, the balance is 300, so the count
        // starts at 300 and not at 500.
        coinCount = StartRoutine(IncrementCoroutine(coinsText, balance, Math.Min(startingValue, balance)));
    }

    private IEnumerable<Wait> IncrementCoroutine(Label text, int targetValue, int startingValue)
    {
        text.Text = $"{startingValue}";
        panels.coinsAnimation.SetActive(true);
        yield return Wait.Seconds(0.4f);

        SoundManager.Instance?.PlayEffectSound(SoundManager.Instance.coinsCounting);
        // Interpolated as double because float can't hold every whole number above 16,777,216. The
        // cast drops fractions, so the label shows whole coins on the way.
        yield return Glide.Over(1.5f, t => text.Text = GetValueFormated((int)double.Lerp(startingValue, targetValue, t)));
    }
}
