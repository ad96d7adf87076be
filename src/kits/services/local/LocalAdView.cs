/*
 * Shows a local banner or rectangle as a card on the service screens. Show and Hide record what
 * the caller wants, a finished load sets whether there is an ad, and Present brings the card in
 * line with both. Each finished load also books the next one.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalAdView(
    LocalHost host, AdSourceSettings source, string adUnitId, AdViewSize size, AdViewPosition position)
    : LocalAdUnit(host, source, size == AdViewSize.MediumRectangle ? AdKind.MediumRectangle : AdKind.Banner, adUnitId),
        IAdView
{
    private const float RefreshSeconds = 45;

    private SceneObject? card;
    private bool isWanted;

    public void Show()
    {
        isWanted = true;
        Present();
    }

    public void Hide()
    {
        isWanted = false;
        Present();
    }

    public override void Destroy()
    {
        base.Destroy();
        DropCard();
    }

    protected override void OnLoadEnded()
    {
        DropCard();
        Present();
        // Booked after failed loads too, so an empty view tries again. Load ignores the call once
        // the view is destroyed, which ends the chain.
        Host.After(RefreshSeconds, Load);
    }

    // Each loaded ad gets its card, and earns its revenue, the first time it is seen.
    private void Present()
    {
        // The null check keeps a second Show of the same ad from adding another card and earning
        // twice.
        if (isWanted && IsReady && card is null && ServiceScreens.Current is { } screens)
        {
            card = screens.AddBanner(size, position, ReportClick);
            ReportRevenue();
        }

        card.OrNull()?.SetActive(isWanted);
    }

    private void DropCard()
    {
        card.OrNull()?.DestroyNow();
        card = null;
    }
}
