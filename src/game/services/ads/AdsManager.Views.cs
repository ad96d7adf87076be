/*
 * Keeps the banner and the rectangle out of the way of app-open ads. Two flags record which views
 * are wanted; an app-open ad hides the views without touching the flags, and OnAppOpenGone shows
 * again those still wanted. The trigger is the focus: on its return, OnFocusChanged either uses up
 * the mark left by another full-screen ad or tries to show the app-open ad. The ad objects are
 * null until the set-up methods run, and calls to them before that do nothing.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

// The banner and the medium rectangle, and the app-open ad that they make way for.
public sealed partial class AdsManager
{
    private IAdView? banner;
    private IAdView? rectangle;
    private IFullScreenAds? appOpen;
    private bool isBannerLoaded;
    /// <summary>
    /// Holds back one load request from AppOpenReady while the load started by SetUpAppOpenAds may
    /// still be running.
    /// </summary>
    private bool isFirstTimeCall;

    /// <summary>The banner is meant to be up, though an app-open ad may be hiding it.</summary>
    public static bool isBannerAdPresent { get; private set; }

    public static bool isRectBannerAdPresent { get; private set; }

    public bool IsAppOpenPresent { get; private set; }

    public void ShowBanner()
    {
        // Before the first load a call changes nothing, not even the flag; OnBannerLoaded calls
        // this method again once there is something to show.
        if (isBannerLoaded)
        {
            banner?.Show();
            isBannerAdPresent = true;
        }
    }

    /// <summary>Hides the banner until its next refresh.</summary>
    public void HideBanner()
    {
        banner?.Hide();
        isBannerAdPresent = false;
    }

    public void ShowMRecAdBanner()
    {
        rectangle?.Show();
        isRectBannerAdPresent = true;
    }

    public void HideMRecAdBanner()
    {
        rectangle?.Hide();
        isRectBannerAdPresent = false;
    }

    public void HideAds()
    {
        HideBanner();
        HideMRecAdBanner();
    }

    public void LoadAppOpen() => appOpen?.Load();

    /// <summary>Asks for a load when no ad is ready, except the first time, when the set-up's load is under way.</summary>
    public bool AppOpenReady()
    {
        // After set-up, a first call with no ad ready returns false and asks for nothing; a second
        // such call also starts a load. The first call uses up the exception even if the ad was
        // ready.
        var isReady = appOpen is { IsReady: true };
        if (!isReady && !isFirstTimeCall)
        {
            LoadAppOpen();
        }

        isFirstTimeCall = false;
        return isReady;
    }

    protected override void OnFocusChanged(bool focused)
    {
        // One return of focus uses up the mark. It starts each run as true, so the first focus
        // gained shows no app-open ad.
        if (focused && isInterstialAdPresent)
        {
            isInterstialAdPresent = false;
        }
        else if (focused)
        {
            ShowAdIfReady();
        }
    }

    private void SetUpViews()
    {
        var clearWhite = new Color(1, 1, 1, 0);
        banner = Mediation.CreateView(
            AdKind.Banner, AdUnits.Banner, AdViewPosition.Top, clearWhite, ("adaptive_banner", "true"));
        banner.Loaded += _ => OnBannerLoaded();
        // Blocks ShowBanner until a later load succeeds, but does not hide a banner that is
        // already up.
        banner.LoadFailed += _ => isBannerLoaded = false;
        banner.RevenuePaid += ad => AdRevenueReports.FromMediation(ad, AdFormat.Banner);

        rectangle = Mediation.CreateView(
            AdKind.MediumRectangle, AdUnits.MediumRectangle, AdViewPosition.BottomLeft, clearWhite);
        rectangle.RevenuePaid += ad => AdRevenueReports.FromMediation(ad, AdFormat.MREC);
    }

    /// <summary>
    /// Runs on each successful load, refreshes included. While an app-open ad is up only the loaded
    /// flag is set, so that the banner does not appear during that ad.
    /// </summary>
    private void OnBannerLoaded()
    {
        isBannerLoaded = true;
        if (!IsAppOpenPresent)
        {
            ShowBanner();
        }
    }

    private void SetUpAppOpenAds()
    {
        appOpen = Mediation.FullScreen(AdKind.AppOpen, AdUnits.AppOpen);
        appOpen.LoadFailed += _ => LoadAppOpen();
        appOpen.RevenuePaid += ad => AdRevenueReports.FromMediation(ad, AdFormat.AppOpen);
        appOpen.Hidden += OnAppOpenGone;
        // A failed show needs the same clean-up as a closed ad, or the views hidden for it would
        // stay hidden and IsAppOpenPresent would stay true.
        appOpen.ShowFailed += _ => OnAppOpenGone();
        LoadAppOpen();
        isFirstTimeCall = true;
    }

    private void ShowAdIfReady()
    {
        if (appOpen is not { IsReady: true })
        {
            LoadAppOpen();
            return;
        }

        // The views are hidden directly, not through HideBanner and HideMRecAdBanner, because
        // those clear the flags that OnAppOpenGone reads to bring the views back.
        if (isBannerAdPresent)
        {
            Log.Info("HIDE_MAX_Banner");
            banner?.Hide();
        }

        if (isRectBannerAdPresent)
        {
            rectangle?.Hide();
        }

        appOpen.Show();
        IsAppOpenPresent = true;
        AppmetricaAnalytics.Report_Placement("AppOpen", "Default", "Applovin_Max");
    }

    private void OnAppOpenGone()
    {
        if (isBannerAdPresent)
        {
            // Shown directly, since ShowBanner would refuse if a refresh had failed in the
            // meantime.
            banner?.Show();
        }

        if (isRectBannerAdPresent)
        {
            rectangle?.Show();
        }

        // Until this is cleared, OnBannerLoaded holds back the banner.
        IsAppOpenPresent = false;
        LoadAppOpen();
    }
}
