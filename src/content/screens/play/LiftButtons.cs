using Wheelhouse.Content.Art;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Screens;

/// <summary>
/// The forklift's two lift buttons, side by side on the left between the minimap and the steering, with hands that point
/// up at them.
/// </summary>
public static class LiftButtons
{
    public const Key Raise = Key.E;
    public const Key Lower = Key.Q;

    private const float ButtonSide = 104;

    /// <summary>Canvas units from the middle of the screen's height up to the middle of the buttons.</summary>
    private const float ButtonY = -46;

    /// <summary>Returns the panel, hidden, with its <see cref="ForklifterButtons"/>.</summary>
    /// <param name="keys">Keys other than <see cref="Raise"/> and <see cref="Lower"/>, where those do something else.</param>
    public static SceneObject AddTo(SceneObject canvas, (Key Raise, Key Lower)? keys = null)
    {
        var (raise, lower) = keys ?? (Raise, Lower);
        var panel = canvas.AddGroup("Lift buttons", active: false);
        var backdrop = panel.AddPlate("Backdrop", Widget.At(Anchor.Left, 20, -30, 268, 166), Theme.Smoke).Owner;
        backdrop.AddTitle("Forks", "Forks", Widget.Across(Anchor.Top, -8, 30), size: 24, color: Theme.Gold);
        var (up, upShine) = Button(panel, "Raise", Icons.Up, x: 34, raise);
        var (down, downShine) = Button(panel, "Lower", Icons.Down, x: 150, lower);
        return panel.Add(new ForklifterButtons
        {
            upButton = up,
            downButton = down,
            upHand = Hand(panel, x: 34),
            downHand = Hand(panel, x: 150),
            upUnpressed = upShine,
            downUnpressed = downShine,
            blackBG = backdrop,
        }).Owner;
    }

    private static (HoldButton Button, SceneObject Shine) Button(
        SceneObject panel, string name, Sprite icon, float x, Key key)
    {
        var place = Widget.At(Anchor.Left, x, ButtonY, ButtonSide, ButtonSide);
        var button = panel.AddHoldButton(name, icon, place, Theme.Reward, key);
        var face = button.Owner.FindChild("Face")!;
        var shine = face.AddImage("Shine", Shapes.Ring, Widget.Fill(6), Color.White.WithAlpha(0.45f)).Owner;
        shine.SetSiblingIndex(0);
        return (button, shine);
    }

    // A hand under the button, pointing up at it and beckoning.
    private static SceneObject Hand(SceneObject panel, float x)
    {
        var hand = panel.AddChild("Hand", Widget.At(Anchor.Left, x + 11, ButtonY - 112, 82, 82));
        hand.Add(new Lively { Throb = 0.12f, ThrobsPerSecond = 1.6f });
        hand.AddImage("Pointer", Icons.Hand, Widget.Fill());
        hand.SetActive(false);
        return hand;
    }
}
