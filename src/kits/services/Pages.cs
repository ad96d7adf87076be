/*
 * Opens the privacy and ratings pages outside the game. Each public method passes Open an address
 * from the current settings, a title and a built-in text. Open hands the address to the app as it
 * is, or, when it is empty, has WriteLocalPage turn the text into an HTML file in the data folder
 * and opens that.
 */
namespace Wheelhouse.Kits.Services;

/// <summary>The pages that open outside the game. One without an address in the settings is a local file.</summary>
public static class Pages
{
    private const string PrivacyText = $"""
        <p>Wheelhouse sends nothing off your computer. It has no accounts and no servers.</p>
        <p>Its data folder, the one that holds this page, keeps your progress and options
        (<code>{Preferences.FileName}</code>) and a short record of what happened in the game, such as levels played
        and ads shown (<code>{AnalyticsLog.FileName}</code>), beside the program's own log and settings.
        Delete any of them whenever you like.</p>
        <p>The ads are the game's own cards for shops that do not exist. Nobody pays for them or learns that you saw
        them.</p>
        """;

    private const string StoreText = """
        <p>This copy of Wheelhouse did not come from a store, so there is nowhere to leave a rating.</p>
        <p>If you enjoy it, tell a friend. Thank you for playing!</p>
        """;

    /// <summary>
    /// Looked up on each call, so a page follows the settings in force at that moment.
    /// </summary>
    private static PageSettings Addresses => OutsideServices.Current.Settings.Pages;

    public static void OpenPrivacyPolicy() => Open(Addresses.Privacy, "Privacy", PrivacyText);

    public static void OpenSecondPrivacyPolicy() => Open(Addresses.SecondPrivacy, "Privacy", PrivacyText);

    public static void OpenStorePage() => Open(Addresses.Store, "Ratings", StoreText);

    private static void Open(string address, string title, string localText)
    {
        try
        {
            // The length decides: an empty address writes the local page first, any other skips
            // the file altogether.
            App.OpenPage(address.Length > 0 ? address : WriteLocalPage(title, localText));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write the {title} page: {fault.Message}");
        }
    }

    /// <summary>
    /// Rewrites the file on each call, so it always matches the built-in text. The title names it:
    /// "Privacy" gives privacy.html, which both privacy links share.
    /// </summary>
    private static string WriteLocalPage(string title, string text)
    {
        // Does nothing to a folder that already exists. FullName makes the path absolute, which
        // the Uri below needs.
        var folder = Directory.CreateDirectory(App.Platform.DataDirectory).FullName;
        var path = Path.Combine(folder, $"{title.ToLowerInvariant()}.html");
        // The text goes in as raw HTML without escaping, so it must be valid markup already.
        File.WriteAllText(path, $"""
            <!doctype html>
            <html lang="en">
            <meta charset="utf-8">
            <title>Wheelhouse: {title}</title>
            <body style="font: 18px/1.5 sans-serif; max-width: 36em; margin: 3em auto">
            <h1>{title}</h1>
            {text}
            """);
        return new Uri(path).AbsoluteUri;
    }
}
