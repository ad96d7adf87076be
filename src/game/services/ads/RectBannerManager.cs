namespace Wheelhouse.Game.Services;

/// <summary>Keeps the medium rectangle up, in the bottom left corner, while its panel is open.</summary>
public sealed class RectBannerManager : Component
{
    private const int HideAfterMilliseconds = 100;

    /// <summary>The other way round: opening the panel takes the rectangle away.</summary>
    public bool isRev { get; init; }

    public void ShowBanner() => AdsManager.Insatance?.ShowMRecAdBanner();

    public void HideBanner() => AdsManager.Insatance?.HideMRecAdBanner();

    protected override async void OnEnabled()
    {
        if (isRev)
        {
            await Delay(HideAfterMilliseconds);
            HideBanner();
        }
        else
        {
            ShowBanner();
        }
    }

    protected override void OnDisabled() => HideBanner();
}
