using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>The fallback ad network, for when the main sources have nothing ready.</summary>
public sealed class AdsMediatorManagerZR : FirstInstance<AdsMediatorManagerZR>
{
    /// <summary>The tier that the events name. There is only one.</summary>
    private const string priorityStr = "default";

    public static AdsMediatorManagerZR? instance => First;

    /// <summary>Disabled until this has given it its ad unit.</summary>
    public required AdMob_InterstitialHandler interHandlers { get; init; }

    /// <inheritdoc cref="interHandlers"/>
    public required AdMob_RewardedVideoHandler rewardedHandlers { get; init; }

    private static AdUnitSettings AdUnits => OutsideServices.Current.Settings.AdUnits;

    public bool IsInterAvailable() => interHandlers.IsInterstitialReady();

    public void LoadNextRewardedAd() => rewardedHandlers.RequestAd();

    /// <returns>Whether there was one to show.</returns>
    public bool showInterstitial(bool isRewarded)
    {
        if (!IsInterAvailable())
        {
            return false;
        }

        interHandlers.ShowInterstitial(isRewarded);
        firebasecall.Instance?.Event($"InterstitialShow{priorityStr}");
        return true;
    }

    /// <returns>Whether there was one to show.</returns>
    public bool playRewardedVideo()
    {
        if (!rewardedHandlers.ShowRewardedAdmobCheck())
        {
            return false;
        }

        GameReports.Ad(GameAdAction.Show, GameAdType.RewardedVideo, "Admob", "Admob_Rewarded");
        firebasecall.Instance?.Event($"RewardedShown{priorityStr}");
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        StartRoutine(SetUpInterstitials());
        StartRoutine(SetUpRewardedVideos());
    }

    private IEnumerable<Wait> SetUpInterstitials()
    {
        interHandlers.interstitialID = AdUnits.FallbackInterstitial;
        interHandlers.Enabled = true;
        yield return Wait.Seconds(0.3f);
        interHandlers.requestInterstitial();
    }

    private IEnumerable<Wait> SetUpRewardedVideos()
    {
        yield return Wait.Seconds(0.1f);
        rewardedHandlers.waitTime = 0.01f;
        rewardedHandlers.rewardAdUnitId = AdUnits.FallbackRewarded;
        rewardedHandlers.Enabled = true;
        yield return Wait.Seconds(0.4f);
        rewardedHandlers.RequestAd();
    }
}
