/*
 * Blends a set of rig targets towards pose objects chosen from the bike's speed, lean and ground
 * contact. The first frame stores the rest positions of the knee hints and reverse foot targets
 * and snaps the rig to idle. After that, each frame reads the bike, works out the lean offsets,
 * and then moves hips, spine, legs, hands and knees. The reverse foot targets are stepped last, so
 * the legs follow the positions set in the previous frame.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Moves the targets that the rider's constraints follow: he sits up at rest, rides, and crouches at speed, leans and
/// opens his knees into a turn, paddles backwards with his feet, and keeps his hands on the bars.
/// </summary>
public sealed class BikerAnimationController : Component
{
    /// <summary>m/s below which a backwards roll counts as reversing.</summary>
    private const float ReversingSpeed = -0.5f;

    /// <summary>
    /// Lean rewrites these three each frame, in the local axes of the pose they are added to.
    /// </summary>
    private Vector3 leanPosOffsetForHip;
    private Vector3 leanRotOffsetForHip;
    private Vector3 leanRotOffsetForSpine;
    /// <summary>
    /// Rest positions taken once in the first frame. Knees and Paddle offset from these and not
    /// from the current position, so the offsets never add up over frames.
    /// </summary>
    private Vector3 leftLegHint_InitalPos;
    private Vector3 rightLegHint_InitalPos;
    private Vector3 leftlegReverseTargetInitialPos;
    private Vector3 rightlegReverseTargetInitialPos;

    public required KestruneBikeController bikeController { get; init; }

    /// <summary>Metres and degrees at full lean.</summary>
    public float maxHipPosOffset { get; set; } = 0.2f;

    public float maxHipRotOffset { get; set; } = 20;

    public float maxSpineRotOffset { get; set; } = 10;

    public float maxKneeOffset { get; set; } = 0.2f;

    /// <summary>Degrees of extra forward pitch of the upper back.</summary>
    public float spineTipOffset { get; set; } = 10;

    /// <summary>m/s: below the first the rider poses idle; from the second he crouches.</summary>
    public float normalSpeedThreshold { get; set; } = 1;

    public float highSpeedThreshold { get; set; } = 10;

    /// <summary>Per second.</summary>
    public float leanSpeed { get; set; } = 20;

    public float transitionSpeed { get; set; } = 5;

    public bool useReverseLegAnimation { get; set; } = true;

    /// <summary>Metres, and radians per second of the step cycle.</summary>
    public float reverseStepHeight { get; set; } = 0.25f;

    /// <summary>
    /// Half the stride: the foot swings this far in front of its rest position and as far behind
    /// it.
    /// </summary>
    public float reverseStepDistance { get; set; } = 0.5f;

    /// <summary>
    /// At 5, a full cycle takes 2π / 5, about 1.26 s.
    /// </summary>
    public float reverseStepSpeed { get; set; } = 5;

    public required BikerRigTargets rig { get; init; }

    public required BikerAnimationTargets poses { get; init; }

    /// <summary>m/s, with the sign of the forward motion.</summary>
    public float currentSpeed { get; private set; }

    public float currentLeanAngle { get; private set; }

    /// <summary>0..1: how far into the lean the hips have rolled.</summary>
    public float leanLerp { get; private set; }

    protected override void OnFirstFrame()
    {
        (leftLegHint_InitalPos, rightLegHint_InitalPos) = (rig.leftLegHint_rig.LocalPosition, rig.rightLegHint_rig.LocalPosition);
        (leftlegReverseTargetInitialPos, rightlegReverseTargetInitialPos) =
            (poses.leftlegReverseTarget.LocalPosition, poses.rightlegReverseTarget.LocalPosition);
        // Sets the idle pose outright, so that the first blends start from it and not from
        // wherever the targets were placed.
        rig.hipTarget_rig.SetLocalPose(poses.hipIdleTarget.LocalPosition, poses.hipIdleTarget.LocalRotation);
        rig.spineRootTarget_rig.LocalRotation = poses.spineIdleTarget.LocalRotation;
        rig.spineTipTarget_rig.LocalRotation = poses.spineIdleTarget.LocalRotation;
        rig.rightLegTarget_rig.LocalPosition = poses.rightlegIdleTarget.LocalPosition;
        rig.leftLegTarget_rig.LocalPosition = poses.leftlegIdleTarget.LocalPosition;
    }

    protected override void OnFrame()
    {
        var bike = bikeController;
        var velocity = bike.bikeReferences.BikeRb.Velocity;
        // The length includes sideways and vertical motion; only the sign comes from the forward
        // axis. Sliding sideways at 4 m/s while rolling back slightly gives about -4.
        currentSpeed = velocity.Length() * (bike.localBikeVelocity.Z < 0 ? -1 : 1);
        currentLeanAngle = bike.currentLeanAngle;
        var reversing = currentSpeed < ReversingSpeed && !bike.isDoingBurnout && useReverseLegAnimation;
        // Has to run before the transitions below, which use the offsets it sets.
        Lean(bike);
        // In the air the hips take their own pose whatever the speed, while the spine is still
        // picked by speed.
        var hip = !bike.bikeIsGrounded ? poses.hipInAirTarget : Pick(
            poses.hipHighSpeedTarget, poses.hipNormalSpeedTarget, poses.hipReverseTarget, poses.hipIdleTarget, reversing);
        Transition(rig.hipTarget_rig, hip, leanPosOffsetForHip, leanRotOffsetForHip);
        var spine = Pick(
            poses.spineHighSpeedTarget, poses.spineNormalSpeedTarget, poses.spineReverseTarget, poses.spineIdleTarget, reversing);
        Transition(rig.spineRootTarget_rig, spine, Vector3.Zero, leanRotOffsetForSpine);
        Transition(rig.spineTipTarget_rig, spine, Vector3.Zero, leanRotOffsetForSpine + Vector3.UnitX * spineTipOffset);
        Legs(bike, reversing);
        Hands(bike);
        Knees(bike);
        Paddle();
    }

    /// <summary>
    /// Tested from fastest down. With the default thresholds, 12 m/s gives high, 4 normal, -2
    /// reverse if reversing is set, and 0.3 idle.
    /// </summary>
    private SceneObject Pick(SceneObject high, SceneObject normal, SceneObject reverse, SceneObject idle, bool reversing) =>
        currentSpeed >= highSpeedThreshold ? high
        : currentSpeed >= normalSpeedThreshold ? normal
        : reversing ? reverse
        : idle;

    private void Lean(KestruneBikeController bike)
    {
        // Eases to 1 while there is steering input and back to 0 without it, so the hip roll fades
        // when the rider stops steering even if the bike still leans.
        leanLerp = Maths.Lerp(leanLerp, bike.CurrentSteerInput != 0 ? 1 : 0, Clock.DeltaTime * leanSpeed);
        // Signed share of full lean; maxLeanAngle must not be zero. At 20 of 40 degrees q is 0.5:
        // the hips shift 0.1 m sideways and drop 0.05 m, and the spine rolls 5 degrees.
        var q = currentLeanAngle / bike.bikeSettings.maxLeanAngle;
        leanPosOffsetForHip = new Vector3(-q * maxHipPosOffset, -MathF.Abs(q * maxHipPosOffset / 2), 0);
        leanRotOffsetForHip = new Vector3(0, 0, q * maxHipRotOffset * leanLerp);
        leanRotOffsetForSpine = new Vector3(0, 0, q * maxSpineRotOffset);
    }

    private void Legs(KestruneBikeController bike, bool reversing)
    {
        // An airborne bike keeps the in-motion foot pose even below the threshold, so the feet go
        // down only on the ground.
        var (right, left) = currentSpeed < normalSpeedThreshold && bike.bikeIsGrounded
            ? reversing ? (poses.rightlegReverseTarget, poses.leftlegReverseTarget) : (poses.rightlegIdleTarget, poses.leftlegIdleTarget)
            : (poses.rightlegInMotionTarget, poses.leftlegInMotionTarget);
        Transition(rig.rightLegTarget_rig, right, Vector3.Zero, Vector3.Zero);
        Transition(rig.leftLegTarget_rig, left, Vector3.Zero, Vector3.Zero);
    }

    private void Hands(KestruneBikeController bike)
    {
        // Does not depend on useReverseLegAnimation, so the hands change pose in reverse even with
        // the paddling turned off.
        var back = currentSpeed < ReversingSpeed && !bike.isDoingBurnout;
        var (right, left) = back
            ? (poses.rightHandReverseTarget, poses.leftHandReverseTarget)
            : (poses.rightHandTarget, poses.leftHandTarget);
        // Copied without smoothing, so that the hands do not trail behind their targets.
        rig.rightHandTarget_rig.SetPose(right.Position, right.Rotation);
        rig.leftHandTarget_rig.SetPose(left.Position, left.Rotation);
    }

    // Both knees open in a lean to either side.
    private void Knees(KestruneBikeController bike)
    {
        var n = MathF.Abs(currentLeanAngle / bike.bikeSettings.maxLeanAngle);
        // Grows with the square of the lean up to full lean, then linearly: half lean opens each
        // knee 0.2 * 0.5 * 0.5 = 0.05 m.
        var spread = Vector3.UnitX * maxKneeOffset * n * MathF.Min(n, 1);
        // Capped at 1 so a long frame cannot carry the knees past their goal; at a leanSpeed of 20
        // that takes 0.05 s.
        var follow = Maths.Clamp01(Clock.DeltaTime * leanSpeed);
        rig.leftLegHint_rig.LocalPosition = Maths.Lerp(rig.leftLegHint_rig.LocalPosition, leftLegHint_InitalPos - spread, follow);
        rig.rightLegHint_rig.LocalPosition = Maths.Lerp(rig.rightLegHint_rig.LocalPosition, rightLegHint_InitalPos + spread, follow);
    }

    // The feet take turns; they are only followed while the reverse targets are chosen.
    private void Paddle()
    {
        var phase = Clock.Time * reverseStepSpeed;
        poses.leftlegReverseTarget.LocalPosition = leftlegReverseTargetInitialPos + Step(phase);
        // Half a cycle behind the left, so one foot is lifted while the other is down.
        poses.rightlegReverseTarget.LocalPosition = rightlegReverseTargetInitialPos + Step(phase + MathF.PI);
    }

    /// <summary>
    /// The clamp lifts the foot only in the first half of the cycle, while it moves from +distance
    /// to -distance along z. In the second half it stays at rest height and moves back to
    /// +distance.
    /// </summary>
    private Vector3 Step(float phase) =>
        new(0, reverseStepHeight * Maths.Clamp01(MathF.Sin(phase)), reverseStepDistance * MathF.Cos(phase));

    /// <summary>
    /// Moves the target a share of the way to the pose in world space. Both offset and turn are
    /// taken in the pose's own frame, so a sideways shift stays sideways to the rider whichever way
    /// the bike heads.
    /// </summary>
    private void Transition(SceneObject target, SceneObject pose, Vector3 offset, Vector3 turn)
    {
        var follow = Clock.DeltaTime * transitionSpeed;
        target.SetPose(
            Maths.Lerp(target.Position, pose.PointToWorld(offset), follow),
            Maths.Slerp(target.Rotation, pose.Rotation * Rotation.FromAngles(turn), follow));
    }
}
