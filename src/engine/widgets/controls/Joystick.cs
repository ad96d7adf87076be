namespace Wheelhouse.Engine;

/// <summary>A stick that is pushed from its centre by the pointer or by keys, and springs back.</summary>
public class Joystick : Control
{
    private Vector2 byPointer;
    private Vector2 byKeys;

    /// <summary>Within the unit circle: x to the right, y upwards.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>A centred child that follows the push.</summary>
    public Widget? Knob { get; set; }

    public KeyAxis HorizontalKeys { get; set; } = KeyAxis.None;

    public KeyAxis VerticalKeys { get; set; } = KeyAxis.None;

    /// <summary>The share of a full push that keys add or take away in a second.</summary>
    public float KeyRate { get; set; } = 8;

    /// <summary>The axes of <see cref="VirtualInput"/> that it drives, if any.</summary>
    public (string Horizontal, string Vertical)? VirtualAxes { get; set; }

    /// <summary>Canvas units from the centre to a full push.</summary>
    public float Reach => Placement.Size.X * 0.32f;

    public void Recentre()
    {
        byPointer = byKeys = Vector2.Zero;
        Apply();
    }

    protected override void OnPointerDrag(Vector2 point) => byPointer = (point - Placement.Size / 2) / Reach;

    protected override void OnPointerUp(bool inside) => byPointer = Vector2.Zero;

    protected override bool OnKeys(bool listening)
    {
        var wanted = new Vector3(HorizontalKeys.Value, VerticalKeys.Value, 0).Limited(1);
        var eased = Maths.MoveTowards(new Vector3(byKeys, 0), wanted, KeyRate * Clock.RealDeltaTime);
        byKeys = listening ? eased.AsVector2() : Vector2.Zero;
        Apply();
        return byKeys != Vector2.Zero;
    }

    private void Apply()
    {
        var push = new Vector3(byPointer + byKeys, 0).Limited(1).AsVector2();
        if (push == Vector2.Zero && Value == Vector2.Zero)
        {
            // A stick at rest leaves its axes to whichever other control shares them.
            return;
        }

        Value = push;
        Knob?.Offset = push * Reach;
        if (VirtualAxes is var (horizontal, vertical))
        {
            VirtualInput.SetAxis(horizontal, push.X);
            VirtualInput.SetAxis(vertical, push.Y);
        }
    }
}
