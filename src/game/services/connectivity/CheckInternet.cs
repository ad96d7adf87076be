using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Services;

/// <summary>Pauses the game behind a panel while the machine is offline, if the remote configuration asks for that.</summary>
public sealed class CheckInternet : PersistentSingleton<CheckInternet>
{
    // Real seconds before a check.
    private const float FirstWait = 5;
    private const float OnlineWait = 10;
    private const float RetryWait = 0.1f;

    /// <summary>The game was running when this paused it. A pause of the player's is not ours to lift.</summary>
    private bool ownsPause;

    public required SceneObject PanelToShow { get; init; }

    public InternetConnection CurrentConnection { get; private set; }

    /// <summary>A check is coming.</summary>
    public bool Running { get; private set; }

    public bool IsNetConnected() => CurrentConnection == InternetConnection.Connected;

    public void Retry()
    {
        if (!Running)
        {
            StartRoutine(Watch(RetryWait));
        }
    }

    protected override void OnEnabled() => firebasecall.onRemoteValueFetched += OnRemoteValues;

    protected override void OnDisabled() => firebasecall.onRemoteValueFetched -= OnRemoteValues;

    private void OnRemoteValues()
    {
        Clock.TimeScale = 1;
        if (firebasecall.isCheckInternet)
        {
            StartRoutine(Watch(FirstWait));
            CallAfter(FirstWait, ReadConnection);
        }
    }

    private void ReadConnection() =>
        CurrentConnection = App.Platform.IsOnline() ? InternetConnection.Connected : InternetConnection.NotConnected;

    private IEnumerable<Wait> Watch(float firstWait)
    {
        Running = true;
        for (var waitTime = firstWait; Running; waitTime = OnlineWait)
        {
            yield return Wait.RealSeconds(waitTime);
            ReadConnection();
            Running = IsNetConnected();
            PanelToShow.SetActive(!Running);
            if (!Running)
            {
                ownsPause |= Clock.TimeScale != 0;
                Clock.TimeScale = 0;
            }
            else if (ownsPause)
            {
                ownsPause = false;
                Clock.TimeScale = 1;
            }
        }
    }
}
