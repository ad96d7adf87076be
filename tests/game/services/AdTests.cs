/*
 * Checks when ads may appear, what they pay and how the game behaves around them. A test starts
 * the services with JSON settings that say which sources fill or fail, asks for an ad, closes it
 * after a chosen time, and then reads the reward count, the reports or the banner. The nitro tests
 * share one sum: the count begins at 2 and a reward adds 2.
 */
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Tests.Game;

public sealed class AdTests : ServicesTest
{
    /// <summary>
    /// A bare property without outer braces, to be joined with others into one settings object.
    /// </summary>
    private const string NoOffers = """ "offers": { "start": "fails" } """;

    /// <summary>
    /// The paid networks wait 30 seconds and the others 60. The network's name is matched whole but
    /// without regard to case: "google ads" is through at 45, "Google Ads Search" is not.
    /// </summary>
    [Theory]
    [InlineData("Paid Search", 25, false)]
    [InlineData("Paid Search", 30, true)]
    [InlineData("google ads", 45, true)]
    [InlineData("Google Ads Search", 45, false)]
    [InlineData("Organic", 60, true)]
    public void Interstitials_are_paced_in_game_time(string cameFrom, float seconds, bool shown)
    {
        Start($$"""
            { "remote": { "ADTimer": 30, "OrganicAdFrequency": 60 }, "attribution": { "network": "{{cameFrom}}" } }
            """);
        Host.RunUntil(() => Clock.Time > seconds + 0.1f, within: 70);
        // Stops game time and lets 40 more seconds pass. If they counted, the case of 25 seconds
        // would reach its 30 and show an ad.
        Clock.TimeScale = 0;
        Host.Run(40);
        Ads.ShowInt("Pause");

        Assert.Equal(shown, Showing is not null);
        Assert.Equal(shown, Ads.TimeDuration == 0);
    }

    [Fact]
    public void An_ad_holds_the_game_without_touching_its_pause()
    {
        Start();
        Ads.ShowInterstitial("Exit");
        // Even with the time scale at 1 the clock must stand still, so the ad's hold is separate
        // from the pause.
        Clock.TimeScale = 1;
        var time = Clock.Time;
        Host.Run(2);
        Assert.Equal(time, Clock.Time);

        // A pause set while the ad is up has to survive its closing.
        Clock.TimeScale = 0;
        CloseAd(after: 0);
        Assert.Equal((0, false), (Clock.TimeScale, App.IsSuspended));
    }

    [Fact]
    public void Failed_loads_back_off_and_a_success_starts_over()
    {
        Start($$"""{ {{NoOffers}}, "mediation": { "fills": [], "delaySeconds": 0 } }""");
        // Runs up to the first failure and drops the result, so that the next two calls measure
        // whole waits: 4 seconds, then 8.
        SecondsToNextFailure();
        Assert.Equal([4, 8], new[] { SecondsToNextFailure(), SecondsToNextFailure() });

        // One successful load sets the wait back. With the fills emptied again, the next load
        // fails at once and the retry comes after 2 seconds, not 16.
        Settings.Mediation.Fills.Add(AdKind.Interstitial);
        Host.RunUntil(Ads.IsInterstitialLoaded);
        Settings.Mediation.Fills.Clear();
        Ads.LoadInterstitial();
        Assert.Equal([0, 2], new[] { SecondsToNextFailure(), SecondsToNextFailure() });

        float SecondsToNextFailure()
        {
            var (start, failures) = (Clock.Time, TimesLogged("InterstitialAdUnitId"));
            Host.RunUntil(() => TimesLogged("InterstitialAdUnitId") > failures);
            // Rounded because the clock moves in frames and passes the exact second by a little.
            return MathF.Round(Clock.Time - start);
        }
    }

