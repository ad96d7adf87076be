/*
 * Builds the canvas of open world buttons and the panel for a fall into the sea, then hides all
 * but the pause button, so that other code can show each when it applies. A press goes straight to
 * the open world's interface, found at that moment, and nothing here checks whether the action is
 * possible: being shown is what offers it. The caller puts the canvas in a scene.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The open world's own buttons: take a car (E), get out (E), swap cars (X), the siren (Q), the fire engine's water
/// (G), the tow truck's boom (B), and pause (Esc).
/// </summary>
public sealed record OpenWorldButtons(
    SceneObject Canvas, Button Drive, SceneObject DriveAdIcon, Button Exit, Button Exchange, SceneObject ExchangeAdIcon,
    Button Pause, Button Siren, Button Water, Button Boom, SceneObject FailPanel)
{
    private static OW_UiManager Interface => OW_RefrenceManager.Instance!.OwUiManager;

    public static OpenWorldButtons Build()
    {
        var canvas = Theme.NewCanvas("Open world", PlayLayers.Hud);
        var drive = canvas.AddButton(
            "Drive", Icons.Car, "Drive", Widget.At(Anchor.Right, -Theme.Margin, 40, 200, 76), Theme.Primary,
            () => Interface.OnClickDriveVehicle(), Key.E);
        // Shares E with Drive, so the two are meant to be shown by turns. The offset of 90 clears
        // the pause button, 66 wide, by 24.
        var exit = canvas.AddButton(
            "GetOut", Icons.Door, "Get out", Widget.At(Anchor.TopRight, -Theme.Margin - 90, -Theme.Margin, 190, 66),
            Theme.Danger, () => Interface.OnClickExitVehicle(), Key.E);
        // Has the very place and size of Drive, so only one of them can be shown at a time.
        var exchange = canvas.AddButton(
            "Swap", Icons.Car, "Swap", Widget.At(Anchor.Right, -Theme.Margin, 40, 200, 76), Theme.Special,
            () => Interface.OnClickExchangeVehicle(), Key.X);
        var pause = canvas.AddIconButton(
            "Pause", Icons.Pause, Widget.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, 66, 66), Theme.Secondary,
            () => Interface.OnPauseClicked(), Key.Escape, Key.P);
        pause.EscapeLast = true;
        var siren = canvas.AddIconButton(
            "Siren", Icons.Muted, Widget.At(Anchor.Right, -Theme.Margin, 140, 76, 76), Theme.Danger,
            () => Interface.OnClickSirenButton(), Key.Q);
        var water = canvas.AddIconButton(
            "Water", Icons.Drop, Widget.At(Anchor.Right, -Theme.Margin - 96, 140, 76, 76), Theme.Secondary,
            () => Interface.OnClickStartFireTruckOP(), Key.G);
        var boom = canvas.AddIconButton(
            "Boom", Icons.Hook, Widget.At(Anchor.Right, -Theme.Margin, -60, 76, 76), Theme.Reward,
            () => Interface.OnClickStartTowTruckOP(), Key.B);
        var buttons = new OpenWorldButtons(
            canvas, drive, AdMark(drive), exit, exchange, AdMark(exchange), pause, siren, water, boom, AddFailPanel(canvas));
        // Pause is left out and stays up. The ad marks are hidden separately, so showing a button
        // does not bring up its mark.
        foreach (var hidden in (SceneObject[])[drive.Owner, exit.Owner, exchange.Owner, siren.Owner, water.Owner, boom.Owner])
        {
            hidden.SetActive(false);
        }

        return buttons;
    }

    /// <summary>
    /// The mark is a child of its button, so it goes wherever the button goes and is seen only
    /// while both are active.
    /// </summary>
    private static SceneObject AdMark(Button button)
    {
        var mark = button.Owner.AddPlate("AdMark", Widget.At(Anchor.TopLeft, -8, 10, 44, 26), Theme.Ink).Owner;
        mark.AddImage("Video", Icons.Video, Widget.At(Anchor.Left, 2, 0, 22, 22));
        mark.AddChild("Text", Widget.At(Anchor.Right, -2, 0, 20, 22)).Add(new Label("AD", 11));
        mark.SetActive(false);
        return mark;
    }

    /// <summary>
    /// The wording is fixed, so switching the panel on is enough to show it. The dimmer is added
    /// before the card, which has to lie over it.
    /// </summary>
    private static SceneObject AddFailPanel(SceneObject canvas)
    {
        var panel = canvas.AddGroup("Fail", active: false);
        panel.AddDimmer("Dim");
        var card = panel.AddPlate("Card", Widget.Centred(0, 40, 560, 200), Theme.Danger, radius: 28).Owner;
        card.AddTitle("Title", "Splash!", Widget.Across(Anchor.Top, -30, 70), size: 56);
        card.AddText("Why", "You ended up in the sea. Back to the shore…", Widget.Across(Anchor.Bottom, 34, 60, margin: 24), color: Color.White);
        return panel;
    }
}
