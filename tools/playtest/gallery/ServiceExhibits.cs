/*
 * Brings the game to each start-up, prompt and ad screen in turn and pictures it there. Each
 * exhibit hands Pictured a staging action, which may put settings in place before it launches and
 * then clicks through to the wanted state. Pictured runs that action, lets 1.5 seconds pass and
 * checks that the screen is tidy. AtCounter builds on it for the ads, opening the ad counter scene
 * and clicking one of its named buttons.
 */
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Shell;
using Wheelhouse.Playtest.Scenarios;

namespace Wheelhouse.Playtest;

/// <summary>The loading screen, the prompts and the ads.</summary>
internal sealed class ServiceExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. LoadingScreen.Backdrops.Select((backdrop, index) => Pictured($"loading-{index + 1}", play =>
        {
            play.Launch();
            play.ClickWhenReady("AcceptPrivacy");
            Scene.Find<LoadingBG>()!.loadingBG.Sprite = backdrop;
            // Each backdrop runs a second longer than the one before, from 0 for the first, so
            // with the 1.5 seconds in Pictured the loading screen is caught at a different moment
            // each time.
            play.Run(index);
        })),
        Pictured("privacy", play => play.Launch()),
        Pictured("consent", play =>
        {
            play.UseSettings("""{ "consentRegion": true }""");
            play.Launch();
        }),
        Pictured("offline", play =>
        {
            // Connectivity is replaced before the launch, so start-up already finds itself
            // offline.
            play.Platform = play.Platform with { IsOnline = () => false };
            play.UseSettings("""{ "remote": { "Internetcheck": true } }""");
            play.Launch();
            play.ClickWhenReady("AcceptPrivacy");
            play.RunUntil(() => play.CanClick("RetryConnection"));
        }),
        Pictured("rate-us", play =>
        {
            Ads.OpenCounter(play);
            PrefsManager.CurrentLevel = 3;
            play.Click("AskRating");
        }),
        AtCounter("ad-views", "ToggleRectangle"),
        AtCounter("ad-debugger", "Debugger"),
        AtCounter("ad-interstitial", "AskInterstitial", """{ "remote": { "ADTimer": 0, "OrganicAdFrequency": 0 } }"""),
        AtCounter("ad-rewarded", "AskRewarded", """{ "mediation": { "fills": ["rewarded"] } }"""),
        AtCounter("ad-toast", "AskRewarded", """{ "offers": { "start": "neverAnswers" }, "fallback": { "fills": [] } }"""),
    ];

    private static Exhibit AtCounter(string name, string button, string settings = "{}") => Pictured(name, play =>
    {
        Ads.OpenCounter(play, settings);
        play.Click(button);
    });

    private static Exhibit Pictured(string name, Action<Play> stage) => new($"screen-services-{name}", play =>
    {
        stage(play);
        play.Run(1.5f);
        play.ExpectTidyScreen();
    });
}
