using Wheelhouse.Content.Art;
using Wheelhouse.Content.Screens;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The controls on foot: a stick to walk (W A S D), a pad under everything to look round by dragging, sprint (Shift)
/// and jump (Space).
/// </summary>
public static class WalkingControls
{
    /// <summary>Of the look axes, per canvas unit dragged.</summary>
    private const float LookSensitivity = 0.08f;

    public static SceneObject Build()
    {
        var canvas = Theme.NewCanvas("Walking controls", PlayLayers.Controls);
        var look = canvas.AddChild("Look", Widget.Fill()).Add(new DragArea
        {
            VirtualAxes = ("Mouse X", "Mouse Y"),
            Sensitivity = LookSensitivity,
        });
        var hint = look.Owner.AddGroup("Hint");
        var plate = hint.AddPlate("Tip", Widget.At(Anchor.Top, 0, -78, 680, 46), Theme.Smoke, radius: 25).Owner;
        plate.AddImage("Hand", Icons.Hand, Widget.At(Anchor.Left, 12, 0, 38, 38));
        plate.AddText(
            "Drag", "Drag to look round, then walk up to anything glowing to ride it", Widget.Fill(58, 0, 16, 0),
            size: 20, alignment: Anchor.Left, color: Color.White);

        // Once the player has looked round, or has walked up to something and ridden it, they know.
        look.Dragged += _ => hint.SetActive(false);
        canvas.Add(new GoesOnceLeft { Hint = hint });

        // The keys reach the walker as the device's own axes, so the stick only shows them.
        var stick = canvas.AddJoystick("Walk stick", Widget.At(Anchor.BottomLeft, 44, 40, 190, 190), KeyAxis.Sideways, KeyAxis.Forwards);
        (stick.HorizontalKeys, stick.VerticalKeys, stick.VirtualAxes) = (KeyAxis.None, KeyAxis.None, ("Horizontal", "Vertical"));

        canvas.AddControl(
            "Sprint", new HoldButton { Keys = [Key.LeftShift], VirtualKey = Key.LeftShift },
            Widget.At(Anchor.BottomRight, -170, 44, 110, 110), Theme.Reward, Icons.Bolt, round: true);
        canvas.AddControl(
            "Jump", new HoldButton { Keys = [Key.Space], VirtualKey = Key.Space },
            Widget.At(Anchor.BottomRight, -40, 100, 120, 120), Theme.Secondary, Icons.Up, round: true);
        canvas.SetActive(false);
        return canvas;
    }

    /// <summary>Puts the hint away for good once the walking controls give way to a vehicle's.</summary>
    private sealed class GoesOnceLeft : Component
    {
        public required SceneObject Hint { get; init; }

        protected override void OnDisabled() => Hint.SetActive(false);
    }
}
