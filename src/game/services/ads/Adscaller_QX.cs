namespace Wheelhouse.Game.Services;

/// <summary>Asks for an interstitial when its object is switched on.</summary>
public sealed class Adscaller_QX : Component
{
    public string AdPlacement { get; init; } = "Default";

    protected override void OnEnabled() => AdsManager.Insatance?.ShowInt(AdPlacement);
}
