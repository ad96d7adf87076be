namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Looking round by dragging on one half of the screen: sideways turns the yaw, up and down the pitch. The view
/// glides after the finger and stops where it is as soon as the finger lifts. Lay it under the other controls.
/// </summary>
public sealed class DroneLookInput : Control
{
    private const float PitchLimit = 80;

    /// <summary>Degrees per pixel of drag, per second of frame time.</summary>
    public float rotationSpeed { get; init; } = 2;

    /// <summary>Seconds to catch up with the finger.</summary>
    public float rotationSmoothing { get; init; } = 0.1f;

    /// <summary>True to look with the right half of the screen, false with the left.</summary>
    public bool useRightSideForLook { get; init; } = true;

    /// <summary>Keys that drag sideways and up and down at <see cref="KeySpeed"/>, as a finger would.</summary>
    public KeyAxis HorizontalKeys { get; init; } = KeyAxis.None;

    public KeyAxis VerticalKeys { get; init; } = KeyAxis.None;

    /// <summary>Canvas units a second that a held key drags.</summary>
    public float KeySpeed { get; init; } = 400;

    public Vector2 touchStartPosition { get; private set; }

    public bool isTouching { get; private set; }

    public float targetYaw { get; private set; }

    public float targetPitch { get; private set; }

    public float yawVelocity => yawSpeed;

    public float pitchVelocity => pitchSpeed;

    /// <summary>Degrees.</summary>
    public float CurrentYaw { get; private set; }

    /// <summary>Degrees, −80 to 80; positive looks down.</summary>
    public float CurrentPitch { get; private set; }

    private float yawSpeed;
    private float pitchSpeed;
    private bool keysHeld;

    public void InitializeRotation(float yaw, float pitch)
    {
        (targetYaw, targetPitch, CurrentYaw, CurrentPitch) = (yaw, pitch, yaw, pitch);
        yawSpeed = pitchSpeed = 0;
    }

    public void ResetRotation() => InitializeRotation(0, 0);

    /// <summary>Turns by a drag of so many pixels, as if the finger had moved in this frame.</summary>
    public void Drag(Vector2 pixels)
    {
        if (isTouching)
        {
            Turn(pixels);
        }
    }

    private void Turn(Vector2 pixels)
    {
        targetYaw += pixels.X * rotationSpeed * Clock.DeltaTime;
        targetPitch = Math.Clamp(targetPitch - pixels.Y * rotationSpeed * Clock.DeltaTime, -PitchLimit, PitchLimit);
    }

    protected override void OnFirstFrame() => ResetRotation();

    protected override void OnPointerDown(Vector2 point)
    {
        var half = MathF.Floor(Placement.Size.X / 2);
        if (useRightSideForLook ? point.X > half : point.X <= half)
        {
            (touchStartPosition, isTouching) = (point, true);
        }
    }

    protected override void OnPointerDrag(Vector2 point) => Drag(Input.PointerDelta);

    protected override void OnPointerUp(bool inside) => isTouching = false;

    protected override bool OnKeys(bool listening)
    {
        var keys = listening ? new Vector2(HorizontalKeys.Value, VerticalKeys.Value) : Vector2.Zero;
        keysHeld = keys != Vector2.Zero;
        if (keysHeld)
        {
            Turn(keys * KeySpeed * Clock.RealDeltaTime);
        }

        return keysHeld;
    }

    protected override void OnFrame()
    {
        if (!isTouching && !keysHeld)
        {
            return;
        }

        var dt = Clock.DeltaTime;
        var yaw = CurrentYaw + Maths.DeltaAngle(CurrentYaw, targetYaw);
        CurrentYaw = Maths.SmoothDamp(CurrentYaw, yaw, ref yawSpeed, rotationSmoothing, dt);
        var pitch = CurrentPitch + Maths.DeltaAngle(CurrentPitch, targetPitch);
        CurrentPitch = Maths.SmoothDamp(CurrentPitch, pitch, ref pitchSpeed, rotationSmoothing, dt);
    }
}
