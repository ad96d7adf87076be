/*
 * Answers attribution questions from the settings and writes revenue and data-sharing reports to
 * the local log. Answers go through the host, so they reach the caller on a later frame.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalAttribution(LocalHost host, AnalyticsLog log, ServiceSettings settings) : IAttribution
{
    private const string Service = "attribution";

    public event Action? AttributionChanged;

    /// <summary>
    /// Because the event waits for a later frame, a handler added right after Start still hears it.
    /// </summary>
    public void Start() => host.Later(() => AttributionChanged?.Invoke());

    public void GetAttribution(Action<InstallAttribution> answered) => host.Later(() => answered(settings.Attribution));

    public void TrackAdRevenue(string source, double revenue, string currency, string? network, string? unit) => log.Write(
        Service, "adRevenue", source, ("revenue", revenue), ("currency", currency), ("network", network), ("unit", unit));

    public void TrackDataSharing(string partner, params (string Name, string Value)[] options) =>
        log.Write(Service, "dataSharing", partner, options.Select(item => (item.Name, (object?)item.Value)));
}
