namespace Wheelhouse.Kits.Services;

/// <summary>Design, progression, ad and error events, and the values of A/B tests.</summary>
public interface IGameAnalytics
{
    event Action? RemoteConfigsUpdated;

    void Initialise();

    string GetRemoteValue(string key, string fallback);

    void DesignEvent(string name);

    void ProgressionEvent(ProgressionStatus status, string name);

    void AdEvent(GameAdAction action, GameAdType type, string sdk, string placement);

    void ErrorEvent(LogLevel severity, string message);
}
