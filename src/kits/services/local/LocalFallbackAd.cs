/*
 * Presents one loaded full-screen slot as an ad of the fallback network. The constructor passes
 * the slot's events on under this interface's names, and the slot does the loading, showing and
 * closing.
 */
namespace Wheelhouse.Kits.Services;

internal sealed class LocalFallbackAd : IFallbackAd
{
    private readonly LocalFullScreenAds slot;
    private Action? onReward;

    public LocalFallbackAd(LocalFullScreenAds slot)
    {
        this.slot = slot;
        // Subscribed before the impression handler, so Opened is raised first when the slot
        // reports that it is shown.
        slot.Shown += _ => Opened?.Invoke();
        slot.Shown += _ => ImpressionRecorded?.Invoke();
        slot.ShowFailed += error => FailedToOpen?.Invoke(error);
        // Revenue changes from dollars to millionths: 0.0125 dollars becomes 12500 micros.
        slot.RevenuePaid += ad => Paid?.Invoke(PaidValue.OfDollars(ad.Revenue));
        slot.Clicked += _ => Clicked?.Invoke();
        slot.RewardEarned += () => onReward?.Invoke();
        slot.Hidden += () => Closed?.Invoke();
    }

    public event Action? Opened;

    public event Action<string>? FailedToOpen;

    public event Action? ImpressionRecorded;

    public event Action<PaidValue>? Paid;

    public event Action? Clicked;

    public event Action? Closed;

    public string Response => slot.Record.NetworkName;

    public bool CanShow => slot.IsReady;

    public void Show(Action? rewardEarned)
    {
        // Set before the slot is shown, so the reward handler finds it; a null simply means nobody
        // is told.
        onReward = rewardEarned;
        slot.Show();
    }

    public void Destroy() => slot.Destroy();
}
