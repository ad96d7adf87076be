/*
 * Stores which reward a button is after and asks RewardedAdsController for an ad. The first panel
 * enabled becomes Instance, and another takes its place only if Instance reads as null when that
 * one is enabled.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>Asks for rewarded ads on behalf of a scene's buttons.</summary>
public sealed class IapPanel : Component
{
    public static IapPanel? Instance { get => field.OrNull(); private set; }

    public string placement { get; set; } = "";

    public void ShowRewardedAd(RewardKind kind)
    {
        // Kinds without a placement of their own keep the current one, which may come from an
        // earlier call.
        placement = kind switch
        {
            RewardKind.MetaBuild => "MetaUI",
            RewardKind.StoreSkin => "CustomizationUnlock",
            _ => placement,
        };
        // Set before the ad is requested, because Data_QX reads it at payout.
        Data_QX.AdType = kind;
        RewardedAdsController.Instance?.ShowRewardedAd(placement);
    }

    public void Back() => Owner.SetActive(false);

    public void ShowDebugger() => OutsideServices.Current.Mediation.ShowDebugger();

    protected override void OnEnabled() => Instance ??= this;
}
