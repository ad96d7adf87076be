/*
 * Turns the walker's movement into parameters for an animation blend. SetAnimatorMoveSpeed runs
 * with the physics step and stores the local speeds and a capped magnitude; UpdateAnimator runs
 * with the frame and sends whatever was stored last, so frames between two steps repeat the same
 * targets.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>Hands the walker's movement to its animator, whose blend reads 0.5 as a walk, 1 a run and 1.5 a sprint.</summary>
public class WalkerAnimator : WalkerMotor
{
    public const float walkSpeed = 0.5f;
    public const float runningSpeed = 1;
    public const float sprintSpeed = 1.5f;

    public virtual void UpdateAnimator()
    {
        if (animator is not { Enabled: true } lively)
        {
            return;
        }

        lively.SetBool("IsStrafing", isStrafing);
        lively.SetBool("IsSprinting", isSprinting);
        lively.SetBool("IsGrounded", isGrounded);
        lively.SetFloat("GroundDistance", groundDistance);
        if (isStrafing)
        {
            // A blocked walker is shown as still while its stored speeds stay untouched, so the
            // blend picks up again once stopMove clears.
            lively.SetFloat("InputHorizontal", stopMove ? 0 : horizontalSpeed, strafeSpeed.animationSmooth);
            lively.SetFloat("InputVertical", stopMove ? 0 : verticalSpeed, strafeSpeed.animationSmooth);
        }
        else
        {
            lively.SetFloat("InputVertical", verticalSpeed, freeSpeed.animationSmooth);
        }

        lively.SetFloat("InputMagnitude", stopMove ? 0 : inputMagnitude, ActiveSpeed.animationSmooth);
    }

    public virtual void SetAnimatorMoveSpeed(WalkerSpeeds speed)
    {
        var relative = Owner.DirectionToLocal(moveDirection);
        (verticalSpeed, horizontalSpeed) = (relative.Z, relative.X);
        var magnitude = new Vector2(verticalSpeed, horizontalSpeed).Length();

        // Sprint held while standing still would otherwise walk on the spot.
        var sprinting = isSprinting && magnitude > 0.1f;
        // A full push of 1 gives 1 when running and 1 + 0.5 = 1.5 when sprinting; with
        // walkByDefault the same push is capped at 0.5, or at 1 in a sprint.
        inputMagnitude = speed.walkByDefault
            ? Math.Clamp(magnitude, 0, sprinting ? runningSpeed : walkSpeed)
            : Math.Clamp(sprinting ? magnitude + walkSpeed : magnitude, 0, sprinting ? sprintSpeed : runningSpeed);
    }
}
