/*
 * Asks for ads by clicking the buttons of AdCounter, and checks which kind and network answers.
 * Script relaunches with settings that leave one source after another empty or failing, so each
 * helper sees the next source take over until none is left. Rewards are checked as a change in
 * PrefsManager.Nos from the count before the click, which lets the helpers follow one another in
 * the same run.
 */
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Every format of ad from every source, seen and closed by real clicks.</summary>
internal sealed class Ads : IScenarioSource
{
    public IEnumerable<Scenario> Scenarios => [new("ads", Script)];

    /// <summary>Launches with those settings, and goes through start-up to the <see cref="AdCounter"/>.</summary>
    public static void OpenCounter(Play play, string settings = "{}")
    {
        // The counter takes the main menu's place before the launch, so that start-up ends on it.
        play.Catalog.Scenes[SceneNames.MainMenu] = AdCounter.Build;
        play.UseSettings(settings);
        play.Launch();
        play.PassStartUp();
    }

    private static void Script(Play play)
    {
        // The 20 here is the wait in seconds that PacedInterstitial runs through, so the two must
        // agree.
        OpenCounter(play, """{ "remote": { "ADTimer": 20, "OrganicAdFrequency": 0 } }""");
        Views(play);
        AppOpen(play);
        PacedInterstitial(play);
        RewardedVideo(play, "Town Billboards");

        OpenCounter(play, """{ "mediation": { "fills": [] } }""");
        StandIn(play, "Town Offers");
        OpenCounter(play, """{ "offers": { "start": "fails" }, "mediation": { "fills": ["interstitial"] } }""");
        StandIn(play, "Town Billboards");
        OpenCounter(play, """{ "offers": { "fills": [] }, "mediation": { "fills": [] } }""");
        RewardedVideo(play, "Town Flyers");
        OpenCounter(play, """{ "offers": { "fills": [] }, "mediation": { "fills": [] }, "fallback": { "fills": [] } }""");
        NothingToShow(play);
    }

    private static void Views(Play play)
    {
        play.Click("ToggleRectangle");
        play.Expect(play.IsShowing("Banner ad") && play.IsShowing("Rectangle ad"));
        play.Shot("banner-and-rectangle");
        play.ExpectTidyScreen();

        play.Click("HideAds");
        play.Expect(!play.IsShowing("Banner ad") && !play.IsShowing("Rectangle ad"));
        play.ExpectEqual(1, play.TimesReported("""{"MREC":{"Default":"ApplovinMax"}}"""));
    }

    private static void AppOpen(Play play)
    {
        // The first return to the game must bring no ad, and the second an app-open ad.
        foreach (var expected in new AdKind?[] { null, AdKind.AppOpen })
        {
            play.World.SetFocus(false);
            play.Run(1);
            play.World.SetFocus(true);
            play.Run(0.5f);
            play.ExpectEqual(expected, play.Ad?.Kind);
        }

        play.Shot("app-open");
        play.Tap(Key.Enter);
        play.Expect(play.Ad is null);
    }

    private static void PacedInterstitial(Play play)
    {
        // This click has to come while the pacing time is still running, so little may be played
        // before it.
        play.Click("AskInterstitial");
        play.Expect(play.Ad is null, "no interstitial before its time");

        play.Run(20);
        play.Click("AskInterstitial");
        // The game's clock is read with the ad open and again over a second later; the two must be
        // equal, as the game stands still behind an ad.
        var time = Clock.Time;
        play.ClickWhenReady("More");
        play.Run(1);
        play.Shot("interstitial");
        play.ExpectTidyScreen();
        play.ExpectEqual(time, Clock.Time);
        play.Expect(!play.CanClick("AskRewarded"));
        play.Expect(play.CloseAnyAd());
        play.ExpectEqual(1, play.TimesReported("""{"Interstitial":{"Counter":"Metica"}}"""));

        // One second is far short of the 20 between interstitials, so this request must be
        // refused.
        play.Run(1);
        play.Click("AskInterstitial");
        play.Expect(play.Ad is null, "no interstitial straight after another");
    }

    /// <summary>
    /// Goes through the ad twice: closed after two seconds it must pay nothing, and watched to the
    /// end it must add 2 charges.
    /// </summary>
    private static void RewardedVideo(Play play, string network)
    {
        var charges = PrefsManager.Nos;
        play.Click("AskRewarded");
        play.Run(2);
        play.Shot("rewarded");
        play.ExpectTidyScreen();
        play.ExpectEqual((AdKind.Rewarded, network), (play.Ad?.Kind, play.Ad?.Network));
        play.CloseAnyAd();
        play.Run(1);
        play.ExpectEqual(charges, PrefsManager.Nos);

        play.Click("AskRewarded");
        play.WatchAd();
        play.ExpectEqual(charges + 2, PrefsManager.Nos);
    }

    /// <summary>
    /// Covers a rewarded request answered by an interstitial. Unlike a rewarded video, it pays the
    /// 2 charges even when closed at once.
    /// </summary>
    private static void StandIn(Play play, string network)
    {
        var charges = PrefsManager.Nos;
        play.Click("AskRewarded");
        play.ExpectEqual((AdKind.Interstitial, network), (play.Ad?.Kind, play.Ad?.Network));
        play.CloseAnyAd();
        play.ExpectEqual(charges + 2, PrefsManager.Nos);
    }

    private static void NothingToShow(Play play)
    {
        var charges = PrefsManager.Nos;
        play.Click("AskRewarded");
        // The toast must still be up after 1.8 seconds and gone by 2.1.
        play.Run(1.8f);
        play.Shot("toast");
        play.ExpectEqual("Ad is Not Available,Kindly Check Your Internet.", play.TextOf("Toast"));
        play.Run(0.3f);
        play.Expect(!play.IsShowing("Toast"));
        play.ExpectEqual(1, play.TimesReported("No_Rewarded_Avaliable_Internet"));
        play.ExpectEqual(charges, PrefsManager.Nos);
    }
}