    /// <summary>
    /// Each row closes off one more source, so the request falls to the next in the chain. Rewarded
    /// ads pay only when watched to the end; interstitials standing in for them pay even when
    /// closed early.
    /// </summary>
    [Theory]
    [InlineData("", "ApplovinMax", false)]
    [InlineData(""" "mediation": { "fills": [] } """, "Metica_Inter", true)]
    [InlineData(NoOffers + """, "mediation": { "fills": ["interstitial"] } """, "ApplovinMax_Inter", true)]
    [InlineData(NoOffers + """, "mediation": { "fills": [] } """, "Admob_Rewarded", false)]
    [InlineData(
        NoOffers + """, "mediation": { "fills": [] }, "fallback": { "fills": ["interstitial"] } """,
        "Admob_Rewarded_Inter", true)]
    public void Each_link_of_the_rewarded_chain_pays_once(string settings, string source, bool paysIfClosedEarly)
    {
        Start($"{{ {settings} }}");
        Data_QX.AdType = RewardKind.Nos;
        Ads.ShowRewardedAd("NOS");
        CloseAd(after: AdShowing.RewardedSeconds + 0.1f);
        Assert.Equal(4, PrefsManager.Nos);
        Assert.Contains($$$"""eventAnalytics Placements json={"Rewarded":{"NOS":"{{{source}}}"}}""", TakeReports());

        Host.Run(1);
        Ads.ShowRewardedAd("NOS");
        CloseAd(after: AdShowing.RewardedSeconds - 0.1f);
        Assert.Equal(paysIfClosedEarly ? 6 : 4, PrefsManager.Nos);
    }

    [Fact]
    public void A_stand_in_that_failed_to_show_leaves_no_reward_behind()
    {
        Start("""{ "mediation": { "fills": [] }, "offers": { "failsToShow": ["interstitial"] } }""");
        Data_QX.AdType = RewardKind.Nos;
        Ads.ShowRewardedAd("NOS");
        Settings.Offers.FailsToShow.Clear();
        Host.Run(1);
        Ads.ShowInterstitial("Pause");
        CloseAd(after: 2);

        Assert.Equal(2, PrefsManager.Nos);
    }

    [Fact]
    public void Loading_the_first_scene_again_does_not_double_the_rewards()
    {
        Start();
        // Goes through the first scene a second time, where reward handlers registered twice would
        // pay twice and give 6 instead of 4.
        Scene.Load(buildIndex: 0);
        Host.RunUntil(() => Scene.Name == SceneNames.MainMenu, within: 6);
        Data_QX.AdType = RewardKind.Nos;
        Ads.ShowRewardedAd("NOS");
        CloseAd(after: 6);

        Assert.Equal(4, PrefsManager.Nos);
    }

    [Theory]
    [InlineData(AdMob_BannerHandler.BannerPosition.Top, 695)]
    [InlineData(AdMob_BannerHandler.BannerPosition.Bottom, 25)]
    public void A_fallback_banner_stands_where_it_is_told(AdMob_BannerHandler.BannerPosition position, float height)
    {
        Start("""{ "mediation": { "fills": [] } }""");
        Spawn(new AdMob_BannerHandler { bannerID = "unit", m_bannerPosition = position });
        Host.Run(1);

        Assert.Equal(height, Scene.FindNamed("Banner ad")!.Widget.ScreenPosition.Y);
        Assert.Contains("eventAnalytics Banner amount=0.002 currency=USD network=Admob_Native adUnitId=unit", TakeReports());
    }

    [Fact]
    public void An_app_open_ad_skips_the_first_return_and_the_one_after_another_ad()
    {
        Start();
        ReturnToTheGame();
        Assert.Null(Showing);

        Ads.ShowInterstitial("Pause");
        CloseAd(after: 1);
        ReturnToTheGame();
        Assert.Null(Showing);

        ReturnToTheGame();
        Assert.Equal(AdKind.AppOpen, Showing?.Kind);
        // The banner stays away for as long as the app open ad is up, here a full minute, and is
        // back once it closes.
        Host.Run(60);
        Assert.Null(Scene.FindNamed("Banner ad"));
        CloseAd(after: 0);
        Assert.NotNull(Scene.FindNamed("Banner ad"));
    }

    [Fact]
    public void An_app_open_ad_that_fails_to_show_gives_the_banner_back()
    {
        Start("""{ "mediation": { "failsToShow": ["appOpen"] } }""");
        // The first return never shows an ad, so it takes the second to reach the failure.
        ReturnToTheGame();
        ReturnToTheGame();

        Assert.NotNull(Scene.FindNamed("Banner ad"));
    }
}
