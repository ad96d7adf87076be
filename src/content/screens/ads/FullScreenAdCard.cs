using Wheelhouse.Kits.Services;

namespace Wheelhouse.Content.Screens;

/// <summary>A full-screen ad on the screen. A rewarded one shows its countdown in place of the way on.</summary>
public sealed class FullScreenAdCard : Component
{
    private int secondsShown;

    public required AdShowing Showing { get; init; }

    public CountdownPieces? Countdown { get; init; }

    /// <summary>The main button, which waits for the countdown.</summary>
    public SceneObject? Leave { get; set; }

    public void Close()
    {
        Showing.Close();
        Owner.SetActive(false);
        Owner.Destroy();
    }

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        var left = Showing.SecondsLeft;
        Leave?.SetActive(left == 0);
        if (Countdown is null)
        {
            return;
        }

        Countdown.Plate.SetActive(left > 0);
        Countdown.Bar.FillAmount = 1 - left / AdShowing.RewardedSeconds;
        var seconds = (int)MathF.Ceiling(left);
        if (seconds != secondsShown)
        {
            secondsShown = seconds;
            Countdown.Seconds.Text = $"Your reward in {seconds}";
        }
    }

    public sealed record CountdownPieces(SceneObject Plate, Label Seconds, Image Bar);
}
