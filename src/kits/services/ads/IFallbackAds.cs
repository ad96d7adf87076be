namespace Wheelhouse.Kits.Services;

/// <summary>The network of last resort. Its callbacks may arrive on any thread.</summary>
public interface IFallbackAds
{
    /// <summary>Answers with an ad or with an error.</summary>
    void Load(AdKind kind, string adUnitId, Action<IFallbackAd?, string?> done);

    /// <summary>A view that is on screen from its first load.</summary>
    IAdView CreateBanner(string adUnitId, AdViewSize? size, AdViewPosition position);

    void RunOnMainThread(Action work);
}
