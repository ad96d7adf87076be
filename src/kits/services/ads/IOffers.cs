namespace Wheelhouse.Kits.Services;

/// <summary>The ads/offers service. It either serves the interstitials, or is told how the mediation's fare.</summary>
public interface IOffers
{
    IFullScreenAds Interstitial { get; }

    /// <summary>Answers whether it serves this user's interstitials.</summary>
    void Initialise(string userId, Action<bool> done);

    void NotifyLoadAttempt(string adUnitId);

    void NotifyLoadSuccess(AdRecord ad);

    void NotifyLoadFailure(string adUnitId, string error);

    void NotifyShowSuccess(AdRecord ad);
}
