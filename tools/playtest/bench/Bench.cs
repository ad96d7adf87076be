using System.Diagnostics;
using Wheelhouse.Desktop;

namespace Wheelhouse.Playtest;

/// <summary>Prints the table of speed figures that the README quotes.</summary>
internal static class Bench
{
    private const int Frames = 400;

    /// <summary>Each is measured from a shot of one scenario onwards.</summary>
    private static readonly (string Scenario, string Moment)[] Stretches =
    [
        ("career-1", "start"),
    ];

    /// <returns>The exit code.</returns>
    public static int Run(IReadOnlyList<string> only, QualityLevel? onlyQuality)
    {
        var options = new PlayOptions();
        using var window = GameWindow.Open(options.Width, options.Height);
        var longestBuild = 0.0;
        Console.WriteLine("| scenario | quality | median fps | median ms | 99th percentile ms | triangles | rules ms | rules bytes |");
        Console.WriteLine("|---|---|--:|--:|--:|--:|--:|--:|");
        foreach (var (name, moment) in Stretches.Where(stretch => only.Count == 0 || only.Any(stretch.Scenario.StartsWith)))
        {
            foreach (var quality in Enum.GetValues<QualityLevel>().Where(level => level == (onlyQuality ?? level)))
            {
                var meter = new FrameMeter(window, moment, Frames);
                var script = Sources.Scenarios.First(scenario => scenario.Name == name).Script;
                var failure = Play.Attempt(name, options with { Quality = quality, Meter = meter }, window, play => PlayUntilMeasured(script, play));
                if (failure is not null || meter.Samples.Count == 0)
                {
                    Console.WriteLine($"{name}: FAILED {failure ?? $"it never reached {moment}"}");
                    return 1;
                }

                PrintRow(name, quality, meter.Samples);
                longestBuild = Math.Max(longestBuild, meter.LongestSceneBuildSeconds);
            }
        }

        Console.WriteLine($"\nLongest scene build: {longestBuild:0.00} s. Peak memory: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB.");
        return 0;
    }

    private static void PlayUntilMeasured(Action<Play> script, Play play)
    {
        try
        {
            script(play);
        }
        catch (OperationCanceledException)
        {
            // The meter has all the frames it wants.
        }
    }

    private static void PrintRow(string name, QualityLevel quality, List<FrameSample> samples)
    {
        var median = Percentile(sample => sample.Milliseconds, 50);
        Console.WriteLine(
            $"| {name} | {quality.ToString().ToLowerInvariant()} | {1000 / median:0} | {median:0.0} "
            + $"| {Percentile(sample => sample.Milliseconds, 99):0.0} | {Percentile(sample => sample.Triangles, 50):0} "
            + $"| {samples.Average(sample => sample.RulesMilliseconds):0.00} | {samples.Average(sample => sample.Bytes):0} |");

        double Percentile(Func<FrameSample, double> figure, int percent) =>
            samples.Select(figure).Order().ElementAt((samples.Count - 1) * percent / 100);
    }
}
