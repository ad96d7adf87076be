/*
 * Runs ad, reward and rating code and compares the analytics log with an exact list of lines, so
 * both wording and order count. TakeReports reads the log and deletes it, so a call right after
 * Start discards the launch's own reports and the next call returns just what the tested action
 * wrote. Settings passed to Start decide how the outside services behave. The last test skips the
 * game services and writes to an AnalyticsLog in a folder of its own.
 */
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Tests.Game;

public sealed class ReportTests : ServicesTest
{
    [Theory]
    [InlineData("\"a\"", "a")]
    [InlineData("""{"a":{"b":"c"}}""", "a", "b", "c")]
    [InlineData("""{"Café <1> & 'co'":"{}"}""", "Café <1> & 'co'", "{}")]
    [InlineData("""{"a\"b":"c\\\n"}""", "a\"b", "c\\\n")]
    public void Texts_nest_into_valid_json(string json, params string[] texts)
    {
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData, texts);
        // Without texts there is nothing to nest, and no line is written: the list below holds the
        // first call's report alone.
        AppmetricaAnalytics.ReportCustomEvent(AnalyticsType.GameData);

        Assert.Equal([$"eventAnalytics GameData json={json}"], TakeReports());
    }

    [Fact]
    public void Events_are_dropped_until_the_service_is_set_up()
    {
        var analytics = Spawn(new firebasecall());
        analytics.Event("Early");
        // These two frames let the service finish its set-up. "Early" came before them, so it
        // reaches just the ordinary log, as "False Early", and is not sent later.
        Host.RunFrames(2);
        analytics.Event("Late");

        Assert.Equal(["analytics on", "analytics sign_up_method value=Google", "analytics Late"], TakeReports());
        Assert.Equal(1, TimesLogged("False Early"));
    }

    [Fact]
    public void An_interstitial_is_reported_to_every_service()
    {
        // The values reappear below: 12 as Ads.TimeDuration and 0.5 as the revenue in each
        // service's line. The offers service fails to start, yet its report is still expected.
        Start("""
            {
              "remote": { "AdmobNFrequency": 12 }, "adUnits": { "interstitial": "unit" },
              "offers": { "start": "fails" }, "mediation": { "network": "AdMob", "revenue": 0.5 }
            }
            """);
        TakeReports();
        Ads.ShowInterstitial("Pause");
        Host.RunFrames(2);

        Assert.Equal(
        [
            "analytics Max_Interstitial_Show",
            "gameAnalytics Max_Interstitial action=Show type=Interstitial sdk=Max",
            """eventAnalytics Placements json={"Interstitial":{"Pause":"ApplovinMax"}}""",
            "offers unit network=AdMob revenue=0.5",
            "analytics ad_impression ad_platform=AppLovin ad_source=AdMob ad_unit_name=unit ad_format=Interstitial "
                + "value=0.5 currency=USD",
            "attribution applovin_max_sdk revenue=0.5 currency=USD network=AdMob unit=Interstitial_unit",
            "eventAnalytics Interstitial amount=0.5 currency=USD network=AdMob adUnitId=unit",
            "customEvents Interstitial source=ApplovinMax adUnitId=unit placement=Default revenue=0.5",
            "customEvents Placements AdFormat=Interstitial AdPlacement=Default Sdk=Applovin_Max",
            "analytics AdmobNegativeFrequency",
        ], TakeReports());
        Assert.Equal(12, Ads.TimeDuration);
    }

    [Theory]
    [InlineData(1, "analytics Rewarded_DoubleScore_LevelComplete",
        """eventAnalytics GameData json={"Rewarded":{"DoubleScore":"LevelComplete"}}""")]
    [InlineData(2, "analytics No Rewarded Match Found")]
    [InlineData(6, "analytics Rewarded_Meta_Build")]
    [InlineData(10, "analytics Rewarded_Drive_Car", """eventAnalytics GameData json={"Rewarded":"DriveCar"}""")]
    public void A_payout_is_reported_even_when_its_receiver_is_not_loaded(int kind, params string[] reports)
    {
        Start();
        TakeReports();
        Data_QX.AdType = (RewardKind)kind;
        Data_QX.RewardedAdWatched();

        Assert.Equal(reports, TakeReports());
    }

    [Fact]
    public void No_kind_of_reward_needs_its_scene()
    {
        foreach (var kind in Enum.GetValues<RewardKind>())
        {
            // The kind must be set before the call, because RewardedAdWatched takes no argument.
            // Start is not called here, so no scene content exists for the payout to find.
            Data_QX.AdType = kind;
            Assert.Null(Record.Exception(Data_QX.RewardedAdWatched));
        }
    }

    [Theory]
    [InlineData(0.6f, "analytics RateUs_Stars_3")]
    [InlineData(0.8f, "analytics RateUs_Pannel_Opened", "analytics RateUs_Stars_4")]
    public void A_rating_is_asked_for_once_and_only_at_level_three(float share, params string[] reports)
    {
        Start();
        Assert.Null(OpenPrompt(level: 2));
        var prompt = OpenPrompt(level: 3)!;
        TakeReports();
        prompt.FillImage(share);
        Host.Run(0.3f);

        Assert.Equal(reports, TakeReports());
        // Rounding comes before the cast because 0.6f * 5 need not be exactly 3, and a bare cast
        // would cut 2.99 down to 2.
        Assert.Equal((int)MathF.Round(share * 5), prompt.AllStars.Count(star => star.ActiveSelf));
        // Same level as the prompt that was just answered, so null here shows that it is asked
        // once.
        Assert.Null(OpenPrompt(level: 3));

        // Stores the level before adding the panel, which decides by it. A null result means that
        // no prompt is left in the scene.
        static RateUsHandler? OpenPrompt(int level)
        {
            PrefsManager.CurrentLevel = level;
            Scene.Add(RateUsPanel.Build<RateUsCaller>());
            return Scene.Find<RateUsHandler>();
        }
    }

    [Fact]
    public void The_log_stays_within_its_bound()
    {
        var folder = Path.Combine(Host.Platform.DataDirectory, "log");
        var log = new AnalyticsLog(folder, mostBytes: 1000);
        for (var i = 0; i < 100; i++)
        {
            log.Write("analytics", "event", $"Event {i}");
        }

        Assert.Equal("Event 99", log.Read()[^1].Name);
        // The sum covers all files in the folder and may exceed mostBytes, up to 2300. The lower
        // limit of 1000 catches a log that keeps its bound by throwing nearly everything away.
        Assert.InRange(new DirectoryInfo(folder).GetFiles().Sum(file => file.Length), 1000, 2300);
    }
}
