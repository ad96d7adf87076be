namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The third-person camera that orbits the walker. Dragging turns it; a wall between it and the walker pulls it in,
/// and a low ceiling lowers it.
/// </summary>
public sealed class WalkerCamera : Component
{
    /// <summary>Degrees below the walker's own pitch at which every start looks down.</summary>
    private const float StartPitch = 17;

    /// <summary>Metres that the camera keeps from whatever it meets.</summary>
    private const float WallGap = 0.2f;

    public SceneObject? target { get => field.OrNull(); set; }

    /// <summary>The share of the turn made good in a second.</summary>
    public float smoothCameraRotation { get; set; } = 12;

    public LayerMask cullingLayer { get; set; } = LayerMask.Of(0);

    /// <summary>Follows the target's own turn instead of the player's drags.</summary>
    public bool lockCamera { get; set; }

    /// <summary>Metres to the right of the walker's back.</summary>
    public float rightOffset { get; set; }

    /// <summary>Metres from the pivot, with nothing in the way.</summary>
    public float defaultDistance { get; set; } = 2.5f;

    /// <summary>Metres above the target's pivot.</summary>
    public float height { get; set; } = 1.4f;

    public float smoothFollow { get; set; } = 10;

    /// <summary>Degrees for each unit of the look axes.</summary>
    public float xMouseSensitivity { get; set; } = 3;

    public float yMouseSensitivity { get; set; } = 3;

    public float yMinLimit { get; set; } = -40;

    public float yMaxLimit { get; set; } = 80;

    public float xMinLimit { get; set; } = -360;

    public float xMaxLimit { get; set; } = 360;

    /// <summary>Metres by which the pivot stands above the target's origin.</summary>
    public float offSetPlayerPivot { get; set; }

    public SceneObject? currentTarget { get; private set; }

    public Vector2 movementSpeed { get; private set; }

    /// <summary>The hidden pivot that turns towards the wanted view.</summary>
    public SceneObject? targetLookAt { get; private set; }

    public float distance { get; private set; } = 5;

    /// <summary>Degrees of pitch (positive looks down) and yaw that the view turns towards.</summary>
    public float mouseY { get; private set; }

    public float mouseX { get; private set; }

    public float currentHeight { get; private set; }

    public float cullingDistance { get; private set; }

    public float checkHeightRadius { get; set; } = 0.4f;

    public float clipPlaneMargin { get; set; }

    /// <summary>−1 puts the camera behind the pivot.</summary>
    public float forward { get; set; } = -1;

    public float cullingHeight { get; set; } = 0.2f;

    public float cullingMinDist { get; set; } = 0.1f;

    public Camera? _camera { get; private set; }

    public void Init()
    {
        if (target is null)
        {
            return;
        }

        _camera = Owner.Find<Camera>();
        currentTarget = target;
        targetLookAt?.Destroy();
        targetLookAt = Scene.Add(new SceneObject("targetLookAt") { Position = target.Position, Rotation = target.Rotation });
        (mouseY, mouseX) = (Positive(target.Angles.X) + StartPitch, target.Angles.Y);
        (distance, currentHeight) = (defaultDistance, height);
        Log.Info("Init Called");
    }

    public void SetMainTarget(SceneObject newTarget)
    {
        target = currentTarget = newTarget;
        (mouseY, mouseX) = (Positive(newTarget.Angles.X), Positive(newTarget.Angles.Y));
        Init();
    }

    /// <summary>Follows another object for a while; null goes back to <see cref="target"/>.</summary>
    public void SetTarget(SceneObject? newTarget) => currentTarget = newTarget ?? target;

    public void RotateCamera(float x, float y)
    {
        mouseX += x * xMouseSensitivity;
        mouseY -= y * yMouseSensitivity;
        movementSpeed = new Vector2(x, -y);
        if (lockCamera && currentTarget is { } followed)
        {
            (mouseY, mouseX) = (followed.Root.LocalAngles.X, followed.Root.LocalAngles.Y);
            return;
        }

        mouseY = Math.Clamp(Wrapped(mouseY), yMinLimit, yMaxLimit);
        mouseX = Math.Clamp(Wrapped(mouseX), xMinLimit, xMaxLimit);
    }

