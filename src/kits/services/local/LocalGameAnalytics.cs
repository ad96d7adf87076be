/*
 * Writes game analytics events to the local log and serves the values of A/B tests from the
 * settings.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalGameAnalytics(LocalHost host, AnalyticsLog log, ServiceSettings settings) : IGameAnalytics
{
    private const string Service = "gameAnalytics";

    public event Action? RemoteConfigsUpdated;

    public void Initialise()
    {
        log.Write(Service, "initialise", "");
        // Imitates the wait for remote values. Nothing is fetched: GetRemoteValue gives the same
        // result before and after this event.
        host.After(settings.RemoteDelaySeconds, () => RemoteConfigsUpdated?.Invoke());
    }

    /// <summary>
    /// The fallback is returned for a key that the settings do not hold.
    /// </summary>
    public string GetRemoteValue(string key, string fallback) => settings.Experiments.GetValueOrDefault(key, fallback);

    public void DesignEvent(string name) => log.Write(Service, "design", name);

    public void ProgressionEvent(ProgressionStatus status, string name) =>
        log.Write(Service, "progression", name, ("status", status));

    /// <summary>
    /// The placement serves as the entry's name; action and type are stored as their names, not
    /// numbers.
    /// </summary>
    public void AdEvent(GameAdAction action, GameAdType type, string sdk, string placement) =>
        log.Write(Service, "ad", placement, ("action", action), ("type", type), ("sdk", sdk));

    public void ErrorEvent(LogLevel severity, string message) =>
        log.Write(Service, "error", message, ("severity", severity));
}
