namespace Wheelhouse.Engine;

/// <summary>An unseen pad that reports drags, as for looking around. Its keys drag at a steady speed.</summary>
public class DragArea : Control
{
    private Vector2 lastPoint;
    private Vector2 byPointer;

    /// <summary>Raised with <see cref="Delta"/> in each frame that has one.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Canvas units dragged in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public KeyAxis HorizontalKeys { get; set; } = KeyAxis.None;

    public KeyAxis VerticalKeys { get; set; } = KeyAxis.None;

    /// <summary>Canvas units a second.</summary>
    public float KeySpeed { get; set; } = 500;

    /// <summary>The axes of <see cref="VirtualInput"/> that get each frame's drag, if any.</summary>
    public (string Horizontal, string Vertical)? VirtualAxes { get; set; }

    /// <summary>What one canvas unit of drag is worth on those axes.</summary>
    public float Sensitivity { get; set; } = 0.1f;

    protected override void OnPointerDown(Vector2 point) => lastPoint = point;

    protected override void OnPointerDrag(Vector2 point) => (byPointer, lastPoint) = (point - lastPoint, point);

    protected override bool OnKeys(bool listening)
    {
        var keys = listening ? new Vector2(HorizontalKeys.Value, VerticalKeys.Value) : Vector2.Zero;
        var before = Delta;
        (Delta, byPointer) = (byPointer + keys * KeySpeed * Clock.RealDeltaTime, Vector2.Zero);
        if (Delta != before && VirtualAxes is var (horizontal, vertical))
        {
            VirtualInput.SetAxis(horizontal, Delta.X * Sensitivity);
            VirtualInput.SetAxis(vertical, Delta.Y * Sensitivity);
        }

        if (Delta != Vector2.Zero)
        {
            Dragged?.Invoke(Delta);
        }

        return keys != Vector2.Zero;
    }
}
