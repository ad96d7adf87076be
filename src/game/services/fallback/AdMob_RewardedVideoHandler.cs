using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>The fallback network's rewarded video.</summary>
public sealed class AdMob_RewardedVideoHandler() : FallbackAdHandler(AdKind.Rewarded, AdFormat.Rewarded)
{
    public string rewardAdUnitId { get; set; } = "";

    /// <summary>Game seconds before the first load.</summary>
    public float waitTime { get; set; } = 0.025f;

    public void RequestAd() => Load(rewardAdUnitId);

    /// <summary>Shows the video or, if there is none, asks for one for next time.</summary>
    public bool ShowRewardedAdmobCheck()
    {
        if (Ad is not { CanShow: true } ad)
        {
            RequestAd();
            return false;
        }

        AdsManager.isInterstialAdPresent = true;
        ad.Show(NoteReward);
        firebasecall.Instance?.Event($"{Owner.Name}_Shown_");
        return true;
    }

    protected override void OnFirstFrame() => CallAfter(waitTime, RequestAd);

    protected override void OnClosed() => Network.RunOnMainThread(() =>
    {
        Log.Info("GR >> Admob:rad:Closed_H_Ecpm");
        RequestAd();
    });

    protected override void OnRewardGranted() => firebasecall.Instance?.Event($"Rewarded_RewardedAdEarned_{Owner.Name}");
}
