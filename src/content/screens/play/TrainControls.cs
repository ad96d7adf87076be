/*
 * Builds the canvas for driving a train and returns its controls in a record, for the caller to
 * read and wire up. The throttle slider and brake carry their own keys, while the view button is
 * made without a click action. The canvas comes back hidden and is not attached to a scene here.
 */
using Wheelhouse.Content.Art;

namespace Wheelhouse.Content.Screens;

/// <summary>
/// The train's throttle, on the right, its brake, on the left, a button that changes the view, and a drag on the
/// right half of the screen to look round.
/// </summary>
public sealed record TrainControls(SceneObject Canvas, Slider Throttle, HoldButton Brake, Button View, DragArea LookPad)
{
    private static readonly Sprite BrakeIcon = Artwork.Sticker("driving/brake");

    public static TrainControls Build()
    {
        var canvas = Theme.NewCanvas("Train controls", PlayLayers.Controls);
        // Anchored from half the width to the full width and over the full height, so the pad
        // follows the canvas's size.
        var rightHalf = new Widget { AnchorMin = new Vector2(0.5f, 0), AnchorMax = Vector2.One };
        // Added first, since the throttle panel and the view button are laid over the same half of
        // the screen.
        var lookPad = canvas.AddChild("Look pad", rightHalf).Add(new DragArea());
        var panel = canvas.AddPlate("Throttle panel", Widget.At(Anchor.BottomRight, -30, 30, 420, 118), Theme.Smoke).Owner;
        panel.AddImage("Icon", Icons.Gauge, Widget.At(Anchor.TopLeft, 16, -10, 40, 40));
        panel.AddTitle("Title", "Throttle", Widget.At(Anchor.TopLeft, 64, -10, 200, 40), size: 26, Anchor.Left);
        // The margin of 54 at each end leaves room for the S and W caps beside the slider.
        var throttle = panel.AddSlider("Throttle", Widget.Across(Anchor.Bottom, 18, 52, margin: 54));
        throttle.KeyAxis = KeyAxis.Forwards;
        panel.AddKeyCap(Key.S, Anchor.BottomLeft).Widget.Offset = new Vector2(14, 32);
        panel.AddKeyCap(Key.W, Anchor.BottomRight).Widget.Offset = new Vector2(-14, 32);

        var brake = canvas.AddHoldButton(
            "Train brake", BrakeIcon, Widget.At(Anchor.BottomLeft, 40, 40, 128, 128), Theme.Danger, Key.Space);
        brake.Owner.AddTitle("Label", "Brake", Widget.At(Anchor.Top, 0, 34, 160, 34), size: 24);
        var view = canvas.AddIconButton(
            "Train view", Icons.Camera, Widget.At(Anchor.BottomRight, -40, 170, 76, 76), Theme.Secondary, null, Key.C);
        canvas.SetActive(false);
        return new TrainControls(canvas, throttle, brake, view, lookPad);
    }
}
