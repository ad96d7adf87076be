/*
 * Builds one canvas with four groups that start hidden, and hands back the objects, labels and
 * fill that other code needs to show a group and write its figures. Build makes the groups in turn
 * through a helper for each, but puts the canvas in no scene, so its caller has to. The buttons
 * keep no state: a press looks up the hub and passes the choice to the popup, the interface or the
 * mission manager there.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The open world's mission screens: the periodic offer with its countdown, a zone's offer, the timer while a mission
/// runs, and the panel shown when the time runs out.
/// </summary>
public sealed record MissionScreens(
    SceneObject Canvas, SceneObject Offer, Label OfferText, Label OfferCountDown, SceneObject ZoneOffer, Label ZoneText,
    SceneObject TimerPanel, Label Timer, Image TimerFill, SceneObject TimeOut)
{
    /// <summary>
    /// Looked up afresh on each use, so the screens can be built before the hub exists; it has to
    /// exist by the time a button is pressed.
    /// </summary>
    private static OW_RefrenceManager Hub => OW_RefrenceManager.Instance!;

    public static MissionScreens Build()
    {
        var canvas = Theme.NewCanvas("Missions", PlayLayers.Overlays);
        var (offer, offerText, countDown) = AddOffer(canvas);
        var (zone, zoneText) = AddZoneOffer(canvas);
        var (timerPanel, timer, fill) = AddTimer(canvas);
        // The values go in by position, and several neighbours share a type: swapping the offer's
        // text with its countdown would still compile and fill the wrong labels.
        return new MissionScreens(canvas, offer, offerText, countDown, zone, zoneText, timerPanel, timer, fill, AddTimeOut(canvas));
    }

    private static (SceneObject, Label, Label) AddOffer(SceneObject canvas)
    {
        var offer = canvas.AddGroup("Mission offer", active: false);
        // The card starts 140 below the top and is 214 high, so it ends at 354; the zone's card
        // starts at 362. Making this one more than 8 taller would run it into that one.
        var card = offer.AddPlate("Card", Widget.At(Anchor.Top, 0, -140, 620, 214), Theme.Paper, radius: 26).Owner;
        card.Add(new PopIn { FromScale = 0.6f, Seconds = 0.3f });
        card.AddPlate("Ribbon", Widget.Across(Anchor.Top, 0, 50, margin: 0), Theme.Special, radius: 26);
        card.AddImage("Icon", Icons.Flag, Widget.At(Anchor.TopLeft, 20, -7, 36, 36));
        card.AddTitle("Title", "New mission", Widget.Across(Anchor.Top, -4, 42), size: 30);
        var text = card.AddText("Description", "", Widget.Across(Anchor.Top, -60, 56, margin: 24), size: 24);
        var countDown = card.AddText("Countdown", "", Widget.Across(Anchor.Top, -114, 24, margin: 24), size: 17, color: Theme.FadedInk);
        // The row starts 142 below the card's top (214 - 14 - 58) and the countdown above it ends
        // at 138, which leaves only 4 to spare.
        var answers = card.AddRow("Answers", Widget.Across(Anchor.Bottom, 14, 58, margin: 24));
        // A lambda, not the bare method, so that the popup is found at the press and not while the
        // screen is being built.
        answers.AddButton("Decline", Icons.Close, "Not now", Widget.Sized(200, 58), Theme.Secondary, () => Popup.OnclickMissout(), Key.Backspace);
        answers.AddButton("Accept", Icons.Play, "Accept", Widget.Sized(220, 58), Theme.Primary, () => Popup.OnClickAccept(), Key.Enter);
        return (offer, text, countDown);
    }

    private static (SceneObject, Label) AddZoneOffer(SceneObject canvas)
    {
        var zone = canvas.AddGroup("Zone offer", active: false);
        // Beside the walker, who stands in the middle, and under the periodic offer, which may show at the same time;
        // clear of the buttons in the corner below, on foot and at the wheel.
        var card = zone.AddPlate("Card", Widget.At(Anchor.Top, 247, -362, 330, 196), Theme.Paper, radius: 26).Owner;
        card.Add(new PopIn { FromScale = 0.6f, Seconds = 0.3f });
        card.AddPlate("Ribbon", Widget.Across(Anchor.Top, 0, 50, margin: 0), Theme.Reward, radius: 26);
        card.AddImage("Icon", Icons.Pin, Widget.At(Anchor.TopLeft, 20, -7, 36, 36));
        card.AddTitle("Title", "Mission here", Widget.Across(Anchor.Top, -4, 42), size: 30);
        var text = card.AddText("Description", "", Widget.Across(Anchor.Top, -56, 62, margin: 16), size: 20);
        card.AddButton(
            "StartMission", Icons.Play, "Start", Widget.At(Anchor.Bottom, 0, 12, 200, 54), Theme.Primary,
            () => Hub.OwUiManager.OnClickStartTriggeredMission(), Key.Enter);
        return (zone, text);
    }

    private static (SceneObject, Label, Image) AddTimer(SceneObject canvas)
    {
        var panel = canvas.AddGroup("Mission timer", active: false);
        // Under the pause and respawn buttons: the minimap has the other corner, and the way ahead is marked in the middle.
        var plate = panel.AddPlate("Plate", Widget.At(Anchor.TopRight, -Theme.Margin, -186, 270, 74), Theme.Smoke, radius: 22).Owner;
        plate.AddImage("Icon", Icons.Clock, Widget.At(Anchor.Left, 16, 6, 40, 40), Theme.Gold);
        // The clock icon ends at 56 and the time runs from 66 to 266 on a plate 270 wide, so
        // longer text needs a wider plate. Both sit 6 above the middle to leave the foot to the
        // bar.
        var timer = plate.AddTitle("Time", "00:00:000", Widget.At(Anchor.Left, 66, 6, 200, 44), size: 34, alignment: Anchor.Left);
        var fill = plate.AddProgressBar("Time left", Widget.Across(Anchor.Bottom, 8, 12, margin: 16), Theme.Gold);
        fill.FillMethod = FillMethod.LeftToRight;
        return (panel, timer, fill);
    }

    private static SceneObject AddTimeOut(SceneObject canvas)
    {
        var dialog = canvas.AddDialog("Time up", "Time's up!", 620, 400, Theme.Danger);
        // Hidden by hand, unlike the groups above, which are created inactive. The root is
        // switched and returned, not the card, so that the whole dialog comes and goes together.
        dialog.Root.SetActive(false);
        dialog.Card.AddImage("Clock", Icons.Clock, Widget.At(Anchor.Top, 0, -60, 84, 84), Theme.Danger);
        dialog.Card.AddText("Comfort", "The clock beat you this time. Try again?", Widget.Across(Anchor.Top, -156, 36, margin: 30));
        var foot = dialog.Card.AddRow("Foot", ResultScreens.FootPlace);
        foot.AddButton("Return", Icons.Map, "Free roam", Widget.Sized(230, 80), Theme.Secondary, () => Hub.OwUiManager.ReturnOWAfterFail(), Key.H);
        foot.AddButton("Retry", Icons.Replay, "Retry", Widget.Sized(230, 80), Theme.Primary, () => Hub.OWLevelsManager.RetryMission(), Key.Enter, Key.R);
        return dialog.Root;
    }

    private static MissionPopupController Popup => Hub.MissionPopup;
}
