/*
 * Places the view behind the target and fits its distance and height to a subject's size.
 * OnLateFrame calls FollowBehind in TPS mode, once it knows Target exists, and ResetCamera when
 * the mode has changed. FollowBehind carries its turn to the next frame in TPSLastRotation. The
 * AutoFocus overloads return a Focus routine, which writes the TPSDistance and TPSHeight that
 * FollowBehind reads.
 */
namespace Wheelhouse.Game.Vehicles;

// The third-person step, the reset, and the routines that fit the view to what it shows.
public sealed partial class VekoPCamerScript
{
    /// <summary>Seconds that a fit takes, and how far out and up it sets the view per metre of the subject.</summary>
    private const float FocusSeconds = 3;
    private const float FocusDistance = 2.8f;
    private const float FocusHeight = 0.65f;

    /// <summary>
    /// Measures at the call, so Target must be set by then; the view moves only as the returned
    /// routine is stepped.
    /// </summary>
    public IEnumerable<Wait> AutoFocus() => Focus(BoundsSize(Target!.Owner));

    public IEnumerable<Wait> AutoFocus(SceneObject first) => Focus(BoundsSize(first));

    public IEnumerable<Wait> AutoFocus(SceneObject first, SceneObject second) => Focus(BoundsSize(first) + BoundsSize(second));

    public IEnumerable<Wait> AutoFocus(SceneObject first, SceneObject second, SceneObject third) =>
        Focus(BoundsSize(first) + BoundsSize(second) + BoundsSize(third));

    private void FollowBehind()
    {
        var vehicle = Target!.Owner;
        var dt = Clock.DeltaTime;
        // Takes off the extra look and tilt added at the end of the last frame, so that damping
        // starts from the bare follow angles.
        Owner.Rotation = TPSLastRotation;
        TPSLastRotation = Owner.Rotation;
        direction = Target.direction;
        // Zero makes Damp jump straight to the goal, so looking back is a cut, not a swing.
        var time = lookBackNow ? 0 : 1 - TPSRotationDamping;
        var turnedRound = lookBackNow || (TPSAutoReverse && direction != 1);
        var (own, theirs) = (Owner.Angles, vehicle.Angles);
        var pitch = TPSLockX ? Damp(own.X, turnedRound ? -theirs.X : theirs.X, ref xVelocity, time) : 0;
        var backYaw = theirs.Y + (turnedRound ? 180 : 0);
        float yaw;
        if (useOrbitInTPSCameraMode)
        {
            if (orbitY != 0)
            {
                pitch = orbitY_Smoothed;
            }

            // With the yaw locked, an orbit is measured from the vehicle's heading and turns with
            // it; unlocked, it is a world yaw.
            yaw = (TPSLockY, orbitX != 0) switch
            {
                (true, false) => Damp(own.Y, backYaw, ref yVelocity, time),
                (true, true) => Damp(own.Y, theirs.Y + orbitX_Smoothed, ref yVelocity, OrbitFollowTime),
                (false, false) => 0,
                (false, true) => Damp(own.Y, orbitX_Smoothed, ref yVelocity, OrbitFollowTime),
            };
        }
        else
        {
            yaw = TPSLockY ? Damp(own.Y, backYaw, ref yVelocity, time) : 0;
        }

        var roll = TPSLockZ ? Damp(own.Z, theirs.Z, ref zVelocity, time) : 0;
        // A NaN pose would be saved in TPSLastRotation and spoil every later frame.
        if (float.IsNaN(pitch) || float.IsNaN(yaw) || float.IsNaN(roll))
        {
            return;
        }

        var turn = Rotation.FromAngles(pitch, yaw, roll);
        var position = vehicle.Position + turn * new Vector3(0, 0, -(TPSDistance + zoomScroll))
            + vehicle.Rotation * TPSOffset + Vector3.Up * TPSHeight;
        if (TPSDynamic && TPSAccelerationPoint is { } marker)
        {
            // The marker trails the vehicle by twice the smoothed acceleration, so 0.5 forward
            // sets the view 1 m further back.
            position -= vehicle.Position - marker.Position;
        }

        Owner.SetPose(position, turn);
        collisionPos = Maths.MoveTowards(collisionPos, Vector3.Zero, dt * 5);
        collisionRot = Maths.Slerp(collisionRot, Quaternion.Identity, dt * 5);
        pivot?.SetLocalPose(
            Maths.Lerp(pivot.LocalPosition, collisionPos, dt * 10), Maths.Slerp(pivot.LocalRotation, collisionRot, dt * 10));
        // With the default 40 to 60 degrees, 75 km/h gives 50.
        targetFieldOfView = TPSMinimumFOV + (TPSMaximumFOV - TPSMinimumFOV) * MathF.Min(Target.absoluteSpeed / WidestLensSpeed, 1);
        var w = Target.Rigid.Velocity.X;
        TPSTiltAngle = TPSTiltMaximum * (Math.Clamp(w, -1, 1) * MathF.Abs(w) / -250) * TPSTiltMultiplier;
        if (useOcclusion
            && Physics.Linecast(vehicle.Position, Owner.Position, out var hit, occlusionLayerMask, hitTriggers: false)
            && !hit.Owner.IsWithin(vehicle.Root))
        {
            Owner.Position = hit.Point + hit.Normal * OcclusionMargin;
        }

        // Saved before the extra look is added; otherwise TPSPitch would pile up frame after
        // frame.
        TPSLastRotation = Owner.Rotation;
        Owner.Rotation *= Rotation.FromAngles(TPSPitch, 0, TPSYaw + TPSTiltAngle);
    }

