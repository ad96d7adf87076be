namespace Wheelhouse.Kits.Services;

/// <summary>The main source of ads, in every format, and of the consent prompt.</summary>
public interface IAdMediation
{
    bool IsConsentRegion { get; }

    /// <summary>Answers whether the service is fit for use.</summary>
    void Initialise(string key, bool verboseLogging, Action<bool> done);

    /// <summary>The slot of an ad unit; the same one on every call.</summary>
    IFullScreenAds FullScreen(AdKind kind, string adUnitId);

    /// <summary>A hidden view that loads by itself.</summary>
    IAdView CreateView(
        AdKind kind, string adUnitId, AdViewPosition position, Color background, params (string, string)[] extras);

    /// <summary>Answers with the player's choice, or with null when the prompt could not be shown.</summary>
    void ShowConsentFlow(Action<bool?> done);

    void SetHasUserConsent(bool consented);

    void ShowDebugger();
}
