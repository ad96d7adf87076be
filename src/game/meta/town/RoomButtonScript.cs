/*
 * Turns standing on a pad into a build or a coin payout. Each frame a currency pad moves coins
 * from the balance into Paid, while an ad pad fills its ring and asks MetaUI for an ad. Both ways
 * end in GiveReward, called by Pay or by MetaUI, which pays out or builds. Stage and Paid live in
 * the preferences under keys made from prefName, so progress outlasts the visit, and OnFirstFrame
 * restores the look from them.
 */
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Meta;

/// <summary>A build pad. Standing on it pays its price coin by coin, or fills its ring and asks for an ad.</summary>
public sealed class RoomButtonScript : FillingPad
{
    /// <summary>
    /// ChangeCharacter builds the same key from this prefix, so changing it cuts both off from
    /// stored progress.
    /// </summary>
    public const string StagePrefix = "CurrentRewardValue";

    private const int StepsPerFrame = 2;

    private bool paying;

    /// <summary>
    /// Static, so it can outlive the scene: a listener must unsubscribe when disabled, as
    /// ChangeCharacter does.
    /// </summary>
    public static event Action? OnChangeCharacter;

    /// <summary>The ending of the pad's two stored keys.</summary>
    public required string prefName { get; init; }

    public required RewardType rewardType { get; init; }

    /// <summary>What the build shows, and what it replaces.</summary>
    public SceneObject? ObjectToActivate1 { get; init; }

    public SceneObject? ObjectToHide { get; init; }

    public SceneObject? confetti { get; init; }

    /// <summary>The pad's label.</summary>
    public required SceneObject canvas { get; init; }

    public required Label currencyText { get; init; }

    public required SceneObject needTextGo { get; init; }

    public required SceneObject vidIcon { get; init; }

    /// <summary>How many builds the pad offers.</summary>
    public int rewardCount { get; init; } = 1;

    /// <summary>The price.</summary>
    public int currencyAmount { get; init; }

    /// <summary>Coins in one step. The last stretch of the price is paid a coin at a time.</summary>
    public int multiplaxer { get; set; } = 1;

    /// <summary>It pays coins instead of building, as often as it is used.</summary>
    public bool isAtm { get; init; }

    public bool isCharacterChange { get; init; }

    /// <summary>Builds done.</summary>
    public int Stage
    {
        get => Preferences.GetInt(StageKey);
        private set => Preferences.SetInt(StageKey, value);
    }

    public int Paid
    {
        // Clamped on reading, so a stored sum above the present price counts as paid in full, not
        // as a negative remainder.
        get => Math.Clamp(Preferences.GetInt(PaidKey), 0, currencyAmount);
        private set => Preferences.SetInt(PaidKey, value);
    }

    private string StageKey => field ??= StagePrefix + prefName;

    private string PaidKey => field ??= "CurrentAmountDeducted" + prefName;

    private static MetaUI Town => MetaUI.Required;

    /// <summary>Takes coins from the balance. They reach the disk with the pad's own count, when paying stops.</summary>
    public static void DeductCash(int amount) => Preferences.SetInt(StaticVariables.numOfCoins, PrefsManager.PlayerCoins - amount);

    /// <summary>
    /// Clears _startFilling even if somebody is still on the pad, so nothing more happens until a
    /// collider enters anew.
    /// </summary>
    public void GiveReward()
    {
        (_startFilling, _rewardOnce, fillImage.FillAmount) = (false, false, 0);
        SoundManager.Instance?.PlayEffectSound(SoundManager.Instance.metabuildAudio);
        if (isAtm)
        {
            PayOut();
        }
        else
        {
            Build();
        }

        Preferences.Save();
    }

    protected override void OnFirstFrame()
    {
        var takesCoins = rewardType == RewardType.Currency;
        currencyText.Owner.SetActive(takesCoins);
        needTextGo.SetActive(takesCoins);
        vidIcon.SetActive(!takesCoins);
        if (takesCoins)
        {
            ShowPaid();
        }

        if (Stage == 1)
        {
            // Restores the first build without confetti or sound.
            ShowBuilt(true);
            Owner.SetActive(false);
        }

        RetireIfSpent();
    }

    protected override void OnFrame()
    {
        if (rewardType == RewardType.Currency)
        {
            Pay();
        }
        else if (FillOrDrain())
        {
            Town.ShowRewardedAd(this);
        }
    }

    private static void PayOut()
    {
        PrefsManager.AddCoins(Town.ATMCashAwardValue);
        // Switched off first so that a spray left on by an earlier payout starts again.
        Town.ATMSprayParticles.SetActive(false);
        Town.ATMSprayParticles.SetActive(true);
        Town.UpdateCash();
    }

    private void Pay()
    {
        var spent = 0;
        // Stops when the pad is left, and takes nothing while game time stands still.
        for (var i = 0; i < StepsPerFrame && _startFilling && Clock.DeltaTime > 0; i++)
        {
            spent += TakeStep();
        }

        if (spent > 0)
        {
            ShowPaid();
            Town.UpdateCash();
            SoundManager.Instance?.PlayEffectSound(SoundManager.Instance.textAudio);
        }

        var isPaidUp = _startFilling && Paid == currencyAmount;
        // Comes before GiveReward, which clears _startFilling and may switch the pad off.
        SetPaying(spent > 0 && !isPaidUp);
        if (isPaidUp)
        {
            GiveReward();
        }
    }

    private int TakeStep()
    {
        var remaining = currencyAmount - Paid;
        // With a price of 100 and steps of 30, three steps leave 10; 30 is more than that, so the
        // step drops to 1 for good and ten single coins finish the price.
        multiplaxer = multiplaxer >= remaining ? 1 : multiplaxer;
        // Never more than is owed or owned: 5 coins left make a step of 5, and an empty balance
        // gives 0.
        var step = Math.Max(0, Math.Min(multiplaxer, Math.Min(remaining, PrefsManager.PlayerCoins)));
        if (step > 0)
        {
            DeductCash(step);
            Paid += step;
        }

        return step;
    }

    private void SetPaying(bool now)
    {
        if (paying != now)
        {
            paying = now;
            Town.CashSpendParticles.SetActive(now);
            if (!now)
            {
                // Saves once as paying stops, not at each step.
                Preferences.Save();
            }
        }
    }

    private void Build()
    {
        if (isCharacterChange)
        {
            // Raised before Stage goes up, because ChangeCharacter shows its confetti only while
            // the stored stage is still 0.
            OnChangeCharacter?.Invoke();
        }

        if (Stage is 0 or 1)
        {
            // The first build shows the object and a second hides it again; what it replaced stays
            // hidden both times.
            ShowBuilt(Stage == 0);
        }

        if (Stage == 0)
        {
            confetti?.SetActive(true);
        }

        Stage++;
        RetireIfSpent();
    }

    private void ShowBuilt(bool shown)
    {
        ObjectToActivate1?.SetActive(shown);
        ObjectToHide?.SetActive(false);
    }

    private void ShowPaid()
    {
        currencyText.Text = $"{Paid}/{currencyAmount}";
        // The cast comes before the division, so 60 of 100 gives 0.6 where whole numbers would
        // give 0.
        fillImage.FillAmount = (float)Paid / currencyAmount;
    }

    private void RetireIfSpent()
    {
        // A cash machine's payout does not raise Stage, so using it does not bring it nearer to
        // retiring.
        if (Stage == rewardCount)
        {
            canvas.SetActive(false);
            Owner.SetActive(false);
        }
    }
}
