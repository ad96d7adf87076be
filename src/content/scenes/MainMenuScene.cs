/*
 * Builds the main menu: a street scene behind, and a canvas in front that holds the front page,
 * the sheets, the skins and spin pages and the coin balance. MainMenuManager is added near the
 * end, because its fields take the pages and panels made before it. Buttons made earlier reach it
 * through the Menu property inside lambdas, so the lookup happens at the click, when the manager
 * exists.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Scenes;

/// <summary>The main menu and its pages, in front of a busy street corner.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// Looked up afresh at each use. Reading it while Build is still making the pages would come
    /// before this scene's manager exists.
    /// </summary>
    private static MainMenuManager Menu => MainMenuManager.Required;

    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.MainMenu);
        scene.AddChild(MenuStreet.Build());

        // The scene's own object only holds its roots, so what must wake goes on one of them.
        var ads = scene.AddChild("Ads");
        ads.Add(new IapPanel());
        ads.Add(new BannerManager());

        var canvas = scene.AddChild(Theme.NewCanvas("Main menu"));
        var screen = canvas.AddGroup("Screen");
        var sheets = screen.AddGroup("Pages");
        var twinkles = StarShower.AddTwinkles(screen);
        // The 88 beyond the margin leaves room for the front page's settings button, 72 wide, with
        // a gap of 16.
        var balance = screen.AddCoinPill("Coins", Widget.At(Anchor.TopRight, -Theme.Margin - 88, -Theme.Margin - 4, 220, 54));
        var pages = new MenuPages<MainMenuManager>(sheets, balance, kind => Menu.ShowRewardedAd(kind));
        AddFrontPage(pages.Menu);
        SkinsPage.AddTo(scene, pages);
        SpinPage.AddTo(scene, sheets, pages);

        // Shared by two fields of the manager: the screen itself, and the ScreenEvents component
        // added to the same object.
        var loading = scene.AddLoadingScreen();
        scene.AddChild("Manager").Add(new MainMenuManager
        {
            panels = pages.Panels,
            coinsText = balance,
            particlesCanvas = twinkles,
            ModeSelection = ModePage.AddTo(sheets),
            pauseSettingsPanel = SettingsPanel.AddTo(scene, close: () => Menu.OnSettingsSaveResumeClicked()).Root,
            privacyPolicyPanel = canvas.AddPrivacyPanel(accepted: () => Menu.Accept(), readPolicy: () => Menu.OnPrivacyPolicyClicked()),
            FadePanel = TitleCard.AddTo(canvas, screen.Widget),
            LoadingScreen = loading,
            LoadingScreenEvents = loading.Add(new ScreenEvents { CurrentScene = ScreenEvents.Scene.MainMenu, ScreenName = "Loading" }),
        });
        return scene;
    }

    private static void AddFrontPage(SceneObject menu)
    {
        menu.AddImage("Logo", LoadingScreen.Logo, Widget.At(Anchor.TopLeft, 6, -34, 400, 150));
        menu.AddIconButton(
            "Settings", Icons.Gear, Widget.At(Anchor.TopRight, -Theme.Margin, -16, 72, 72), Theme.Secondary, () => Menu.OnSettingsClicked(), Key.O);

        menu.AddPlayButton(() => Menu.OnMainMenuPlay());

        var small = menu.AddRow("Pages", Widget.At(Anchor.BottomLeft, 32, 32, 340, 50), spacing: 12, Anchor.Left);
        // Two buttons of 150 and a spacing of 12 take 312 of the row's 340, so a third would not
        // fit at this size.
        small.AddButton("RateUs", Icons.Star, "Rate us", Widget.Sized(150, 50), Theme.Muted, () => Menu.OnRateUsClicked());
        // Two handlers answer this button: the one passed in calls OnPrivacyPolicyClicked, and the
        // one subscribed to Clicked calls ShowPrivacyPolicy.
        small.AddButton("Privacy", Icons.Shield, "Privacy", Widget.Sized(150, 50), Theme.Muted, () => Menu.OnPrivacyPolicyClicked())
            .Clicked += () => Menu.ShowPrivacyPolicy();
    }
}
