namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Reads the on-screen stick, look pad and buttons (and the device's move axes) and drives the walker on its object.
/// </summary>
public sealed class WalkerInput : Component
{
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

        InputHandle();
        cc.UpdateAnimator();
    }

    protected override void OnAnimate() => cc?.ControlAnimatorRootMotion();

    private void InitilizeController()
    {
        cc = Owner.Find<WalkerController>();
        cc?.Init();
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
