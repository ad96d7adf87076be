using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

// Interstitials: their pacing, their two sources and their retries.
public sealed partial class AdsManager
{
    private int interstitialRetryAttempt;

    /// <summary>An interstitial was closed, or failed to load or to show: whatever covers the wait for it can go.</summary>
    public static event Action? InterstitialEnded;

    /// <summary>The interstitial clock: game seconds since the last one.</summary>
    public float TimeDuration { get; private set; }

    private static IFullScreenAds MediationInterstitial => Mediation.FullScreen(AdKind.Interstitial, AdUnits.Interstitial);

    private IFullScreenAds Interstitial => IsMeticaAdsEnabled ? Offers.Interstitial : MediationInterstitial;

    public bool IsInterstitialLoaded() => Interstitial.IsReady;

    /// <summary>Whether <see cref="ShowInt"/> would show one now: one is due and one is ready.</summary>
    public bool IsInterstitialDue()
    {
        var tooSoon = TimeDuration < firebasecall.adTimer
            || (PrefsManager.AdmobUsers == 1 && TimeDuration < firebasecall.OrganicAdFrequency);
        return !tooSoon && IsInterstitialLoaded();
    }

    /// <summary>Shows an interstitial if one is due and one is ready.</summary>
    public void ShowInt(string placement)
    {
        if (IsInterstitialDue())
        {
            ShowInterstitial(placement);
        }
    }

    /// <summary>Shows an interstitial whether one is due or not, from the fallback network if need be.</summary>
    public void ShowInterstitial(string placement)
    {
        var (sdk, source) = IsMeticaAdsEnabled ? ("Metica", "Metica") : ("Max", "ApplovinMax");
        if (Interstitial.IsReady)
        {
            isInterstialAdPresent = true;
            Interstitial.Show();
            firebasecall.Instance?.Event($"{sdk}_Interstitial_Show");
            GameReports.Ad(GameAdAction.Show, GameAdType.Interstitial, sdk, $"{sdk}_Interstitial");
        }
        else if (AdsMediatorManagerZR.instance?.showInterstitial(isRewarded: false) == true)
        {
            source = "Admob";
        }
        else
        {
            ReportNoAd(GameAdType.Interstitial, "Interstitial");
            return;
        }

        TimeDuration = 0;
        AppmetricaAnalytics.Report_Placement("Interstitial", placement, source);
    }

    public void LoadInterstitial()
    {
        if (!IsMeticaAdsEnabled)
        {
            Offers.NotifyLoadAttempt(AdUnits.Interstitial);
        }

        Interstitial.Load();
    }

    protected override void OnFrame() => TimeDuration += Clock.DeltaTime;

    private void SetUpInterstitials()
    {
        Interstitial.Loaded += OnInterstitialLoaded;
        Interstitial.LoadFailed += OnInterstitialLoadFailed;
        Interstitial.Shown += ad => Log.Info($"Interstitial shown {ad.AdUnitId}");
        Interstitial.ShowFailed += OnInterstitialShowFailed;
        Interstitial.Clicked += ad => Log.Info($"Interstitial clicked {ad.AdUnitId}");
        Interstitial.Hidden += OnInterstitialHidden;
        Interstitial.RevenuePaid += OnInterstitialRevenue;
        LoadInterstitial();
    }

    private void OnInterstitialLoaded(AdRecord ad)
    {
        if (!IsMeticaAdsEnabled)
        {
            Offers.NotifyLoadSuccess(ad);
        }

        Log.Info("Interstitial loaded");
        interstitialRetryAttempt = 0;
    }

    private void OnInterstitialLoadFailed(string error)
    {
        interstitialRetryAttempt++;
        if (IsMeticaAdsEnabled)
        {
            LoadInterstitial();
        }
        else
        {
            Offers.NotifyLoadFailure(AdUnits.Interstitial, error);
            CallAfter(RetrySeconds(interstitialRetryAttempt), LoadInterstitial);
        }

        Log.Info($"{AdUnits.Interstitial}InterstitialAdUnitId");
        InterstitialEnded?.Invoke();
    }

    private void OnInterstitialShowFailed(string error)
    {
        // If it was standing in for a rewarded ad, the next ordinary one must not pay in its place.
        RewardedGiven = false;
        Log.Info($"Interstitial failed to display with error code: {error}");
        LoadInterstitial();
        InterstitialEnded?.Invoke();
    }

    private void OnInterstitialHidden()
    {
        if (RewardedGiven)
        {
            RewardedGiven = false;
            Data_QX.RewardedAdWatched();
        }

        Log.Info("Interstitial dismissed");
        LoadInterstitial();
        InterstitialEnded?.Invoke();
    }

    private void OnInterstitialRevenue(AdRecord ad)
    {
        if (IsMeticaAdsEnabled)
        {
            AdRevenueReports.FromOffers(ad);
        }
        else
        {
            Offers.NotifyShowSuccess(ad);
            AdRevenueReports.FromMediation(ad, AdFormat.Interstitial);
        }

        if (ad.NetworkName.Contains("AdMob") || ad.NetworkName.Contains("ADMOB"))
        {
            TimeDuration = firebasecall.AdmobNFrequency;
            firebasecall.Instance?.Event("AdmobNegativeFrequency");
        }
    }
}
