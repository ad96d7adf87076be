using Wheelhouse.Game.Career;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.OpenWorld;

// The mission's clock: it starts once the loading cover lifts, after a checkpoint race's count-in, shows the time
// left and its bar, and fails the mission when it runs out.
public sealed partial class OW_LevelsManager
{
    /// <summary>Seconds that a checkpoint mission waits before its clock starts, for its count-in.</summary>
    private const float CheckpointDelay = 3;

    /// <summary>Minutes, seconds and thousandths, as 01:05:042.</summary>
    public static string FormatTime(float seconds)
    {
        var t = Math.Max(0, seconds);
        var minutes = (int)MathF.Floor(t / 60);
        var wholeSeconds = (int)MathF.Floor(t % 60);
        var milliseconds = (int)MathF.Floor(t % 1 * 1000);
        return $"{minutes:00}:{wholeSeconds:00}:{milliseconds:D3}";
    }

    public void StartTimer()
    {
        if (Hub.CarCamera.ActiveSelf)
        {
            OW_Controller.ShowOnMinimap(Hub.CarCamera, GameManager.Required.player);
        }

        Interface.MissionTimerPanel.SetActive(true);
        var delay = 0f;
        if (CurrentLevel is { IsCheckPOintLevel: true })
        {
            if (GameManager.Required.player is { } player)
            {
                if (player.Find<KestruneBikeController>() is not null)
                {
                    Hub.BikeCanvas.Owner.SetActive(false);
                }
                else
                {
                    Hub.CarCanvas.SetActive(false);
                }

                delay = CheckpointDelay;
            }
        }

        StopAllRoutines();
        StartRoutine(StartTime(delay));
    }

    public IEnumerable<Wait> StartTime(float StartDelay)
    {
        yield return Wait.Seconds(StartDelay);
        isRunning = true;
        missionCompleted = TimeUp = TimedOut = false;
        totalTime = currentTime = Mission?.Leveltime ?? 0;
        while (currentTime > 0)
        {
            if (Clock.TimeScale > 0)
            {
                UpdateTimerDisplay(currentTime);
                UpdateFillBar(currentTime);
                currentTime -= Clock.DeltaTime;
            }

            yield return Wait.NextFrame;
        }

        currentTime = 0;
        UpdateTimerDisplay(0);
        UpdateFillBar(0);
        isRunning = false;
        TimerEnded();
    }

    public void UpdateTimerDisplay(float time)
    {
        timeText = FormatTime(time);
        timerText?.Text = timeText;
    }

    public void UpdateFillBar(float time) => fillBar?.FillAmount = totalTime > 0 ? time / totalTime : 0;

    /// <summary>The time ran out. A mission that is already won or lost keeps its outcome.</summary>
    public void TimerEnded()
    {
        if (missionCompleted || TimeUp)
        {
            return;
        }

        Log.Info("Timer has ended!");
        TimeUp = TimedOut = true;
        DisableUi();
        VekoCustomizations_H.Instance?.AllVekoInputsZero();
        Interface.MissionFailPanel.SetActive(true);
        ReportFailed(StoredMission);
    }
}
