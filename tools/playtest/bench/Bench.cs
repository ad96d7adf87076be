/*
 * Times the game's first picture, then plays each chosen stretch at each chosen quality and prints
 * a table row for it. Run gives every play-through a fresh FrameMeter but the same window. Play
 * hands its frames and shot names to the meter, which starts drawing at the stretch's moment and
 * throws OperationCanceledException once it has enough samples. PlayUntilMeasured takes that as a
 * normal end, and PrintRow sums the samples up. The first stretch that fails ends the bench with
 * code 1.
 */
using System.Diagnostics;
using Wheelhouse.Desktop;
using Wheelhouse.Playtest.Scenarios;

namespace Wheelhouse.Playtest;

/// <summary>Prints the table of speed figures that the README quotes.</summary>
internal static class Bench
{
    /// <summary>
    /// Counted frames only: the meter draws 30 more beforehand to warm up, so a full stretch draws
    /// 430.
    /// </summary>
    private const int Frames = 400;

    /// <summary>What is measured, one stretch a line.</summary>
    private static readonly Stretch[] Stretches =
    [
        new("menu", "menu", IdleAtTheMenu),
        Stretch.Of("career-1", "start"), // the level with the most to draw
        Stretch.Of("island-tour", "in traffic"),
        Stretch.Of("ride-plane-field", "climbing"),
        Stretch.Of("race-win", "mid-race"),
    ];

    /// <returns>The exit code.</returns>
    public static int Run(IReadOnlyList<string> only, QualityLevel? onlyQuality)
    {
        // A null does not stop the bench; the table is still printed, and the exit code becomes 1
        // at the end.
        var firstPicture = FirstPicture.Measure();
        var options = new PlayOptions();
        using var window = GameWindow.Open(options.Width, options.Height);
        var longestBuild = 0.0;
        Console.WriteLine("| stretch | quality | median fps | median ms | 99th percentile ms | mean cpu ms | triangles | shadow triangles | rules ms | rules bytes | build s | peak MB |");
        Console.WriteLine("|---|---|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|");
        foreach (var stretch in Stretches.Where(stretch => only.Count == 0 || only.Any(stretch.Name.StartsWith)))
        {
            // Without a quality given, each level is compared with itself, so all of them stay.
            foreach (var quality in Enum.GetValues<QualityLevel>().Where(level => level == (onlyQuality ?? level)))
            {
                var meter = new FrameMeter(window, stretch.Moment, Frames);
                var failure = Play.Attempt(
                    stretch.Name, options with { Quality = quality, Meter = meter }, window, play => PlayUntilMeasured(stretch.Script, play));
                // A script may end without a fault and still never reach its moment, or end during
                // the warm-up; only the empty sample list tells.
                if (failure is not null || meter.Samples.Count == 0)
                {
                    Console.WriteLine($"{stretch.Name}: FAILED {failure ?? $"it never reached {stretch.Moment}"}");
                    return 1;
                }

                PrintRow(stretch.Name, quality, meter);
                longestBuild = Math.Max(longestBuild, meter.LongestSceneBuildSeconds);
            }
        }

        var shown = firstPicture is { } seconds ? $"{seconds:0.00} s" : "never";
        Console.WriteLine(
            $"\nFirst picture: {shown}. Longest scene build: {longestBuild:0.00} s. "
            + $"Peak memory: {PeakMegabytes()} MB.");
        return firstPicture is null ? 1 : 0;
    }

    /// <summary>Waits on the front page, where the street behind it moves on by itself.</summary>
    private static void IdleAtTheMenu(Play play)
    {
        // The shot's name must equal the moment of the menu stretch, or the meter never starts to
        // draw.
        MenuPath.Open(play);
        play.Shot("menu");
        play.Run(60);
    }

    private static void PlayUntilMeasured(Action<Play> script, Play play)
    {
        // The catch has to sit inside the script, because Play.Attempt would report the
        // cancellation as a failure.
        try
        {
            script(play);
        }
        catch (OperationCanceledException)
        {
            // The meter has all the frames it wants.
        }
    }

    /// <summary>The most memory that the process has held so far, which tells in which stretch its peak came.</summary>
    private static long PeakMegabytes() => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    private static void PrintRow(string name, QualityLevel quality, FrameMeter meter)
    {
        var samples = meter.Samples;
        // The frame rate is worked out from this median, not averaged: 8 ms gives 125 fps.
        var median = Percentile(sample => sample.Milliseconds, 50);
        Console.WriteLine(
            $"| {name} | {quality.ToString().ToLowerInvariant()} | {1000 / median:0} | {median:0.0} "
            + $"| {Percentile(sample => sample.Milliseconds, 99):0.0} | {samples.Average(sample => sample.CpuMilliseconds):0.0} "
            + $"| {Percentile(sample => sample.Triangles, 50):0} | {Percentile(sample => sample.ShadowTriangles, 50):0} "
            + $"| {samples.Average(sample => sample.RulesMilliseconds):0.00} | {samples.Average(sample => sample.Bytes):0} "
            + $"| {meter.LongestSceneBuildSeconds:0.00} | {PeakMegabytes()} |");

        // Whole-number division rounds the rank down: of 400 samples, 50 takes index 199 and 99
        // takes index 395. It needs at least one sample, which Run has checked.
        double Percentile(Func<FrameSample, double> figure, int percent) =>
            samples.Select(figure).Order().ElementAt((samples.Count - 1) * percent / 100);
    }
}
