/*
 * Passes a level's start, win or loss through one method, which sends it to each service in turn.
 */
using Wheelhouse.Game.Services;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Career;

/// <summary>Tells every analytics service how a career level went.</summary>
public static class LevelReports
{
    public static void Started(int level) => Report(level, ProgressionStatus.Start, LevelStatusType.level_started);

    public static void Completed(int level) => Report(level, ProgressionStatus.Complete, LevelStatusType.level_completed);

    public static void Failed(int level) => Report(level, ProgressionStatus.Fail, LevelStatusType.level_failed);

    private static void Report(int level, ProgressionStatus step, LevelStatusType status)
    {
        // Event names differ by service, so they cannot share one string: starting level 3 is
        // "Start_Level_3" here but "StartLevel_3" in the firebasecall event, and Progression takes
        // the step apart from "Level3".
        GameReports.Design($"{step}_Level_{level}");
        GameReports.Progression(step, $"Level{level}");
        firebasecall.Instance?.Event($"{step}Level_{level}");
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, $"Level_{level}", $"{step}");
        AppmetricaAnalytics.ReportModeProgressionCustomEvent(Mode.career_mode, $"{status}", $"{level}", $"{level}");
        ByteBrewCustom.ModeProgressionCustomEvent(ByteBrewCustom.Mode.career_mode, status, level, "0");
    }
}
