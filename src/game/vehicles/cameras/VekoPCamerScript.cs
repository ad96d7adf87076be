namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// A third-person chase camera for a vehicle that carries a <see cref="VekoPCameraTarget"/>: it follows the vehicle's
/// yaw and pitch with damping, turns round to look back, can be orbited by dragging, widens its lens with speed, tilts
/// with sideways motion and pulls in in front of obstacles. The real camera hangs under a child "Pivot".
/// </summary>
public sealed partial class VekoPCamerScript : Component
{
    /// <summary>km/h at which the lens is widest, and from which a drag swings back behind the vehicle.</summary>
    private const float WidestLensSpeed = 150;
    private const float OrbitResetSpeed = 25;

    /// <summary>Seconds without a drag before the orbit swings back.</summary>
    private const float OrbitResetDelay = 2;

    /// <summary>Seconds of smoothing while orbiting.</summary>
    private const float OrbitFollowTime = 0.025f;

    /// <summary>Metres that an obstacle's surface keeps the camera off.</summary>
    private const float OcclusionMargin = 0.2f;

    private float xVelocity;
    private float yVelocity;
    private float zVelocity;
    private Vector3 accelerationVelocity;
    private Vector3 acceleration;
    private Vector3 lastVelocity;
    private Vector3 acceleration_Smoothed;
    private Vector3 collisionPos;
    private Quaternion collisionRot = Quaternion.Identity;
    private float oldOrbitX;
    private float oldOrbitY;
    private float orbitResetTimer;
    private SceneObject? TPSAccelerationPoint;

    public CameraTarget cameraTarget { get; } = new();

    /// <summary>The real camera is on only while this is set.</summary>
    public bool isRendering { get; set; } = true;

    public Camera? actualCamera { get; private set; }

    public SceneObject? pivot { get; set; }

    public CameraMode cameraMode { get; private set; }

    public CameraMode lastCameraMode { get; private set; }

    /// <summary>Follow the vehicle's pitch, yaw and roll.</summary>
    public bool TPSLockX { get; set; } = true;

    public bool TPSLockY { get; set; } = true;

    public bool TPSLockZ { get; set; }

    /// <summary>Sway with the vehicle's acceleration.</summary>
    public bool TPSDynamic { get; set; }

    public bool useOrbitInTPSCameraMode { get; set; } = true;

    public bool orbitHolding { get; private set; }

    public bool useOcclusion { get; set; } = true;

    public LayerMask occlusionLayerMask { get; set; } = LayerMask.All;

    public bool useAutoChangeCamera { get; set; }

    public float autoChangeCameraTimer { get; private set; }

    public int direction { get; private set; } = 1;

    /// <summary>Metres behind and above the vehicle.</summary>
    public float TPSDistance { get; set; } = 6.5f;

    public float TPSHeight { get; set; } = 1.5f;

    /// <summary>The follow's smoothing time is 1 − this, in seconds.</summary>
    public float TPSRotationDamping { get; set; } = 0.7f;

    public float TPSTiltMaximum { get; set; } = 15;

    public float TPSTiltMultiplier { get; set; } = 1.5f;

    /// <summary>Degrees of roll, and of downward look, added at the end.</summary>
    public float TPSYaw { get; set; }

    public float TPSPitch { get; set; } = 7.5f;

    /// <summary>Turn round while the target reports that it is reversing.</summary>
    public bool TPSAutoReverse { get; set; } = true;

    /// <summary>Metres, in the vehicle's axes.</summary>
    public Vector3 TPSOffset { get; set; } = new(0, 0, 0.2f);

    /// <summary>The orbit to start with (x pitch, y yaw), used once.</summary>
    public Vector3 TPSStartRotation { get; set; }

    public Quaternion TPSLastRotation { get; private set; } = Quaternion.Identity;

    public float TPSTiltAngle { get; private set; }

    public float targetFieldOfView { get; private set; } = 60;

    /// <summary>Degrees of lens at rest and at 150 km/h.</summary>
    public float TPSMinimumFOV { get; set; } = 40;

    public float TPSMaximumFOV { get; set; } = 60;

    public int cameraSwitchCount { get; private set; }

    /// <summary>Metres added to the distance.</summary>
    public float zoomScroll { get; set; }

    /// <summary>Degrees of orbit yaw and pitch, as dragged and as smoothed.</summary>
    public float orbitX { get; private set; }

    public float orbitY { get; private set; }

    public float orbitX_Smoothed { get; private set; }

    public float orbitY_Smoothed { get; private set; }

    public float minOrbitY { get; set; } = -15;

    public float maxOrbitY { get; set; } = 70;

    public float orbitXSpeed { get; set; } = 100;

    public float orbitYSpeed { get; set; } = 100;

    /// <summary>Per second.</summary>
    public float orbitSmooth { get; set; } = 40;

    public bool orbitReset { get; set; } = true;

    public bool lookBackNow { get; private set; }

    private VekoPCameraTarget? Target => cameraTarget.playerVehicle;

