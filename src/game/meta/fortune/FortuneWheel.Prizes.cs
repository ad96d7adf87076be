/*
 * Shows the outcome of a spin and credits what was won. Spin waits on AnnounceResult, which opens
 * the panel; a win then keeps the wheel marked as spinning until GiveReward or GiveDoubleReward
 * runs Pay, while a loss frees it at once. SelectedReward ties the steps together, as it is the
 * index into prizes for both announcing and paying.
 */
namespace Wheelhouse.Game.Meta;

// Announcing and paying a prize. Coins go to the wheel's own counter, never to the stored balance.
public sealed partial class FortuneWheel
{
    private const float CountSeconds = 1.5f;

    private int coins;
    private Routine? counting;

    public required Label coinsText { get; init; }

    public required SceneObject CoinsAnim { get; init; }

    public required SceneObject winParticles { get; init; }

    public required SceneObject winPanel { get; init; }

    public required Label winPanalText { get; init; }

    public required Image winPanalImage { get; init; }

    public required SceneObject winPanalJackPotImage { get; init; }

    public required SceneObject DoubleRewardButton { get; init; }

    public required SceneObject TryAgainButton { get; init; }

    public int cost { get; init; } = 300;

    public int spinAvailable { get; private set; } = 2;

    public int Coins
    {
        get => coins;
        set
        {
            counting?.Stop();
            // The old amount is passed as an argument before the field changes, so the count
            // starts from it. The field takes the full new value at once, and only the label lags:
            // a second change in mid-count starts from the first one's final amount.
            counting = StartRoutine(CountUp(coins, value));
            coins = value;
        }
    }

    public void GiveReward() => Pay(times: 1);

    public void GiveDoubleReward() => Pay(times: 2);

    public void AddCoins() => Earn(cost);

    public void AddSpin() => GrantSpins(1);

    public void AddSpins() => GrantSpins(5);

    public void onClickSpinNow()
    {
        SelectedReward = 0;
        winPanel.SetActive(false);
    }

    private static void Stock(string key, int amount)
    {
        if (amount > 0)
        {
            Preferences.SetInt(key, Preferences.GetInt(key) + amount);
        }
    }

    private IEnumerable<Wait> AnnounceResult()
    {
        var prize = prizes[SelectedReward];
        var (lost, jackpot) = (prize == FortunePrize.Lost, prize == FortunePrize.Jackpot);
        // Switched off first so that particles still active from an earlier win start again.
        winParticles.SetActive(false);
        winParticles.SetActive(!lost);
        yield return Wait.Seconds(lost ? 2 : 3);

        // Keeps StartSpin blocked after a win until Pay has run; otherwise a new spin could change
        // SelectedReward before the prize is credited.
        spinning = !lost;
        winPanalText.Text = FortunePrize.Named(prize).Announcement;
        winPanalImage.Sprite = selectedSprite;
        winPanalImage.Owner.SetActive(!jackpot);
        winPanalJackPotImage.SetActive(jackpot);
        DoubleRewardButton.SetActive(!lost && !jackpot);
        TryAgainButton.SetActive(lost);
        winPanel.SetActive(true);
    }

    private void Pay(int times)
    {
        // Read before onClickSpinNow, which resets SelectedReward to 0 and would make this pay the
        // first sector's prize.
        var prize = FortunePrize.Named(prizes[SelectedReward]);
        ShowIdleLights();
        // Has to be cleared before onClickSpinNow, because the SelectedReward setter reads it to
        // bring back the arrow and timer text and to hide the selected prize.
        spinning = false;
        Earn(prize.Coins * times);
        GrantSpins(prize.Spins * times);
        Stock("pan", prize.Pans * times);
        Stock("skateboard", prize.Skateboards * times);
        onClickSpinNow();
        CheckSpinAvailable();
        winParticles.SetActive(false);
    }

    private void Earn(int amount)
    {
        if (amount > 0)
        {
            // Added as long and then clamped, so a sum past int.MaxValue stops there instead of
            // turning negative.
            Coins = int.CreateSaturating((long)Coins + amount);
        }
    }

    private void GrantSpins(int spins)
    {
        if (spins > 0)
        {
            spinAvailable += spins;
            Preferences.SetInt("Spins", spinAvailable);
        }
    }

    private void ShowCoins(double amount) => coinsText.Text = $"{amount:n0}";

    private IEnumerable<Wait> CountUp(int from, int to)
    {
        CoinsAnim.SetActive(true);
        // A double holds every int exactly, so large balances are not rounded on the label as they
        // could be with float.
        yield return Glide.Over(CountSeconds, t => ShowCoins(double.Lerp(from, to, t)));
        CoinsAnim.SetActive(false);
    }
}
