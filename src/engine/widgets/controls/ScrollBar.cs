namespace Wheelhouse.Engine;

/// <summary>A slider whose handle has a length, and stays under the pointer where it was grabbed.</summary>
public class ScrollBar : Slider
{
    private float grabbedAt;

    /// <summary>The handle's share of the track, 0 to 1.</summary>
    public float HandleShare { get; set; } = 0.2f;

    protected override float HandleSpan => HandleShare;

    protected override void OnPointerDown(Vector2 point)
    {
        var onHandle = PointerOnTrack - Fraction * (1 - HandleShare);
        grabbedAt = onHandle >= 0 && onHandle <= HandleShare ? onHandle : HandleShare / 2;
    }

    protected override void OnPointerDrag(Vector2 point)
    {
        if (HandleShare < 1)
        {
            Fraction = (PointerOnTrack - grabbedAt) / (1 - HandleShare);
        }
    }
}
