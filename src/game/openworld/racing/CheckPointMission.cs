using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Starts a checkpoint race: a wait, a countdown of pictures on the open world's countdown image, the player's
/// controls, and then the start signal that the rivals wait for.
/// </summary>
public sealed class CheckPointMission : Component
{
    private const float FirstWait = 3;

    /// <summary>The countdown's pictures, a second each.</summary>
    public IReadOnlyList<Sprite> RaceStartElements { get; init; } = [];

    public Image? RaceStartImage_ { get; private set; }

    /// <summary>The countdown is still to end; it is from the start, so a pause before it hides nothing yet.</summary>
    public bool RunningCountDown { get; private set; } = true;

    /// <summary>Raised once, as the countdown ends.</summary>
    public event Action? OnCheckPointStart;

    protected override void OnEnabled()
    {
        OW_UiManager.OnPause += Paused;
        OW_UiManager.OnResume += Resumed;
    }

    protected override void OnDisabled()
    {
        OW_UiManager.OnPause -= Paused;
        OW_UiManager.OnResume -= Resumed;
    }

    protected override void OnFirstFrame() => StartRoutine(Countdown());

    private IEnumerable<Wait> Countdown()
    {
        var hub = OW_RefrenceManager.Instance;
        RaceStartImage_ = hub?.OwUiManager.RaceStartImage_;
        yield return Wait.Seconds(FirstWait);

        RaceStartImage_?.Owner.SetActive(true);
        foreach (var sprite in RaceStartElements)
        {
            if (RaceStartImage_ is { } image)
            {
                image.Sprite = sprite;
                image.SetNativeSize();
            }

            yield return Wait.Seconds(1);
        }

        switch (hub is null ? null : GameManager.Instance?.player?.Find<CarComponents>()?.ControlType)
        {
            case ControlsType.Bike:
                hub!.BikeCanvas.Owner.SetActive(true);
                break;
            case ControlsType.Car:
                hub!.CarCanvas.SetActive(true);
                break;
        }

        RunningCountDown = false;
        RaceStartImage_?.Owner.SetActive(false);
        OnCheckPointStart?.Invoke();
    }

    private void Paused()
    {
        if (RunningCountDown)
        {
            RaceStartImage_?.Owner.SetActive(false);
        }
    }

    private void Resumed()
    {
        if (RunningCountDown)
        {
            RaceStartImage_?.Owner.SetActive(true);
        }
    }
}
