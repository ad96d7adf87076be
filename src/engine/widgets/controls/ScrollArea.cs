namespace Wheelhouse.Engine;

/// <summary>A window onto a longer widget, moved by dragging, by the wheel and by a scroll bar.</summary>
public sealed class ScrollArea : Control
{
    private const float UnitsPerNotch = 70;

    private Vector2 lastPoint;

    /// <summary>A child that hangs by its top edge from this one's top, or by its left edge from the left.</summary>
    public required Widget Content { get; init; }

    public bool Vertical { get; init; } = true;

    public ScrollBar? Bar { get; init; }

    /// <summary>Canvas units from the content's start.</summary>
    public float Scrolled
    {
        get => Vertical ? Content.Offset.Y : -Content.Offset.X;
        set => Content.Offset = Content.Offset.WithElement(Axis, Math.Clamp(value, 0, Range) * (Vertical ? 1 : -1));
    }

    private int Axis => Vertical ? 1 : 0;

    private float Range => Math.Max(0, Content.Placement.Size[Axis] - Placement.Size[Axis]);

    internal void Wheel(float notches) => Scrolled -= notches * UnitsPerNotch;

    protected override void OnCreated()
    {
        Owner.Widget.Clips = true;
        Bar?.Changed += value => Scrolled = Flipped(value) * Range;
    }

    protected override void OnPointerDown(Vector2 point) => lastPoint = point;

    protected override void OnPointerDrag(Vector2 point)
    {
        Scrolled += Vertical ? point.Y - lastPoint.Y : lastPoint.X - point.X;
        lastPoint = point;
    }

    protected internal override void OnLateFrame()
    {
        Scrolled = Math.Min(Scrolled, Range);
        if (Bar is not null)
        {
            Bar.HandleShare = Maths.Clamp01(Placement.Size[Axis] / Math.Max(Content.Placement.Size[Axis], 1));
            Bar.Value = Flipped(Maths.InverseLerp(0, Range, Scrolled));
        }
    }

    // An upright bar counts from the bottom, a list from the top.
    private float Flipped(float fraction) => Vertical ? 1 - fraction : fraction;
}
