/*
 * Keeps one banner view of the fallback network: asks for it on the first frame, replaces it on
 * demand and destroys it along with the component. RequestBanner is the one path that makes a
 * view; it drops the old view, creates another from the settings, attaches the handlers and starts
 * the load. The outcome arrives later through events, which set isLoaded by way of the main
 * thread. An exception during the request is caught and reported as a warning.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>A banner of the fallback network, for a scene that wants one of its own.</summary>
public sealed class AdMob_BannerHandler : Component
{
    private IAdView? bannerView;

    public enum BannerSize
    {
        Banner,
        SmartBanner,
        MediumRectangle,
        IABBanner,
        Leaderboard,
        Adaptive,
    }

    public enum BannerPosition
    {
        Bottom,
        Top,
        TopLeft,
        TopRight,
        BottomLeft,
        BottomRight,
        Center,
    }

    public required string bannerID { get; init; }

    public BannerSize m_bannerSize { get; init; }

    public BannerPosition m_bannerPosition { get; init; }

    public bool dontDestroyOnLoad { get; init; }

    public bool isLoaded { get; private set; }

    private static IFallbackAds Network => OutsideServices.Current.FallbackAds;

    /// <summary>
    /// Converts by name, so each BannerPosition member needs a namesake in AdViewPosition. Without
    /// one Enum.Parse throws, which RequestBanner turns into a warning with no new view.
    /// </summary>
    private AdViewPosition adPosition => Enum.Parse<AdViewPosition>($"{m_bannerPosition}");

    /// <summary>
    /// SmartBanner has no arm of its own and so gives null, which is passed to CreateBanner as the
    /// size.
    /// </summary>
    private AdViewSize? adSize => m_bannerSize switch
    {
        BannerSize.Banner => AdViewSize.Banner,
        BannerSize.MediumRectangle => AdViewSize.MediumRectangle,
        BannerSize.IABBanner => AdViewSize.FullBanner,
        BannerSize.Leaderboard => AdViewSize.Leaderboard,
        BannerSize.Adaptive => AdViewSize.Adaptive,
        _ => null,
    };

    public void RequestBanner()
    {
        // Cleared first, so that the flag does not go on describing the view that is about to be
        // replaced.
        isLoaded = false;
        try
        {
            bannerView?.Destroy();
            bannerView = Network.CreateBanner(bannerID, adSize, adPosition);
            // The handlers go on before Load, so that no result can arrive unheard.
            Listen(bannerView);
            Log.Info("Loading banner ad.");
            bannerView.Load();
        }
        catch (Exception fault)
        {
            GameReports.Warning($"Admob Request Error{fault.Message}");
        }
    }

    /// <summary>Whether a view exists. If none does, one is asked for.</summary>
    public bool isBannerAvailable()
    {
        // Taken before RequestBanner fills the field, so the call that creates the first view
        // still answers false.
        var existed = bannerView is not null;
        if (!existed)
        {
            RequestBanner();
        }

        Log.Info($"Is Loaded {isLoaded} name{Owner.Name}");
        return existed;
    }

    public void bannerShow() => bannerView?.Show();

    public void bannerHide() => bannerView?.Hide();

    /// <summary>Drops the view, and asks for a new one.</summary>
    public void DestroyBanner() => RequestBanner();

    protected override void OnFirstFrame()
    {
        RequestBanner();
        if (dontDestroyOnLoad)
        {
            Owner.KeepAcrossScenes();
        }
    }

    protected override void OnDestroyed() => bannerView?.Destroy();

    private void Listen(IAdView view)
    {
        view.Loaded += ad =>
        {
            Log.Info($"Banner view loaded an ad with response : {ad.NetworkName}");
            NoteLoad("FirstSmallBanner_M_Loaded_Ecpm", succeeded: true);
        };
        view.LoadFailed += error =>
        {
            Log.Info($"Banner view failed to load an ad with error : {error}");
            NoteLoad("FirstSmallBanner_M_Fail_Ecpm", succeeded: false);
        };
        view.RevenuePaid += ad =>
        {
            var paid = PaidValue.OfDollars(ad.Revenue);
            Log.Info($"Banner view paid {paid.Micros} {paid.CurrencyCode}.");
            AdRevenueReports.FromFallback(paid, AdFormat.Banner, bannerID);
        };
    }

    /// <summary>
    /// Moves the write to isLoaded onto the main thread, whichever thread raised the event. The
    /// flag therefore changes a little after the event itself.
    /// </summary>
    private void NoteLoad(string message, bool succeeded) => Network.RunOnMainThread(() =>
    {
        Log.Info(message);
        isLoaded = succeeded;
    });
}
