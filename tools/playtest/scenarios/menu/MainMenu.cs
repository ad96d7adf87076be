/*
 * Plays the front page of the game in one long session and checks what the player sees against
 * what is saved. Script's steps share the stored balance and must keep their order: ads take it
 * from 2500 to 3500, 7000 and 8000, then daily gifts to 8200 and 8500. FirstPlays comes last,
 * relaunching under other settings and leaving the menu for gameplay. ExpectBalanceShown also
 * serves the skin and prize wheel scenarios.
 */
using System.Globalization;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The front page and its pages, worked by the mouse: the street behind, coins, gifts, pages and Play.</summary>
internal sealed class MainMenu : IScenarioSource
{
    private const int StartingBalance = 2500;
    private const int CoinsForAnAd = 1000;
    private const string FirstPlayKey = "SingleTimeMission";

    /// <summary>
    /// At 22:00, so that the three hours added in DailyGift lead to 01:00 on the next day.
    /// </summary>
    private static readonly DateTimeOffset FirstDay = new(2030, 6, 1, 22, 0, 0, TimeSpan.Zero);

    public IEnumerable<Scenario> Scenarios => [new("menu", Script)];

    /// <summary>The balance that the coin bar shows now.</summary>
    public static int ShownBalance(Play play) =>
        int.Parse(play.TextOf("Coins/Amount"), NumberStyles.AllowThousands, CultureInfo.CurrentCulture);

    /// <summary>Waits for the coin bar to come to rest at the stored balance.</summary>
    public static void ExpectBalanceShown(Play play, int balance)
    {
        // The save is checked without waiting, so the payment must already have been made; only
        // the display is given time to catch up.
        play.ExpectEqual(balance, PrefsManager.PlayerCoins);
        play.RunUntil(() => ShownBalance(play) == balance, within: 4, $"the coin bar to show {balance}");
        // A count-up could pass through the right number and go on, so the bar must still show it
        // after a further wait.
        play.Run(0.5f);
        play.ExpectEqual(balance, ShownBalance(play));
    }

    private static void Script(Play play)
    {
        OpenAt(play, FirstDay);
        Backdrop(play);
        OutsidePages(play);
        CoinsForAnAdAndTheirDouble(play);
        DailyGift(play);
        FirstPlays(play);
    }

    /// <summary>Launches on that day with a prepared balance, and waits for the menu.</summary>
    private static void OpenAt(Play play, DateTimeOffset day, string settings = "{}")
    {
        // Set before Launch, so that start-up already sees the chosen day. The running time is
        // added to it, so the game's clock moves on during play.
        play.Platform = play.Platform with { Now = () => day.AddSeconds(Clock.RealTime) };
        play.UseSettings(settings);
        play.Launch();
        // Only a save without a balance gets the 2500 coins. When DailyGift opens the game again
        // the key exists, so the 8200 coins held by then are kept.
        if (!Preferences.HasKey(StaticVariables.numOfCoins))
        {
            PrefsManager.PlayerCoins = StartingBalance;
        }

        MenuPath.Open(play);
    }

    private static void Backdrop(Play play)
    {
        var camera = Scene.FindNamed("Menu camera")!;
        var traffic = Scene.FindNamed("Taxi")!;
        var (seen, passing) = (camera.Position, traffic.Position);
        play.Run(4);
        play.Expect(camera.Position.DistanceTo(seen) > 0.2f, "the menu's camera to move");
        play.Expect(traffic.Position.DistanceTo(passing) > 10, "traffic to drive by behind the menu");
        play.ExpectEqual(StartingBalance, ShownBalance(play));
        ScreenSizes.ExpectTidyAtEach(play, "front");
    }

    private static void OutsidePages(Play play)
    {
        play.Click("RateUs");
        play.Click("Privacy");
        // The pages are read by index below, so the order of the two clicks decides which is the
        // store page (0) and which the privacy page (1).
        play.ExpectEqual(2, play.OpenedPages.Count);
        play.Expect(File.ReadAllText(play.OpenedPages[0].LocalPath).Contains("rating"), "the store page to open");
        play.Expect(File.ReadAllText(play.OpenedPages[1].LocalPath).Contains("sends nothing"), "the privacy page to open");
        play.Expect(!play.IsShowing("AcceptPrivacy"), "no second privacy notice, once it has been answered");
    }

    private static void CoinsForAnAdAndTheirDouble(Play play)
    {
        play.Click("GetCoins");
        play.RunFrames(30);
        ScreenSizes.ExpectTidyAtEach(play, "free-coins");
        play.ClickWhenReady("WatchForCoins");
        play.WatchAd();

        // The gift is in the save before the coin bar starts to count it in.
        var afterGift = StartingBalance + CoinsForAnAd;
        play.ExpectEqual(afterGift, PrefsManager.PlayerCoins);
        play.ExpectEqual($"{CoinsForAnAd}", play.TextOf("Congratulations/Earned"));
        // Checked with no wait after the ad: the bar still has to show 2500 while the save already
        // holds 3500.
        play.ExpectEqual(StartingBalance, ShownBalance(play));
        ExpectBalanceShown(play, afterGift);
        ScreenSizes.ExpectTidyAtEach(play, "congratulations");

        play.ClickWhenReady("Double");
        play.WatchAd();
        // The double applies to the whole balance, not just to the gift: 2500 + 1000 = 3500
        // becomes 7000.
        ExpectBalanceShown(play, 2 * afterGift);
        play.RunUntil(() => !play.IsShowing("Congratulations"), within: 3, "the panel to close after the double");
        play.Expect(play.CanClick("Play"), "the front page to be back");

        // A gift that the player collects before its count-up has ended.
        play.Click("GetCoins");
        play.ClickWhenReady("WatchForCoins");
        play.WatchAd();
        // Collect is clicked without waiting for the bar, and the full gift must still arrive:
        // 7000 + 1000 = 8000.
        play.ClickWhenReady("Collect");
        ExpectBalanceShown(play, 2 * afterGift + CoinsForAnAd);
    }

