using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>The one door to ads. The rest of the game asks; this decides whether anything is shown.</summary>
public sealed partial class AdsManager : FirstInstance<AdsManager>
{
    /// <summary>How long start-up waits for services that say nothing.</summary>
    private const int PatienceMilliseconds = 10_000;

    private bool hasReleasedStartUp;

    static AdsManager() => World.ResetEachRun(() =>
    {
        OnInit = InterstitialEnded = null;
        (isBannerAdPresent, isRectBannerAdPresent, isInterstialAdPresent) = (false, false, true);
    });

    /// <summary>Raised once, when the ad services have started or been given up on, before any format is set up.</summary>
    public static event Action? OnInit;

    public static AdsManager? Insatance => First;

    /// <summary>
    /// Makes the next return to the game show no app-open ad. Every full-screen ad sets it, and so should whatever
    /// sends the player out of the game.
    /// </summary>
    public static bool isInterstialAdPresent { get; set; } = true;

    /// <summary>The interstitials come from the ads/offers service instead of the mediation.</summary>
    public bool IsMeticaAdsEnabled { get; private set; }

    private static IAdMediation Mediation => OutsideServices.Current.Mediation;

    private static IOffers Offers => OutsideServices.Current.Offers;

    private static AdUnitSettings AdUnits => OutsideServices.Current.Settings.AdUnits;

    public void MaxDdebugger() => Mediation.ShowDebugger();

    protected override void OnFirstFrame()
    {
        if (Insatance == this)
        {
            InitializeAds();
            return;
        }

        // The first scene was loaded again. A second listener to the same ads would pay every reward twice.
        ReleaseStartUp();
        Owner.Destroy();
    }

    /// <summary>Game seconds before the next load, after so many have failed in a row.</summary>
    private static float RetrySeconds(int failures) => MathF.Pow(2, failures);

    private static void ReportNoAd(GameAdType type, string format)
    {
        firebasecall.Instance?.Event($"No_{format}_Avaliable_{(App.Platform.IsOnline() ? "Internet" : "No_Internet")}");
        GameReports.Ad(GameAdAction.FailedShow, type, "Admob", $"{format}_Failed");
    }

    private async void InitializeAds()
    {
        Attempt(() => Offers.Initialise(App.Platform.DeviceId, enabled => Attempt(() => StartMediation(enabled))));
        await Delay(PatienceMilliseconds);
        GoOnWithoutAds("did not answer in time");
    }

    private void StartMediation(bool offersEnabled)
    {
        IsMeticaAdsEnabled = offersEnabled;
        Mediation.Initialise(OutsideServices.Current.Settings.MediationKey, verboseLogging: true, OnMediationStarted);
        App.KeepsScreenAwake = true;
        App.TargetFrameRate = App.Platform.RefreshRate;
    }

    private void OnMediationStarted(bool succeeded)
    {
        if (!succeeded)
        {
            GoOnWithoutAds("failed to start");
            return;
        }

        ReleaseStartUp();
        SetUpInterstitials();
        SetUpRewardedAds();
        SetUpViews();
        SetUpAppOpenAds();
    }

    private void Attempt(Action startUpStep)
    {
        try
        {
            startUpStep();
        }
        catch (Exception fault)
        {
            // A provider may quote the key that it was given.
            var key = OutsideServices.Current.Settings.MediationKey;
            Log.Error(key.Length > 0 ? $"{fault}".Replace(key, "(key)") : $"{fault}");
            GoOnWithoutAds("failed to start");
        }
    }

    private void GoOnWithoutAds(string reason)
    {
        if (!hasReleasedStartUp)
        {
            Log.Warning($"An ad service {reason}; the game goes on without it.");
            ReleaseStartUp();
        }
    }

    private void ReleaseStartUp()
    {
        if (!hasReleasedStartUp)
        {
            hasReleasedStartUp = true;
            OnInit?.Invoke();
        }
    }
}
