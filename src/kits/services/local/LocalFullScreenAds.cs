/*
 * Shows a loaded local ad over the whole screen. Loading comes from the base class; Show uses up
 * the ad and hands an AdShowing to the service screens, and closing that comes back through
 * OnClosed. Outcomes are raised as events on a later frame.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalFullScreenAds(LocalHost host, AdSourceSettings source, AdKind kind, string adUnitId)
    : LocalAdUnit(host, source, kind, adUnitId), IFullScreenAds
{
    public event Action<AdRecord>? Shown;

    public event Action<string>? ShowFailed;

    public event Action? RewardEarned;

    public event Action? Hidden;

    public void Show()
    {
        // An ad refused because the app is suspended stays loaded and can be shown later.
        if (!IsReady || App.IsSuspended)
        {
            Fail(IsReady ? "AnotherAdIsShowing" : "NotReady");
            return;
        }

        // Cleared before the display is tried, so a failed display uses up the ad as well.
        IsReady = false;
        if (Source.FailsToShow.Contains(Kind) || ServiceScreens.Current is not { } screens)
        {
            Fail("DisplayFailed");
            return;
        }

        screens.ShowFullScreenAd(new AdShowing(Kind, Source.Network, ReportClick, OnClosed));
        Host.Later(() => Shown?.Invoke(Record));
        ReportRevenue();
    }

    private void Fail(string error) => Host.Later(() => ShowFailed?.Invoke(error));

    private void OnClosed(bool earnedReward)
    {
        if (earnedReward)
        {
            // Queued ahead of Hidden, as the interface promises the reward first.
            Host.Later(() => RewardEarned?.Invoke());
        }

        Host.Later(() => Hidden?.Invoke());
    }
}
