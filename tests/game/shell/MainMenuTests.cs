/*
 * Tests the coin balance, daily gift, play button and skins of the main menu. A balance exists in
 * three places: PrefsManager, the preferences file on disk and the coin bar's text, which counts
 * up over a few seconds. The tests grant or spend coins, let frames pass and check that the first
 * two change at once while the third catches up. OpenMenu must run before Menu is used, and Grant
 * turns a word from the test data into a reward.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Scenes;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Daily;

namespace Wheelhouse.Tests.Game;

/// <summary>The real main menu, opened on its own, with a second scene to leave it for.</summary>
public sealed class MainMenuTests() : WorldTest(new Catalog
{
    Scenes = { [SceneNames.MainMenu] = MainMenuScene.Build, [Elsewhere] = () => new SceneObject(Elsewhere) },
})
{
    private const string Elsewhere = "Elsewhere";
    private const int StartingBalance = 2500;

    private static MainMenuManager Menu => MainMenuManager.Required;

    /// <summary>The balance in the file on the disk, as a game killed now would find it.</summary>
    private int SavedBalance =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(Host.Platform.DataDirectory, Preferences.FileName)))!
            [StaticVariables.numOfCoins]!.GetValue<int>();

    // The text is formatted for the current culture, so parsing has to allow its group separator,
    // as in "2,500".
    private static int ShownBalance => int.Parse(Menu.coinsText.Text, NumberStyles.AllowThousands, CultureInfo.CurrentCulture);

    [Theory]
    [InlineData("gift", 3500)]
    [InlineData("double", 5000)]
    [InlineData("daily", 2700)]
    public void A_reward_is_saved_as_it_is_granted_and_the_count_up_only_shows_it(string reward, int balance)
    {
        OpenMenu();

        Grant(reward);
        Host.RunFrame();

        Assert.Equal(balance, SavedBalance);
        // After one frame the file already holds the reward while the bar still shows 2500, so
        // quitting mid-count loses nothing.
        Assert.Equal(StartingBalance, ShownBalance);
        Host.Run(3.5f);
        Assert.Equal((balance, balance), (ShownBalance, PrefsManager.PlayerCoins));
    }

    [Theory]
    [InlineData("leave", 0.5f, 3500)]
    [InlineData("leave", 1.8f, 3500)]
    [InlineData("buy", 0.5f, 2000)]
    [InlineData("buy", 1.8f, 2000)]
    [InlineData("gift", 0.5f, 4500)]
    [InlineData("gift", 1.8f, 4500)]
    [InlineData("double", 1.8f, 7000)]
    public void What_happens_during_a_count_up_neither_loses_nor_restores_coins(string interruption, float after, int balance)
    {
        OpenMenu();
        Menu.ShowCongratulationsPanel(1000);
        // The rows interrupt the count-up at two moments, 0.5 and 1.8 seconds in.
        Host.Run(after);

        switch (interruption)
        {
            case "leave":
                Scene.Load(Elsewhere);
                Host.Run(3);
                // The menu is loaded again because ShownBalance reads the text of a live menu.
                Scene.Load(SceneNames.MainMenu);
                break;
            case "buy":
                // The price follows from the rows: 2500 + 1000 - 2000 leaves 1500 for this wheel.
                CustomizationManager.Required.steeringCustBttns[1].OnBuyClicked();
                break;
            default:
                // The second reward builds on the full balance, not on the number shown: 3500 +
                // 1000 is 4500, and 3500 doubled is 7000.
                Grant(interruption);
                break;
        }

        // The coin bar only ever moves toward the balance: it never shows coins come back that were spent.
        var shown = new List<int>();
        for (var frame = 0; frame < 5 * Host.FramesPerSecond; frame++)
        {
            Host.RunFrame();
            shown.Add(ShownBalance);
        }

        Assert.Equal((balance, balance, balance), (PrefsManager.PlayerCoins, SavedBalance, ShownBalance));
        // Each frame is paired with the next, and a step that ends farther from the balance fails.
        // With a balance of 2000, going from 2600 to 2400 passes and from 2400 to 2600 does not.
        // Standing still is allowed.
        Assert.DoesNotContain(shown.Zip(shown.Skip(1)), step => Math.Abs(balance - step.Second) > Math.Abs(balance - step.First));
    }

    [Fact]
    public void The_daily_gift_can_be_had_once_a_calendar_day()
    {
        var day = new DateTimeOffset(2030, 6, 1, 23, 59, 0, TimeSpan.Zero);
        Host.Platform = Host.Platform with { Now = () => day };
        Host.Launch();
        OpenMenu();
        var daily = Menu.panels.dailyRewardPanel.FindInChildren<DailyReward>(includeInactive: true)!;

        daily.Claim();
        daily.Claim();
        // Moves 23:59 to 00:01 on the next date. Two minutes are enough, so the calendar day
        // decides and not a span of 24 hours.
        day = day.AddMinutes(2);
        daily.Claim();
        daily.Claim();
        Host.Run(3.5f);

        // Four claims pay twice: 200 on the first day and 300 on the second. The repeat on each
        // day adds nothing.
        Assert.Equal(StartingBalance + 200 + 300, PrefsManager.PlayerCoins);
        Assert.Equal((2, false), (daily.GiftsTaken, daily.CanClaim));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void A_first_play_without_a_known_mode_shows_the_mode_panel(long choice)
    {
        OpenMenu();
        firebasecall.ModeChoice = choice;

        Menu.OnMainMenuPlay();
        // The wait is long enough to catch a loading screen that would appear late.
        Host.Run(6);

        Assert.True(Menu.ModeSelection.IsActive);
        Assert.False(Menu.LoadingScreen.IsActive);
        Assert.Equal(SceneNames.MainMenu, Scene.Name);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(1000)]
    public void A_stored_skin_outside_the_list_wears_the_first(int stored)
    {
        // Stored before the menu opens, because the skins are picked from these values then. The
        // driving controls built below must fall back by themselves in the same way.
        PrefsManager.CurrentSteeringImage = stored;
        PrefsManager.CurrentSpeedoMeterImage = stored;

        OpenMenu();
        var skins = CustomizationManager.Required;
        var controls = DrivingControls.Build();

        Assert.Equal(DashboardSkins.Wheels[0], skins.custPanelSteeringImage.Sprite);
        Assert.Equal(DashboardSkins.Dials[0], skins.custPanelSpeedoMeterImage.Sprite);
        Assert.Equal("Selected", skins.steeringCustBttns[0].selectText.Text);
        Assert.Equal((DashboardSkins.Wheels[0], DashboardSkins.Dials[0]), (controls.Wheel.Sprite, controls.Dial.Sprite));
    }

    [Fact]
    public void The_menus_ad_buttons_have_a_panel_to_ask_through()
    {
        OpenMenu();

        Assert.NotNull(IapPanel.Instance);
    }

    // The balance is set first so that the bar starts at it. Both singletons are awaited because
    // tests use either one, and the extra frame lets the menu settle before its text is read.
    private void OpenMenu()
    {
        PrefsManager.PlayerCoins = StartingBalance;
        Host.RunUntil(() => MainMenuManager.Instance is not null && CustomizationManager.Instance is not null);
        Host.RunFrame();
    }

    private static void Grant(string reward)
    {
        switch (reward)
        {
            case "gift":
                Menu.ShowCongratulationsPanel(1000);
                break;
            case "double":
                Menu.OnCongratulationsDoubleClicked();
                break;
            default:
                // Inactive objects are included because the daily panel need not be open. As the
                // default case, this also catches any misspelt reward word.
                Menu.panels.dailyRewardPanel.FindInChildren<DailyReward>(includeInactive: true)!.Claim();
                break;
        }
    }
}
