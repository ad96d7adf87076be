namespace Wheelhouse.Kits.Splines;

/// <summary>A spline laid in the scene. Its knots are in the object's own space; what it answers is in the world.</summary>
public sealed class SplineContainer : Component
{
    public required Spline Spline { get; set; }

    /// <summary>The junction settings of the knots that have any, by knot number.</summary>
    public IReadOnlyDictionary<int, JunctionControl> Junctions { get; init; } = new Dictionary<int, JunctionControl>();

    /// <summary>The point at a fraction of the length.</summary>
    public Vector3 EvaluatePosition(float fraction) => Owner.PointToWorld(Spline.PointAt(fraction * Spline.Length));

    public Vector3 EvaluateTangent(float fraction) => Owner.DirectionToWorld(Spline.DirectionAt(fraction * Spline.Length));

    /// <summary>On the spline and facing along it.</summary>
    public Pose PoseAt(float distance) => new(
        Owner.PointToWorld(Spline.PointAt(distance)), Rotation.Look(Owner.DirectionToWorld(Spline.DirectionAt(distance))));
}
