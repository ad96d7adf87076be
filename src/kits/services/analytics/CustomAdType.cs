/*
 * Sorts custom ad events by format; the local log uses the member's name as the entry's name.
 */
namespace Wheelhouse.Kits.Services;

public enum CustomAdType
{
    Interstitial,
    Reward,
    Banner,
}
