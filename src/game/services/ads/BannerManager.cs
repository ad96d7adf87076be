namespace Wheelhouse.Game.Services;

/// <summary>Asks for the banner when its scene starts.</summary>
public sealed class BannerManager : Component
{
    protected override void OnFirstFrame() => AdsManager.Insatance?.ShowBanner();
}