    private static void DailyGift(Play play)
    {
        var balance = PrefsManager.PlayerCoins;
        play.Expect(play.IsShowing("Daily/Badge"), "the daily button to call for attention");
        play.Click("Daily");
        play.RunFrames(30);
        ScreenSizes.ExpectTidyAtEach(play, "daily");
        play.ClickWhenReady("Claim");
        // The assignment inside the argument keeps the running total: 8000 + 200 = 8200 is
        // expected here, again after the relaunch, and as the base for the second gift of 300.
        ExpectBalanceShown(play, balance += 200);
        play.Expect(!play.CanClick("Claim") && play.IsShowing("Later"), "no second claim on the same day");
        ScreenSizes.ExpectTidyAtEach(play, "daily-claimed");
        play.Click("Daily page/Close");
        play.Expect(!play.IsShowing("Daily/Badge"), "the badge to go once today's gift is had");

        // Gone midnight, and the game started again: the second day's gift.
        OpenAt(play, FirstDay.AddHours(3));
        play.ExpectEqual(balance, ShownBalance(play));
        play.Click("Daily");
        play.ClickWhenReady("Claim");
        ExpectBalanceShown(play, balance + 300);
        play.Click("Daily page/Close");
    }

    private static void FirstPlays(Play play)
    {
        // The settings say to ask, so the first Play asks, as does every other.
        AsNewPlayer(play, modeChoice: 0);
        play.Click("Play");
        ExpectModePanel(play);
        ScreenSizes.ExpectTidyAtEach(play, "modes");
        play.Click("Modes/Back");
        play.Click("Play");
        ExpectModePanel(play);
        play.ExpectEqual(MainMenuManager.OpenWorldMode, MainMenuManager.ChosenMode);
        play.Click("Career");
        play.ExpectEqual(MainMenuManager.CareerMode, MainMenuManager.ChosenMode);
        play.Click("Start");
        ExpectToLoad(play, SceneNames.Gameplay);

        // Sent straight to the career the first time, and asked the next.
        AsNewPlayer(play, modeChoice: 2);
        play.Click("Play");
        play.Expect(!play.IsShowing("Modes"), "no mode panel on a first Play that the settings route");
        ExpectToLoad(play, SceneNames.Gameplay);
        // Coming back from a run without AsNewPlayer leaves the first play on record, so the same
        // setting of 2 no longer routes and Play has to ask.
        var run = CareerRun.Begin(play);
        play.Click("Pause");
        run.Leave("Home");
        MenuPath.Open(play);
        play.Click("Play");
        ExpectModePanel(play);

        // Sent to the open world, when the game has one.
        AsNewPlayer(play, modeChoice: 1);
        play.Click("Play");
        play.Expect(!play.IsShowing("Modes") && play.IsShowing("Loading"), "the way to the open world");
        play.ExpectEqual(MainMenuManager.OpenWorldMode, MainMenuManager.ChosenMode);
        // The catalog may lack this scene; then only the chosen mode and the loading screen are
        // checked.
        if (play.Catalog.Scenes.ContainsKey(SceneNames.OpenWorld))
        {
            ExpectToLoad(play, SceneNames.OpenWorld);
        }

        // A route that this game does not know asks the player instead of leaving an empty screen.
        AsNewPlayer(play, modeChoice: 7);
        play.Click("Play");
        ExpectModePanel(play);
    }

    /// <summary>
    /// Relaunches with the given route in the remote settings, then deletes the first-play key
    /// before the menu opens, so that the caller's next Play counts as a first one. Coins are not
    /// reset here.
    /// </summary>
    private static void AsNewPlayer(Play play, int modeChoice)
    {
        play.UseSettings($$"""{ "remote": { "ModeChoice": {{modeChoice}} } }""");
        play.Launch();
        Preferences.Delete(FirstPlayKey);
        MenuPath.Open(play);
    }

    private static void ExpectModePanel(Play play)
    {
        play.RunFrames(30);
        play.Expect(play.CanClick("Start") && play.CanClick("Career") && play.CanClick("OpenWorld"), "the mode panel");
        play.Expect(!play.IsShowing("Loading"), "no loading before a mode is chosen");
    }

    /// <summary>
    /// The menu must still be the current scene after the first wait, so a load that ends too soon
    /// fails, as does one that needs more than the further 4.5.
    /// </summary>
    private static void ExpectToLoad(Play play, string scene)
    {
        play.Run(1);
        play.Shot($"loading-{scene}");
        play.ExpectEqual(SceneNames.MainMenu, Scene.Name);
        play.RunUntil(() => Scene.Name == scene, within: 4.5f, $"{scene} to load");
    }
}
