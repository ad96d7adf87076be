/*
 * Gives its subclasses a shared life cycle for one ad. Load asks the network and, on success, Keep
 * stores the ad and wires its events, passing payment and closing to the subclass hooks. Rewards
 * go another way: NoteReward sets a flag, and OnFrame clears it, pays through Data_QX and then
 * calls OnRewardGranted.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>
/// Holds one full-screen ad of the fallback network. The network may call from any thread, so a reward is only noted
/// there, and granted in the next frame.
/// </summary>
public abstract class FallbackAdHandler(AdKind kind, AdFormat format) : Component
{
    /// <summary>
    /// Volatile, so that OnFrame sees a write made on another thread. It is a flag and not a count:
    /// two notes before the same frame pay once.
    /// </summary>
    private volatile bool givereward;

    protected static IFallbackAds Network => OutsideServices.Current.FallbackAds;

    protected IFallbackAd? Ad { get; private set; }

    protected void Load(string adUnitId) => Network.Load(kind, adUnitId, (ad, error) =>
    {
        if (error is not null)
        {
            Log.Info($"{kind} ad failed to load an ad with error : {error}");
        }
        else if (ad is null)
        {
            Log.Info($"Unexpected error: {kind} load event fired with null ad and null error.");
        }
        else
        {
            Log.Info($"{kind} ad loaded with response : {ad.Response}");
            Keep(ad, adUnitId);
        }
    });

    protected void NoteReward() => givereward = true;

    protected virtual void OnPaid() { }

    protected abstract void OnClosed();

    protected abstract void OnRewardGranted();

    protected sealed override void OnFrame()
    {
        if (givereward)
        {
            // Cleared before the payout, so that a reward noted meanwhile is kept for the next
            // frame, and an exception in the payout does not repeat it.
            givereward = false;
            Data_QX.RewardedAdWatched();
            OnRewardGranted();
        }
    }

    private void Keep(IFallbackAd ad, string adUnitId)
    {
        // A failed load does not get here, so Ad then keeps what it held before.
        Ad = ad;
        ad.ImpressionRecorded += () => Log.Info($"{kind} ad recorded an impression.");
        ad.Clicked += () => Log.Info($"{kind} ad was clicked.");
        ad.Opened += () => Log.Info($"{kind} ad full screen content opened.");
        ad.FailedToOpen += error => Log.Info($"{kind} ad failed to open full screen content with error : {error}");
        ad.Paid += paid =>
        {
            OnPaid();
            // The id is the one this ad was loaded with, even if the subclass has been given
            // another since.
            AdRevenueReports.FromFallback(paid, format, adUnitId);
        };
        ad.Closed += () =>
        {
            Log.Info($"{kind} ad full screen content closed.");
            OnClosed();
        };
    }
}
