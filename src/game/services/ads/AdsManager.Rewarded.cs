/*
 * Shows a rewarded ad by trying three sources in turn: the mediation's rewarded video, a ready
 * interstitial standing in for it, then the fallback network. The first source to answer with a
 * name ends the chain, and that name goes into the placement report; null passes the turn on.
 * Loading runs apart from showing: SetUpRewardedAds attaches the handlers and starts the first
 * load, and the handlers ask for the next one after a failure or a dismissal.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

// Rewarded ads, and the chain of what may stand in for one.
public sealed partial class AdsManager
{
    /// <summary>
    /// Load failures in a row, which set the wait before the next try; a successful load puts it
    /// back to 0.
    /// </summary>
    private int rewardedRetryAttempt;

    /// <summary>An interstitial is standing in for a rewarded ad, so closing it grants the reward.</summary>
    public bool RewardedGiven { get; private set; }

    /// <summary>
    /// Looked up on each use, so the handlers attached in SetUpRewardedAds serve the ad shown here
    /// only while FullScreen returns the same object for this kind and unit.
    /// </summary>
    private static IFullScreenAds Rewarded => Mediation.FullScreen(AdKind.Rewarded, AdUnits.Rewarded);

    public bool IsRewardedAdReady() => Rewarded.IsReady;

    public void LoadRewardedAd() => Rewarded.Load();

    /// <summary>Shows an ad that pays the reward named by <see cref="Data_QX.AdType"/>, or says that there is none.</summary>
    public void ShowRewardedAd(string placement)
    {
        if ((TryRewardedVideo() ?? TryStandIn() ?? TryFallbackNetwork()) is { } source)
        {
            AppmetricaAnalytics.Report_Placement("Rewarded", placement, source);
        }
        else
        {
            ServiceScreens.Current?.ShowToast("Ad is Not Available,Kindly Check Your Internet.");
            // Offline, this sends the event "No_Rewarded_Avaliable_No_Internet".
            ReportNoAd(GameAdType.RewardedVideo, "Rewarded");
        }
    }

    // Each link of the chain answers with the name of the source that showed an ad, or with null.
    private static string? TryRewardedVideo()
    {
        if (!Rewarded.IsReady)
        {
            return null;
        }

        // Raised before the show, so that the focus coming back after the ad makes OnFocusChanged
        // clear this flag instead of opening an app-open ad on top.
        isInterstialAdPresent = true;
        Rewarded.Show();
        firebasecall.Instance?.Event("Max_Rewarded_Show");
        GameReports.Ad(GameAdAction.Show, GameAdType.RewardedVideo, "Max", "Max_Rewarded");
        return "ApplovinMax";
    }

    private string? TryStandIn()
    {
        // The offers interstitial is chosen only when it is enabled and ready; otherwise the
        // mediation's is taken and must still pass the check below. With "Max" chosen, the
        // report's placement is "Max_Rewarded_Interstitial".
        var (ads, sdk, source) = IsMeticaAdsEnabled && Offers.Interstitial.IsReady
            ? (Offers.Interstitial, "Metica", "Metica_Inter")
            : (MediationInterstitial, "Max", "ApplovinMax_Inter");
        if (!ads.IsReady)
        {
            return null;
        }

        isInterstialAdPresent = RewardedGiven = true;
        ads.Show();
        GameReports.Ad(GameAdAction.Show, GameAdType.RewardedVideo, sdk, $"{sdk}_Rewarded_Interstitial");
        firebasecall.Instance?.Event($"Rewarded_{sdk}_Interstitial_Show");
        return source;
    }

    /// <summary>
    /// The guards do the showing themselves, so their order matters: showInterstitial is called
    /// only after playRewardedVideo has returned false. A missing network falls through to null.
    /// </summary>
    private static string? TryFallbackNetwork() => AdsMediatorManagerZR.instance switch
    {
        { } network when network.playRewardedVideo() => "Admob_Rewarded",
        { } network when network.showInterstitial(isRewarded: true) => "Admob_Rewarded_Inter",
        _ => null,
    };

    private void SetUpRewardedAds()
    {
        Rewarded.Loaded += _ =>
        {
            Log.Info("Rewarded ad loaded");
            rewardedRetryAttempt = 0;
        };
        Rewarded.LoadFailed += error =>
        {
            Log.Info($"Rewarded ad failed to load with error code: {error}");
            // The count goes up before the wait is worked out: the first failure waits 2 seconds,
            // the second 4, the third 8.
            CallAfter(RetrySeconds(++rewardedRetryAttempt), LoadRewardedAd);
        };
        Rewarded.ShowFailed += error =>
        {
            Log.Info($"Rewarded ad failed to display with error code: {error}");
            LoadRewardedAd();
        };
        Rewarded.Shown += _ => Log.Info("Rewarded ad displayed");
        Rewarded.Clicked += _ => Log.Info("Rewarded ad clicked");
        Rewarded.Hidden += () =>
        {
            Log.Info("Rewarded ad dismissed");
            LoadRewardedAd();
        };
        // This is where a rewarded video pays. Hidden only loads the next ad, so a dismissal
        // without this event pays nothing here.
        Rewarded.RewardEarned += () =>
        {
            Data_QX.RewardedAdWatched();
            Log.Info("Rewarded ad received reward");
        };
        Rewarded.RevenuePaid += ad => AdRevenueReports.FromMediation(ad, AdFormat.Rewarded);
        LoadRewardedAd();
    }
}
