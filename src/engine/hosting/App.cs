namespace Wheelhouse.Engine;

/// <summary>The running program: its machine, its focus and its way out.</summary>
public static class App
{
    static App() => World.ResetEachRun(() => (HasFocus, QuitRequested, TargetFrameRate) = (true, false, int.MaxValue));

    public static Platform Platform => World.Current.Platform;

    public static bool HasFocus { get; internal set; } = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>Frames a second that the game asks for. The host never goes above its refresh rate.</summary>
    public static int TargetFrameRate { get; set; } = int.MaxValue;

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
