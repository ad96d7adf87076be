/*
 * Writes JSON events and ad revenue to the local log.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalEventAnalytics(AnalyticsLog log) : IEventAnalytics
{
    private const string Service = "eventAnalytics";

    /// <summary>
    /// The JSON is stored as one text value, not parsed, so malformed JSON is logged too.
    /// </summary>
    public void ReportEvent(string name, string json) => log.Write(Service, "event", name, ("json", json));

    public void ReportAdRevenue(AdRevenueRecord record) => log.Write(
        Service, "adRevenue", $"{record.AdType}", ("amount", record.Amount), ("currency", record.Currency),
        ("network", record.Network), ("adUnitId", record.AdUnitId), ("placement", record.Placement));
}
