namespace Wheelhouse.Game.Services;

/// <summary>Asks for an interstitial some time after its object is switched on.</summary>
public sealed class AdsCaller_Delayed : Component
{
    public string AdPlacement { get; init; } = "Default";

    /// <summary>Game seconds.</summary>
    public float delayTime { get; init; }

    protected override void OnEnabled() => CallAfter(delayTime, ShowInterstitialAd);

    private void ShowInterstitialAd() => AdsManager.Insatance?.ShowInt(AdPlacement);
}
