namespace Wheelhouse.Kits.Services;

/// <summary>One loaded full-screen ad of the fallback network, good for one showing.</summary>
public interface IFallbackAd
{
    event Action? Opened;

    event Action<string>? FailedToOpen;

    event Action? ImpressionRecorded;

    event Action<PaidValue>? Paid;

    event Action? Clicked;

    event Action? Closed;

    string Response { get; }

    bool CanShow { get; }

    void Show(Action? rewardEarned = null);

    void Destroy();
}
