using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Reads the on-screen stick, look pad and buttons (and the device's move axes) and drives the walker on its object.
/// </summary>
public sealed class WalkerInput : Component
{
    private const float RaiseDroneSeconds = 0.5f;

    /// <summary>The event of the launch's animation at the moment the hand lets go.</summary>
    private const string LetGoEvent = "DetachDrone";

    /// <summary>Where the drone is held without a container: over the right shoulder, in the walker's axes.</summary>
    private static readonly Vector3 HeldAt = new(0.32f, 1.62f, 0.1f);

    private const string MissingCamera = "Missing a Camera with the tag MainCamera, please add one.";

    public string horizontalInput { get; init; } = "Horizontal";

    public string verticallInput { get; init; } = "Vertical";

    public Key jumpInput { get; init; } = Key.Space;

    public Key strafeInput { get; init; } = Key.Tab;

    public Key sprintInput { get; init; } = Key.LeftShift;

    public string rotateCameraXInput { get; init; } = "Mouse X";

    public string rotateCameraYInput { get; init; } = "Mouse Y";

    public WalkerController? cc { get; private set; }

    /// <summary>The orbit camera, found in the scene when not set.</summary>
    public WalkerCamera? tpCamera { get; set; }

    public Camera? cameraMain { get; private set; }

    /// <summary>Where the walker holds the drone before it flies; the walker's own object when not set.</summary>
    public SceneObject? DroneContainer { get; init; }

    /// <summary>The prop drone being launched.</summary>
    public SceneObject? dummydrone { get; private set; }

    /// <summary>The walker stands still and takes no keys, as while the drone flies.</summary>
    public bool lockInput { get; set; }

    /// <summary>Takes the prop drone up to the shoulder, and soon lets it fly off.</summary>
    public void DroneAnim(SceneObject dummy)
    {
        CallAfter(RaiseDroneSeconds, FlyDrone);
        dummydrone = dummy;
        dummy.SetParent(DroneContainer ?? Owner, keepWorldPose: false);
        dummy.LocalPosition = DroneContainer is null ? HeldAt : Vector3.Zero;
        dummy.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Holds the drone up to launch it; the animation lets go of it.</summary>
    public void FlyDrone() => cc?.FlyDrone();

    /// <summary>The moment the walker lets go of the drone.</summary>
    public void DetachDrone()
    {
        OW_RefrenceManager.Instance?.DroneController?.MoveDroneToShoulder();
        Log.Info(" Moving Drone ");
    }

    protected override void OnFirstFrame()
    {
        InitilizeController();
        InitializeTpCamera();
    }

    protected override void OnStep()
    {
        if (cc is null)
        {
            return;
        }

        cc.UpdateMotor();
        cc.ControlLocomotionType();
        cc.ControlRotationType();
    }

    protected override void OnFrame()
    {
        if (cc is null)
        {
            return;
        }

        if (lockInput)
        {
            cc.input = Vector3.Zero;
        }
        else
        {
            InputHandle();
        }

        cc.UpdateAnimator();
    }

    protected override void OnAnimate() => cc?.ControlAnimatorRootMotion();

    private void InitilizeController()
    {
        cc = Owner.Find<WalkerController>();
        cc?.Init();
        cc?.animator?.EventRaised += OnAnimationEvent;
    }

    private void OnAnimationEvent(string name)
    {
        if (name == LetGoEvent)
        {
            DetachDrone();
        }
    }

    private void InitializeTpCamera()
    {
        tpCamera ??= Scene.Find<WalkerCamera>();
        if (tpCamera is not null)
        {
            tpCamera.SetMainTarget(Owner);
        }
    }

    private void InputHandle()
    {
        MoveInput();
        CameraInput();
        SprintInput();
        StrafeInput();
        JumpInput();
    }

    private void MoveInput() => cc!.input = new Vector3(
        VirtualInput.Axis(horizontalInput) + DeviceAxes.Axis("Horizontal"),
        0,
        VirtualInput.Axis(verticallInput) + DeviceAxes.Axis("Vertical"));

    private void CameraInput()
    {
        if (cameraMain.OrNull() is null)
        {
            cameraMain = Camera.Main;
            cc!.rotateTarget = cameraMain?.Owner;
        }

        if (cameraMain is null)
        {
            Log.Info(MissingCamera);
            return;
        }

        cc!.UpdateMoveDirection(cameraMain.Owner);
        tpCamera?.RotateCamera(VirtualInput.Axis(rotateCameraXInput), VirtualInput.Axis(rotateCameraYInput));
    }

    private void SprintInput()
    {
        if (VirtualInput.WasPressed(sprintInput))
        {
            cc!.Sprint(true);
        }
        else if (VirtualInput.WasReleased(sprintInput))
        {
            cc!.Sprint(false);
        }
    }

    private void StrafeInput()
    {
        if (VirtualInput.WasPressed(strafeInput))
        {
            cc!.Strafe();
        }
    }

    private void JumpInput()
    {
        if (VirtualInput.WasPressed(jumpInput) && JumpConditions())
        {
            cc!.Jump();
        }
    }

    private bool JumpConditions() =>
        cc!.isGrounded && cc.GroundAngle() < cc.slopeLimit && !cc.isJumping && !cc.stopMove;
}
