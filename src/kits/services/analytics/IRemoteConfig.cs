namespace Wheelhouse.Kits.Services;

public interface IRemoteConfig
{
    DateTimeOffset FetchTime { get; }

    DateTimeOffset ThrottledUntil { get; }

    void SetDefaults(IReadOnlyDictionary<string, bool> defaults, Action done);

    void Fetch(TimeSpan cacheAge, Action<FetchOutcome> done);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate(Action done);

    /// <summary>0 for a key that the configuration does not hold.</summary>
    long GetNumber(string key);

    bool GetFlag(string key);
}
