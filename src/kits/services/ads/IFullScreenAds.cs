namespace Wheelhouse.Kits.Services;

/// <summary>A slot that holds one full-screen ad at a time. Showing the ad empties it.</summary>
public interface IFullScreenAds
{
    event Action<AdRecord>? Loaded;

    event Action<string>? LoadFailed;

    event Action<AdRecord>? Shown;

    event Action<string>? ShowFailed;

    event Action<AdRecord>? Clicked;

    event Action<AdRecord>? RevenuePaid;

    /// <summary>Only for a rewarded ad that was watched to the end. It comes just before <see cref="Hidden"/>.</summary>
    event Action? RewardEarned;

    event Action? Hidden;

    bool IsReady { get; }

    void Load();

    void Show();
}
