/*
 * Decides how the walker moves, turns, sprints and jumps, on top of the motor's physics. In the
 * physics step, after UpdateMotor, ControlLocomotionType picks a speed set and moves the body,
 * then ControlRotationType turns it. Both rely on the moveDirection that UpdateMoveDirection last
 * worked out from the smoothed input in a frame.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>The walker's policy: which speeds apply, which way it faces, and when it may sprint and jump.</summary>
public class WalkerController : WalkerAnimator
{
    public virtual void ControlAnimatorRootMotion()
    {
        if (!Enabled || animator is null)
        {
            return;
        }

        if (inputSmooth == Vector3.Zero)
        {
            animator.Owner.SetPose(_rigidbody.Position, _rigidbody.Rotation);
        }

        // With root motion the move is made here, after the animation, and ControlLocomotionType
        // leaves it out, so just one of the two sets the velocity.
        if (useRootMotion)
        {
            MoveCharacter(moveDirection);
        }
    }

    public virtual void ControlLocomotionType()
    {
        if (lockMovement)
        {
            return;
        }

        if ((locomotionType == LocomotionType.FreeWithStrafe && !isStrafing) || locomotionType == LocomotionType.OnlyFree)
        {
            SetControllerMoveSpeed(freeSpeed);
            SetAnimatorMoveSpeed(freeSpeed);
        }
        else
        {
            // OnlyStrafe can arrive with the flag off; setting it keeps ActiveSpeed in line with
            // the set used here and undoes a Strafe toggle at the next step.
            isStrafing = true;
            SetControllerMoveSpeed(strafeSpeed);
            SetAnimatorMoveSpeed(strafeSpeed);
        }

        if (!useRootMotion)
        {
            MoveCharacter(moveDirection);
        }
    }

    public virtual void ControlRotationType()
    {
        if (lockRotation || (input == Vector3.Zero && !ActiveSpeed.rotateWithCamera))
        {
            return;
        }

        inputSmooth = Maths.Lerp(inputSmooth, input, ActiveSpeed.movementSmooth * Clock.DeltaTime);
        var withCamera = (isStrafing && !(isSprinting && sprintOnlyFree)) || (freeSpeed.rotateWithCamera && input == Vector3.Zero);
        var direction = withCamera && rotateTarget is { } target ? target.Forward : moveDirection;
        RotateToDirection(direction);
    }

    /// <param name="reference">The camera, whose right and forward the input is taken along; null for the world's.</param>
    public virtual void UpdateMoveDirection(SceneObject? reference = null)
    {
        if (input.Length() <= 0.01f)
        {
            moveDirection = Maths.Lerp(moveDirection, Vector3.Zero, ActiveSpeed.movementSmooth * Clock.DeltaTime);
            return;
        }

        if (reference is not null && !rotateByWorld)
        {
            var right = reference.Right.Flat;
            // Forward is the flattened right turned a quarter, because a camera that looks down
            // has a shortened flat forward, while its right stays level as long as it does not
            // roll.
            var forward = Rotation.Yaw(-90) * right;
            moveDirection = inputSmooth.X * right + inputSmooth.Z * forward;
        }
        else
        {
            moveDirection = new Vector3(inputSmooth.X, 0, inputSmooth.Z);
        }
    }

    public virtual void Sprint(bool value)
    {
        // The push must be longer than about 0.32 (0.1 squared-length). While strafing without
        // walkByDefault, the walker must also be heading mostly forwards.
        var allowed = input.LengthSquared() > 0.1f && isGrounded
            && !(isStrafing && !strafeSpeed.walkByDefault && (Math.Abs(horizontalSpeed) >= 0.5f || verticalSpeed <= 0.1f));
        if (value && allowed)
        {
            isSprinting = useContinuousSprint ? !isSprinting : true;
        }
        else
        {
            // A refused press lands here too, so it ends a sprint under way.
            isSprinting = false;
        }
    }

    public virtual void Strafe() => isStrafing = !isStrafing;

    /// <summary>Raises the drone to launch it: the animation's own event says when the hand lets go.</summary>
    public virtual void FlyDrone() => animator?.CrossFade("flyDrone", 0.7f);

    /// <summary>
    /// Only starts the timer and the animation; ControlJumpBehaviour gives the upward speed from
    /// the next step. The caller checks beforehand that a jump is allowed.
    /// </summary>
    public virtual void Jump()
    {
        isJumping = true;
        jumpCounter = jumpTimer;
        if (input.LengthSquared() < 0.1f)
        {
            animator?.CrossFade("Jump", 0.1f);
        }
        else
        {
            animator?.CrossFade("JumpMove", 0.2f);
        }
    }
}
