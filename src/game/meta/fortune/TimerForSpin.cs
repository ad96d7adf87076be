/*
 * Counts down to the next free spin and enables the wheel's button when the wait is over. The wait
 * is measured from a saved moment, not by adding up frames, so time spent away counts too.
 * OnEnabled loads that moment, OnFrame compares it with the clock, and OnFocusChanged saves it
 * when focus is lost.
 */
using System.Globalization;

namespace Wheelhouse.Game.Meta;

/// <summary>Holds the fortune wheel's spin button back until the next free spin is due.</summary>
public sealed class TimerForSpin : Component
{
    private const string TimerKey = "TIMER_KEY";

    private DateTimeOffset timeStamp;

    public required Label timerText { get; init; }

    /// <summary>Between free spins: hours, minutes and seconds.</summary>
    public Vector3 time { get; init; } = new(0, 1, 0);

    private TimeSpan nextFreeTurn => new((int)time.X, (int)time.Y, (int)time.Z);

    protected override void OnEnabled()
    {
        var stored = Preferences.GetString(TimerKey);
        var readable = DateTimeOffset.TryParseExact(stored, "O", CultureInfo.InvariantCulture, DateTimeStyles.None, out timeStamp);
        // A failed parse leaves the default date in the field, so it is replaced by the current
        // time and a full wait begins.
        timeStamp = readable ? timeStamp : Clock.Now;
    }

    protected override void OnFrame()
    {
        if (FortuneWheel.Instance is not { timedTurn: true } wheel)
        {
            return;
        }

        // With a one-minute wait and a stamp 20 seconds old, 40 seconds remain and the label ends
        // in 0:00:40.
        var remainingTime = nextFreeTurn - (Clock.Now - timeStamp);
        wheel.spinButton.Interactable = remainingTime <= TimeSpan.Zero;
        if (remainingTime > TimeSpan.Zero)
        {
            timerText.Text = $"Next Free Spin: {remainingTime.Hours:D1}:{remainingTime.Minutes:D2}:{remainingTime.Seconds:D2}";
            return;
        }

        timeStamp = Clock.Now;
        timerText.Text = "Spin And Win";
        Enabled = false;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!focused && FortuneWheel.Instance is { timedTurn: true })
        {
            Preferences.SetString(TimerKey, timeStamp.ToString("O", CultureInfo.InvariantCulture));
            Preferences.Save();
        }
    }
}
