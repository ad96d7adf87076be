namespace Wheelhouse.Kits.Car;

/// <summary>A wheel that is turned by dragging round its hub, or by A, D and the arrows, and centres itself.</summary>
public class SteeringWheel : Control
{
    /// <summary>Degrees from straight ahead to full lock.</summary>
    private const float FullTurn = 120;

    /// <summary>Full inputs per second: by a key, and back to the middle.</summary>
    private const float KeyRate = 5;
    private const float CentringRate = 8;

    /// <summary>Canvas units round the hub where the pointer's bearing is too jumpy to steer by.</summary>
    private const float HubRadius = 15;

    private float? grabbedAt;

    /// <summary>−1 (left) to 1 (right).</summary>
    public float Value { get; private set; }

    /// <summary>The picture that turns and wears the skin. It must be on a child of this object.</summary>
    public required Image Image { get; init; }

    protected override void OnPointerDrag(Vector2 point)
    {
        var fromHub = point - Placement.Size / 2;
        var bearing = fromHub.Length() > HubRadius ? Maths.Atan2(fromHub.X, fromHub.Y) : (float?)null;
        if (grabbedAt is { } before && bearing is { } now)
        {
            Value = Math.Clamp(Value + Maths.DeltaAngle(before, now) / FullTurn, -1, 1);
        }

        grabbedAt = bearing;
    }

    protected override void OnPointerUp(bool inside) => grabbedAt = null;

    protected override bool OnKeys(bool listening)
    {
        var wanted = listening ? KeyAxis.Sideways.Value : 0;
        if (!HasPointer)
        {
            var rate = wanted != 0 && wanted * Value >= 0 ? KeyRate : CentringRate;
            Value = IsRunning ? Maths.MoveTowards(Value, wanted, rate * Clock.DeltaTime) : 0;
        }

        Image.Owner.LocalRotation = Rotation.Roll(-Value * FullTurn);
        return wanted != 0;
    }
}
