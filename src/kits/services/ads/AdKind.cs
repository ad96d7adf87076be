/*
 * Tells ad formats apart; local sources list by it what they fill.
 */
namespace Wheelhouse.Kits.Services;

public enum AdKind
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MediumRectangle,
}
