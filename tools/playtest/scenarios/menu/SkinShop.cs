using Wheelhouse.Content.Art;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// Every steering wheel and speedometer bought or unlocked by an ad, each worn on the driving controls in a level, and
/// the wheel that a won level offers.
/// </summary>
internal sealed class SkinShop : IScenarioSource
{
    /// <summary>One coin short of every skin that is for sale.</summary>
    private const int StartingBalance = 25_499;

    private static readonly (string Page, string Tab, CustomizationType Type)[] Kinds =
    [
        ("Speedometers", "SpeedometersTab", CustomizationType.speedo), ("Wheels", "WheelsTab", CustomizationType.steering),
    ];

    public IEnumerable<Scenario> Scenarios => [new("skins", Script)];

    private static CustomizationManager Skins => CustomizationManager.Required;

    private static void Script(Play play)
    {
        LevelOffers(play);

        play.Launch();
        PrefsManager.PlayerCoins = StartingBalance;
        MenuPath.Open(play);
        play.Click("Skins");
        play.RunFrames(30);
        ExpectWorn(play, 2, 0);
        ScreenSizes.ExpectTidyAtEach(play, "skins");
        UnlockEverySkin(play);
        play.Click("Skins page/Close");

        for (var skin = 0; skin < DashboardSkins.Names.Count; skin++)
        {
            WearInALevel(play, skin, (skin + 2) % DashboardSkins.Names.Count);
        }
    }

    private static void UnlockEverySkin(Play play)
    {
        foreach (var (page, tab, type) in Kinds)
        {
            play.Click(tab);
            play.RunFrames(20);
            ScreenSizes.ExpectTidyAtEach(play, page.ToLowerInvariant());
            var locked = DashboardSkins.Names.Index().Where(skin => !OwnedSkins.Has(type, skin.Index));
            foreach (var (index, name) in locked.OrderBy(skin => Price(play, page, skin.Item)))
            {
                Unlock(play, $"{page}/{name}", type, index);
            }
        }

        // The dearest wheel was one coin out of reach: the price stays, and coins from an ad make up the difference.
        play.Click("WheelsTab");
        play.ExpectEqual(9_999, PrefsManager.PlayerCoins);
        var royal = $"Wheels/{DashboardSkins.Names[^1]}";
        play.Click($"{royal}/Buy");
        play.Expect(play.CanClick($"{royal}/Buy") && !OwnedSkins.Has(CustomizationType.steering, 5), "no sale for too few coins");
        play.ExpectEqual(9_999, PrefsManager.PlayerCoins);
        play.Click("Skins page/Close");
        play.Click("GetCoins");
        play.ClickWhenReady("WatchForCoins");
        play.WatchAd();
        play.Run(1.2f);
        play.Click("Congratulations/Close");
        play.Click("Skins");
        play.ClickWhenReady($"{royal}/Buy");
        MainMenu.ExpectBalanceShown(play, 999);
        ExpectWorn(play, 5, 4, CustomizationType.steering);

        play.Run(3);
        play.ExpectEqual(999, PrefsManager.PlayerCoins);
        play.Shot("all-unlocked");
    }

    /// <summary>Coins for a skin on sale; skins for an ad come first.</summary>
    private static int Price(Play play, string page, string skin) =>
        play.IsShowing($"{page}/{skin}/Buy") ? int.Parse(play.TextOf($"{page}/{skin}/Buy")) : 0;

    private static void Unlock(Play play, string tile, CustomizationType type, int index)
    {
        var balance = PrefsManager.PlayerCoins;
        var (wheel, dial) = (PrefsManager.CurrentSteeringImage, PrefsManager.CurrentSpeedoMeterImage);
        if (play.CanClick($"{tile}/Unlock"))
        {
            // An ad closed early unlocks nothing; one watched to its end does.
            AskForAnAd(play, $"{tile}/Unlock");
            play.Run(1);
            play.CloseAnyAd();
            play.Run(0.5f);
            play.Expect(!OwnedSkins.Has(type, index) && play.CanClick($"{tile}/Unlock"), $"{tile} to stay locked");
            AskForAnAd(play, $"{tile}/Unlock");
            play.WatchAd();
            play.ExpectEqual(balance, PrefsManager.PlayerCoins);
        }
        else
        {
            var price = int.Parse(play.TextOf($"{tile}/Buy"));
            if (price > balance)
            {
                return;
            }

            play.Click($"{tile}/Buy");
            MainMenu.ExpectBalanceShown(play, balance - price);
        }

        play.Expect(OwnedSkins.Has(type, index) && play.CanClick($"{tile}/Select"), $"{tile} to be had");
        var isWheel = type == CustomizationType.steering;
        ExpectWorn(play, isWheel ? index : wheel, isWheel ? dial : index, type);
    }

    /// <summary>Clicks a button for a rewarded ad once one has loaded, as a player tries again after a moment.</summary>
    private static void AskForAnAd(Play play, string button)
    {
        play.RunUntil(() => AdsManager.Insatance!.IsRewardedAdReady(), within: 10, "a rewarded ad to load");
        play.Click(button);
        play.RunUntil(() => play.Ad is not null, within: 5, $"{button} to bring an ad");
    }

