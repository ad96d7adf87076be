/*
 * Sends two kinds of report to the event-analytics service: nested text events and ad revenue. The
 * public event methods only choose an event name; Report drops calls without texts and has
 * GetJsonFromParams build the body. The revenue methods bring their records to one set of values,
 * which ReportRevenue completes with the ad type and the placement. The class keeps no state and
 * looks the service up for each call.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>Reports to the event-analytics service. An event's texts nest: a, b, c is sent as {"a":{"b":"c"}}.</summary>
public static class AppmetricaAnalytics
{
    private static IEventAnalytics Service => OutsideServices.Current.EventAnalytics;

    public static void ReportCustomEvent(AnalyticsType type, params string[]? data) => Report($"{type}", data);

    /// <param name="data">The format's name, the placement and the source.</param>
    public static void Report_Placement(params string[]? data) => Report("Placements", data);

    /// <summary>
    /// Uses the same event name as ReportCustomEvent with AnalyticsType.GameData, so both arrive
    /// under one event.
    /// </summary>
    public static void Report_Timer(params string[]? data) => Report("GameData", data);

    public static void ReportModeProgressionCustomEvent(Mode modetype, params string[]? data) =>
        Report($"{modetype}", data);

    public static void ReportProgressionCustomEvent(LevelStatusType LevetStatus, params string[]? data) =>
        Report($"{LevetStatus}", data);

    public static void ReportRevenue_Applovin(AdRecord? maxAd, AdFormat format, string? PlacementName = null)
    {
        if (maxAd is not null)
        {
            // The cast throws an OverflowException for NaN or for an amount outside decimal's
            // range.
            ReportRevenue((decimal)maxAd.Revenue, format, maxAd.NetworkName, maxAd.AdUnitId, PlacementName);
        }
    }

    /// <summary>
    /// Both services use the same record type, so the network name in the record is what tells
    /// their revenue apart.
    /// </summary>
    public static void ReportRevenue_Metica(AdRecord? meticaAd, AdFormat format, string? PlacementName = null) =>
        ReportRevenue_Applovin(meticaAd, format, PlacementName);

    public static void ReportRevenue_Admob(PaidValue? admobAd, AdFormat format, string adUnit, string? PlacementName = null)
    {
        if (admobAd is not null)
        {
            ReportRevenue((decimal)admobAd.Amount, format, "Admob_Native", adUnit, PlacementName);
        }
    }

    /// <summary>
    /// AppOpen and RewardedInt have no case of their own and are reported as Other.
    /// </summary>
    public static RevenueAdType GetAdType(AdFormat format) => format switch
    {
        AdFormat.Banner => RevenueAdType.Banner,
        AdFormat.MREC => RevenueAdType.MediumRectangle,
        AdFormat.Interstitial => RevenueAdType.Interstitial,
        AdFormat.Rewarded => RevenueAdType.Rewarded,
        AdFormat.NativeAd => RevenueAdType.Native,
        _ => RevenueAdType.Other,
    };

    public static bool isValidPlacementName(AdFormat format) => format is AdFormat.Interstitial or AdFormat.Rewarded;

    /// <summary>
    /// The attribute tells the compiler that the array is not null after a false answer, which lets
    /// Report pass it on without a further check.
    /// </summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] string[]? array) => array is null or [];

    private static void Report(string name, string[]? data)
    {
        if (!IsNullOrEmpty(data))
        {
            Service.ReportEvent(name, GetJsonFromParams(data));
        }
    }

    private static void ReportRevenue(decimal dollars, AdFormat format, string network, string adUnit, string? placement)
    {
        // An interstitial's placement "Garage" is sent as "garage"; for a banner or an app-open ad
        // the placement is null, whatever the caller gave.
        var placementName = isValidPlacementName(format) ? placement?.ToLowerInvariant() : null;
        Service.ReportAdRevenue(new AdRevenueRecord(dollars, "USD", GetAdType(format), network, adUnit, placementName));
    }

    /// <summary>
    /// Wraps the first text around the result for the rest: "Rewarded", "Shop", "ApplovinMax" gives
    /// {"Rewarded":{"Shop":"ApplovinMax"}}. A single text gives a bare JSON string, not an object.
    /// The span must hold at least one text, which Report ensures.
    /// </summary>
    private static string GetJsonFromParams(ReadOnlySpan<string> texts)
    {
        // Encoding escapes quotes and backslashes, which would otherwise break the JSON; this
        // encoder leaves characters such as & and most non-Latin letters readable.
        var first = $"\"{JsonEncodedText.Encode(texts[0], JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
        return texts.Length == 1 ? first : $"{{{first}:{GetJsonFromParams(texts[1..])}}}";
    }
}
