using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Playtest;

// Getting through start-up and ads as a player does, and reading what the game has reported.
internal sealed partial class Play
{
    /// <summary>The full-screen ad that is up now, if there is one.</summary>
    public AdShowing? Ad => App.IsSuspended ? Scene.Find<FullScreenAdCard>()?.Showing : null;

    /// <summary>Every analytics, revenue and attribution call since the install, oldest first.</summary>
    public List<AnalyticsEntry> Reports => new AnalyticsLog(Platform.DataDirectory).Read();

    /// <summary>Writes the services' settings for the next launch: <c>{ "remote": { "ADTimer": 0 } }</c>.</summary>
    public void UseSettings(string json) =>
        File.WriteAllText(Path.Combine(Platform.DataDirectory, SettingsFile.FileName), json);

    /// <summary>How often an event was sent, to any service. The text is its name, or its nested JSON.</summary>
    public int TimesReported(string text) =>
        Reports.Count(entry => entry.Name == text || entry.Data["json"]?.GetValue<string>() == text);

    /// <summary>Launches if need be, answers the consent step if it asks, and waits for the next scene.</summary>
    public void PassStartUp()
    {
        if (!IsLaunched)
        {
            Launch();
        }

        RunUntil(() => Question() is not null || HasLeft(), what: "the consent step");
        if (Question() is { } button)
        {
            ClickWhenReady(button);
        }

        RunUntil(HasLeft, what: "the scene after the first");

        string? Question() => CanClick("AcceptPrivacy") ? "AcceptPrivacy" : CanClick("RefuseConsent") ? "RefuseConsent" : null;

        static bool HasLeft() => Scene.Name is not ("" or SceneNames.Splash);
    }

    /// <summary>Waits for a full-screen ad, sits through it and leaves it. Any reward has been paid on return.</summary>
    public void WatchAd()
    {
        RunUntil(() => Ad is not null, within: 5, "a full-screen ad");
        LeaveAdBy("LeaveAd");
    }

    /// <summary>Closes the full-screen ad at once, if one is up, and says whether one was.</summary>
    public bool CloseAnyAd()
    {
        if (Ad is null)
        {
            return false;
        }

        LeaveAdBy("CloseAd");
        return true;
    }

    private void LeaveAdBy(string button)
    {
        ClickWhenReady(button);

        // The provider answers a frame later, and the fallback network's handlers grant a frame after that.
        RunFrames(3);
    }
}
