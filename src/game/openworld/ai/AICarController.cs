/*
 * Moves a car along its waypoints by steering a velocity, with no engine or wheel model. The first
 * frame finds or adds the body, caches the speed and the squared radius, and puts the car on its
 * start waypoint. Each physics step then either holds the car still or runs Drive, which blends
 * heading, drift, velocity and rotation toward the current waypoint and moves the index on. The
 * collision callbacks share only isStopped and the body with that path. The blends carry over from
 * step to step, so the order inside Drive matters.
 */
using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// Drives its object round a loop of waypoints by setting its body's velocity and rotation directly, sliding sideways
/// into sharp corners. A touch of the player's vehicle stops it dead until the contact ends.
/// </summary>
public sealed class AICarController : Component
{
    /// <summary>Metres from a waypoint within which a sharp turn there makes the car drift.</summary>
    private const float DriftReach = 5;

    /// <summary>Degrees of roll, at a full sideways drift.</summary>
    private const float DriftRoll = 15;

    /// <summary>
    /// Next wraps from the last entry to the first. The index is fitted to this array on the first
    /// frame only, so an array assigned later must be long enough to contain currentWaypointIndex.
    /// </summary>
    public SceneObject[]? waypoints { get; set; }

    /// <summary>Metres per second.</summary>
    public float baseSpeed { get; set; } = 10;

    /// <summary>Metres.</summary>
    public float waypointRadius { get; set; } = 2;

    /// <summary>
    /// Used twice in Drive: it scales the sideways speed aimed for, and it weighs the drift's
    /// direction against the heading.
    /// </summary>
    public float driftFactor { get; set; } = 0.2f;

    /// <summary>
    /// Share of currentSpeed kept while drifting: 10 m/s at 0.7 becomes 7 m/s.
    /// </summary>
    public float turnSlowFactor { get; set; } = 0.7f;

    /// <summary>
    /// A blend rate per second, not degrees: Drive multiplies it by the step to get the fraction of
    /// the remaining turn to make.
    /// </summary>
    public float rotationSpeed { get; set; } = 15;

    /// <summary>Seconds.</summary>
    public float driftSmoothTime { get; set; } = 0.1f;

    public float collisionDamping { get; set; } = 5;

    public Body? rb { get; private set; }

    public int currentWaypointIndex { get; private set; }

    public float currentSpeed { get; private set; }

    public Vector3 driftVelocity { get; private set; }

    public Vector3 smoothedDirection { get; private set; } = Vector3.Forward;

    public bool isStopped { get; private set; }

    public Vector3 targetPosition { get; private set; }

    public Vector3 currentPosition { get; private set; }

    public Vector3 direction { get; private set; }

    public Vector3 moveDirection { get; private set; }

    public Vector3 targetVelocity { get; private set; }

    public Vector3 driftTilt { get; private set; }

    public int StartPoint { get; set; }

    /// <summary>
    /// Worked out once on the first frame, so a later change of waypointRadius does not reach it.
    /// </summary>
    private float sqrWaypointRadius;

    /// <summary>Whether a car at its speed, so far from a waypoint that turns so many degrees, drifts into it.</summary>
    public static bool Drifts(float distance, float turnAngle, float speed, float baseSpeed) =>
        distance < DriftReach && turnAngle > 60 - 30 * Maths.Clamp01(speed / baseSpeed);

    protected override void OnFirstFrame()
    {
        // The settings below apply only to a body added here; one already on the object keeps its
        // own.
        rb = Owner.Find<Body>() ?? Owner.Add(new Body
        {
            Mass = 1,
            Drag = 5,
            AngularDrag = 5,
            UseGravity = false,
            Constraints = BodyConstraints.FreezeRotationX | BodyConstraints.FreezeRotationZ,
            Interpolate = true,
        });
        currentSpeed = baseSpeed;
        sqrWaypointRadius = waypointRadius * waypointRadius;
        (driftVelocity, targetPosition, currentPosition, direction) = (default, default, default, default);
        (moveDirection, targetVelocity, driftTilt) = (default, default, default);
        if (waypoints is not { Length: > 0 })
        {
            Enabled = false;
            return;
        }

        // With four waypoints a StartPoint of 9 becomes 3, and the car then heads for waypoint 0.
        currentWaypointIndex = Math.Clamp(StartPoint, 0, waypoints.Length - 1);
        var start = waypoints[currentWaypointIndex].Position;
        Owner.Position = start;
        smoothedDirection = (waypoints[Next(currentWaypointIndex)].Position - start).Normalized;
        // A single waypoint, or two in the same place, gives no heading to look along, so the
        // rotation is left alone.
        if (smoothedDirection != Vector3.Zero)
        {
            Owner.Rotation = Rotation.Look(smoothedDirection);
        }
    }

