/*
 * Writes analytics calls straight to the local log. The dependency check is the one call with an
 * answer, which the host delivers on a later frame.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalAnalytics(LocalHost host, AnalyticsLog log, ServiceSettings settings) : IAnalytics
{
    private const string Service = "analytics";

    public void CheckDependencies(Action<DependencyStatus> done) => host.Later(() => done(settings.Analytics));

    public void SetCollectionEnabled(bool enabled) => log.Write(Service, "collection", enabled ? "on" : "off");

    public void SetUserProperty(string name, string value) => log.Write(Service, "userProperty", name, ("value", value));

    /// <summary>
    /// The cast changes the tuple's type to the nullable value that the log's Write takes.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        log.Write(Service, "event", name, parameters.Select(item => (item.Name, (object?)item.Value)));
}
