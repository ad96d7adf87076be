/*
 * Builds the menu's column of buttons and the dialogs behind it, then gathers their roots and
 * labels in Panels for the scene's interface. Clicks go to that interface, T, which is looked up
 * at the moment of the click, while requests for ads go to the watchAd callback. Other builders
 * extend the result: SkinsPage fills the Skins dialog, and SpinPage adds a feature button and sets
 * its own panel in Panels.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Screens;

/// <summary>The menu of a scene whose interface is <typeparamref name="T"/>, and the pages that open from it.</summary>
public sealed class MenuPages<T> where T : SceneInterface<T>
{
    private readonly SceneObject features;
    private readonly Action<RewardKind> watchAd;

    /// <param name="balance">The label of the scene's coin pill, which must be drawn after the canvas.</param>
    public MenuPages(SceneObject canvas, Label balance, Action<RewardKind> watchAd)
    {
        this.watchAd = watchAd;
        Menu = canvas.AddGroup("Menu");
        // Has to exist before the first AddFeature call, which puts its button in this column.
        features = Menu.AddColumn("Features", Widget.At(Anchor.Left, 32, -42, 270, 330), spacing: 14);
        SkinsButton = AddFeature("Skins", Icons.Brush, "Skins", Theme.Special, () => Ui.OnCustomizationBttnClicked(), Key.K);
        var dailyButton =
            AddFeature("Daily", Icons.Calendar, "Daily gift", Theme.Secondary, () => Ui.OnDailyRewardButtonClicked(), Key.D);
        AddFeature("GetCoins", Icons.Coin, "Free coins", Theme.Reward, () => Ui.OnGetCoinsCLicked(), Key.F);

        Skins = canvas.AddPage("Skins page", "Skins", 1060, 570, Theme.Special, () => Ui.OnCustomizationBackClicked());
        var daily = canvas.AddPage("Daily page", "Daily gift", 960, 500, Theme.Secondary, () => Ui.OnDailyRewardBackClicked());
        // Fill needs the daily button as well as the card, because it hangs the badge there. The
        // coins of a claim reach the interface only through this subscription.
        DailyPage.Fill(daily.Card, dailyButton.Owner).Claimed += coins => Ui.OnDailyRewardClaimed(coins);

        var gift = canvas.AddPage(
            "Congratulations", "Congratulations!", 660, 520, Theme.Primary, () => Ui.OnCongratulationsBackClicked());
        // The amount starts at "0"; the label is handed over below as earnedCoinsText, so that the
        // real sum can be written to it.
        var earned = AddCoinHeap(gift.Card, "Earned", "0");
        var answers = gift.Card.AddRow("Answers", ResultScreens.FootPlace);
        var doubling = answers.AddRewardButton(
            "Double", "Double all coins", Widget.Sized(350, 76), () => watchAd(RewardKind.DoubleGift));
        answers.AddButton(
            "Collect", "Great!", Widget.Sized(200, 76), Theme.Primary, () => Ui.OnCongratulationsBackClicked(), Key.Enter).Taps();

        // The label must already sit in its pill, and the pill in a parent and with a descendant
        // named "Icon". The flying coins join the pill's parent, not the canvas, so that they are
        // drawn over the dialogs too.
        var pill = balance.Owner.Parent!;
        Panels = new MenuPanels
        {
            mainMenuPanel = Menu,
            topbarPanel = pill,
            dailyRewardPanel = daily.Root,
            getCoinsPanel = AddGetCoins(canvas),
            customizationPanel = Skins.Root,
            congratulationsPanel = gift.Root,
            earnedCoinsText = earned,
            doubleRewardBttn = doubling.Owner,
            coinsAnimation = FlyingCoins.AddTo(pill.Parent!, target: pill.Descendant("Icon").Widget),
        };
    }

    public SceneObject Menu { get; }

    public MenuPanels Panels { get; }

    /// <summary>Empty, for <see cref="SkinsPage"/> to fill in a scene that sells skins.</summary>
    public Dialog Skins { get; }

    public Button SkinsButton { get; }

    /// <summary>
    /// Looked up anew at each use. The lambdas above therefore need the interface when a button is
    /// clicked, not while the pages are being built.
    /// </summary>
    private static T Ui => SceneSingleton<T>.Required;

    /// <summary>Adds a button to the column at the menu's left.</summary>
    public Button AddFeature(string name, Sprite icon, string text, Color color, Action clicked, Key key) =>
        features.AddButton(name, icon, text, Widget.Sized(270, 72), color, clicked, key).Taps();

    private static Label AddCoinHeap(SceneObject card, string name, string amount)
    {
        var stage = card.AddPlate("Stage", Widget.Fill(36, 64, 36, 140), Theme.Secondary, radius: 24);
        stage.BottomColor = Theme.Special;
        // The rays are 520 high, but on a card of 520 the stage keeps only 520 - 64 - 140 = 316,
        // so they are cut at its edge instead of spilling over the title and buttons.
        stage.Owner.Widget.Clips = true;
        stage.Owner.AddRays(520, y: 30);
        stage.Owner.AddImage("Coins", MenuArt.CoinChest, Widget.Centred(0, 40, 300, 220)).Owner.Add(new Lively { Throb = 0.025f });
        return stage.Owner.AddTitle(name, amount, Widget.Across(Anchor.Bottom, 10, 76), size: 66, color: Theme.Gold);
    }

    /// <summary>
    /// Called while the constructor fills Panels, after the watchAd field has been set. The heap's
    /// label is not kept, since the offer stays the same.
    /// </summary>
    private SceneObject AddGetCoins(SceneObject canvas)
    {
        var page = canvas.AddPage("Coins page", "Free coins", 660, 520, Theme.Reward, () => Ui.OnGetCoinsBackClicked());
        AddCoinHeap(page.Card, "Offered", $"+{SceneInterface<T>.CoinsPerAd}");
        page.Card.AddRewardButton(
            "WatchForCoins", "Watch an ad", Widget.At(Anchor.Bottom, 0, 40, 330, 76), () => watchAd(RewardKind.Coins), Key.Enter);
        return page.Root;
    }
}
