using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>Tells every service that wants to know what an ad has earned.</summary>
internal static class AdRevenueReports
{
    private const string Placement = "Default";

    public static void FromMediation(AdRecord ad, AdFormat format) =>
        Report(ad, format, platform: "AppLovin", source: "ApplovinMax", sdk: "Applovin_Max");

    public static void FromOffers(AdRecord ad) =>
        Report(ad, AdFormat.Interstitial, platform: "Metica", source: "Metica", sdk: "Metica");

    public static void FromFallback(PaidValue paid, AdFormat format, string adUnitId)
    {
        AdjustCustomEvent.Instance?.SendAdmobRevEvent(paid);
        AppmetricaAnalytics.ReportRevenue_Admob(paid, format, adUnitId);
    }

    private static void Report(AdRecord ad, AdFormat format, string platform, string source, string sdk)
    {
        // Straight to the service: revenue is not dropped while the analytics are still starting.
        OutsideServices.Current.Analytics.LogEvent(
            "ad_impression", ("ad_platform", platform), ("ad_source", ad.NetworkName), ("ad_unit_name", ad.AdUnitId),
            ("ad_format", ad.Format), ("value", ad.Revenue), ("currency", "USD"));
        AdjustCustomEvent.Instance?.SendMaxRevEvent(ad);
        AppmetricaAnalytics.ReportRevenue_Applovin(ad, format);

        // A full-screen ad has reported its placement already, when it was shown.
        var isView = format is AdFormat.Banner or AdFormat.MREC;
        if (isView)
        {
            AppmetricaAnalytics.Report_Placement($"{format}", Placement, source);
        }

        var fullScreenType = format == AdFormat.Rewarded ? CustomAdType.Reward : CustomAdType.Interstitial;
        ByteBrewCustom.AdRevEvent(isView ? CustomAdType.Banner : fullScreenType, source, ad.AdUnitId, Placement, ad.Revenue);
        ByteBrewCustom.Report_Placement(format, Placement, sdk);
    }
}
