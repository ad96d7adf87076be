/*
 * Writes custom events and ad events to the local log, at once and without callbacks.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalCustomEventAnalytics(AnalyticsLog log) : ICustomEventAnalytics
{
    private const string Service = "customEvents";

    public void Initialise() => log.Write(Service, "initialise", "");

    /// <summary>
    /// A parameter whose value is null is left out of the entry, because the log's Write skips
    /// nulls.
    /// </summary>
    public void CustomEvent(string name, params (string Name, string Value)[] parameters) =>
        log.Write(Service, "event", name, parameters.Select(item => (item.Name, (object?)item.Value)));

    public void AdEvent(CustomAdType type, string source, string adUnitId, string placement, double revenue) =>
        log.Write(
            Service, "ad", $"{type}",
            ("source", source), ("adUnitId", adUnitId), ("placement", placement), ("revenue", revenue));
}
