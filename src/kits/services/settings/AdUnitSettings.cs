namespace Wheelhouse.Kits.Services;

/// <summary>The ids by which the ad services know each of the game's ad slots.</summary>
public sealed class AdUnitSettings
{
    public string Interstitial { get; set; } = "7c19e04a3f8d6b21";

    public string Rewarded { get; set; } = "e2a8c7f1094b5d36";

    public string AppOpen { get; set; } = "3f6b0e9d2c7a1485";

    public string Banner { get; set; } = "local-banner";

    public string MediumRectangle { get; set; } = "local-medium-rectangle";

    public string FallbackInterstitial { get; set; } = "local-fallback-interstitial";

    public string FallbackRewarded { get; set; } = "local-fallback-rewarded";
}
