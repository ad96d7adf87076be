/*
 * Builds the win and lose dialogs on one canvas, all in the constructor, and keeps hold of the
 * labels, rows and buttons that a scene fills in or switches afterwards. The plain buttons pass
 * their clicks to the GameplayUIController, and the ad buttons go through WatchAdFor, which
 * records the kind of reward before it asks for an ad. The career's own buttons sit in separate
 * containers, so they can be switched without touching the rest of a card.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;

namespace Wheelhouse.Content.Screens;

/// <summary>The panels that end a level, won or lost.</summary>
public sealed class ResultScreens
{
    public ResultScreens(SceneObject scene)
    {
        var canvas = scene.AddChild(Theme.NewCanvas("Results", PlayLayers.Results));
        Won = canvas.AddDialog("Level complete", "Level complete!", 720, 520, Theme.Primary);
        AddStars(Won.Card);
        Score = AddCounter(Won.Card, "Score", Icons.Trophy, x: -164);
        Coins = AddCounter(Won.Card, "Coins", Icons.Coin, x: 164);
        // The foot row reaches from 38 to 118 above the card's edge, so starting this row at 140
        // leaves 22 units between them.
        Offers = Won.Card.AddRow("Offers", Widget.Across(Anchor.Bottom, 140, 68, margin: 30));
        Double = Offers.AddRewardButton(
            "DoubleCoins", "Double coins", Widget.Sized(300, 68), () => WatchAdFor(RewardKind.DoubleLevelReward, "LevelComplete"));
        CareerButtons = Won.Card.AddRow("Career buttons", FootPlace);
        AddHomeButton(CareerButtons);
        CareerButtons.AddIconButton(
            "Replay", Icons.Replay, Widget.Sized(84, 80), Theme.Secondary, () => Interface.OnLevelCompleteReplayClicked(), Key.R);
        CareerButtons.AddButton("Town", Icons.Town, "Town", Widget.Sized(190, 80), Theme.Reward, () => Interface.OnMetaBttnClicked(), Key.T);
        CareerButtons.AddButton("Next", Icons.Next, "Next", Widget.Sized(230, 80), Theme.Primary, () => Interface.OnNextClicked(), Key.Enter);
        // Hung under the win dialog's root, so the prompt's gate can only come alive together with
        // that dialog.
        CareerRateUs = Won.Root.AddChild(RateUsPanel.Build<RateUsCaller>());
        Won.Root.Add(new AdOnLevelComplete());

        Lost = canvas.AddDialog("Level failed", "Level failed", 620, 420, Theme.Danger);
        Lost.Card.AddImage("Siren", Icons.Siren, Widget.At(Anchor.Top, 0, -46, 72, 72));
        WhatWentWrong = Lost.Card.AddText(
            "Comfort", "That didn't go to plan. Have another go!", Widget.Across(Anchor.Top, -124, 84, margin: 40));
        // A group rather than a row, because it holds both the skip button and the foot row
        // beneath it; switching it off removes both.
        CareerFailButtons = Lost.Card.AddGroup("Career buttons");
        CareerFailButtons.AddRewardButton(
            "SkipLevel", "Skip level", Widget.At(Anchor.Bottom, 0, 140, 280, 68), () => WatchAdFor(RewardKind.SkipLevel, "LevelFail"));
        var foot = CareerFailButtons.AddRow("Foot", FootPlace);
        AddHomeButton(foot);
        // Enter retries here but means "Next" on the win card, while R replays on both. Enter
        // comes first because only the first key gets a cap.
        foot.AddButton("Retry", Icons.Replay, "Retry", Widget.Sized(230, 80), Theme.Primary, () => Interface.OnLevelFailReplayClicked(), Key.Enter, Key.R);
    }

    public Dialog Won { get; }

    /// <summary>The rating prompt of the career, which asks at level three.</summary>
    public SceneObject CareerRateUs { get; }

    public Dialog Lost { get; }

    /// <summary>The failure card's line that comforts the player, or tells what went wrong.</summary>
    public Label WhatWentWrong { get; }

    public Label Score { get; }

    public Label Coins { get; }

    /// <summary>The row of things to be had for an ad.</summary>
    public SceneObject Offers { get; }

    public Button Double { get; }

    public SceneObject CareerButtons { get; }

    public SceneObject CareerFailButtons { get; }

    /// <summary>Where a panel's row of buttons goes.</summary>
    public static Widget FootPlace => Widget.Across(Anchor.Bottom, 38, 80, margin: 24);

    /// <summary>
    /// Looked up afresh at each click, so the controller need not exist yet when the panels are
    /// built.
    /// </summary>
    private static GameplayUIController Interface => GameplayUIController.Required;

    private static void WatchAdFor(RewardKind reward, string placement)
    {
        // Set before the ad is requested, so that the reward kind is in place by the time the ad
        // runs. Without an ads controller the request is skipped, but the kind stays set.
        Data_QX.AdType = reward;
        RewardedAdsController.Instance?.ShowRewardedAd(placement);
    }

    private static void AddHomeButton(SceneObject row) =>
        row.AddIconButton("Home", Icons.Home, Widget.Sized(84, 80), Theme.Secondary, () => Interface.OnHomeClicked(), Key.H);

    private static void AddStars(SceneObject card)
    {
        // The place in this list sets the timing and the value sets the side: left gets 0.5
        // seconds, right 0.75 and the middle star 1.0.
        foreach (var (order, side) in new[] { -1, 1, 0 }.Index())
        {
            var size = side == 0 ? 124 : 92;
            var star = card.AddImage("Star", Icons.Star, Widget.At(Anchor.Top, side * 116, side == 0 ? -50 : -80, size, size), Theme.Gold).Owner;
            // The outer stars lean opposite ways, +14 for the left and -14 for the right; the
            // middle one gets 0 and stays upright.
            star.LocalRotation = Rotation.Roll(side * -14);
            star.Add(new PopIn { FromScale = 0, Seconds = 0.5f + order * 0.25f });
        }
    }

    /// <summary>
    /// Returns only the number's label, which reads "0" until it is given a value. With x at -164
    /// and 164, two plates of 308 leave a gap of 20 between them.
    /// </summary>
    private static Label AddCounter(SceneObject card, string name, Sprite icon, float x)
    {
        var plate = card.AddPlate(name, Widget.At(Anchor.Top, x, -190, 308, 96), Theme.Well).Owner;
        plate.AddImage("Icon", icon, Widget.At(Anchor.Left, 16, 0, 66, 66));
        plate.AddText("Heading", name, Widget.At(Anchor.TopLeft, 96, -10, 190, 26), Theme.SmallSize, Anchor.Left, Theme.FadedInk);
        return plate.AddTitle($"{name} count", "0", Widget.At(Anchor.BottomLeft, 96, 12, 196, 46), 38, Anchor.Left, Theme.Gold);
    }
}
