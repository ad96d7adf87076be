/*
 * Casts a ray from each wheel's parent, turns the hits into one ground normal and a forward and up
 * direction for the bike, and eases the Rotator towards them. The steps depend on each other in
 * that order: ReadSurface needs the flags and normals from ProbeWheels, and AlignRotator needs the
 * directions from ReadSurface. The stored hits also feed the suspension in the physics step and
 * the skid marks.
 */
namespace Wheelhouse.Game.Vehicles;

// Finding the ground, after all frame updates: the two probes, what they say about the surface, and the Rotator laid
// onto it.
public sealed partial class KestruneBikeController
{
    /// <summary>Per second: how fast an unloaded wheel drops back to the end of its travel.</summary>
    private const float WheelDropRate = 20;

    /// <summary>Per second: how fast the Rotator is laid onto the ground while the suspension is crushed.</summary>
    private const float CrushedAlignRate = 50;

    private void ProbeWheels()
    {
        var front = Probe(
            bikeReferences.FrontWheelParent, bikeReferences.FrontWheel, bikeGeometry.FrontWheelRadius, maxFrontRaycastDistance);
        var rear = Probe(
            bikeReferences.RearWheelParent, bikeReferences.RearWheel, bikeGeometry.RearWheelRadius, maxRearRaycastDistance);
        (frontWheelIsGrounded, frontWheelHit) = (front.HasValue, front ?? default);
        (rearWheelIsGrounded, rearWheelHit) = (rear.HasValue, rear ?? default);
        // A wheel without a hit reports level ground, so the slope test of the wheelie never acts
        // on a stale normal.
        groundNormal_front = front?.Normal ?? Vector3.Up;
        groundNormal_rear = rear?.Normal ?? Vector3.Up;
    }

    private RayHit? Probe(SceneObject parent, SceneObject wheel, float radius, float reach)
    {
        // The ray starts one radius above the parent, so ground that has risen past the parent's
        // own position can still be hit.
        var origin = parent.Position + parent.Up * radius;
        if (Physics.Raycast(origin, -parent.Up, out var hit, reach, bikeSettings.drivableLayerMask, hitTriggers: false, ignore: Body))
        {
            // The wheel rises by the unused part of the ray: with a reach of 0.8 and a hit at 0.6
            // it sits 0.2 up. At full reach this gives zero, the same point an unloaded wheel
            // drops back to.
            wheel.LocalPosition = new Vector3(0, reach - hit.Distance, 0);
            return hit;
        }

        wheel.LocalPosition = Maths.Lerp(wheel.LocalPosition, Vector3.Zero, Clock.DeltaTime * WheelDropRate);
        return null;
    }

    private void ReadSurface()
    {
        groundNormal = (frontWheelIsGrounded, rearWheelIsGrounded) switch
        {
            (true, true) => (groundNormal_front + groundNormal_rear).Normalized,
            (true, false) => groundNormal_front,
            (false, true) => groundNormal_rear,
            _ => Vector3.Up,
        };
        bikeIsGrounded = frontWheelIsGrounded || rearWheelIsGrounded;
        if (bikeIsGrounded)
        {
            var along = bikeReferences.FrontWheel.Position - bikeReferences.RearWheel.Position;
            projectedBikeForward = along.Normalized.OnPlane(Rotator.Right).Normalized;
            var level = Rotator.Right.Flat.Normalized;
            // Dropping the normal's part along the level right keeps a side slope from rolling the
            // bike: (0.6, 0.8, 0) with right along x becomes straight up. The second projection
            // squares the result to the forward direction.
            projectedBikeUp = groundNormal.OnPlane(level).Normalized.OnPlane(projectedBikeForward).Normalized;
        }

        // Overrides the directions just read, so on a wheelie the Rotator is brought level
        // whatever the slope.
        if (rearWheelIsGrounded && isDoingWheelie)
        {
            projectedBikeForward = Rotator.Forward.Flat.Normalized;
            projectedBikeUp = Vector3.Up;
        }

        if (!bikeIsGrounded)
        {
            projectedBikeForward = Rotator.Forward.OnPlane(groundNormal).Normalized;
            projectedBikeUp = groundNormal;
        }

        // Comparing with the last state raises each event once per change, not on every frame.
        if (bikeIsGrounded != wasGrounded)
        {
            if (bikeIsGrounded)
            {
                bikeEvents.Grounded();
            }
            else
            {
                bikeEvents.TakeOff();
            }

            wasGrounded = bikeIsGrounded;
        }
    }

    private void AlignRotator()
    {
        // A zero direction defines no orientation, so the Rotator keeps the one it has.
        if (projectedBikeForward == Vector3.Zero || projectedBikeUp == Vector3.Zero)
        {
            return;
        }

        var forward = Rotation.Around(-Rotator.Right, projectedForwardOffsetAngle) * projectedBikeForward;
        // The crushed test comes first and so outranks the other rates. It uses the compression
        // left by the latest physics step.
        var rate = compression_Total > bikeSuspension.MaxCompression ? CrushedAlignRate
            : bikeIsGrounded ? bikeSettings.alignRotatorSpeed_Ground
            : bikeSettings.alignRotatorSpeed_Air;
        Rotator.Rotation = Maths.Slerp(Rotator.Rotation, Rotation.Look(forward, projectedBikeUp), rate * Clock.DeltaTime);
    }
}
