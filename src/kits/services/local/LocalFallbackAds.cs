/*
 * Serves the fallback network from one local source. Each full-screen load gets a slot of its own,
 * wrapped as an ad once it has filled.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalFallbackAds(LocalHost host, AdSourceSettings source) : IFallbackAds
{
    /// <summary>
    /// A source set to never answer leaves the callback uncalled.
    /// </summary>
    public void Load(AdKind kind, string adUnitId, Action<IFallbackAd?, string?> done)
    {
        var slot = new LocalFullScreenAds(host, source, kind, adUnitId);
        slot.Loaded += _ => done(new LocalFallbackAd(slot), null);
        slot.LoadFailed += error => done(null, error);
        slot.Load();
    }

    public IAdView CreateBanner(string adUnitId, AdViewSize? size, AdViewPosition position)
    {
        var view = new LocalAdView(
            host, source, adUnitId, size ?? throw new ArgumentNullException(nameof(size)), position);
        // Shown while still empty, so the card appears as soon as the caller's first load fills
        // it.
        view.Show();
        return view;
    }

    public void RunOnMainThread(Action work) => host.Later(work);
}