    private bool IsLive => actualCamera is { IsRunning: true } && Target is not null;

    /// <summary>A drag in screen pixels.</summary>
    public void OnDrag(Vector2 delta)
    {
        orbitX += delta.X * orbitXSpeed / 1000;
        orbitY -= delta.Y * orbitYSpeed / 1000;
        orbitResetTimer = 0;
    }

    /// <summary>A drag in stick units.</summary>
    public void OnDrag(float x, float y)
    {
        orbitX += x * orbitXSpeed / 10;
        orbitY -= y * orbitYSpeed / 10;
        orbitResetTimer = 0;
    }

    public void ToggleCamera(bool rendering) => isRendering = rendering;

    /// <summary>A mode other than the third-person one holds the camera still until it is set back.</summary>
    public void ChangeCamera(CameraMode mode) => cameraMode = mode;

    public void ChangeCamera() => (cameraSwitchCount, cameraMode) = (0, CameraMode.TPS);

    public void VekoP_InputManager_OnChangedCamera() => ChangeCamera();

    public void VekoP_InputManager_OnLookBackCamera(bool lookBack) => lookBackNow = lookBack;

    public void VekoP_InputManager_OnHoldOrbitCamera(bool holding) => orbitHolding = holding;

    public void RemoveTarget()
    {
        Owner.SetParent(null);
        cameraTarget.playerVehicle = null;
    }

    protected override void OnCreated()
    {
        actualCamera = Owner.FindInChildren<Camera>(includeInactive: true);
        if (pivot is null)
        {
            pivot = Owner.FindChild("Pivot") ?? Owner.AddChild("Pivot");
            pivot.SetParent(Owner, keepWorldPose: false);
            pivot.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            actualCamera?.Owner.SetParent(pivot);
        }
    }

    protected override void OnFrame()
    {
        actualCamera?.Owner.SetActive(isRendering);
        if (!IsLive)
        {
            return;
        }

        orbitY = Math.Clamp(orbitY, minOrbitY, maxOrbitY);
        orbitX_Smoothed = Maths.Lerp(orbitX_Smoothed, orbitX, Clock.DeltaTime * orbitSmooth);
        orbitY_Smoothed = Maths.Lerp(orbitY_Smoothed, orbitY, Clock.DeltaTime * orbitSmooth);
        actualCamera!.FieldOfView = Maths.Lerp(actualCamera.FieldOfView, targetFieldOfView, Clock.DeltaTime * 5);
        Sway();
    }

    protected override void OnStep()
    {
        if (!IsLive || Target is not { IsRunning: true } target)
        {
            return;
        }

        var u = target.Owner.DirectionToLocal(target.Rigid.Velocity);
        var change = u - lastVelocity;
        lastVelocity = u;
        if (change.LengthSquared() > 0.01f)
        {
            change = change.Limited(0.1f);
        }

        var k = 1 - MathF.Min(target.absoluteSpeed / 200, 1);
        acceleration = new Vector3(u.X * 0.04f * k, 0, change.Z * 1.75f * k);
    }

    protected override void OnLateFrame()
    {
        if (!IsLive || Target is not { IsRunning: true } || Clock.TimeScale <= 0)
        {
            return;
        }

        if (cameraMode == CameraMode.TPS)
        {
            if (useOrbitInTPSCameraMode)
            {
                ResetOrbit();
            }

            FollowBehind();
        }

        if (cameraMode != lastCameraMode)
        {
            ResetCamera();
        }

        lastCameraMode = cameraMode;
        if (useAutoChangeCamera)
        {
            autoChangeCameraTimer += Clock.DeltaTime;
            if (autoChangeCameraTimer >= 10)
            {
                autoChangeCameraTimer = 0;
                ChangeCamera();
            }
        }
    }

    private void Sway()
    {
        if (!TPSDynamic)
        {
            acceleration_Smoothed = Vector3.Zero;
            return;
        }

        TPSAccelerationPoint ??= Scene.Add(new SceneObject("TPSAccelerationPoint"));
        acceleration_Smoothed = Maths.SmoothDamp(acceleration_Smoothed, acceleration, ref accelerationVelocity, 0.3f, Clock.DeltaTime);
        var vehicle = Target!.Owner;
        TPSAccelerationPoint.SetPose(vehicle.Position - vehicle.Rotation * acceleration_Smoothed * 2, vehicle.Rotation);
    }

    private void ResetOrbit()
    {
        if (orbitX != oldOrbitX || orbitY != oldOrbitY)
        {
            (oldOrbitX, oldOrbitY, orbitResetTimer) = (orbitX, orbitY, OrbitResetDelay);
        }

        if (orbitResetTimer > 0)
        {
            orbitResetTimer -= Clock.DeltaTime;
        }

        if (orbitReset && orbitResetTimer <= 0 && Target!.absoluteSpeed >= OrbitResetSpeed)
        {
            (orbitX, orbitY) = (0, 0);
        }
    }
}
