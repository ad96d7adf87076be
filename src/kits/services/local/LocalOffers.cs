/*
 * Plays the offers service: it holds one interstitial slot of its own and writes what it is told
 * of the mediation's ads to the local log.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalOffers(LocalHost host, AnalyticsLog log, AdSourceSettings source) : IOffers
{
    private const string Service = "offers";

    /// <summary>
    /// Created with the service and kept, so handlers can be attached before Initialise has
    /// answered.
    /// </summary>
    public IFullScreenAds Interstitial { get; } =
        new LocalFullScreenAds(host, source, AdKind.Interstitial, "local-offers-interstitial");

    /// <summary>
    /// The user id has no effect here; the source's start setting alone decides the answer.
    /// </summary>
    public void Initialise(string userId, Action<bool> done) => host.StartSource("ads/offers", source, done);

    public void NotifyLoadAttempt(string adUnitId) => log.Write(Service, "loadAttempt", adUnitId);

    public void NotifyLoadSuccess(AdRecord ad) => log.Write(Service, "loadSuccess", ad.AdUnitId);

    public void NotifyLoadFailure(string adUnitId, string error) =>
        log.Write(Service, "loadFailure", adUnitId, ("error", error));

    public void NotifyShowSuccess(AdRecord ad) =>
        log.Write(Service, "showSuccess", ad.AdUnitId, ("network", ad.NetworkName), ("revenue", ad.Revenue));
}
