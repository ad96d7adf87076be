/*
 * Gives the ad format of a revenue record; the local log names the entry after it.
 */
namespace Wheelhouse.Kits.Services;

public enum RevenueAdType
{
    Native,
    Banner,
    Rewarded,
    Interstitial,
    MediumRectangle,
    AppOpen,
    Other,
}
