namespace Wheelhouse.Kits.Services;

/// <summary>A full-screen ad while it is on screen. Play and sound stand still until it is closed.</summary>
public sealed class AdShowing
{
    public const float RewardedSeconds = 5;

    private readonly float openedAt = Clock.RealTime;
    private readonly Action clicked;
    private readonly Action<bool> closed;

    /// <param name="closed">Is told whether the reward was earned.</param>
    internal AdShowing(AdKind kind, string network, Action clicked, Action<bool> closed)
    {
        Kind = kind;
        Network = network;
        this.clicked = clicked;
        this.closed = closed;
        App.IsSuspended = true;
    }

    public AdKind Kind { get; }

    public string Network { get; }

    public bool IsClosed { get; private set; }

    /// <summary>Real seconds until a rewarded ad has earned its reward; 0 for the other kinds.</summary>
    public float SecondsLeft => Kind == AdKind.Rewarded ? Math.Max(0, openedAt + RewardedSeconds - Clock.RealTime) : 0;

    public void Click() => clicked();

    public void Close()
    {
        if (!IsClosed)
        {
            IsClosed = true;
            App.IsSuspended = false;
            closed(Kind == AdKind.Rewarded && SecondsLeft == 0);
        }
    }
}
