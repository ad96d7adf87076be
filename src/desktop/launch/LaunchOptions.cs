/*
 * Turns the command line into a LaunchOptions and passes it to the launch callback, whose result
 * becomes the exit code. Parse declares the options and stops at the first error, before anything
 * is launched. ParseSize and IsSide check the window size during parsing, so a bad size ends up
 * among those same errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Wheelhouse.Desktop.Launch;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataDirectory, int Width, int Height, bool Fullscreen)
{
    private const int ShortestSide = 200;
    private const int LongestSide = 8192;

    /// <summary>Runs <paramref name="launch"/>, or prints the help, or one line on what is wrong. Returns the exit code.</summary>
    public static int Parse(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var dataDirectory = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The folder for the save, the settings and the logs.",
            DefaultValueFactory = _ => new DirectoryInfo(LocalMachine.UserDataDirectory),
        };
        // Nullable, so that a missing --size can be told apart and filled in from
        // Screen.ReferenceSize.
        var size = new Option<(int Width, int Height)?>("--size")
        {
            Description = "The window's size in pixels. [default: 1280x720]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };

        var command = new RootCommand("Wheelhouse, a driving game.") { dataDirectory, size, fullscreen };
        command.SetAction(given =>
        {
            var (width, height) = given.GetValue(size) ?? ((int)Screen.ReferenceSize.X, (int)Screen.ReferenceSize.Y);
            var folder = given.GetRequiredValue(dataDirectory).FullName;
            return launch(new LaunchOptions(folder, width, height, given.GetValue(fullscreen)));
        });

        var parsed = command.Parse(arguments);
        // Only the first error is shown, and the exit code is 2.
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine($"{first.Message} See --help.");
            return 2;
        }

        // Runs the action set above, or the library's own help.
        return parsed.Invoke();
    }

    /// <summary>
    /// Reading the first token relies on the option's arity of exactly one.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult given)
    {
        // "1280x720" splits into two sides and passes; "1280", "1280x720x2" and "100x720" all
        // fail.
        if (given.Tokens[0].Value.Split('x') is [var across, var down]
            && IsSide(across, out var width)
            && IsSide(down, out var height))
        {
            return (width, height);
        }

        // The error makes Parse stop, so this null is not mistaken for a missing option.
        given.AddError($"--size takes WxH, such as 1280x720, with each side from {ShortestSide} to {LongestSide}.");
        return null;
    }

    private static bool IsSide(string text, out int pixels) =>
        int.TryParse(text, out pixels) && pixels is >= ShortestSide and <= LongestSide;
}
