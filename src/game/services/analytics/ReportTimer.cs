using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Services;

/// <summary>Reports what the player is doing a minute into a visit to the open world.</summary>
public sealed class ReportTimer : Component
{
    private const float Seconds = 60;

    /// <summary>The control mode's name, and the active vehicle's, which is empty on foot.</summary>
    public required Func<(string Controls, string CarName)> ReadPlayer { get; init; }

    protected override void OnFirstFrame() => CallAfter(Seconds, UpdateTimer);

    private void UpdateTimer()
    {
        var count = ++PrefsManager.Ow_TimerCount;
        var (controls, carName) = ReadPlayer();
        ByteBrewCustom.ReportTimer(count, controls, carName);
        AppmetricaAnalytics.Report_Timer($"{count}", controls, carName);
    }
}