    /// <summary>
    /// Aims along the shorter arc: from 350 to 10 degrees the goal becomes 370, a turn of 20 rather
    /// than -340.
    /// </summary>
    private static float Damp(float from, float to, ref float velocity, float time) =>
        time <= 0 ? to : Maths.SmoothDamp(from, from + Maths.DeltaAngle(from, to), ref velocity, time, Clock.DeltaTime);

    private void ResetCamera()
    {
        TPSTiltAngle = 0;
        (collisionPos, collisionRot) = (Vector3.Zero, Quaternion.Identity);
        actualCamera?.Owner.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        pivot?.SetLocalPose(collisionPos, collisionRot);
        orbitHolding = false;
        zoomScroll = 0;
        (orbitX, orbitY) = (TPSStartRotation.Y, TPSStartRotation.X);
        // Cleared once copied to the orbit, so a later reset starts from zero.
        TPSStartRotation = Vector3.Zero;
        if (cameraMode == CameraMode.TPS)
        {
            Owner.SetParent(null);
            targetFieldOfView = TPSMinimumFOV;
        }

        // Sets the lens at once, where OnFrame would ease towards it.
        actualCamera?.FieldOfView = targetFieldOfView;
    }

    /// <summary>
    /// Half the longest side of the box round the subject's meshes: 2 × 1.5 × 4 m gives 2, no
    /// meshes 0.
    /// </summary>
    private static float BoundsSize(SceneObject subject)
    {
        Bounds? all = null;
        foreach (var renderer in subject.FindAllInChildren<MeshRenderer>())
        {
            if (renderer is not ParticleSystem and not LineRenderer)
            {
                all = all is { } some ? some.Including(renderer.WorldBounds) : renderer.WorldBounds;
            }
        }

        var extents = (all?.Size ?? Vector3.Zero) / 2;
        return MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z));
    }

    private IEnumerable<Wait> Focus(float size)
    {
        // Moves at most 2 m a second, about 6 m in all, then jumps whatever is left. A size of 2
        // ends at distance 5.6 and height 1.3.
        for (var start = Clock.Time; Clock.Time - start < FocusSeconds;)
        {
            TPSDistance = Maths.MoveTowards(TPSDistance, size * FocusDistance, 2 * Clock.DeltaTime);
            TPSHeight = Maths.MoveTowards(TPSHeight, size * FocusHeight, 2 * Clock.DeltaTime);
            yield return Wait.NextFrame;
        }

        (TPSDistance, TPSHeight) = (size * FocusDistance, size * FocusHeight);
    }
}
