/*
 * Adds a button to the results' row of offers and builds the dialog for the wheel on offer, on a
 * canvas of its own. The dialog's parts are gathered in a SkinOffer, which is returned and not
 * attached here, so the caller has to put it to use. The opener reports its click through
 * GameplayUIController, while the dialog's answers go to CustomizationManager and IapPanel.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Screens;

/// <summary>The steering wheel that a level offers, and the result screen's button that leads to it.</summary>
public static class SkinOfferPage
{
    public static SkinOffer AddTo(SceneObject scene, ResultScreens results)
    {
        var opener = results.Offers.AddButton(
            "NewWheel", Icons.Wheel, "New wheel!", Widget.Sized(270, 68), Theme.Special, GameplayUIController.RaiseNextClicked).Taps();
        opener.Owner.Add(new Lively { Throb = 0.03f });
        // Hides the opener once used. The check below, run when the row is next shown, decides
        // whether it returns.
        opener.Clicked += () => opener.Owner.SetActive(false);
        // Sits on the row and not on the opener, which may be hidden at that moment and has to be
        // brought back.
        results.Offers.Add(new WhenShown(() => opener.Owner.SetActive(CustomizationManager.HasOffer)));

        // One layer above the results, so that the dialog covers them.
        var canvas = scene.AddChild(Theme.NewCanvas("Offer", PlayLayers.Results + 1));
        var page = canvas.AddDialog("Skin offer", "A new steering wheel!", 720, 540, Theme.Special);
        var stage = page.Card.AddPlate("Stage", Widget.Fill(36, 64, 36, 140), Theme.Secondary, radius: 24);
        stage.BottomColor = Theme.Special;
        stage.Owner.Widget.Clips = true;
        stage.Owner.AddRays(560, y: 24);
        var blank = stage.Owner.AddImage("Blank", null, Widget.Centred(0, 26, 250, 250));
        // A child that fills the blank wheel exactly, so the coloured picture rises over the blank
        // one from the bottom as its fill grows.
        var filled = blank.Owner.AddImage("Filled", null, Widget.Fill());
        filled.FillMethod = FillMethod.BottomToTop;

        var answers = page.Card.AddRow("Answers", ResultScreens.FootPlace);
        var fireworks = StarShower.AddFireworks(page.Card, from: 110, to: 460);

        // Where the buttons were, once the wheel has been had.
        var yours = page.Card.AddTitle("Yours", "It's yours!", ResultScreens.FootPlace, size: 44, color: Theme.Special);
        // The title follows the fireworks object, so switching that on reveals both. It takes the
        // same place as the answers, which would overlap it if they were still shown.
        page.Card.Add(new ShowWhile { Item = yours.Owner, Condition = () => fireworks.ActiveSelf });
        return new SkinOffer
        {
            levelCompleteCustomizationPanel = page.Root,
            blankSteeringSprites = DashboardSkins.BlankWheels,
            lcSteeringImageBlank = blank,
            lcSteeringImageFilled = filled,
            lcPercentageText = stage.Owner.AddTitle("Progress", "", Widget.Across(Anchor.Bottom, 8, 54), color: Theme.Gold),
            noThanksBttn = answers.AddButton(
                "NoThanks", "No thanks", Widget.Sized(240, 76), Theme.Muted, () => CustomizationManager.Required.OnNoThanksClicked(), Key.Escape),
            getNowBttn = answers.AddRewardButton(
                "GetNow", "Get it now", Widget.Sized(310, 76), () => IapPanel.Instance?.ShowRewardedAd(RewardKind.LevelCompleteSkin), Key.Enter),
            fireworks = fireworks,
        };
    }
}
