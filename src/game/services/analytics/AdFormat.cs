namespace Wheelhouse.Game.Services;

/// <summary>An ad's format as the reporters name it. The names are sent as texts.</summary>
public enum AdFormat
{
    Banner,
    MREC,
    Interstitial,
    Rewarded,
    AppOpen,
    NativeAd,
    RewardedInt,
}
