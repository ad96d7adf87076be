/*
 * Moves an upright capsule by setting its body's velocity, and works out what it stands on. Init
 * must come first, since it fetches the body and collider that the rest uses. UpdateMotor then
 * runs in each physics step: it measures the gap to the ground, looks for a slope too steep to
 * climb, holds a jump's speed and steers in the air. The results, chiefly isGrounded, stopMove and
 * isJumping, decide what the later MoveCharacter and RotateToDirection may do in that step.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The walker's movement and ground physics: an upright capsule on a rigid body, whose velocity it sets each step.
/// Its origin is between the soles. The animator layer and the locomotion policy build on it.
/// </summary>
public class WalkerMotor : Component
{
    /// <summary>Degrees beyond which a surface is no slope but a wall, and does not stop the walker.</summary>
    private const float WallAngle = 85;

    /// <summary>Metres below which a hit from the sphere cast has been refined by a line cast.</summary>
    private const float RefineAbove = 0.1f;
    private const float RefineBelow = 0.15f;

    public bool useRootMotion { get; set; }

    /// <summary>Moves along the world's axes rather than the camera's.</summary>
    public bool rotateByWorld { get; set; }

    /// <summary>A press of sprint toggles it, rather than holding it.</summary>
    public bool useContinuousSprint { get; set; } = true;

    public bool sprintOnlyFree { get; set; } = true;

    public LocomotionType locomotionType { get; set; }

    public WalkerSpeeds freeSpeed { get; set; } = new();

    public WalkerSpeeds strafeSpeed { get; set; } = new();

    /// <summary>
    /// Steers in the air by adding to the velocity instead of blending towards a set air speed.
    /// </summary>
    public bool jumpWithRigidbodyForce { get; set; }

    public bool jumpAndRotate { get; set; } = true;

    /// <summary>Seconds for which a jump holds its upward speed.</summary>
    public float jumpTimer { get; set; } = 0.3f;

    /// <summary>Metres a second upwards, held for the whole of a jump.</summary>
    public float jumpHeight { get; set; } = 4;

    public float airSpeed { get; set; } = 5;

    /// <summary>
    /// Sets how fast both the input and the velocity close on their targets in the air.
    /// </summary>
    public float airSmooth { get; set; } = 6;

    /// <summary>Metres a second, each second, added to gravity while off the ground.</summary>
    public float extraGravity { get; set; } = -10;

    public LayerMask groundLayer { get; set; } = LayerMask.Of(0);

    /// <summary>Metres of gap under the soles that still counts as standing.</summary>
    public float groundMinDistance { get; set; } = 0.25f;

    /// <summary>Metres of gap from which the walker is falling.</summary>
    public float groundMaxDistance { get; set; } = 0.5f;

    /// <summary>Degrees.</summary>
    public float slopeLimit { get; set; } = 75;

    public Animator? animator { get; private set; }

    public Body _rigidbody { get; private set; } = null!;

    public CapsuleCollider _capsuleCollider { get; private set; } = null!;

    public bool isJumping { get; protected set; }

    public bool isGrounded { get; protected set; }

    public bool isSprinting { get; protected set; }

    /// <summary>A wall or a cliff is in the way.</summary>
    public bool stopMove { get; protected set; }

    public float inputMagnitude { get; protected set; }

    public float verticalSpeed { get; protected set; }

    public float horizontalSpeed { get; protected set; }

    public float moveSpeed { get; protected set; }

    /// <summary>
    /// Recorded only while the gap is at least groundMaxDistance, so after a landing it still holds
    /// the last falling speed.
    /// </summary>
    public float verticalVelocity { get; protected set; }

    public float colliderRadius { get; private set; }

    public float colliderHeight { get; private set; }

    public Vector3 colliderCenter { get; private set; }

    /// <summary>The highest the soles have been since the walker left the ground.</summary>
    public float heightReached { get; protected set; }

    public float jumpCounter { get; protected set; }

    /// <summary>
    /// Metres from the soles down to the ground, rounded to centimetres; 10 when nothing is found.
    /// </summary>
    public float groundDistance { get; protected set; }

    public RayHit groundHit { get; protected set; }

    /// <summary>
    /// Makes ControlLocomotionType return early; it does not clear the velocity that the body
    /// already has.
    /// </summary>
    public bool lockMovement { get; set; }

    public bool lockRotation { get; set; }

    public bool isStrafing { get; set; }

    /// <summary>What the walker turns with while strafing: the camera.</summary>
    public SceneObject? rotateTarget { get; set; }

    /// <summary>The move as pushed: x to the right, z forwards, each −1 to 1.</summary>
    public Vector3 input { get; set; }

    public Vector3 inputSmooth { get; set; }

    public Vector3 moveDirection { get; set; }

    /// <summary>
    /// The combine mode matters as much as the figure: it sets how this friction is joined with
    /// that of the surface touched.
    /// </summary>
    protected (float Friction, FrictionCombine Combine) frictionPhysics { get; } = (0.25f, FrictionCombine.Multiply);

    protected (float Friction, FrictionCombine Combine) maxFrictionPhysics { get; } = (1, FrictionCombine.Maximum);

    protected (float Friction, FrictionCombine Combine) slippyPhysics { get; } = (0, FrictionCombine.Minimum);

    private Vector3 Feet => _rigidbody.Position;

    /// <summary>
    /// The capsule's measures are copied once, so the casts below do not notice a later change to
    /// the collider. The animator may stay null, which its users check for.
    /// </summary>
    public virtual void Init()
    {
        animator = Owner.Find<Animator>() ?? Owner.FindInChildren<Animator>();
        _rigidbody = Owner.Get<Body>();
        _capsuleCollider = Owner.Get<CapsuleCollider>();
        (colliderCenter, colliderRadius, colliderHeight) =
            (_capsuleCollider.Center, _capsuleCollider.Radius, _capsuleCollider.Height);
        isGrounded = true;
    }

    public virtual void UpdateMotor()
    {
        // The order counts: the later calls read the isGrounded set here, and AirControl keeps the
        // vertical speed that ControlJumpBehaviour has just written.
        CheckGround();
        CheckSlopeLimit();
        ControlJumpBehaviour();
        AirControl();
    }

    public virtual void SetControllerMoveSpeed(WalkerSpeeds speed)
    {
        // Sprinting moves one gait up: from walk to run with walkByDefault, otherwise from run to
        // sprint.
        var target = speed.walkByDefault
            ? isSprinting ? speed.runningSpeed : speed.walkSpeed
            : isSprinting ? speed.sprintSpeed : speed.runningSpeed;
        moveSpeed = Maths.Lerp(moveSpeed, target, speed.movementSmooth * Clock.DeltaTime);
    }

    public virtual void MoveCharacter(Vector3 direction)
    {
        // Smoothed before the early return, so the input keeps following the stick in the air,
        // where AirControl does the moving.
        inputSmooth = Maths.Lerp(inputSmooth, input, ActiveSpeed.movementSmooth * Clock.DeltaTime);
        if (!isGrounded || isJumping)
        {
            return;
        }

        direction = Clamped(direction);
        var from = useRootMotion && animator is not null ? animator.Owner.Position : _rigidbody.Position;
        // Without root motion the body's position cancels out and the velocity is direction times
        // moveSpeed; with it, the distance the animation has moved ahead of the body is added.
        var target = from + direction * (stopMove ? 0 : moveSpeed) * Clock.DeltaTime;
        var velocity = (target - _rigidbody.Position) / Clock.DeltaTime;
        // The vertical speed is kept, or gravity and the pull to the ground would be lost at each
        // step.
        _rigidbody.Velocity = velocity with { Y = _rigidbody.Velocity.Y };
    }

    public virtual void CheckSlopeLimit()
    {
        if (input.LengthSquared() < 0.1f)
        {
            stopMove = false;
            return;
        }

        var start = Feet + Vector3.Up * (colliderHeight / 2);
        var ahead = moveDirection.Normalized;
        // The first line runs from mid-height down to the soles' level just ahead; the second goes
        // one radius past that hit, to see whether the steepness continues. With a limit of 75
        // degrees, a face of 80 stops the walker, but one of 88 counts as a wall and is left to
        // the collision.
        stopMove = Physics.Linecast(start, Feet + ahead * (colliderRadius + 0.2f), out var hit, groundLayer, false, _rigidbody)
            && SteeperThanLimit(hit.Normal)
            && Physics.Linecast(start, hit.Point + ahead * colliderRadius, out var further, groundLayer, false, _rigidbody)
            && SteeperThanLimit(further.Normal) && Vector3.Up.AngleTo(further.Normal) < WallAngle;

        bool SteeperThanLimit(Vector3 normal) => Vector3.Up.AngleTo(normal) > slopeLimit;
    }

    public virtual void RotateToPosition(Vector3 position) => RotateToDirection(position - _rigidbody.Position);

    public virtual void RotateToDirection(Vector3 direction) => RotateToDirection(direction, ActiveSpeed.rotationSpeed);

    /// <param name="rotationSpeed">Radians a second.</param>
    public virtual void RotateToDirection(Vector3 direction, float rotationSpeed)
    {
        if (!jumpAndRotate && !isGrounded)
        {
            return;
        }

        var wanted = direction.Flat.Normalized;
        // Without a level direction there is no heading to turn to, so the walker keeps its own.
        if (wanted == Vector3.Zero)
        {
            return;
        }

        // The signed difference takes the short way round, and the cap limits one step: at 16
        // radians a second and a step of 0.02 s, that is 0.32 radians, or about 18 degrees.
        var turn = Maths.DeltaAngle(Owner.Forward.Heading, wanted.Heading);
        var most = rotationSpeed * Clock.DeltaTime * Maths.RadiansToDegrees;
        var heading = Owner.Forward.Heading + Math.Clamp(turn, -most, most);
        _rigidbody.MoveRotation(Rotation.Yaw(heading));
    }

    public virtual void ControlJumpBehaviour()
    {
        if (!isJumping)
        {
            return;
        }

        jumpCounter -= Clock.DeltaTime;
        if (jumpCounter <= 0)
        {
            jumpCounter = 0;
            isJumping = false;
        }

        // Also runs in the step that ends the jump. Overwriting the speed holds off gravity, so 4
        // m/s for 0.3 s lifts the walker about 1.2 m before it starts to slow.
        _rigidbody.Velocity = _rigidbody.Velocity with { Y = jumpHeight };
    }

    public virtual void AirControl()
    {
        // A jump counts as airborne from its first step, while the soles are still within reach of
        // the ground.
        if (isGrounded && !isJumping)
        {
            return;
        }

        heightReached = Math.Max(heightReached, Feet.Y);
        inputSmooth = Maths.Lerp(inputSmooth, input, airSmooth * Clock.DeltaTime);
        if (jumpWithRigidbodyForce && !isGrounded)
        {
            _rigidbody.AddForce(moveDirection * airSpeed * Clock.DeltaTime, ForceMode.VelocityChange);
            return;
        }

        var direction = Clamped(moveDirection);
        var target = _rigidbody.Position + direction * airSpeed * Clock.DeltaTime;
        // The target takes the body's own vertical speed, so the blend below changes only the
        // level part and leaves the fall alone.
        var velocity = ((target - _rigidbody.Position) / Clock.DeltaTime) with { Y = _rigidbody.Velocity.Y };
        _rigidbody.Velocity = Maths.Lerp(_rigidbody.Velocity, velocity, airSmooth * Clock.DeltaTime);
    }

    /// <summary>Whether a jump would carry forwards without meeting anything within 0.6 m.</summary>
    public virtual bool jumpFwdCondition()
    {
        var middle = Feet + Vector3.Up * (colliderHeight / 2);
        // The ends are the centres of the capsule's round caps. Cast at half the radius, its
        // lowest point is half a radius above the soles and clears a level floor.
        var half = Vector3.Up * (colliderHeight / 2 - colliderRadius);
        return !Physics.CapsuleCast(
            middle - half, middle + half, colliderRadius / 2, Owner.Forward, out _, 0.6f, groundLayer, false, _rigidbody);
    }

    public virtual void CheckGround()
    {
        CheckGroundDistance();
        // Runs before isGrounded is updated below, so the friction follows the state from the step
        // before.
        ControlMaterialPhysics();
        // Between the two distances isGrounded keeps its value: at the defaults, a gap of 0.3 m
        // leaves a standing walker grounded and a falling one in the air. That stops the state
        // from flickering on steps and bumps.
        if (groundDistance <= groundMinDistance)
        {
            isGrounded = true;
            if (!isJumping && groundDistance > 0.05f)
            {
                // Doubled gravity closes small gaps when walking downhill; a jump is exempt, or it
                // would be dragged back.
                Pull(2);
            }

            heightReached = Feet.Y;
        }
        else if (groundDistance >= groundMaxDistance)
        {
            isGrounded = false;
            verticalVelocity = _rigidbody.Velocity.Y;
            if (!isJumping)
            {
                Pull(1);
            }
        }
        else if (!isJumping)
        {
            Pull(2);
        }

        void Pull(float times) =>
            _rigidbody.AddForce(Vector3.Up * extraGravity * times * Clock.DeltaTime, ForceMode.VelocityChange);
    }

    public virtual void ControlMaterialPhysics()
    {
        // Full friction holds a still walker on a slope, a low one lets it move, and none in the
        // air keeps it from sticking to walls.
        var (friction, combine) = isGrounded
            ? input == Vector3.Zero ? maxFrictionPhysics : frictionPhysics
            : slippyPhysics;
        (_capsuleCollider.Friction, _capsuleCollider.FrictionCombine) = (friction, combine);
    }

    public virtual void CheckGroundDistance()
    {
        var distance = 10f;
        var top = Feet + Vector3.Up * (colliderHeight / 2);
        // Starting at mid-height also finds ground that is above the soles, which gives a negative
        // distance. On a miss, groundHit keeps the last ground found.
        if (Physics.Raycast(top, Vector3.Down, out var hit, colliderHeight / 2 + 10, groundLayer, false, _rigidbody))
        {
            (distance, groundHit) = (Feet.Y - hit.Point.Y, hit);
        }

        // A thin ray can fall past a ledge that still carries the capsule. If it finds ground 2 m
        // down but the wider sphere meets the edge 0.05 m down, the result is 0.05.
        if (distance >= groundMinDistance)
        {
            var origin = Feet + Vector3.Up * colliderRadius;
            var radius = colliderRadius * 0.9f;
            var reach = colliderRadius + groundMaxDistance;
            if (Physics.SphereCast(origin, radius, Vector3.Down, out var sphereHit, reach, groundLayer, false, _rigidbody))
            {
                groundHit = sphereHit;
                var refined = Physics.Linecast(
                    sphereHit.Point + Vector3.Up * RefineAbove, sphereHit.Point - Vector3.Up * RefineBelow, out var line,
                    groundLayer, false, _rigidbody);
                // Only the height comes from the finer line; groundHit, and so the ground angle,
                // stays with the sphere's hit.
                var point = refined ? line.Point : sphereHit.Point;
                distance = Math.Min(distance, Math.Max(0, Feet.Y - point.Y));
            }
        }

        // Rounding makes the limits slightly generous: a gap of 0.254 m becomes 0.25 and still
        // counts as standing.
        groundDistance = MathF.Round(distance, 2);
    }

    /// <summary>Degrees between the ground under the walker and the world's up.</summary>
    public virtual float GroundAngle() => groundHit.Collider is null ? 0 : groundHit.Normal.AngleTo(Vector3.Up);

    /// <summary>
    /// Level ground gives 90 degrees, a 30 degree climb ahead 120, and the same slope downwards 60.
    /// </summary>
    public virtual float GroundAngleFromDirection() =>
        groundHit.Collider is null ? 0 : groundHit.Normal.AngleTo(Owner.Forward);

    protected WalkerSpeeds ActiveSpeed => isStrafing ? strafeSpeed : freeSpeed;

    private static Vector3 Clamped(Vector3 direction)
    {
        // Limits the push to length 1, so that diagonals are no faster: (1, 1) becomes about
        // (0.71, 0.71), while (0.5, 0.5) passes unchanged and keeps a gentle push gentle.
        var flat = new Vector3(Math.Clamp(direction.X, -1, 1), 0, Math.Clamp(direction.Z, -1, 1));
        return flat.Length() > 1 ? flat.Normalized : flat;
    }
}
