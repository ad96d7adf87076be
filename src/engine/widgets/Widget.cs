namespace Wheelhouse.Engine;

/// <summary>
/// An object's rectangle inside its parent's, in canvas units with y up. An object without one fills its parent.
/// The object's local position, scale and roll apply on top, about the pivot, so glides and clips can animate it;
/// positive roll is anticlockwise.
/// </summary>
public sealed class Widget : Component
{
    internal static readonly Widget Filling = Fill();

    /// <summary>Fractions of the parent. Where this differs from <see cref="AnchorMax"/>, the widget stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The fraction of its own size that it hangs by and turns about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Added to the span between the anchors: simply the size, when they are together.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fades this and everything below it. At 0 none of it takes the pointer or keys.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>A panel: what lies under it gets neither the pointer nor its keys.</summary>
    public bool Blocks { get; set; }

    /// <summary>Nothing below it shows, or is hit, outside its rectangle.</summary>
    public bool Clips { get; set; }

    public Placement Placement => Placement.Of(Owner);

    /// <summary>Where the pivot is, in screen pixels. Setting it changes the offset.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Placement.Local.At(Pivot), Placement.ToScreen);
        set
        {
            var parent = Placement.Of(Owner.Parent ?? Owner);
            Offset += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    /// <summary>
    /// Against one of the parent's edges or corners, and shifted from there by x to the right and y upwards:
    /// <c>At(Anchor.TopRight, -20, -20, 64, 64)</c> leaves a margin of 20. It turns and scales about its centre.
    /// </summary>
    public static Widget At(Vector2 anchor, float x, float y, float width, float height) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        Offset = new Vector2(x, y) + (Anchor.Centre - anchor) * new Vector2(width, height),
        Size = new Vector2(width, height),
    };

    public static Widget Centred(float x, float y, float width, float height) => At(Anchor.Centre, x, y, width, height);

    /// <summary>In the middle, or wherever a <see cref="StackLayout"/> puts it.</summary>
    public static Widget Sized(float width, float height) => Centred(0, 0, width, height);

    public static Widget Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Widget Fill(float left, float top, float right, float bottom) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        Offset = new Vector2(left - right, bottom - top) / 2,
        Size = -new Vector2(left + right, top + bottom),
    };

    /// <summary>A strip as wide as the parent, less a margin at each end, along its top, middle or bottom.</summary>
    public static Widget Across(Vector2 anchor, float y, float height, float margin = 0)
    {
        var strip = At(anchor with { X = 0.5f }, 0, y, -2 * margin, height);
        (strip.AnchorMin, strip.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
        return strip;
    }

    /// <summary>Takes the other's anchors, pivot and offset, and so keeps its place when the window is resized.</summary>
    public void TakePlaceOf(Widget other) =>
        (AnchorMin, AnchorMax, Pivot, Offset) = (other.AnchorMin, other.AnchorMax, other.Pivot, other.Offset);
}
