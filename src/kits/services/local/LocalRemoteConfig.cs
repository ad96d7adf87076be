/*
 * Plays a remote configuration service from local settings. Fetch only stamps the time and reports
 * the configured outcome after a delay; values change in Activate, which lays the settings' remote
 * values over the defaults. Callbacks go through the host.
 */
using System.Text.Json.Nodes;

namespace Wheelhouse.Kits.Services;

/// <summary>Fetches from the settings file. A flag reads as the number 1 or 0, and the other way round.</summary>
internal sealed class LocalRemoteConfig(LocalHost host, ServiceSettings settings) : IRemoteConfig
{
    private readonly Dictionary<string, long> active = [];

    public DateTimeOffset FetchTime { get; private set; }

    /// <summary>
    /// Before the first fetch FetchTime is the default date, so this lies far in the past.
    /// </summary>
    public DateTimeOffset ThrottledUntil => FetchTime.AddHours(1);

    public void SetDefaults(IReadOnlyDictionary<string, bool> defaults, Action done)
    {
        foreach (var (key, flag) in defaults)
        {
            // TryAdd keeps a value that is already there, so defaults set after Activate don't
            // undo it.
            active.TryAdd(key, flag ? 1 : 0);
        }

        host.Later(done);
    }

    public void Fetch(TimeSpan cacheAge, Action<FetchOutcome> done) => host.After(settings.RemoteDelaySeconds, () =>
    {
        FetchTime = Clock.Now;
        done(settings.RemoteFetch);
    });

    public void Activate(Action done)
    {
        foreach (var (key, value) in settings.Remote)
        {
            active[key] = AsNumber(value!.AsValue());
        }

        host.Later(done);
    }

    /// <summary>
    /// An unknown key reads as 0, and so as false in GetFlag.
    /// </summary>
    public long GetNumber(string key) => active.GetValueOrDefault(key);

    public bool GetFlag(string key) => GetNumber(key) != 0;

    private static long AsNumber(JsonValue value) =>
        value.TryGetValue(out bool flag) ? Convert.ToInt64(flag) : long.Parse(value.ToJsonString());
}
