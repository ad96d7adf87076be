namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Turns drags on one half of the screen into a yaw and a pitch, in degrees, that follow the finger smoothly. Its keys
/// drag at a steady speed. The drone turns by it, and its camera pitches.
/// </summary>
public sealed class DroneLookInput : Control
{
    private const float PitchLimit = 80;

    private Vector2 lastPoint;
    private Vector2 dragged;

    /// <summary>Degrees per canvas unit dragged, per second of the frame.</summary>
    public float rotationSpeed { get; set; } = 2;

    /// <summary>Seconds in which the view settles on where the finger has put it.</summary>
    public float rotationSmoothing { get; set; } = 0.1f;

    public bool useRightSideForLook { get; set; } = true;

    public KeyAxis HorizontalKeys { get; set; } = KeyAxis.None;

    public KeyAxis VerticalKeys { get; set; } = KeyAxis.None;

    /// <summary>Canvas units a second that a held key drags.</summary>
    public float KeySpeed { get; set; } = 400;

    public Vector2 touchStartPosition { get; private set; }

    public bool isTouching { get; private set; }

    public float targetYaw { get; private set; }

    public float targetPitch { get; private set; }

    public float yawVelocity { get; private set; }

    public float pitchVelocity { get; private set; }

    public float CurrentYaw { get; private set; }

    public float CurrentPitch { get; private set; }

    public void InitializeRotation(float yaw, float pitch)
    {
        (targetYaw, targetPitch, CurrentYaw, CurrentPitch) = (yaw, pitch, yaw, pitch);
        (yawVelocity, pitchVelocity) = (0, 0);
    }

    public void ResetRotation() => InitializeRotation(0, 0);

    protected override void OnPointerDown(Vector2 point)
    {
        var half = (int)Placement.Size.X / 2;
        if (useRightSideForLook ? point.X > half : point.X <= half)
        {
            (touchStartPosition, lastPoint, isTouching) = (point, point, true);
        }
    }

    protected override void OnPointerDrag(Vector2 point)
    {
        if (isTouching)
        {
            (dragged, lastPoint) = (dragged + point - lastPoint, point);
        }
    }

    protected override void OnPointerUp(bool inside) => isTouching = false;

    protected override bool OnKeys(bool listening)
    {
        var keys = listening ? new Vector2(HorizontalKeys.Value, VerticalKeys.Value) : Vector2.Zero;
        var drag = dragged + keys * KeySpeed * Clock.RealDeltaTime;
        dragged = Vector2.Zero;
        var steering = isTouching || keys != Vector2.Zero;
        if (drag != Vector2.Zero)
        {
            targetYaw += drag.X * rotationSpeed * Clock.DeltaTime;
            targetPitch = Math.Clamp(targetPitch - drag.Y * rotationSpeed * Clock.DeltaTime, -PitchLimit, PitchLimit);
        }

        // The view stops where it is as soon as the finger lifts, not where it was heading.
        if (steering)
        {
            var (yawSpeed, pitchSpeed) = (yawVelocity, pitchVelocity);
            CurrentYaw = SmoothAngle(CurrentYaw, targetYaw, ref yawSpeed);
            CurrentPitch = SmoothAngle(CurrentPitch, targetPitch, ref pitchSpeed);
            (yawVelocity, pitchVelocity) = (yawSpeed, pitchSpeed);
        }

        return keys != Vector2.Zero;
    }

    private float SmoothAngle(float current, float target, ref float velocity) =>
        Maths.SmoothDamp(current, current + Maths.DeltaAngle(current, target), ref velocity, rotationSmoothing, Clock.DeltaTime);
}
