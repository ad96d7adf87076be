using Wheelhouse.Content.Art;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Screens;

/// <summary>
/// The forklift's two lift buttons, stacked on the left above the steering, with hands that point at them.
/// </summary>
public static class LiftButtons
{
    public const Key Raise = Key.E;
    public const Key Lower = Key.Q;

    private const float ButtonSide = 104;

    /// <summary>Returns the panel, hidden, with its <see cref="ForklifterButtons"/>.</summary>
    /// <param name="keys">Keys other than <see cref="Raise"/> and <see cref="Lower"/>, where those do something else.</param>
    public static SceneObject AddTo(SceneObject canvas, (Key Raise, Key Lower)? keys = null)
    {
        var (raise, lower) = keys ?? (Raise, Lower);
        var panel = canvas.AddGroup("Lift buttons", active: false);
        var backdrop = panel.AddPlate("Backdrop", Widget.At(Anchor.Left, 20, 70, 140, 318), Theme.Smoke).Owner;
        backdrop.AddTitle("Forks", "Forks", Widget.Across(Anchor.Top, -10, 34), size: 24, color: Theme.Gold);
        var (up, upShine) = Button(panel, "Raise", Icons.Up, y: 138, raise);
        var (down, downShine) = Button(panel, "Lower", Icons.Down, y: 14, lower);
        return panel.Add(new ForklifterButtons
        {
            upButton = up,
            downButton = down,
            upHand = Hand(panel, y: 138),
            downHand = Hand(panel, y: 14),
            upUnpressed = upShine,
            downUnpressed = downShine,
            blackBG = backdrop,
        }).Owner;
    }

    private static (HoldButton Button, SceneObject Shine) Button(
        SceneObject panel, string name, Sprite icon, float y, Key key)
    {
        var place = Widget.At(Anchor.Left, 38, y, ButtonSide, ButtonSide);
        var button = panel.AddHoldButton(name, icon, place, Theme.Reward, key);
        var face = button.Owner.FindChild("Face")!;
        var shine = face.AddImage("Shine", Shapes.Ring, Widget.Fill(6), Color.White.WithAlpha(0.45f)).Owner;
        shine.SetSiblingIndex(0);
        return (button, shine);
    }

    // A hand beside the button, pointing at it and beckoning.
    private static SceneObject Hand(SceneObject panel, float y)
    {
        var hand = panel.AddChild("Hand", Widget.At(Anchor.Left, 168, y - 6, 82, 82));
        hand.Add(new Lively { Throb = 0.12f, ThrobsPerSecond = 1.6f });
        hand.AddImage("Pointer", Icons.Hand, Widget.Fill()).Owner.LocalRotation = Rotation.Roll(90);
        hand.SetActive(false);
        return hand;
    }
}
