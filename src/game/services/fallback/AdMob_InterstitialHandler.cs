/*
 * Loads, shows and replaces one interstitial, leaving the base class to hold it and to pay
 * rewards. ShowInterstitial remembers whether the ad stands in for a rewarded one. When it closes,
 * OnClosed notes a reward if so, and requests the next ad. The base pays on a later OnFrame and
 * then calls OnRewardGranted, which clears the mark.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>The fallback network's interstitial. Shown in place of a rewarded ad, it pays however it is closed.</summary>
public sealed class AdMob_InterstitialHandler() : FallbackAdHandler(AdKind.Interstitial, AdFormat.Interstitial)
{
    private bool isrewarded;

    public static event Action? OnAdmobInterClosed;

    public string interstitialID { get; set; } = "";

    public bool dontDestroyOnLoad { get; init; }

    /// <summary>
    /// The pattern also fails on null, so this is false until a first load has succeeded.
    /// </summary>
    public bool IsInterstitialReady() => Ad is { CanShow: true };

    public void requestInterstitial()
    {
        Ad?.Destroy();
        Load(interstitialID);
    }

    public void ShowInterstitial(bool rewarded)
    {
        if (Ad is not { CanShow: true } ad)
        {
            return;
        }

        // Overwritten at each showing, so a plain interstitial does not pay because an earlier one
        // did.
        isrewarded = rewarded;
        AdsManager.isInterstialAdPresent = true;
        var (type, name) = rewarded
            ? (GameAdType.RewardedVideo, "Admob_InterRewarded")
            : (GameAdType.Interstitial, "Admob_Interstitial");
        firebasecall.Instance?.Event($"{name}_Shown");
        GameReports.Ad(GameAdAction.Show, type, "Admob", name);
        ad.Show();
    }

    protected override void OnFirstFrame()
    {
        requestInterstitial();
        if (dontDestroyOnLoad)
        {
            Owner.KeepAcrossScenes();
        }
    }

    protected override void OnPaid() => Network.RunOnMainThread(() => Log.Info("Interstitial ad paid."));

    protected override void OnClosed()
    {
        if (isrewarded)
        {
            NoteReward();
        }

        requestInterstitial();
        Log.Info("HandleInterstitialClosed event received");
        OnAdmobInterClosed?.Invoke();
    }

    protected override void OnRewardGranted()
    {
        firebasecall.Instance?.Event($"Rewarded_{Owner.Name}_Done");
        isrewarded = false;
    }
}
