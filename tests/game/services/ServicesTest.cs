using Wheelhouse.Content.Scenes;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Tests.Game;

/// <summary>Base of tests that launch the real first scene, which leads to an empty main menu.</summary>
public abstract class ServicesTest : WorldTest
{
    protected static AdsManager Ads => AdsManager.Insatance!;

    protected static ServiceSettings Settings => OutsideServices.Current.Settings;

    protected static AdShowing? Showing => Scene.Find<FullScreenAdCard>()?.Showing;

    protected string SettingsPath => Path.Combine(Host.Platform.DataDirectory, SettingsFile.FileName);

    /// <summary>Starts the game without running a frame.</summary>
    protected void Launch(string settings = "{}")
    {
        File.WriteAllText(SettingsPath, settings);
        Host.Launch(new Catalog
        {
            Scenes = { [SceneNames.Splash] = FirstScene.Build, [SceneNames.MainMenu] = () => new SceneObject("Menu") },
        });
    }

    /// <summary>Starts the game as a returning player, and waits until the ads have loaded.</summary>
    protected void Start(string settings = "{}")
    {
        Launch(settings);
        Preferences.SetInt(StaticVariables.privacyPolicyShown, 1);
        Host.Run(2);
    }

    protected void CloseAd(float after)
    {
        Host.Run(after);
        Scene.Find<FullScreenAdCard>()!.Close();
        Host.RunFrames(3);
    }

    protected void ReturnToTheGame()
    {
        Host.World.SetFocus(false);
        Host.World.SetFocus(true);
        Host.RunFrames(3);
    }

    /// <summary>Everything reported since the last call, as "service name key=value key=value".</summary>
    protected List<string> TakeReports()
    {
        var entries = new AnalyticsLog(Host.Platform.DataDirectory).Read();
        File.Delete(Path.Combine(Host.Platform.DataDirectory, AnalyticsLog.FileName));
        return entries.ConvertAll(entry =>
            string.Join(' ', [entry.Service, entry.Name, .. entry.Data.Select(item => $"{item.Key}={item.Value}")]));
    }

    protected int TimesLogged(string text) => Host.Logged.Count(line => line.Message.Contains(text));
}
