/*
 * Builds scenarios that play career levels singly, in a row or left idle, plus one exhibit per
 * level. Each goes in through CareerRun.Enter. Win then runs the script registered for that level,
 * or plain driving if there is none, and stops on the result screen, so a caller that wants to go
 * on has to leave it.
 */
using Wheelhouse.Content.Levels;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Every level played on its own, all of them in a row, and all of them left alone.</summary>
internal sealed class CareerScenarios : IScenarioSource, IExhibitSource
{
    private const float IdleSeconds = 25;

    /// <summary>
    /// Two sources that script the same level number make ToDictionary throw on the repeated key.
    /// </summary>
    private static readonly Dictionary<int, Action<CareerRun>> Scripts =
        Sources.All<ILevelScripts>().SelectMany(source => source.Scripts).ToDictionary();

    public IEnumerable<Scenario> Scenarios =>
    [
        new("career-all", PlayAll),
        new("career-idle", LeaveAllAlone),
        .. Career.Numbers.Select(level => new Scenario($"career-{level}", play => Win(CareerRun.Enter(play, level), level))),
    ];

    public IEnumerable<Exhibit> Exhibits =>
        Career.Numbers.Select(level => new Exhibit($"level-{level:00}", play => CareerRun.Enter(play, level)));

    /// <summary>Plays the loaded level to its result screen.</summary>
    public static void Win(CareerRun run, int level)
    {
        var (play, began) = (run.Play, Clock.Time);
        play.ExpectEqual(level, PrefsManager.CurrentLevel);
        play.Shot("start");
        play.ExpectTidyScreen();
        Scripts.GetValueOrDefault(level, plain => plain.DriveToTheEnd())(run);
        play.RunUntil(() => CareerRun.IsOver, what: $"level {level} to end");
        Console.WriteLine($"  level {level} took {Clock.Time - began:0} s");
        run.ExpectWon();
        // A win moves the saved level on by one and wraps after the last: with ten levels, 3 gives
        // 4 and 10 gives 1.
        play.ExpectEqual(level % Career.LevelCount + 1, PrefsManager.CurrentLevel);
    }

    private static void PlayAll(Play play)
    {
        var run = CareerRun.Enter(play, 1);
        for (var level = 1; level <= Career.LevelCount; level++)
        {
            Win(run, level);
            run.Leave("Next");
            // The game stays running between levels, so progress has to carry over by itself.
            run = CareerRun.Begin(play);
        }

        play.ExpectEqual(1, PrefsManager.CurrentLevel);
    }

    private static void LeaveAllAlone(Play play)
    {
        foreach (var level in Career.Numbers)
        {
            CareerRun.Enter(play, level);
            play.Run(IdleSeconds);
            play.Expect(!CareerRun.IsOver, $"level {level} not to end by itself");
        }
    }
}
