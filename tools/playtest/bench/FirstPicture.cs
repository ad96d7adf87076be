using System.Diagnostics;
using Wheelhouse.Desktop;

namespace Wheelhouse.Playtest;

/// <summary>Starts the built game as a player would, and times how long its first picture takes to appear.</summary>
internal static class FirstPicture
{
    private static readonly TimeSpan MostWait = TimeSpan.FromSeconds(30);

    /// <returns>The seconds from starting the program to its word that the first picture is up, or null if it never came.</returns>
    public static double? Measure()
    {
        var folder = Directory.CreateTempSubdirectory("wheelhouse-bench-");
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "wheelhouse.exe" : "wheelhouse");
        var start = new ProcessStartInfo(program, ["--data-dir", folder.FullName])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        var shown = new TaskCompletionSource<double>();
        var clock = Stopwatch.StartNew();
        using var game = new Process { StartInfo = start };
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data?.Contains(GameWindow.FirstPictureLine, StringComparison.Ordinal) == true)
            {
                shown.TrySetResult(clock.Elapsed.TotalSeconds);
            }
        };
        game.OutputDataReceived += (_, _) => { };
        try
        {
            game.Start();
            game.BeginErrorReadLine();
            game.BeginOutputReadLine();
            return shown.Task.Wait(MostWait) ? shown.Task.Result : null;
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
                game.WaitForExit();
            }

            folder.Delete(recursive: true);
        }
    }
}
