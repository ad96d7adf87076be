/*
 * Pays the reward for a watched ad by looking up the pending kind in a table of reports and grant
 * moments. A caller sets AdType and asks for an ad; RewardedAdWatched runs later, raises
 * RewardedAdShown, sends the reports and calls RewardReceivers at the moment the table names.
 * AdType is static and shared, so the kind paid is the one stored when the ad has been watched,
 * not when it was requested.
 */
namespace Wheelhouse.Game.Services;

/// <summary>Pays out a watched ad: reports it, and has <see cref="RewardReceivers"/> hand the reward over.</summary>
public sealed class Data_QX : Component
{
    /// <summary>
    /// A new kind needs an entry here as well as a receiver in RewardReceivers. Without this entry
    /// the payout stops before any grant.
    /// </summary>
    private static readonly Dictionary<RewardKind, Reward> Rewards = new()
    {
        [RewardKind.DoubleLevelReward] =
            new("Rewarded_DoubleScore_LevelComplete", Grant.AfterEvent, "DoubleScore", "LevelComplete"),
        [RewardKind.DoubleGift] = new("Rewarded_Double_Reward", Grant.AfterEvent, "DoubleScore", "CongratulationsPanel"),
        [RewardKind.Spin] = new("Rewarded_SpinWheel", Grant.AfterEvent, "SpinWheel"),
        [RewardKind.Coins] = new("Rewarded_GetCoins", Grant.AfterEvent, "GetCoins"),
        [RewardKind.MetaBuild] = new("Rewarded_Meta_Build", Grant.AfterEvent),
        [RewardKind.StoreSkin] = new("Rewarded_Customization", Grant.Last, "Customization", "Store"),
        [RewardKind.LevelCompleteSkin] =
            new("Rewarded_Level_Complete_Customization", Grant.AfterEvent, "Customization", "LevelComplete"),
        [RewardKind.SkipLevel] = new("Rewarded_Skip_Level", Grant.First, "SkipLevel"),
        [RewardKind.DriveVehicle] = new("Rewarded_Drive_Car", Grant.First, "DriveCar"),
        [RewardKind.Nos] = new("Rewarded_NOS", Grant.First, "NOS"),
    };

    /// <summary>
    /// Statics outlive the scene's objects, so the reset drops the old subscribers along with the
    /// pending kind.
    /// </summary>
    static Data_QX() => World.ResetEachRun(() => (AdType, RewardedAdShown) = (RewardKind.None, null));

    /// <summary>Raised at the start of every payout.</summary>
    public static event Action? RewardedAdShown;

    /// <summary>Where the grant comes among its two reports.</summary>
    private enum Grant
    {
        First,
        AfterEvent,
        Last,
    }

    /// <summary>What the next payout grants. Nothing clears it, so set it right before each request.</summary>
    public static RewardKind AdType { get; set; }

    public static void RewardedAdWatched()
    {
        RewardedAdShown?.Invoke();
        // Read after the event, so a subscriber can still change the kind. From here on the copy
        // is used, even if a receiver sets AdType anew.
        var kind = AdType;
        if (!Rewards.TryGetValue(kind, out var reward))
        {
            firebasecall.Instance?.Event("No Rewarded Match Found");
            return;
        }

        // Just one of the three calls matches the entry. Nos, marked First, is granted before both
        // reports; StoreSkin, marked Last, after them.
        GrantIfDue(Grant.First);
        firebasecall.Instance?.Event(reward.Event);
        GrantIfDue(Grant.AfterEvent);
        // MetaBuild names no game data, so it sends the first report alone. Spin sends "Rewarded"
        // and "SpinWheel" here.
        if (reward.GameData.Length > 0)
        {
            AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, ["Rewarded", .. reward.GameData]);
        }

        GrantIfDue(Grant.Last);

        void GrantIfDue(Grant moment)
        {
            if (reward.Moment == moment)
            {
                RewardReceivers.Grant(kind);
            }
        }
    }

    public static void SendImpressionName(string first, string second) => Log.Info($"{first} {second}");

    protected override void OnFirstFrame()
    {
        Owner.KeepAcrossScenes();
        Log.Info("I Exist");
    }

    private sealed record Reward(string Event, Grant Moment, params string[] GameData);
}
