/*
 * Gives the ad format in game analytics events, beside the action.
 */
namespace Wheelhouse.Kits.Services;

public enum GameAdType
{
    Interstitial,
    RewardedVideo,
}
