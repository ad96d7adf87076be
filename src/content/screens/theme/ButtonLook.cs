namespace Wheelhouse.Content.Screens;

/// <summary>Makes a button swell under the pointer, sink when pressed and turn grey when it cannot be used.</summary>
public sealed class ButtonLook : Component
{
    private const float HoverSwell = 0.05f;
    private const float SwellRate = 22;

    private float swell;

    public required Control Control { get; init; }

    public required Image Body { get; init; }

    public required SceneObject Face { get; init; }

    public required Color Color { get; set; }

    public bool Round { get; init; }

    /// <summary>While this is active the button takes the colour of a chosen tab.</summary>
    public SceneObject? Highlight { get; set; }

    protected override void OnLateFrame()
    {
        var color = !Control.Interactable ? Theme.Muted : Highlight is { ActiveSelf: true } ? Theme.Primary : Color;
        Body.Sprite = Shapes.Slab(Control.IsHovered ? color.Lighter(0.14f) : color, Round, Control.IsPressed);
        Face.LocalPosition = new Vector3(0, Control.IsPressed ? -Shapes.Travel : 0, 0);
        Face.Widget.Opacity = Control.Interactable ? 1 : 0.55f;

        // Only the face swells: the button's own scale is left to whatever animates it.
        var wanted = Control.IsHovered && !Control.IsPressed ? HoverSwell : 0;
        swell = Maths.MoveTowards(swell, wanted, HoverSwell * SwellRate * Clock.RealDeltaTime);
        Face.LocalScale = new Vector3(1 + swell);
    }
}