    public Ray ScreenPointToRay(Vector2 point) => _camera!.RayThrough(point);

    protected override void OnFirstFrame()
    {
        if (target is not null && targetLookAt is null)
        {
            Init();
        }
    }

    // After the walker's body has been placed for drawing, so that the view does not shudder between steps.
    protected override void OnLateFrame()
    {
        if (currentTarget.OrNull() is not { } followed || targetLookAt is null)
        {
            return;
        }

        var step = Clock.DeltaTime;
        var own = followed.Find<Body>();
        distance = Maths.Lerp(distance, defaultDistance, smoothFollow * step);
        cullingDistance = Maths.Lerp(cullingDistance, distance, step);
        var direction = (forward * targetLookAt.Forward + rightOffset * targetLookAt.Right).Normalized;
        var targetPoint = followed.Position + Vector3.Up * offSetPlayerPivot;
        var desiredPivot = targetPoint + Vector3.Up * height;
        var currentPivot = targetPoint + Vector3.Up * currentHeight;

        if (Physics.SphereCast(targetPoint, checkHeightRadius, Vector3.Up, out var ceiling, cullingHeight + WallGap, cullingLayer, false, own))
        {
            cullingHeight = Math.Max(0, Math.Min(height, ceiling.Distance - WallGap));
        }

        if (CornersHit(desiredPivot, direction, distance + WallGap, own, out var hitDistance))
        {
            distance = Math.Max(0, hitDistance - WallGap);
            currentHeight = distance < defaultDistance
                ? Maths.Lerp(cullingHeight, height, (hitDistance - cullingMinDist) / cullingMinDist)
                : height;
        }
        else
        {
            currentHeight = height;
        }

        if (CornersHit(currentPivot, direction, distance, own, out _))
        {
            distance = Math.Clamp(cullingDistance, 0, defaultDistance);
        }

        var pivot = targetPoint + Vector3.Up * currentHeight;
        targetLookAt.Position = pivot;
        var wanted = Rotation.FromAngles(mouseY, mouseX, 0);
        targetLookAt.Rotation = Maths.Slerp(targetLookAt.Rotation, wanted, smoothCameraRotation * step);
        var offset = direction * distance;
        Owner.Position = pivot + offset;
        var aside = targetLookAt.Right * Vector3.Dot(offset, targetLookAt.Right);
        Owner.LookAt(pivot + targetLookAt.Forward * 2 + aside);
        movementSpeed = Vector2.Zero;
    }

    private static float Positive(float degrees) => Maths.Repeat(degrees + 180, 360) - 180;

    private static float Wrapped(float degrees) => degrees < -360 ? degrees + 360 : degrees > 360 ? degrees - 360 : degrees;

    /// <summary>
    /// Rays from the pivot to the corners of the near plane at the camera's place. The view is blocked only when the
    /// last ray hits too; <paramref name="nearest"/>, and the culling distance, take the shortest hit of any.
    /// </summary>
    private bool CornersHit(Vector3 pivot, Vector3 direction, float length, Body? own, out float nearest)
    {
        nearest = float.MaxValue;
        var near = _camera?.NearClip ?? 0.3f;
        var halfHeight = MathF.Tan((_camera?.FieldOfView ?? 60) / 2 * Maths.DegreesToRadians) * near + clipPlaneMargin;
        var halfWidth = halfHeight * Screen.Size.X / Math.Max(1, Screen.Size.Y);
        var place = pivot + direction * length;
        var look = Rotation.Look(pivot - place);
        var lastHit = false;
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            var corner = place + look * new Vector3(x * halfWidth, y * halfHeight, near);
            lastHit = Physics.Linecast(pivot, corner, out var hit, cullingLayer, false, own);
            nearest = lastHit ? Math.Min(nearest, hit.Distance) : nearest;
        }

        // The nearest wall is where a blocked view is pulled in to.
        cullingDistance = nearest < float.MaxValue ? nearest : cullingDistance;
        return lastHit;
    }
}
