/*
 * Provides the main ad source locally. Full-screen slots are kept by kind and ad unit, views are
 * created already loading, and both draw on the mediation settings. The two collections also feed
 * the debugger's list. Consent is asked on the service screens, and the choice passed to
 * SetHasUserConsent is written to the log.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalMediation(LocalHost host, AnalyticsLog log, ServiceSettings settings) : IAdMediation
{
    private readonly OrderedDictionary<(AdKind, string), LocalFullScreenAds> slots = [];
    private readonly List<LocalAdView> views = [];

    public bool IsConsentRegion => settings.ConsentRegion;

    /// <summary>
    /// Throws, or never calls back, when the settings ask for that.
    /// </summary>
    public void Initialise(string key, bool verboseLogging, Action<bool> done) =>
        host.StartSource("mediation", settings.Mediation, done);

    public IFullScreenAds FullScreen(AdKind kind, string adUnitId)
    {
        // A new slot is built on each call but dropped if the pair is known, so callers keep
        // sharing the first one and its handlers.
        slots.TryAdd((kind, adUnitId), new LocalFullScreenAds(host, settings.Mediation, kind, adUnitId));
        return slots[(kind, adUnitId)];
    }

    // The local cards fill their views, so no background is ever seen.
    public IAdView CreateView(
        AdKind kind, string adUnitId, AdViewPosition position, Color background, params (string, string)[] extras)
    {
        // Both texts must match exactly; any other extra is ignored. A medium rectangle keeps its
        // own size even with this pair.
        var bannerSize = extras.Contains(("adaptive_banner", "true")) ? AdViewSize.Adaptive : AdViewSize.Banner;
        var size = kind == AdKind.MediumRectangle ? AdViewSize.MediumRectangle : bannerSize;
        var view = new LocalAdView(host, settings.Mediation, adUnitId, size, position);
        // Views are not removed when destroyed; the debugger then lists them as empty.
        views.Add(view);
        view.Load();
        return view;
    }

    public void ShowConsentFlow(Action<bool?> done)
    {
        if (ServiceScreens.Current is { } screens)
        {
            screens.AskForConsent(answer => host.Later(() => done(answer)));
        }
        else
        {
            // Null tells the caller that no prompt appeared, which differs from a refusal.
            host.Later(() => done(null));
        }
    }

    public void SetHasUserConsent(bool consented) => log.Write("mediation", "consent", consented ? "given" : "refused");

    public void ShowDebugger()
    {
        var lines = slots.Values.Concat<LocalAdUnit>(views)
            .Select(unit => $"{unit.Kind} ({unit.Record.AdUnitId}): {(unit.IsReady ? "ready" : "empty")}");
        ServiceScreens.Current?.ShowNotice("Ad units", string.Join('\n', lines));
    }
}
