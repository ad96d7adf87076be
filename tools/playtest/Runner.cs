/*
 * Turns the names given into scenarios, plays them and folds the verdicts into one exit code: 0
 * when all passed, 1 when any failed, 2 for an unknown name. A lone scenario is played in this
 * process by RunHere. Several go through RunSideBySide, which starts this same tool once for each
 * with a "run" command; that child finds one match, takes the RunHere path and so starts no
 * children itself. Parent and child talk only through arguments, printed output and the exit code.
 */
using System.Diagnostics;
using System.Globalization;
using Wheelhouse.Desktop;

namespace Wheelhouse.Playtest;

/// <summary>Plays scenarios and prints a verdict for each.</summary>
internal static class Runner
{
    /// <summary>
    /// Counts for each child on its own, not for the whole run; RunHere sets no limit.
    /// </summary>
    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(10);

    /// <param name="names">Scenario names; "all" is every one, and "career-*" every one that starts so.</param>
    /// <returns>The exit code.</returns>
    public static int Run(IReadOnlyList<string> names, PlayOptions options)
    {
        var all = Sources.Scenarios.ToList();
        // Names are checked before anything is played, so one misspelt name stops the whole run.
        if (names.FirstOrDefault(name => !all.Exists(scenario => Matches(scenario, name))) is { } unknown)
        {
            Console.Error.WriteLine($"There is no scenario named {unknown}; 'list' shows them.");
            return 2;
        }

        // Filtering the full list rather than walking the names keeps the order of Sources and
        // plays a scenario once even if two names match it.
        var chosen = all.FindAll(scenario => names.Any(name => Matches(scenario, name)));
        return (chosen is [var only] ? RunHere(only, options) : RunSideBySide(chosen, options)) ? 0 : 1;
    }

    /// <summary>Starts this tool again, with its output to be read.</summary>
    public static Process StartChild(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Runner).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;

    private static bool Matches(Scenario scenario, string name) =>
        name == "all" || scenario.Name == name
        || (name.EndsWith('*') && scenario.Name.StartsWith(name[..^1], StringComparison.Ordinal));

    public static bool RunHere(Scenario scenario, PlayOptions options)
    {
        // Play uses the window unchecked when it is watched or saves pictures, so those two cases
        // must open one.
        var draws = options.Watched || options.ShotsDirectory is not null;
        using var window = draws ? GameWindow.Open(options.Width, options.Height) : null;
        var failure = Play.Attempt(scenario.Name, options, window, scenario.Script);
        Console.WriteLine(failure is null ? $"{scenario.Name}: ok" : $"{scenario.Name}: FAILED {failure}");
        return failure is null;
    }

    // A process holds one world at a time, so each scenario gets a process of its own.
    private static bool RunSideBySide(List<Scenario> scenarios, PlayOptions options)
    {
        var failures = 0;
        var parallel = new ParallelOptions { MaxDegreeOfParallelism = IdleCores() };
        Parallel.ForEachAsync(scenarios, parallel, async (scenario, _) =>
        {
            if (!await RunInChild(scenario.Name, options))
            {
                // Children finish on different threads, so a plain increment could lose a failure.
                Interlocked.Increment(ref failures);
            }
        }).Wait();
        return failures == 0;
    }

    // On a machine that is busy with other work, more processes than idle cores only slow each other down.
    private static int IdleCores()
    {
        var cores = Environment.ProcessorCount;
        var busy = File.Exists("/proc/loadavg")
            && float.TryParse(File.ReadAllText("/proc/loadavg").Split(' ')[0], CultureInfo.InvariantCulture, out var load)
                ? (int)load
                : 0;
        // With 16 cores and a load of 5.7, 11 children run at once. A load of 20 still leaves 3, a
        // two-core machine gets 2, and without a load figure every core counts as idle.
        return Math.Clamp(cores - busy, Math.Min(cores, 3), cores);
    }

    private static async Task<bool> RunInChild(string name, PlayOptions options)
    {
        // Only what is listed here reaches the child; any other play option falls back to its
        // default there.
        string[] arguments =
        [
            "run", name,
            "--seed", $"{options.Seed}", "--fps", $"{options.FramesPerSecond}", "--size", $"{options.Width}x{options.Height}",
            .. options.ShotsDirectory is { } directory ? ["--shots", directory] : Array.Empty<string>(),
        ];
        using var child = StartChild(arguments);
        using var timeLimit = new CancellationTokenSource(LongestRun);
        // Killing the child closes its output, which lets the read below end. Its exit code is
        // then neither 0 nor 1, so it is reported as died.
        using var killer = timeLimit.Token.Register(child.Kill);
        // Reading comes before waiting, since a child blocked on a full pipe would never exit.
        var output = await child.StandardOutput.ReadToEndAsync();
        await child.WaitForExitAsync();
        // With 0 or 1 the child has printed its own verdict; otherwise a FAILED line is added for
        // it.
        var died = child.ExitCode is not (0 or 1);
        Console.Write(died ? $"{output}{name}: FAILED its process ended with code {child.ExitCode}\n" : output);
        return child.ExitCode == 0;
    }
}
