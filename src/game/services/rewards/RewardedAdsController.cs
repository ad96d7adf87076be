namespace Wheelhouse.Game.Services;

/// <summary>The buttons' way to a rewarded ad. It ignores a request made from inside another.</summary>
public sealed class RewardedAdsController : FirstInstance<RewardedAdsController>
{
    public static RewardedAdsController? Instance => First;

    public bool ShowReward { get; private set; } = true;

    public void ShowRewardedAd(string placement)
    {
        if (!ShowReward)
        {
            return;
        }

        ShowReward = false;
        try
        {
            AdsManager.Insatance?.ShowRewardedAd(placement);
        }
        finally
        {
            ShowReward = true;
        }
    }
}
