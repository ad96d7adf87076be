/*
 * Tests a convex shape against another shape or a ray. The tests between shapes pass the other one
 * to the narrow phase first and this one second, so the results come back in that order and are
 * swapped into a Touch. The narrow phase learns each form through its support points, which lets
 * hulls, triangles and rounded boxes share the same calls. Raycast works in the shape's own space
 * and treats plain boxes separately.
 */
using Jitter2.Collision;

namespace Wheelhouse.Engine;

// Tests of one shape against another, or against a ray.
internal readonly partial record struct Convex
{
    public bool Overlaps(in Convex other) =>
        NarrowPhase.Overlap(other, this, other.Pose.Rotation, Pose.Rotation, other.Pose.Position, Pose.Position);

    public bool Penetrates(in Convex other, out Touch touch)
    {
        var met = NarrowPhase.MprEpa(
            other, this, other.Pose.Rotation, Pose.Rotation, other.Pose.Position, Pose.Position,
            out var onOther, out var onShape, out var normal, out _);
        touch = new Touch(onShape, onOther, normal);
        // A unit normal passes and a zero one fails, so a meeting without a clear direction does
        // not count.
        return met && touch.Normal.LengthSquared() > 0.5f;
    }

    /// <summary>Whether the shapes are apart, but by less than <paramref name="gap"/> metres.</summary>
    public bool IsJustOff(in Convex other, float gap, out Touch touch)
    {
        var apart = NarrowPhase.Distance(
            other, this, other.Pose.Rotation, Pose.Rotation, other.Pose.Position, Pose.Position,
            out var onOther, out var onShape, out var normal, out var distance);
        touch = new Touch(onShape, onOther, normal);
        // Overlapping shapes are not apart, so they fail here and are left to Penetrates.
        return apart && distance < gap && touch.Normal.LengthSquared() > 0.5f;
    }

    /// <summary>The fraction of <paramref name="travel"/> at which this meets the other; 0 if they overlap already.</summary>
    public bool Sweep(Vector3 travel, in Convex other, out Touch touch, out float fraction)
    {
        var met = NarrowPhase.Sweep(
            other, this, other.Pose.Rotation, Pose.Rotation, other.Pose.Position, Pose.Position, Vector3.Zero, travel,
            out var onOther, out var onShape, out var normal, out fraction);
        touch = new Touch(onShape, onOther, normal);
        // The fraction counts in whole travels: 0.25 of a 4 metre travel is a hit after 1 metre,
        // and above 1 the hit lies beyond it.
        return met && fraction <= 1;
    }

    /// <summary>Shortens <paramref name="distance"/> to where the ray enters the shape, if it does so sooner.</summary>
    public bool Raycast(in Ray ray, ref float distance, out Vector3 normal)
    {
        // Turning and shifting keep lengths, so the entry found here is also the distance in the
        // world.
        var local = new Ray(ToLocal(ray.Origin), Pose.Rotation.Inverted * ray.Direction);
        float entry;
        bool met;
        if (IsBox)
        {
            met = new Bounds(-HalfSize, HalfSize).Clip(local, out entry, out _);
            var point = local.PointAt(entry);
            var inside = HalfSize - Vector3.Abs(point);
            // The face hit is the one with the least room left. For half size (2, 1, 3) and point
            // (0.5, 1, 1) the room is (1.5, 0, 2), so the normal is +Y.
            var axis = inside.Y <= inside.X && inside.Y <= inside.Z ? 1 : inside.X <= inside.Z ? 0 : 2;
            normal = Vector3.Zero.WithElement(axis, MathF.CopySign(1, point[axis]));
        }
        else
        {
            met = NarrowPhase.RayCast(this, local.Origin, local.Direction, out entry, out var facing);
            normal = facing;
        }

        // An entry at or behind the origin is a miss. Distance then stays as it was, and the
        // normal means nothing.
        if (!met || entry <= 0 || entry > distance)
        {
            return false;
        }

        (distance, normal) = (entry, Pose.Rotation * normal);
        return true;
    }
}