    protected override void OnStep()
    {
        if (rb is null || waypoints is not { Length: > 0 })
        {
            return;
        }

        if (isStopped)
        {
            // Repeated every step of the contact, since the physics may push the body again; it
            // also ends the kick given in OnCollisionEnter.
            rb.Velocity = rb.AngularVelocity = Vector3.Zero;
            return;
        }

        Drive(rb, waypoints, Clock.Step);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (rb is null || collision.Other.Tag != Tags.Player)
        {
            return;
        }

        isStopped = true;
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        // Starts from the zero just set, so the kick depends on the impact alone. With a damping
        // of 5 and a step of 0.02 s it is a tenth of the relative velocity.
        rb.Velocity -= collision.RelativeVelocity * collisionDamping * Clock.Step;
    }

    protected override void OnCollisionExit(Collision collision)
    {
        if (collision.Other.Tag == Tags.Player)
        {
            isStopped = false;
        }
    }

    private int Next(int index) => (index + 1) % waypoints!.Length;

    private void Drive(Body body, SceneObject[] line, float step)
    {
        targetPosition = line[currentWaypointIndex].Position;
        currentPosition = Owner.Position;
        var toTarget = targetPosition - currentPosition;
        // Dividing by a length near zero would spoil every later blend, so a car on its waypoint
        // gets no direction for this step.
        direction = toTarget.Length() > 1e-5f ? toTarget / toTarget.Length() : Vector3.Zero;

        // The factor stays 1 up to 20 m/s, is 1.5 at 30 and stops growing at 40, so faster cars
        // turn in more quickly.
        var turnRate = rotationSpeed * Math.Clamp(currentSpeed / 20, 1, 2);
        smoothedDirection = Vector3.Lerp(smoothedDirection, direction, Maths.Clamp01(turnRate * step));

        var onward = line[Next(currentWaypointIndex)].Position - targetPosition;
        // The angle between the way to this waypoint and the leg after it: 0 is straight on, 90 a
        // square corner. A zero vector has no angle and counts as straight.
        var turnAngle = toTarget == Vector3.Zero || onward == Vector3.Zero ? 0 : toTarget.AngleTo(onward);
        var speed = currentSpeed;
        var driftTarget = Vector3.Zero;
        // At full base speed the threshold is 30 degrees, so a 45 degree corner 3 m away starts a
        // drift; at half speed it is 45, and the same corner does not.
        if (Drifts(toTarget.Length(), turnAngle, speed, baseSpeed))
        {
            speed = currentSpeed * turnSlowFactor;
            driftTarget = Vector3.Cross(direction, Vector3.Up) * driftFactor * speed;
        }

        // Outside a corner the target is zero, so the slide dies away gradually. A step of 0.02 s
        // with 0.1 s of smoothing closes a fifth of the gap.
        driftVelocity = Vector3.Lerp(driftVelocity, driftTarget, Maths.Clamp01(step / driftSmoothTime));
        // Only the direction of the drift counts here, so its pull on the course does not shrink
        // along with its speed.
        moveDirection = (smoothedDirection + driftVelocity.Normalized * driftFactor).Normalized;
        targetVelocity = moveDirection * speed;
        body.Velocity = Vector3.Lerp(body.Velocity, targetVelocity, Maths.Clamp01(step * 5));

        // Both sides are squared. The index moves on after this step's target has been used, so
        // the new waypoint takes effect in the next step.
        if (toTarget.LengthSquared() <= sqrWaypointRadius)
        {
            currentWaypointIndex = Next(currentWaypointIndex);
        }

        if (smoothedDirection.LengthSquared() < 1e-10f)
        {
            return;
        }

        var target = Rotation.Look(smoothedDirection);
        if (driftVelocity.Length() > 0.1f)
        {
            driftTilt = Vector3.Cross(driftVelocity.Normalized, Vector3.Up);
            // The cross product of two unit vectors is at most 1 long, which keeps the roll within
            // DriftRoll either way.
            target *= Rotation.Roll(DriftRoll * driftTilt.Z);
        }

        // A second smoothing on top of smoothedDirection, so the body's turn trails the course it
        // is steering.
        body.MoveRotation(Maths.Slerp(body.Rotation, target, turnRate * step));
    }
}