    /// <summary>
    /// The previews wear the skins, and the worn tile says so. A choice resets the tiles of both kinds, so after one
    /// only the tile just chosen says "Selected".
    /// </summary>
    private static void ExpectWorn(Play play, int wheel, int dial, CustomizationType? chosen = null)
    {
        play.ExpectEqual((wheel, dial), (PrefsManager.CurrentSteeringImage, PrefsManager.CurrentSpeedoMeterImage));
        play.Expect(
            Skins.custPanelSteeringImage.Sprite == DashboardSkins.Wheels[wheel]
                && Skins.custPanelSpeedoMeterImage.Sprite == DashboardSkins.Dials[dial]
                && Skins.custPanelSpeedoNeedleImage.Sprite == DashboardSkins.Needles[dial],
            $"the previews to wear wheel {wheel} and dial {dial}");

        foreach (var (page, _, type) in Kinds)
        {
            var buttons = type == CustomizationType.steering ? Skins.steeringCustBttns : Skins.speedometerCustBttns;
            var worn = type == CustomizationType.steering ? wheel : dial;
            var says = buttons.Where(button => button.selectText.Text == "Selected").Select(button => button.myIndex);
            var expected = chosen is null || chosen == type ? $"{worn}" : "";
            play.ExpectEqual(expected, string.Join(", ", says), $"the {page} that say Selected");
        }
    }

    private static void WearInALevel(Play play, int wheel, int dial)
    {
        play.Click("Skins");
        play.ClickWhenReady("WheelsTab");
        play.ClickWhenReady($"Wheels/{DashboardSkins.Names[wheel]}/Select");
        play.Click("SpeedometersTab");
        play.ClickWhenReady($"Speedometers/{DashboardSkins.Names[dial]}/Select");
        ExpectWorn(play, wheel, dial, CustomizationType.speedo);
        play.Click("Skins page/Close");

        play.Click("Play");
        play.ClickWhenReady("Career");
        play.ClickWhenReady("Start");
        var run = CareerRun.Begin(play);

        // A level may hold the controls back a moment, as a taxi does while its fare gets in.
        play.RunUntil(() => run.CanDrive, what: "the driving controls");
        play.Expect(
            play.IsShowing("Steering wheel")
                && Skins.vekoSteeringImage!.Sprite == DashboardSkins.Wheels[wheel]
                && Skins.vekoSpeedoMeterImage!.Sprite == DashboardSkins.Dials[dial]
                && Skins.vekoSpeedoNeedleImage!.Sprite == DashboardSkins.Needles[dial],
            $"the driving controls to wear wheel {wheel} and dial {dial}");
        play.Shot($"worn-{DashboardSkins.Names[wheel].ToLowerInvariant()}-{DashboardSkins.Names[dial].ToLowerInvariant()}");
        play.Click("Pause");
        run.Leave("Home");
        MenuPath.Open(play);
    }

    /// <summary>
    /// Won levels offer a new player a wheel: one taken for an ad, which also brings the wheel controls, and one turned
    /// down.
    /// </summary>
    private static void LevelOffers(Play play)
    {
        var run = CareerRun.Enter(play, 5);
        CareerScenarios.Win(run, 5);
        play.ExpectEqual(1, Preferences.GetInt("driveSettings"));
        play.Expect(!OwnedSkins.Has(CustomizationType.steering, 2), "a new player without the wheel on offer");
        play.ClickWhenReady("NewWheel");
        play.RunUntil(() => play.CanClick("GetNow"), within: 3, "the offer");
        play.Run(2.5f);
        play.ExpectEqual("100%", play.TextOf("Skin offer/Progress"));
        ScreenSizes.ExpectTidyAtEach(play, "offer");
        play.Click("GetNow");
        play.WatchAd();
        play.Run(0.5f);
        play.Expect(play.IsShowing("Skin offer/Fireworks"), "fireworks for the new wheel");
        play.Shot("offer-taken");
        play.ExpectTidyScreen();
        play.RunUntil(() => !play.IsShowing("Skin offer"), within: 3, "the offer to give way to the result");
        play.Expect(play.CanClick("Next") && !play.IsShowing("NewWheel"), "the result screen without the offer");
        play.ExpectEqual((2, 2), (PrefsManager.CurrentSteeringImage, Preferences.GetInt("driveSettings")));
        play.Expect(OwnedSkins.Has(CustomizationType.steering, 2), "the offered wheel to be had");

        run = CareerRun.Enter(play, 23);
        CareerScenarios.Win(run, 23);
        play.ClickWhenReady("NewWheel");
        play.ClickWhenReady("NoThanks");
        play.Run(0.5f);
        play.CloseAnyAd();
        play.Expect(play.CanClick("Next") && !play.IsShowing("Skin offer"), "the result screen after no thanks");
        play.Expect(!OwnedSkins.Has(CustomizationType.steering, 5), "no wheel for turning it down");
        play.ExpectEqual(2, PrefsManager.CurrentSteeringImage);
    }
}
