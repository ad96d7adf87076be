/*
 * Plays start-up through to the main menu over several launches, answering the privacy panel and
 * the consent prompt in different ways. The order in Script matters: the first launch leaves a
 * stored flag that the panel was shown, and Again relies on it to reach the menu without a click.
 * The later steps start through LaunchAsNewPlayer, which deletes that flag.
 */
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>From a fresh install to the main menu, outside and inside the consent region, and a second launch.</summary>
internal sealed class FirstLaunch : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("first-launch", Script)];

    private static void Script(Play play)
    {
        ThroughThePrivacyPanel(play);
        Again(play);
        ThroughTheConsentPrompt(play, "RefuseConsent", "refused");
        ThroughTheConsentPrompt(play, "GiveConsent", "given");
        ByThePrivacyPage(play);
    }

    private static void ThroughThePrivacyPanel(Play play)
    {
        play.Launch();
        play.RunFrames(3);
        play.Expect(play.IsShowing("Loading/Logo"));

        play.Run(10);
        play.Shot("privacy");
        play.ExpectTidyScreen();
        play.ExpectEqual(SceneNames.Splash, Scene.Name);
        // Ten seconds on, the game is still on the splash scene with its time stopped, waiting for
        // an answer. The flag is already stored at this point, before the panel is accepted.
        play.ExpectEqual(0, Clock.TimeScale);
        play.ExpectEqual(1, Preferences.GetInt(StaticVariables.privacyPolicyShown));

        play.Click("AcceptPrivacy");
        // Together with the wait below, this holds loading to between 4.8 and 5.2 seconds after
        // the click.
        play.Run(4.8f);
        play.Shot("loading");
        play.ExpectTidyScreen();
        play.ExpectEqual(SceneNames.Splash, Scene.Name);
        play.RunUntil(() => Scene.Name == SceneNames.MainMenu, within: 0.4f);
        play.Expect(firebasecall.newLevelsState && SoundManager.Instance is not null);
        play.ExpectEqual(1, play.TimesReported("ThirdPartyAttribution"));
    }

    private static void Again(Play play)
    {
        play.Launch();
        play.RunUntil(() => Scene.Name == SceneNames.MainMenu, within: 6);
    }

    private static void ThroughTheConsentPrompt(Play play, string button, string answer)
    {
        LaunchAsNewPlayer(play, """{ "consentRegion": true }""");

        // The prompt outlives the first scene.
        play.RunUntil(() => Scene.Name == SceneNames.MainMenu, within: 6);
        play.Shot("consent");
        play.ClickWhenReady(button);
        play.RunFrames(2);
        play.Expect(!play.IsShowing("ConsentPrompt"));
        // The newest consent report is compared, so an earlier answer cannot pass for this one.
        play.ExpectEqual(answer, play.Reports.Last(entry => entry.Call == "consent").Name);
    }

    private static void ByThePrivacyPage(Play play)
    {
        LaunchAsNewPlayer(play, "{}");
        play.ClickWhenReady("ReadPrivacy");
        // Single requires that exactly one page was opened. No click on AcceptPrivacy follows, so
        // reading the page must be enough to go on to the menu.
        play.Expect(File.ReadAllText(play.OpenedPages.Single().LocalPath).Contains(AnalyticsLog.FileName));
        play.RunUntil(() => Scene.Name == SceneNames.MainMenu, within: 6);
    }

    private static void LaunchAsNewPlayer(Play play, string settings)
    {
        play.UseSettings(settings);
        play.Launch();
        // Deleted after the launch but before the caller runs any frames, so the start-up that
        // follows finds no flag.
        Preferences.Delete(StaticVariables.privacyPolicyShown);
    }
}
