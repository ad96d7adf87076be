namespace Wheelhouse.Engine;

/// <summary>A value set by dragging along the control, left to right or bottom to top.</summary>
public class Slider : Control
{
    /// <summary>Raised whenever the value changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; init; }

    public bool Vertical { get; init; }

    /// <summary>In an initialiser, set the range first.</summary>
    public float Value
    {
        get;
        set
        {
            var allowed = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (allowed != field)
            {
                field = allowed;
                Changed?.Invoke(allowed);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    /// <summary>A filled image that shows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>Moved along its parent by its anchors.</summary>
    public Widget? Handle { get; set; }

    public KeyAxis KeyAxis { get; set; } = KeyAxis.None;

    /// <summary>Seconds that a held key takes over the whole range. Whole numbers go one step a press instead.</summary>
    public float KeySeconds { get; init; } = 1;

    /// <summary>The share of the track that the handle's anchors span.</summary>
    protected virtual float HandleSpan => 0;

    protected int Axis => Vertical ? 1 : 0;

    /// <summary>How far along the handle's track the pointer is, 0 to 1 between its ends.</summary>
    protected float PointerOnTrack
    {
        get
        {
            var track = Placement.Of(Handle?.Owner.Parent ?? Owner);
            return track.ToLocal(Input.Pointer)[Axis] / Math.Max(track.Size[Axis], 1);
        }
    }

    protected override void OnPointerDrag(Vector2 point) => Fraction = PointerOnTrack;

    protected override bool OnKeys(bool listening)
    {
        if (!listening || KeyAxis.Value == 0)
        {
            return false;
        }

        Value += WholeNumbers ? KeyAxis.Struck : KeyAxis.Value * (Max - Min) * Clock.RealDeltaTime / KeySeconds;
        return true;
    }

    protected internal override void OnLateFrame()
    {
        Fill?.FillAmount = Fraction;
        if (Handle is not null)
        {
            var start = Fraction * (1 - HandleSpan);
            Handle.AnchorMin = Handle.AnchorMin.WithElement(Axis, start);
            Handle.AnchorMax = Handle.AnchorMax.WithElement(Axis, start + HandleSpan);
        }
    }
}
