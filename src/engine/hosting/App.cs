namespace Wheelhouse.Engine;

/// <summary>The running program: its machine, its focus and its way out.</summary>
public static class App
{
    static App() => World.ResetEachRun(() =>
    {
        (HasFocus, TargetFrameRate) = (true, int.MaxValue);
        QuitRequested = IsSuspended = KeepsScreenAwake = false;
    });

    public static Platform Platform => World.Current.Platform;

    public static bool HasFocus { get; internal set; } = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>Frames a second that the game asks for. The host never goes above its refresh rate.</summary>
    public static int TargetFrameRate { get; set; } = int.MaxValue;

    /// <summary>
    /// Something stands in front of the game, such as an ad. Game time and sound stand still, and the game's own
    /// pause switches are left as they are.
    /// </summary>
    public static bool IsSuspended { get; set; }

    /// <summary>The game's wish that the screen not sleep. It matters on a phone; a desktop follows its own settings.</summary>
    public static bool KeepsScreenAwake { get; set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Opens an http, https or local file address outside the game, and refuses any other.</summary>
    public static void OpenPage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" or "file" && !page.IsUnc)
        {
            Platform.OpenPage(page);
        }
        else
        {
            Log.Warning($"Not opening \"{address}\": only http, https and file addresses are opened.");
        }
    }
}
